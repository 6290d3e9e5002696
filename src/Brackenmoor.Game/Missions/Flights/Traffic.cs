namespace Brackenmoor.Game.Missions.Flights;

/// <summary>
/// Fly a passenger to the busy village strip, whose runway closes as the aircraft nears it: hold in the air until it
/// is free again, then land. Three other aircraft come and go meanwhile.
/// </summary>
public sealed class Traffic : AircraftMission
{
    private const string msgGoal =
        "Wait for your <color=orange>Passenger</color>, and go to <color=lime>Campaign Town</color>";
    private const string msgWarning =
        "<color=orange>Be careful</color>, there is a lot of <color=orange>traffic</color> at this airport";
    private const string msgWait = "<color=red>Wait!</color> Runway is <color=red>not free</color>, you cannot land!";
    private const string msgWait2 = "<color=red>Waiting</color> for authorization to land... (about 30sec)";
    private const string msgOkLand = "<color=lime>OK</color>, it is your turn to land. Go <color=orange>land</color>";
    private const string msgOK = "<color=lime>Great</color>, your passenger reached his destination!";
    private const string NotAllowedText = "You were not allowed to land...";
    private const int StarCount = 2;

    // The runway closes this near, and the holding lasts so many seconds of flight.
    private const float ClosingMetres = 700f;
    private const float HoldingSeconds = 38f;
    private const float ThirdTakeOffSeconds = 16f;
    private const float GetOutSeconds = 1f;

    private static readonly MissionWin Win = new(msgOK, Delay: 4f) { StopsVehicle = true };

    private int _shownWait = -1;

    /// <summary>The runway's state.</summary>
    public enum StepEnum
    {
        Grounded = -1,
        EnRoute,
        Holding,
        Cleared,
    }

    /// <summary>The busy strip, shown on the map.</summary>
    public required SceneObject DestinationPos { get; init; }

    /// <summary>Shown on the runway while it is closed.</summary>
    public required SceneObject RunwayUnvailable { get; init; }

    /// <summary>The other aircraft, and the start of each one's route.</summary>
    public required AircraftAI myAi1 { get; init; }
    public required AircraftAI myAi2 { get; init; }
    public required AircraftAI myAi3 { get; init; }
    public required CheckPoint AircraftAICheck1 { get; init; }
    public required CheckPoint AircraftAICheck2 { get; init; }
    public required CheckPoint AircraftAICheck3 { get; init; }

    /// <summary>The passenger, and the starts of his walk to the aircraft and of his walk away from it.</summary>
    public required ManBrain myPassanger { get; init; }
    public required CheckPoint ManGetIn { get; init; }
    public required CheckPoint ManGetOut { get; init; }

    public StepEnum StepMission { get; private set; } = StepEnum.Grounded;
    public int NbStars { get; private set; }

    protected override string msg7 => msgOkLand;
    protected override string msg8 => "Use <color=orange>brake button</color> to Stop.";

    /// <summary>The runway is free again.</summary>
    public void CanLand()
    {
        StepMission = StepEnum.Cleared;
        RunwayUnvailable.SetActive(false);
        Hud.SetScore2("Runway: <color=lime>Free</color>");
    }

    protected override void StartMission()
    {
        TimeLeft = HoldingSeconds;
        RunwayUnvailable.SetActive(false);
        Map.SetDesitination(DestinationPos);
        Hud.SetScore(Tally("Stars Collected : <color=orange>", 0, StarCount));
        Hud.SetScore2("---");
        myPassanger.SetGoalAndGo(ManGetIn, hideAtDest: true);
        foreach (
            var (ai, start) in (ReadOnlySpan<(AircraftAI, CheckPoint)>)
                [(myAi1, AircraftAICheck1), (myAi2, AircraftAICheck2)]
        )
        {
            ai.StartMission();
            ai.SetGoalAndGo(start);
        }
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        Say(msgGoal);
        yield return Wait.Seconds(8f);
        Say(msgWarning, 10f);
        yield return Poll(() => StepMission == StepEnum.Holding);
        Say(msgWait);
        yield return Wait.Seconds(8f);
        Say(msgWait2);
        yield return Poll(() => StepMission == StepEnum.Cleared);
        Say(msgOkLand, 12f);
        yield return Poll(() => Aircraft.Status == AircraftPhysics.StatusEnum.Ground);
        yield return Wait.Seconds(1f);
        Say(msg8);
    }

    protected override void Check()
    {
        if (HasLanded)
        {
            if (StepMission == StepEnum.Cleared)
                Land();
            else
                MissionFAILED(NotAllowedText);
            return;
        }

        if (StepMission == StepEnum.Grounded && IsFlying)
            StepMission = StepEnum.EnRoute;
        if (StepMission == StepEnum.EnRoute && Map.DestinationDist < ClosingMetres)
            CloseRunway();
        if (StepMission == StepEnum.Holding && TimeLeft > 0f && IsFlying)
            Hold();
    }

    protected override void OnStarTaken() => Hud.SetScore(Tally("Stars Collected: <color=lime>", ++NbStars, StarCount));

    private void CloseRunway()
    {
        Aircraft.SetMaxSpeedInit();
        StepMission = StepEnum.Holding;
        RunwayUnvailable.SetActive(true);
        After(ThirdTakeOffSeconds, Ai3Takeoff);
    }

    private void Ai3Takeoff()
    {
        myAi3.StartMission();
        myAi3.SetGoalAndGo(AircraftAICheck3);
    }

    /// <summary>Counts down the holding, in flight only.</summary>
    private void Hold()
    {
        TimeLeft = MathF.Max(0f, TimeLeft - Clock.Delta);
        var seconds = Maths.RoundToInt(TimeLeft);
        if (seconds != _shownWait)
            Hud.SetScore2($"Waiting: <color=orange>{_shownWait = seconds} sec</color>");
        if (TimeLeft <= 0f)
            CanLand();
    }

    private void Land()
    {
        MissionOK(Win);
        After(GetOutSeconds, () => LetOut(myPassanger, ManGetOut));
    }
}
