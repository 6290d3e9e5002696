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

    // How hard a gadget that the helicopter comes down on is shoved out from under its body, in metres a second squared.
    private const float ClearingAcceleration = 40f;

    private bool _isHung;
    private HelicopterPhysics? _helicopter;
    private BoxCollider? _hull;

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
            KeepOutOfHull(helicopter, body);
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

    // The cable passes through the belly without touching it, and so would the gadget as the helicopter lands on it: it
    // is pushed out to the nearer side instead, to lie beside the skids.
    private void KeepOutOfHull(HelicopterPhysics helicopter, Body body)
    {
        if (_helicopter != helicopter)
            (_helicopter, _hull) = (helicopter, HullOf(helicopter));
        if (_hull is null || Owner.Get<BoxCollider>() is not { } own)
            return;
        var (hull, local) = (_hull.Owner, _hull.Owner.PointToLocal(Owner.PointToWorld(own.Centre)));
        var reach = (_hull.Size + own.Size) / 2f;
        var offset = local - _hull.Centre;
        if (MathF.Abs(offset.X) >= reach.X || MathF.Abs(offset.Y) >= reach.Y || MathF.Abs(offset.Z) >= reach.Z)
            return;
        var side = offset.X >= 0f ? 1f : -1f;
        body.AddForce(
            hull.DirectionToWorld(Vectors.Right * side).Flat().Normalised() * ClearingAcceleration,
            ForceKind.Acceleration
        );
    }

    private static BoxCollider? HullOf(HelicopterPhysics helicopter)
    {
        foreach (var box in helicopter.Owner.AllInChildren<BoxCollider>())
            if (box.Owner.Tag == Tags.Body)
                return box;
        return null;
    }
}
