namespace Brackenmoor.Game.Ui.Common;

/// <summary>A screen with a camera of its own, which eases to an orbit round a subject and is turned by dragging.</summary>
public abstract class OrbitScreen : Component
{
    private const float MoveEndRadians = 0.95f * MathF.PI;

    private float _countViewMove = MathF.PI;
    private Vector3 _viewStartPos;
    private Quaternion _viewStartRot;
    private bool _isDragging;

    public Camera myCamera { get; set; } = null!;

    /// <summary>The lowest and the highest pitch.</summary>
    public Vector2 minAngle { get; init; } = new(-10, 15);

    /// <summary>Degrees for each pixel dragged.</summary>
    public float TOUCH_SCALE_FACTOR { get; init; } = 0.1f;

    /// <summary>Radians a second through the half cosine wave that eases the move.</summary>
    public float SpeedCamMove { get; init; } = 6;

    /// <summary>The orbit's pitch, yaw and roll.</summary>
    public Vector3 rotateView { get; protected set; } = new(0, 45, 0);

    public float distanceCam { get; set; }

    /// <summary>The point that the camera circles and looks at.</summary>
    protected abstract Vector3 TargetCam { get; }

    public void RotateView(float x, float y) =>
        rotateView = new Vector3(Maths.Clamp(rotateView.X + x, minAngle.X, minAngle.Y), rotateView.Y + y, 0);

    /// <summary>From the target to the camera's place on the orbit, when the move has come so far from 0 to 1.</summary>
    protected abstract Vector3 OrbitOffset(float progress);

    /// <summary>Starts the move to the orbit from the given pose.</summary>
    protected void MoveFrom(SceneObject start)
    {
        (_countViewMove, _viewStartPos, _viewStartRot) = (0, start.Position, start.Rotation);
        myCamera.Owner.SetPose(_viewStartPos, _viewStartRot);
        _isDragging = false;
    }

    protected override void OnFrame()
    {
        if (Mouse.WasPressed(MouseButton.Left))
            _isDragging = Pointer.Selected is null;
        else if (!Mouse.IsDown(MouseButton.Left))
            _isDragging = false;
        else if (_isDragging)
            RotateView(-Mouse.Delta.Y * TOUCH_SCALE_FACTOR / 2, Mouse.Delta.X * TOUCH_SCALE_FACTOR);
    }

    protected override void OnLateFrame()
    {
        _countViewMove += Clock.Delta * SpeedCamMove;
        var phase = _countViewMove < MoveEndRadians ? _countViewMove : MathF.PI;
        var eased = (1 - MathF.Cos(phase)) / 2;
        var position = Vectors.Lerp(_viewStartPos, TargetCam + OrbitOffset(phase / MathF.PI), eased);
        myCamera.Owner.SetPose(position, Rotations.Slerp(_viewStartRot, Rotations.Look(TargetCam - position), eased));
    }
}
