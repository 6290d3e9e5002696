namespace Brackenmoor.Game.Missions.Flights;

/// <summary>
/// Fly the President out to the aircraft carrier, and fly smoothly: every rough move of the stick, and every hard
/// landing, costs some of his satisfaction, and he who is not satisfied ends the mission.
/// </summary>
public sealed class TransportTraffic : AircraftMission
{
    private const string msgGoal =
        "Transport the <color=orange>President</color> to the <color=lime>Aircraft Carrier</color>";
    private const string msgWarning =
        "President must be <color=orange>satisfied</color>. Be <color=orange>smooth</color> with controls";
    private const string tutomsg1 = "Ready ? First hold the <color=orange>Start Button</color>.";
    private const string tutomsg2 =
        "Now use the <color=orange>Throttle</color> and the <color=orange>Control Stick</color> to take off.";
    private const string msgOK = "<color=lime>Great</color>, the President has reached his destination!";
    private const string RoughText = "Piloting are not smooth enough!";

    // A rough move is a stick pushed this far, or a touch-down or knock this hard, in metres a second.
    private const float RoughDeflection = 0.75f;
    private const float RoughContactSpeed = 4f;
    private const float CoolDownSeconds = 3f;
    private const float SatisfactionLost = 0.17f;

    private const float ApproachMetres = 1500f;
    private const float ApproachSpeed = 60f;
    private const float GetOutSeconds = 2f;

    private static readonly MissionWin Win = new(msgOK, Delay: 4f) { StopsVehicle = true };

    public required SceneObject DestinationPos { get; init; }
    public required ChecklistInstruction myCheckList { get; init; }

    /// <summary>The President and his companion, each with the starts of his walks to the aircraft and away from it.</summary>
    public ManBrain? myPassanger1 { get; init; }
    public ManBrain? myPassanger2 { get; init; }
    public CheckPoint? ManGetIn1 { get; init; }
    public CheckPoint? ManGetIn2 { get; init; }
    public CheckPoint? ManGetOut1 { get; init; }
    public CheckPoint? ManGetOut2 { get; init; }

    /// <summary>What the character faces on getting out.</summary>
    public SceneObject? WinSpawnCharacter { get; init; }

    /// <summary>The President's satisfaction, from 1 down to 0, which the gauge shows.</summary>
    public float IsSatisfied { get; private set; } = 1f;

    /// <summary>The satisfaction has not run out.</summary>
    public bool WinSatisfied { get; private set; } = true;

    /// <summary>A rough move has just been counted, and the next does not count yet.</summary>
    public bool waitCheckPitch { get; private set; }

    protected override string msg7 =>
        "<color=orange>Reduce</color> your speed, and extend your <color=orange>Landing Gears ON</color>";
    protected override string msg77 => msg7;
    protected override string msg8 => "Use <color=orange>brake button</color> to Stop.";

    protected override void StartMission()
    {
        IsSatisfied = 1f;
        Map.SetDesitination(DestinationPos);
        myCheckList.StartChecklist();
        Aircraft.colisionSpeedDown = 0f;
        Hud.SetProgressBarLabel("content");
        Hud.SetProgressBar(IsSatisfied);
        (waitCheckPitch, WinSatisfied) = (false, true);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgGoal, seconds: 0f, thenWait: 2.5f);
        BeginFlyBy(CameraPosIntro!.Position, CameraLookIntro);
        yield return EndOfFlyBy();
        yield return Wait.Seconds(2f);

        Board();
        Controls.CanvasAllControl.SetActive(true);
        Say(tutomsg1);
        yield return StartEngine();
        Say(tutomsg2);
        ShowTakeOffHints(true);
        yield return Poll(() => IsFlying);
        yield return Wait.Seconds(5f);

        ShowTakeOffHints(false);
        Say(msgWarning, 8f);
        yield return Wait.Seconds(9f);
        Controls.TutoGPS.SetActive(true);
        yield return Wait.Seconds(18f);
        Controls.TutoGPS.SetActive(false);
        yield return Poll(() => Map.DestinationDist <= ApproachMetres);

        Aircraft.SetMaxSpeed(ApproachSpeed);
        yield return GuideLanding();
    }

    protected override void Check()
    {
        if (HasLanded)
            Land();
        if (!waitCheckPitch && WinSatisfied && IsRough())
            CountRoughMove();
    }

    protected override void OnStopped() => myCheckList.StopRoutines();

    private static bool IsRough() =>
        (IsFlying && (MathF.Abs(Aircraft.Pitch) >= RoughDeflection || MathF.Abs(Aircraft.Roll) >= RoughDeflection))
        || Aircraft.colisionSpeedDown > RoughContactSpeed;

    private void Board()
    {
        if (myPassanger1 is null)
            return;
        myPassanger1.SetGoalAndGo(ManGetIn1!, hideAtDest: true);
        myPassanger2?.SetGoalAndGo(ManGetIn2!, hideAtDest: true);
    }

    private void CountRoughMove()
    {
        waitCheckPitch = true;
        After(CoolDownSeconds, WaitCheckPitchEnd);
        Maps.audioKO.Play();

        // One hard touch-down counts once.
        (Aircraft.colisionSpeedFwd, Aircraft.colisionSpeedDown) = (0f, 0f);
        IsSatisfied -= SatisfactionLost;
        Hud.SetProgressBar(Maths.Clamp01(IsSatisfied));
        if (IsSatisfied > 0f)
            return;
        WinSatisfied = false;
        Hud.SetProgressBarLabel("pascontent");
        MissionFAILED(RoughText);
    }

    private void WaitCheckPitchEnd() => waitCheckPitch = false;

    private void Land()
    {
        TurnExitTowards(WinSpawnCharacter);
        MissionOK(Win);
        if (myCheckList.ChecklistOK)
            Maps.winGetStar++;
        After(GetOutSeconds, MenOut);
    }

    private void MenOut()
    {
        if (myPassanger1 is null)
            return;
        LetOut(myPassanger1, ManGetOut1!);
        if (myPassanger2 is not null)
            LetOut(myPassanger2, ManGetOut2!);
    }
}
