/*
 * Holds rooftop fittings as shared Prop values, whose draw actions run once, when a mesh is first
 * needed. Only the stairhead sets a Bulk, so the others get no collider from Prop.Create.
 */
namespace Brackenmoor.Content.Models.Furniture;

/// <summary>What clutters a flat roof.</summary>
public static class RoofProps
{
    /// <summary>
    /// The walls lean in from a depth of 3.6 to 3.4, so the upright door at z 1.82 clears them all
    /// the way up.
    /// </summary>
    public static Prop Stairhead { get; } =
        new(
            "Stairhead",
            mesh =>
                mesh.Paint(Palette.Plaster * 0.9f)
                    .Taper(default, new(3, 2.6f, 3.6f), new(3, 3.4f))
                    .Paint(Palette.Slate)
                    .Panel(new(0, 1.05f, 1.82f), 1, 2.1f)
        )
        {
            Bulk = new(3, 2.6f, 3.6f),
            Range = 330,
        };

    public static Prop Cooler { get; } =
        new(
            "Cooler",
            mesh =>
                mesh.Paint(Palette.Chrome)
                    .Block(default, new(2.4f, 1.2f, 1.4f))
                    .Paint(Palette.Charcoal)
                    .Mirrored(fan => fan.Floor(new(0.58f, 1.22f, 0), 0.85f, 0.85f))
        )
        {
            Range = 230,
            CastsShadow = false,
        };

    /// <summary>
    /// The outline is pairs of radius and height, which make three spans. Span 1, the straight wall
    /// from 1.4 to 4, is wood; the cones below and above it are slate.
    /// </summary>
    public static Prop WaterTank { get; } =
        new(
            "Water Tank",
            mesh =>
                mesh.Lathe(
                    default,
                    Outlines.Of(0.7f, 0, 1.4f, 1.4f, 1.4f, 4, 0, 4.9f),
                    7,
                    (span, _) => span == 1 ? Palette.Wood : Palette.Slate
                )
        )
        {
            Range = 300,
        };

    /// <summary>
    /// Each row slopes up from its front edge at z 1.6 to its back edge at z 0.2. The second row is
    /// 2 further back, which leaves a gap of 0.6.
    /// </summary>
    public static Prop SolarPanels { get; } =
        new(
            "Solar Panels",
            mesh =>
                mesh.Paint(Palette.Navy, Finish.Glass)
                    .Repeat(
                        2,
                        new(0, 0, -2),
                        row =>
                            row.Sheet(
                                new(1.8f, 0.1f, 1.6f),
                                new(1.8f, 0.9f, 0.2f),
                                new(-1.8f, 0.9f, 0.2f),
                                new(-1.8f, 0.1f, 1.6f)
                            )
                    )
        )
        {
            Range = 260,
            CastsShadow = false,
        };
}
