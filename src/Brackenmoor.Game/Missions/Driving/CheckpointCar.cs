/*
 * Times a drive through a chain of rings, won when the last is passed and lost when the clock runs
 * out. StartMission begins the course with ValidCheckpoint as its callback, which reads
 * CurrentCheck to tell a win from a course still under way. The clock is shown from the start but
 * runs only once the fly-by is over and stepMission is set. Cones report through their own event
 * and affect only a sound and a score line.
 */
namespace Brackenmoor.Game.Missions.Driving;

/// <summary>Drive the mountain road through its rings against the clock. Its cones cost only pride.</summary>
public sealed class CheckpointCar : MissionScript
{
    public const string TooLateText = "You take too much time...";

    private const string msgGoal = "It is time to test your <color=lime>mountain skill</color> driving!";
    private const string msgGoal2 = "Pass through the <color=orange>Checkpoints</color>.";
    private const string msgOK = "<color=lime>Great</color>!";
    private const string ConeLine = "Touched Cone : <color=red>YES</color>";

    private static readonly MissionWin Win = new(msgOK, Delay: 3f) { StaysInVehicle = true, StopsVehicle = true };

    public required CheckOne FirstCheck { get; init; }

    /// <summary>The finish, which blinks once the last ring is the one to pass.</summary>
    public required Clignote myHelipadWarn { get; init; }

    public IReadOnlyList<CheckTouched> Cones { get; init; } = [];

    public RingCourse Rings => field ??= new(FirstCheck);
    public CheckOne? CurrentCheck => Rings.CurrentCheck;

    /// <summary>The clock runs.</summary>
    public bool stepMission { get; private set; }

    public bool isConeTouched { get; private set; }

    /// <summary>A cone was hit. Only the first is told, and it costs nothing.</summary>
    public void EventTouchCone()
    {
        // The flag latches, so later cones are ignored, as are hits after the mission is over.
        if (isConeTouched || isFinnished)
            return;
        isConeTouched = true;
        Maps.audioKO.Play();
        Hud.CanvasLabel2.SetActive(true);
        Hud.SetScore2(ConeLine);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var cone in Cones)
            cone.TouchedConeEvent += EventTouchCone;
    }

    protected override void StartMission()
    {
        Controls.goNosButton.SetActive(false);
        myHelipadWarn.setWarning(false);
        BeginCourse(Rings, ValidCheckpoint);
        ShowClock();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgGoal, seconds: 4f, thenWait: 2.4f);
        yield return FlyBy();
        stepMission = true;
        Say(msgGoal2, 7f);
    }

    protected override void Check()
    {
        if (stepMission)
            RunClock(TooLateText);
    }

    protected override void OnStopped()
    {
        // Undoes what the mission switched on objects that it shares: the blinking finish and the
        // button hidden in StartMission.
        myHelipadWarn.setWarning(false);
        Controls.goNosButton.SetActive(true);
    }

    private void ValidCheckpoint()
    {
        // With three rings, passing the second makes the third current, whose nextCheck is null,
        // so the finish blinks; passing the third leaves no current ring and wins.
        if (CurrentCheck is null)
            MissionOK(Win);
        else if (CurrentCheck.nextCheck is null)
            myHelipadWarn.setWarning(true);
    }
}
