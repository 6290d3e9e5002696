namespace Brackenmoor.Game.Ui.Selection;

// The screen's own camera, which eases to an orbit around the vehicle and is turned by dragging.
public sealed partial class SelectionUI
{
    private const float CarTargetHeight = 0.6f;
    private const float DistanceMargin = 1.1f;
    private const float FarthestFromAircraft = 30;
    private const float FarthestFromOthers = 20;
    private const float MoveEndRadians = 0.95f * MathF.PI;

    private static readonly Vector3 LowOffset = new Vector3(0, 0.2079117f, -1).Normalised();
    private static readonly Vector3 BoatOffset = new Vector3(0, 0.34202015f, -1).Normalised();

    private float _countViewMove = MathF.PI;
    private Vector3 _viewStartPos;
    private Quaternion _viewStartRot;
    private bool _isDragging;

    public Camera myCamera { get; set; } = null!;
    public float DefaultCamDistance { get; init; } = 9;

    /// <summary>The lowest and the highest pitch.</summary>
    public Vector2 minAngle { get; init; } = new(-10, 15);

    /// <summary>Degrees for each pixel dragged.</summary>
    public float TOUCH_SCALE_FACTOR { get; init; } = 0.1f;

    /// <summary>Radians a second through the half cosine wave that eases the move.</summary>
    public float SpeedCamMove { get; init; } = 6;

    /// <summary>The orbit's pitch, yaw and roll.</summary>
    public Vector3 rotateView { get; private set; } = new(0, 45, 0);
    public float distanceCam { get; private set; }

    private Vector3 TargetCam =>
        CurrentSpawn.Owner.Position + Vectors.Up * (VehcileType == Config.VehicleTypeEnum.Car ? CarTargetHeight : 0);

    public void RotateView(float x, float y) =>
        rotateView = new Vector3(Maths.Clamp(rotateView.X + x, minAngle.X, minAngle.Y), rotateView.Y + y, 0);

    public void CameraSetNewTarget()
    {
        var wanted = CurrentVehiclePhysics.CAMERA_DistanceDefault * DistanceMargin;
        distanceCam = VehcileType switch
        {
            Config.VehicleTypeEnum.Car => DefaultCamDistance,
            Config.VehicleTypeEnum.Airplane => Math.Min(wanted, FarthestFromAircraft),
            _ => Math.Min(wanted, FarthestFromOthers),
        };
        _countViewMove = 0;
        (_viewStartPos, _viewStartRot) = (myCamera.Owner.Position, myCamera.Owner.Rotation);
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
        var eased = _countViewMove < MoveEndRadians ? (1 - MathF.Cos(_countViewMove)) / 2 : 1;
        var offset = Rotations
            .FromEuler(rotateView)
            .Apply(VehcileType == Config.VehicleTypeEnum.Boat ? BoatOffset : LowOffset);
        var position = Vectors.Slerp(_viewStartPos, TargetCam + offset * distanceCam, eased);
        myCamera.Owner.SetPose(position, Rotations.Slerp(_viewStartRot, Rotations.Look(TargetCam - position), eased));
    }

    private void BeginOrbit()
    {
        var start = CurrentSpawn.VehicleSelectionCamPos;
        if (start is not null)
            rotateView = new Vector3(0, start.Euler.Y, 0);
        start ??= Config.MyCameraTransform;
        myCamera.Owner.SetPose(start.Position, start.Rotation);
        _isDragging = false;
        CameraSetNewTarget();
    }
}
