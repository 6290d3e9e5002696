/*
 * Keeps colliders findable by place, for box searches and ray casts. A moved collider is marked
 * stale, and the next step or search recomputes its box, files it and wakes it. TouchBook.Detect
 * frames a step: BeginStep stretches the awake colliders along their travel, Gather finds what
 * each may meet, and EndStep clears the awake list. Both kinds of search share one stack of node
 * indices, so one must finish before another starts.
 */
using System.Runtime.Intrinsics;
using Jitter2.Collision;

namespace Brackenmoor.Framework.Physics.Detection;

/// <summary>Every shown collider, filed by place. Those that stand still cost nothing.</summary>
internal sealed class ColliderTree
{
    private const float MoverMargin = 0.4f;
    private const float StepsAhead = 3f;

    /// <summary>
    /// The filter turns down each pair, because TouchBook finds its pairs through Gather instead.
    /// </summary>
    private readonly DynamicTree _tree = new((_, _) => false);
    private readonly List<ColliderProxy> _stale = [];
    private int[] _stack = new int[256];

    /// <summary>The colliders that have moved or changed since the last step.</summary>
    public List<ColliderProxy> Awake { get; } = [];

    public void MarkStale(ColliderProxy proxy)
    {
        if (proxy.IsStale)
            return;
        proxy.IsStale = true;
        _stale.Add(proxy);
    }

    /// <summary>
    /// Only a filed collider can wake, which is why Refresh files before it wakes. The IsAwake test
    /// keeps a proxy from entering the list twice.
    /// </summary>
    public void Wake(Collider collider)
    {
        if (collider.Proxy is not { IsAwake: false, IsFiled: true } proxy)
            return;
        proxy.IsAwake = true;
        Awake.Add(proxy);
    }

    /// <summary>
    /// The proxy may stay behind in the stale and awake lists, so Refresh checks IsCurrent, and
    /// BeginStep and Detect check IsFiled.
    /// </summary>
    public void Remove(ColliderProxy proxy)
    {
        if (proxy.IsFiled)
            _tree.RemoveProxy(proxy);
        proxy.IsFiled = false;
    }

    /// <summary>Brings the colliders whose objects have moved up to date.</summary>
    public void Refresh()
    {
        foreach (var proxy in _stale)
        {
            proxy.IsStale = false;
            if (!proxy.IsCurrent)
                continue;
            proxy.Collider.Refresh();
            File(proxy, default);
            Wake(proxy.Collider);
        }
        _stale.Clear();
    }

    /// <summary>Stretches the awake colliders over the way that they will travel.</summary>
    public void BeginStep(float seconds)
    {
        // Emptying the stale list here also keeps Gather from refreshing, and so adding to Awake,
        // while Detect walks that list.
        Refresh();
        foreach (var proxy in Awake)
            if (proxy.IsFiled && proxy.Collider.Attached is { } body)
                File(proxy, body.StepVelocity * seconds);
        _tree.Update(multiThread: false, seconds);
    }

    public void EndStep()
    {
        foreach (var proxy in Awake)
            proxy.IsAwake = false;
        Awake.Clear();
    }

    /// <summary>Fills the list with the colliders that reach into a box.</summary>
    public void Gather(in Bounds box, List<Collider> found)
    {
        found.Clear();
        var nodes = BeginSearch(out var waiting);
        while (waiting > 0)
        {
            ref readonly var node = ref nodes[_stack[--waiting]];
            if (!BoxOf(node).Touches(box))
                continue;
            // A leaf's filed box may be roomier than its collider's reach, so the reach is tested
            // as well.
            if (!node.IsLeaf)
                Descend(node, ref waiting);
            else if (node.Proxy is ColliderProxy proxy && proxy.Reach.Touches(box))
                found.Add(proxy.Collider);
        }
    }

    public bool CastRay(Vector3 from, Vector3 direction, float length, in CastFilter filter, out CastHit hit)
    {
        hit = default;
        var inverse = BoxChecks.Reciprocal(direction);
        var nodes = BeginSearch(out var waiting);
        while (waiting > 0)
        {
            ref readonly var node = ref nodes[_stack[--waiting]];
            if (!BoxOf(node).IsCrossed(from, inverse, length))
                continue;
            // Each hit shortens the ray, so that boxes beyond the nearest hit so far are passed
            // over.
            if (!node.IsLeaf)
                Descend(node, ref waiting);
            else if (
                node.Proxy is ColliderProxy { Collider: var collider }
                && filter.Accepts(collider)
                && collider.CastRay(from, direction, length, out var distance, out var normal)
            )
                (hit, length) = (new(collider, from + direction * distance, normal, distance), distance);
        }
        return hit.Collider is not null;
    }

    private static Bounds BoxOf(in DynamicTree.Node node) =>
        new(node.ExpandedBox.VectorMin.AsVector3(), node.ExpandedBox.VectorMax.AsVector3());

    private ReadOnlySpan<DynamicTree.Node> BeginSearch(out int waiting)
    {
        if (_stale.Count > 0)
            Refresh();
        _stack[0] = _tree.Root;
        waiting = _tree.Root == DynamicTree.NullNode ? 0 : 1;
        return _tree.Nodes;
    }

    private void Descend(in DynamicTree.Node node, ref int waiting)
    {
        // With 255 nodes waiting, two children would need 257 places, so a stack of 256 doubles.
        if (waiting + 2 > _stack.Length)
            Array.Resize(ref _stack, _stack.Length * 2);
        _stack[waiting++] = node.Left;
        _stack[waiting++] = node.Right;
    }

    /// <summary>
    /// The first filing uses the bare reach, so a collider that never moves keeps a tight box. One
    /// that leaves its box gets room to spare: at 0.1 m a step, 0.3 m more ahead, then the margin.
    /// Filed must be set before the tree is called, since WorldBoundingBox reads it.
    /// </summary>
    private void File(ColliderProxy proxy, Vector3 travel)
    {
        proxy.Reach = proxy.Collider.Shape.Box.Swept(travel).Grown(TouchBook.Skin);
        if (!proxy.IsFiled)
        {
            (proxy.Filed, proxy.IsFiled) = (proxy.Reach, true);
            _tree.AddProxy(proxy, active: false);
        }
        else if (!proxy.Filed.Holds(proxy.Reach))
        {
            proxy.Filed = proxy.Reach.Swept(travel * StepsAhead).Grown(MoverMargin);
            _tree.Update(proxy);
        }
    }
}
