namespace Brackenmoor.Game.Player.Hose;

/// <summary>A point of the hose. The two ends are pinned; the others keep between their neighbours, on the ground.</summary>
public sealed class RopeJoint : Component
{
    private const float BunchedShare = 0.01f;
    private const float HoseRadius = 0.05f;

    // The ground is looked for from knee height, so that the hose climbs steps but not tables, and over a drop it hangs.
    private const float ProbeHeight = 0.7f;
    private const float ProbeDepth = 2.5f;

    public RopeHandler MyRopeHandler { get; set; } = null!;

    /// <summary>The neighbour towards the supply.</summary>
    public SceneObject? ConnectedTransformPrev { get; set; }

    /// <summary>The neighbour towards the nozzle.</summary>
    public SceneObject? ConnectedTransformNext { get; set; }

    public bool IsFixedJointPrev { get; init; }
    public bool IsFixedJointNext { get; init; }

    protected override void OnEnabled()
    {
        if (!IsFixedJointPrev && !IsFixedJointNext)
            Owner.Position = MyRopeHandler.FirstJoint.Owner.Position;
    }

    protected override void OnFixedStep()
    {
        if (
            !MyRopeHandler.isHoseJointsRegistered
            || !ConnectedTransformPrev.Exists()
            || !ConnectedTransformNext.Exists()
        )
            return;
        var (previous, next) = (ConnectedTransformPrev.Position, ConnectedTransformNext.Position);
        if (IsFixedJointPrev)
            Owner.Position = previous;
        else if (IsFixedJointNext)
            Owner.Position = next;
        else if (!MyRopeHandler.isActive)
            Owner.Position = previous;
        else
            Owner.Position = OnGround(Vectors.Lerp(previous, next, MyRopeHandler.IsSettling ? BunchedShare : 0.5f));
    }

    private Vector3 OnGround(Vector3 point) =>
        Casts.Ray(
            point + Vectors.Up * ProbeHeight,
            Vectors.Down,
            ProbeDepth,
            out var ground,
            MyRopeHandler.GroundLayers
        )
            ? ground.Point + Vectors.Up * HoseRadius
            : point;
}
