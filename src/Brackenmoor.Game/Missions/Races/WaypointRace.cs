namespace Brackenmoor.Game.Missions.Races;

/// <summary>
/// A race over a course of waypoints against computer drivers, from a countdown: the player's lap and waypoint, the
/// place among the others, and the lines that show them.
/// </summary>
public abstract class WaypointRace : MissionScript
{
    // A horizontal length product below this leaves the angle to a waypoint undefined; it counts as 0.
    private const float Degenerate = 1e-15f;

    // The goal is read before the count begins; the count runs down to the start.
    private const float BeforeCountSeconds = 3f;
    private const float CountdownSeconds = 3.5f;

    private (int Lap, int Place) _shownLines = (-1, -1);

    /// <summary>Shows the count before the start.</summary>
    public required Template CountdownUI { get; init; }

    /// <summary>Holds the course's waypoints, in driving order, each facing along the course.</summary>
    public required SceneObject WaypointContainer { get; init; }

    /// <summary>The finish, which blinks once the last stretch is begun.</summary>
    public required Clignote myHelipadWarn { get; init; }

    /// <summary>Where, and facing which way, the player's vehicle starts.</summary>
    public required SceneObject StartPos { get; init; }

    public int TotalLap { get; init; } = 1;
    public int Place { get; private set; } = 1;
    public int NbLap { get; private set; }
    public int CurrentWaypoint { get; private set; }
    public IReadOnlyList<SceneObject> AllWaypoints { get; private set; } = [];

    /// <summary>The places that win: 1 for first only.</summary>
    protected abstract int WinningPlaces { get; }

    protected abstract int OpponentCount { get; }

    /// <summary>Where the player's vehicle is, if the player is in the race's kind of vehicle.</summary>
    protected abstract Vector3? RacerPosition { get; }

    protected bool IsLastWaypoint => CurrentWaypoint == AllWaypoints.Count - 1;

    protected string SuccessText => $"<color=lime>Great</color>, you are {Utils.NbToPos(Place)}!";

    /// <summary>An opponent's next waypoint, whether it has finished, and where it is.</summary>
    protected abstract (int Waypoint, bool IsFinished, Vector3 Position) Opponent(int index);

    /// <summary>The player has crossed the finish on the last lap, and wins.</summary>
    protected abstract void Finish();

    /// <summary>Counts the player's waypoints and laps for this frame. False once the race is won.</summary>
    protected bool RunCourse()
    {
        if (RacerPosition is not { } racer)
            return true;
        if (HasPassed(racer, AllWaypoints[CurrentWaypoint]) && !TakeNextWaypoint())
            return false;
        Place = 1 + CountAhead(racer.DistanceTo(AllWaypoints[CurrentWaypoint].Position));
        return true;
    }

    /// <summary>Whether the opponent of that index is ahead of the player.</summary>
    protected bool IsAhead(int index) =>
        RacerPosition is { } racer
            ? IsAhead(Opponent(index), racer.DistanceTo(AllWaypoints[CurrentWaypoint].Position))
            : Opponent(index).IsFinished;

    protected int CountFinished()
    {
        var finished = 0;
        for (var i = 0; i < OpponentCount; i++)
            finished += Opponent(i).IsFinished ? 1 : 0;
        return finished;
    }

    /// <summary>Whether the player, at the waypoint, is level with it or beyond.</summary>
    protected virtual bool HasPassed(Vector3 racer, SceneObject waypoint) => AngleTo(racer, waypoint) <= 90f;

    /// <summary>
    /// The lap line, and the place in the colour of a win or not. Written only when one changes, and not for a player on
    /// foot, who is not counted.
    /// </summary>
    protected void ShowLines()
    {
        if (RacerPosition is not null)
            ShowLines(Place);
    }

    /// <summary>The first lap, from the first waypoint, shown behind every opponent until the first place is counted.</summary>
    protected void LineUp(SceneObject? vehicle)
    {
        (NbLap, CurrentWaypoint) = (1, 0);
        ShowLines(OpponentCount + 1);
        vehicle?.SetPose(StartPos.Position, StartPos.Rotation);
    }

    /// <summary>Says the goal, then counts down; the race starts as this ends.</summary>
    protected IEnumerator<Wait> CountIn(string goal, float goalOnScreenSeconds)
    {
        Say(goal, goalOnScreenSeconds);
        yield return Wait.Seconds(BeforeCountSeconds);
        Owner.AddChild(CountdownUI());
        yield return Wait.Seconds(CountdownSeconds);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AllWaypoints = [.. Below(WaypointContainer)];
    }

    protected override void OnStopped() => myHelipadWarn.setWarning(false);

    private void ShowLines(int place)
    {
        if ((NbLap, place) == _shownLines)
            return;
        _shownLines = (NbLap, place);
        Hud.SetScore($"Lap : <color=orange>{NbLap} / {TotalLap}</color>");
        var colour = place <= WinningPlaces ? "lime" : "red";
        Hud.SetScore2($"Position : <color={colour}><size=26>{Utils.NbToPos(place)}</size></color>");
    }

    private static float AngleTo(Vector3 racer, SceneObject waypoint)
    {
        var (forward, offset) = (waypoint.Forward.Flat(), (racer - waypoint.Position).Flat());
        return forward.Length() * offset.Length() < Degenerate ? 0f : Vectors.Angle(forward, offset);
    }

    private static IEnumerable<SceneObject> Below(SceneObject parent) =>
        parent.Children.SelectMany(child => Below(child).Prepend(child));

    private int CountAhead(float distance)
    {
        var ahead = 0;
        for (var i = 0; i < OpponentCount; i++)
            ahead += IsAhead(Opponent(i), distance) ? 1 : 0;
        return ahead;
    }

    // Equal distances leave the player in front. Laps are not compared.
    private bool IsAhead((int Waypoint, bool IsFinished, Vector3 Position) opponent, float distance) =>
        opponent.IsFinished
        || opponent.Waypoint > CurrentWaypoint
        || (
            opponent.Waypoint == CurrentWaypoint
            && opponent.Position.DistanceTo(AllWaypoints[CurrentWaypoint].Position) < distance
        );

    /// <summary>False when that was the finish.</summary>
    private bool TakeNextWaypoint()
    {
        if (++CurrentWaypoint == AllWaypoints.Count)
        {
            if (NbLap >= TotalLap)
            {
                Finish();
                return false;
            }
            (NbLap, CurrentWaypoint) = (NbLap + 1, 0);
        }
        else if (IsLastWaypoint && NbLap == TotalLap)
            myHelipadWarn.setWarning(true);
        return true;
    }
}
