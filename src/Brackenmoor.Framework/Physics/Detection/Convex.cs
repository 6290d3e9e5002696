using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brackenmoor.Framework.Physics.Detection;

/// <summary>
/// A convex shape at a pose: a core, thickened by a radius. The core is a box, which may shrink to a capsule's line or a
/// sphere's point, or the hull of a mesh.
/// </summary>
internal readonly record struct Convex(Vector3 Position, Quaternion Rotation, Vector3 HalfSize, float Radius)
    : ISupportMappable
{
    private const float NearbyMargin = 3f;

    public CollisionMesh? Hull { get; init; }
    public Vector3 HullScale { get; init; }

    public Bounds Box => BoxAt(Position, Rotation);
    public bool IsRound => Radius > 0f;
    public bool IsBox => Hull is null && !IsRound;
    public int CornerCount =>
        Hull?.Vertices.Length
        ?? (
            IsBox ? 8
            : HalfSize.Y > 0f ? 2
            : 1
        );

    public static Convex Ball(Vector3 centre, float radius) => new(centre, Quaternion.Identity, default, radius);

    public static Convex Capsule(Vector3 centre, Quaternion rotation, float radius, float height) =>
        new(centre, rotation, new(0f, MathF.Max(height / 2f - radius, 0f), 0f), radius);

    /// <summary>A corner of the core, in the world.</summary>
    public Vector3 Corner(int index) =>
        Position
        + Vector3.Transform(
            Hull is null
                ? HalfSize * new Vector3((index & 2) - 1, (index & 1) * 2 - 1, (index & 4) / 2 - 1)
                : HullPoint(index),
            Rotation
        );

    /// <summary>The box round the shape, along the axes of another frame.</summary>
    public Bounds BoxIn(Vector3 origin, Quaternion axes)
    {
        var inverse = Quaternion.Conjugate(axes);
        return BoxAt(Vector3.Transform(Position - origin, inverse), inverse * Rotation);
    }

    /// <summary>The part of a large box that is near a place: tests against the whole of a sea or a quay lose precision.</summary>
    public Convex Near(in Bounds place)
    {
        if (!IsBox || Vector3.LessThanAll(HalfSize, new(NearbyMargin)))
            return this;
        var local = new Convex(place.Centre, Quaternion.Identity, place.Size / 2f, 0f)
            .BoxIn(Position, Rotation)
            .Grown(NearbyMargin);
        var part = new Bounds(
            Vector3.Clamp(local.Min, -HalfSize, HalfSize),
            Vector3.Clamp(local.Max, -HalfSize, HalfSize)
        );
        return new(Position + Vector3.Transform(part.Centre, Rotation), Rotation, part.Size / 2f, 0f);
    }

    /// <summary>How far the shape reaches from its position along a unit direction in the world.</summary>
    public float Reach(Vector3 direction)
    {
        var local = Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        return Vector3.Dot(CoreSupport(local), local) + Radius;
    }

    public bool CastRay(Vector3 from, Vector3 direction, out float distance, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        var (start, along) = (Vector3.Transform(from - Position, inverse), Vector3.Transform(direction, inverse));
        var isHit = IsBox
            ? CastOnBox(start, along, out distance, out normal)
            : CastOnAny(start, along, out distance, out normal);
        normal = Vector3.Transform(normal, Rotation);
        return isHit;
    }

    /// <summary>The outward normal of the box's face that most nearly looks along a direction in its own axes.</summary>
    public static Vector3 NearestFace(Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        var axis =
            size.X > size.Y && size.X > size.Z ? Vector3.UnitX
            : size.Y >= size.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        return Vector3.CopySign(axis, direction);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var core = CoreSupport(toward);
        result = IsRound && toward.LengthSquared() > 1e-20f ? core + Vector3.Normalize(toward) * Radius : core;
    }

    public void GetCenter(out JVector point) =>
        point = Hull is null ? Vector3.Zero : (Hull.Middle - Hull.Box.Centre) * HullScale;

    private Vector3 HullPoint(int index) => (Hull!.Vertices[index] - Hull.Box.Centre) * HullScale;

    private Vector3 CoreSupport(Vector3 direction)
    {
        if (Hull is null)
            return Vector3.CopySign(HalfSize, direction);
        var (best, farthest) = (Vector3.Zero, float.MinValue);
        for (var i = 0; i < Hull.Vertices.Length; i++)
        {
            var point = HullPoint(i);
            if (Vector3.Dot(point, direction) is var reach && reach > farthest)
                (best, farthest) = (point, reach);
        }
        return best;
    }

    private Bounds BoxAt(Vector3 centre, Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var reach =
            (
                Vector4.Abs(axes.X) * HalfSize.X + Vector4.Abs(axes.Y) * HalfSize.Y + Vector4.Abs(axes.Z) * HalfSize.Z
            ).AsVector3() + new Vector3(Radius);
        return new(centre - reach, centre + reach);
    }

    private bool CastOnBox(Vector3 from, Vector3 direction, out float distance, out Vector3 normal)
    {
        var inverse = BoxChecks.Reciprocal(direction);
        var near = (-Vector3.CopySign(HalfSize, inverse) - from) * inverse;
        (distance, var leave) = new Bounds(-HalfSize, HalfSize).Crossing(from, inverse);
        var axis =
            near.X >= near.Y && near.X >= near.Z ? Vector3.UnitX
            : near.Y >= near.Z ? Vector3.UnitY
            : Vector3.UnitZ;
        normal = Vector3.CopySign(axis, -inverse);
        return distance <= leave && distance >= 0f;
    }

    private bool CastOnAny(Vector3 from, Vector3 direction, out float distance, out Vector3 normal)
    {
        var isHit = NarrowPhase.RayCast(this, from, direction, out distance, out var found);
        normal = found;
        return isHit && distance > 0f && normal != default;
    }
}
