namespace Brackenmoor.Game.Player.Gadgets;

/// <summary>Something that hangs on a cable under the player's helicopter, and drops away when the mission ends.</summary>
public abstract class SlungGadget : Component
{
    private const float HookHeight = 0.5f;

    // The share of its swing that the gadget loses in a second. Air drag would do too, but would stream it out behind.
    private const float SwingDamping = 1.4f;

    // How hard a gadget that the helicopter comes down on is shoved out from under its body, in metres a second squared.
    private const float ClearingAcceleration = 40f;

    private bool _isHung;
    private HelicopterPhysics? _helicopter;
    private BoxCollider? _hull;

    /// <summary>The top link of the cable, with a kinematic body. It and this gadget are children of one rig.</summary>
    public required SceneObject firstJoin { get; init; }

    protected override void OnFixedStep()
    {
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
            firstJoin.SetPose(hook.Position + Vectors.Up * HookHeight, hook.Rotation);
            var body = Owner.Require<Body>();
            body.AddForce(
                (helicopter.HelicopterRigid.Velocity - body.Velocity).Flat() * SwingDamping,
                ForceKind.Acceleration
            );
            KeepOutOfHull(helicopter, body);
        }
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
