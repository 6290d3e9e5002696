namespace Brackenmoor.Content.Models.Furniture;

/// <summary>The furniture of rooms and stores.</summary>
public static class HomeProps
{
    private const float IndoorRange = 50f;

    /// <summary>Takes a tint.</summary>
    public static Prop Sofa { get; } =
        new(
            "Sofa",
            mesh =>
                mesh.Paint(Colour.White)
                    .BevelBox(new(0, 0.28f, 0), new(2.2f, 0.44f, 0.9f), 0.07f)
                    .BevelBox(new(0, 0.62f, -0.36f), new(2.2f, 0.66f, 0.24f), 0.07f)
                    .Paint(Colour.Grey(0.85f))
                    .Mirrored(arm => arm.Block(new(1.15f, 0, 0), new(0.22f, 0.68f, 0.94f)))
        )
        {
            Bulk = new(2.5f, 0.9f, 0.9f),
            Range = IndoorRange,
        };

    public static Prop Bookcase { get; } =
        new(
            "Bookcase",
            mesh =>
            {
                mesh.Paint(Palette.DarkWood).Block(default, new(2, 2.2f, 0.4f));
                for (var i = 0; i < 20; i++)
                    mesh.Paint(YardProps.ContainerColours[i * 3 % YardProps.ContainerColours.Length])
                        .Panel(new((i % 5 - 2) * 0.36f, 0.38f + i / 5 * 0.5f, 0.21f), 0.32f, 0.3f + i % 3 * 0.04f);
            }
        )
        {
            Bulk = new(2, 2.2f, 0.4f),
            Range = IndoorRange,
        };

    public static Prop PotPlant { get; } =
        new(
            "Pot Plant",
            mesh =>
                mesh.Paint(Palette.Terracotta)
                    .Lathe(default, Outlines.Of(0.2f, 0, 0.3f, 0.5f), 6)
                    .Paint(Palette.Forest, Finish.Foliage)
                    .Flat()
                    .Ellipsoid(new(0, 1.1f, 0), new(0.45f, 0.7f, 0.45f), 6)
        )
        {
            Range = IndoorRange,
        };

    public static Prop Rack { get; } =
        new(
            "Rack",
            mesh =>
            {
                mesh.Paint(Palette.Blue)
                    .Repeat(3, new(3, 0, 0), bay => bay.Block(new(-3, 0, 0), new(0.12f, 5, 1.4f)))
                    .Paint(Palette.Flame)
                    .Repeat(3, new(0, 1.6f, 0), shelf => shelf.Box(new(0, 0.25f, 0), new(6, 0.14f, 1.4f)));
                for (var i = 0; i < 12; i += 1 + i % 5 / 3)
                    mesh.Paint(Palette.Wood.Shade(1 + i % 3 * 0.12f))
                        .Block(
                            new((i % 4 - 1.5f) * 1.5f, 0.32f + i / 4 * 1.6f, 0),
                            new(1.15f, 0.8f + i % 3 * 0.18f, 1.1f)
                        );
            }
        )
        {
            Bulk = new(6, 5, 1.4f),
            Range = 80,
        };
}
