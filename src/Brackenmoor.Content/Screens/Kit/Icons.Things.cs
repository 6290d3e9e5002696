/*
 * Draws each icon as vector shapes on a square of about 100 units, with y growing downwards.
 * Shapes are laid one over another in call order, White for what shows and Hole for openings in
 * it, so a Hole must follow the white it cuts and any white detail inside it must come later
 * still. Icons of a single path can use Filled or Stroked instead. Each property is initialised
 * once, so its users share one Sprite.
 */
namespace Brackenmoor.Content.Screens.Kit;

// Vehicles, people and equipment.
public static partial class Icons
{
    public static Sprite Flame { get; } =
        new(p =>
            p.Fill(
                    "M46 2 C72 18 66 36 68 44 C73 41 76 36 77 30 C98 62 82 97 50 97 C18 97 6 66 22 44 C32 30 48 24 46 2 Z",
                    White
                )
                .Fill("M50 54 C58 64 66 70 65 79 C63 95 37 95 35 79 C34 70 46 66 50 54 Z", Hole)
        );

    /// <summary>
    /// Each wheel is a Hole of radius 15 with a white disc of 11 on top, which leaves a gap of 4
    /// between tyre and body. Swapping the two would wipe out the wheels.
    /// </summary>
    public static Sprite Truck { get; } =
        new(p =>
            p.Solid("M5 42 H60 V32 H82 L95 52 V72 H5 Z", 2, White)
                .Solid("M68 40 H78 L85 51 H68 Z", 1, Hole)
                .Stroke("M8 31 L54 19", 8, White)
                .Disc(26, 74, 15, Hole)
                .Disc(75, 74, 15, Hole)
                .Disc(26, 74, 11, White)
                .Disc(75, 74, 11, White)
        );

    public static Sprite Helicopter { get; } =
        new(p =>
            p.Solid("M6 32 H12 L18 44 H40 C46 30 92 30 94 58 C94 72 50 74 44 62 L36 53 L10 51 Z", 1, White)
                .Fill("M70 42 Q84 45 87 56 H70 Z", Hole)
                .Stroke("M28 20 H96 M62 20 V36 M44 83 H86 L92 79 M56 68 V83 M76 68 V83", 6, White)
        );

    /// <summary>
    /// One outline, mirrored about x = 50: a point at x has its twin at 100 - x, as 94 and 6 at the
    /// wing tips. Move both together.
    /// </summary>
    public static Sprite Aeroplane { get; } =
        Filled(
            "M50 5 Q56 8 56 36 L94 58 V66 L56 55 L55 78 L67 88 V93 L50 89 L33 93 V88 L45 78 L44 55 L6 66 V58 L44 36 Q44 8 50 5 Z",
            2
        );

    public static Sprite Boat { get; } =
        new(p =>
            p.Solid("M6 54 H95 L78 73 H14 Z M28 26 H56 L70 45 H24 Z", 2, White)
                .Stroke("M40 12 V26 M8 87 Q18 80 29 87 Q39 93 50 87 Q60 80 71 87 Q81 93 92 87", 6, White)
        );

    /// <summary>
    /// The doorway runs from y = 52 to 96, past the wall's foot at 90, so no white sill is left
    /// under it. The three slats are stroked afterwards to show inside the opening.
    /// </summary>
    public static Sprite Station { get; } =
        new(p =>
            p.Solid("M50 8 L93 34 V90 H7 V34 Z", 2, White)
                .Box(25, 52, 50, 44, Hole, 4)
                .Disc(50, 34, 8, Hole)
                .Stroke("M33 62 H67 M33 74 H67 M33 86 H67", 6, White)
        );

    public static Sprite Helmet { get; } =
        new(p =>
            p.Solid("M17 64 C14 8 86 8 83 64 Z", 1, White)
                .Solid("M4 74 Q50 66 96 74 Q50 92 4 74 Z M45 14 H55 V24 H45 Z", 3, White)
                .Solid("M40 36 H60 V49 L50 57 L40 49 Z", 1, Hole)
        );

    /// <summary>
    /// The limbs are separate strokes that meet only by sharing points: the legs at 43,60 and the
    /// arms and trunk at 55,34. Moving a joint means changing it in both places.
    /// </summary>
    public static Sprite Runner { get; } =
        new(p =>
            p.Disc(63, 14, 11, White)
                .Stroke("M55 34 L43 60 L62 72 L57 92 M43 60 L33 76 H13 M22 44 L36 32 L55 34 L66 49 H84", Line, White)
        );

    /// <summary>
    /// The control points at y = -8 lie outside the square, but the curve itself peaks at 0.25 * 46
    /// - 0.75 * 8 = 5.5. The disc covers the point where all four lines meet.
    /// </summary>
    public static Sprite Parachute { get; } =
        new(p =>
            p.Fill("M5 46 C8 -8 92 -8 95 46 Q80 34 65 46 Q50 34 35 46 Q20 34 5 46 Z", White)
                .Stroke("M9 46 L50 84 L91 46 M35 46 L50 84 L65 46", 4, White)
                .Disc(50, 87, 10, White)
        );

    public static Sprite Shirt { get; } = Filled("M34 14 Q50 32 66 14 L94 30 L84 48 L73 43 V88 H27 V43 L16 48 L6 30 Z");

    /// <summary>
    /// Drawn upright and then turned about the middle, so the coordinates are those before the
    /// turn.
    /// </summary>
    public static Sprite Axe { get; } =
        new(p =>
            p.Turned(
                40,
                50,
                50,
                q =>
                    q.Stroke("M52 6 V98", 10, White)
                        .Solid("M14 2 Q34 14 58 13 L82 22 L58 29 Q34 28 14 44 Q6 22 14 2 Z", 1, White)
            )
        );

    /// <summary>
    /// The jaw is cut last, and its stroke ends at 94,6, beyond the disc's edge, so that the mouth
    /// is open.
    /// </summary>
    public static Sprite Wrench { get; } =
        new(p => p.Stroke("M17 83 L62 38", 18, White).Disc(68, 32, 25, White).Stroke("M70 30 L94 6", 19, Hole));

    public static Sprite Camera { get; } =
        new(p => p.Solid("M11 32 H32 L39 20 H61 L68 32 H89 V80 H11 Z", 6, White).Ring(50, 54, 17, 8, Hole));

    public static Sprite Eye { get; } =
        new(p => p.Solid("M4 50 C28 10 72 10 96 50 C72 90 28 90 4 50 Z", 1, White).Ring(50, 50, 16, 10, Hole));

    /// <summary>
    /// The aerials reach y = 30, just inside the body that starts at 28, so no gap shows between
    /// them.
    /// </summary>
    public static Sprite Radio { get; } =
        new(p =>
            p.Box(25, 28, 50, 68, White, 10)
                .Stroke("M35 6 V30 M63 22 V30", 9, White)
                .Box(34, 39, 32, 16, Hole, 3)
                .Stroke("M37 68 H63 M37 81 H63", 6, Hole)
        );

    /// <summary>
    /// Four bars 24 apart on a common foot at y = 84, with heights of 12, 28, 46 and 68.
    /// </summary>
    public static Sprite Signal { get; } = Stroked("M14 84 V72 M38 84 V56 M62 84 V38 M86 84 V16", 15);

    public static Sprite Dial { get; } =
        new(p =>
            p.Stroke(Outline.Arc(50, 58, 41, -115, 115), 10, White)
                .Stroke("M50 62 L68 38", 9, White)
                .Disc(50, 62, 10, White)
        );

    /// <summary>
    /// The shaft stops 2 units short of each arrow's tip, so its ends do not blunt the points.
    /// </summary>
    public static Sprite Distance { get; } = Stroked("M10 50 H90 M28 30 L8 50 L28 70 M72 30 L92 50 L72 70");

    public static Sprite Descend { get; } = Stroked("M50 10 V64 M28 44 L50 66 L72 44 M12 88 H88");

    public static Sprite Wheel { get; } =
        new(p => p.Ring(50, 50, 40, Line, White).Stroke("M12 46 H88 M50 50 V88", Line, White).Disc(50, 52, 14, White));

    /// <summary>
    /// The opening leaves a frame of 13 at the sides and 8 above and below; both boxes share one
    /// turn and so stay parallel.
    /// </summary>
    public static Sprite Tilt { get; } =
        new(p => p.Turned(-20, 50, 50, q => q.Box(7, 25, 86, 50, White, 10).Box(20, 33, 60, 34, Hole, 3)));

    public static Sprite Pad { get; } =
        Filled("M50 8 L66 30 H34 Z M50 92 L66 70 H34 Z M8 50 L30 34 V66 Z M92 50 L70 34 V66 Z", 2);

    public static Sprite Siren { get; } =
        new(p =>
            p.Solid("M28 72 V54 C28 24 72 24 72 54 V72 Z M18 84 H82 V89 H18 Z", 3, White)
                .Stroke("M50 6 V16 M15 20 L22 27 M85 20 L78 27 M4 52 H13 M96 52 H87", 7, White)
        );

    public static Sprite Lamp { get; } =
        new(p => p.Solid("M52 22 C106 22 106 78 52 78 Z", 3, White).Stroke("M8 28 H36 M8 50 H36 M8 72 H36", 9, White));

    /// <summary>
    /// A single band across the whole width cuts both legs at y = 66 to 73, setting the tips apart
    /// from the arch.
    /// </summary>
    public static Sprite Magnet { get; } =
        new(p =>
            p.Fill("M12 90 V46 C12 -6 88 -6 88 46 V90 H64 V46 C64 26 36 26 36 46 V90 Z", White).Box(0, 66, 100, 7, Hole)
        );

    /// <summary>
    /// Upright, the rocket runs from y = -2 to 102 and would overshoot the square. Turned by 45,
    /// the nose, 52 from the middle, lies only about 37 away along each axis.
    /// </summary>
    public static Sprite Rocket { get; } =
        new(p =>
            p.Turned(
                45,
                50,
                50,
                q =>
                    q.Solid(
                            "M50 -2 Q72 22 64 58 L78 80 L58 72 H42 L22 80 L36 58 Q28 22 50 -2 Z M44 82 H56 L50 102 Z",
                            2,
                            White
                        )
                        .Disc(50, 32, 8, Hole)
            )
        );
}
