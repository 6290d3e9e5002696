namespace Brackenmoor.Game.Missions.Boats;

/// <summary>Sail a slalom of rings across the harbour. The clock starts at the first ring.</summary>
public sealed class TutorialBoat : BoatMission
{
    public const string TooLateText = "Time is out...";

    private const string msg1 = "It is time to practice your <color=lime>boat racing skills</color>!";
    private const string msg3 = "Ready ? <color=lime>GO!</color>";
    private const string msgOK = "<color=lime>Great</color>, your time is very good!";
    private const float LeastEnginePower = 270f;

    // The last ring has just played its sound.
    private static readonly MissionWin Win = new(msgOK, Delay: 3f) { RespawnsAtNearest = true, IsSilent = true };

    public required CheckOne FirstCheck { get; init; }

    public RingCourse Rings => field ??= new(FirstCheck);
    public CheckOne? CurrentCheck => Rings.CurrentCheck;

    /// <summary>The first ring is passed, and the clock runs.</summary>
    public bool isStarted { get; private set; }

    public TutorialBoat() => TimeLeft = 30f;

    protected override void StartMission()
    {
        base.StartMission();
        BeginCourse(Rings, ValidCheckpoint);
        ShowClock();
        Boat.enginePower = MathF.Max(Boat.enginePower, LeastEnginePower);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg1, seconds: 0f, thenWait: 3f);
        yield return FlyBy();
        Say(msg3, 5f);
    }

    protected override void Check()
    {
        if (isStarted)
            RunClock(TooLateText);
    }

    private void ValidCheckpoint()
    {
        if (CurrentCheck is null)
            MissionOK(Win);
        else
            isStarted = true;
    }
}
