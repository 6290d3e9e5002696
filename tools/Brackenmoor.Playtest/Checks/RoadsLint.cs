/*
 * Steps along the lane of the highest index on both sides of each road. Lane yields its faults
 * lazily, so Take(3) ends a lane's walk at its third fault and leaves the rest untested.
 */
namespace Brackenmoor.Playtest.Checks;

/// <summary>Every lane lies on the ground, is clear for a fire engine and is not too steep for it.</summary>
public sealed class RoadsLint : Lint
{
    private const float StepMetres = 10f;
    private const float SteepestGrade = 0.14f;
    private const float TruckRadius = 1.4f;

    public override IEnumerable<string> Faults() =>
        from road in RoadNetwork.Roads
        from side in new[] { -1, 1 }
        from fault in Lane(road, side * road.LaneOffset(road.LanesEachWay - 1)).Take(3)
        select fault;

    private static IEnumerable<string> Lane(Road road, float right)
    {
        var name = $"{road.Kind} road";
        // The last metre starts no step: a length of 30.5 gives starts at 0, 10 and 20, not 30.
        for (var distance = 0f; distance < road.Length - 1; distance += StepMetres)
        {
            Vector3 here = road.PointAt(distance, right),
                next = road.PointAt(distance + StepMetres, right);
            // Climbs and drops count alike: 1.5 over a step of 10 is 0.15, which is reported.
            var grade = MathF.Abs(next.Y - here.Y) / StepMetres;
            if (grade > SteepestGrade)
                yield return $"{name} at {here:0} climbs {grade:P0}";
            foreach (var fault in Standing(name, here).Concat(Clear(name, here, next, TruckRadius)))
                yield return fault;
        }
    }
}
