namespace Brackenmoor.Game.Missions.Races;

/// <summary>A race by boat through rings on the water, against other crews' boats, from a countdown. Only first place wins.</summary>
public sealed class RaceBoat : WaypointRace
{
    private const string msgGoal =
        "Time for a <color=orange>Race</color> with other Cops? Finish <color=lime>1st!</color>";
    private const string LostText = "You have to finish 1st...";
    private const float LeastEnginePower = 270f;

    // A waypoint this near counts as passed, other than the last, which must be crossed.
    private const float PassingMetres = 30f;

    // The others' pace while the player is last, and while the player leads, as shares of their top speed.
    private const float BehindShare = 0.85f;
    private const float LeadingShare = 1.2f;
    private const int LastPlace = 3;

    private readonly Param2Point myParam2Point = new();

    /// <summary>The other boats, each driving the course's waypoints.</summary>
    public required IReadOnlyList<BoatAI> AllIA { get; init; }

    /// <summary>The first of the rings along the course, which must be taken in order.</summary>
    public required CheckOne FirstCheck { get; init; }

    protected override int WinningPlaces => 1;
    protected override int OpponentCount => AllIA.Count;
    protected override Vector3? RacerPosition => Vehicle?.Owner.Position;

    private static BoatPhysics? Boat => Controls.MyBoat.IfPresent();

    protected override (int Waypoint, bool IsFinished, Vector3 Position) Opponent(int index) =>
        (AllIA[index].currentWaypoint, AllIA[index].isFinnished, AllIA[index].Owner.Position);

    protected override void OnCreated()
    {
        base.OnCreated();
        BeginCourse(new RingCourse(FirstCheck), onPassed: () => { });

        // Nothing drifts off behind the briefing.
        Boat?.thisRigidbody.IsKinematic = true;
        foreach (var other in AllIA)
            other.carController.thisRigidbody.IsKinematic = true;
    }

    protected override void StartMission()
    {
        foreach (var other in AllIA)
        {
            other.carController.thisRigidbody.IsKinematic = false;
            other.canControl = false;
            other.StartMision();
        }
        if (Boat is { } boat)
        {
            boat.thisRigidbody.IsKinematic = false;
            boat.SetMaxSpeed(0f);
            boat.enginePower = MathF.Max(boat.enginePower, LeastEnginePower);
        }
        LineUp(Boat?.Owner);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return Wait.For(CountIn(msgGoal, 10f));
        foreach (var other in AllIA)
            other.canControl = true;
        yield return Wait.Seconds(0.5f);
        Boat?.SetMaxSpeed(Maps.CurrentMission!.MaxSpeed);
    }

    protected override void Check()
    {
        // The others' pace follows the place of the frame before.
        for (var i = 0; i < AllIA.Count; i++)
        {
            var boat = AllIA[i].carController;
            if (Place == LastPlace)
                boat.SetMaxSpeed(BehindShare * boat.maxVelocity);
            else if (Place == 1)
                boat.SetMaxSpeed(LeadingShare * boat.maxVelocity);
            else
                boat.SetMaxSpeedInit();
        }
        if (!RunCourse())
            return;
        if (CountFinished() > 0)
        {
            MissionFAILED(LostText, showsAtOnce: false);
            Boat?.InputReset();
            return;
        }
        ShowLines();
    }

    protected override bool HasPassed(Vector3 racer, SceneObject waypoint)
    {
        if (base.HasPassed(racer, waypoint))
            return true;
        myParam2Point.calculParam(racer, waypoint.Position, Vehicle!.Owner.Euler.Y);
        return myParam2Point.distanceXZ < PassingMetres && !IsLastWaypoint;
    }

    protected override void Finish() => MissionOK(new(SuccessText) { IsSilent = true });

    protected override void OnStopped()
    {
        base.OnStopped();
        Boat?.InputReset();
    }
}
