/*
 * Builds the symbols once, as static sprites, each from a drawing routine in a square of 100 where
 * y runs downwards. Most go through Stroked or Filled, which wrap an SVG-like path; those of
 * several parts chain their own drawing calls, where later calls paint over or cut into earlier
 * ones. AddCanvas hands Inline to the rich texts, so its numbers must match those in the texts.
 * Static initialisers run from top to bottom, so a symbol listed in Inline must be declared above
 * it, or null is stored there.
 */
namespace Brackenmoor.Content.Screens.Kit;

/// <summary>The interface's symbols, drawn in a square of 100. All but the coin are white, to be tinted.</summary>
public static partial class Icons
{
    /// <summary>
    /// The default thickness of strokes, in units of the square, so it scales with the icon: 11 of
    /// 100 is about 2 pixels at a size of 18.
    /// </summary>
    private const float Line = 11;

    // Little enough that the tip stays a point where the arrow is drawn smallest, at 18 pixels.
    private const float ArrowRounding = 3;

    /// <summary>
    /// The one arrowhead of the HUD and the maps, pointing up. Its tip (34 degrees) is its one sharp corner, far sharper
    /// than its wings (56 degrees), so that it is not read the wrong way at a glance; the shallow notch marks its back.
    /// </summary>
    public static Outline ArrowHead { get; } = "M50 8 L76 92 L50 84 L24 92 Z";

    /// <summary>
    /// Left and Right mirror each other about x = 50 (63 becomes 37, 31 becomes 69), so change both
    /// together or a pair of buttons looks uneven.
    /// </summary>
    public static Sprite Left { get; } = Stroked("M63 18 L31 50 L63 82", 14);
    public static Sprite Right { get; } = Stroked("M37 18 L69 50 L37 82", 14);
    /// <summary>
    /// Up and Down mirror each other about y = 50: the point at 33 becomes 67.
    /// </summary>
    public static Sprite Up { get; } = Stroked("M18 65 L50 33 L82 65", 14);
    public static Sprite Down { get; } = Stroked("M18 35 L50 67 L82 35", 14);
    public static Sprite Tick { get; } = Stroked("M16 54 L40 77 L85 26", 15);
    public static Sprite Cross { get; } = Stroked("M22 22 L78 78 M78 22 L22 78", 14);
    public static Sprite Plus { get; } = Stroked("M50 18 V82 M18 50 H82", 15);
    public static Sprite Play { get; } = Filled("M28 16 L84 50 L28 84 Z", 6);
    public static Sprite Pause { get; } = Filled("M24 16 H36 V84 H24 Z M64 16 H76 V84 H64 Z", 5);
    public static Sprite Skip { get; } = Filled("M12 24 L46 50 L12 76 Z M54 24 L88 50 L54 76 Z", 5);
    public static Sprite Arrow { get; } = ArrowTo(0);
    /// <summary>
    /// The lower arrow is the upper one turned half round: each point x, y becomes 100 - x, 100 -
    /// y, as 66 14 becomes 34 86.
    /// </summary>
    public static Sprite Swap { get; } = Stroked("M14 32 H84 M66 14 L84 32 L66 50 M86 68 H16 M34 50 L16 68 L34 86");
    /// <summary>
    /// Enter and Exit both point right and differ in the bracket's side: here the arrow runs into
    /// it, in Exit out of it.
    /// </summary>
    public static Sprite Enter { get; } = Stroked("M58 14 H86 V86 H58 M10 50 H60 M42 30 L62 50 L42 70");
    public static Sprite Exit { get; } = Stroked("M42 14 H14 V86 H42 M40 50 H90 M70 30 L90 50 L70 70");
    /// <summary>
    /// The doorway is a notch in the outline itself, from 38 to 62, so nothing has to be erased.
    /// </summary>
    public static Sprite Home { get; } = Filled("M50 10 L92 48 H80 V88 H62 V60 H38 V88 H20 V48 H8 Z");
    public static Sprite Star { get; } = new(p => p.Solid(Outline.Star(50, 54, 45), 4, White));
    public static Sprite Bolt { get; } = Filled("M58 6 L18 56 H46 L40 94 L82 42 H54 Z");
    public static Sprite Flag { get; } =
        new(p => p.Stroke("M20 10 V92", 9, White).Solid("M22 14 H86 L70 35 L86 56 H22 Z", 3, White));
    /// <summary>
    /// The control points at x = -16 and 116 lie outside the square, but the curve they pull
    /// reaches only to about 13 and 87, so nothing is cut off.
    /// </summary>
    public static Sprite Heart { get; } = Filled("M50 88 C-16 44 20 -6 50 30 C80 -6 116 44 50 88 Z");
    public static Sprite Drop { get; } = Filled("M50 6 C62 28 80 44 80 63 C80 102 20 102 20 63 C20 44 38 28 50 6 Z", 1);
    /// <summary>
    /// Three separate panels with gaps of 9 between them, 31 to 40 and 60 to 69; the middle one
    /// slants the other way, which reads as folds.
    /// </summary>
    public static Sprite Map { get; } =
        Filled("M8 24 L31 14 V78 L8 88 Z M40 14 L60 24 V88 L40 78 Z M69 24 L92 14 V78 L69 88 Z", 2);
    /// <summary>
    /// The arc runs from 40 to 320 degrees, clockwise from up, which leaves a gap of 80 degrees at
    /// the top for the upright bar.
    /// </summary>
    public static Sprite Power { get; } =
        new(p => p.Stroke(Outline.Arc(50, 54, 35, 40, 320), Line, White).Stroke("M50 9 V48", Line, White));

    /// <summary>
    /// The end angle is 360 + 50, so that the arc passes through the top; it ends near 76, 30,
    /// under the long side of the arrowhead. Move the triangle if either the angle or the radius
    /// changes.
    /// </summary>
    public static Sprite Retry { get; } =
        new(p => p.Stroke(Outline.Arc(50, 52, 34, 105, 410), 12, White).Solid("M90 12 V42 H60 Z", 3, White));

    public static Sprite Gear { get; } =
        new(p =>
        {
            // Eight teeth at 45 degrees fill the circle. Each reaches in to y = 26, while the
            // disc's rim is at y = 16, so the overlap leaves no seam.
            for (var tooth = 0; tooth < 8; tooth++)
                p.Turned(45 * tooth, 50, 50, q => q.Solid("M44 7 H56 L60 26 H40 Z", 2, White));
            // The disc must precede the hole, which would otherwise be painted over.
            p.Disc(50, 50, 34, White).Disc(50, 50, 15, Hole);
        });

    public static Sprite Info { get; } =
        new(p => p.Disc(50, 50, 46, White).Disc(50, 28, 7.5f, Hole).Stroke("M50 48 V74", 12, Hole));

    public static Sprite Warning { get; } =
        new(p => p.Solid("M50 14 L91 84 H9 Z", 6, White).Stroke("M50 36 V57", 10, Hole).Disc(50, 73, 6, Hole));

    public static Sprite Clock { get; } = new(p => p.Ring(50, 50, 40, 10, White).Stroke("M50 27 V52 L66 62", 9, White));

    /// <summary>
    /// The box starts at y = 40 and covers the lower part of the ring, which leaves only the
    /// shackle showing. The keyhole is cut last, through the box.
    /// </summary>
    public static Sprite Lock { get; } =
        new(p => p.Ring(50, 34, 20, 10, White).Box(17, 40, 66, 52, White, 9).Stroke("M50 59 V73", 10, Hole));

    /// <summary>
    /// The handle starts about 31 from the ring's centre, just past its radius of 28, so it joins
    /// the rim without entering the lens.
    /// </summary>
    public static Sprite Search { get; } = new(p => p.Ring(42, 42, 28, Line, White).Stroke("M64 64 L87 87", 14, White));

    /// <summary>
    /// The control points at y = -7 bring the round top to y = 4, inside the square.
    /// </summary>
    public static Sprite Pin { get; } =
        new(p =>
            p.Fill("M50 97 C34 74 18 58 18 37 C18 -7 82 -7 82 37 C82 58 66 74 50 97 Z", White).Disc(50, 36, 13, Hole)
        );

    public static Sprite Target { get; } =
        new(p =>
            p.Ring(50, 50, 32, 8, White)
                .Stroke("M50 6 V28 M50 72 V94 M6 50 H28 M72 50 H94", 8, White)
                .Disc(50, 50, 7, White)
        );

    public static Sprite Video { get; } =
        new(p => p.Box(4, 16, 92, 68, White, 16).Solid("M41 35 L66 50 L41 65 Z", 3, Hole));

    public static Sprite Grid { get; } =
        Filled("M14 14 H39 V39 H14 Z M61 14 H86 V39 H61 Z M14 61 H39 V86 H14 Z M61 61 H86 V86 H61 Z", 6);

    public static Sprite Chat { get; } = Filled("M18 22 H82 V62 H48 L28 82 V62 H18 Z", 10);

    /// <summary>
    /// The slot for the ribbon is cut through lid and box before the bow is drawn; cut afterwards,
    /// it would split the bow's knot at y = 30.
    /// </summary>
    public static Sprite Gift { get; } =
        new(p =>
            p.Box(8, 32, 84, 20, White, 5)
                .Box(15, 57, 70, 37, White, 5)
                .Box(46, 30, 8, 66, Hole)
                .Stroke("M50 30 C14 30 28 -8 50 28 C72 -8 86 30 50 30", 7, White)
        );

    /// <summary>
    /// The stem starts at y = 58, above the cup's lowest point at 61.5, so the two overlap and
    /// join.
    /// </summary>
    public static Sprite Trophy { get; } =
        new(p =>
            p.Solid("M27 10 H73 V36 C73 70 27 70 27 36 Z M30 84 H70 V91 H30 Z M47 58 H53 V84 H47 Z", 2, White)
                .Stroke("M26 20 H9 Q9 46 30 48 M74 20 H91 Q91 46 70 48", 7, White)
        );

    /// <summary>
    /// With y downwards, a control point below the ends makes a smile: the curve sinks from 61 to
    /// 71.5. Frown's rises from 73 to 64.
    /// </summary>
    public static Sprite Smile { get; } = Face("M31 61 Q50 82 69 61");
    public static Sprite Frown { get; } = Face("M33 73 Q50 55 67 73");

    /// <summary>
    /// The two inks run opposite ways, light to dark on the rim and dark to light on the face,
    /// which keeps the face distinct from the rim.
    /// </summary>
    public static Sprite Coin { get; } =
        new(p =>
            p.Disc(50, 50, 48, new Ink(Colour.Hex(0xFFE08A), Colour.Hex(0xE08A12)))
                .Disc(50, 50, 37, new Ink(Colour.Hex(0xF0A21E), Colour.Hex(0xFFCB52)))
                .Write("$", 50, 50, 56, Colour.Hex(0xFFF6D6))
        );

    /// <summary>The symbols that rich texts name by number.</summary>
    public static IReadOnlyDictionary<int, Sprite> Inline { get; } =
        new Dictionary<int, Sprite>
        {
            [3] = Tick,
            [7] = Retry,
            [9] = Star,
            [11] = Cross,
        };

    /// <summary>
    /// Computed at each use rather than stored, so the initialisers above can use it although it is
    /// declared below them.
    /// </summary>
    private static Ink White => Colour.White;

    /// <summary>
    /// Rubs out what the same symbol has drawn so far, so that the background shows through. Use it
    /// after the shapes it cuts and before those that must stay whole.
    /// </summary>
    private static Ink Hole => Ink.Eraser;

    /// <summary>The arrowhead turned clockwise from up, for a symbol that always points one way.</summary>
    public static Sprite ArrowTo(float degrees) =>
        new(p => p.Turned(degrees, 50, 50, q => q.Solid(ArrowHead, ArrowRounding, White)));

    /// <summary>A white symbol of lines.</summary>
    public static Sprite Stroked(string path, float thickness = Line) => new(p => p.Stroke(path, thickness, White));

    /// <summary>A white symbol of filled shapes with rounded corners.</summary>
    public static Sprite Filled(string path, float radius = 3) => new(p => p.Solid(path, radius, White));

    /// <summary>
    /// Eyes and mouth are cut out of the disc, so a tint colours the face and leaves them clear.
    /// </summary>
    private static Sprite Face(string mouth) =>
        new(p => p.Disc(50, 50, 46, White).Disc(35, 39, 7, Hole).Disc(65, 39, 7, Hole).Stroke(mouth, 8, Hole));
}
