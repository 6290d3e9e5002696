namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>Clears the obstacles off a road with the helicopter's rockets, and lands before the clock runs out.</summary>
public sealed class DemolitionHeliObject : RocketMission
{
    public const string TooLateText = "You took too much time...";

    private const string msg1 =
        "There are <color=orange>obstacles</color> on the Forest Road. <color=orange>Clear them!</color>";
    private const string msg2 = "You have authorization to use your <color=red>rockets</color>!";
    private const string msgOK = "Great, the road is <color=red>cleared</color>! Go <color=lime>land.</color>";
    private const string msg10 = "Mission <color=lime>completed!</color>";

    private const float CameraDegrees = 12f;

    // A turret's rocket that strikes the helicopter throws it aside and up, in metres a second, and swings its nose,
    // in radians a second; the picture shakes for a moment.
    private const float JoltSpeed = 6f;
    private const float JoltLift = 2f;
    private const float JoltSwing = 1.2f;
    private const float ShakeSeconds = 0.6f;
    private const float ShakeSpeed = 9f;
    private const float ShakeAmplitude = 0.05f;

    private static readonly MissionWin Win = new(msg10) { StopsVehicle = true };

    private (float Speed, float Amplitude) _calmCamera;
    private bool _isJolted;

    public required IReadOnlyList<DemolitionHeliObjectOne> AllDestroyObject { get; init; }

    /// <summary>The launchers that guard the road and fire at the helicopter.</summary>
    public IReadOnlyList<TurretOne> AllTurrets { get; init; } = [];

    /// <summary>
    /// What shows the helicopter's damage, and follows it: each child is a stage, hidden in the scene and shown at one
    /// rocket hit. The hit that shows the last stage brings the helicopter down.
    /// </summary>
    public required SceneObject HeliDamage { get; init; }

    /// <summary>The clock runs, from the end of the intro until the helicopter has landed.</summary>
    public bool stepMission { get; private set; }
    public int DestroyObjects { get; private set; }
    public int RocketsMissed { get; private set; }

    /// <summary>The turrets' rockets that have struck the helicopter.</summary>
    public int RocketImpacts { get; private set; }
    public bool isMissionOK => DestroyObjects >= AllDestroyObject.Count;

    public DemolitionHeliObject() => TimeLeft = 90f;

    protected override void StartMission()
    {
        base.StartMission();
        Map.SetDesitination(AllDestroyObject[0].Owner);
        ShowClock();
        ShowTally();
        UseRocketButton(OnActionBT);
        var camera = Config.MyCamera;
        camera.ChangeCameraAngle(CameraDegrees);
        _calmCamera = (camera.speedShake, camera.ampShake);
        myRockets.myDemolitionHeliObjects = this;
        myRockets.IsArmed = true;
        myRockets.SetEventRocketMissed += EventRocketsMissed;
        foreach (var obstacle in AllDestroyObject)
            obstacle.SetEventDestroy += EventDestroyObject;
        foreach (var turret in AllTurrets)
            turret.SetEventRocketImpact += () => EventRocketImpact(turret);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg1, seconds: 6f, thenWait: 3f);
        BeginFlyBy(CameraPosIntro!.Position, CameraLookIntro);
        yield return Wait.Seconds(1.3f);
        yield return EndOfFlyBy();
        if (!Dialog.LostUI.IsActiveSelf)
            Controls.CanvasAllControl.SetActive(true);
        stepMission = true;
        yield return StartEngine();
        yield return Wait.Seconds(3.5f);
        Say(msg2, 7f);
        Controls.goActionHeliFire.SetActive(true);
    }

    protected override void Check()
    {
        if (Controls.MyHeli.IfPresent() is { IsCrashed: false } helicopter)
            HeliDamage.SetPose(helicopter.Owner.Position, helicopter.Owner.Rotation);
        // Before the fire button is shown, the space key fires by itself: only in play, which a screen never is.
        if (Keyboard.WasPressed(Key.Space) && !Controls.goActionHeliFire.IsActive)
            myRockets.Launch();
        if (isMissionOK && HasLanded)
            MissionOK(Win);
        else if (stepMission)
            RunClock(TooLateText);
    }

    protected override void OnStopped()
    {
        base.OnStopped();
        HeliDamage.Children.SetActive(false);
        StopShaking();
    }

    private void OnActionBT(bool on) => myRockets.Launch();

    private void EventRocketsMissed() => RocketsMissed++;

    // Only the flown helicopter counts a hit, and one that is already going down takes no more.
    private void EventRocketImpact(TurretOne turret)
    {
        var stages = HeliDamage.Children;
        if (isFinnished || Vehicle is not HelicopterPhysics { IsCrashed: false, IsEngineFailure: false } helicopter)
            return;
        stages[RocketImpacts++].SetActive(true);
        var away = (helicopter.Owner.Position - turret.Owner.Position).Flat().Normalised();
        helicopter.HelicopterRigid.AddForce(away * JoltSpeed + Vectors.Up * JoltLift, ForceKind.VelocityChange);
        helicopter.HelicopterRigid.AddTorque(Vectors.Up * (JoltSwing * Utils.nbRandomSens()), ForceKind.VelocityChange);
        var camera = Config.MyCamera;
        (camera.isShaking, camera.speedShake, camera.ampShake, _isJolted) = (true, ShakeSpeed, ShakeAmplitude, true);
        CancelCalls(StopShaking);
        After(ShakeSeconds, StopShaking);
        if (RocketImpacts < stages.Count)
            return;

        // It falls as from a failed engine, and crashes where it comes down.
        helicopter.StartEngine(false);
        if (helicopter.IsOnGround)
            helicopter.OnClickCrash(1f);
        else
            helicopter.EngineFailure();
    }

    // Only its own shaking: by then a fall may shake the picture for the character.
    private void StopShaking()
    {
        if (!_isJolted)
            return;
        var camera = Config.MyCamera;
        (camera.isShaking, camera.speedShake, camera.ampShake) = (false, _calmCamera.Speed, _calmCamera.Amplitude);
        _isJolted = false;
    }

    private void EventDestroyObject()
    {
        if (isFinnished)
            return;
        Maps.audioLink.Play();
        DestroyObjects++;
        ShowTally();
        if (!isMissionOK)
        {
            Map.SetDesitination(NearestObstacle().Owner);
            return;
        }
        CallToHelipad();
        Say(msgOK);
    }

    // The first in the list wins a tie, and stands for all when none is left.
    private DemolitionHeliObjectOne NearestObstacle()
    {
        var (nearest, best) = (AllDestroyObject[0], float.MaxValue);
        var from = Vehicle?.Owner.Position ?? Config.MyCameraTransform.Position;
        foreach (var obstacle in AllDestroyObject)
        {
            var distance = Utils.DistanceFast(from, obstacle.Owner.Position);
            if (!obstacle.isDead && distance < best)
                (nearest, best) = (obstacle, distance);
        }
        return nearest;
    }

    private void ShowTally() =>
        Hud.SetScore2($"Road Cleared : <color=orange>{DestroyObjects} / {AllDestroyObject.Count}</color>");
}
