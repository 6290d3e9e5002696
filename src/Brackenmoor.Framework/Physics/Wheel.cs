namespace Brackenmoor.Framework.Physics;

/// <summary>
/// A wheel on a ray suspension, on a child of a body. Its object marks the hub at rest. The springs tune themselves to the
/// body's mass. Wheels ignore triggers and raise no contacts.
/// </summary>
public sealed class Wheel : Component
{
    private const float AirborneSpinLoss = 0.6f;

    private Body? _body;

    public float Radius { get; set; } = 0.4f;

    /// <summary>Metres that the hub can move up, and as many down.</summary>
    public float Travel { get; set; } = 0.18f;

    /// <summary>Bounces a second: 1 is a soft lorry, 2 a sports car.</summary>
    public float SpringRate { get; set; } = 1.5f;

    /// <summary>0 bounces for ever, 1 settles without overshoot.</summary>
    public float DampingRatio { get; set; } = 0.5f;

    /// <summary>The most force along the tread, as a multiple of the load.</summary>
    public float ForwardGrip { get; set; } = 1.2f;

    /// <summary>The most force across the tread, as a multiple of the load.</summary>
    public float SideGrip { get; set; } = 1.2f;

    /// <summary>How much the tyre's forces tip the body: 1 acts at the ground, 0 level with the centre of mass.</summary>
    public float Leverage { get; set; } = 0.4f;

    /// <summary>Layers that the wheel sinks through although its own layer meets them.</summary>
    public int IgnoredLayers { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle
    {
        get;
        set => field = PhysicsWorld.Accepts(new(value), "steering angle", this) ? value : field;
    }

    /// <summary>Newton-metres.</summary>
    public float MotorTorque
    {
        get;
        set => field = PhysicsWorld.Accepts(new(value), "motor torque", this) ? value : field;
    }

    /// <summary>Newton-metres.</summary>
    public float BrakeTorque
    {
        get;
        set => field = PhysicsWorld.Accepts(new(value), "brake torque", this) ? value : field;
    }

    public bool IsGrounded => Hit.Collider is not null;
    public CastHit Hit { get; private set; }

    /// <summary>Metres that the hub is above its place at rest.</summary>
    public float Compression { get; private set; }

    /// <summary>0 with the spring fully pressed, 1 with the wheel hanging free.</summary>
    public float Extension => Math.Clamp(0.5f - Compression / (2f * Travel), 0f, 1f);

    public float Rpm { get; private set; }

    /// <summary>Degrees that the wheel has rolled forward, in 0..360.</summary>
    public float RollAngle { get; private set; }

    /// <summary>Metres a second at which the tyre slides sideways.</summary>
    public float SideSlip { get; private set; }

    /// <summary>Poses a model that is a child of the wheel's object.</summary>
    public void PoseModel(SceneObject model)
    {
        model.LocalPosition = Vector3.UnitY * MathF.Min(Compression, Travel);
        model.LocalEuler = new(RollAngle, SteerAngle, 0f);
    }

    internal bool Probe(Body body)
    {
        var top = Travel + Radius;
        var filter = new CastFilter(LayerMatrix.MaskOf(Owner.Layer) & ~IgnoredLayers, Except: body);
        var isFound = Casts.Ray(Owner.Position + Owner.Up * top, -Owner.Up, 2f * top, filter, out var hit);
        Hit = hit;
        Compression = isFound ? top + Radius - hit.Distance : -Travel;
        return isFound;
    }

    internal void Roll(float forwardSpeed, float sideSpeed, float seconds)
    {
        SideSlip = sideSpeed;
        Spin(forwardSpeed / (MathF.Tau * Radius) * 60f, seconds);
    }

    internal void Freewheel(float seconds)
    {
        SideSlip = 0f;
        Spin(BrakeTorque > 0f ? 0f : Rpm * (1f - AirborneSpinLoss * seconds), seconds);
    }

    protected override void OnEnabled()
    {
        _body = Owner.GetInParent<Body>();
        if (_body is not null)
            (_body.Wheels ??= new(_body)).Add(this);
    }

    protected override void OnDisabled()
    {
        _body?.Wheels?.Remove(this);
        Hit = default;
    }

    private void Spin(float rpm, float seconds)
    {
        Rpm = rpm;
        var turns = RollAngle / 360f + rpm / 60f * seconds;
        RollAngle = (turns - MathF.Floor(turns)) * 360f;
    }
}
