namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>
/// Fights a fire on a building with the helicopter's bucket: it is filled in open water, poured over two fire points,
/// and the helicopter lands. Near the fire the helicopter is slowed and the camera looks down.
/// </summary>
public sealed class CanadairMain : HelicopterMission
{
    private const string msg1 =
        "The <color=lime>Church</color> is on fire! Help to extinguish the <color=red>Fire</color>!";
    private const string msg2 = "First, get some <color=orange>Water</color>.";
    private const string msg3 = "Great! Now drop water on the <color=orange>Fire</color>.";
    private const string msg6 = "<color=lime>Good Job!</color> Land on the Helipad";
    private const string msgOK = "Great!";

    /// <summary>The fire fight is won with this many points put out, however many the scene has.</summary>
    public const int FiresToPutOut = 2;

    private const float IntroSeconds = 7.5f;
    private const float HalfFull = 0.5f;
    private const float ArrivalMetres = 400f;
    private const float LoadedTurnShare = 0.63f;
    private const float SpeedEasingRate = 0.5f;
    private const float SpeedTolerance = 0.1f;

    // How long the hints stay once the bucket is over a fire: the first time, and every time.
    private const float ActionHintSeconds = 4f;
    private const float AboveFireHintSeconds = 2f;

    private static readonly MissionWin Win = new(msgOK) { StopsVehicle = true };

    /// <summary>The fire points.</summary>
    public required IReadOnlyList<CanadairFire> allChildren { get; init; }
    public required Bucket myBucket { get; init; }

    /// <summary>The markers on the water and on the fire.</summary>
    public required SceneObject DestinationPos1 { get; init; }
    public required SceneObject DestinationPos2 { get; init; }
    public IReadOnlyList<SlowTrigger> SlowZones { get; init; } = [];

    /// <summary>A call for help, heard on arrival near the fire.</summary>
    public SoundSource? audioHelp { get; init; }

    /// <summary>Where the pilot looks on getting out after the win.</summary>
    public SceneObject? WinSpawnCharacter { get; init; }

    /// <summary>The camera's elevation in degrees inside the slow zones.</summary>
    public float Camera_Angle_Slow { get; init; } = 22f;
    public float CurrentCameraAngle { get; private set; }

    private float _currentSpeed;

    /// <summary>The helicopter's top speed, which eases towards <see cref="GoalSpeed"/>, from what the scene sets.</summary>
    public float CurrentSpeed
    {
        get => _currentSpeed;
        init => _currentSpeed = value;
    }

    public float GoalSpeed { get; private set; }

    public int nbFireExtinguish { get; private set; }
    public bool isMissionOK { get; private set; }
    public bool onceHelpOnFire { get; private set; }

    protected override void StartMission()
    {
        base.StartMission();
        DestinationPos1.SetActive(false);
        DestinationPos2.SetActive(false);
        ShowTally();
        UseActionButton(HeliAction.Water, OnActionBT);
        Controls.goActionHeliWaterBT.SetState(false, fromPC: true);
        EventSlowOut();
        Maps.SetWaterTrigger(true);
        Hud.SetProgressBarLabel("water");
        Hud.SetProgressBar(myBucket.Water.FillwaterCL);
        Helicopter.MissionReduceTurn = LoadedTurnShare;
        foreach (var fire in allChildren)
        {
            fire.SetOneMoreFireEvent += EventGetOneMoreFire;
            fire.BucketOverEvent += EventBucketOverFire;
        }
        foreach (var zone in SlowZones)
        {
            zone.SlownInEvent += EventSlowIn;
            zone.SlowOutEvent += EventSlowOut;
        }
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        HeadFor(DestinationPos1);
        Say(msg1);
        yield return Wait.Seconds(IntroSeconds);
        Say(msg2);

        yield return Poll(() => myBucket.Water.FillwaterCL >= HalfFull || nbFireExtinguish > 0);
        HeadFor(DestinationPos2);
        DestinationPos1.SetActive(false);
        Say(msg3, 10f);
        yield return Poll(() => Map.DestinationDist <= ArrivalMetres);
        audioHelp?.Play();
        if (!isMissionOK)
            Say(ExtinguishedText());
        Controls.TutoAboveFire.SetActive(!isMissionOK);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isFinnished || Config.MissionStep != MissionPhase.Running || Vehicle is not { } vehicle)
            return;
        FrameLoad(CurrentCameraAngle);
        if (MathF.Abs(CurrentSpeed - GoalSpeed) <= SpeedTolerance)
            return;
        _currentSpeed = Maths.Lerp(CurrentSpeed, GoalSpeed, SpeedEasingRate * Clock.Delta);
        vehicle.SetMaxSpeed(CurrentSpeed);
    }

    protected override void Check()
    {
        if (isMissionOK && HasLanded)
        {
            TurnExitTowards(WinSpawnCharacter);
            MissionOK(Win);
        }
    }

    protected override void OnStarTaken() => ShowTally();

    private static string ExtinguishedText(int count, int total) =>
        $"Fire Extinguished : <color=orange>{count} / {total}</color>";

    private string ExtinguishedText() => ExtinguishedText(nbFireExtinguish, allChildren.Count);

    private void OnActionBT(bool on)
    {
        myBucket.EjectWater(on, fromCode: false);
        Controls.TutoActionHeli.SetActive(false);
    }

    private void EventBucketOverFire()
    {
        if (isFinnished)
            return;
        // Calls of the script's own, which a result cancels, so that no hint comes back over the win screen.
        if (!onceHelpOnFire)
        {
            onceHelpOnFire = true;
            Controls.TutoActionHeli.SetActive(true);
            After(ActionHintSeconds, () => Controls.TutoActionHeli.SetActive(false));
        }
        After(AboveFireHintSeconds, () => Controls.TutoAboveFire.SetActive(false));
    }

    private void EventGetOneMoreFire()
    {
        if (isFinnished)
            return;
        nbFireExtinguish++;
        ShowTally();
        if (nbFireExtinguish < FiresToPutOut)
        {
            Say(ExtinguishedText());
            return;
        }
        isMissionOK = true;
        Controls.TutoAboveFire.SetActive(false);
        CallToHelipad();
        DestinationPos2.SetActive(false);
        Say(msg6);
    }

    private void EventSlowIn(float speed)
    {
        if (!isFinnished)
            (GoalSpeed, CurrentCameraAngle) = (speed, Camera_Angle_Slow);
    }

    private void EventSlowOut()
    {
        if (!isFinnished)
            (GoalSpeed, CurrentCameraAngle) = (Maps.CurrentMission!.MaxSpeed, Helicopter.CAMERA_AngleDefault);
    }

    private void ShowTally() =>
        Hud.SetScore2(
            $"Extinguish Fire : <color=lime>{nbFireExtinguish}/{allChildren.Count}</color>\n"
                + $"<size=18>Stars Collected : <color=orange>{Maps.winGetStar} / 2</color></size>"
        );
}
