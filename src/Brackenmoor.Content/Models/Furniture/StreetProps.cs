/*
 * Holds outdoor fittings as shared Prop values, from lamps and signs to shop fronts and flower
 * beds. Each value stores a draw action that runs once, when its mesh is first read, so setting up
 * the class builds no geometry. The lamp and the shop window also carry a cheaper draw action,
 * which Prop.Copies hands over as the far mesh along with DetailRange. Where a Bulk is set, it is
 * a plain box about the origin and often leaves out parts that overhang or stand apart; where none
 * is set, Prop.Create adds no collider.
 */
namespace Brackenmoor.Content.Models.Furniture;

/// <summary>The furniture of streets and squares.</summary>
public static class StreetProps
{
    /// <summary>
    /// Read only inside draw actions, which run when a mesh is first wanted and not while the class
    /// is being set up.
    /// </summary>
    private static readonly Colour Iron = Colour.Hex(0x3A4650);

    /// <summary>Its arm reaches out along +z.</summary>
    public static Prop Lamp { get; } =
        new(
            "Street Lamp",
            mesh =>
                mesh.Paint(Iron)
                    .Taper(default, new(0.34f, 1, 0.34f), new(0.2f))
                    .Tube([new(0, 1, 0), new(0, 6.6f, 0), new(0, 7.3f, 0.6f), new(0, 7.4f, 1.6f)], 0.08f, 4)
                    .Taper(new(0, 7.32f, 1.9f), new(0.5f, 0.18f, 1), new(0.3f, 0.8f))
                    .Paint(Palette.Lamp, Finish.NightGlow)
                    .Box(new(0, 7.26f, 1.9f), new(0.4f, 0.12f, 0.8f)),
            mesh =>
                mesh.Paint(Iron)
                    .Taper(default, new(0.26f, 8.6f, 0.26f), default)
                    .Paint(Palette.Lamp, Finish.NightGlow)
                    .Taper(new(0, 7.5f, 1), new(0.5f, -0.4f, 2.4f), default)
        )
        {
            // The box follows the post alone. The lamp head, centred at z 1.9, hangs outside it,
            // so things can pass beneath.
            Material = Material.SeeThroughNear,
            Bulk = new(0.25f, 7, 0.25f),
            Range = 220,
            DetailRange = 60,
        };

    /// <summary>The pool of light under a lamp.</summary>
    public static Prop Lamplight { get; } =
        new(
            "Lamplight",
            mesh =>
            {
                // The pool is centred at z 3, out on the side the lamp's arm reaches to, and lies
                // 0.08 up to stay clear of the ground.
                mesh.Paint(Colour.Hex(0xFFC47A) * 0.5f).Disc(new(0, 0.08f, 3), 11, 0, 8);
                // Keeps the colour at the middle of the disc and turns the rim black. Under
                // additive blending black adds nothing, so the light fades smoothly from the
                // centre to the edge. This must come after Disc, which makes the vertices, and
                // needs the ref variable so that the write reaches the builder's own vertices.
                foreach (ref var vertex in mesh.Vertices)
                    vertex.Colour = vertex.Position.FlatDistanceTo(new(0, 0, 3)) < 1 ? vertex.Colour : Colour.Black;
            }
        )
        {
            // The with expression makes a changed copy, so other users of Material.Additive are
            // not limited to the night.
            Material = Material.Additive with { ShowsOnlyAtNight = true },
            Range = 600,
            CastsShadow = false,
        };

    /// <summary>Its lenses are dark: <see cref="TrafficLights"/> lights them.</summary>
    public static Prop TrafficLight { get; } =
        new(
            "Traffic Light",
            mesh =>
                mesh.Paint(Iron)
                    .Block(default, new(0.14f, 2.7f, 0.14f))
                    .Paint(Palette.Charcoal)
                    .Box(new(0, 3.2f, 0), new(0.42f, 1.15f, 0.32f))
                    .Paint(Colour.Hex(0x6E2228))
                    .Panel(new(0, 3.55f, 0.17f), 0.24f, 0.24f)
                    .Paint(Colour.Hex(0x6B4C17))
                    .Panel(new(0, 3.2f, 0.17f), 0.24f, 0.24f)
                    .Paint(Colour.Hex(0x1F5A3A))
                    .Panel(new(0, 2.85f, 0.17f), 0.24f, 0.24f)
        )
        {
            // The lenses sit 0.35 apart about the middle of the housing, at heights 3.55, 3.2 and
            // 2.85, and 0.01 ahead of its front face at z 0.16. Anything drawn over them has to
            // follow these positions.
            Material = Material.SeeThroughNear,
            Bulk = new(0.2f, 3.6f, 0.2f),
        };

    /// <summary>Its outlet is at <see cref="HydrantOutlet"/>.</summary>
    public static Prop Hydrant { get; } =
        new(
            "Hydrant",
            mesh =>
                mesh.Paint(Palette.EngineRed, Finish.Paint)
                    .Lathe(
                        default,
                        Outlines.Of(0.22f, 0, 0.15f, 0.1f, 0.15f, 0.68f, 0.2f, 0.72f, 0.12f, 0.88f, 0, 0.95f),
                        6
                    )
                    .Paint(Coat.Chrome)
                    .Beam(new(-0.25f, 0.52f, 0), new(0.25f, 0.52f, 0), 0.12f)
                    .Beam(new(0, 0.46f, 0), HydrantOutlet, 0.15f)
        )
        {
            // With no Bulk set, a hydrant made by Prop.Create has no collider.
            Range = 90,
        };

    /// <summary>
    /// Given in the hydrant's own space, so a user must apply the copy's position and turn. The
    /// mesh ends its front nozzle at this same point, which keeps the two together when the value
    /// changes.
    /// </summary>
    public static Vector3 HydrantOutlet => new(0, 0.46f, 0.26f);

    /// <summary>
    /// One leg piece on each side carries both seat and back: it is 0.62 high, passing the seat at
    /// 0.42 and just overlapping the foot of the back rest at 0.6.
    /// </summary>
    public static Prop Bench { get; } =
        new(
            "Bench",
            mesh =>
                mesh.Paint(Palette.Wood)
                    .Block(new(0, 0.42f, 0), new(1.9f, 0.07f, 0.5f))
                    .Block(new(0, 0.6f, -0.26f), new(1.9f, 0.32f, 0.06f))
                    .Paint(Iron)
                    .Mirrored(leg => leg.Block(new(0.8f, 0, -0.05f), new(0.07f, 0.62f, 0.5f)))
        )
        {
            Bulk = new(1.9f, 0.9f, 0.55f),
            Range = 80,
        };

    /// <summary>
    /// The outline is pairs of radius and height: 0.24 at the ground, 0.3 at 0.85, then in to 0.16
    /// at the top.
    /// </summary>
    public static Prop Bin { get; } =
        new(
            "Bin",
            mesh => mesh.Paint(Colour.Hex(0x3F6B52)).Lathe(default, Outlines.Of(0.24f, 0, 0.3f, 0.85f, 0.16f, 1), 6)
        )
        {
            Range = 70,
        };

    public static Prop BusShelter { get; } =
        new(
            "Bus Shelter",
            mesh =>
                mesh.Paint(Palette.Teal)
                    .Box(new(0, 2.5f, 0.2f), new(4, 0.14f, 1.5f))
                    .Mirrored(post => post.Block(new(1.85f, 0, -0.3f), new(0.1f, 2.5f, 0.3f)))
                    .Paint(Palette.PaleBlue, Finish.Glass)
                    .Block(new(-0.6f, 0.4f, -0.35f), new(2.4f, 1.9f, 0.04f))
                    .Paint(Palette.SafetyYellow, Finish.NightGlow)
                    .Block(new(1.2f, 0.4f, -0.35f), new(1.1f, 1.9f, 0.08f))
                    .Paint(Palette.Wood)
                    .Block(new(-0.5f, 0.45f, -0.1f), new(2.2f, 0.06f, 0.4f))
        )
        {
            // Only 0.6 deep, so the roof, whose front edge is at z 0.95, overhangs ground that
            // stays open to walk on.
            Bulk = new(3.8f, 2.5f, 0.6f),
        };

    /// <summary>
    /// The white triangle stands at z 0.08, ahead of the plate's front face at 0.065.
    /// </summary>
    public static Prop RoadSign { get; } =
        new(
            "Road Sign",
            mesh =>
                mesh.Paint(Palette.Steel)
                    .Block(default, new(0.07f, 2.9f, 0.07f))
                    .Paint(Palette.Blue)
                    .Box(new(0, 2.6f, 0.05f), new(0.7f, 0.7f, 0.03f))
                    .Paint(Palette.White)
                    .Triangle(new(0.26f, 2.38f, 0.08f), new(0, 2.84f, 0.08f), new(-0.26f, 2.38f, 0.08f))
        )
        {
            Material = Material.SeeThroughNear,
            Range = 80,
        };

    /// <summary>Takes a tint.</summary>
    public static Prop Parasol { get; } =
        new(
            "Parasol",
            mesh =>
                mesh.Paint(Palette.White)
                    .Block(default, new(0.06f, 2.3f, 0.06f))
                    .Flat()
                    .Lathe(
                        default,
                        Outlines.Of(1.5f, 2.1f, 0, 2.7f),
                        8,
                        (_, band) => band % 2 == 0 ? Colour.White : Colour.Grey(0.78f)
                    )
        )
        {
            // The canopy's stripes alternate white and grey by band, so a tint colours both and
            // keeps them apart. The number of sides, 8, must stay even, or two bands of the same
            // shade would meet where the ring closes.
            Material = Material.SeeThroughNear,
            Range = 260,
        };

    public static Prop CafeTable { get; } =
        new(
            "Cafe Table",
            mesh =>
                mesh.Paint(Palette.White)
                    .Lathe(default, Outlines.Of(0.05f, 0, 0.05f, 0.72f, 0.55f, 0.74f, 0.55f, 0.78f), 8)
                    .Paint(Palette.Wood)
                    .Mirrored(chair =>
                        chair
                            .Taper(new(0.9f, 0, 0), new(0.3f, 0.46f, 0.3f), new(0.44f))
                            .Block(new(1.12f, 0.46f, 0), new(0.05f, 0.45f, 0.44f))
                    )
        )
        {
            // Covers the table only. The chairs are centred 0.9 out on either side, beyond the
            // box's edge at 0.5.
            Bulk = new(1, 0.8f, 1),
            Range = 90,
        };

    /// <summary>Takes a tint.</summary>
    public static Prop MarketStall { get; } =
        new(
            "Market Stall",
            mesh =>
                mesh.Paint(Palette.Wood, Finish.Planks)
                    .Block(default, new(3.2f, 0.9f, 1.6f))
                    .Mirrored(post => post.Block(new(1.55f, 0, 0), new(0.08f, 2.8f, 0.08f)))
                    .Paint(Palette.Flame)
                    .Taper(new(-0.8f, 0.9f, 0), new(1.2f, 0.25f, 1.3f), new(0.8f))
                    .Paint(Palette.Grass)
                    .Taper(new(0.8f, 0.9f, 0), new(1.2f, 0.25f, 1.3f), new(0.8f))
                    .Around(2, Vectors.Up, side => side.Awning(new(0, 2.9f, 0), 3.6f, Colour.Grey(0.7f)))
        )
        {
            // The box is about as high as the counter, so the posts and the awning at 2.9 are not
            // solid.
            Material = Material.SeeThroughNear,
            Bulk = new(3.2f, 1, 1.6f),
            Range = 220,
        };

    /// <summary>
    /// Both beds come from FlowerBed and share the name "Flower Bed", so objects made from them
    /// cannot be told apart by name. The first colour fills two thirds of the blooms.
    /// </summary>
    public static Prop YellowFlowers { get; } = FlowerBed(Palette.SafetyYellow, Palette.Flame);
    public static Prop PinkFlowers { get; } = FlowerBed(Colour.Hex(0xF08AB0), Palette.White);

    /// <summary>Hangs on a wall, with its sill 0.7 m up.</summary>
    public static Prop ShopWindow { get; } =
        new(
            "Shop Window",
            mesh =>
            {
                // The glass runs from 0.7 to 2.9. The far form's single panel, 2.2 high and
                // centred at 1.8, covers the same heights, so change the two together or the
                // window will jump at DetailRange.
                mesh.Opening(
                        new(0, 0.7f, 0),
                        new(2.8f, 2.2f),
                        new(Palette.Glass.Shade(1.25f), Finish.ShopGlass),
                        Palette.White
                    )
                    .Paint(Palette.White)
                    .Panel(new(0, 2.35f, 0.1f), 2.8f, 0.06f)
                    .Block(new(0, 0.58f, 0.08f), new(3.15f, 0.12f, 0.24f));
                // Four blocks of colour stand for goods on show. They read ContainerColours from 1
                // to 4, so that list needs at least five entries.
                for (var i = 0; i < 4; i++)
                {
                    // Works out as ((i * 5) % 3) * 0.17 on top of 0.3, which gives heights of 0.3,
                    // 0.64, 0.47 and 0.3.
                    var height = 0.3f + i * 5 % 3 * 0.17f;
                    // Adding half the height to 0.7 rests each block on the sill, whatever its
                    // size.
                    mesh.Paint(Colour.Lerp(YardProps.ContainerColours[i + 1], Palette.PaleBlue, 0.35f))
                        .Panel(new((i - 1.5f) * 0.62f, 0.7f + height / 2, 0.09f), 0.42f, height);
                }
            },
            mesh => mesh.Paint(Palette.Glass.Shade(1.25f), Finish.ShopGlass).Panel(new(0, 1.8f, 0.08f), 2.9f, 2.2f)
        )
        {
            Range = 240,
            DetailRange = 80,
            CastsShadow = false,
        };

    /// <summary>
    /// An upright bar splits the glass into two leaves, with a crossbar at 2.33 and a kick plate
    /// over the lowest 0.34.
    /// </summary>
    public static Prop ShopDoor { get; } =
        new(
            "Shop Door",
            mesh =>
                mesh.Opening(default, new(1.8f, 2.85f), new(Palette.Glass, Finish.ShopGlass), Palette.White)
                    .Paint(Palette.White)
                    .Panel(new(0, 1.15f, 0.1f), 0.1f, 2.3f)
                    .Panel(new(0, 2.33f, 0.1f), 1.8f, 0.1f)
                    .Panel(new(0, 0.17f, 0.1f), 1.8f, 0.34f)
        )
        {
            Range = 130,
            CastsShadow = false,
        };

    /// <summary>
    /// The cloth is two sheets that meet at x 1.3. Their shared corners, at heights 9.8 and 8.3 and
    /// z 0.25, must stay equal or the flag will split. The free end swings back to z -0.1, which
    /// makes the ripple.
    /// </summary>
    public static Prop Flag { get; } =
        new(
            "Flag",
            mesh =>
                mesh.Paint(Palette.White)
                    .Taper(default, new(0.18f, 10, 0.18f), new(0.08f))
                    .Paint(Palette.EngineRed)
                    .Sheet(new(0, 9.9f, 0), new(1.3f, 9.8f, 0.25f), new(1.3f, 8.3f, 0.25f), new(0, 8.4f, 0))
                    .Paint(Palette.SafetyYellow)
                    .Sheet(
                        new(1.3f, 9.8f, 0.25f),
                        new(2.6f, 9.6f, -0.1f),
                        new(2.6f, 8.1f, -0.1f),
                        new(1.3f, 8.3f, 0.25f)
                    )
        )
        {
            Material = Material.SeeThroughNear,
            Bulk = new(0.2f, 10, 0.2f),
            Range = 250,
        };

    /// <summary>A marker post for the edge of a country road.</summary>
    public static Prop Bollard { get; } =
        new(
            "Bollard",
            mesh =>
                mesh.Paint(Palette.White)
                    .Block(default, new(0.14f, 0.8f, 0.14f))
                    .Paint(Palette.Flame, Finish.NightGlow)
                    .Block(new(0, 0.8f, 0), new(0.14f, 0.2f, 0.14f))
        )
        {
            // The post is 0.8 high and the glowing cap adds 0.2. No Bulk is set, so Prop.Create
            // adds no collider.
            Range = 140,
            CastsShadow = false,
        };

    /// <summary>
    /// Makes a planter: a brick trough, a mound of soil and twelve pointed blooms.
    /// </summary>
    private static Prop FlowerBed(Colour blooms, Colour others) =>
        new(
            "Flower Bed",
            mesh =>
            {
                mesh.Paint(Palette.Plaster, Finish.Brick)
                    .Block(default, new(3, 0.35f, 1.2f))
                    .Paint(Palette.Forest, Finish.Ground)
                    .Taper(new(0, 0.35f, 0), new(2.8f, 0.2f, 1), new(2.6f, 0.8f));
                // Every third bloom, from the first, takes the second colour, which makes four of
                // twelve. They run from x -1.15 to 1.16, inside the 2.6 wide top of the soil, and
                // start at 0.55, where the 0.35 trough and 0.2 mound end. The hash of i shifts
                // each one off the centre line.
                for (var i = 0; i < 12; i++)
                    mesh.Paint(i % 3 == 0 ? others : blooms)
                        .Taper(
                            new(i * 0.21f - 1.15f, 0.55f, (Noise.Hash(i, 3) - 0.5f) * 0.7f),
                            new(0.26f, 0.2f, 0.26f),
                            default
                        );
            }
        )
        {
            Range = 100,
        };
}
