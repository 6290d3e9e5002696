/*
 * Holds the lights, windsock and parked aircraft of an airfield as props that are built once and
 * then shared. A prop is given a name and a function that draws it into a mesh; the edge light has
 * a second function for its far form. Initialisers then set values such as Range and Bulk where a
 * prop needs its own. Shapes stand on y = 0 with z running along the aircraft, nose towards +z,
 * and parts that take a tint are painted white so that the tint shows true.
 */
namespace Brackenmoor.Content.Models.Furniture;

/// <summary>What stands about on airfields.</summary>
public static class AirportProps
{
    /// <summary>A lens on a short post. Its far form is a larger glow, so that a pilot still sees it.</summary>
    public static Prop EdgeLight { get; } =
        new(
            "Edge Light",
            mesh =>
                mesh.Paint(Palette.Charcoal)
                    .Cylinder(default, Vectors.Up * 0.32f, 0.045f, 6)
                    .Paint(Palette.Lamp, Finish.Glow)
                    .Cylinder(Vectors.Up * 0.3f, Vectors.Up * 0.42f, 0.11f, 8),
            mesh => mesh.Paint(Palette.Lamp, Finish.NightGlow).Taper(default, new(2.2f, 2, 2.2f), default)
        )
        {
            // The longest range set among these props, beyond even the airliner's 1500, as a light
            // has to be seen from far off. The far form is 2.2 across against 0.22 for the lens,
            // so it still covers something on screen at a distance.
            Range = 1800,
            DetailRange = 320,
            CastsShadow = false,
        };

    /// <summary>A light a metre across, to be tinted and scaled with distance.</summary>
    public static Prop GuideLight { get; } =
        new(
            "Guide Light",
            mesh => mesh.Paint(Colour.White, Finish.Glow).Lathe(default, Outlines.Of(0, -0.5f, 0.5f, 0, 0, 0.5f), 4)
        );

    /// <summary>
    /// The sock is drawn upright from its mouth and then tipped by 100 degrees, 10 past level, so
    /// its tip droops about 0.6 below the mouth. The outline lists pairs of radius and height: four
    /// pairs make three spans, and the middle one, span 1, is white between two of flame.
    /// </summary>
    public static Prop Windsock { get; } =
        new(
            "Windsock",
            mesh =>
                mesh.Paint(Palette.White)
                    .Taper(default, new(0.22f, 7, 0.22f), new(0.1f))
                    .At(
                        Vectors.Up * 6.6f,
                        new(100, 0, 0),
                        sock =>
                            sock.Lathe(
                                default,
                                Outlines.Of(0.55f, 0, 0.45f, 1.1f, 0.35f, 2.2f, 0.22f, 3.4f),
                                6,
                                (span, _) => span == 1 ? Palette.White : Palette.Flame
                            )
                    )
        )
        {
            Range = 500,
        };

    /// <summary>
    /// Wings and tailplane start at x = 0, inside the body, so the mirrored halves join without a
    /// gap. The nose leg is a block from 0 to 0.3 that its mirror image doubles to 0.6.
    /// </summary>
    public static Prop Airliner { get; } =
        new(
            "Parked Airliner",
            mesh =>
            {
                // A round section centred at height y. All rings have ten sides, because the loft
                // joins them point to point and the colouring below counts ten bands.
                static CrossSection Ring(float z, float diameter, float y) =>
                    new(z, Outlines.Ellipse(diameter, diameter, y, 10));
                // Listed from tail to nose. The barrel between -11 and 13 is 4 across and centred
                // at 4, so it spans heights 2 to 6; the tail rises from that line and the nose
                // dips.
                CrossSection[] body =
                [
                    Ring(-19, 0.5f, 4.9f),
                    Ring(-11, 4, 4),
                    Ring(13, 4, 4),
                    Ring(15.6f, 3.4f, 3.85f),
                    Ring(17, 2.2f, 3.45f),
                    Ring(18.6f, 0.4f, 3.2f),
                ];
                // Smoothing covers only the fuselage, and Flat ends it before the fin and wings.
                // Span 3 lies between the rings at 15.6 and 17, which puts the cockpit glass
                // there; adding a ring nearer the tail would move it. The fifteen windows run from
                // -9.5 to 11.5, within the straight barrel, and sit at 1.97, just outside its
                // curve at their height.
                mesh.Paint(Palette.White, Finish.Paint)
                    .Smooth()
                    .Loft(
                        body,
                        (span, band) =>
                            span == 3 && band is >= 3 and <= 5 ? Coat.Glass
                            : band is 0 or 8 or 9 ? Coat.Gloss(Palette.Teal)
                            : null
                    )
                    .Flat()
                    .Paint(Palette.Teal, Finish.Paint)
                    .ExtrudeX(Outlines.Of(-11, 5.6f, -17, 12, -19.2f, 12, -17.5f, 5), -0.2f, 0.2f)
                    .Mirrored(side =>
                        side.Paint(Palette.Chrome)
                            .ExtrudeY(Outlines.Of(0, 4.5f, 17, -4.5f, 17, -6, 0, -3), 2.9f, 3.25f)
                            .ExtrudeY(Outlines.Of(0, -14, 6.5f, -18, 6.5f, -19.2f, 0, -18), 4.8f, 5)
                            .Paint(Palette.Teal, Finish.Paint)
                            .Cylinder(new(6, 1.9f, 0.5f), new(6, 1.9f, 4.4f), 1.05f, 8)
                            .Paint(Palette.Rubber)
                            .Block(new(2.6f, 0, -1), new(0.7f, 2.9f, 1))
                            .Block(new(0.15f, 0, 13), new(0.3f, 2.2f, 0.7f))
                            .Paint(Coat.Glass)
                            .Repeat(15, new(0, 0, 1.5f), row => row.Panel(new(1.97f, 4.45f, -9.5f), 0.5f, 0.5f, 90))
                    );
            }
        )
        {
            // Measures the fuselage, 4 wide and 6 high, and leaves out the wings, which reach 17
            // to either side.
            Bulk = new(4, 6, 36),
            Range = 1500,
        };

    /// <summary>Takes a tint.</summary>
    public static Prop LightPlane { get; } =
        new(
            "Parked Plane",
            mesh =>
            {
                // Corners are rounded by the same 0.2 all along. The thinnest frame is 0.2 wide,
                // so the tail ends as a narrow blade.
                static CrossSection Frame(float z, float width, float height, float y) =>
                    new(z, Outlines.Rounded(width, height, 0.2f, y));
                // Span 2, between the frames at 1 and 1.8, becomes the windscreen. The wing's
                // underside at 2.16 sinks into the cabin, whose top is at 2.2. The glass box is
                // 1.23 wide against the cabin's 1.2, so it shows as side windows 0.015 proud. The
                // propeller is centred on the nose at 1.25 and clears the ground by 0.3.
                mesh.Paint(Colour.White, Finish.Paint)
                    .Loft(
                        [
                            Frame(-5, 0.2f, 0.4f, 1.6f),
                            Frame(-0.8f, 1.2f, 1.5f, 1.45f),
                            Frame(1, 1.2f, 1.5f, 1.45f),
                            Frame(1.8f, 1.1f, 1, 1.2f),
                            Frame(3, 0.7f, 0.7f, 1.25f),
                        ],
                        (span, band) => span == 2 && band is >= 2 and <= 4 ? Coat.Glass : null
                    )
                    .BevelBox(new(0, 2.25f, 0.2f), new(11, 0.18f, 1.6f), 0.07f)
                    .Box(new(0, 1.7f, -4.6f), new(3.4f, 0.08f, 0.9f))
                    .ExtrudeX(Outlines.Of(-3.6f, 1.8f, -4.7f, 3.1f, -5.2f, 3.1f, -5, 1.7f), -0.05f, 0.05f)
                    .Paint(Coat.Glass)
                    .Box(new(0, 1.75f, 0.2f), new(1.23f, 0.45f, 1.4f))
                    .Paint(Palette.Rubber)
                    .Box(new(0, 1.25f, 3.1f), new(0.14f, 1.9f, 0.05f))
                    .Mirrored(side =>
                        side.Cylinder(new(0.9f, 0.3f, 0.6f), new(1.1f, 0.3f, 0.6f), 0.3f, 6)
                            .Beam(new(1, 0.3f, 0.6f), new(0.4f, 0.9f, 0.6f), 0.08f)
                    );
            }
        )
        {
            // Follows the body, not the wing, which is 11 across.
            Bulk = new(1.4f, 2.3f, 7),
            Range = 600,
        };
}
