/*
 * Compares the star group in the current map with the expected numbering, then takes each entry of
 * StarSpots.All and picks its placement checks by its access. Faults runs lazily, so HiddenStars
 * must be set when the result is enumerated.
 */
namespace Brackenmoor.Playtest.Checks;

/// <summary>The hidden stars are all there, well apart, and each can be reached in the way that is meant.</summary>
public sealed class StarsLint : Lint
{
    private const float LeastSpacing = 30f;
    private const float RotorRadius = 5f;
    private const float HullRadius = 3f;
    private const float LeastDepth = 1.5f;

    public override IEnumerable<string> Faults()
    {
        var group = Config.MyAirplaneMaps.HiddenStars!;
        // Sorting makes list order irrelevant, while a gap, repeat or extra breaks the match: 1,
        // 2, 2 fails against 1, 2, 3.
        var ids = group.allStars.Where(star => star.Owner.Parent == group.Owner).Select(star => star.ID).Order();
        if (!ids.SequenceEqual(Enumerable.Range(1, Earnings.HiddenStarCount)))
            yield return $"the group does not hold the stars 1 to {Earnings.HiddenStarCount}, once each";
        foreach (var spot in StarSpots.All)
        {
            var name = $"star {spot.Id}";
            // Looking only at lower Ids reports a close pair once, under the higher Id.
            if (StarSpots.All.Any(other => other.Id < spot.Id && other.Foot.DistanceTo(spot.Foot) < LeastSpacing))
                yield return $"{name} is too near another";
            var faults = spot.Access switch
            {
                StarAccess.Walk => Standing(name, spot.Foot)
                    .Concat(Clear(name, spot.Foot, spot.Foot, 0.6f))
                    .Concat(Walkable(name, spot.Foot)),
                StarAccess.Air => Standing(name, spot.Foot).Concat(OpenToTheSky(name, spot)),
                _ => Navigable(name, spot.Foot),
            };
            // Only the first fault, in the order joined above, is reported.
            foreach (var fault in faults.Take(1))
                yield return fault;
        }
    }

    private static IEnumerable<string> OpenToTheSky(string name, StarSpot spot) =>
        Clear($"the way down to {name}", spot.Foot + Vectors.Up * 200f, spot.Centre, RotorRadius);

    /// <summary>
    /// Depth counts down from Y = 0: ground at -1 is a fault, at -2 the hull's clearance is
    /// checked.
    /// </summary>
    private static IEnumerable<string> Navigable(string name, Vector3 foot) =>
        Terrain.Under(foot).Y > -LeastDepth
            ? [$"{name} at {foot:0} is not over deep water"]
            : Clear(name, foot, foot, HullRadius);
}
