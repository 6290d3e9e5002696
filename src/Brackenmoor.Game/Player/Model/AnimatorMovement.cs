namespace Brackenmoor.Game.Player.Model;

/// <summary>Keeps the model and the physics body together.</summary>
public sealed class AnimatorMovement : AvatarPart
{
    /// <summary>Turns the body to the character's facing, and puts the model where the body is.</summary>
    public void SetPositionRotation()
    {
        var body = character.Owner;
        if (character.isMove && character.horizontalForward.Flat() != Vector3.Zero)
            body.Rotation = Rotations.Yaw(character.horizontalForward.Heading());
        if (character.followPhysics)
            Owner.SetPose(body.Position, body.Rotation);
    }

    protected override void OnEnabled() => animator.RootMoved += Move;

    protected override void OnDisabled() => animator.RootMoved -= Move;

    // The body has moved on since the fixed step placed the model.
    protected override void OnFrame()
    {
        if (character.followPhysics)
            Owner.ShowAt(character.Owner);
    }

    private void Move(Vector3 step)
    {
        if (!character.followPhysics)
            Owner.Position += step;
    }
}
