namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>
/// Fly the rings back towards Big City, until the engine dies after the last one; then bail out and come down on the
/// pad under the parachute.
/// </summary>
public sealed class EmergencyCopter : HelicopterMission
{
    private const string msgGoal = "Bring back the copter to <color=lime>Big City</color>.";
    private const string msgGoodFlight = "Pass through the <color=orange>Checkpoints</color>.";
    private const string msgWarning =
        "<color=red>Warning...</color> There is a problem with the <color=orange>engine</color>";
    private const string msgWarning1 = "Try to <color=orange>turn on</color> the engine...";
    private const string msgWarning2 =
        "<color=red>The copter is DEAD !!!</color> Find a <color=lime>solution</color> to survive...";
    private const string msgJumped = "<color=lime>Good choice! </color>Land on the <color=orange>Pad</color>.";
    private const string msgOK = "<color=lime>Great</color>, your are <color=lime>alive</color>!";
    private const float FailureDelaySeconds = 2f;
    private const float AlarmDelaySeconds = 0.8f;
    private const float CameraPitch = 8f;
    private const float ReducedTurn = 0.63f;
    private const float DeadEngineTopSpeed = 20f;
    private const float TurbulenceForce = 1.5f;
    private const float ShakeSpeed = 2f;
    private const float ShakeAmplitude = 0.2f;

    private static readonly MissionWin Win = new(msgOK, Delay: 3f) { StopsVehicle = true };

    private (float Speed, float Amplitude) _calmCamera;

    public required CheckOne FirstCheck { get; init; }
    public required ChecklistInstructionHeli myCheckList { get; init; }

    /// <summary>The alarm, which sounds once the engine has died.</summary>
    public required SoundSource audioWarning { get; init; }

    /// <summary>The bang of the engine giving out.</summary>
    public required SoundSource audioDetach { get; init; }

    /// <summary>Smoke that trails the helicopter once its engine has died.</summary>
    public required SceneObject SmokeEffect { get; init; }

    public RingCourse Rings => field ??= new(FirstCheck);

    /// <summary>-1 before the first moment of play, 0 while the rings are flown, 1 once the engine has died.</summary>
    public int stepWarning { get; private set; } = -1;

    private static Character Jumper => Config.MyCharacter;
    private static HelicopterPhysics? Ride => Controls.MyHeli.IfPresent();

    protected override void OnCreated()
    {
        base.OnCreated();
        SmokeEffect.SetActive(false);
    }

    protected override void StartMission()
    {
        base.StartMission();
        myCheckList.StartChecklist();
        BeginCourse(Rings, OnRingPassed);
        HeadFor(DestinationPos);
        Hud.SetScore(Tally("Star Collected : <color=orange>", 0, 1));
        var camera = Config.MyCamera;
        camera.SetAngleAndUp(camera.goalDistance, CameraPitch, camera.goalVectorUP);
        _calmCamera = (camera.speedShake, camera.ampShake);
        Helicopter.JumpDirection = DestinationPos;
        Helicopter.MissionReduceTurn = ReducedTurn;
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        Say(msgGoal);
        yield return Wait.Seconds(6f);
        Say(msgGoodFlight, 6f);
        yield return Poll(() => stepWarning == 1);
        Say(msgWarning);
        yield return Wait.Seconds(6f);
        Say(msgWarning1);
        yield return Wait.Seconds(7f);
        Say(msgWarning2);

        // Once out of the helicopter, whether falling yet or already under the parachute.
        yield return Poll(() => Config.IsOnFoot);
        Say(msgJumped, 8f);
    }

    protected override void Check()
    {
        stepWarning = Math.Max(stepWarning, 0);

        // The character keeps the status it had when it got in, so a helicopter that hovers over the pad is no landing.
        if (IsInEndTrigger && Config.IsOnFoot && Jumper.Status == Character.StatusEnum.Ground)
            MissionOK(Win);
        else if (stepWarning == 1 && Ride is { IsCrashed: false } helicopter)
            SmokeEffect.SetPose(helicopter.Owner.Position, helicopter.Owner.Rotation);
        else if (stepWarning == 1)
            StopWarning();
    }

    protected override void OnStarTaken() => Hud.SetScore(Tally("Star Collected : <color=lime>", Maps.winGetStar, 1));

    protected override void OnStopped()
    {
        base.OnStopped();
        StopWarning();
        myCheckList.StopRoutines();
        var camera = Config.MyCamera;
        camera.isShaking = false;
        (camera.speedShake, camera.ampShake) = _calmCamera;
    }

    private void OnRingPassed()
    {
        // The map keeps pointing at the pad, where the flight is bound.
        Map.SetDesitination(DestinationPos);
        if (Rings.CurrentCheck is not null)
            return;
        After(FailureDelaySeconds, ActiveWarning);
        myHelipadWarn.startClignote(true);
    }

    private void ActiveWarning()
    {
        CancelCalls();
        stepWarning = 1;
        SmokeEffect.SetActive(true);
        audioWarning.PlayAfter(AlarmDelaySeconds);
        audioDetach.Play();
        if (Ride is { } helicopter)
        {
            helicopter.StartEngine(false);
            helicopter.EngineFailure();
            helicopter.SetMaxSpeed(DeadEngineTopSpeed);
            var turbulence = helicopter.Owner.Get<Turbulence>() ?? helicopter.Owner.Add(new Turbulence());
            (turbulence.Enabled, turbulence.turbulenceForce) = (true, TurbulenceForce);
        }
        Dialog.GetJumpOutCar.SetActive(true);
        Dialog.HealthUI.SetActive(false);
        var camera = Config.MyCamera;
        (camera.isShaking, camera.speedShake, camera.ampShake) = (true, ShakeSpeed, ShakeAmplitude);
    }

    private void StopWarning()
    {
        audioWarning.Stop();
        SmokeEffect.SetActive(false);
    }
}
