namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>Makes a body fall faster than is natural, which reads better for large things.</summary>
public class AddGravity : Component
{
    protected virtual float ExtraGravity => 8f;

    protected override void OnFixedStep()
    {
        if (Owner.Get<Body>() is { IsKinematic: false } body)
            body.AddForce(Vectors.Down * ExtraGravity, ForceKind.Acceleration);
    }
}
