namespace Brackenmoor.Game.Missions.BaseJumps;

/// <summary>
/// Climb straight up to the altitude marker, jump out of the hovering helicopter, glide through the rings under the
/// parachute and land on the pad.
/// </summary>
public sealed class JumpTraining : HelicopterMission
{
    private const string msg1 =
        "Today is <color=orange>Jump Training</color>. Don't forget your <color=lime>parachute</color>!";
    private const string msg11 = "Reach an altitude of <color=orange>260m</color>!";
    private const string msg111 = "Now <color=orange>JUMP</color>! <color=red>GO GO GO</color>!";
    private const string msg2 = "Open your <color=orange>Parachute</color>";
    private const string msg3 = "Pass through the <color=orange>Checkpoints</color>.";
    private const string msg33 = "To speed up, try <color=orange>Base-Jump</color>.";
    private const string msg4 = "Land on the <color=lime>Pad</color>.";
    private const string msgOK = "<color=lime>Great</color>, your are alive!";
    private const float GliderDrag = 3f;
    private const float IntroSeconds = 3f;
    private const float AfterFlyBySeconds = 1.3f;
    private const float AdviceSeconds = 20f;

    // The score line gives a metre less than the probes measure, in the helicopter and below it alike.
    private const float ShownHeightOffset = 1f;

    private static readonly Vector2 FallDrag = new(1.5f, 1.1f);
    private static readonly Descent Descent = new(msg2, msg3, PassRingsSeconds: 10f, msg33, AdviceSeconds);
    private static readonly MissionWin Win = new(msgOK, Delay: 2.5f);

    private int _shownMetres = int.MinValue;

    /// <summary>The marker at the altitude to reach, whose zone tells when the helicopter is there.</summary>
    public required PlayerZone ReachAltitude { get; init; }
    public required CheckOne FirstCheck { get; init; }

    /// <summary>The height in metres that the score line asks for.</summary>
    public int ReachALtitude { get; init; } = 250;

    public RingCourse Rings => field ??= new(FirstCheck);

    /// <summary>0 while climbing, 1 at the altitude, 2 once the jumper falls.</summary>
    public int stepGame { get; private set; }

    /// <summary>The parachute has been opened, so a landing before the last ring loses.</summary>
    public bool CanLose { get; private set; }

    /// <summary>Every ring has been passed.</summary>
    public bool isMissionOK { get; private set; }

    private static Character Jumper => Config.MyCharacter;
    private static HelicopterPhysics? Ride => Controls.MyHeli.IfPresent();
    private static bool IsStanding => Jumper.Status == Character.StatusEnum.Ground;

    public void EventGetAltitude(bool yes)
    {
        if (!yes || stepGame != 0)
            return;
        stepGame = 1;
        BeginCourse(Rings, OnRingPassed);
        Maps.audioOK.Play();
        ReachAltitude.Owner.SetActive(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ReachAltitude.SetEvent += EventGetAltitude;
    }

    protected override void StartMission()
    {
        base.StartMission();
        HeadFor(DestinationPos);
        ShowHeight();
        if (Ride is { } helicopter)
            (helicopter.JumpDirection, helicopter.JumpDontCrash) = (DestinationPos, true);
        Jumper.SetDragGlider(GliderDrag);
        Jumper.SetDragFall(FallDrag);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg1, seconds: 0f, thenWait: IntroSeconds);
        yield return FlyBy();
        yield return Wait.Seconds(AfterFlyBySeconds);
        Controls.CanvasAllControl.SetActive(true);
        Say(msg11);

        yield return Hint(Controls.TutoMissionLabel1, until: () => stepGame == 1);
        Dialog.GetJumpOutCar.SetActive(true);
        Dialog.HealthUI.SetActive(false);
        Say(msg111, 8f);
        Controls.TutoJumpOut.SetActive(true);
        yield return Wait.Until(() => Config.IsOnFoot);
        Controls.TutoJumpOut.SetActive(false);

        yield return DescendThroughRings(
            Descent,
            ringsPassed: () => isMissionOK,
            onOpened: () => CanLose = true,
            onFalling: () => stepGame = 2
        );
        Say(msg4);
    }

    protected override void Check()
    {
        if (IsStanding && CanLose && !isMissionOK)
            MissionFAILED(RingCourse.MissedText);
        else if (IsStanding && isMissionOK && IsInEndTrigger)
            Land();
    }

    protected override void OnStopped()
    {
        base.OnStopped();
        Jumper.body.IsKinematic = false;
    }

    // The stick is read in the frame, so this holds for the physics of the frame after.
    protected override void OnLateFrame()
    {
        if (isFinnished || Config.MissionStep != MissionPhase.Running)
            return;
        if (stepGame == 0)
            Ride?.InputResetSoftTurn();
        else
            Ride?.InputResetSoft();
        ShowHeight();
    }

    /// <summary>The score line's height less a metre: the helicopter's, or the jumper's once he has left it.</summary>
    private void ShowHeight()
    {
        var height =
            stepGame < 2 && Ride is { } helicopter && !Config.IsOnFoot
                ? helicopter.GroundHit.Distance
                : Jumper.myOmbre.myCharacter.Position.Y - Jumper.myOmbre.DistanceGround;
        var metres = Maths.RoundToInt(MathF.Max(0f, height - ShownHeightOffset));
        if (metres == _shownMetres)
            return;
        _shownMetres = metres;
        Hud.SetScore($"Altitude : <color=orange>{metres}</color> / {ReachALtitude}m");
    }

    private void OnRingPassed()
    {
        if (Rings.CurrentCheck is not null)
            return;
        isMissionOK = true;
        Map.SetDesitination(DestinationPos);
        myHelipadWarn.startClignote(true);
    }

    private void Land()
    {
        MissionOK(Win);
        Jumper.InputReset();

        // Nobody is left aboard to fly it home.
        Ride?.Owner.Parent?.Destroy();
    }
}
