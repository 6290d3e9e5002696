namespace Brackenmoor.Content.Models.Furniture;

/// <summary>What the police close a road with.</summary>
public static class RoadblockProps
{
    private const float StripWidth = 0.34f;
    private const float LinkLength = 0.5f;

    /// <summary>The length of a spike strip, which reaches across a country road.</summary>
    public const float StripLength = 9f;

    public static readonly CarModel PatrolCar = new(
        CarShapes.Saloon,
        new(Palette.White)
        {
            Stripe = Palette.Blue,
            Lettering = Palette.Navy,
            Roof = Palette.White,
        },
        "POLICE",
        car => car.LightBar()
    );

    /// <summary>A white sign on a trestle that says the road is closed. It faces +z.</summary>
    public static Prop ClosedSign { get; } =
        new(
            "Road Closed Sign",
            mesh =>
                mesh.Paint(Palette.Steel)
                    .Mirrored(leg => leg.Taper(new(0.7f, 0, 0), new(0.08f, 1.3f, 0.7f), new(0.08f, 0.08f)))
                    .Paint(Palette.White)
                    .Box(new(0, 1.35f, 0.05f), new(1.7f, 0.62f, 0.06f))
                    .Paint(Palette.EngineRed)
                    .Box(new(0, 1.35f, 0.04f), new(1.78f, 0.7f, 0.04f))
                    .Paint(Palette.EngineRed)
                    .Text("ROAD CLOSED", new(0, 1.35f, 0.085f), 0.24f)
        )
        {
            Bulk = new(1.8f, 1.7f, 0.7f),
        };

    /// <summary>
    /// A chain of rubber links with steel spikes, laid along +z from its origin. Roll it out along z to lay it.
    /// </summary>
    public static Prop SpikeStrip { get; } =
        new(
            "Spike Strip",
            mesh =>
            {
                var links = (int)(StripLength / LinkLength);
                mesh.Repeat(
                    links,
                    new(0, 0, LinkLength),
                    link =>
                        link.Paint(Palette.Rubber)
                            .Block(new(0, 0, LinkLength / 2), new(StripWidth, 0.05f, LinkLength * 0.92f))
                            .Paint(Palette.SafetyYellow)
                            .Block(new(0, 0.05f, LinkLength / 2), new(StripWidth * 0.9f, 0.012f, 0.06f))
                            .Paint(Palette.Chrome)
                            .Repeat(
                                3,
                                new(StripWidth / 3, 0, 0),
                                spike =>
                                    spike.Cone(
                                        new(-StripWidth / 3, 0.05f, LinkLength * 0.3f),
                                        new(-StripWidth / 3, 0.13f, LinkLength * 0.3f),
                                        0.025f,
                                        0f,
                                        4
                                    )
                            )
                );
                mesh.Paint(Palette.SafetyYellow).Block(new(0, 0, 0.1f), new(StripWidth + 0.06f, 0.08f, 0.2f));
            }
        )
        {
            Range = 90,
            CastsShadow = false,
        };
}
