namespace Brackenmoor.Game.World.Traffic.Agents;

/// <summary>The mind of a car or a walker. It follows the lanes, and leaves the moving to whoever takes its orders.</summary>
public abstract class TrafficAgent : Component
{
    private const float StillSpeed = 0.3f;

    private Vector3 _lastPosition;

    protected TrafficAgent() => Path = new(ChooseExit);

    /// <summary>Steering is -1 for left to 1 for right; the brake is 0 to 1, and so is the throttle but for reversing.</summary>
    public delegate void Orders(float steering, float brake, float throttle, bool isUpSideDown);

    public delegate void SpeedQuery(out float speed);

    /// <summary>Its place in the pool.</summary>
    public int ID { get; init; }

    public Orders? OnStep { get; set; }
    public SpeedQuery? OnSpeedQuery { get; set; }

    public LanePath Path { get; }

    /// <summary>Metres a second over the ground, measured from its own movement.</summary>
    public float Speed { get; private set; }

    /// <summary>What its body gives as its speed. Each kind has its own measure, so nothing is regulated on this.</summary>
    public float ReportedSpeed
    {
        get
        {
            var speed = 0f;
            OnSpeedQuery?.Invoke(out speed);
            return speed;
        }
    }

    public float StillSeconds { get; private set; }

    /// <summary>While set, the spawner leaves it in the world however far it strays.</summary>
    public bool IsKept { get; set; }

    protected TrafficSpawner Spawner { get; private set; } = null!;
    protected Body Body => field ??= Owner.Require<Body>();

    /// <summary>Appears on a lane, facing along it.</summary>
    public void Enter(LaneSpot spot, TrafficSpawner spawner)
    {
        (Spawner, _lastPosition, Speed, StillSeconds) = (spawner, spot.Position, 0f, 0f);
        Path.Begin(spot);
        Owner.SetPose(spot.Position, Rotations.Yaw(spot.Direction.Heading()));
        Owner.SetActive(true);
    }

    /// <summary>Gives one step's orders.</summary>
    protected abstract void Think();

    protected virtual Lane ChooseExit(Lane lane) => Rng.Shared.Pick(lane.Exits);

    protected sealed override void OnFixedStep()
    {
        var position = Owner.Position;
        Speed = position.FlatDistanceTo(_lastPosition) / Clock.Delta;
        StillSeconds = Speed < StillSpeed ? StillSeconds + Clock.Delta : 0f;
        _lastPosition = position;
        Path.Follow(position);
        Think();
    }
}
