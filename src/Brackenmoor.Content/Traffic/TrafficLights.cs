/*
 * Places the lit lenses on the big city's corner posts and gives the lanes their signals. AddTo
 * sorts the posts into SignalCount groups, and AddSignal makes one TrafficSignal for each group,
 * with one instanced renderer per lens colour covering all its posts. Each lane that ends at a
 * post facing it then gets that group's signal, so the lanes must be complete before AddTo runs.
 */
namespace Brackenmoor.Content.Traffic;

/// <summary>Lights the lenses of the capital's traffic lights, and ties each light to the lane that it faces.</summary>
public static class TrafficLights
{
    private const int SignalCount = 2;
    private const float LaneReach = 7f;

    /// <summary>
    /// Red, amber and green from the top down; a signal's Lamps keep this order.
    /// </summary>
    private static readonly Mesh[] Lenses = [Lens(0xFF3324, 3.55f), Lens(0xFFB22E, 3.2f), Lens(0x35F07A, 2.85f)];

    public static TrafficSignal[] AddTo(SceneObject root, IReadOnlyList<Lane> lanes)
    {
        var posts = Posts(Towns.BigCity).ToLookup(post => SignalOf(post, Towns.BigCity));
        return [.. Enumerable.Range(0, SignalCount).Select(index => AddSignal(root, [.. posts[index]], lanes))];
    }

    /// <summary>
    /// Takes one corner post and turns it about the block in quarter turns, which gives four posts
    /// a block.
    /// </summary>
    private static IEnumerable<Place> Posts(Town town) =>
        from block in town.Blocks
        from side in Enumerable.Range(0, 4)
        let post = TownStreets.CornerPost(town)
        select new Place("Block", block, side * 90).Offset(post.Position.X, post.Position.Z, post.Heading);

    /// <summary>Crossing streets take turns, and neighbouring junctions are out of step like a chessboard.</summary>
    private static int SignalOf(Place post, Town town)
    {
        var junction = Vector2.Round((post.Position - town.Corner).Xz() / town.Pitch);
        // A quarter turn or a step to the next junction changes the sum by one, and so the group.
        // Junction (2, 1) gives 1 at heading 0, 0 at 90 and 1 again at 180, so opposite posts
        // agree. Abs is needed because the remainder of a negative number is negative, which would
        // match no group.
        return Math.Abs(Maths.RoundToInt(junction.X + junction.Y + post.Heading / 90f)) % SignalCount;
    }

    private static TrafficSignal AddSignal(SceneObject root, Place[] posts, IReadOnlyList<Lane> lanes)
    {
        var instances = Array.ConvertAll(posts, post => new MeshInstance(post.Position, post.Heading));
        var signal = new TrafficSignal { Lamps = Array.ConvertAll(Lenses, AddLamps) };
        // Turns are left out, so a signal governs only the lane that leads up to the junction.
        foreach (var lane in lanes.Where(lane => !lane.IsTurn && posts.Any(post => Faces(post, lane))))
            lane.Signal = signal;
        return signal;

        SceneObject AddLamps(Mesh lens) =>
            root.AddChild("Signal Lamps")
                .With(
                    new InstancedRenderer
                    {
                        Mesh = lens,
                        Instances = instances,
                        FarDistance = StreetProps.TrafficLight.Range,
                        CastsShadow = false,
                    }
                );
    }

    /// <summary>
    /// The lane must end near the post and run against its forward direction; for unit vectors,
    /// -0.9 allows about 26 degrees either side of head on.
    /// </summary>
    private static bool Faces(Place post, Lane lane) =>
        lane.End.DistanceTo(post) < LaneReach && Vector3.Dot(lane.DirectionAt(lane.Length), post.Forward) < -0.9f;

    private static Mesh Lens(int colour, float height) =>
        new MeshBuilder()
            .Paint(Colour.Hex(colour), Finish.Glow)
            .Push(new(0f, height, 0.19f), new(90f, 0f, 0f))
            .Disc(default, 0.18f, 0f, 8)
            .Pop()
            .Build();
}
