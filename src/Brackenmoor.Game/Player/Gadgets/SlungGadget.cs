namespace Brackenmoor.Game.Player.Gadgets;

/// <summary>Something that hangs on a cable under the player's helicopter, and drops away when the mission ends.</summary>
public abstract class SlungGadget : Component
{
    private const float HookHeight = 0.5f;

    // The share of its swing that the gadget loses in a second. Air drag would do too, but would stream it out behind.
    private const float SwingDamping = 1.4f;

    private bool _isHung;

    /// <summary>The gadget that hangs under the player's helicopter now, if one does.</summary>
    public static SlungGadget? Hanging { get; private set; }

    /// <summary>The top link of the cable, with a kinematic body. It and this gadget are children of one rig.</summary>
    public required SceneObject firstJoin { get; init; }

    protected override void OnFixedStep()
    {
        if (Hanging == this)
            Hanging = null;
        if (Config.Step is GamePhase.Won or GamePhase.Lost)
            firstJoin.Require<Body>().IsKinematic = false;
        else if (
            firstJoin.Require<Body>().IsKinematic
            && Config.MyControl.MyHeli.IfPresent() is { LadderPos: var hook } helicopter
        )
        {
            if (!_isHung)
                Owner.Parent!.Position = hook.Position;
            _isHung = true;
            Hanging = this;
            firstJoin.SetPose(hook.Position + Vectors.Up * HookHeight, hook.Rotation);
            var body = Owner.Require<Body>();
            body.AddForce(
                (helicopter.HelicopterRigid.Velocity - body.Velocity).Flat() * SwingDamping,
                ForceKind.Acceleration
            );
        }
    }

    protected override void OnDisabled()
    {
        if (Hanging == this)
            Hanging = null;
    }
}
