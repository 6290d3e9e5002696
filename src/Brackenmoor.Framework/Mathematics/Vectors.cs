namespace Brackenmoor.Framework.Mathematics;

/// <summary>Vector helpers. Angles are degrees, and degenerate input gives zero rather than NaN.</summary>
public static class Vectors
{
    private const float Tiny = 1e-6f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Forward => Vector3.UnitZ;

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);

    public static Vector3 Normalised(this Vector3 v) => v.Length() is > Tiny and var length ? v / length : default;

    public static Vector2 Normalised(this Vector2 v) => v.Length() is > Tiny and var length ? v / length : default;

    /// <summary>The same point on the other side, left for right.</summary>
    public static Vector3 Mirrored(this Vector3 point) => point with { X = -point.X };

    /// <summary>The vector with no height.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0f };

    public static Vector2 Xz(this Vector3 v) => new(v.X, v.Z);

    /// <summary>A point of the map, lifted into the world.</summary>
    public static Vector3 AtHeight(this Vector2 xz, float y) => new(xz.X, y, xz.Y);

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static float FlatDistanceTo(this Vector3 from, Vector3 to) => (to - from).Xz().Length();

    /// <summary>The compass bearing of a direction: 0 north, 90 east, in -180..180.</summary>
    public static float Heading(this Vector3 direction) => Maths.Atan2Degrees(direction.X, direction.Z);

    public static Vector3 FromHeading(float degrees) => new(Maths.SinDegrees(degrees), 0f, Maths.CosDegrees(degrees));

    public static Vector3 Limited(this Vector3 v, float maxLength) =>
        v.Length() > maxLength ? v.Normalised() * maxLength : v;

    public static Vector2 Limited(this Vector2 v, float maxLength) =>
        v.Length() > maxLength ? v.Normalised() * maxLength : v;

    /// <summary>Divides axis by axis; an axis divided by zero gives zero.</summary>
    public static Vector3 DividedBy(this Vector3 v, Vector3 by) =>
        new(by.X == 0f ? 0f : v.X / by.X, by.Y == 0f ? 0f : v.Y / by.Y, by.Z == 0f ? 0f : v.Z / by.Z);

    /// <summary>Some unit vector at right angles to this one.</summary>
    public static Vector3 Perpendicular(this Vector3 v) =>
        Vector3.Cross(MathF.Abs(v.Normalised().Y) < 0.99f ? Up : Right, v).Normalised();

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Maths.Clamp01(t));

    /// <summary>Swings the direction round and interpolates the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.Length() <= Tiny || to.Length() <= Tiny)
            return Lerp(from, to, t);
        var turn = Rotations.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), t);
        return turn.Apply(from.Normalised()) * Maths.Lerp(from.Length(), to.Length(), t);
    }

    public static Vector3 MoveTowards(Vector3 point, Vector3 target, float maxStep) =>
        point.DistanceTo(target) <= maxStep ? target : point + (target - point).Normalised() * maxStep;

    public static Vector3 Spring(
        Vector3 value,
        Vector3 target,
        ref Vector3 velocity,
        float smoothSeconds,
        float deltaSeconds
    ) =>
        new(
            Maths.Spring(value.X, target.X, ref velocity.X, smoothSeconds, deltaSeconds),
            Maths.Spring(value.Y, target.Y, ref velocity.Y, smoothSeconds, deltaSeconds),
            Maths.Spring(value.Z, target.Z, ref velocity.Z, smoothSeconds, deltaSeconds)
        );

    public static float Angle(Vector3 from, Vector3 to) =>
        from.Length() <= Tiny || to.Length() <= Tiny
            ? 0f
            : Maths.Atan2Degrees(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));

    /// <summary>The full angle between two vectors, signed by the side of the axis that the turn is on.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    public static Vector3 NearestOnSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        var span = end - start;
        return span.LengthSquared() <= Tiny
            ? start
            : Lerp(start, end, Vector3.Dot(point - start, span) / span.LengthSquared());
    }
}
