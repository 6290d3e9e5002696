namespace Brackenmoor.Game.World.Traffic.Agents;

/// <summary>Drives a traffic car: keeps its lane, queues, takes its turn at junctions and makes way for the player.</summary>
public sealed partial class CarAgent : TrafficAgent
{
    private const float UprightCosine = 0.3f;
    private const float NearSlackMetres = 8f;
    private const float AimMetres = 3.5f;
    private const float AimSeconds = 0.35f;
    private const float LineGapMetres = 0.5f;
    private const float CreepSpeed = 0.6f;

    // Pedal travel for each metre a second of error, and the throttle that holds a speed against the drag.
    private const float PedalGain = 0.6f;
    private const float CruisingThrottle = 0.3f;

    // The share of turns that are taken towards the player, so that a few cars make a busy town.
    private const float HomingChance = 0.6f;
    private const float SignalledBend = 35f;
    private const float SignalMetres = 25f;

    // A car on the run shoves what is in its way, and backs off from what will not give.
    private const float BargingSpeed = 5f;
    private const float WedgedSeconds = 3f;
    private const float BackingSeconds = 1.5f;

    private readonly RightOfWay _rightOfWay = new();
    private float _backingUntil;

    public required float HalfLength { get; init; }
    public required float HalfWidth { get; init; }
    public required float Wheelbase { get; init; }
    public VehicleType Type { get; init; }

    /// <summary>The bounds of where in its lane it likes to drive, in metres to the right.</summary>
    public (float Least, float Most) LaneOffsetRange { get; init; } = (0.4f, 0.7f);

    /// <summary>Metres to the right of the lane's line.</summary>
    public float LaneOffset { get; set; }

    /// <summary>Whether it brakes for the player. Without it the car is on the run, and heeds no light or limit either.</summary>
    public bool HasPlayerSensor { get; set; } = true;

    public bool IsCrashed { get; set; }

    /// <summary>The degrees that its body steers the wheels by at full steering.</summary>
    public float FullLockDegrees { get; set; } = 45f;

    /// <summary>The degrees a second that its body turns by at full steering, while it is kinematic.</summary>
    public float FullYawRate { get; set; } = 150f;

    public Action? OnCloserRange { get; set; }
    public Action? OnFarRange { get; set; }

    /// <summary>Whether it is standing, or slowing down for something.</summary>
    public bool IsHeldUp { get; private set; }

    /// <summary>-1 while it means to turn left, 1 for right, else 0.</summary>
    public int Indicator
    {
        get
        {
            var turn = Path.Next.IsTurn && Path.Remaining < SignalMetres ? Path.Next : Path.Lane;
            return turn.IsTurn && MathF.Abs(turn.Bend) > SignalledBend ? MathF.Sign(turn.Bend) : 0;
        }
    }

    internal float StoppingMetres => Speed * Speed / (2f * Lane.Braking);

    protected override void OnEnabled()
    {
        IsCrashed = false;
        ForgetSurroundings();
    }

    protected override void OnDisabled() => _rightOfWay.Release();

    protected override Lane ChooseExit(Lane lane)
    {
        if (!HasPlayerSensor || !Rng.Shared.Chance(HomingChance))
            return base.ChooseExit(lane);
        var (player, best) = (TrafficSpawner.Player.Position, lane.Exits[0]);
        foreach (var exit in lane.Exits)
            if (exit.End.DistanceTo(player) < best.End.DistanceTo(player))
                best = exit;
        return best;
    }

    protected override void Think()
    {
        var isUpSideDown = Owner.Up.Y < UprightCosine;
        ReportRange(isUpSideDown);
        if (IsCrashed || isUpSideDown)
        {
            _rightOfWay.Release();
            OnStep?.Invoke(steering: 0f, brake: 1f, throttle: 0f, isUpSideDown);
            return;
        }

        if (!HasPlayerSensor && StillSeconds > WedgedSeconds)
            _backingUntil = Clock.Time + BackingSeconds;
        if (Clock.Time < _backingUntil)
            OnStep?.Invoke(-Steering(), brake: 0f, throttle: -0.5f, isUpSideDown: false);
        else
            Drive();
    }

    private void Drive()
    {
        WatchSurroundings();
        var goal = GoalSpeed();
        var mustStand = goal < CreepSpeed;
        var pedal = mustStand ? -1f : (goal - Speed) * PedalGain;
        IsHeldUp = mustStand || (goal < Speed + CreepSpeed && (IsHeldUp || pedal < 0f));
        OnStep?.Invoke(Steering(), Maths.Clamp01(-pedal), Maths.Clamp01(pedal + CruisingThrottle), isUpSideDown: false);
    }

    private void ReportRange(bool isUpSideDown)
    {
        var metres = Owner.Position.DistanceTo(TrafficSpawner.Player.Position) - HalfLength;
        if (metres < Spawner.NearRange)
            OnCloserRange?.Invoke();
        else if (metres > Spawner.NearRange + NearSlackMetres && !isUpSideDown)
            OnFarRange?.Invoke();
    }

    private float GoalSpeed()
    {
        var forObstacle = Lane.SpeedBefore(0f, ClearMetres - _gapMetres);
        if (!HasPlayerSensor)
        {
            _rightOfWay.Release();
            return MathF.Min(MathF.Max(forObstacle, BargingSpeed), Path.SafeSpeed(heedsLimits: false));
        }
        var forJunction = Lane.SpeedBefore(0f, _rightOfWay.RoomFor(this, ClearMetres) - LineGapMetres);
        var goal = MathF.Min(Path.SafeSpeed(heedsLimits: true), MathF.Min(forObstacle, forJunction));
        return _isMakingWay || IsPassing || IsAstray ? MathF.Min(goal, CarefulSpeed) : goal;
    }

    /// <summary>The steering that puts the car on an arc through a point a little way down its path.</summary>
    private float Steering()
    {
        var reach = AimMetres + AimSeconds * Speed;
        var aim = Owner.DirectionToLocal(Path.PointAhead(reach, OffsetAt(reach)) - Owner.Position).Xz();
        var curvature = aim.Y > 0f ? 2f * aim.X / MathF.Max(aim.LengthSquared(), 1f) : Maths.Sign(aim.X) / AimMetres;
        return Body.IsKinematic
            ? curvature * Speed * Maths.RadiansToDegrees / FullYawRate
            : Maths.Atan2Degrees(curvature * Wheelbase, 1f) / FullLockDegrees;
    }
}
