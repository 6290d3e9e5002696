namespace Brackenmoor.Game.Player.Gadgets;

/// <summary>Something that hangs on a cable under the player's helicopter, and drops away when the mission ends.</summary>
public abstract class SlungGadget : Component
{
    private const float HookHeight = 0.5f;

    // The share of its swing that the gadget loses in a second. Air drag would do too, but would stream it out behind.
    private const float SwingDamping = 1.4f;

    // A cable pulls and never pushes. Swung further than this from straight down, as a hard stop throws it, the
    // gadget rises on a slack cable and falls back, instead of going over the top into the rotor.
    private const float SlackSwingDegrees = 65f;

    // How hard the gadget turns its top back towards the hook: radians a second squared when it lies on its side.
    private const float Righting = 60f;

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
            var carrier = helicopter.HelicopterRigid.Velocity;
            body.AddForce((carrier - body.Velocity).Flat() * SwingDamping, ForceKind.Acceleration);
            Hang(body, hook.Position, carrier);
        }
    }

    private void Hang(Body body, Vector3 hook, Vector3 carrier)
    {
        var toHook = hook - Owner.Position;
        var rising = body.Velocity.Y - carrier.Y;
        if (Vectors.Angle(-toHook, Vectors.Down) > SlackSwingDegrees && rising > 0f)
            body.AddForce(Vectors.Down * rising, ForceKind.VelocityChange);

        // It hangs from its top, and a swing that turns it over is no more than a sway.
        var tilt = Vector3.Cross(Owner.Up, toHook.Normalised());
        body.AddTorque(tilt * Righting, ForceKind.Acceleration);
    }

    protected override void OnDisabled()
    {
        if (Hanging == this)
            Hanging = null;
    }
}
