/*
 * Draws the cockpit's dials, needle, horizon and switch pictures as sprites on a square 100 units
 * wide, with the centre at 50, 50. Each is a static property holding one sprite that its users
 * share. The three round dials get their face and marks from Dial and then add a coloured arc or
 * lettering. Cockpits lays the needle over a dial at the same size, so shapes here must keep that
 * common centre.
 */
namespace Brackenmoor.Content.Screens.Controls;

/// <summary>The faces of the dials, and the pictures on the cockpit's switches.</summary>
internal static class CockpitFaces
{
    /// <summary>How far apart the degrees of pitch are on the horizon's card, which is 100 high.</summary>
    public const float HorizonUnitsPerDegree = 0.3f;

    private static readonly Colour Face = Theme.Panel.WithAlpha(0.8f);

    /// <summary>
    /// Points straight up, with its tip 44 units from the centre, just past the outer ends of the
    /// dials' marks at 42. Turning it about the middle gives a bearing.
    /// </summary>
    public static Sprite Needle { get; } = new(p => p.Solid("M47.5 24 L50 6 L52.5 24 Z", 1, Theme.Flame));

    public static Sprite Speedometer { get; } =
        new(p =>
            Dial(p, -140, 140, 14)
                .Stroke(Outline.Arc(50, 50, 46, 56, 140), 3, Theme.Green)
                .Write("km/h", 50, 66, 11, Theme.Muted)
        );

    public static Sprite Altimeter { get; } = new(p => Dial(p, 0, 360, 20).Write("ALT m", 50, 66, 11, Theme.Muted));

    public static Sprite RevCounter { get; } =
        new(p =>
            Dial(p, -110, 90, 8)
                .Stroke(Outline.Arc(50, 50, 46, 28, 90), 4, Theme.Green)
                .Write("RPM", 50, 54, 19, Theme.Text)
        );

    public static Sprite HorizonCard { get; } =
        new(p =>
        {
            p.Box(0, 0, 100, 50, Palette.Sky).Box(0, 50, 100, 50, Palette.Earth).Box(0, 49.8f, 100, 0.4f, Colour.White);
            foreach (var degrees in (float[])[-30, -20, -10, 10, 20, 30])
            {
                // Marks at 20 degrees are 7 wide and those at 10 and 30 are 4. The 20 mark is
                // centred on 50 + 20 * 0.3 = 56; zero is left out, as the horizon line is already
                // there.
                var half = degrees % 20 == 0 ? 3.5f : 2f;
                p.Box(50 - half, 49.85f + degrees * HorizonUnitsPerDegree, 2 * half, 0.3f, Colour.White);
            }
        });

    /// <summary>
    /// The wings are stroked twice, so the wider dark line leaves an edge of 1.25 round the gold.
    /// </summary>
    public static Sprite HorizonBezel { get; } =
        new(p =>
            p.Ring(50, 50, 47, 5, Theme.Dark)
                .Ring(50, 50, 49, 1.5f, ControlFaces.Rim)
                .Stroke("M22 50 H40 L50 58 L60 50 H78", 6, Theme.Dark)
                .Stroke("M22 50 H40 L50 58 L60 50 H78", 3.5f, Theme.Gold)
        );

    public static Sprite Belt { get; } =
        new(p =>
            p.Stroke("M4 50 H26 M58 50 H96", 18, Colour.White)
                .Stroke(Outline.Rectangle(28, 26, 44, 48, 10), 10, Colour.White)
        );

    public static Sprite Door { get; } =
        new(p =>
            p.Stroke(Outline.Rectangle(22, 8, 56, 84, 14), 9, Colour.White)
                .Box(38, 24, 24, 20, Colour.White, 6)
                .Stroke("M54 62 H64", 8, Colour.White)
        );

    public static Sprite Beam { get; } =
        new(p =>
            p.Solid("M52 22 C100 22 100 78 52 78 Z", 3, Colour.White)
                .Stroke("M8 26 H34 M8 50 H34 M8 74 H34", 10, Theme.Gold)
        );

    public static Sprite WingLights { get; } =
        new(p =>
            p.Stroke("M22 56 H78 M50 56 V26", 9, Colour.White)
                .Disc(50, 58, 14, Colour.White)
                .Disc(12, 54, 12, Theme.Red)
                .Disc(88, 54, 12, Theme.Green)
        );

    public static Sprite Fuel { get; } =
        new(p => p.Box(14, 8, 48, 84, Colour.White, 9).Stroke("M62 52 H72 V78 H88 V34 L76 22", 9, Colour.White));

    /// <summary>A round face with marks between two bearings, every other one longer.</summary>
    private static Painter Dial(Painter painter, float from, float to, int gaps)
    {
        painter.Disc(50, 50, 49, Face).Ring(50, 50, 49, 1.5f, ControlFaces.Rim);
        // Both ends get a mark, so there is one more than there are gaps: -140 to 140 in 14 gaps
        // gives 15 marks, 20 degrees apart. On the altimeter's full circle the last mark falls on
        // the first, and an even number of gaps makes both long.
        for (var mark = 0; mark <= gaps; mark++)
        {
            var line = mark % 2 == 0 ? "M50 8 V16" : "M50 8 V12";
            painter.Turned(float.Lerp(from, to, (float)mark / gaps), 50, 50, p => p.Stroke(line, 1.8f, Theme.Text));
        }
        return painter;
    }
}
