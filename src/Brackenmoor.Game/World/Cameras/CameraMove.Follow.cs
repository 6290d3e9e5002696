namespace Brackenmoor.Game.World.Cameras;

// The follow view: the look point, the orbit around it, the player's look offset and the shake.
public sealed partial class CameraMove
{
    // How quickly things ease to their goals, in fractions a second.
    private const float FramingRate = 6f;
    private const float ElevationRate = 2f;
    private const float CarPitchRate = 1f;
    private const float CraftPitchRate = 2f;
    private const float PullBackRate = 0.3f;
    private const float YawRampRate = 0.5f;

    // Over a helicopter that carries a bucket or a load the camera looks down past it at what lies below, so that the
    // load and its target stand above the dials: the look point drops this share of the way to the load, and the
    // camera rises by so many degrees and backs off by this share of its distance, easing in and out at this rate.
    private const float SlungLookShare = 0.6f;
    private const float SlungRiseDegrees = 22f;
    private const float SlungBackShare = 0.35f;
    private const float SlungRate = 1f;

    // The share of its distance by which the camera backs off at full pitch input.
    private const float PullBackShare = 0.3f;
    private const float ReturnSeconds = 0.3f;
    private const float ReturnDegreesPerSecond = 140f;
    private const float ReturnToleranceDegrees = 0.1f;

    private Vector3 _backwardUp;
    private Vector3 _goalBackwardUp;
    private Vector3 _returnVelocity;
    private Vector3 _shakePhases;
    private float _yaw;
    private float _yawRamp;
    private float _groundPitch;
    private float _pullBack;
    private float _slung;

    /// <summary>The player's look offset from the follow direction: pitch, yaw and roll.</summary>
    public Vector3 rotateView { get; set; } = new(0f, -110f, 0f);

    /// <summary>The look offset that the view returns to.</summary>
    public Vector3 rotateViewZero { get; set; }

    /// <summary>Whether the view returns to its rest offset by itself.</summary>
    public bool isRetourAngleNormal { get; private set; } = true;

    /// <summary>Whether such a return is pending.</summary>
    public bool isRotation { get; private set; } = true;

    /// <summary>The lowest and the highest pitch of the look offset.</summary>
    public Vector2 minAngle { get; set; }

    /// <summary>How far the camera follows the target's nose down (x) and up (y).</summary>
    public Vector2 maxAngleCamFollowPitch { get; private set; }

    public float distance { get; private set; }
    public float goalDistance { get; set; }

    // The look point's offset from the target, along the target's own axes.
    public float vectorUP { get; private set; }
    public float goalVectorUP { get; set; }
    public float vectorRIGHT { get; private set; }

    /// <summary>The share of the way to the target's heading that the camera turns in each fixed step.</summary>
    public float rotationDamping { get; private set; }

    /// <summary>The seconds left of the look point's slide to a new target.</summary>
    public float isPlayerTransition { get; private set; }

    /// <summary>The whole length of that slide in seconds.</summary>
    public float cameraChangeSpeed { get; private set; }

    public bool isShaking { get; set; }
    public float speedShake { get; set; } = 15f;
    public float ampShake { get; set; } = 0.008f;

    // While the character climbs out of a car its body is still on the seat, so the camera waits where it will stand.
    private SceneObject Subject =>
        Config.MyCharacter.interaction is { state: CharacterInteraction.State.InterruptInteraction } leaving
            ? leaving.currentInterruptable?.FinalOutPos ?? target
            : target;

    // Likewise the body is on the seat from the start of the climb in, which the camera watches from where it is.
    private static bool IsClimbingIn =>
        Config.IsOnFoot && Config.MyCharacter.interaction.state == CharacterInteraction.State.ReachInteraction;

    /// <summary>Adds to the look offset, within its limits.</summary>
    public void setRotate(Vector3 rotate)
    {
        var view = rotateView + rotate;
        if (Config.MyGunsManager.AimStatus == GunsManager.AimEnum.Aiming)
        {
            view.Y = Math.Clamp(view.Y, CHAR_minAngleAIM.X, CHAR_minAngleAIM.Y);
            if (rotateViewZero == Vector3.Zero)
                view.X = Math.Clamp(view.X, CHAR_minAngleAIM.Z, CHAR_minAngleAIM.W);
            else
                rotateViewZero = view;
        }
        else
        {
            view.X = Math.Clamp(view.X, minAngle.X, minAngle.Y);
        }
        rotateView = view;
        isRotation = true;
    }

    /// <summary>Lets the view return to rest by itself, or holds it: where it is, or at rest when forced.</summary>
    public void setResetView(bool b, bool forceReset)
    {
        isRetourAngleNormal = b;
        if (b)
            isRotation = true;
        else if (forceReset)
            rotateView = rotateViewZero;
    }

    private void Follow(float delta)
    {
        ReturnView(delta);
        MoveLookPoint(delta);
        distance = Maths.Lerp(distance, goalDistance, FramingRate * delta);
        vectorUP = Maths.Lerp(vectorUP, goalVectorUP, FramingRate * delta);
        _backwardUp = Vector3.Lerp(_backwardUp, _goalBackwardUp, MathF.Min(ElevationRate * delta, 1f));
        FollowYaw(delta);
        FollowPitch(delta);

        var view = rotateView with { X = rotateView.X + SlungRiseDegrees * _slung };
        var direction = KeepClearOfScenery(OrbitDirection(_backwardUp, view, _yaw, _groundPitch));
        Owner.Position = targetPosition + direction * (distance * (1f + SlungBackShare * _slung) + _pullBack);
        Owner.Rotation = Rotations.Look(-direction);
        thisCam.Subject = targetPosition;
        FitNearClip();
        KeepOutOfOwnHead();
    }

    /// <summary>
    /// Ends any slide to a new target and takes the follow view's rest framing at once, behind what the camera follows
    /// and clear of what stands there, as the briefing shows the mission's vehicle.
    /// </summary>
    public void SettleBehind()
    {
        if (!target.Exists() || isDecroching || currentCameraPosition != 0)
            return;
        isPlayerTransition = 0f;
        rotateView = rotateViewZero;
        (distance, vectorUP, _backwardUp, _pullBack) = (goalDistance, goalVectorUP, _goalBackwardUp, 0f);
        _yaw = Subject.Euler.Y;
        _groundPitch = Config.IsOnFoot
            ? 0f
            : Maths.Clamp(NoseDown(target), maxAngleCamFollowPitch.Y, maxAngleCamFollowPitch.X);
        Follow(Clock.FixedStep);
    }

    /// <summary>
    /// Where the follow view of a vehicle settles when the player leaves the view be, drawn in as it would be by what
    /// stands behind the vehicle: the camera's place and the point that it looks at.
    /// </summary>
    public (Vector3 Eye, Vector3 Look) RestView(VehiclePhysics vehicle)
    {
        var isCar = vehicle is CarPhysics;
        var subject = isCar ? vehicle.Owner : vehicle.CameraPostions[0];
        var look = subject.Position + subject.Up * vehicle.CAMERA_VectorUP;
        var limits = isCar ? CAR_maxAngleCamFollowPitch : vehicle.CAMERA_maxAngleCamFollowPitch;
        var pitch = Maths.Clamp(NoseDown(subject), limits.Y, limits.X);
        var direction = OrbitDirection(BackwardUp(vehicle.CAMERA_AngleDefault), Vector3.Zero, subject.Euler.Y, pitch);
        var reach = vehicle.CAMERA_DistanceDefault;
        if (vehicle is not AircraftPhysics)
            (direction, reach) = ClearView(look, direction, reach, RidingBlockers);
        return (look + direction * reach, look);
    }

    // The direction from the look point to the camera: behind and above the subject, turned by the look offset and
    // tipped with the subject's nose.
    private static Vector3 OrbitDirection(Vector3 backwardUp, Vector3 view, float yaw, float groundPitch) =>
        Vector3.Transform(
            backwardUp,
            Rotations.FromEuler(view with { Y = yaw + view.Y }) * Rotations.FromEuler(new(groundPitch, 0f, 0f))
        );

    private static float NoseDown(SceneObject subject) => Vectors.Angle(Vectors.Up, subject.Forward) - 90f;

    private void ReturnView(float delta)
    {
        if (!isRetourAngleNormal || !isRotation)
            return;
        if (Vector3.Distance(rotateView, rotateViewZero) < ReturnToleranceDegrees)
        {
            rotateView = rotateViewZero;
            isRotation = false;
            return;
        }
        var view = rotateView with { Y = Utils.Angle180(rotateView.Y) };
        var goal = Vectors.MoveTowards(view, rotateViewZero, ReturnDegreesPerSecond * ReturnSeconds);
        rotateView = Vectors.Spring(view, goal, ref _returnVelocity, ReturnSeconds, delta);
    }

    private void MoveLookPoint(float delta)
    {
        var load = Config.PlayerControl == Config.PlayerControlEnum.Helicopter ? SlungGadget.Hanging : null;
        _slung = Maths.MoveTowards(_slung, load is null ? 0f : 1f, SlungRate * delta);
        var centre = Subject.Position + Subject.Up * vectorUP;
        if (load is not null)
            centre = Vector3.Lerp(centre, load.Owner.Position, SlungLookShare * _slung);
        var goal = centre + Subject.Right * ShoulderShift(centre, Subject.Right);
        if (isPlayerTransition <= 0f)
        {
            targetPosition = goal;
            return;
        }
        isPlayerTransition -= delta;
        targetPosition = Vectors.Slerp(targetPosition, goal, 1f - isPlayerTransition / cameraChangeSpeed);
    }

    // On foot the camera tightens its hold over two seconds, until it turns exactly with the character.
    private void FollowYaw(float delta)
    {
        var share = rotationDamping;
        if (Config.MyCharacter.canControl && isPlayerTransition <= 0f)
        {
            _yawRamp = MathF.Min(_yawRamp + YawRampRate * delta, 1f);
            share += _yawRamp * (2f - rotationDamping);
        }
        _yaw = Maths.LerpAngle(_yaw, Subject.Euler.Y, share);
    }

    private void FollowPitch(float delta)
    {
        if (Config.PlayerControl is Config.PlayerControlEnum.Character or Config.PlayerControlEnum.None)
        {
            _groundPitch = 0f;
            return;
        }
        var goal = Maths.Clamp(NoseDown(target), maxAngleCamFollowPitch.Y, maxAngleCamFollowPitch.X);
        var rate = Config.PlayerControl == Config.PlayerControlEnum.Car ? CarPitchRate : CraftPitchRate;
        _groundPitch = Maths.Lerp(_groundPitch, goal, rate * delta);
        if (Config.PlayerControl != Config.PlayerControlEnum.Airplane)
            return;
        var goalPullBack = MathF.Abs(Config.MyControl.MyAircraft!.Pitch) * goalDistance * PullBackShare;
        _pullBack = Maths.Lerp(_pullBack, goalPullBack, PullBackRate * delta);
    }

    // Three oscillators whose frequencies do not divide one another, so that the shake never visibly repeats.
    private Vector3 Shake(float delta)
    {
        _shakePhases += new Vector3(1f, -1.2f, -1.45f) * speedShake * delta;
        for (var i = 0; i < 3; i++)
            _shakePhases[i] %= Config.TwoPi;
        var a = CosSinFast.Sine(_shakePhases.X);
        var b = CosSinFast.Sine(_shakePhases.Y);
        var c = CosSinFast.Sine(_shakePhases.Z);
        return new Vector3(-(a + b + c), a - b, 0.7f * (a - b + c)) * ampShake;
    }
}
