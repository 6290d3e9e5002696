namespace Brackenmoor.Game.World.Cameras;

// The framing of each control mode, and the fixed views of the vehicles. Angles are degrees, distances metres.
public sealed partial class CameraMove
{
    private const float FootNearClip = 0.4f;
    private const float AirborneNearClip = 1.1f;
    private const float IndoorNearClip = 0.2f;
    private const float CockpitNearClip = 0.21f;
    private const float SecondViewNearClip = 0.5f;
    private const float ViewChangeSeconds = 1.5f;

    /// <summary>The number of the view from the seat, in every kind of vehicle.</summary>
    public const int SeatView = 1;

    private readonly List<Renderer> _hiddenFigure = [];

    // The traffic and the people on the pavement.
    private static readonly int PassersBy = Layers.Mask(Layers.LooseProp);

    /// <summary>The distance taken at once when the player is placed in a vehicle.</summary>
    public float InitDistance { get; init; }

    /// <summary>The lowest and the highest pitch of the look offset in a car.</summary>
    public Vector2 CAR_minAngleY { get; init; }
    public float CAR_rotationDamping { get; init; } = 0.05f;
    public float CAR_cameraChangeSpeed { get; init; } = 3f;
    public Vector2 CAR_maxAngleCamFollowPitch { get; init; } = new(50f, -90f);

    // Helicopters and boats share these with the aircraft.
    public Vector2 AIRPLANE_minAngleY { get; init; }
    public float AIRPLANE_rotationDamping { get; init; } = 0.05f;
    public float AIRPLANE_cameraChangeSpeed { get; init; } = 3f;

    public float CHAR_DistanceDefault { get; init; } = 4f;
    public float CHAR_AngleDefault { get; init; } = 10f;
    public Vector2 CHAR_minAngleY { get; init; }
    public float CHAR_rotationDamping { get; init; } = 0.025f;
    public float CHAR_VectorUP { get; init; } = 1.6f;
    public float CHAR_VectorRIGHT { get; init; } = 0.5f;
    public float CHAR_cameraChangeSpeed { get; init; } = 3f;

    /// <summary>0 for the follow view, else the number of a fixed view of the current vehicle.</summary>
    public int currentCameraPosition { get; private set; }

    /// <summary>Suppresses the next whoosh.</summary>
    public bool DontPlayAirMoveSound { get; set; }

    /// <summary>Takes the framing of a control mode: at once with <paramref name="init"/>, else with a slide.</summary>
    public void ChangeFocusCam(Config.PlayerControlEnum controler, bool init)
    {
        currentCameraPosition = 0;
        ShowOwnFigure(true);
        _pullBack = _yawRamp = 0f;
        rotateView = rotateViewZero = Vector3.Zero;
        isShaking = false;
        if (controler == Config.PlayerControlEnum.None)
            SetNearClip(FootNearClip);
        else if (controler == Config.PlayerControlEnum.Character)
            FocusCharacter();
        else
            FocusVehicle(Config.MyControl.MyVehicle!, controler == Config.PlayerControlEnum.Car);

        isPlayerTransition = init ? 0f : cameraChangeSpeed;
        if (init && !target.Exists())
            return;
        PlayWhoosh();
        if (!init)
            return;
        distance = controler == Config.PlayerControlEnum.Character ? CHAR_DistanceDefault : InitDistance;
        _yaw = target.Euler.Y;
        Follow(Clock.FixedStep);
    }

    /// <summary>Frames the character for what it is doing. Does nothing in a vehicle.</summary>
    public void ChangeCameraCharacterPos(FootView pos)
    {
        if (!Config.IsOnFoot)
            return;
        isShaking = false;
        minAngle = CHAR_minAngleY;
        switch (pos)
        {
            case FootView.Ground:
                Frame(CHAR_DistanceDefault, CHAR_AngleDefault, CHAR_VectorUP, FootNearClip);
                break;
            case FootView.Fall:
                Frame(dist: 3f, CHAR_AngleDefault + 20f, up: 0.9f, AirborneNearClip);
                (minAngle, isShaking, speedShake, ampShake) = (new(-80f, 40f), true, 8f, 0.01f);
                break;
            case FootView.Paraglider:
                var pivotHeight = Config.MyCharacter.ParagliderPivot.LocalPosition.Y;
                Frame(dist: 6f, CHAR_AngleDefault, up: 0.8f * pivotHeight, AirborneNearClip);
                (minAngle, isShaking, speedShake, ampShake) = (new(-50f, 50f), true, 1.6f, 0.05f);
                break;
            default:
                Frame(dist: 1.2f, CHAR_AngleDefault, CHAR_VectorUP, IndoorNearClip);
                break;
        }
    }

    /// <summary>Takes a fixed view of the current vehicle, or the follow view for 0.</summary>
    public void ChangeCameraPosition(int state)
    {
        PlayWhoosh();
        cameraChangeSpeed = ViewChangeSeconds;
        isPlayerTransition = state > 0 ? 0f : ViewChangeSeconds;
        currentCameraPosition = state;

        var vehicle = Config.MyControl.MyVehicle!;
        SetNearClip(NearClipOf(vehicle, state));
        ShowOwnFigure(state != SeatView);
        if (vehicle is HelicopterPhysics helicopter)
        {
            foreach (var part in helicopter.ObjsUsedOnAntiZFight)
                part.Layer = state is 1 or 2 ? Layers.Cockpit : Layers.PlayerVehicle;
        }
    }

    // From its own eyes the player's figure is not drawn: its tools and shoulders would stand across the view. From
    // inside its head only the body and its clothes go, so that the tool and its jet still show.
    private void ShowOwnFigure(bool isShown, bool isBodyOnly = false)
    {
        foreach (var renderer in _hiddenFigure)
            renderer.Enabled = true;
        _hiddenFigure.Clear();
        if (isShown || !Config.MyCharacter.Exists())
            return;
        foreach (var renderer in Config.MyCharacter.originalParent.AllInChildren<Renderer>())
        {
            if (!renderer.Enabled || isBodyOnly && renderer is not SkinnedRenderer)
                continue;
            renderer.Enabled = false;
            _hiddenFigure.Add(renderer);
        }
    }

    /// <summary>The near clip of a vehicle's view, by its number.</summary>
    public static float NearClipOf(VehiclePhysics vehicle, int view) =>
        vehicle is HelicopterPhysics || view is not (1 or 2) ? vehicle.CAMERA_NEARCLIP
        : view == 1 ? CockpitNearClip
        : SecondViewNearClip;

    /// <summary>Follows the character anew, after the avatar screen has swapped it.</summary>
    public void ChangeCharacter()
    {
        target = Config.MyCharacter.Owner;
        if (Config.MyAirplaneMaps.IsInStation)
            Config.MyCharacter.IsInterior = true;
    }

    /// <summary>Eases to another distance, elevation and height of the look point.</summary>
    public void SetAngleAndUp(float dist, float angle, float up)
    {
        ChangeCameraDistance(dist);
        ChangeCameraAngle(angle);
        ChangeCameraVectorUP(up);
    }

    public void ChangeCameraAngle(float angle) => _goalBackwardUp = BackwardUp(angle);

    // From the look point back and up towards the camera, in the frame of what it follows.
    private static Vector3 BackwardUp(float angle) =>
        Vector3.Normalize(new(0f, MathF.Sin(float.DegreesToRadians(angle)), -1f));

    public void ChangeCameraDistance(float d) => goalDistance = d;

    public void ChangeCameraVectorUP(float d) => goalVectorUP = d;

    // The elevation and the look point change at once; only the distance eases.
    private void Frame(float dist, float angle, float up, float nearClip)
    {
        SetAngleAndUp(dist, angle, up);
        _backwardUp = _goalBackwardUp;
        vectorUP = up;
        SetNearClip(nearClip);
    }

    private void FocusCharacter()
    {
        target = Config.MyCharacter.Owner;
        vectorRIGHT = CHAR_VectorRIGHT;
        cameraChangeSpeed = CHAR_cameraChangeSpeed;
        rotationDamping = CHAR_rotationDamping;
        ChangeCameraCharacterPos(Config.MyCharacter.IsInterior ? FootView.Indoors : FootView.Ground);
    }

    private void FocusVehicle(VehiclePhysics vehicle, bool isCar)
    {
        target = isCar ? vehicle.Owner : vehicle.CameraPostions[0];
        Frame(
            vehicle.CAMERA_DistanceDefault,
            vehicle.CAMERA_AngleDefault,
            vehicle.CAMERA_VectorUP,
            vehicle.CAMERA_NEARCLIP
        );
        if (isAiming)
            EndAim();
        vectorRIGHT = 0f;
        minAngle = isCar ? CAR_minAngleY : AIRPLANE_minAngleY;
        maxAngleCamFollowPitch = isCar ? CAR_maxAngleCamFollowPitch : vehicle.CAMERA_maxAngleCamFollowPitch;
        rotationDamping = isCar ? CAR_rotationDamping : AIRPLANE_rotationDamping;
        cameraChangeSpeed = isCar ? CAR_cameraChangeSpeed : AIRPLANE_cameraChangeSpeed;
    }

    // The vehicle is drawn between two physics steps, so a view that is fixed to it must be placed there too.
    private void TakeFixedView()
    {
        var vehicle = Config.MyControl.MyVehicle!;
        var pose = vehicle.CameraPostions[currentCameraPosition].DrawMatrix;
        Matrix4x4.Decompose(pose, out _, out var rotation, out var position);
        Owner.Position = targetPosition = ClearOfOthers(vehicle.Owner.DrawMatrix, position);
        Owner.Rotation = rotation;
    }

    // A view beside the body is drawn in towards its middle, rather than into a car that passes or a wall close by.
    private Vector3 ClearOfOthers(Matrix4x4 body, Vector3 view)
    {
        if (!Matrix4x4.Invert(body, out var toBody))
            return view;
        var middle = Vector3.Transform(Vector3.Transform(view, toBody) with { X = 0f }, body);
        var (away, length) = (view - middle, view.DistanceTo(middle));
        if (length <= BlockingRadius)
            return view;
        var direction = away / length;
        return Casts.Sphere(middle, BlockingRadius, direction, length, out var hit, Blockers | PassersBy)
            ? middle + direction * MathF.Max(hit.Distance - Margin, 0f)
            : view;
    }

    private void PlayWhoosh()
    {
        if (!DontPlayAirMoveSound)
            Config.MyAirplaneMaps.audioAirmove.Play();
        DontPlayAirMoveSound = false;
    }
}
