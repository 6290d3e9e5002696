namespace Brackenmoor.Framework.Physics.Colliders;

/// <summary>A capsule along its object's y axis, unless turned.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2f;

    public Quaternion Rotation
    {
        get;
        set => Reshape(ref field, value);
    } = Quaternion.Identity;

    internal override Convex Place()
    {
        var scale = Vector3.Abs(Owner.Scale);
        return Convex.Capsule(
            Owner.PointToWorld(Centre),
            Owner.Rotation * Rotation,
            Radius * MathF.Max(scale.X, scale.Z),
            Height * scale.Y
        );
    }
}
