namespace Brackenmoor.Game.World.Traffic.Agents;

/// <summary>One car's claim on its way across a junction. Turns that cross are never claimed at the same time.</summary>
internal sealed class RightOfWay
{
    private const float NoticeMetres = 8f;
    private const float EmergencyNoticeSeconds = 4f;
    private const float JunctionRadius = 16f;

    private Lane? _claimed;
    private Lane? _wanted;
    private float? _arrivedAt;

    /// <summary>The metres from the car's nose to a line that it may not cross; infinite if it may drive on.</summary>
    public float RoomFor(CarAgent car, float clearMetres)
    {
        var (path, turn) = (car.Path, car.Path.Next);
        var toLine = path.Remaining - car.HalfLength;
        StopWaiting();
        if (_claimed is not null && !IsStillNeeded(car, toLine, clearMetres))
            Release();
        if (!turn.IsTurn || _claimed == turn)
            return float.PositiveInfinity;

        // Only the head of a queue may claim, or the car behind it would lock out those that it is waiting for.
        if (_claimed is not null || toLine > car.StoppingMetres + NoticeMetres || clearMetres < toLine)
            return toLine;
        var arrivedAt = _arrivedAt ??= Clock.Time;
        if (!IsGreen(path.Lane) || IsFireEngineComing(turn))
            return toLine;
        if (IsContested(turn, arrivedAt))
        {
            (_wanted, turn.WantedSince) = (turn, arrivedAt);
            return toLine;
        }
        (_claimed, turn.Claims) = (turn, turn.Claims + 1);
        return float.PositiveInfinity;
    }

    public void Release()
    {
        StopWaiting();
        _claimed?.Claims -= 1;
        (_claimed, _arrivedAt) = (null, null);
    }

    private static bool IsGreen(Lane lane) => lane.Signal is null or { Aspect: SignalAspect.Green };

    /// <summary>Whether a crossing turn is in use, or wanted by a car that came first.</summary>
    private static bool IsContested(Lane turn, float arrivedAt)
    {
        foreach (var other in turn.Conflicts)
            if (other.Claims > 0 || other.WantedSince < arrivedAt)
                return true;
        return false;
    }

    private static bool IsFireEngineComing(Lane turn) =>
        FireEngine.IsBearingDownOn(turn.PointAt(turn.Length / 2f), JunctionRadius, EmergencyNoticeSeconds);

    private void StopWaiting()
    {
        _wanted?.WantedSince = float.PositiveInfinity;
        _wanted = null;
    }

    private bool IsStillNeeded(CarAgent car, float toLine, float clearMetres)
    {
        var path = car.Path;
        if (_claimed != path.Next)
            return _claimed == path.Lane || path.Along < car.HalfLength;
        var canStop = toLine > car.StoppingMetres;
        return !canStop || (IsGreen(path.Lane) && clearMetres > toLine && !IsFireEngineComing(path.Next));
    }
}
