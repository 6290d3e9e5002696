using Jitter2.Dynamics.Constraints;

namespace Brackenmoor.Framework.Physics.Joints;

/// <summary>Lets a body swing and twist about a point, like a cable link or a shoulder.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The axis of twist, in the space of the joint's object.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees that the axis may swing from its first direction; without a limit it swings freely.</summary>
    public float? SwingLimit { get; init; }

    /// <summary>Degrees that the body may twist each way.</summary>
    public float? TwistLimit { get; init; }

    private protected override void LimitRotation()
    {
        var axis = Vector3.Normalize(Owner.DirectionToWorld(Axis));
        if (SwingLimit is { } swing)
            Create<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0f, swing));
        if (TwistLimit is { } twist)
            Create<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-twist, twist));
    }
}
