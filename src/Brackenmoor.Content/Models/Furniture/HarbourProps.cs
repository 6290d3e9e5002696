/*
 * Holds the fittings of quays, railways and beaches as props that are built once and then shared.
 * A prop pairs a name with a function that draws it, and may set a range, a bulk or whether it
 * casts a shadow. The wagon and the locomotive both begin with Bogies, which draws the running
 * gear and hands the mesh back for the body to be added. Glass and signs are set slightly proud of
 * the walls behind them, so that the two surfaces don't coincide.
 */
namespace Brackenmoor.Content.Models.Furniture;

/// <summary>The fittings of quays, railways and beaches.</summary>
public static class HarbourProps
{
    /// <summary>
    /// The outline gives pairs of radius and height: a waist of 0.22 below a head of 0.4, closed at
    /// the top by a radius of zero.
    /// </summary>
    public static Prop MooringPost { get; } =
        new(
            "Mooring Post",
            mesh =>
                mesh.Paint(Palette.Charcoal).Lathe(default, Outlines.Of(0.3f, 0, 0.22f, 0.5f, 0.4f, 0.62f, 0, 0.75f), 6)
        );

    /// <summary>Eight metres of track bed along z.</summary>
    public static Prop Sleepers { get; } =
        new(
            "Sleepers",
            mesh =>
                mesh.Paint(Palette.DarkWood)
                    .Repeat(8, Vectors.Forward, sleeper => sleeper.Floor(new(0, 0.055f, -3.5f), 2.6f, 0.35f))
        )
        {
            // The eight sleepers lie at -3.5 to 3.5, half a space inside either end, so lengths
            // laid end to end keep the same spacing across the join.
            Range = 170,
            CastsShadow = false,
        };

    /// <summary>Takes a tint.</summary>
    public static Prop Wagon { get; } =
        new(
            "Wagon",
            mesh =>
                Bogies(mesh)
                    .Paint(Colour.White, Finish.Corrugated)
                    .ExtrudeZ(Outlines.Symmetric(1.45f, 1.2f, 1.45f, 3.7f, 0.7f, 4.2f), -7.2f, 7.2f)
        )
        {
            // The width and height are those of the body, twice 1.45 and 4.2. The length lies
            // between the body's 14.4 and the underframe's 15.6.
            Bulk = new(2.9f, 4.2f, 15),
            Range = 700,
        };

    /// <summary>
    /// The hood starts at 1.15, just below the top of the underframe at 1.2, so no gap shows. One
    /// glass box is 0.04 wider than the cab and the other 0.04 longer, so together they show as
    /// windows on all four sides, 0.02 proud.
    /// </summary>
    public static Prop Locomotive { get; } =
        new(
            "Locomotive",
            mesh =>
                Bogies(mesh)
                    .Paint(Palette.SafetyYellow, Finish.Paint)
                    .BevelBox(new(0, 2.3f, 0), new(2.2f, 2.3f, 14), 0.3f)
                    .BevelBox(new(0, 2.8f, 3.6f), new(2.9f, 3.2f, 3.2f), 0.3f)
                    .Paint(Coat.Glass)
                    .Box(new(0, 3.7f, 3.6f), new(2.94f, 0.7f, 2.2f))
                    .Box(new(0, 3.8f, 3.6f), new(2.1f, 0.55f, 3.24f))
        )
        {
            Bulk = new(2.9f, 4.2f, 15),
            Range = 700,
        };

    /// <summary>
    /// The bushings stand on the case at x = -1.5, 0 and 1.5. The warning triangle lies at 1.72,
    /// which is 0.02 in front of the case's face.
    /// </summary>
    public static Prop Transformer { get; } =
        new(
            "Transformer",
            mesh =>
                mesh.Paint(Palette.Steel, Finish.Corrugated)
                    .Block(default, new(5, 3, 3.4f))
                    .Paint(Palette.Rust)
                    .Repeat(
                        3,
                        new(1.5f, 0, 0),
                        bushing => bushing.Cone(new(-1.5f, 3, 0), new(-1.5f, 5, 0), 0.35f, 0.12f, 5)
                    )
                    .Paint(Palette.SafetyYellow)
                    .Triangle(new(0.5f, 1.3f, 1.72f), new(0, 2.2f, 1.72f), new(-0.5f, 1.3f, 1.72f))
        )
        {
            // Covers the case alone; the bushings rise 2 above it.
            Bulk = new(5, 3, 3.4f),
            Range = 400,
        };

    /// <summary>Takes a tint.</summary>
    public static Prop BeachHut { get; } =
        new(
            "Beach Hut",
            mesh =>
                mesh.Paint(Colour.White, Finish.Planks)
                    .ExtrudeZ(Outlines.Symmetric(1.6f, 0, 1.6f, 2.4f, 0.02f, 3.5f), -1.6f, 1.6f)
                    .Paint(Colour.Grey(0.7f))
                    .ExtrudeZ(
                        Outlines.Of(1.9f, 2.2f, 1.9f, 2.36f, 0, 3.68f, -1.9f, 2.36f, -1.9f, 2.2f, 0, 3.5f),
                        -1.8f,
                        2
                    )
                    .Opening(new(0, 0, 1.6f), new(1.2f, 2), Colour.Grey(0.6f), Colour.White)
        )
        {
            // The walls are 3.2 square. The roof overhangs them by 0.3 at the sides, 0.2 at the
            // back and 0.4 over the door. The ridge has a half width of 0.02 instead of 0, so that
            // its mirrored points don't fall together.
            Bulk = new(3.2f, 3, 3.2f),
            Range = 600,
        };

    /// <summary>Takes a tint.</summary>
    public static Prop Lounger { get; } =
        new(
            "Lounger",
            mesh =>
                mesh.Paint(Colour.White)
                    .ExtrudeX(Outlines.Of(1, 0, 1, 0.3f, -0.3f, 0.3f, -0.9f, 0.8f, -0.6f, 0), -0.35f, 0.35f)
        );

    /// <summary>
    /// One leg is drawn and turned into four, splayed outwards and reaching 0.5 below the ground so
    /// that uneven sand leaves no gap. The deck is set 0.3 forward, which makes a platform in front
    /// of the cabin. The glass block shows at the sides only, being shorter than the cabin, so the
    /// front window is a panel of its own.
    /// </summary>
    public static Prop LifeguardTower { get; } =
        new(
            "Lifeguard Tower",
            mesh =>
                mesh.Paint(Palette.White)
                    .Around(4, Vectors.Up, leg => leg.Beam(new(1.7f, -0.5f, 1.7f), new(1.2f, 3, 1.2f), 0.2f))
                    .Box(new(0, 3, 0.3f), new(3.6f, 0.2f, 4))
                    .Paint(Palette.SafetyYellow, Finish.Planks)
                    .Block(Vectors.Up * 3, new(2.6f, 2.3f, 2.6f))
                    .Paint(Coat.Glass)
                    .Block(Vectors.Up * 4.1f, new(2.66f, 0.8f, 2.2f))
                    .Panel(new(0, 4.5f, 1.32f), 2.2f, 0.8f)
                    .Paint(Palette.EngineRed)
                    .Taper(Vectors.Up * 5.3f, new(3.6f, 0.9f, 3.6f), default)
        )
        {
            // The height stops at 5.3, where the roof starts, and the width is close to that of
            // the cabin, not of the splayed legs.
            Bulk = new(2.8f, 5.3f, 2.8f),
            Range = 600,
        };

    /// <summary>
    /// Draws two axles at z = 4 and 5.8, and a half turn about the upright axis gives the pair at
    /// the other end. Wheels of radius 0.48 centred at 0.5 all but touch y = 0. The mesh comes back
    /// with charcoal as its paint, so the caller must set its own before drawing the body.
    /// </summary>
    private static MeshBuilder Bogies(MeshBuilder mesh) =>
        mesh.Paint(Palette.Charcoal)
            .Box(new(0, 1.05f, 0), new(2.8f, 0.3f, 15.6f))
            .Around(
                2,
                Vectors.Up,
                end =>
                    end.Repeat(
                        2,
                        new(0, 0, 1.8f),
                        axle => axle.Cylinder(new(-0.9f, 0.5f, 4), new(0.9f, 0.5f, 4), 0.48f, 8)
                    )
            );
}
