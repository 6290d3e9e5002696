/*
 * Adds a rigid angle constraint to the ball socket that Joint makes first, leaving no free
 * rotation.
 */
using Jitter2.Dynamics.Constraints;

namespace Brackenmoor.Framework.Physics.Joints;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void LimitRotation()
    {
        var weld = Create<FixedAngle>();
        weld.Initialize();
        weld.Softness = 0f;
    }
}
