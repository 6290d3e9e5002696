namespace Brackenmoor.Content.Island.Streets;

/// <summary>All the island's roads as one connected graph. Traffic keeps to the right.</summary>
public static class RoadNetwork
{
    private const float RouteSpacing = 10f;
    private static readonly Lazy<Road[]> Graph = new(Build);

    public static IReadOnlyList<Road> Roads => Graph.Value;

    /// <summary>The road nearest to a point, and how far along it the nearest spot lies.</summary>
    public static (Road Road, float Distance) Nearest(Vector3 point) =>
        Roads
            .Select(road => (Road: road, Distance: road.DistanceAlong(point)))
            .MinBy(spot => spot.Road.PointAt(spot.Distance).DistanceTo(point));

    /// <summary>The spot in the nearest lane to a point, facing with the traffic.</summary>
    public static Place LaneNear(Vector3 point)
    {
        var (road, distance) = Nearest(point);
        var middle = new Place("Road", road.PointAt(distance), road.HeadingAt(distance));
        return middle
            .Offset(0, 0, middle.ToLocal(point).X < 0 ? 180 : 0)
            .Offset(road.LaneOffset(road.LanesEachWay - 1), 0);
    }

    /// <summary>
    /// The shortest way by road between the spots nearest to two points, as points about ten metres apart that lie
    /// <paramref name="right"/> of the middle line.
    /// </summary>
    public static List<Vector3> Route(Vector3 from, Vector3 to, float right = 0f)
    {
        var (first, start) = Nearest(from);
        var (last, end) = Nearest(to);
        List<(Road Road, float From, float To)> legs =
            first == last ? [(first, start, end)] : Legs(first, start, last, end);
        var route = new List<Vector3>();
        foreach (var (road, legStart, legEnd) in legs)
        {
            // Points sit mid-step, which keeps those of an offset lane out of the corners of a junction.
            var steps = Maths.RoundToInt(MathF.Abs(legEnd - legStart) / RouteSpacing);
            for (var step = 0; step < steps; step++)
                route.Add(
                    road.PointAt(
                        Maths.Lerp(legStart, legEnd, (step + 0.5f) / steps),
                        right * Maths.Sign(legEnd - legStart)
                    )
                );
        }
        route.Add(last.PointAt(end, right * Maths.Sign(legs[^1].To - legs[^1].From)));
        return route;
    }

    private static List<(Road Road, float From, float To)> Legs(Road first, float start, Road last, float end)
    {
        var best = new Dictionary<RoadNode, (float Cost, Road? Via)>();
        var open = new PriorityQueue<(RoadNode Node, Road? Via), float>([
            ((first.From, null), start),
            ((first.To, null), first.Length - start),
        ]);
        while (open.TryDequeue(out var reached, out var cost))
        {
            if (!best.TryAdd(reached.Node, (cost, reached.Via)))
                continue;
            foreach (var road in reached.Node.Roads)
                open.Enqueue((road.Other(reached.Node), road), cost + road.Length);
        }

        var node = best[last.From].Cost + end < best[last.To].Cost + last.Length - end ? last.From : last.To;
        List<(Road, float, float)> legs = [(last, DistanceOf(node, last), end)];
        for (; best[node].Via is { } road; node = road.Other(node))
            legs.Add((road, DistanceOf(road.Other(node), road), DistanceOf(node, road)));
        legs.Add((first, start, DistanceOf(node, first)));
        legs.Reverse();
        return legs;
    }

    private static float DistanceOf(RoadNode end, Road road) => end == road.From ? 0f : road.Length;

    private static Road[] Build()
    {
        var nodes = new Dictionary<Vector2, RoadNode>();
        var roads = new List<Road>();
        foreach (var town in Towns.All)
        {
            foreach (var corners in town.Blocks.Select(town.JunctionsRound))
            {
                for (var i = 0; i < corners.Length; i++)
                {
                    RoadNode from = NodeAt(corners[i]),
                        to = NodeAt(corners[(i + 1) % corners.Length]);
                    if (from.Roads.All(road => road.Other(from) != to))
                        roads.Add(new(RoadKind.Street, from, to, [from.Position, to.Position]));
                }
            }
        }
        foreach (var (kind, through) in RoadPlan.Links)
        {
            var points = RoadSurveyor.Survey(kind, through);
            roads.Add(new(kind, NodeAt(points[0]), NodeAt(points[^1]), points));
        }
        return [.. roads];

        RoadNode NodeAt(Vector3 position)
        {
            var key = Vector2.Round(position.Xz());
            return nodes.TryGetValue(key, out var node) ? node : nodes[key] = new(position);
        }
    }
}
