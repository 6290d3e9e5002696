namespace Brackenmoor.Framework.Physics;

/// <summary>Rays, sphere casts and overlaps. A cast skips whatever it starts inside.</summary>
public static class Casts
{
    public const int AllLayers = ~0;

    private const float LongestCast = 20_000f;

    private static readonly List<Collider> Candidates = [];

    public static bool Ray(
        Vector3 from,
        Vector3 direction,
        float length,
        out CastHit hit,
        int mask = AllLayers,
        bool triggers = false
    ) => Ray(from, direction, length, new CastFilter(mask, triggers), out hit);

    public static bool Ray(Vector3 from, Vector3 direction, float length, in CastFilter filter, out CastHit hit)
    {
        hit = default;
        return IsUsable(from, ref direction, ref length)
            && PhysicsWorld.Colliders.CastRay(from, direction, length, filter, out hit);
    }

    /// <summary>A ray from one point to another.</summary>
    public static bool Line(Vector3 from, Vector3 to, out CastHit hit, int mask = AllLayers, bool triggers = false) =>
        Ray(from, to - from, Vector3.Distance(from, to), out hit, mask, triggers);

    public static bool Sphere(
        Vector3 from,
        float radius,
        Vector3 direction,
        float length,
        out CastHit hit,
        int mask = AllLayers,
        bool triggers = false
    ) => Sphere(from, radius, direction, length, new CastFilter(mask, triggers), out hit);

    public static bool Sphere(
        Vector3 from,
        float radius,
        Vector3 direction,
        float length,
        in CastFilter filter,
        out CastHit hit
    )
    {
        hit = default;
        if (!IsUsable(from, ref direction, ref length))
            return false;

        var ball = Convex.Ball(from, radius);
        PhysicsWorld.Colliders.Gather(ball.Box.Swept(direction * length), Candidates);
        foreach (var collider in Candidates)
        {
            if (!filter.Accepts(collider) || !collider.Sweep(ball, direction * length, out var meeting, out var share))
                continue;
            length *= share;
            hit = new(collider, meeting.OnOther, meeting.Normal, length);
        }
        return hit.Collider is not null;
    }

    /// <summary>Fills the list with the colliders that a sphere touches and returns how many they are.</summary>
    public static int Overlap(
        Vector3 centre,
        float radius,
        List<Collider> found,
        int mask = AllLayers,
        bool triggers = false
    )
    {
        var ball = Convex.Ball(centre, radius);
        var filter = new CastFilter(mask, triggers);
        PhysicsWorld.Colliders.Gather(ball.Box, Candidates);
        found.Clear();
        foreach (var collider in Candidates)
            if (filter.Accepts(collider) && collider.Overlaps(ball))
                found.Add(collider);
        return found.Count;
    }

    /// <summary>Whether an upright capsule, given by its middle and its whole height, touches anything.</summary>
    public static bool IsBlocked(Vector3 centre, float radius, float height, in CastFilter filter)
    {
        var capsule = Convex.Capsule(centre, Quaternion.Identity, radius, height);
        PhysicsWorld.Colliders.Gather(capsule.Box, Candidates);
        foreach (var collider in Candidates)
            if (filter.Accepts(collider) && collider.Overlaps(capsule))
                return true;
        return false;
    }

    private static bool IsUsable(Vector3 from, ref Vector3 direction, ref float length)
    {
        var size = direction.Length();
        direction /= size;
        length = MathF.Min(length, LongestCast);
        return size > 1e-9f && length > 0f && float.IsFinite(size + from.LengthSquared());
    }
}
