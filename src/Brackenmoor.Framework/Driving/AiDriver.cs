/*
 * Turns a route into pedal and steering inputs for the car's controller, once each fixed step. The
 * guide first ticks off passed waypoints, then supplies the curvature and safe speed from which
 * the inputs are set. A car that wants to move but cannot backs off for a while, and that
 * manoeuvre overrides normal driving until its timer runs out. Finishing is final: the flag is
 * never cleared, and every later step returns at once.
 */
namespace Brackenmoor.Framework.Driving;

/// <summary>Drives the car on its object along a route, once its engine runs and its controller allows control.</summary>
public sealed class AiDriver : Component
{
    // The shares of the car's abilities that an unhurried driver uses.
    private const float CorneringShare = 0.45f;
    private const float BrakingShare = 0.45f;

    private const float LookAheadMetres = 5f;
    private const float LookAheadSeconds = 0.45f;
    private const float TurningRoundSpeed = 5f;
    private const float FollowingGap = 3f;
    private const float PatienceSeconds = 4f;

    private const float StuckSpeed = 0.7f;
    private const float StuckSeconds = 2f;
    private const float BackingSeconds = 1.6f;
    private const int MostAttempts = 3;
    private const float ParkedDamping = 0.6f;

    private float _stuckSeconds;
    private float _backingSeconds;
    private float _waitedSeconds;
    private int _attempts;

    /// <summary>Points on the road, in the world.</summary>
    public required IReadOnlyList<Vector3> Waypoints { get; init; }

    public int Laps { get; init; } = 1;

    /// <summary>Kilometres an hour.</summary>
    public float MaxSpeed { get; init; } = 70f;

    /// <summary>The present cap in kilometres an hour; at first <see cref="MaxSpeed"/>.</summary>
    public float CurrentMaxSpeed { get; set; }

    /// <summary>The layers of the vehicles behind which it waits a while before it pushes on.</summary>
    public int YieldMask { get; init; }

    /// <summary>Switches the car's beacons, if it has any.</summary>
    public Action<bool>? SwitchBeacons { get; init; }

    public CarController Car => field ??= Owner.Require<CarController>();
    /// <summary>
    /// The guide's index counts on through the laps: with 10 waypoints, 23 means waypoint 3 on lap
    /// 2, counted from 0.
    /// </summary>
    public int currentWaypoint => Guide.Next % Waypoints.Count;
    public int Lap => Guide.Next / Waypoints.Count;
    public bool isFinnished { get; private set; }

    private RouteGuide Guide => field ??= new(Waypoints, loops: Laps > 1);

    /// <summary>
    /// Scales the full speed and not the present cap, so repeated calls do not compound.
    /// </summary>
    public void SetMaxSpeed(float ratio) => CurrentMaxSpeed = MaxSpeed * ratio;

    public void SetGyro(bool on) => SwitchBeacons?.Invoke(on);

    protected override void OnCreated() => SetMaxSpeed(1f);

    protected override void OnFixedStep()
    {
        if (isFinnished || !Car.canControl || !Car.IsEngineRunning)
            return;

        // Progress wipes the failed attempts, so only those made on the way to the same waypoint
        // add up.
        var before = Guide.Next;
        Guide.Advance(Owner.Position);
        if (Guide.Next != before)
            _attempts = 0;

        if (Lap >= Laps)
            Finish();
        else
            Drive();
    }

    private void Drive()
    {
        var speed = Car.ForwardSpeed;
        var curvature = Guide.CurvatureFor(Owner, LookAheadMetres + LookAheadSeconds * MathF.Abs(speed));
        Car.handbrakeInput = 0f;
        // The controller cuts velocity at its limit, so a cap above the tuning's must raise that
        // limit too.
        Car.SpeedLimit = MathF.Max(Car.Tuning.SpeedLimit, CurrentMaxSpeed);
        // Full brake reverses the car once it has stopped, and the opposite steering swings its
        // nose towards the route.
        if (_backingSeconds > 0f)
        {
            _backingSeconds -= Clock.Delta;
            (Car.gasInput, Car.brakeInput, Car.steerInput) = (0f, 1f, -Maths.Sign(curvature));
            return;
        }

        var goal = GoalSpeed(curvature, speed);
        Car.steerInput = Car.SteeringFor(curvature);
        // The controller clamps both pedals to 0..1. Braking starts 0.5 m/s above the goal and is
        // full at 2.5 above; below 1 m/s it is withheld, because the same pedal would reverse the
        // car.
        Car.gasInput = goal - speed;
        Car.brakeInput = speed > 1f ? (speed - goal - 0.5f) / 2f : 0f;
        // A goal near zero does not count as stuck, so waiting behind a vehicle sets off no
        // backing.
        _stuckSeconds = goal > 2f * StuckSpeed && MathF.Abs(speed) < StuckSpeed ? _stuckSeconds + Clock.Delta : 0f;
        if (_stuckSeconds > StuckSeconds)
            GetUnstuck();
    }

    private float GoalSpeed(float curvature, float speed)
    {
        var (cornering, braking) = (Car.Tuning.Cornering * CorneringShare, Car.Tuning.Braking * BrakingShare);
        var goal = MathF.Min(
            CurrentMaxSpeed / Maths.MetresPerSecondToKmh,
            Guide.SafeSpeed(Owner.Position, cornering, braking)
        );
        // Speed squared is cornering times radius: 6.75 and 15 m give about 10 m/s. A curvature of
        // zero gives infinity and leaves the goal alone.
        goal = MathF.Min(goal, MathF.Max(MathF.Sqrt(cornering / MathF.Abs(curvature)), TurningRoundSpeed));

        var reach = Car.Wheelbase + FollowingGap + goal * goal / (2f * braking);
        if (
            YieldMask == 0
            || !Casts.Ray(
                Car.Body.WorldCentreOfMass,
                Owner.Forward,
                reach,
                new CastFilter(YieldMask, Except: Car.Body),
                out var hit
            )
        )
        {
            _waitedSeconds = 0f;
            return goal;
        }
        // Waiting time grows only near standstill and is kept until the way is clear. Once
        // patience runs out, the gap is ignored and the car pushes on at 5 m/s at most.
        _waitedSeconds += speed < 2f * StuckSpeed ? Clock.Delta : 0f;
        var room = MathF.Max(hit.Distance - Car.Wheelbase - FollowingGap, 0f);
        return _waitedSeconds > PatienceSeconds ? MathF.Min(goal, TurningRoundSpeed) : MathF.Sqrt(2f * braking * room);
    }

    /// <summary>Backs off and tries again. A car that is wedged for good is put back on its route, or it would never arrive.</summary>
    private void GetUnstuck()
    {
        _stuckSeconds = 0f;
        // Three attempts back off; the fourth moves the car.
        if (++_attempts <= MostAttempts)
        {
            _backingSeconds = BackingSeconds;
            return;
        }
        var place = Guide.PointAhead(Owner.Position, 3f * Car.Wheelbase);
        var onward = Guide.PointAhead(Owner.Position, 4f * Car.Wheelbase) - place;
        Owner.SetPose(place + Vectors.Up, Rotations.Yaw(onward.Heading()));
        _attempts = 0;
    }

    private void Finish()
    {
        isFinnished = true;
        (Car.gasInput, Car.brakeInput, Car.handbrakeInput, Car.canControl) = (0f, 0f, 1f, false);
        Car.Body.Damping = ParkedDamping;
        Car.KillEngine();
        SetGyro(false);
    }
}
