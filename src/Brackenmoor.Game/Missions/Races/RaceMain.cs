/*
 * Holds all cars at the line until the countdown ends, then steers the race from Check. The rivals
 * stay inactive until StartMission, which starts their engines but withholds control;
 * MessageInstruction gives it to them and to the player together. From then on Check slows the
 * rivals that are ahead and declares defeat once too many have finished.
 */
namespace Brackenmoor.Game.Missions.Races;

/// <summary>A race by road against other crews' cars, from a countdown. First or second place wins.</summary>
public sealed class RaceMain : WaypointRace
{
    private const string msgGoal =
        "Time for a <color=orange>Race</color> with other Cops? Finish <color=lime>1st or 2nd!</color>";
    private const string LostText = "You have to finish 1st or 2nd...";

    // A car that is ahead of the player holds back to this share of its speed.
    private const float LeaderShare = 0.9f;
    /// <summary>
    /// Goes with WinningPlaces: one rival home still leaves second place open, two leave third at
    /// best.
    /// </summary>
    private const int FinishersThatLose = 2;

    /// <summary>The other cars, each driving the course's waypoints.</summary>
    public required IReadOnlyList<AiDriver> AllIA { get; init; }

    protected override int WinningPlaces => 2;
    protected override int OpponentCount => AllIA.Count;
    protected override Vector3? RacerPosition => Car?.Owner.Position;

    protected override (int Waypoint, bool IsFinished, Vector3 Position) Opponent(int index) =>
        (AllIA[index].currentWaypoint, AllIA[index].isFinnished, AllIA[index].Owner.Position);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var driver in AllIA)
            driver.Owner.SetActive(false);
    }

    protected override void StartMission()
    {
        Controls.goNosButton.SetActive(false);
        foreach (var driver in AllIA)
        {
            driver.Owner.SetActive(true);
            driver.Car.StartEngine();
            driver.Car.canControl = false;
        }
        Car?.Controller.canControl = false;
        LineUp(Car?.Owner);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return Wait.For(CountIn(msgGoal, 8f));
        foreach (var driver in AllIA)
            driver.Car.canControl = true;
        Car?.Controller.canControl = true;
        Car?.InputBreak(0f);
    }

    protected override void Check()
    {
        // On false the frame ends here, with neither a change of pace nor a defeat.
        if (!RunCourse())
            return;
        // Set anew each frame, so a rival drops to 0.9 while ahead and gets its full speed back
        // once overtaken. IsAhead and Opponent share the index of AllIA.
        for (var i = 0; i < AllIA.Count; i++)
            AllIA[i].SetMaxSpeed(IsAhead(i) ? LeaderShare : 1f);
        if (CountFinished() >= FinishersThatLose)
        {
            MissionFAILED(LostText, showsAtOnce: false);
            Vehicle?.StopAll();
            return;
        }
        ShowLines();
    }

    protected override void Finish() => MissionOK(new(SuccessText) { StaysInVehicle = true, StopsVehicle = true });

    protected override void OnStopped()
    {
        base.OnStopped();
        Controls.goNosButton.SetActive(true);
        // A race stopped during the countdown has not yet given control back, and the player would
        // be left with a car that does not respond.
        Car?.Controller.canControl = true;
    }
}
