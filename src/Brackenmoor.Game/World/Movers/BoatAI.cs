/*
 * Turns the bearing to the current waypoint into rudder and throttle each frame, and hands both to
 * the BoatPhysics on the same object. Nothing is driven until other code sets canControl; until
 * then the inputs are reset each frame. Passing a waypoint selects the next, and wrapping round to
 * the first completes a lap. The final lap sets isFinnished and takes control away.
 */
namespace Brackenmoor.Game.World.Movers;

/// <summary>Drives the boat on its object through laps of a course.</summary>
public sealed class BoatAI : Component
{
    private const float FullRudderDegrees = 35f;
    private const float ReleaseDelaySeconds = 1f;

    private readonly Param2Point _bearing = new();

    /// <summary>The parent of the course's waypoints, in driving order. Each faces the way that the boat goes through it.</summary>
    public required SceneObject waypointsContainer { get; init; }
    public int TotalLap { get; init; } = 1;

    /// <summary>How near counts as passing a waypoint, other than the last, which must be crossed.</summary>
    public float DistanceToCheck { get; init; } = 35f;

    /// <summary>The throttle at full rudder.</summary>
    public float MinSpeedAtTurn1 { get; init; } = 0.5f;

    public bool canControl { get; set; }
    public bool isFinnished { get; private set; }
    public int lap { get; private set; }
    public int currentWaypoint { get; private set; }
    public float speedForward01 { get; private set; }
    public float speedTurn01 { get; private set; }
    public Vector3 TargetCheckPos { get; private set; }
    public IReadOnlyList<SceneObject> AllWaypoints { get; private set; } = [];
    public BoatPhysics carController => field ??= Owner.Require<BoatPhysics>();

    public void SetTargetCheckPos() => TargetCheckPos = AllWaypoints[currentWaypoint].Position;

    public void StartMision() => carController.StartAIPhysics();

    /// <summary>
    /// Called a second after the finish, so control given back within that second is withdrawn
    /// again.
    /// </summary>
    public void CanControlDelay() => canControl = false;

    protected override void OnCreated()
    {
        // The container itself is left out. It needs at least one waypoint below it, or taking the
        // first target fails.
        AllWaypoints = [.. Below(waypointsContainer)];
        SetTargetCheckPos();
    }

    protected override void OnFrame()
    {
        if (!canControl)
        {
            carController.InputReset();
            return;
        }

        _bearing.calculParam(Owner.Position, TargetCheckPos, Owner.Euler.Y);
        // A bearing 17.5 degrees off gives half rudder, and with the default MinSpeedAtTurn1 a
        // throttle of 0.75.
        speedTurn01 = Maths.Clamp(_bearing.angleXZ / FullRudderDegrees, -1f, 1f);
        speedForward01 = Maths.Lerp(1f, MinSpeedAtTurn1, MathF.Abs(speedTurn01));
        carController.InputMotor(speedForward01);
        carController.InputSteer(speedTurn01);
        if (HasPassed(AllWaypoints[currentWaypoint]))
            TakeNextWaypoint();
    }

    /// <summary>
    /// Lists each child before its own children, so nested groups keep their driving order.
    /// </summary>
    private static IEnumerable<SceneObject> Below(SceneObject parent) =>
        parent.Children.SelectMany(child => Below(child).Prepend(child));

    /// <summary>
    /// The first test is a plane through the waypoint, without limit to the sides. A boat already
    /// beyond that plane when the waypoint becomes the target passes it at once.
    /// </summary>
    private bool HasPassed(SceneObject waypoint) =>
        Vector3.Dot(waypoint.Forward.Flat(), Owner.Position - waypoint.Position) >= 0f
        || (_bearing.distanceXZ < DistanceToCheck && currentWaypoint < AllWaypoints.Count - 1);

    private void TakeNextWaypoint()
    {
        currentWaypoint = (currentWaypoint + 1) % AllWaypoints.Count;
        // The lap goes up only on the wrap to 0: with 5 waypoints, passing index 4 gives (4 + 1) %
        // 5 = 0.
        if (currentWaypoint == 0 && ++lap >= TotalLap)
        {
            (canControl, isFinnished) = (false, true);
            After(ReleaseDelaySeconds, CanControlDelay);
        }
        SetTargetCheckPos();
    }
}
