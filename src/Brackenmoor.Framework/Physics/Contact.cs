namespace Brackenmoor.Framework.Physics;

/// <summary>Two solid colliders touching, as seen by one of them.</summary>
/// <param name="Own">The receiver's collider.</param>
/// <param name="Other">What it touches.</param>
/// <param name="Point">The deepest point of the contact.</param>
/// <param name="Normal">Points from the other collider toward the receiver.</param>
/// <param name="RelativeVelocity">The other side's velocity less the receiver's, before the impact.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    /// <summary>The object that was hit: the other side's body if it has one, else its collider's object.</summary>
    public SceneObject OtherObject => Other.Body?.Owner ?? Other.Owner;
}
