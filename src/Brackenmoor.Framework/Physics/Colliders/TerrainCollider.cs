namespace Brackenmoor.Framework.Physics.Colliders;

/// <summary>
/// The ground, solid all the way down. Its cells are far larger than anything that moves, so a shape is tested by its
/// corners alone, and nothing can catch on the seam between two triangles.
/// </summary>
public sealed class TerrainCollider : Collider
{
    public required HeightField Field { get; init; }

    internal override bool IsItsShape => false;

    internal override Convex Place() => new(Field.Box.Centre, Quaternion.Identity, Field.Box.Size / 2f, 0f);

    internal override bool CastRay(
        Vector3 from,
        Vector3 direction,
        float length,
        out float distance,
        out Vector3 normal
    ) => Field.CastRay(from, direction, length, out distance, out normal);

    internal override void Meet(in Convex other, float skin, List<Meeting> found)
    {
        for (var i = 0; i < other.CornerCount; i++)
        {
            var corner = other.Corner(i);
            var height = corner.Y - Field.Sample(corner, out var normal);
            var depth = other.Radius - height * normal.Y;
            if (depth >= -skin && Field.Covers(corner))
                found.Add(new(corner - normal * other.Radius, normal, depth));
        }
    }

    internal override bool Sweep(in Convex other, Vector3 travel, out Meeting meeting, out float share)
    {
        (meeting, share) = (default, float.MaxValue);
        var length = travel.Length();
        for (var i = 0; i < other.CornerCount; i++)
        {
            // The side of a round shape that will touch depends on the slope where it lands: aim twice to find it.
            var corner = other.Corner(i);
            if (
                !Field.CastRay(
                    corner - Vector3.UnitY * other.Radius,
                    travel / length,
                    length + other.Radius,
                    out _,
                    out var facing
                )
            )
                continue;
            var nose = corner - facing * other.Radius;
            if (
                Field.CastRay(nose, travel / length, length, out var distance, out var normal)
                && distance < share * length
            )
                (meeting, share) = (
                    Meeting.Ahead(nose + travel * (distance / length), normal, travel * (distance / length)),
                    distance / length
                );
        }
        return share <= 1f;
    }
}
