namespace Brackenmoor.Game.World.Traffic.Lanes;

/// <summary>A one-way line for cars or walkers: along a road, across a junction or round a block.</summary>
public sealed class Lane
{
    /// <summary>The metres a second squared with which traffic plans to slow down.</summary>
    public const float Braking = 3.2f;

    private const float Cornering = 2.6f;

    private readonly Vector3[] _points;
    private readonly float[] _distances;
    private readonly float[] _bendSpeeds;

    public Lane(Vector3[] points)
    {
        _points = points;
        _distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            _distances[i] = _distances[i - 1] + points[i].DistanceTo(points[i - 1]);
        _bendSpeeds = PlanBends();
        Bend = Maths.AngleBetween(DirectionAt(0f).Heading(), DirectionAt(Length).Heading());
    }

    public IReadOnlyList<Vector3> Points => _points;
    public float Length => _distances[^1];
    public Vector3 Start => _points[0];
    public Vector3 End => _points[^1];

    /// <summary>Km/h. A car goes no faster than its own cap, which is raised where this is above 500.</summary>
    public float SpeedLimit { get; init; } = 50f;

    /// <summary>Metres from the lane's line to the edge of the road on its right.</summary>
    public float Shoulder { get; init; }

    /// <summary>Metres to the line on its left that is used to get round an obstacle; 0 if there is none.</summary>
    public float PassingRoom { get; init; }

    /// <summary>Whether it crosses a junction, so that a car needs the right of way to enter it.</summary>
    public bool IsTurn { get; init; }

    /// <summary>The lanes that begin where this one ends.</summary>
    public List<Lane> Exits { get; } = [];

    /// <summary>The turns that cannot be driven at the same time as this one.</summary>
    public List<Lane> Conflicts { get; } = [];

    /// <summary>The light at its end.</summary>
    public TrafficSignal? Signal { get; set; }

    /// <summary>The footpath that runs beside this one the other way.</summary>
    public Lane? WayBack { get; set; }

    /// <summary>How many cars have the right of way on it.</summary>
    public int Claims { get; set; }

    /// <summary>When the car that now waits for the right of way on it came up to the junction.</summary>
    public float WantedSince { get; set; } = float.PositiveInfinity;

    /// <summary>Degrees to the right between its first and its last direction.</summary>
    public float Bend { get; }

    public Vector3 PointAt(float distance, float right = 0f)
    {
        var next = IndexAfter(distance);
        var (from, to) = (_points[next - 1], _points[next]);
        var point = Vectors.Lerp(from, to, Maths.InverseLerp(_distances[next - 1], _distances[next], distance));
        return point + Vector3.Cross(Vectors.Up, to - from).Normalised() * right;
    }

    public Vector3 DirectionAt(float distance)
    {
        var next = IndexAfter(distance);
        return (_points[next] - _points[next - 1]).Normalised();
    }

    /// <summary>The most metres a second that the lane's remaining bends, and perhaps its limit, allow at a spot.</summary>
    public float SafeSpeedAt(float distance, bool heedsLimit)
    {
        var next = IndexAfter(distance);
        var forBends = SpeedBefore(_bendSpeeds[next], _distances[next] - distance);
        return heedsLimit ? MathF.Min(forBends, SpeedLimit / Maths.MetresPerSecondToKmh) : forBends;
    }

    /// <summary>The speed from which a car slows comfortably to another in so many metres.</summary>
    public static float SpeedBefore(float speed, float metres) =>
        MathF.Sqrt(speed * speed + 2f * Braking * MathF.Max(metres, 0f));

    private int IndexAfter(float distance)
    {
        var found = Array.BinarySearch(_distances, distance);
        return Math.Clamp(found >= 0 ? found : ~found, 1, _points.Length - 1);
    }

    private float[] PlanBends()
    {
        var speeds = new float[_points.Length];
        speeds[^1] = float.PositiveInfinity;
        for (var i = _points.Length - 2; i > 0; i--)
        {
            var turn = Vectors.Angle(_points[i] - _points[i - 1], _points[i + 1] - _points[i]) * Maths.DegreesToRadians;
            var radius = (_distances[i + 1] - _distances[i - 1]) / 2f / turn;
            var forLater = SpeedBefore(speeds[i + 1], _distances[i + 1] - _distances[i]);
            speeds[i] = MathF.Min(MathF.Sqrt(Cornering * radius), forLater);
        }
        return speeds;
    }
}
