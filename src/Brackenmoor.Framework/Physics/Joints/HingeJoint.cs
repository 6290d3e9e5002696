using Jitter2.Dynamics.Constraints;

namespace Brackenmoor.Framework.Physics.Joints;

/// <summary>Lets a body turn about one axis.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the space of the joint's object.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>Degrees that this body may turn about the axis from its first pose; without them it turns freely.</summary>
    public (float Least, float Most)? Limits { get; init; }

    // The library measures how the connected body turns, which is the other way round.
    private protected override void LimitRotation() =>
        Create<HingeAngle>()
            .Initialize(
                Vector3.Normalize(Owner.DirectionToWorld(Axis)),
                Limits is var (least, most) ? AngularLimit.FromDegree(-most, -least) : AngularLimit.Full
            );
}
