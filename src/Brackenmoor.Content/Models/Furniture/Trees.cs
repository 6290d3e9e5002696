/*
 * Builds vegetation and stones as shared Prop values whose meshes are made once, on first use.
 * Five trees go through Broadleaf, which pairs NearTree with the much cheaper FarTree; the pine
 * has two forms of its own, and the palm, bush and boulder have one. Lump supplies the rough balls
 * for near crowns, bushes and boulders. Its shape depends only on its arguments, so copies differ
 * by placing and by a colour such as Tint gives.
 */
namespace Brackenmoor.Content.Models.Furniture;

/// <summary>Trees, bushes and stones. Each has a form of a few triangles for the distance.</summary>
public static class Trees
{
    private const float TownRange = 520f;
    /// <summary>
    /// Must stay above the props: static initialisers run in the order written, and the trees copy
    /// this into Bulk at once. Placed below them it would still be zero, and they would lose their
    /// colliders.
    /// </summary>
    private static readonly Vector3 Trunk = new(0.5f, 6, 0.5f);

    /// <summary>
    /// The crown is its radius across and its radius up, and the last number is the height of the
    /// trunk's top, about which the crown is built.
    /// </summary>
    public static Prop Oak { get; } = Broadleaf("Oak", Colour.Hex(0x5FA548), Palette.DarkWood, new(3.5f, 2.9f), 6.2f);
    public static Prop Birch { get; } =
        Broadleaf("Birch", Colour.Hex(0x9CC455), Palette.Plaster, new(2.3f, 3.1f), 6.6f);
    public static Prop Maple { get; } = Broadleaf("Maple", Colour.Hex(0xD5A940), Palette.DarkWood, new(3f, 2.7f), 5.8f);
    public static Prop Blossom { get; } =
        Broadleaf("Blossom", Colour.Hex(0xF2B5C4), Palette.DarkWood, new(2.9f, 2.1f), 4.8f);
    public static Prop Poplar { get; } =
        Broadleaf("Poplar", Colour.Hex(0x4F9650), Palette.DarkWood, new(1.7f, 5.4f), 7.4f);

    public static Prop Pine { get; } =
        new(
            "Pine",
            mesh =>
            {
                // The trunk starts 0.6 below the origin, so its foot stays buried where the ground
                // falls away, and ends at 3, inside the lowest tier.
                mesh.Paint(Palette.DarkWood).Lathe(default, Outlines.Of(0.38f, -0.6f, 0.25f, 3), 4, caps: false).Flat();
                // Three cones, each narrower and higher than the last: radii 3.3, 2.5 and 1.7,
                // with bases at 2.3, 5.2 and 8.1. Each base is below the tip of the cone beneath,
                // so no gap shows. The last tip, at 12.8, matches that of the far form. Pop undoes
                // each turn before the next tier sets its own.
                for (var tier = 0; tier < 3; tier++)
                    mesh.Paint(Palette.Forest.Shade(0.92f + tier * 0.12f), Finish.Foliage)
                        .Push(default, new(0, tier * 25, 0))
                        .Lathe(default, Outlines.Of(3.3f - tier * 0.8f, 2.3f + tier * 2.9f, 0, 8.2f + tier * 2.3f), 6)
                        .Pop();
            },
            mesh =>
                mesh.Paint(Palette.Forest, Finish.Foliage)
                    .Smooth(100)
                    .Lathe(default, Outlines.Of(3.9f, 1, 0, 12.8f), 4, caps: false)
        )
        {
            Material = Material.SeeThroughCrown,
            Bulk = Trunk,
            Range = TownRange,
            DetailRange = 120,
        };

    /// <summary>
    /// The fronds are pushed to (0.9, 7.5, 0), the end of the leaning trunk, so the two points must
    /// move together. Each frond rises to a shared edge at z 1.8 and then droops.
    /// </summary>
    public static Prop Palm { get; } =
        new(
            "Palm",
            mesh =>
                mesh.Paint(Palette.Wood)
                    .Tube([new(0, -0.4f, 0), new(0.2f, 3.5f, 0), new(0.9f, 7.5f, 0)], [0.32f, 0.22f, 0.17f], 5)
                    .Push(new(0.9f, 7.5f, 0))
                    .Paint(Colour.Hex(0x4FA050), Finish.Foliage)
                    .Around(
                        7,
                        Vectors.Up,
                        frond =>
                            frond
                                .Sheet(default, new(-0.6f, 0.7f, 1.8f), new(0.6f, 0.7f, 1.8f))
                                .Sheet(new(-0.6f, 0.7f, 1.8f), new(0, -0.7f, 3.9f), new(0.6f, 0.7f, 1.8f))
                    )
        )
        {
            Material = Material.SeeThroughCrown,
            Bulk = Trunk,
            Range = 450,
        };

    public static Prop Bush { get; } =
        new(
            "Bush",
            mesh => Lump(mesh.Paint(Colour.Hex(0x559548), Finish.Foliage), new(0, 0.45f, 0), new(1.1f, 0.85f), 5)
        )
        {
            Material = Material.SeeThroughNear,
            Range = 170,
            CastsShadow = false,
        };

    public static Prop Boulder { get; } =
        new("Boulder", mesh => Lump(mesh.Paint(Palette.Rock.Shade(1.1f)), new(0, 0.4f, 0), new(1.6f, 1.2f), 5))
        {
            // Smaller than the stone, which has a radius of about 1.6, so its rough outer edge is
            // not solid.
            Bulk = new(2, 1.3f, 2),
            Range = 380,
        };

    /// <summary>The trees of the streets, parks and woods, under whose crowns a camera may pass.</summary>
    public static IReadOnlyList<Prop> Crowned => [Oak, Birch, Maple, Blossom, Poplar, Pine, Palm];

    /// <summary>A tint that sets one tree off from its neighbours.</summary>
    public static Colour Tint(Rng rng) =>
        new Colour(rng.Range(0.82f, 1f), rng.Range(0.93f, 1f), rng.Range(0.8f, 1f)) * rng.Range(0.86f, 1f);

    /// <summary>
    /// Both forms draw the trunk in the paint they are given, so the bark is set here first.
    /// Prop.Copies turns the share into a ThinningDistance of 520 * 0.55 = 286.
    /// </summary>
    private static Prop Broadleaf(string name, Colour leaves, Colour bark, Vector2 crown, float height) =>
        new(
            name,
            mesh => NearTree(mesh.Paint(bark), leaves, crown, height),
            mesh => FarTree(mesh.Paint(bark), leaves, crown, height)
        )
        {
            Bulk = Trunk,
            Range = TownRange,
            DetailRange = 80,
            ThinnedShare = 0.55f,
            Material = Material.SeeThroughCrown,
        };

    private static void NearTree(MeshBuilder mesh, Colour leaves, Vector2 crown, float height)
    {
        mesh.Smooth(100).Lathe(default, Outlines.Of(0.32f, -0.6f, 0.14f, height), 4, caps: false);
        Lump(mesh.Paint(leaves.Shade(1.06f), Finish.Foliage), new(0, height + crown.Y * 0.3f, 0), crown * 0.78f, 5);
        // Three smaller clumps around the trunk at headings 0, 125 and 250, each higher and
        // lighter than the last. For the oak they sit at heights of about 4.98, 5.33 and 5.68,
        // below the main clump at 7.07.
        for (var i = 0; i < 3; i++)
        {
            var bough =
                Vectors.FromHeading(i * 125) * crown.X * 0.5f + Vectors.Up * (height - crown.Y * (0.42f - 0.12f * i));
            Lump(mesh.Paint(leaves.Shade(0.88f + 0.07f * i), Finish.Foliage), bough, crown * 0.6f, 4);
        }
    }

    // A twisted drum of fourteen triangles, shaded as a ball, on a trunk of two.
    private static void FarTree(MeshBuilder mesh, Colour leaves, Vector2 crown, float height)
    {
        mesh.Sheet(new(-0.45f, -0.5f, 0), new(0, height, 0), new(0.45f, -0.5f, 0)).Paint(leaves, Finish.Foliage);
        // Each pass adds two side triangles and one down to the lowest point. At i = 3, Low(4) has
        // heading 360, which meets Low(0) and closes the ring.
        for (var i = 0; i < 4; i++)
            mesh.Triangle(Low(i), Low(i + 1), High(i))
                .Triangle(High(i), Low(i + 1), High(i + 1))
                .Triangle(Low(i + 1), Low(i), Vectors.Up * (height - crown.Y * 1.2f));
        mesh.Quad(High(0), High(1), High(2), High(3));
        // Blends half of each face's normal with the direction out from the crown's centre, so the
        // few flat faces take light like a ball. It runs last because it must reach vertices
        // already made.
        foreach (ref var vertex in mesh.Vertices)
            vertex.Normal = (vertex.Normal * 0.5f + (vertex.Position - Vectors.Up * height).Normalised()).Normalised();

        Vector3 Low(int i) => Vectors.FromHeading(i * 90) * crown.X * 1.18f + Vectors.Up * (height - crown.Y * 0.3f);
        // Turned 45 degrees from the low ring, which gives the drum its twist.
        Vector3 High(int i) =>
            Vectors.FromHeading(i * 90 + 45) * crown.X * 0.62f + Vectors.Up * (height + crown.Y * 0.9f);
    }

    /// <summary>A faceted ball of two staggered rings, with a radius across and a radius up.</summary>
    private static void Lump(MeshBuilder mesh, Vector3 centre, Vector2 radii, int sides)
    {
        // Even steps are corners of the low ring and odd steps of the high one. Each side adds two
        // triangles between the rings, one to the top point and one to the bottom, so five sides
        // make twenty.
        for (var i = 0; i < sides; i++)
        {
            Vector3 low = Corner(2 * i),
                high = Corner(2 * i + 1),
                nextLow = Corner(2 * i + 2),
                nextHigh = Corner(2 * i + 3);
            mesh.Triangle(low, nextLow, high)
                .Triangle(high, nextLow, nextHigh)
                .Triangle(high, nextHigh, centre + Vectors.Up * radii.Y)
                .Triangle(nextLow, low, centre + Vectors.Down * radii.Y * 0.85f);
        }

        Vector3 Corner(int step)
        {
            // Wraps the last side onto the first corners: with five sides, steps 10 and 11 become
            // 0 and 1. Without it the hash would get a new step and the ring would not close.
            step %= 2 * sides;
            var rise = (step % 2 == 0 ? -0.38f : 0.5f) + (Noise.Hash(step, sides) - 0.5f) * 0.25f;
            return centre
                + Vectors.FromHeading(step * 180f / sides) * radii.X * (step % 2 == 0 ? 1 : 0.86f)
                + Vectors.Up * rise * radii.Y;
        }
    }
}
