namespace Brackenmoor.Framework.Physics.Colliders;

/// <summary>
/// Triangles that are solid from both sides, or the convex hull of their corners. On a dynamic body and as a trigger it is
/// always the hull. Triangles take their object's position and rotation but not its scale.
/// </summary>
public sealed class MeshCollider : Collider
{
    private static readonly List<int> Nearby = [];

    public required CollisionMesh Mesh { get; init; }
    public bool IsConvex { get; init; }

    internal override bool IsItsShape => IsConvex || IsTrigger || Attached is { IsKinematic: false };

    internal override Convex Place()
    {
        var scale = IsItsShape ? Owner.Scale : Vector3.One;
        var centre = Owner.Position + Vector3.Transform(Mesh.Box.Centre * scale, Owner.Rotation);
        return new(centre, Owner.Rotation, Vector3.Abs(Mesh.Box.Size * scale) / 2f, 0f)
        {
            Hull = Mesh.IsBox ? null : Mesh,
            HullScale = scale,
        };
    }

    internal override bool CastRay(
        Vector3 from,
        Vector3 direction,
        float length,
        out float distance,
        out Vector3 normal
    )
    {
        if (IsItsShape)
            return base.CastRay(from, direction, length, out distance, out normal);
        var inverse = Quaternion.Conjugate(Shape.Rotation);
        var isHit = Mesh.CastRay(
            Vector3.Transform(from - Origin, inverse),
            Vector3.Transform(direction, inverse),
            length,
            out distance,
            out normal
        );
        normal = Vector3.Transform(normal, Shape.Rotation);
        return isHit;
    }

    internal override void Meet(in Convex other, float skin, List<Meeting> found)
    {
        if (IsItsShape)
        {
            base.Meet(other, skin, found);
            return;
        }
        Mesh.Gather(other.BoxIn(Origin, Shape.Rotation).Grown(skin), Nearby);
        foreach (var index in Nearby)
            ConvexChecks.Meet(
                other,
                Mesh.TriangleAt(index).Placed(Origin - other.Position, Shape.Rotation),
                index,
                skin,
                found
            );
    }

    internal override bool Sweep(in Convex other, Vector3 travel, out Meeting meeting, out float share)
    {
        if (IsItsShape)
            return base.Sweep(other, travel, out meeting, out share);

        (meeting, share) = (default, float.MaxValue);
        Mesh.Gather(
            other.BoxIn(Origin, Shape.Rotation).Swept(Vector3.Transform(travel, Quaternion.Conjugate(Shape.Rotation))),
            Nearby
        );
        foreach (var index in Nearby)
        {
            var triangle = Mesh.TriangleAt(index).Placed(Origin - other.Position, Shape.Rotation);
            if (ConvexChecks.Sweep(other, travel, triangle, out var met, out var when) && when < share)
                (meeting, share) = (met with { Feature = index }, when);
        }
        return share <= 1f;
    }

    private Vector3 Origin => Shape.Position - Vector3.Transform(Mesh.Box.Centre, Shape.Rotation);
}
