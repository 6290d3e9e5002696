using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brackenmoor.Framework.Physics.Detection;

/// <summary>A collider's entry in the tree, for as long as it stays shown.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    /// <summary>All that the collider may touch in the coming step.</summary>
    public Bounds Reach;

    /// <summary>The roomier box under which the tree files it, so that small moves need no refiling.</summary>
    public Bounds Filed;

    public Collider Collider { get; } = collider;
    public ulong Id { get; } = World.RequestId();

    /// <summary>Names its contacts in the solver, which ties a name to two bodies: a change of body needs a new one.</summary>
    public ulong ContactId { get; set; } = World.RequestId();

    public bool IsFiled { get; set; }
    public bool IsStale { get; set; }

    /// <summary>Whether it has moved or changed since the last step, and so must be tested again.</summary>
    public bool IsAwake { get; set; }

    public bool IsCurrent => Collider.Proxy == this;

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox => new(Filed.Min, Filed.Max);
}
