namespace Brackenmoor.Framework.Scenes;

// Position, rotation and scale, in the parent's space and in the world's.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isPoseStale = true;
    private int _poseVersion;

    /// <summary>
    /// Raised when the world pose first changes after it was last read. Handlers only take note: the tree is in
    /// the middle of an update.
    /// </summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition || !Accept(value.IsFinite(), "position"))
                return;
            RememberPosition();
            _localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (value == _localRotation)
                return;
            value = Quaternion.Normalize(value);
            if (!Accept(float.IsFinite(value.LengthSquared()), "rotation"))
                return;
            RememberRotation();
            _localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale || !Accept(value.IsFinite(), "scale"))
                return;
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down the tree; exact unless a stretched parent has a turned child.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    /// <summary>Degrees, read back in 0..360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }
    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);
    public Vector3 Up
    {
        get => DirectionToWorld(Vector3.UnitY);
        set => Rotation = Rotations.FromTo(Vector3.UnitY, value);
    }
    public Vector3 Forward
    {
        get => DirectionToWorld(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return _worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose has, so that what depends on the pose can be cached.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return _poseVersion;
        }
    }

    /// <summary>Sets the local pose and returns the object, for use while a tree is being described.</summary>
    public SceneObject At(Vector3 position, Vector3 euler = default)
    {
        LocalPosition = position;
        LocalEuler = euler;
        return this;
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 PointToLocal(Vector3 world) => DirectionToLocal(world - Position).DividedBy(Scale);

    public Vector3 DirectionToWorld(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 DirectionToLocal(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if (point != Position)
            Rotation = Rotations.Look(point - Position, up);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Rotations.FromEuler(euler);

    /// <summary>Swings the object about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        SetPose(point + Vector3.Transform(Position - point, turn), turn * Rotation);
    }

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (scale != Vector3.One)
            matrix = Matrix4x4.CreateScale(scale) * matrix;
        matrix.Translation = position;
        return matrix;
    }

    private bool Accept(bool isFinite, string what)
    {
        if (!isFinite)
            Log.Error($"Refused a non-finite {what} for '{this}'.");
        return isFinite;
    }

    private void KeepWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        LocalScale = Parent is null ? scale : scale.DividedBy(Parent.Scale);
    }

    private void InvalidatePose()
    {
        // Whatever lies below a stale object is stale already.
        if (_isPoseStale)
            return;
        _isPoseStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!_isPoseStale)
            return;
        _worldMatrix = Compose(_localPosition, _localRotation, _localScale);
        _worldRotation = _localRotation;
        if (Parent is not null)
        {
            _worldMatrix *= Parent.WorldMatrix;
            _worldRotation = Parent._worldRotation * _localRotation;
        }
        _isPoseStale = false;
        _poseVersion++;
    }
}
