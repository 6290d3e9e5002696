using Jitter2.Dynamics;

namespace Brackenmoor.Framework.Physics.Detection;

/// <summary>Finds what touches what, hands the solid contacts to the solver and raises the callbacks.</summary>
internal sealed class TouchBook
{
    /// <summary>Metres that a contact may open before it ends, so that a resting or sliding body does not flicker.</summary>
    public const float Skin = 0.06f;

    // Anything that travels farther than this in a step is swept, or it could pass through a thin wall.
    private const float FastTravel = 0.3f;
    private const int FeatureBits = 24;

    private readonly Dictionary<(ulong, ulong), Touch> _byPair = [];
    private readonly List<Touch> _touches = [];
    private readonly Stack<Touch> _spare = [];
    private readonly List<Collider> _nearby = [];
    private readonly List<Meeting> _meetings = [];
    private long _step;

    public void Detect(ColliderTree tree, float seconds)
    {
        _step++;
        DropInvalid();
        tree.BeginStep(seconds);
        foreach (var proxy in tree.Awake)
        {
            if (!proxy.IsFiled)
                continue;
            tree.Gather(proxy.Reach, _nearby);
            foreach (var other in _nearby)
                if ((!other.Proxy!.IsAwake || other.Proxy.Id > proxy.Id) && CanMeet(proxy.Collider, other))
                    Test(proxy.Collider, other, seconds);
        }
        foreach (var touch in _touches)
            if (touch.SeenAt != _step && (touch.A.IsAwake || touch.B.IsAwake))
                touch.Stage = TouchStage.Ended;
        tree.EndStep();
    }

    public void Deliver()
    {
        foreach (var touch in _touches)
            touch.Deliver();

        var kept = 0;
        for (var i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            if (touch.Stage == TouchStage.Ended)
            {
                Forget(touch);
                continue;
            }
            touch.Stage = TouchStage.Stayed;
            _touches[kept++] = touch;
        }
        _touches.RemoveRange(kept, _touches.Count - kept);
    }

    private static bool CanMeet(Collider a, Collider b)
    {
        var (bodyA, bodyB) = (a.Attached, b.Attached);
        if (bodyA == bodyB || !LayerMatrix.Collide(a.Owner.Layer, b.Owner.Layer) || !(a.IsItsShape || b.IsItsShape))
            return false;
        if (a.IsTrigger || b.IsTrigger)
            return true;
        var areJoined = bodyA is not null && bodyB is not null && (bodyA.IsJoinedTo(bodyB) || bodyB.IsJoinedTo(bodyA));
        return !areJoined && (bodyA is { IsKinematic: false } || bodyB is { IsKinematic: false });
    }

    /// <summary>Whether a is the one to test against b: a convex shape before a mesh, a small mover before scenery.</summary>
    private static bool Leads(Collider a, Collider b)
    {
        if (a.IsItsShape != b.IsItsShape)
            return a.IsItsShape;
        var (sizeA, sizeB) = (a.Shape.HalfSize.LengthSquared(), b.Shape.HalfSize.LengthSquared());
        return sizeA != sizeB ? sizeA < sizeB : a.Proxy!.Id < b.Proxy!.Id;
    }

    private static (ulong, ulong) KeyOf(ColliderProxy a, ColliderProxy b) => a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);

    /// <summary>Ends the touches whose colliders were hidden, or may no longer meet in the way they did.</summary>
    private void DropInvalid()
    {
        foreach (var touch in _touches)
        {
            var (a, b) = (touch.A.Collider, touch.B.Collider);
            if (touch.IsCurrent && CanMeet(a, b) && touch.IsTrigger == (a.IsTrigger || b.IsTrigger))
                continue;
            touch.Stage = TouchStage.Ended;
            if (touch.IsTrigger)
                continue;

            // The solver keeps contacts until they drift apart: a body would rest on a floor that is gone.
            touch.BodyA?.Solved?.ClearContactCache();
            touch.BodyB?.Solved?.ClearContactCache();
        }
    }

    private void Test(Collider a, Collider b, float seconds)
    {
        if (!Leads(a, b))
            (a, b) = (b, a);
        var isTrigger = a.IsTrigger || b.IsTrigger;
        var key = KeyOf(a.Proxy!, b.Proxy!);
        if (_byPair.TryGetValue(key, out var touch) && touch.Stage == TouchStage.Ended)
            return;

        var closing = (a.Attached?.StepVelocity ?? default) - (b.Attached?.StepVelocity ?? default);
        _meetings.Clear();
        b.Meet(a.Shape, touch is null || isTrigger ? 0f : Skin, _meetings);
        var travel = closing * seconds;
        var isFast = travel.LengthSquared() > FastTravel * FastTravel;
        var isStillClosing = touch is not null && !isTrigger && travel != default;
        var mustSweep = _meetings.Count == 0 ? isFast || isStillClosing : isFast && b is MeshCollider && !b.IsItsShape;
        if (mustSweep && b.Sweep(a.Shape, travel, out var ahead, out _))
            _meetings.Add(ahead);
        if (_meetings.Count == 0)
            return;

        touch ??= Begin(key, isTrigger);
        (touch.A, touch.B, touch.BodyA, touch.BodyB, touch.SeenAt) = (
            a.Proxy!,
            b.Proxy!,
            a.Attached,
            b.Attached,
            _step
        );
        if (isTrigger)
            return;
        var deepest = Solve(a, b);
        (touch.Point, touch.Normal, touch.RelativeVelocity) = (deepest.OnOther, deepest.Normal, -closing);
    }

    /// <summary>Hands the meetings to the solver and returns the deepest.</summary>
    private Meeting Solve(Collider a, Collider b)
    {
        var solver = PhysicsWorld.Solver;
        var (bodyA, bodyB) = (a.Attached?.Solved ?? solver.NullBody, b.Attached?.Solved ?? solver.NullBody);
        var (deepest, feature) = (_meetings[0], -1);
        Arbiter arbiter = null!;
        foreach (var meeting in _meetings)
        {
            if (meeting.Feature != feature)
            {
                feature = meeting.Feature;
                solver.GetOrCreateArbiter(
                    a.Proxy!.ContactId,
                    (b.Proxy!.ContactId << FeatureBits) | (uint)feature,
                    bodyA,
                    bodyB,
                    out arbiter
                );
            }

            // A contact still to come acts through the centre of mass: met off centre, a fast body would spin past it.
            var point = meeting.Depth < -Skin ? MoverCentre(a, b) : meeting.Point;
            solver.RegisterContact(arbiter, point, point + meeting.Normal * meeting.Depth, -meeting.Normal);
            ref var data = ref arbiter.Handle.Data;
            data.Friction = MathF.Min(a.Friction, b.Friction);
            // Nothing in the world is springy enough to bounce off what it meets.
            data.Restitution = 0f;
            if (meeting.Depth > deepest.Depth)
                deepest = meeting;
        }
        return deepest;
    }

    private static Vector3 MoverCentre(Collider a, Collider b) =>
        (a.Attached is { IsKinematic: false } ? a.Attached : b.Attached!).Solved!.Position;

    private Touch Begin((ulong, ulong) key, bool isTrigger)
    {
        var touch = _spare.TryPop(out var spare) ? spare : new();
        (touch.IsTrigger, touch.Stage) = (isTrigger, TouchStage.Began);
        _byPair.Add(key, touch);
        _touches.Add(touch);
        return touch;
    }

    private void Forget(Touch touch)
    {
        _byPair.Remove(KeyOf(touch.A, touch.B));

        // A spare must not keep its colliders, and with them a world that has been left, alive.
        (touch.A, touch.B, touch.BodyA, touch.BodyB) = (null!, null!, null, null);
        _spare.Push(touch);
    }
}
