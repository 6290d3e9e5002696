namespace Brackenmoor.Framework.Physics.Colliders;

/// <summary>A solid or a trigger zone. It belongs to the nearest body on or above its object, or else is static.</summary>
public abstract class Collider : Component
{
    private static readonly List<Meeting> Meetings = [];

    private bool _isBodyKnown;

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Reshape();
        }
    }

    /// <summary>A contact slides as easily as the more slippery of its two colliders.</summary>
    public float Friction { get; set; } = 0.6f;

    public Body? Body => Proxy is null ? Owner.GetInParent<Body>() : FindBody();

    /// <summary>The box round the collider, in world axes.</summary>
    public Bounds Bounds => Place().Box;

    /// <summary>The collider's entry in the tree; absent while it is hidden or disabled.</summary>
    internal ColliderProxy? Proxy { get; private set; }

    /// <summary>Where the collider was when last refreshed. Meshes and terrain give the box round themselves.</summary>
    internal Convex Shape;

    internal Body? Attached { get; private set; }

    /// <summary>Whether <see cref="Shape"/> is the collider itself, so that it can be tested against any other.</summary>
    internal virtual bool IsItsShape => true;

    internal void MarkStale()
    {
        if (Proxy is not null)
            PhysicsWorld.Colliders.MarkStale(Proxy);
    }

    /// <summary>Has the collider look for its body again, which may have come, gone or changed.</summary>
    internal void Regroup()
    {
        _isBodyKnown = false;
        MarkStale();
    }

    internal override void OnAncestryChanged() => Regroup();

    /// <summary>Follows the object's pose and place in the tree.</summary>
    internal void Refresh()
    {
        if (!_isBodyKnown)
            AttachTo(FindBody());
        _isBodyKnown = true;
        Shape = Place();
    }

    /// <summary>The collider's form at its object's present pose.</summary>
    internal abstract Convex Place();

    internal virtual bool CastRay(
        Vector3 from,
        Vector3 direction,
        float length,
        out float distance,
        out Vector3 normal
    ) => Shape.CastRay(from, direction, out distance, out normal) && distance <= length;

    /// <summary>Adds where a convex shape touches this collider or comes within the skin of it.</summary>
    internal virtual void Meet(in Convex other, float skin, List<Meeting> found) =>
        ConvexChecks.Meet(other, Shape.Near(other.Box), skin, found);

    /// <summary>Where a travelling shape first meets this collider, and after what share of its travel.</summary>
    internal virtual bool Sweep(in Convex other, Vector3 travel, out Meeting meeting, out float share) =>
        ConvexChecks.Sweep(other, travel, Shape.Near(other.Box.Swept(travel)), out meeting, out share);

    internal bool Overlaps(in Convex other)
    {
        Meetings.Clear();
        Meet(other, 0f, Meetings);
        return Meetings.Count > 0;
    }

    /// <summary>Sets a measure of the collider, which may already be in the world.</summary>
    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Reshape();
    }

    protected override void OnEnabled()
    {
        Owner.Moved += MarkStale;
        Proxy = new(this);
        Regroup();
    }

    protected override void OnDisabled()
    {
        Owner.Moved -= MarkStale;
        PhysicsWorld.Colliders.Remove(Proxy!);
        Proxy = null;
        AttachTo(null);
    }

    private void Reshape()
    {
        MarkStale();
        Attached?.MarkMassStale();
    }

    private Body? FindBody()
    {
        for (var holder = Owner; holder is not null; holder = holder.Parent)
            if (holder.Get<Body>() is { Solved: not null } body)
                return body;
        return null;
    }

    private void AttachTo(Body? body)
    {
        if (body == Attached)
            return;
        Attached?.Colliders.Remove(this);
        body?.Colliders.Add(this);
        Attached?.MarkMassStale();
        body?.MarkMassStale();
        Attached = body;
        Proxy?.ContactId = Jitter2.World.RequestId();
    }
}
