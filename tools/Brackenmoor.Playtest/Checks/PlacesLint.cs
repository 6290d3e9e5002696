/*
 * Gathers the faults of three sweeps, over places and hydrants, footpaths and two floor plans,
 * each of which leaves the testing to Standing for a point and Clear for the way between two.
 */
namespace Brackenmoor.Playtest.Checks;

/// <summary>Every place, hydrant, footpath, room and doorway can be stood in or walked through.</summary>
public sealed class PlacesLint : Lint
{
    private const float WalkerRadius = 0.45f;

    public override IEnumerable<string> Faults() =>
        [
            .. Places
                .All.Concat(Hydrants.All)
                .SelectMany(place => Standing(place.Name, place).Concat(Clear(place.Name, place, place, WalkerRadius))),
            .. Towns.All.SelectMany(town => town.Blocks.Select(town.FootpathRound)).SelectMany(Footpath),
            .. new[] { FloorPlan.Apartments, FloorPlan.Warehouse }.SelectMany(Floor),
        ];

    /// <summary>
    /// The index wraps, so the last corner is joined to the first: four corners give the legs 0-1,
    /// 1-2, 2-3 and 3-0.
    /// </summary>
    private static IEnumerable<string> Footpath(Vector3[] corners) =>
        corners.SelectMany(
            (corner, i) =>
                Standing("Footpath", corner)
                    .Concat(Clear("Footpath", corner, corners[(i + 1) % corners.Length], WalkerRadius))
        );

    /// <summary>
    /// A room is tested about its centre alone, while a doorway is crossed from 2 before its
    /// threshold to 2 beyond.
    /// </summary>
    private static IEnumerable<string> Floor(FloorPlan plan) =>
        [
            .. plan
                .Rooms.Select(room => room.Centre)
                .SelectMany(room => Standing(room.Name, room).Concat(Clear(room.Name, room, room, 1f))),
            .. plan.Doorways.SelectMany(doorway =>
                Clear("Doorway", doorway.Threshold.Offset(0, -2), doorway.Threshold.Offset(0, 2), 0.8f)
            ),
        ];
}
