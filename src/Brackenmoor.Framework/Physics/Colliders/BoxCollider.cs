namespace Brackenmoor.Framework.Physics.Colliders;

/// <summary>A box, measured in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>Turns the box about its centre, so that one object can carry boxes at many angles.</summary>
    public Quaternion Rotation
    {
        get;
        set => Reshape(ref field, value);
    } = Quaternion.Identity;

    internal override Convex Place() =>
        new(Owner.PointToWorld(Centre), Owner.Rotation * Rotation, Vector3.Abs(Size * Owner.Scale) / 2f, 0f);
}
