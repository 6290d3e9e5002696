/*
 * Turns the road network into a graph of lanes. Build first lays the lanes of each through road,
 * both ways, stopping short of the nodes; then, node by node, Junction joins each arriving lane to
 * the leaving ones with curved turns. A lane's Exits hold its turns, and a turn's Exits hold the
 * lane it leads into. Turns that come too close to each other are listed in each other's
 * Conflicts.
 */
namespace Brackenmoor.Content.Traffic;

/// <summary>Derives the lanes from the road network: along every through road, and across every junction.</summary>
public static class RoadLanes
{
    private const float TownKmh = 50f;
    private const float Unlimited = 1000f;
    private const float CountrySetback = 7f;
    private const float PointSpacing = 10f;
    private const int TurnPoints = 11;

    // Of the distance between a turn's ends; any less and a right turn would clip the kerb.
    private const float HandleShare = 0.52f;
    private const float SharpestTurn = 125f;

    // Two cars' half widths, and what a long one sweeps in a bend.
    private const float ConflictMetres = 4.2f;

    public static List<Lane> Build()
    {
        List<Stretch> stretches =
        [
            .. from road in ThroughRoads()
            from start in new[] { road.From, road.To }
            from index in Enumerable.Range(0, road.LanesEachWay)
            select new Stretch(road, start, index, Along(road, start, index)),
        ];
        // Each stretch is looked up by the node it leaves and grouped by the node it reaches, so
        // every junction sees both sets. The query is lazy and Junction adds to Exits, so it must
        // be enumerated just once, as the return does.
        var leaving = stretches.ToLookup(stretch => stretch.Start);
        var turns = stretches
            .GroupBy(stretch => stretch.Road.Other(stretch.Start))
            .SelectMany(arriving => Junction(arriving, leaving[arriving.Key]));
        return [.. stretches.Select(stretch => stretch.Lane), .. turns];
    }

    /// <summary>The paved roads, less those that lead only to a dead end.</summary>
    private static List<Road> ThroughRoads()
    {
        var roads = RoadNetwork.Roads.Where(road => road.Kind != RoadKind.Track).ToList();
        // Removing one spur can leave the road before it a dead end too, so the search starts
        // again until none is found. IsDeadEnd counts only the roads still in the list.
        while (roads.Find(road => IsDeadEnd(road.From) || IsDeadEnd(road.To)) is { } spur)
            roads.Remove(spur);
        return roads;

        bool IsDeadEnd(RoadNode node) => node.Roads.Count(roads.Contains) < 2;
    }

    private static float SetbackAt(RoadNode node) =>
        node.Radius + (node.IsInTown ? TownStreets.StopLineSetback : CountrySetback);

    private static Lane Along(Road road, RoadNode start, int index)
    {
        // Both distances are measured from road.From whichever way the lane runs; way puts the
        // lane on the other side of the road and decides whether the points are reversed.
        var (first, last) = (SetbackAt(road.From), road.Length - SetbackAt(road.To));
        var (offset, way) = (road.LaneOffset(index), start == road.From ? 1f : -1f);
        // A street needs only its two ends. Elsewhere the gap is at most PointSpacing: 95 m gives
        // 10 steps, so 11 points 9.5 m apart.
        var steps = road.Kind == RoadKind.Street ? 1 : Maths.CeilingToInt((last - first) / PointSpacing);
        var points = Enumerable
            .Range(0, steps + 1)
            .Select(step => road.PointAt(Maths.Lerp(first, last, (float)step / steps), offset * way));
        // Shoulder is the room from the lane's middle to its outer edge. On a road 12 m wide with
        // two lanes each way, a lane takes 3 m, so index 1 ends 6 m out, and its own offset is
        // taken from that.
        return new([.. way > 0f ? points : points.Reverse()])
        {
            SpeedLimit = road.Kind == RoadKind.Street ? TownKmh : Unlimited,
            Shoulder = road.Width / 2f / road.LanesEachWay * (index + 1) - offset,
            PassingRoom = 2f * road.LaneOffset(),
        };
    }

    private static List<Lane> Junction(IEnumerable<Stretch> arriving, IEnumerable<Stretch> leaving)
    {
        List<(Lane From, Lane Turn)> turns = [];
        foreach (var from in arriving)
        {
            // No lane turns back into its own road. Between roads of one kind a car keeps its lane
            // index; where the kind changes, it may enter any lane.
            var ways = leaving.Where(to =>
                to.Road != from.Road && (to.Road.Kind != from.Road.Kind || to.Index == from.Index)
            );
            var choices = ways.Select(to => Turn(from.Lane, to.Lane)).OrderBy(turn => MathF.Abs(turn.Bend));
            // The straightest way is kept however sharp it is, so a lane with any way on has an
            // exit. The turns are read back from Exits below because enumerating choices again
            // would build new lanes.
            from.Lane.Exits.AddRange(choices.Where((turn, rank) => rank == 0 || MathF.Abs(turn.Bend) < SharpestTurn));
            turns.AddRange(from.Lane.Exits.Select(turn => (from.Lane, turn)));
        }
        // Needs the junction's full list of turns, hence a second pass. Turns out of the same lane
        // are not conflicts.
        foreach (var (from, turn) in turns)
            turn.Conflicts.AddRange(
                turns.Where(other => other.From != from && Cross(turn, other.Turn)).Select(other => other.Turn)
            );
        return [.. turns.Select(each => each.Turn)];
    }

    /// <summary>
    /// Compares the sampled points and not the lines between them, and ignores height.
    /// </summary>
    private static bool Cross(Lane first, Lane second) =>
        first.Points.Any(point => second.Points.Any(other => point.FlatDistanceTo(other) < ConflictMetres));

    /// <summary>
    /// A cubic curve whose handles follow the two lanes' directions, so that a car enters and
    /// leaves without a kink. Ends 10 m apart give handles of 5.2 m.
    /// </summary>
    private static Lane Turn(Lane from, Lane to)
    {
        var handle = HandleShare * from.End.DistanceTo(to.Start);
        Vector3[] hull =
        [
            from.End,
            from.End + from.DirectionAt(from.Length) * handle,
            to.Start - to.DirectionAt(0f) * handle,
            to.Start,
        ];
        return new([.. Enumerable.Range(0, TurnPoints).Select(i => Grounded(Bezier(hull, i / (TurnPoints - 1f))))])
        {
            IsTurn = true,
            SpeedLimit = MathF.Min(from.SpeedLimit, to.SpeedLimit),
            Shoulder = MathF.Min(from.Shoulder, to.Shoulder),
            Exits = { to },
        };
    }

    /// <summary>
    /// Only ever lifts a point to the ground; one that is already above it keeps its height.
    /// </summary>
    private static Vector3 Grounded(Vector3 point) => point with { Y = MathF.Max(point.Y, Terrain.Under(point).Y) };

    /// <summary>
    /// Blends each neighbouring pair by t and repeats with one point fewer, from four down to the
    /// one on the curve. The hull must not be empty.
    /// </summary>
    private static Vector3 Bezier(Vector3[] hull, float t) =>
        hull.Length == 1 ? hull[0] : Bezier([.. hull.Zip(hull[1..], (a, b) => Vector3.Lerp(a, b, t))], t);

    /// <summary>One lane of a road, with the node that it leaves. Index 0 is the innermost.</summary>
    private sealed record Stretch(Road Road, RoadNode Start, int Index, Lane Lane);
}
