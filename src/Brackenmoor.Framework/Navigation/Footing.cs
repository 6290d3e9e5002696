namespace Brackenmoor.Framework.Navigation;

/// <summary>Asks the colliders where a person can stand, so that nothing has to be baked.</summary>
public static class Footing
{
    public const float Radius = 0.28f;
    public const float StepHeight = 0.45f;

    private const float Height = 1.7f;
    private const float LongestDrop = 0.9f;
    private const float SteepestFloor = 0.68f;

    private const float EdgeMargin = 0.2f;

    private static readonly Vector3[] Surroundings =
    [
        new(EdgeMargin, 0f, 0f),
        new(-EdgeMargin, 0f, 0f),
        new(0f, 0f, EdgeMargin),
        new(0f, 0f, -EdgeMargin),
    ];

    private static CastFilter World => new(WalkingAgent.WorldMask) { OnlyScenery = true };

    /// <summary>The walkable floor within a step up or a short drop of a point.</summary>
    public static bool FindFloor(Vector3 near, out Vector3 floor) =>
        FindFloor(near, StepHeight, LongestDrop, out floor);

    public static bool FindFloor(Vector3 near, float above, float below, out Vector3 floor)
    {
        var isFound = Casts.Ray(near + Vectors.Up * above, Vectors.Down, above + below, World, out var hit);
        floor = hit.Point;
        return isFound && hit.Normal.Y > SteepestFloor && floor.Y >= WalkingAgent.LowestFloor;
    }

    /// <summary>Whether there is a floor near a point, with room for a person on it.</summary>
    public static bool CanStand(Vector3 near, out Vector3 floor) => FindFloor(near, out floor) && HasRoom(floor);

    /// <summary>Whether a point on the floor is clear of walls and of drops.</summary>
    public static bool HasRoom(Vector3 floor)
    {
        foreach (var offset in Surroundings)
            if (
                !Casts.Ray(
                    floor + offset + Vectors.Up * StepHeight,
                    Vectors.Down,
                    StepHeight + LongestDrop,
                    World,
                    out _
                )
            )
                return false;
        return !Casts.IsBlocked(floor + Vectors.Up * ((Height + StepHeight) / 2f), Radius, Height - StepHeight, World);
    }

    /// <summary>Whether a person can walk the straight line between two points on the floor.</summary>
    public static bool IsClear(Vector3 from, Vector3 to)
    {
        var steps = Maths.CeilingToInt(from.FlatDistanceTo(to) / (Radius * 1.5f));
        var at = from;
        for (var i = 1; i <= steps; i++)
            if (!CanStand(Vector3.Lerp(from, to, i / (float)steps) with { Y = at.Y }, out at))
                return false;
        return MathF.Abs(at.Y - to.Y) < Height;
    }
}
