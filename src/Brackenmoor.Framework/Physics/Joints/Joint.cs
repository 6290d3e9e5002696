using Jitter2.Dynamics.Constraints;

namespace Brackenmoor.Framework.Physics.Joints;

/// <summary>
/// Ties the body on its object to another body, or to the world, in the pose that they have when both are first shown.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];
    private Body? _body;

    /// <summary>The other body; with none, the joint holds on to the world.</summary>
    public Body? Connected
    {
        get;
        set
        {
            field = value;
            Disconnect();
        }
    }

    /// <summary>The pivot, in the space of the joint's object.</summary>
    public Vector3 Anchor { get; init; }

    internal void KeepConnected()
    {
        if (_constraints.Count > 0 && _constraints[0].IsValid)
            return;
        _constraints.Clear();
        if (_body?.Solved is null || Connected is { Solved: null })
            return;

        var socket = Create<BallSocket>();
        socket.Initialize(Owner.PointToWorld(Anchor));
        socket.Softness = 0f;
        LimitRotation();
    }

    private protected abstract void LimitRotation();

    private protected T Create<T>()
        where T : Constraint, new()
    {
        var constraint = PhysicsWorld.Solver.CreateConstraint<T>(
            _body!.Solved!,
            Connected?.Solved ?? PhysicsWorld.Solver.NullBody
        );
        _constraints.Add(constraint);
        return constraint;
    }

    protected override void OnEnabled()
    {
        _body = Owner.Get<Body>();
        _body?.Joints.Add(this);
        PhysicsWorld.Add(this);
    }

    protected override void OnDisabled()
    {
        Disconnect();
        _body?.Joints.Remove(this);
        PhysicsWorld.Remove(this);
    }

    private void Disconnect()
    {
        foreach (var constraint in _constraints)
            if (constraint.IsValid)
                PhysicsWorld.Solver.Remove(constraint);
        _constraints.Clear();
    }
}
