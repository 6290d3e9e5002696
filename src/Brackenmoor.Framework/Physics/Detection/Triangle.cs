/*
 * Gives a triangle the geometry that rays and the narrow phase need: its plane, its box, its ray
 * hits and its farthest corner along a direction. The corners may be in any frame, but
 * ConvexChecks needs them relative to the other shape's position.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brackenmoor.Framework.Physics.Detection;

/// <summary>One triangle of a mesh or a height field.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    // Rays must not slip through the seam between two triangles.
    private const float EdgeTolerance = 1e-4f;

    /// <summary>
    /// Not of unit length, and its side depends on the order of the corners, so NormalToward flips
    /// and scales it.
    /// </summary>
    public Vector3 Perpendicular => Vector3.Cross(B - A, C - A);
    public Bounds Box =>
        new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));

    public Vector3 NormalToward(Vector3 side) =>
        Vector3.Normalize(Vector3.Dot(Perpendicular, side) < 0f ? -Perpendicular : Perpendicular);

    public Triangle Placed(Vector3 origin, Quaternion rotation) =>
        new(
            Vector3.Transform(A, rotation) + origin,
            Vector3.Transform(B, rotation) + origin,
            Vector3.Transform(C, rotation) + origin
        );

    /// <summary>
    /// Hits from either side count. For a ray parallel to the plane, scale is infinite and the
    /// comparisons fail, so no separate check is needed. The distance is in lengths of the
    /// direction.
    /// </summary>
    public bool CastRay(Vector3 from, Vector3 direction, out float distance)
    {
        var (ab, ac, offset) = (B - A, C - A, from - A);
        var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(offset, ab));
        var scale = 1f / Vector3.Dot(ab, p);
        var (u, v) = (Vector3.Dot(offset, p) * scale, Vector3.Dot(direction, q) * scale);
        distance = Vector3.Dot(ac, q) * scale;
        return u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1f + EdgeTolerance && distance >= 0f;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var (a, b, c) = (Vector3.Dot(A, toward), Vector3.Dot(B, toward), Vector3.Dot(C, toward));
        result =
            a >= b && a >= c ? A
            : b >= c ? B
            : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3f;
}
