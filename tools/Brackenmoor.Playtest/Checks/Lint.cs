namespace Brackenmoor.Playtest.Checks;

/// <summary>One kind of check on the content. Each runs in the loaded world, with the player standing idle in it.</summary>
public abstract class Lint
{
    private const float Tolerance = 0.25f;

    // Below the canopy of a petrol station and the lintel of a door.
    private const float Headroom = 2.2f;

    private const float StretchMetres = 40f;
    private const int MostStretches = 40;

    public string Name => Catalogue.NameOf(this, "Lint");

    /// <summary>A line for each thing that is wrong.</summary>
    public abstract IEnumerable<string> Faults();

    /// <summary>Reports a point that is buried in the scenery, afloat above it, or under water.</summary>
    protected static IEnumerable<string> Standing(string name, Vector3 point)
    {
        if (!Casts.Ray(point + Vectors.Up * Headroom, Vectors.Down, 500f, out var hit, Layers.SolidWorldMask))
            yield return $"{name} at {point:0} has no ground under it";
        else if (MathF.Abs(hit.Point.Y - point.Y) > Tolerance)
            yield return $"{name} at {point:0} is {point.Y - hit.Point.Y:0.00} m above the surface";
        else if (hit.Point.Y < 0)
            yield return $"{name} at {point:0} is under water";
    }

    /// <summary>Reports scenery within a radius of the line between two points on the ground, or ground that rises into it.</summary>
    protected static IEnumerable<string> Clear(string name, Vector3 from, Vector3 to, float radius)
    {
        var lift = Vectors.Up * (radius + 2 * Tolerance);
        var touched = new List<Collider>();
        if (Casts.Overlap(from + lift, radius, touched, Layers.SolidWorldMask, triggers: false) > 0)
            yield return $"{name} at {from:0} is blocked by {touched[0].Owner}";
        else if (
            from != to
            && Casts.Sphere(
                from + lift,
                radius,
                (to - from).Normalised(),
                from.DistanceTo(to),
                out var hit,
                Layers.SolidWorldMask
            )
        )
            yield return $"{name} at {hit.Point:0} is blocked by {hit.Collider.Owner}";
    }

    /// <summary>Walks out from a point, a stretch at a time, to the nearest road or the landing of a jetty.</summary>
    protected static IEnumerable<string> Walkable(string name, Vector3 foot)
    {
        var goal = Berths
            .Moorings.Select(mooring => mooring.Shore.Position)
            .Append(RoadNetwork.LaneNear(foot).Position)
            .MinBy(point => point.DistanceTo(foot));
        var (at, corners) = (foot, new List<Vector3>());
        for (var stretch = 0; stretch < MostStretches && at.FlatDistanceTo(goal) > 2f; stretch++)
        {
            var next = Vectors.MoveTowards(at, goal, StretchMetres);
            PathFinder.Find(at, next with { Y = MathF.Max(Terrain.Under(next).Y, MathF.Min(at.Y, goal.Y)) }, corners);
            at = corners.Count > 0 ? corners[^1] : at;
        }
        if (at.FlatDistanceTo(goal) > 2f)
            yield return $"{name} at {foot:0} has no walk to {goal:0}: it ends at {at:0}";
    }
}
