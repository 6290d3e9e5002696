namespace Brackenmoor.Game.Vehicles.Cars;

/// <summary>The player's car or fire truck: the game's rules of speed, nitro, fuel and damage, on top of the car controller.</summary>
public sealed partial class CarPhysics : VehiclePhysics
{
    public const float COEF_BOOST_SPEED = 1.35f;
    public const float SPEED_REACH_BOOSTSPEED = 0.5f;

    private const float NitroBoost = 2.5f;
    private const float FullSpeed = 40f;
    private const float SpeedTrailShare = 0.85f;
    private const float SteerFollowRate = 6f;
    private const float SteeringWheelDegrees = 110f;
    private const float ParkedSteering = 0.05f;
    private const float SleepDelaySeconds = 1.5f;
    private const float RollingDamping = 0.05f;
    private const float HeavyDamping = 0.2f;
    private const float StoppedDamping = 0.5f;
    private const float SpinDamping = 0.5f;

    private Emitter? _speedTrail;

    /// <summary>The nitro charge, 0..1.</summary>
    public float Nos { get; private set; } = 1f;
    public float SpeedUseNos { get; init; } = 0.3f;
    public float SpeedRecoveryNos { get; init; } = 0.3f;

    /// <summary>The share of the tank used for each metre.</summary>
    public float FuelDecrease { get; init; } = 0.0001f;

    /// <summary>The limit, in km/h, that the controller's own limit is following.</summary>
    public float goalMaxSpeed { get; private set; }

    /// <summary>The limit without nitro, in km/h.</summary>
    public float maximumBrideSpeed { get; private set; }
    public bool wantToUseNos { get; private set; }
    public float goalSteer { get; private set; }
    public float currentSteer { get; private set; }

    /// <summary>How many times as hard as its design the engine pulls. A trial of speed lends it more, for a quick start.</summary>
    public float enginePower
    {
        get;
        set
        {
            field = value;
            SetNosSpeed(wantToUseNos);
        }
    } = 1f;

    /// <summary>Shows the speed trail at any speed, for a mission that marks a speed of its own.</summary>
    public bool isSpeedTrailForced { get; set; }

    public InteractionCar interactionCar { get; set; } = null!;
    public SceneObject? SteerModel { get; init; }

    /// <summary>Where the fire hose leaves the truck, and the points over which it is led from there.</summary>
    public required SceneObject FuelHoseConnectFinalPoint { get; init; }
    public IReadOnlyList<SceneObject> FuelConnectPointsManual { get; init; } = [];

    public CarController Controller => field ??= Owner.Require<CarController>();
    public Body thisRigidbody => Controller.Body;
    public LightsManagerCar thisLights => field ??= Owner.Require<LightsManagerCar>();

    private float SpeedKmh => Speed * Maths.MetresPerSecondToKmh;

    /// <summary>Forward is the gas; backward is the brake, and then reverse.</summary>
    public void InputMotor(float force) => (Controller.gasInput, Controller.brakeInput) = (force, -force);

    public void InputSteer(float force)
    {
        Controller.steerInput = goalSteer = Maths.Clamp(force, -1f, 1f);
        currentSteer = Maths.Lerp(currentSteer, goalSteer, SteerFollowRate * Clock.Delta);
        SteerModel?.LocalEuler = new(0f, 0f, -SteeringWheelDegrees * currentSteer);
    }

    public float InputGetSteer() => currentSteer;

    /// <summary>The hand brake: 0 released, 1 pulled.</summary>
    public void InputBreak(float force) => Controller.handbrakeInput = force;

    public void InputNos(bool on)
    {
        wantToUseNos = on;
        SetNosSpeed(on);
    }

    public void SetNosSpeed(bool yes)
    {
        var isBoosting = yes && Nos > 0f;
        Controller.boostInput = (isBoosting ? NitroBoost : 1f) * enginePower;
        goalMaxSpeed = isBoosting ? COEF_BOOST_SPEED * maximumBrideSpeed : maximumBrideSpeed;
    }

    public void InputStartEngine(bool start)
    {
        if (!start)
        {
            Controller.KillEngine();
            return;
        }
        thisRigidbody.Damping = RollingDamping;
        Controller.StartEngine();
    }

    public void StartAfterLoadingMission() => InputStartEngine(true);

    public void InputReset()
    {
        InputMotor(0f);
        InputSteer(ParkedSteering * Utils.nbRandomSens());
        InputBreak(1f);
    }

    public override void SetMaxSpeedInit()
    {
        Controller.TopSpeed = CarController.DefaultTopSpeed;
        maximumBrideSpeed = Controller.Tuning.SpeedLimit;
        SetNosSpeed(false);
    }

    /// <summary>Sets the limit in km/h. The top speed is raised to make room for it, but never lowered.</summary>
    public override void SetMaxSpeed(float speed)
    {
        maximumBrideSpeed = speed;
        if (speed > CarController.DefaultTopSpeed)
            Controller.TopSpeed = speed;
        SetNosSpeed(false);
    }

    public void SetDefaultMaxspeed() => SetMaxSpeedInit();

    public void SetCustomMaxspeed(float speed) => SetMaxSpeed(speed);

    public float GetRealMaxspeed() => Controller.TopSpeed;

    public void SetRealMaxspeed(float maxs) => Controller.TopSpeed = maxs;

    public override void StopAll()
    {
        InputMotor(0f);
        InputSteer(0f);
        InputBreak(1f);
        thisRigidbody.Damping = StoppedDamping;
        Controller.KillEngine();
        StopWaterEffect();
    }

    public override void StartAll()
    {
        InputBreak(0f);
        if (!Controller.IsEngineRunning)
            InputStartEngine(true);
    }

    public void AddInertie(bool yes)
    {
        if (Config.Step != GamePhase.Lost)
            thisRigidbody.Damping = yes ? HeavyDamping : RollingDamping;
    }

    /// <summary>Switches the beacons of the player's car, and their button with them.</summary>
    public void ForceSiren(bool yes)
    {
        Config.MyControl.goSirenBT.SetState(yes, fromPC: true);
        Config.MyControl.MyCar.IfPresent()?.thisLights.SetSiren(yes);
    }

    public void ResetPhysics() =>
        (thisRigidbody.Damping, thisRigidbody.AngularDamping, thisRigidbody.UsesGravity) = (
            RollingDamping,
            SpinDamping,
            true
        );

    public override void InputChangeControl(bool isActive)
    {
        ActiveGetInCarCollider(!isActive);
        if (!isActive)
        {
            StopAll();
            After(SleepDelaySeconds, DisableAllDelayed);
            return;
        }

        CancelCalls();
        InputBreak(0f);
        SetAwake(true);
        SetNos(1f);
        if (!Config.MyAirplaneMaps.isChooseMission)
            InputStartEngine(true);
        DetachOnFirstEntry();
    }

    public void DisableAllDelayed() => SetAwake(false);

    protected override void OnCreated()
    {
        _speedTrail = Owner.Find("SpeedTrail")?.Get<Emitter>();
        ShowSpeedTrail(false);
        LittleExplosionEffect?.SetActive(false);
        SetMaxSpeedInit();
        InputChangeControl(false);
        Fuel = Damage = 1f;
    }

    protected override void OnFrame()
    {
        if (IsCrashed || Config.MyControl.MyCar != this)
            return;

        Speed = Controller.ForwardSpeed;
        Speed01 = MathF.Abs(Speed) / FullSpeed;
        BurnFuel();
        if (!thisRigidbody.UsesGravity)
            thisRigidbody.AddForce(Vectors.Down * Clock.Delta, ForceKind.VelocityChange);
        ShowSpeedTrail(
            Config.Quality >= 0
                && (isSpeedTrailForced || SpeedKmh > SpeedTrailShare * COEF_BOOST_SPEED * maximumBrideSpeed)
        );
        Controller.SpeedLimit = Maths.Lerp(Controller.SpeedLimit, goalMaxSpeed, SPEED_REACH_BOOSTSPEED * Clock.Delta);
        if (WaitUntilNextDestruct > 0f)
            WaitUntilNextDestruct -= Clock.Delta;
        if (Config.PlayerControl == Config.PlayerControlEnum.Car && Config.MyManageDialog.canGetOutCar)
            OfferExitWhenSlow();
        UseNitro();
        FollowSurface();
    }

    private void SetAwake(bool yes)
    {
        Enabled = Controller.Enabled = yes;
        Owner.Get<FlipHelper>()?.Enabled = yes;
        Owner.Get<Ombre>()?.Enabled = yes;
        thisRigidbody.IsKinematic = !yes;
    }

    // The tank only feeds its gauge: it fills itself again rather than strand the player.
    private void BurnFuel()
    {
        Fuel -= FuelDecrease * Clock.Delta * MathF.Abs(Speed);
        if (Fuel <= 0f)
            Fuel = 1f;
    }

    private void ShowSpeedTrail(bool yes) => _speedTrail?.IsEmitting = yes;

    private void UseNitro()
    {
        if (!wantToUseNos)
        {
            if (Nos < 1f)
                SetNos(Nos + SpeedRecoveryNos * Clock.Delta);
            return;
        }
        SetNos(Nos - SpeedUseNos * Clock.Delta);
        if (Nos == 0f)
            SetNosSpeed(false);
    }

    private void SetNos(float charge) => Config.MyControl.imgNosCar.Fill = Nos = Maths.Clamp01(charge);
}
