namespace Brackenmoor.Game.World.Traffic.Agents;

// What the driver sees ahead, and how it shifts across the road to get by or to let by.
public sealed partial class CarAgent
{
    private const int StepsBetweenLooks = 6;
    private const float LookPitch = 1.5f;
    private const float SideMargin = 0.25f;
    private const float QueueGapMetres = 1.5f;

    // Room enough to pull out round the obstacle.
    private const float ObstacleGapMetres = 7f;
    private const float LookBeyondMetres = 14f;

    private const float AstrayMetres = 2.5f;
    private const float CarefulSpeed = 6f;
    private const float MakeWayRadius = 18f;
    private const float MakeWaySeconds = 4f;
    private const float KerbMargin = 0.3f;
    private const float SidestepEachMetre = 0.14f;

    private const float WaitBeforePassingSeconds = 2.5f;
    private const float LongestObstacle = 16f;
    private const float OncomingMetres = 85f;

    // Both are values of Path.Travelled.
    private float _blockedAt;
    private float _passingUntil;
    private float _gapMetres;
    private float _pulledOver;
    private bool _isMakingWay;

    /// <summary>Whether it has left its lane to get round something.</summary>
    public bool IsPassing => Path.Travelled < _passingUntil;

    /// <summary>Metres from its nose to the next thing in its way.</summary>
    private float ClearMetres => _blockedAt - Path.Travelled - HalfLength;

    /// <summary>Whether it has been shoved so far that what lies on its path is not what lies before its nose.</summary>
    private bool IsAstray =>
        Owner.Position.FlatDistanceTo(Path.PointAhead(0f, OffsetAt(0f))) > AstrayMetres && !IsPassing;

    private int SensorMask => HasPlayerSensor ? Lookout.ObstacleMask : Lookout.ObstacleMask & ~Lookout.PlayerMask;

    private static bool WillMoveOn(Collider obstacle) => obstacle.Body?.Owner.Get<CarAgent>() is { IsCrashed: false };

    private void ForgetSurroundings() =>
        (_blockedAt, _passingUntil, _pulledOver, _isMakingWay) = (float.PositiveInfinity, 0f, 0f, false);

    /// <summary>How far right of the lane's line it means to be, so many metres on.</summary>
    private float OffsetAt(float metres)
    {
        if (Path.Travelled + metres < _passingUntil)
            return -Path.Lane.PassingRoom;

        // A turn is laid as near the kerb as it may be driven.
        var lane = metres < Path.Remaining ? Path.Lane : Path.Next;
        return lane.IsTurn && lane.Bend > SignalledBend ? 0f : LaneOffset + _pulledOver;
    }

    private void WatchSurroundings()
    {
        var verge = Path.Lane.Shoulder - HalfWidth - KerbMargin - LaneOffset;
        var goal = _isMakingWay ? MathF.Max(verge, 0f) : 0f;
        _pulledOver = Maths.MoveTowards(_pulledOver, goal, SidestepEachMetre * Speed * Clock.Delta);
        if ((Clock.StepCount + ID) % StepsBetweenLooks != 0)
            return;

        _isMakingWay = HasPlayerSensor && FireEngine.IsBearingDownOn(Owner.Position, MakeWayRadius, MakeWaySeconds);
        var obstacle = Look(HalfLength, HalfLength + StoppingMetres + LookBeyondMetres, out var metres);
        if (
            IsAstray
            && Lookout.Find(Owner.Position + Owner.Forward * (HalfLength + HalfWidth), HalfWidth, SensorMask, Body)
                is { } near
        )
            (obstacle, metres) = (near, HalfLength);
        _blockedAt = obstacle is null ? float.PositiveInfinity : Path.Travelled + metres;
        var isQueue = obstacle is null || (WillMoveOn(obstacle) && IsGoingMyWay(obstacle));
        _gapMetres = isQueue ? QueueGapMetres : ObstacleGapMetres;
        if (obstacle is not null && !WillMoveOn(obstacle) && StillSeconds > WaitBeforePassingSeconds && !IsPassing)
            TryToPass(metres);
    }

    private bool IsGoingMyWay(Collider car) => Vector3.Dot(car.Owner.Forward, Owner.Forward) > 0f;

    private void TryToPass(float obstacleMetres)
    {
        var (lane, metres) = (Path.Lane, obstacleMetres + LongestObstacle);
        if (lane.PassingRoom == 0f || obstacleMetres > Path.Remaining)
            return;
        _passingUntil = Path.Travelled + OncomingMetres;
        var isClear = Look(0f, OncomingMetres, out _) is null;
        _passingUntil = isClear ? Path.Travelled + metres : 0f;
    }

    /// <summary>The first thing that the car would touch on a stretch of its path, and the metres to it.</summary>
    private Collider? Look(float from, float to, out float metres)
    {
        var radius = HalfWidth + SideMargin;
        for (metres = from; metres < to; metres += LookPitch)
        {
            var centre = metres + radius;
            if (Lookout.Find(Path.PointAhead(centre, OffsetAt(centre)), radius, SensorMask, Body) is { } obstacle)
                return obstacle;
        }
        return null;
    }
}
