namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>
/// The first helicopter flight: the rings, a landing on the helipad, and a run on foot to the police roadblock to
/// lay a spike strip across the road, all on one clock. A short scene of the strip closes it.
/// </summary>
public sealed class TutorialHeli : HelicopterMission
{
    private const string msg1 = "Hello <color=lime>young pilot</color>, you have to <color=orange>Stop a Car!</color>";
    private const string msg2 =
        "Get to the <color=lime>Police Roadblock</color> quickly, and deploy a <color=orange>Spike Strip</color>";
    private const string msg3 = "Ready? First tap on the <color=orange>Start Button</color>.";
    private const string msg4 =
        "Now use the <color=orange>Throttle</color> and the <color=orange>Control Stick</color> to take off.";
    private const string msg5 = "Pass through the <color=orange>Checkpoints</color>.";
    private const string msg7 = "Great, now <color=orange>Land on</color> the Helipad.";
    private const string msg8 =
        "<color=orange>Get out of the copter</color>, and go to the <color=lime>location</color>";
    private const string msg9 = "Deploy the <color=orange>Spike Strip!</color>";
    private const string msgOK = "<color=lime>Great</color>, your first flight mission is a real success!";
    private const string msg10 = "<color=lime>Great!</color>";
    private const string TooLate = "You take too much time...";
    private const float ReducedTurn = 0.9f;
    private const float LeastForward = 0.1f;
    private const float EndSceneSeconds = 13.5f;
    private const float WinAfterArrivalSeconds = 10f;

    private static readonly MissionWin Win = new(msgOK);

    public TutorialHeli() => TimeLeft = 90f;

    public required CheckOne FirstCheck { get; init; }

    /// <summary>Where the player is to go on foot after the landing.</summary>
    public required SceneObject DestinationPosDeploy { get; init; }
    public required PlayerZone DeployZone { get; init; }
    public required SceneObject myDeploypadWarn { get; init; }
    public required SceneObject HelpArrowEnd { get; init; }

    /// <summary>What the character faces on getting out.</summary>
    public SceneObject? WinSpawnCharacter { get; init; }

    /// <summary>The spike strip, which is laid across the road in the closing scene.</summary>
    public required SceneObject EndAnimGO { get; init; }
    public required SceneObject CharacterPos { get; init; }
    public required SceneObject CameraPos { get; init; }
    public required SceneObject CameraLook { get; init; }

    public RingCourse Rings => field ??= new(FirstCheck);

    /// <summary>Every ring has been passed.</summary>
    public bool isMissionOK => Rings.CurrentCheck is null;

    /// <summary>0 for the rings and the landing, 1 once landed on the helipad, 2 once at the roadblock.</summary>
    public int MissionStep { get; private set; }

    /// <summary>The number of the hint on show.</summary>
    public int Step { get; private set; }

    public bool IsInEndTriggerDeploy { get; private set; }

    /// <summary>The player has come into the roadblock's zone, and on foot.</summary>
    public void EventEndMissionDeploy(bool yes) => IsInEndTriggerDeploy = yes && Config.IsOnFoot;

    protected override void OnCreated()
    {
        base.OnCreated();
        EndAnimGO.SetActive(false);
        DeployZone.SetEvent += EventEndMissionDeploy;
    }

    protected override void StartMission()
    {
        base.StartMission();
        BeginCourse(Rings, OnRingPassed);
        ShowClock();
        Helicopter.MissionReduceTurn = ReducedTurn;
        myDeploypadWarn.SetActive(false);
        HelpArrowEnd.SetActive(false);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg1, seconds: 0f, thenWait: 4.5f);
        Step = 1;
        Say(msg2);
        yield return Wait.Seconds(3f);
        BeginFlyBy(CameraPosIntro!.Position, CameraLookIntro);
        yield return EndOfFlyBy();
        yield return Wait.Seconds(2f);

        Step = 2;
        Controls.CanvasAllControl.SetActive(true);
        Say(msg3);
        yield return StartEngine();
        Say(msg10);
        yield return Wait.Seconds(2f);

        Step = 3;
        Say(msg4);
        SceneObject[] sticks = [Controls.TutoPadHeli, Controls.TutoGazHeli];
        sticks.SetActive(true);
        yield return Poll(() => MathF.Abs(Controls.MyHeli.IfPresent()?.forceForward ?? 0f) >= LeastForward);
        yield return Wait.Seconds(3f);

        Step = 4;
        Say(msg10, 3f);
        sticks.SetActive(false);
        yield return Wait.Seconds(2f);

        Step = 5;
        Say(msg5, 10f);
        yield return Poll(() => isMissionOK);

        Step = 6;
        Say(msg7);
        yield return Poll(() => MissionStep >= 1);
        HelpArrowEnd.SetActive(true);
        TurnExitTowards(WinSpawnCharacter);

        Step = 7;
        Say(msg8);
        yield return GetOut();
        yield return Poll(() => MissionStep == 2);

        Step = 8;
        Say(msg9, 5f);
    }

    protected override void Check()
    {
        if (MissionStep == 0 && isMissionOK && HasLanded)
            Landed();
        else if (MissionStep == 1 && IsInEndTriggerDeploy)
            Arrived();

        if (MissionStep > 0)
            OfferGetOut();
        if (MissionStep != 2)
            RunClock(TooLate);
    }

    private void OnRingPassed()
    {
        if (isMissionOK)
            CallToHelipad();
    }

    private void Landed()
    {
        MissionStep = 1;
        DestinationPos.SetActive(false);
        myHelipadWarn.startClignote(false);
        HeadFor(DestinationPosDeploy);
        myDeploypadWarn.SetActive(true);
        Vehicle?.StopAll();
    }

    private void Arrived()
    {
        MissionStep = 2;
        Maps.audioOK.Play();
        myDeploypadWarn.SetActive(false);
        HelpArrowEnd.SetActive(false);
        LaunchEndAnim();

        // A result in the meantime cancels this, and stands.
        After(WinAfterArrivalSeconds, () => MissionOK(Win));
    }

    /// <summary>The get-out button, only while the helicopter stands on the ground with the player aboard.</summary>
    private static void OfferGetOut()
    {
        var canGetOut =
            Config.PlayerControl == Config.PlayerControlEnum.Helicopter
            && Controls.MyHeli.IfPresent() is { IsOnGround: true };
        Dialog.GetOutCar.SetActive(canGetOut);
        Dialog.HealthUI.SetActive(!canGetOut);
    }

    private void LaunchEndAnim()
    {
        var character = Config.MyCharacter;
        character.StopCharacter();
        Controls.CanvasAllControl.SetActive(false);
        Config.MyQuality.SetITS(false);
        EndAnimGO.SetActive(true);
        character.SetPosition(CharacterPos);
        character.InputCrounch();
        Config.MyCamera.DecrocheAndGoWhitoutSlow(CameraPos.Position, CameraLook, EndSceneSeconds);
    }
}
