/*
 * Holds the props for yards, camps and works, with two lists of colours for cars and containers. A
 * prop pairs a name with a function that draws it on a mesh builder, and its initialiser adds
 * figures such as Bulk and Range. The builder carries state: Paint applies to the shapes after it,
 * and the calls change the builder in place, which is why the loops can drop what they return.
 * Shapes stand on y = 0, where Block and Taper are placed by their base but Box by its middle.
 */
namespace Brackenmoor.Content.Models.Furniture;

/// <summary>What stands about in yards, camps and works. Those said to take a tint are white without one.</summary>
public static partial class YardProps
{
    public static readonly Colour[] CarColours =
    [
        Palette.White,
        Palette.Blue,
        Palette.Teal,
        Palette.Steel,
        Palette.Butter,
        Palette.Slate,
        Colour.Hex(0xC98A2E),
        Colour.Hex(0x7BA05B),
    ];
    public static readonly Colour[] ContainerColours =
    [
        Palette.Blue,
        Palette.Teal,
        Palette.Terracotta,
        Colour.Hex(0xE0A63C),
        Colour.Hex(0xD9D6CC),
        Colour.Hex(0x4F8A5B),
        Palette.Navy.Shade(1.4f),
    ];

    /// <summary>
    /// The two darker bands are 1.26 wide against 1.2, so they stand out 0.03 on each side. The
    /// upper one ends at 1.08 + 0.14 = 1.22, just above the lid, which keeps the two faces from
    /// lying in one plane.
    /// </summary>
    public static Prop Crate { get; } =
        new(
            "Crate",
            mesh =>
                mesh.Paint(Palette.Wood, Finish.Planks)
                    .Block(default, new(1.2f))
                    .Paint(Palette.Wood * 0.75f)
                    .Block(default, new(1.26f, 0.14f, 1.26f))
                    .Block(new(0, 1.08f, 0), new(1.26f, 0.14f, 1.26f))
        )
        {
            Bulk = new(1.2f),
        };

    /// <summary>Takes a tint.</summary>
    public static Prop Barrel { get; } =
        new(
            "Barrel",
            mesh =>
                mesh.Paint(Colour.Grey(0.8f))
                    .Lathe(
                        default,
                        Outlines.Of(0.36f, 0, 0.36f, 0.4f, 0.36f, 0.62f, 0.36f, 1.05f),
                        8,
                        (span, _) => Coat.Gloss(Colour.Grey(span == 1 ? 0.65f : 1))
                    )
        )
        {
            // The profile has the same radius all the way up; its inner points at 0.4 and 0.62 are
            // there only to cut out span 1, which gets the darker grey. Greys leave the hue to the
            // tint.
            Bulk = new(0.65f, 1.05f, 0.65f),
            Range = 100,
        };

    /// <summary>
    /// The layers start at 0.12, 0.38 and 0.64, so the top one ends at 0.74, the height in Bulk.
    /// The dark core is 0.1 smaller on each side and fills the gaps between them.
    /// </summary>
    public static Prop Pallets { get; } =
        new(
            "Pallets",
            mesh =>
                mesh.Paint(Palette.DarkWood)
                    .Block(default, new(1.1f, 0.7f, 0.9f))
                    .Paint(Palette.Wood.Shade(1.15f))
                    .Repeat(3, new(0, 0.26f, 0), layer => layer.Block(new(0, 0.12f, 0), new(1.3f, 0.1f, 1.1f)))
        )
        {
            Bulk = new(1.3f, 0.74f, 1.1f),
            Range = 100,
        };

    /// <summary>Lies along z. Takes a tint.</summary>
    public static Prop Container { get; } =
        new(
            "Container",
            mesh =>
                mesh.Paint(Colour.White, Finish.Corrugated)
                    .Block(default, new(2.44f, 2.6f, 12))
                    .Paint(Colour.Grey(0.7f))
                    .Block(default, new(2.5f, 0.16f, 12.06f))
                    .Around(2, Vectors.Up, end => end.Panel(new(0, 1.3f, 6.02f), 0.1f, 2.5f)),
            mesh => mesh.Paint(Colour.White).Block(default, new(2.44f, 2.6f, 12))
        )
        {
            // The plain shape has the same size as the detailed body, so the outline hardly
            // changes between them. Around repeats the door seam after half a turn, which puts one
            // at z = 6.02 and one at -6.02, each 0.02 clear of its end wall.
            Bulk = new(2.44f, 2.6f, 12),
            Range = 800,
            DetailRange = 120,
        };

    public static Prop Barrier { get; } =
        new(
            "Barrier",
            mesh =>
            {
                mesh.Paint(Palette.Steel)
                    .Mirrored(leg => leg.Taper(new(1, 0, 0), new(0.1f, 1.1f, 0.6f), new(0.1f, 0.06f)));
                // Taking 2 from i centres the five boards: their middles run from -0.96 to 0.96,
                // and their outer edges lie at 1.2 either way, which makes the 2.4 in Bulk. Even
                // boards are red, so both ends are red. A change in the count needs a new offset
                // as well.
                for (var i = 0; i < 5; i++)
                    mesh.Paint(i % 2 == 0 ? Palette.EngineRed : Palette.White)
                        .Box(new((i - 2) * 0.48f, 0.9f, 0), new(0.48f, 0.28f, 0.16f));
            }
        )
        {
            Bulk = new(2.4f, 1.1f, 0.4f),
        };

    /// <summary>
    /// The profile pairs a radius with a height, and span 1, from 0.3 to 0.46, is the white band.
    /// The cone starts at 0 inside the foot, so no gap can show between them.
    /// </summary>
    public static Prop TrafficCone { get; } =
        new(
            "Traffic Cone",
            mesh =>
                mesh.Paint(Palette.Flame)
                    .Block(default, new(0.44f, 0.04f, 0.44f))
                    .Lathe(
                        default,
                        Outlines.Of(0.17f, 0, 0.11f, 0.3f, 0.08f, 0.46f, 0.03f, 0.7f),
                        6,
                        (span, _) => span == 1 ? Palette.White : Palette.Flame
                    )
        )
        {
            Range = 80,
        };

    /// <summary>Takes a tint.</summary>
    public static Prop Tent { get; } =
        new(
            "Tent",
            mesh =>
                mesh.Paint(Colour.White)
                    .ExtrudeZ(Outlines.Symmetric(1.8f, 0, 1.5f, 0.8f, 0.05f, 2.1f), -2, 2)
                    .Paint(Colour.Grey(0.25f))
                    .Triangle(new(0.7f, 0, 2.02f), new(0, 1.7f, 2.02f), new(-0.7f, 0, 2.02f))
        )
        {
            // Smaller than the drawn tent, which is 3.6 wide at the ground and 2.1 high. The dark
            // doorway stands 0.02 in front of the end wall at z = 2 so that the two don't share a
            // plane.
            Bulk = new(3, 1.8f, 4),
            Range = 400,
        };

    /// <summary>
    /// The roof is one bent strip whose outline runs over the top and back along the underside, so
    /// the order of its points matters. Its underside peaks at 3, where the walls end, and it
    /// overhangs them by 0.3 on all sides. Door and window sit at z = 1.5, the front wall; if the
    /// shed's depth changes, they must move with it.
    /// </summary>
    public static Prop Shed { get; } =
        new(
            "Shed",
            mesh =>
                mesh.Paint(Palette.Wood, Finish.Planks)
                    .ExtrudeZ(Outlines.Symmetric(1.8f, 0, 1.8f, 2.2f, 0.02f, 3), -1.5f, 1.5f)
                    .Paint(Palette.Slate, Finish.Corrugated)
                    .ExtrudeZ(
                        Outlines.Of(2.1f, 2.05f, 2.1f, 2.17f, 0, 3.14f, -2.1f, 2.17f, -2.1f, 2.05f, 0, 3),
                        -1.8f,
                        1.8f
                    )
                    .Opening(new(-0.6f, 0, 1.5f), new(0.9f, 1.9f), Palette.Olive, Palette.White)
                    .Opening(new(0.9f, 1.1f, 1.5f), new(0.6f), Coat.Glass, Palette.White)
        )
        {
            Bulk = new(3.6f, 2.8f, 3),
            Range = 350,
        };

    /// <summary>Takes a tint.</summary>
    public static Prop Skip { get; } =
        new(
            "Skip",
            mesh =>
                mesh.Paint(Colour.White)
                    .Taper(default, new(1.8f, 1.3f, 2.4f), new(1.9f, 3.6f))
                    .Paint(Colour.Grey(0.3f), Finish.Ground)
                    .Taper(new(0, 1.3f, 0), new(1.7f, 0.3f, 3.3f), new(0.6f, 1.6f))
        )
        {
            // The rubble starts at the rim, 1.3 up, and is 1.7 by 3.3 against the rim's 1.9 by
            // 3.6, so a narrow edge of the skip stays visible around it.
            Bulk = new(1.9f, 1.4f, 3.2f),
        };

    /// <summary>
    /// Lies on its side along x. Its middle is at 0.8 with a radius of 0.85, so it rests on the
    /// ground or slightly in it.
    /// </summary>
    public static Prop HayBale { get; } =
        new(
            "Hay Bale",
            mesh =>
                mesh.Paint(Colour.Hex(0xE2C25E), Finish.Ground)
                    .Cylinder(new(-0.7f, 0.8f, 0), new(0.7f, 0.8f, 0), 0.85f, 8)
        )
        {
            Bulk = new(1.4f, 1.6f, 1.5f),
            Range = 260,
        };

    /// <summary>
    /// One wide block stands for a pair of legs, and Around adds the hind pair by half a turn. The
    /// legs run from -0.1 to 0.35: the top is hidden in the body, whose underside is at 0.23, and
    /// the foot goes below the ground so that a small dip leaves no gap.
    /// </summary>
    public static Prop Sheep { get; } =
        new(
            "Sheep",
            mesh =>
                mesh.Paint(Palette.White)
                    .Flat()
                    .Ellipsoid(new(0, 0.55f, 0), new(0.36f, 0.32f, 0.55f), 6)
                    .Paint(Palette.Charcoal)
                    .Beam(new(0, 0.6f, 0.45f), new(0, 0.3f, 0.72f), 0.18f)
                    .Around(2, Vectors.Up, legs => legs.Block(new(0, -0.1f, 0.28f), new(0.34f, 0.45f, 0.08f)))
        )
        {
            Range = 220,
        };

    public static Prop Logs { get; } =
        new(
            "Logs",
            mesh =>
            {
                // The outline serves here as a list of middles, not as a shape: three logs at 0.35
                // and two at 0.95 in the hollows between them.
                foreach (var end in Outlines.Of(-0.7f, 0.35f, 0, 0.35f, 0.7f, 0.35f, -0.35f, 0.95f, 0.35f, 0.95f))
                {
                    // A scale of 1 keeps the size, so this only moves the hexagon to its place in
                    // the pile.
                    var round = Outlines.Ellipse(0.74f, 0.74f, 0, 6).Scaled(1, 1, end);
                    // The far ends are staggered by position: a log at x = -0.7 ends at about 2.27
                    // and one at 0.7 at about 2.73. The function gives dark wood to all the sides,
                    // which leaves the sand paint for the cut ends.
                    mesh.Paint(Palette.Sand)
                        .Loft([new(-2.5f, round), new(2.5f + end.X / 3, round)], (_, _) => Palette.DarkWood);
                }
            }
        )
        {
            Bulk = new(2.1f, 1.3f, 5),
            Range = 180,
        };

    /// <summary>
    /// One zigzag profile makes the whole pile: it bulges to 0.52 at heights 0.16, 0.48 and 0.8,
    /// one for each of three tyres, with grooves between. The last point turns inwards and down
    /// from 0.96 to 0.7, which forms the hole in the top tyre.
    /// </summary>
    public static Prop Tyres { get; } =
        new(
            "Tyres",
            mesh =>
                mesh.Paint(Palette.Rubber)
                    .Flat()
                    .Lathe(
                        default,
                        Outlines.Of(
                            0.4f,
                            0,
                            0.52f,
                            0.16f,
                            0.42f,
                            0.32f,
                            0.52f,
                            0.48f,
                            0.42f,
                            0.64f,
                            0.52f,
                            0.8f,
                            0.4f,
                            0.96f,
                            0.22f,
                            0.7f
                        ),
                        7
                    )
        )
        {
            Bulk = new(0.9f),
            Range = 90,
        };
}
