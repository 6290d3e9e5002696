/*
 * Reports lanes that have no exits, then checks each lane, turn and footpath leg by leg for
 * obstacles, giving at most one fault per path.
 */
namespace Brackenmoor.Playtest.Checks;

/// <summary>Traffic never looks out for the scenery, so every lane, turn and footpath must be clear of it.</summary>
public sealed class LanesLint : Lint
{
    private const float BusRadius = 1.3f;
    private const float WalkerRadius = 0.3f;

    public override IEnumerable<string> Faults()
    {
        var lanes = RoadLanes.Build();
        return lanes
            .Where(lane => lane.Exits.Count == 0)
            .Select(lane => $"the lane that ends at {lane.End:0} leads nowhere")
            .Concat(lanes.SelectMany(lane => Passable(lane.IsTurn ? "turn" : "lane", lane, BusRadius)))
            .Concat(Pedestrians.Footpaths().SelectMany(path => Passable("footpath", path, WalkerRadius)));
    }

    /// <summary>
    /// Pairing the points with themselves shifted by one gives the legs: three points make two. The
    /// first fault ends the search, so later legs go unchecked.
    /// </summary>
    private static IEnumerable<string> Passable(string name, Lane lane, float radius) =>
        lane
            .Points.Zip(lane.Points.Skip(1))
            .SelectMany(leg => Standing(name, leg.First).Concat(Clear(name, leg.First, leg.Second, radius)))
            .Take(1);
}
