using Jitter2.Dynamics;

namespace Brackenmoor.Framework.Physics;

/// <summary>
/// A rigid body. The colliders on and below its object form one compound. Writing the object's pose teleports a dynamic
/// body and steers a kinematic one.
/// </summary>
public sealed partial class Body : Component
{
    private const float LeastMass = 0.001f;

    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            if (!PhysicsWorld.Accepts(new(value), "mass", this))
                return;
            field = MathF.Max(value, LeastMass);
            _isMassStale = true;
        }
    } = 1f;

    /// <summary>A kinematic body follows its object, pushes dynamic bodies and is moved by nothing.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ApplyMotionType();
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Damping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7f;

    public FrozenAxes Frozen
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ApplyFrozenAxes();
        }
    }

    public Vector3 Velocity
    {
        get => Solved is null ? _velocity : Solved.Velocity;
        set
        {
            if (IsKinematic || !PhysicsWorld.Accepts(value, "velocity", this))
                return;
            _velocity = value;
            Solved?.Velocity = value;
        }
    }

    /// <summary>Radians a second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Solved is null ? _angularVelocity : Solved.AngularVelocity;
        set
        {
            if (IsKinematic || !PhysicsWorld.Accepts(value, "angular velocity", this))
                return;
            _angularVelocity = value;
            Solved?.AngularVelocity = value;
        }
    }

    /// <summary>The library's body; absent while ours is hidden.</summary>
    internal RigidBody? Solved { get; private set; }

    internal List<Collider> Colliders { get; } = [];
    internal List<Joint> Joints { get; } = [];
    internal WheelSet? Wheels { get; set; }

    /// <summary>The velocity of the body's material at a point in the world.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    /// <summary>Moves the body; a kinematic one travels there during the next step and pushes what is in the way.</summary>
    public void MoveTo(Vector3 position)
    {
        Owner.Position = position;
        _stepsSinceSteered = 0;
    }

    internal void WakeColliders()
    {
        foreach (var collider in Colliders)
            PhysicsWorld.Colliders.Wake(collider);
    }

    /// <summary>Whether a joint ties it to the other body: joined bodies do not collide with each other.</summary>
    internal bool IsJoinedTo(Body other)
    {
        foreach (var joint in Joints)
            if (joint.Connected == other)
                return true;
        return false;
    }

    protected override void OnEnabled()
    {
        Solved = PhysicsWorld.Solver.CreateRigidBody();
        Solved.AffectedByGravity = false;
        Solved.Damping = (0f, 0f);
        var (velocity, angularVelocity) = (_velocity, _angularVelocity);
        ApplyMotionType();
        ApplyFrozenAxes();
        (Velocity, AngularVelocity) = (velocity, angularVelocity);
        _isMassStale = true;
        PhysicsWorld.Add(this);
        RegroupColliders();
    }

    protected override void OnDisabled()
    {
        if (Solved is null)
            return;
        PhysicsWorld.Solver.Remove(Solved);
        PhysicsWorld.Remove(this);
        Solved = null;
        _velocity = _angularVelocity = default;
        ClearPushes();
        RegroupColliders();
    }

    private void RegroupColliders()
    {
        foreach (var collider in Owner.AllInChildren<Collider>())
            collider.Regroup();
    }

    private void ApplyMotionType()
    {
        _velocity = _angularVelocity = default;
        ClearPushes();
        if (Solved is null)
            return;
        Solved.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Solved.Velocity = Solved.AngularVelocity = Vector3.Zero;
        Teleport();
        WakeColliders();
    }

    private void ApplyFrozenAxes() => Solved?.AllowedMotion = (MotionAxes)(FrozenAxes.All & ~Frozen);
}
