namespace Brackenmoor.Game.Vehicles.Aircraft;

/// <summary>
/// The player's aeroplane. It is an arcade model: in the air gravity is cancelled, the throttle chooses the speed, and
/// the attitude is steered straight towards the angles that the stick asks for.
/// </summary>
public sealed partial class AircraftPhysics : VehiclePhysics
{
    private const float SleepDelaySeconds = 1.5f;
    private const float RollingSoundFadeSeconds = 0.5f;
    private const float WaterAntiRoll = 800f;
    private const string StartHintKey = "tutostart";

    private static readonly (float Forward, float Side) GroundGrip = (1.3f, 3f);
    private static readonly (float Forward, float Side) WaterGrip = (1f, 1f);

    private Wheel[] _wheels = [];
    private float _groundWait;
    private float _flyWait;

    public enum StatusEnum
    {
        Ground,
        Fly,
        Water,
    }

    /// <summary>A mission's handler for the action button.</summary>
    public event Action<bool>? onActionBT;

    /// <summary>The state in which the player finds it.</summary>
    public StatusEnum StatusInit { get; set; }
    public StatusEnum Status { get; private set; }

    /// <summary>Whether the engine already runs when the player gets in on the ground or on water.</summary>
    public bool InitEngineOn { get; set; } = true;
    public bool DisableFly { get; set; }
    public bool DisableThrust { get; set; }

    /// <summary>A float plane alights on water, and is wrecked by a touch-down on land.</summary>
    public bool hasWaterLanding { get; set; } = true;

    /// <summary>The throttle, from -1 to 1.</summary>
    public float Thrust { get; set; }

    /// <summary>From -1, nose up, to 1.</summary>
    public float Pitch { get; set; }

    /// <summary>From -1, left, to 1. On the surface it steers the nose wheel.</summary>
    public float Roll { get; set; }

    /// <summary>Whether the wheel brakes are held.</summary>
    public bool Breaks { get; private set; }

    /// <summary>The parking brake, which the throttle releases.</summary>
    public bool AutoHandBrake { get; set; }

    /// <summary>The throttle as the engine has followed it so far.</summary>
    public float currentThrustCmd { get; private set; }

    /// <summary>The nose wheel, which steers and tells of a touch-down.</summary>
    public required Wheel FrontWheel { get; init; }
    public required AircraftSounds Sounds { get; init; }
    public required AircraftParts Parts { get; init; }
    public required LightsManager thisLights { get; init; }
    public required ExplodeAll ExplodeAircraft { get; init; }
    public required WaterSplash WatterSplash { get; init; }

    /// <summary>The legs of the landing gear, which a failure can tear off one by one.</summary>
    public IReadOnlyList<SceneObject> allDestructibleGears { get; init; } = [];

    public Body thisRigidbody => field ??= Owner.Require<Body>();
    public AircraftEngine MyEngine => field ??= Owner.Require<AircraftEngine>();

    private AntiRollBar AntiRoll => field ??= Owner.Require<AntiRollBar>();

    public override bool GetEngineOn() => MyEngine.EngineOn;

    public bool BreaksOnOff(bool status) => Breaks = status;

    public void InputAction(bool on) => onActionBT?.Invoke(on);

    public void InputResetSoft() => Pitch = Roll = Thrust = 0f;

    /// <summary>Lets an aircraft on wheels ditch.</summary>
    public void SetHasWaterLanding()
    {
        hasWaterLanding = true;
        Parts.SetSpraying(false);
    }

    public void Restart() => ExplodeAircraft.Restart();

    public override void InputChangeControl(bool isActive)
    {
        if (isActive)
            TakeControl();
        else
            Park();
    }

    public override void StopAll()
    {
        Sounds.PauseAll();
        Parts.HideTrail();
        Parts.SetSpraying(false);
        (Breaks, AutoHandBrake) = (false, true);
        MyEngine.SetEngine(false, init: false);
    }

    /// <summary>Puts a parked or wrecked aircraft to sleep.</summary>
    public void DisableAllDelayed() => SetAwake(false);

    /// <summary>Has it roll on land; unless this is the <paramref name="start"/>, with the thump of a touch-down.</summary>
    public void SwitchGround(bool start)
    {
        SettleOn(StatusEnum.Ground, GROUND_ANTIBAR, GroundGrip);
        _takeoffPitch = 0f;
        Sounds.myAudioWater.Pause();
        Sounds.myAudioWheel.Play();
        if (!start)
            Sounds.myAudioGrounding.Play();
    }

    public void SwitchWater()
    {
        SettleOn(StatusEnum.Water, WaterAntiRoll, WaterGrip);
        Sounds.myAudioWheel.Pause();
        Sounds.myAudioWater.Volume = 0f;
        Sounds.myAudioWater.Play();
    }

    public void SwitchFly()
    {
        Enter(StatusEnum.Fly, AIR_DRAG);
        _flyWait = FLY_WAIT_CRASH;
        Sounds.myAudioWind.Play();
        foreach (var rolling in (SoundSource[])[Sounds.myAudioWheel, Sounds.myAudioWater])
            if (rolling.IsPlaying)
                Run(Utils.AudioFadeOut(rolling, RollingSoundFadeSeconds, Pause: true));
    }

    protected override void OnCreated()
    {
        _wheels = [.. Owner.AllInChildren<Wheel>()];
        (_groundWait, _flyWait) = (GROUND_WAIT_TAKEOFF, FLY_WAIT_CRASH);
        SetMaxSpeedInit();
        Parts.Prepare();
        WatterSplash.SetActive(false);
        InputChangeControl(false);
    }

    protected override void OnFixedStep()
    {
        if (IsCrashed)
            return;

        if (IsJumpingOut)
            GlideAbandoned();
        if (Config.MyControl.MyAircraft != this)
            return;

        if (Status == StatusEnum.Fly)
            StepInAir();
        else
            StepOnSurface();
    }

    protected override void OnFrame()
    {
        Parts.FollowWithTrail();
        if (IsCrashed || IsJumpingOut)
            return;

        if (Status == StatusEnum.Fly)
            OfferJumpWhenHigh();
        SoundBrakes();
        _groundWait -= Clock.Delta;
        _flyWait -= Clock.Delta;
        Parts.Animate(this);
        if (GetEngineOn() && !DisableThrust)
            Sounds.SetPower(MathF.Abs(currentThrustCmd));
    }

    private void TakeControl()
    {
        CancelCalls();
        SetAwake(true);
        ActiveGetInCarCollider(false);
        DetachOnFirstEntry();
        MyEngine.SetEngine(InitEngineOn || StatusInit == StatusEnum.Fly, init: true);
        if (StatusInit == StatusEnum.Ground)
        {
            SwitchGround(start: true);
        }
        else if (StatusInit == StatusEnum.Water)
        {
            SwitchWater();
        }
        else
        {
            Thrust = currentThrustCmd = 1f;
            SwitchFly();
        }
        OfferStartHint(Config.MyControl.TutoStart, StartHintKey);
    }

    private void Park()
    {
        StopAll();
        if (IsJumpingOut)
            return;

        ActiveGetInCarCollider(true);
        After(SleepDelaySeconds, DisableAllDelayed);
        thisRigidbody.IsKinematic = true;
    }

    private void SetAwake(bool isAwake)
    {
        Enabled = AntiRoll.Enabled = MyEngine.Enabled = Owner.Require<Ombre>().Enabled = isAwake;
        thisRigidbody.IsKinematic = !isAwake;
    }

    private void SettleOn(StatusEnum surface, float antiRoll, (float Forward, float Side) grip)
    {
        Enter(surface, GROUND_DRAG);
        (_groundWait, Pitch) = (GROUND_WAIT_TAKEOFF, 0f);
        AntiRoll.AntiRoll = antiRoll;
        foreach (var wheel in _wheels)
            (wheel.ForwardGrip, wheel.SideGrip) = grip;
        Sounds.myAudioWind.Pause();
    }

    private void Enter(StatusEnum status, float damping)
    {
        Config.MyManageDialog.GetInOutCarUI(ContextButton.None);
        (Status, thisRigidbody.Damping) = (status, damping);
        Parts.SetTrailing(status == StatusEnum.Fly);
        Parts.SetSpraying(status == StatusEnum.Water && hasWaterLanding);
        Owner.Require<Turbulence>().Enabled = status == StatusEnum.Fly;
    }

    private void FollowThrottle(float target)
    {
        const float rate = 3f;
        currentThrustCmd = Utils.LerpFollowMaxStepFastSign(
            currentThrustCmd,
            target,
            rate * Clock.Delta,
            THRUST_GOAL_ACC
        );
    }

    private void MeasureSpeed()
    {
        Speed = thisRigidbody.Velocity.Length();
        Speed01 = Speed / THRUST_MAXSPEED_REALMAX;
    }
}
