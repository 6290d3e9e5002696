using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Brackenmoor.Framework.Physics;

// The centre of mass and the inertia.
public sealed partial class Body
{
    // Per kilogram: that of a ball half a metre in radius.
    private const float ShapelessInertia = 0.1f;

    private Vector3? _chosenCentre;
    private Vector3? _chosenInertia;
    private Vector3 _centre;
    private Vector3 _inertia;
    private bool _isMassStale = true;

    /// <summary>Metres from the object's origin, in its own axes. Unless set, the middle of the solid colliders.</summary>
    public Vector3 CentreOfMass
    {
        get
        {
            RefreshMass();
            return _centre;
        }
        set
        {
            if (PhysicsWorld.Accepts(value, "centre of mass", this))
                (_chosenCentre, _isMassStale) = (value, true);
        }
    }

    /// <summary>Kilogram square metres about the body's own axes. Unless set, that of the solid colliders.</summary>
    public Vector3 Inertia
    {
        get
        {
            RefreshMass();
            return _inertia;
        }
        set
        {
            if (PhysicsWorld.Accepts(value, "inertia", this))
                (_chosenInertia, _isMassStale) = (Vector3.Max(value, new(LeastMass)), true);
        }
    }

    public Vector3 WorldCentreOfMass => Owner.Position + Vector3.Transform(CentreOfMass, Owner.Rotation);

    internal void MarkMassStale() => _isMassStale = true;

    internal Vector3 DivideByInertia(Vector3 torque)
    {
        var rotation = Owner.Rotation;
        return Vector3.Transform(Vector3.Transform(torque, Quaternion.Conjugate(rotation)) / Inertia, rotation);
    }

    private void RefreshMass()
    {
        if (!_isMassStale)
            return;
        if (Solved is not null)
            PhysicsWorld.Colliders.Refresh();
        _isMassStale = false;

        var (middle, spread) = MeasureColliders();
        var oldCentre = _centre;
        _centre = _chosenCentre ?? middle;
        _inertia = _chosenInertia ?? spread * Mass;
        if (Solved is null)
            return;
        Solved.SetMassInertia(new JSymmetricMatrix(_inertia.X, 0f, 0f, _inertia.Y, 0f, _inertia.Z), Mass);
        if (_centre != oldCentre)
            ShiftSolvedCentre(Vector3.Transform(_centre - oldCentre, Solved.Orientation));
    }

    /// <summary>The middle of the solid colliders and their inertia per kilogram, taking each as a box.</summary>
    private (Vector3 Middle, Vector3 Inertia) MeasureColliders()
    {
        var (volume, moment, squares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger)
                continue;
            var box = collider.Shape.BoxIn(Owner.Position, Owner.Rotation);
            var size = Vector3.Max(box.Size, new(0.01f));
            var weight = size.X * size.Y * size.Z;
            volume += weight;
            moment += box.Centre * weight;
            squares += (box.Centre * box.Centre + size * size / 12f) * weight;
        }
        if (volume == 0f)
            return (Vector3.Zero, new(ShapelessInertia));

        var middle = moment / volume;
        var spread = Vector3.Max(squares / volume - middle * middle, new(1e-4f));
        return (middle, new(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y));
    }

    // The library measures joint anchors from the centre of mass, so they must be told to stay where they are.
    private void ShiftSolvedCentre(Vector3 shift)
    {
        Solved!.Position += shift;
        foreach (var constraint in Solved.Constraints)
        {
            if (constraint is not BallSocket socket)
                continue;
            if (socket.Body1 == Solved)
                socket.Anchor1 -= shift;
            else
                socket.Anchor2 -= shift;
        }
    }
}
