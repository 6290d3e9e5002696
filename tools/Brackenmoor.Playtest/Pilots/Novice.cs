namespace Brackenmoor.Playtest.Pilots;

/// <summary>
/// Drives the player's car as a newcomer does with the keys. It never reads the steering: it looks at the screen every
/// tenth of a second, judges which way the car points against where the road goes and how fast that is changing, and
/// a reaction time later holds or lets go of a key. Each newcomer has its own reaction time, and its own boldness in
/// corners and trust in the picture, drawn from the chance it is given.
/// </summary>
public sealed class Novice(Pilot pilot, CarPhysics car, Random chance)
{
    private const float LookSeconds = 0.1f;
    private const float TapSeconds = 0.12f;

    // It lets an error this small be.
    private const float SteadyDegrees = 4f;
    private const float AimMetres = 7f;
    private const float AimSeconds = 0.9f;

    // It keeps the pedal down until a corner is a few seconds off, and then brakes for the speed that looks right.
    private const float CornerDegrees = 45f;
    private const float CornerSeconds = 2.5f;
    private const float CornerKmh = 25f;

    // Half the width of a truck: with its middle this near the edge, its wheels are on the kerb.
    private const float HalfWidth = 1.2f;

    private const float StuckSeconds = 1.5f;
    private const float BackingSeconds = 2.2f;

    private readonly LateHands _hands = new(pilot) { ShortestTap = TapSeconds };
    private readonly List<Vector3> _stops = [];
    private readonly List<Vector3> _kerbs = [];
    private float _nextLook;
    private float _lastHeading = float.NaN;
    private float _stuckSeconds;
    private float _backingUntil;
    private bool _wasOnRoad;

    /// <summary>Seconds between seeing and pressing.</summary>
    public float Reaction { get; } = 0.25f + 0.15f * chance.NextSingle();

    /// <summary>How much faster than is comfortable it takes corners.</summary>
    public float Boldness { get; } = 1f + 0.5f * chance.NextSingle();

    /// <summary>Seconds ahead that it judges the car's swing, to let go of the key before the car points right.</summary>
    public float Foresight { get; } = 0.1f + 0.2f * chance.NextSingle();

    /// <summary>The share of the car's heading that it judges from the view behind it instead of from the car.</summary>
    public float ViewShare { get; } = 0.3f + 0.4f * chance.NextSingle();

    /// <summary>Where it ended against something and had to back away.</summary>
    public IReadOnlyList<Vector3> Stops => _stops;

    /// <summary>Where it ran off the carriageway.</summary>
    public IReadOnlyList<Vector3> Kerbs => _kerbs;

    private CarController Controller => car.Controller;
    private Vector3 Position => car.Owner.Position;

    /// <summary>Heads by road for a point until something has happened or the time is up, and lets go of the keys.</summary>
    public Novice To(Vector3 goal, Func<bool> isThere, float seconds)
    {
        var guide = new RouteGuide([.. RoadNetwork.Route(Position, goal), goal]);
        for (var end = Clock.RealTime + seconds; !isThere() && Clock.RealTime < end; pilot.Frame())
            Drive(guide);
        pilot.ReleaseKeys();
        return this;
    }

    private void Drive(RouteGuide guide)
    {
        guide.Advance(Position);
        Watch();
        if (Clock.RealTime >= _nextLook)
        {
            _nextLook = Clock.RealTime + LookSeconds;
            Look(guide);
        }
        _hands.Act();
    }

    private void Look(RouteGuide guide)
    {
        var speed = Controller.ForwardSpeed;
        var heading = Maths.LerpAngle(car.Owner.Euler.Y, Config.MyCameraTransform.Forward.Heading(), ViewShare);
        var swing = float.IsNaN(_lastHeading) ? 0f : Maths.AngleBetween(_lastHeading, heading) / LookSeconds;
        _lastHeading = heading;
        var aim = guide.PointAhead(Position, AimMetres + AimSeconds * MathF.Abs(speed));
        var error = Maths.AngleBetween(heading, (aim - Position).Heading());

        if (Clock.Time < _backingUntil)
        {
            Intend(steer: -MathF.Sign(error), pedal: -1);
            return;
        }
        var judged = error - swing * Foresight;
        var steer =
            judged > SteadyDegrees ? 1
            : judged < -SteadyDegrees ? -1
            : 0;

        var corner = Boldness * CornerKmh / Maths.MetresPerSecondToKmh;
        var goal = IsCornerWithin(guide, CornerSeconds * MathF.Max(speed, corner)) ? corner : float.PositiveInfinity;
        goal = MathF.Min(goal, TrafficWatch.SafeSpeed(Position, guide, Controller.Tuning.Braking * 0.45f));
        Intend(
            steer,
            pedal: speed < goal - 0.3f ? 1
                : speed > goal + 1.5f && speed > 1f ? -1
                : 0
        );

        _stuckSeconds =
            goal > 1.5f && MathF.Abs(speed) < 0.5f && Config.Step == GamePhase.Playing
                ? _stuckSeconds + LookSeconds
                : 0f;
        if (_stuckSeconds < StuckSeconds)
            return;
        (_backingUntil, _stuckSeconds) = (Clock.Time + BackingSeconds, 0f);
        _stops.Add(Position);
    }

    private bool IsCornerWithin(RouteGuide guide, float metres)
    {
        for (var ahead = 0f; ahead < metres; ahead += 5f)
        {
            var (near, far) = (guide.PointAhead(Position, ahead), guide.PointAhead(Position, ahead + 10f));
            var after = guide.PointAhead(Position, ahead + 20f);
            if (
                near.FlatDistanceTo(far) > 1f
                && Vectors.Angle((far - near).Flat(), (after - far).Flat()) > CornerDegrees
            )
                return true;
        }
        return false;
    }

    // Notes each time that the middle of the car leaves the carriageway, once it has come out onto it.
    private void Watch()
    {
        var (road, along) = RoadNetwork.Nearest(Position);
        var isOnRoad =
            road.PointAt(along).FlatDistanceTo(Position) < road.Width / 2f - HalfWidth
            || Towns.All.Any(town => town.FromKerb(Position) > HalfWidth && IsInJunction(road, along));
        if (_wasOnRoad && !isOnRoad)
            _kerbs.Add(Position);
        _wasOnRoad = isOnRoad;
    }

    // A town's street widens into a junction, between the kerbs that curve round the corners of its blocks.
    private static bool IsInJunction(Road road, float along) =>
        road.Kind == RoadKind.Street && MathF.Min(along, road.Length - along) < road.Width / 2f + Town.KerbCornerRadius;

    private void Intend(int steer, int pedal)
    {
        _hands.Intend(Key.D, steer > 0, Reaction);
        _hands.Intend(Key.A, steer < 0, Reaction);
        _hands.Intend(Key.W, pedal > 0, Reaction);
        _hands.Intend(Key.S, pedal < 0, Reaction);
    }
}
