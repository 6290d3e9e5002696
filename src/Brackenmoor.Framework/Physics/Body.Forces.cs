namespace Brackenmoor.Framework.Physics;

// Forces and torques, which act in the next step.
public sealed partial class Body
{
    // Pushes add up until the next step, already divided by mass and inertia.
    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;
    private Vector3 _velocityChange;
    private Vector3 _angularVelocityChange;

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic || !PhysicsWorld.Accepts(force, "force", this))
            return;
        var effect = DependsOnMass(kind) ? force / Mass : force;
        (IsSudden(kind) ? ref _velocityChange : ref _acceleration) += effect;
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic || !PhysicsWorld.Accepts(torque, "torque", this))
            return;
        var effect = DependsOnMass(kind) ? DivideByInertia(torque) : torque;
        (IsSudden(kind) ? ref _angularVelocityChange : ref _angularAcceleration) += effect;
    }

    /// <summary>A force given in the body's own axes.</summary>
    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        AddForce(Vector3.Transform(force, Owner.Rotation), kind);

    /// <summary>A torque given in the body's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) =>
        AddTorque(Vector3.Transform(torque, Owner.Rotation), kind);

    /// <summary>A force at a point in the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        var push = DependsOnMass(kind) ? force : force * Mass;
        var measure = IsSudden(kind) ? ForceKind.Impulse : ForceKind.Force;
        AddForce(push, measure);
        AddTorque(Vector3.Cross(point - WorldCentreOfMass, push), measure);
    }

    /// <summary>A push away from a blast, fading to nothing at its radius. The lift aims it from that far below.</summary>
    public void AddExplosion(
        float force,
        Vector3 centre,
        float radius,
        float lift = 0f,
        ForceKind kind = ForceKind.Force
    )
    {
        var strength = radius > 0f ? 1f - Vector3.Distance(WorldCentreOfMass, centre) / radius : 1f;
        if (strength <= 0f)
            return;
        var away = WorldCentreOfMass - (centre - Vector3.UnitY * lift);
        AddForce((away == default ? Vector3.UnitY : Vector3.Normalize(away)) * force * strength, kind);
    }

    private static bool DependsOnMass(ForceKind kind) => kind is ForceKind.Force or ForceKind.Impulse;

    private static bool IsSudden(ForceKind kind) => kind is ForceKind.Impulse or ForceKind.VelocityChange;

    private void ClearPushes() =>
        _acceleration = _angularAcceleration = _velocityChange = _angularVelocityChange = default;

    private void ApplyPushes(float seconds)
    {
        var start = new Motion(
            (Velocity + _velocityChange) * MathF.Max(0f, 1f - Damping * seconds),
            Capped((AngularVelocity + _angularVelocityChange) * MathF.Max(0f, 1f - AngularDamping * seconds))
        );
        var acceleration = UsesGravity ? _acceleration + PhysicsWorld.Gravity : _acceleration;
        var end = new Motion(start.Linear + acceleration * seconds, start.Angular + _angularAcceleration * seconds);
        Wheels?.Solve(ref end, seconds);
        ClearPushes();

        // The library's own forces act a step late, so ours go in as the velocity it adds in each substep.
        var (moves, turns) = (FreeAxes((int)Frozen), FreeAxes((int)Frozen >> 3));
        ref var data = ref Solved!.Data;
        data.Velocity = start.Linear * moves;
        data.AngularVelocity = start.Angular * turns;
        data.DeltaVelocity = (end.Linear - start.Linear) * moves / PhysicsWorld.Substeps;
        data.DeltaAngularVelocity = (Capped(end.Angular) - start.Angular) * turns / PhysicsWorld.Substeps;
        StepVelocity = end.Linear * moves;
    }

    private Vector3 Capped(Vector3 spin) =>
        spin.LengthSquared() > MaxAngularSpeed * MaxAngularSpeed ? Vector3.Normalize(spin) * MaxAngularSpeed : spin;

    private static Vector3 FreeAxes(int frozen) => new(~frozen & 1, (~frozen >> 1) & 1, (~frozen >> 2) & 1);
}
