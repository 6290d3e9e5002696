namespace Brackenmoor.Framework.Physics.Colliders;

/// <summary>A sphere, measured in its object's own space.</summary>
public sealed class SphereCollider : Collider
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

    internal override Convex Place()
    {
        var scale = Vector3.Abs(Owner.Scale);
        return Convex.Ball(Owner.PointToWorld(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
