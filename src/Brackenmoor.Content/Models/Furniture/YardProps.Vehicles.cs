/*
 * Draws the lorry, car, car wreck and sailing boat that serve as scenery. A prop gets a name and a
 * function that works on a mesh builder, and both cars get a second function with a far plainer
 * shape. Paint holds for the shapes that follow it, so the order of the calls matters. Both cars
 * start from CarBody, which returns the builder so that wheels and lamps can be chained on. Fronts
 * point to +z, and y = 0 is the ground or, for the boat, the water.
 */
namespace Brackenmoor.Content.Models.Furniture;

// Vehicles that are only scenery.
public static partial class YardProps
{
    /// <summary>Takes a tint.</summary>
    public static Prop Lorry { get; } =
        new(
            "Parked Lorry",
            mesh =>
                mesh.Paint(Colour.White, Finish.Paint)
                    .BevelBox(new(0, 1.75f, 3.4f), new(2.3f, 2.2f, 2), 0.18f)
                    .Box(new(0, 2.35f, -1), new(2.5f, 2.7f, 6.6f))
                    .Paint(Coat.Glass)
                    .Box(new(0, 2.2f, 3.75f), new(2.34f, 0.7f, 0.9f))
                    .Panel(new(0, 2.2f, 4.41f), 1.9f, 0.75f)
                    .Paint(Palette.Charcoal)
                    .Box(new(0, 0.8f, 0.1f), new(2.1f, 0.45f, 8.8f))
                    .Paint(Palette.Rubber)
                    .Repeat(
                        2,
                        new(0, 0, -5.8f),
                        axle => axle.Cylinder(new(-1.2f, 0.5f, 3.2f), new(1.2f, 0.5f, 3.2f), 0.52f, 8)
                    )
        )
        {
            // The cargo box gives the height, 2.35 + 2.7 / 2 = 3.7, and the chassis the length.
            // The glass box is 2.34 wide against the cab's 2.3, so it shows only as side windows;
            // the windscreen is a panel 0.01 in front of the cab.
            Bulk = new(2.5f, 3.7f, 8.8f),
            Range = 380,
        };

    /// <summary>Takes a tint.</summary>
    public static Prop ParkedCar { get; } =
        new(
            "Parked Car",
            mesh =>
                CarBody(mesh)
                    .Mirrored(side =>
                        side.Paint(Palette.Rubber)
                            .Repeat(
                                2,
                                new(0, 0, -2.6f),
                                axle => axle.Cylinder(new(0.66f, 0.33f, 1.3f), new(0.92f, 0.33f, 1.3f), 0.34f, 8)
                            )
                            .Paint(Palette.Lamp)
                            .Panel(new(0.55f, 0.6f, 2.11f), 0.36f, 0.14f)
                            .Paint(Palette.EngineRed)
                            .Panel(new(0.55f, 0.7f, -2.11f), 0.36f, 0.14f, 180)
                    ),
            mesh =>
                mesh.Paint(Colour.White)
                    .Block(new(0, 0.1f, 0), new(1.8f, 0.8f, 4.2f))
                    .Paint(Coat.Glass)
                    .Taper(new(0, 0.9f, -0.3f), new(1.7f, 0.5f, 2.8f), new(1.4f, 1.6f))
                    .Paint(Colour.White)
                    .Floor(new(0, 1.42f, -0.3f), 1.4f, 1.6f)
        )
        {
            // In the plain shape a glass taper ends at 1.4, and the white floor at 1.42 lies just
            // above it as the roof.
            Bulk = new(1.8f, 1.4f, 4.2f),
            Range = 200,
            DetailRange = 50,
        };

    /// <summary>A car without wheels, fit for stacking. Takes a tint.</summary>
    public static Prop ScrapCar { get; } =
        new(
            "Scrap Car",
            mesh => CarBody(mesh.Push(new(0, -0.2f, 0), new(2, 0, 5), new(1, 0.85f, 1))),
            mesh => mesh.Paint(Colour.White).Taper(default, new(1.8f, 1, 4.2f), new(1.5f, 2.4f))
        )
        {
            // The push squashes and lowers the body: before the slight tilt, its roof comes to
            // 1.42 * 0.85 - 0.2 = 1.007 and its underside to 0.26 * 0.85 - 0.2 = 0.021.
            Bulk = new(1.8f, 1, 4.2f),
            Range = 300,
        };

    /// <summary>Takes a tint.</summary>
    public static Prop Dinghy { get; } =
        new(
            "Dinghy",
            mesh =>
            {
                // The keel is at -0.3, below the waterline, and the deck edge at 0.6. Scaling this
                // one section narrows the stern to 0.8 and the bow almost to a line, raised by
                // 0.25.
                var section = Outlines.Symmetric(0.5f, -0.3f, 1.1f, 0.6f);
                mesh.Paint(Colour.White)
                    .Loft(
                        [
                            new(-3, section.Scaled(0.8f, 1)),
                            new(0.5f, section),
                            new(3.6f, section.Scaled(0.03f, 1, new(0, 0.25f))),
                        ],
                        (_, band) => band == 1 ? Palette.Sand : (Coat?)null
                    )
                    .Block(new(0, 0.6f, 0.8f), new(0.1f, 7.5f, 0.1f))
                    .Sheet(new(0, 1.4f, 0.7f), new(0, 8, 0.7f), new(0.5f, 1.4f, -2.8f))
                    .Sheet(new(0, 1.1f, 3.3f), new(0, 7, 0.9f), new(0.4f, 1.2f, 1));
            }
        )
        {
            // Covers roughly the hull; the mast reaches 0.6 + 7.5 = 8.1.
            Bulk = new(2, 0.8f, 6),
            Range = 900,

            // It lies on the water, where its sails' shadow would be a long flat streak reaching away from the hull.
            CastsShadow = false,
        };

    private static MeshBuilder CarBody(MeshBuilder mesh)
    {
        // Gives three points a side, at sill, waist and roof, so every station has the same number
        // of points for the loft to join.
        static Vector2[] Station(float width, float waist, float roof) =>
            Outlines.Symmetric(width, 0.26f, width, waist, width - 0.18f, roof);
        CrossSection[] body =
        [
            new(-2.1f, Station(0.8f, 0.82f, 0.88f)),
            new(-1.7f, Station(0.89f, 0.9f, 0.95f)),
            new(-1.1f, Station(0.89f, 0.9f, 1.42f)),
            new(0.3f, Station(0.89f, 0.9f, 1.42f)),
            new(1.05f, Station(0.89f, 0.86f, 0.92f)),
            new(2.1f, Station(0.8f, 0.68f, 0.74f)),
        ];
        // Spans count from the tail and bands run up one side, over the roof and down the other.
        // Spans 1 and 3 slope up to the cabin and are glass right across, as rear window and
        // windscreen; span 2 is the cabin, with glass in side bands 1 and 3 but a painted roof in
        // band 2.
        return mesh.Paint(Colour.White, Finish.Paint)
            .Loft(body, (span, band) => (span, band) is (1 or 3, 1 or 2 or 3) or (2, 1 or 3) ? Coat.Glass : null);
    }
}
