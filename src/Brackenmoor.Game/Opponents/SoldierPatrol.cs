namespace Brackenmoor.Game.Opponents;

/// <summary>An armed man's round of waypoints, with now and then a pause.</summary>
public sealed class SoldierPatrol : SoldierPart
{
    public const float StopSeconds = 1f;

    private float _countStop;

    /// <summary>Its children, and theirs, are the waypoints in order.</summary>
    public SceneObject? waypointsContainer { get; init; }

    public List<SceneObject> AllWaypoints { get; } = [];
    public int currentWaypoint { get; private set; }
    public float distanceWaypointOK { get; init; } = 0.5f;

    /// <summary>One waypoint in this many, he stops.</summary>
    public int randomIdle { get; init; } = 3;

    public bool isStoping { get; set; }

    public void StartMe(SoldierMain soldier)
    {
        mySoldier = soldier;
        if (waypointsContainer is not null)
            AllWaypoints.AddRange(Waypoints.Below(waypointsContainer));
        currentWaypoint = 0;
    }

    public void EnableMe() { }

    public void UpdateMe()
    {
        // A round with no waypoints is a post to stand at.
        if (isStoping || AllWaypoints.Count == 0)
            return;
        var waypoint = AllWaypoints[currentWaypoint].Position;
        if (mySoldier.myMove.MoveGo(waypoint) >= distanceWaypointOK)
            return;
        currentWaypoint = (currentWaypoint + 1) % AllWaypoints.Count;
        if (mySoldier.patrolCanIdle && Utils.nbRandom(randomIdle) == 0)
            Run(StopProgressively());
    }

    public IEnumerator<Wait> StopProgressively()
    {
        isStoping = true;
        var (forward, turn) = (mySoldier.InputForward, mySoldier.InputTurn);
        for (_countStop = 0f; _countStop < StopSeconds; _countStop += Clock.Delta)
        {
            var share = 1f - _countStop / StopSeconds;
            mySoldier.Input_Forward(forward * share);
            mySoldier.Input_Turn(turn * share);
            yield return Wait.Frame;
        }
        mySoldier.Input_Reset();
        mySoldier.SetStatus(SoldierMain.StatusEnum.Idle);
        isStoping = false;
    }
}
