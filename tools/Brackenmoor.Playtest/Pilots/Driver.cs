namespace Brackenmoor.Playtest.Pilots;

/// <summary>
/// Drives the player's car with the four keys, down the middle of the road while the traffic pulls over, and backs away
/// from whatever stops it.
/// </summary>
public sealed class Driver(Pilot pilot, CarPhysics car)
{
    private const float LaneOffset = 2.4f;
    private const float CornerDegrees = 60f;
    private const float SlowestAverageSpeed = 4f;
    private const float StuckSeconds = 1.5f;
    private const float BackingSeconds = 2.6f;
    private const float TurningRoundSpeed = 4f;

    // After backing away, it takes the road this long with care before cutting corners again.
    private const float CarefulSeconds = 6f;

    private readonly LateHands _hands = new(pilot);
    private readonly List<Vector3> _wedges = [];
    private float _stuckSeconds;
    private float _backingUntil;

    /// <summary>The most km/h that it chooses to go.</summary>
    public float Kmh { get; init; } = 90f;

    /// <summary>How many seconds late its keys follow what it sees.</summary>
    public float Lateness { get; init; }

    /// <summary>How many more metres ahead it aims, which takes it over the inside of each corner.</summary>
    public float CornerCutting { get; init; }

    /// <summary>Where it found itself stuck and backed away.</summary>
    public IReadOnlyList<Vector3> Wedges => _wedges;

    /// <summary>Seconds that it spent stuck or backing away.</summary>
    public float WedgedSeconds { get; private set; }

    private CarController Controller => car.Controller;
    private Vector3 Position => car.Owner.Position;

    /// <summary>The same driver in more or less of a hurry.</summary>
    public Driver At(float kmh) =>
        new(pilot, car)
        {
            Kmh = kmh,
            Lateness = Lateness,
            CornerCutting = CornerCutting,
        };

    /// <summary>
    /// The same driver as a beginner: late on the keys, and aiming so far ahead that it runs over the inside of corners.
    /// </summary>
    public Driver Clumsily(float lateness = Pilot.ClumsySeconds, float cutting = 6f) =>
        new(pilot, car)
        {
            Kmh = Kmh,
            Lateness = lateness,
            CornerCutting = cutting,
        };

    /// <summary>Goes by road to the spot nearest a point, on from there until it is that near, and stops.</summary>
    public Pilot To(Vector3 goal, float within = 12f) => To(goal, () => Position.FlatDistanceTo(goal) <= within).Stop();

    /// <summary>Heads by road for a point until something has happened, and lets go of the keys.</summary>
    public Driver To(Vector3 goal, Func<bool> isThere) => Along([.. RouteTo(goal), goal], isThere);

    /// <summary>Drives through points, on or off the road, until something has happened or else to the last of them.</summary>
    public Driver Along(IReadOnlyList<Vector3> points, Func<bool>? isThere = null)
    {
        var guide = new RouteGuide(points);
        var metres = points.Prepend(Position).Zip(points, Vectors.FlatDistanceTo).Sum();
        pilot.Until(
            isThere ?? (() => guide.IsAtEnd),
            30f + metres / SlowestAverageSpeed,
            $"to drive to {points[^1]:0}",
            () => Follow(guide, Kmh)
        );
        pilot.ReleaseKeys();
        return this;
    }

    /// <summary>Keeps a gap behind a moving thing, along the trail that it leaves, until something has happened.</summary>
    public Driver Behind(SceneObject leader, float gap, Func<bool> isDone, float seconds)
    {
        const float TrailSpacing = 6f;
        const float KmhPerMetreOfGap = 4f;
        List<Vector3> trail = [.. RouteTo(leader.Position), leader.Position];
        var guide = new RouteGuide(trail);
        pilot.Until(
            isDone,
            seconds,
            $"to follow {leader.Name} to the end",
            () =>
            {
                if (leader.Position.FlatDistanceTo(trail[^1]) > TrailSpacing)
                    trail.Add(leader.Position);
                var pace = (leader.Get<Body>()?.Velocity.Length() ?? 0f) * Maths.MetresPerSecondToKmh;
                Follow(
                    guide,
                    Maths.Clamp(pace + (Position.FlatDistanceTo(leader.Position) - gap) * KmhPerMetreOfGap, 0f, Kmh)
                );
            }
        );
        pilot.ReleaseKeys();
        return this;
    }

    public Pilot Stop() =>
        pilot
            .ReleaseKeys()
            .Until(
                () => MathF.Abs(Controller.ForwardSpeed) < 0.7f,
                15f,
                "the car to stop",
                () => pilot.Correct(Key.W, Key.S, Controller.ForwardSpeed, 0f)
            )
            .ReleaseKeys()
            .Pass(0.5f);

    /// <summary>Down the middle, but out of each corner on the right, clear of the cars that wait there.</summary>
    private IEnumerable<Vector3> RouteTo(Vector3 goal)
    {
        var (middle, right) = (RoadNetwork.Route(Position, goal), RoadNetwork.Route(Position, goal, LaneOffset));
        return middle.Select((point, i) => IsJustRoundCorner(i) ? right[i] : point);

        bool IsJustRoundCorner(int i) =>
            i >= 4
            && i + 1 < middle.Count
            && Vectors.Angle(middle[i - 3] - middle[i - 4], middle[i + 1] - middle[i]) > CornerDegrees
            && Vectors.Angle(middle[i] - middle[i - 1], middle[i + 1] - middle[i]) < CornerDegrees;
    }

    private void Follow(RouteGuide guide, float kmh)
    {
        guide.Advance(Position);
        var speed = Controller.ForwardSpeed;
        var curvature = guide.CurvatureFor(
            car.Owner,
            3f
                + (Clock.Time < _backingUntil + CarefulSeconds ? 0f : CornerCutting)
                + Controller.Wheelbase * 0.7f
                + 0.55f * MathF.Abs(speed)
        );
        if (Clock.Time < _backingUntil)
        {
            WedgedSeconds += Clock.Delta;
            Work(steering: -Maths.Sign(curvature), speedError: -1f - Kmh);
            return;
        }

        var (cornering, braking) = (Controller.Tuning.Cornering * 0.37f, Controller.Tuning.Braking * 0.45f);
        var goal = MathF.Min(kmh / Maths.MetresPerSecondToKmh, guide.SafeSpeed(Position, cornering, braking));
        goal = MathF.Min(goal, MathF.Max(MathF.Sqrt(cornering / MathF.Abs(curvature)), TurningRoundSpeed));
        goal = MathF.Min(goal, TrafficWatch.SafeSpeed(Position, guide, braking));
        Work(Controller.SteeringFor(curvature), goal - speed);

        _stuckSeconds =
            goal > 1.5f && MathF.Abs(speed) < 0.5f && Config.Step == GamePhase.Playing && Controller.canControl
                ? _stuckSeconds + Clock.Delta
                : 0f;
        if (_stuckSeconds > StuckSeconds)
        {
            (_backingUntil, _stuckSeconds) = (Clock.Time + BackingSeconds, 0f);
            _wedges.Add(Position);
            WedgedSeconds += StuckSeconds;
        }
    }

    // A key only ramps the steering, so it is tapped to hold the wheel part-way.
    private void Work(float steering, float speedError)
    {
        Intend(Key.D, steering > 0.02f && steering > car.goalSteer);
        Intend(Key.A, steering < -0.02f && steering < car.goalSteer);
        Intend(Key.W, speedError > 0.3f);
        Intend(Key.S, speedError < -1f);
    }

    private void Intend(Key key, bool isDown)
    {
        _hands.Intend(key, isDown, Lateness);
        _hands.Act();
    }
}
