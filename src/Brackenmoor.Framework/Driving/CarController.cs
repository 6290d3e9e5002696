namespace Brackenmoor.Framework.Driving;

/// <summary>
/// Turns pedals and steering into wheel torques, for the player's car and for computer drivers alike. It is tuned for
/// keys: the steering narrows with speed, the brake reverses from rest, and a car that is left alone holds still.
/// </summary>
public sealed class CarController : Component
{
    public const float DefaultTopSpeed = 210f;

    // Metres a second.
    private const float Standstill = 0.6f;
    private const float FastestReverse = 9f;

    // Metres a second squared.
    private const float EngineBraking = 1.3f;
    private const float HandBraking = 8f;

    // The share of its pull that the engine has lost by the time the car reaches its limit.
    private const float PullFade = 0.65f;
    private const float SteerRate = 5f;

    // The rear holds on longer than the front, so that too much speed runs wide instead of spinning.
    private const float FrontGripReserve = 1.2f;
    private const float RearGripReserve = 1.7f;
    private const float DownforcePerSpeedSquared = 0.0015f;

    private const float IdleRevs = 0.15f;
    private const float RevsAfterShift = 0.5f;
    private const float RevsRate = 9f;

    private const float HarmlessImpact = 8f;
    private const float WearPerImpactSpeed = 0.003f;

    private Wheel[] _wheels = [];
    private float _steer;

    public required CarTuning Tuning { get; init; }
    public required IReadOnlyList<Wheel> SteeredWheels { get; init; }
    public required IReadOnlyList<Wheel> RearWheels { get; init; }
    public Body Body => field ??= Owner.Require<Body>();

    /// <summary>Whether the inputs drive the car; while they do not, it brakes to a stand.</summary>
    public bool canControl { get; set; } = true;

    public float gasInput
    {
        get;
        set => field = Accept(value, "gas input") ? Maths.Clamp01(value) : field;
    }

    /// <summary>Brakes a car that is rolling forward, and reverses one that is not.</summary>
    public float brakeInput
    {
        get;
        set => field = Accept(value, "brake input") ? Maths.Clamp01(value) : field;
    }

    public float steerInput
    {
        get;
        set => field = Accept(value, "steering input") ? Maths.Clamp(value, -1f, 1f) : field;
    }

    public float handbrakeInput
    {
        get;
        set => field = Accept(value, "hand brake input") ? Maths.Clamp01(value) : field;
    }

    /// <summary>Multiplies the engine's pull.</summary>
    public float boostInput
    {
        get;
        set => field = Accept(value, "boost input") ? value : field;
    } = 1f;

    /// <summary>Kilometres an hour that the car never exceeds, whatever its limit.</summary>
    public float TopSpeed { get; set; } = DefaultTopSpeed;

    /// <summary>The present limit in kilometres an hour; at first the tuning's.</summary>
    public float SpeedLimit { get; set; }

    public TurnSignal Indicator { get; set; }
    public bool LowBeam { get; set; }
    public bool HighBeam { get; set; }

    public bool IsEngineRunning { get; private set; }
    public bool IsBraking { get; private set; }
    public bool IsReversing { get; private set; }

    /// <summary>0 with the engine off, 1 at the red line.</summary>
    public float Revs { get; private set; }

    /// <summary>How hard the engine is pulling, 0..1.</summary>
    public float Load { get; private set; }

    /// <summary>How battered the car is, 0..1. It only shows; it does not change the driving.</summary>
    public float Wear { get; private set; }

    /// <summary>Metres a second at which the worst tyre slides sideways.</summary>
    public float Skid { get; private set; }

    /// <summary>Metres a second along the nose.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Owner.Forward);

    public float Wheelbase { get; private set; }

    private float LimitMetresPerSecond => MathF.Max(MathF.Min(SpeedLimit, TopSpeed), 0.1f) / Maths.MetresPerSecondToKmh;

    public void StartEngine() => IsEngineRunning = true;

    public void KillEngine() => IsEngineRunning = false;

    public void Repair() => Wear = 0f;

    /// <summary>The steering input that drives a circle of one over so many metres' radius, at the present speed.</summary>
    public float SteeringFor(float curvature) =>
        Maths.Clamp(Maths.Atan2Degrees(curvature * Wheelbase, 1f) / SteerLockAt(ForwardSpeed), -1f, 1f);

    protected override void OnCreated()
    {
        _wheels = [.. SteeredWheels, .. RearWheels];
        Wheelbase = SteeredWheels[0].Owner.LocalPosition.Z - RearWheels.Average(wheel => wheel.Owner.LocalPosition.Z);
        SpeedLimit = Tuning.SpeedLimit;
        Body.Mass = Tuning.Mass;
        foreach (var wheel in _wheels)
        {
            wheel.SpringRate = Tuning.SpringRate;
            wheel.SideGrip =
                Tuning.Cornering
                / PhysicsWorld.StandardGravity
                * (RearWheels.Contains(wheel) ? RearGripReserve : FrontGripReserve);
        }
    }

    protected override void OnDisabled()
    {
        (Revs, Load, Skid, IsBraking, IsReversing) = (0f, 0f, 0f, false, false);
        SetTorques(0f, HandBraking);
    }

    protected override void OnFixedStep()
    {
        var speed = ForwardSpeed;
        Steer(speed);
        Drive(speed);
        Rev(speed);
        FollowWheels(speed);
    }

    protected override void OnContactBegan(in Contact contact)
    {
        var impact = Vector3.Dot(contact.RelativeVelocity, contact.Normal);
        if (impact > HarmlessImpact)
            Wear = Maths.Clamp01(Wear + impact * WearPerImpactSpeed);
    }

    private bool Accept(float input, string what) => PhysicsWorld.Accepts(new(input), what, this);

    private float SteerLockAt(float speed) =>
        MathF.Min(Tuning.SteerLock, Maths.Atan2Degrees(Tuning.Cornering * Wheelbase, speed * speed) + 1f);

    private void Steer(float speed)
    {
        _steer = Maths.MoveTowards(_steer, canControl ? steerInput : 0f, SteerRate * Clock.Delta);
        for (var i = 0; i < SteeredWheels.Count; i++)
            SteeredWheels[i].SteerAngle = _steer * SteerLockAt(speed);
    }

    private void Drive(float speed)
    {
        var pedal = canControl ? gasInput - brakeInput : 0f;
        var hand = canControl ? handbrakeInput : 1f;
        IsBraking = pedal != 0f && speed * Maths.Sign(pedal) < -Standstill;
        Load = IsEngineRunning && !IsBraking && hand < 1f ? MathF.Abs(pedal) : 0f;
        IsReversing = Load > 0f && pedal < 0f;

        if (IsBraking)
            SetTorques(0f, MathF.Max(MathF.Abs(pedal) * Tuning.Braking, hand * HandBraking));
        else if (Load > 0f)
            SetTorques(pedal * PullAt(MathF.Abs(speed)), hand * HandBraking);
        else
            SetTorques(0f, MathF.Abs(speed) < Standstill ? HandBraking : MathF.Max(EngineBraking, hand * HandBraking));
    }

    private float PullAt(float speed) =>
        IsReversing
            ? Tuning.Acceleration * Maths.Clamp01((FastestReverse - speed) / 2f)
            : Tuning.Acceleration * boostInput * (1f - PullFade * Maths.Clamp01(speed / LimitMetresPerSecond))
                + Body.Damping * speed;

    /// <summary>Shares a pull and a braking, both in metres a second squared, among the wheels.</summary>
    private void SetTorques(float pull, float braking)
    {
        foreach (var wheel in _wheels)
        {
            var leverage = Body.Mass / _wheels.Length * wheel.Radius;
            (wheel.MotorTorque, wheel.BrakeTorque) = (pull * leverage, braking * leverage);
        }
    }

    private void Rev(float speed)
    {
        var gears = MathF.Abs(speed) * Maths.MetresPerSecondToKmh / Tuning.SpeedLimit * Tuning.Gears;
        var gear = MathF.Min(MathF.Floor(gears), Tuning.Gears - 1);
        var goal =
            float.Lerp(gear == 0f ? IdleRevs : RevsAfterShift, 0.9f, MathF.Min(gears - gear, 1.5f)) + 0.1f * Load;
        Revs += ((IsEngineRunning ? goal : 0f) - Revs) * Maths.Decay(RevsRate, Clock.Delta);
    }

    private void FollowWheels(float speed)
    {
        var isGrounded = false;
        Skid = 0f;
        foreach (var wheel in _wheels)
        {
            isGrounded |= wheel.IsGrounded;
            Skid = MathF.Max(Skid, MathF.Abs(wheel.SideSlip));
            if (wheel.Owner.Children.Count > 0)
                wheel.PoseModel(wheel.Owner.Children[0]);
        }
        if (!isGrounded)
            return;
        Body.AddForce(-Owner.Up * (DownforcePerSpeedSquared * speed * speed), ForceKind.Acceleration);
        Body.Velocity = Body.Velocity.Limited(LimitMetresPerSecond);
    }
}
