/*
 * Drives the car in one of two modes, which MakeItReal swaps while carrying the speed across. The
 * agent's orders arrive in OnAIUpdate: a real car gets them on its wheels at once, while an
 * imposter only stores them for Glide to use. OnFixedStep then picks the motion for the car's
 * state and sets the engine's pitch. Each motion writes mySpeed, which the throttle cut-off, the
 * agent's speed query and the wheel models read. OnEnabled resets the car for each use, and relies
 * on what OnCreated has found and scaled.
 */
namespace Brackenmoor.Game.World.Traffic.Bodies;

/// <summary>
/// The body of a traffic car, which turns its agent's orders into motion: a rigid body on wheels near the player or
/// after a crash, and a cheap kinematic imposter otherwise.
/// </summary>
public sealed partial class TSSimpleCar : Component
{
    private const float TrafficTorque = 1500f;
    private const float TrafficLockDegrees = 45f;
    private const float OpenRoadLimit = 500f;
    private const float OpenRoadFactor = 1.53f;
    private const float ReportedSpeedDivisor = 1.5f;
    private const float ResumeSpeed = 10f;

    private const float DampingRate = 5f;
    private const float RestingDamping = 0.1f;
    private const float SpeedPerDamping = 125f;
    private const float MachineryYawAcceleration = 10f;

    private const float IdlePitch = 0.75f;
    private const float HeavyIdlePitch = 0.45f;
    private const float HighestPitch = 2f;

    /// <summary>The full model, with the wheels.</summary>
    public required SceneObject RealCar { get; init; }

    /// <summary>The cheap model.</summary>
    public required SceneObject ImposterCar { get; init; }

    /// <summary>Steered and braked.</summary>
    public Wheel[] FrontWheels { get; init; } = [];

    /// <summary>Driven and braked.</summary>
    public Wheel[] BackWheels { get; init; } = [];

    /// <summary>Marks the centre of mass.</summary>
    public required SceneObject CoM { get; init; }

    /// <summary>The car's own cap in traffic, in metres a second.</summary>
    public float MaxSpeed { get; init; } = 13f;
    public float currentMaxSpeed { get; set; } = 13f;
    /// <summary>
    /// OnEnabled replaces the initial value with TrafficTorque, by way of SetArrestStatus.
    /// </summary>
    public float EngineTorque { get; private set; } = 600f;
    public float brakeTorque { get; init; } = 400f;

    /// <summary>The acceleration above which damping holds a real car back.</summary>
    public float maxAcceleration { get; init; } = 5f;

    /// <summary>True while the car is an imposter.</summary>
    public bool superSimplePhysics { get; private set; }
    public float mySpeed { get; private set; }
    public float lastSpeed { get; private set; }
    public float myAccel { get; private set; }
    public float steering { get; private set; }
    public bool isBreaking { get; private set; }
    public bool upSideDown { get; private set; }
    public bool isPause { get; private set; }

    public CarAgent Agent { get; private set; } = null!;
    private Body Body { get; set; } = null!;
    private SoundSource EngineSound { get; set; } = null!;

    /// <summary>
    /// Guards only the range callbacks; a crash or a flight calls MakeItReal directly.
    /// </summary>
    private bool MayChangeMode => !IsFleeing && !crashed;

    public void MakeItReal(bool yes)
    {
        // Read before the body turns kinematic, so that the imposter starts at the real car's
        // speed.
        var speed = Body.Velocity.Length();
        RealCar.SetActive(yes);
        ImposterCar.SetActive(!yes);
        // Tells a real switch from a body that is already dynamic, which keeps the velocity it
        // has.
        var wasImposter = Body.IsKinematic;
        Body.IsKinematic = superSimplePhysics = !yes;
        // The full counter makes the next frame probe the ground at once, and a distance of 0
        // stops Glide from sinking the car until then.
        if (!yes)
            (countRefreshTime, vitesseXZ_imposter, groundDistance) = (RefreshTime, speed, 0f);
        else if (wasImposter)
            Body.Velocity = currentSpeed_imposter;
    }

    public void OnCloserRange()
    {
        if (superSimplePhysics && MayChangeMode)
            MakeItReal(true);
    }

    public void OnFarRange()
    {
        if (!superSimplePhysics && MayChangeMode)
            MakeItReal(false);
    }

    /// <summary>
    /// With the default cap of 13, a lane limit above 500 gives 13 * 1.53 = 19.89 metres a second.
    /// </summary>
    public void UpdateMaxSpeed() =>
        currentMaxSpeed = Agent.Path.Lane.SpeedLimit > OpenRoadLimit ? MaxSpeed * OpenRoadFactor : MaxSpeed;

    /// <summary>
    /// The agent is told less than the true speed: 12 is reported as 8.
    /// </summary>
    public void UpdateCarSpeed(out float carSpeed) => carSpeed = mySpeed / ReportedSpeedDivisor;

    /// <summary>Holds the car on its brakes or lets it go; with <paramref name="setSpeedInit"/>, from a rolling start.</summary>
    public void SetPause(bool yes, bool setSpeedInit)
    {
        isPause = yes;
        // Both speeds are set, because the car may be in either mode.
        if (setSpeedInit && !yes)
            (Body.Velocity, vitesseXZ_imposter) = (Owner.Forward * ResumeSpeed, ResumeSpeed);
    }

    public void OnAIUpdate(float steeringL, float brake, float throttle, bool isUpSideDown)
    {
        isBreaking = brake > 0f;
        if (IsFleeing)
        {
            Flee(steeringL, brake, throttle);
            return;
        }
        (steering, upSideDown) = (steeringL, isUpSideDown);
        UpdateMaxSpeed();
        // An imposter moves by Glide, which reads the steering and braking stored above.
        if (superSimplePhysics)
            return;
        var isHeld = crashed || isPause;
        // The motor never gets a negative torque, so throttle cannot reverse the car. A held car
        // gets none, and full brakes below.
        var motor = isHeld || mySpeed >= currentMaxSpeed ? 0f : MathF.Max(EngineTorque * throttle, 0f);
        DriveWheels(steeringL, TrafficLockDegrees, brakeTorque * (isHeld ? 1f : brake), motor);
    }

    protected override void OnCreated()
    {
        // Turns gains for each step into gains for each second: 0.1 becomes 5 and 3 becomes 150.
        // It must run once only, so it cannot move to OnEnabled.
        accXZ_imposter *= StepsEachSecond;
        turnSpeed_imposter *= StepsEachSecond;
        (Agent, Body, EngineSound) = (Owner.Require<CarAgent>(), Owner.Require<Body>(), Owner.Require<SoundSource>());
        // Needs the scaled rate, so it follows the multiplication.
        Agent.FullYawRate = turnSpeed_imposter;
        ArrestBeacon?.SetActive(false);
    }

    protected override void OnStarted()
    {
        Agent.OnStep += OnAIUpdate;
        Agent.OnSpeedQuery += UpdateCarSpeed;
        (Agent.OnCloserRange, Agent.OnFarRange) = (OnCloserRange, OnFarRange);
    }

    protected override void OnEnabled()
    {
        // Also stops routines left from the last use and restores the traffic torque, lock and
        // lane offset.
        SetArrestStatus(Config.ArrestStatusType.None);
        // Comes before the imposter's speed and probe counter are set below, since it writes both.
        MakeItReal(false);
        Agent.Enabled = true;
        Body.CentreOfMass = CoM.LocalPosition * Owner.LocalScale;
        crashed = upSideDown = false;
        crashedSmokes.Owner.SetActive(false);
        UpdateMaxSpeed();
        vitesseXZ_imposter = currentMaxSpeed / 2f;
        // Gives MakeItReal a velocity to hand over if the car turns real before its first Glide.
        currentSpeed_imposter = Owner.Forward * vitesseXZ_imposter;
        // Spreads the probes of different cars over time. With ID 3 the counter starts at 0.325,
        // so the first frame probes and carries over 0.075, which brings the next probe forward by
        // that much.
        countRefreshTime = RefreshTime * (1f + Agent.ID / ProbeSlots);
    }

    protected override void OnFixedStep()
    {
        // A fire engine that hits an imposter makes its body dynamic, and that needs wheels under it.
        if (superSimplePhysics && !Body.IsKinematic)
            MakeItReal(true);

        // Regulate is kept off a fleeing car, whose damping belongs to Flee.
        if (IsFleeing)
            WatchForSticking();
        else if (crashed || !superSimplePhysics || upSideDown)
            Regulate();
        else
            Glide();

        var idle = IsFleeing || Agent.Type == VehicleType.Light ? IdlePitch : HeavyIdlePitch;
        // A light car at 13 with a cap of 13 sounds at 1.75, and a heavy one at 1.45.
        EngineSound.Pitch = MathF.Min(MathF.Abs(mySpeed / MaxSpeed) + idle, HighestPitch);
    }

    private void Regulate()
    {
        mySpeed = Body.Velocity.Length();
        myAccel = (mySpeed - lastSpeed) / Clock.Delta;
        // Damping builds up while the car gains speed too fast, then eases back towards its
        // resting value.
        if (myAccel > maxAcceleration)
            Body.Damping += DampingRate * Clock.Delta;
        else if (Body.Damping > RestingDamping)
            Body.Damping -= DampingRate * Clock.Delta;
        // Sets a floor that rises with speed: 0.1 at 12.5 metres a second, 0.2 at 25.
        Body.Damping = MathF.Max(Body.Damping, mySpeed / SpeedPerDamping);
        lastSpeed = mySpeed;
        if (Agent.Type == VehicleType.HeavyMachinery)
            Body.AddLocalTorque(Vectors.Up * (MachineryYawAcceleration * steering), ForceKind.Acceleration);
    }

    private void DriveWheels(float steer, float lockDegrees, float brake, float motor)
    {
        // Half steering with a lock of 45 gives 22.5 degrees; a wreck's wheels point straight
        // ahead.
        var angle = crashed ? 0f : Maths.Clamp(steer, -1f, 1f) * lockDegrees;
        foreach (var wheel in FrontWheels)
            (wheel.SteerAngle, wheel.BrakeTorque) = (angle, brake);
        foreach (var wheel in BackWheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
    }
}
