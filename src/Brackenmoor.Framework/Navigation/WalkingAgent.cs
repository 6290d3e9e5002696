namespace Brackenmoor.Framework.Navigation;

/// <summary>
/// Walks its object, whose origin is at the feet, to a destination: round walls, through doors and up ramps. Where there
/// is no way, it stops at the nearest point that it can reach.
/// </summary>
public sealed class WalkingAgent : Component
{
    private const float CornerReach = 0.25f;
    private const float ReplanDistance = 0.75f;
    private const float ReplanSeconds = 0.4f;

    // A door may have opened or debris been cleared since a search fell short.
    private const float RetrySeconds = 2f;

    // More generous than the plan, which only looked at the floor every few steps.
    private const float HighestStep = 0.9f;
    private const float LongestDrop = 1.5f;

    private readonly List<Vector3> _corners = [];
    private Vector3 _plannedFor;
    private float _sincePlan = float.MaxValue;
    private float _pace;
    private int _next;
    private bool _hasDestination;

    /// <summary>The layers that agents stand on and walk round. Things with a body are never in the way.</summary>
    public static int WorldMask { get; set; } = Casts.AllLayers;

    /// <summary>The height below which ground is under water, and not walked on.</summary>
    public static float LowestFloor { get; set; } = float.MinValue;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;
    public float StoppingDistance { get; set; }

    /// <summary>Degrees a second at which the object turns to face its way; 0 leaves its rotation alone.</summary>
    public float TurnRate { get; set; } = 360f;

    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>Whether the present path ends at the destination rather than short of it.</summary>
    public bool CanArrive { get; private set; }

    /// <summary>Metres left along the path.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, Owner.Position);
            for (var i = _next; i < _corners.Count; from = _corners[i++])
                length += from.FlatDistanceTo(_corners[i]);
            return length;
        }
    }

    /// <summary>May be called every frame: the path is only planned again once the destination has moved.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (!PhysicsWorld.Accepts(destination, "destination", this))
            return;
        if (!_hasDestination)
            Plan(destination);
        (Destination, _hasDestination) = (destination, true);
    }

    public void Stop()
    {
        _corners.Clear();
        (_hasDestination, _pace, Velocity) = (false, 0f, default);
    }

    internal static void Reset() => (WorldMask, LowestFloor) = (Casts.AllLayers, float.MinValue);

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (!_hasDestination || Clock.Delta <= 0f)
            return;
        _sincePlan += Clock.Delta;
        var hasMoved = _plannedFor.DistanceTo(Destination) > ReplanDistance;
        if (CanArrive ? hasMoved && _sincePlan > ReplanSeconds : _sincePlan > RetrySeconds)
            Plan(Destination);
        Walk(Clock.Delta);
    }

    private void Plan(Vector3 destination)
    {
        CanArrive = PathFinder.Find(Owner.Position, destination, _corners);
        (_plannedFor, _sincePlan, _next) = (destination, 0f, 0);
    }

    private void Walk(float seconds)
    {
        var position = Owner.Position;
        while (_next < _corners.Count - 1 && position.FlatDistanceTo(_corners[_next]) < CornerReach)
            _next++;

        var room = MathF.Max(RemainingDistance - (CanArrive ? StoppingDistance : 0f), 0f);
        _pace = MathF.Min(
            Maths.MoveTowards(_pace, Speed, Acceleration * seconds),
            MathF.Sqrt(2f * Acceleration * room)
        );
        if (_pace <= 0f)
        {
            Velocity = default;
            return;
        }

        var step = (_corners[_next] - position).Flat().Limited(MathF.Min(_pace * seconds, room));
        Owner.Position = Footing.FindFloor(position + step, HighestStep, LongestDrop, out var floor)
            ? floor
            : position + step;
        Velocity = (Owner.Position - position) / seconds;
        if (TurnRate > 0f && step != default)
            Owner.Rotation = Rotations.TurnTowards(Owner.Rotation, Rotations.Yaw(step.Heading()), TurnRate * seconds);
    }
}
