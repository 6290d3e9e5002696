namespace Brackenmoor.Game.Missions.Photography;

// Turning, tilting and zooming by pads, keys and wheel, with the sounds of the motors. Ranges are (least, most).
public sealed partial class PhotoSystem
{
    // A tap of a key must be fine enough to centre a target.
    private const float KeyRampPerSecond = 2.5f;
    private const float ZoomDegreesPerNotch = 4f;

    // A released pad's value only tends to zero.
    private const float PadRest = 0.02f;

    private static readonly Vector2 audioTurnRange = new(0.8f, 1.4f);
    private static readonly Vector2 audioZoomRange = new(0.9f, 1.2f);

    private Vector2 _keys;
    private bool _isTurnSounding;

    public required CtrlPadXY ctrlMove { get; init; }
    public required CtrlPadXY ctrlZoom { get; init; }

    // Degrees a second at full deflection.
    public float TurnSpeed { get; init; } = 10f;
    public float UpSpeed { get; init; } = 10f;
    public float ZoomSpeed { get; init; } = 1f;

    /// <summary>The bounds of <see cref="angleUp"/>. They must include 0, or no tilt is ever accepted.</summary>
    public required Vector2 UpRange { get; init; }
    public Vector2 ZoomRange { get; init; } = new(30f, 60f);

    /// <summary>The pivot's motor, with the clips of its running and of its stopping.</summary>
    public required SoundSource audioTurn { get; init; }
    public required SoundClip audioTurn1 { get; init; }
    public required SoundClip audioTurn2 { get; init; }
    public required SoundSource audioZoom { get; init; }

    /// <summary>The tilt since opening, in degrees downwards.</summary>
    public float angleUp { get; private set; }

    private static float Ramp(float value, Key negative, Key positive)
    {
        var held = Keyboard.Axis(negative, positive);
        return held == 0f || value * held < 0f ? 0f : Maths.MoveTowards(value, held, KeyRampPerSecond * Clock.Delta);
    }

    private static Vector2 Deflection(CtrlPadXY pad) => pad.position.Length() > PadRest ? pad.position : Vector2.Zero;

    private void Steer()
    {
        _keys = new(Ramp(_keys.X, Key.A, Key.D), Ramp(_keys.Y, Key.S, Key.W));
        var move = Vector2.Clamp(_keys + Deflection(ctrlMove), -Vector2.One, Vector2.One);
        Zoom(Maths.Clamp(Keyboard.Axis(Key.Down, Key.Up) + Deflection(ctrlZoom).Y, -1f, 1f));
        Turn(move.X * TurnSpeed * Clock.Delta);
        Tilt(-move.Y * UpSpeed * Clock.Delta);
        SoundTurning(
            _keys != Vector2.Zero || ctrlMove.status != TouchStatus.Idle,
            MathF.Max(MathF.Abs(move.X), MathF.Abs(move.Y))
        );
    }

    private void Zoom(float inwards)
    {
        var wanted = myCamera.FieldOfView - inwards * ZoomSpeed * Clock.Delta - Mouse.Wheel * ZoomDegreesPerNotch;
        myCamera.FieldOfView = Maths.Clamp(wanted, ZoomRange.X, ZoomRange.Y);
        audioZoom.Pitch = Maths.Lerp(audioZoomRange.X, audioZoomRange.Y, MathF.Abs(inwards));
        if (inwards == 0f || wanted != myCamera.FieldOfView)
            audioZoom.Stop();
        else if (!audioZoom.IsPlaying)
            audioZoom.Play();
    }

    private void Turn(float degrees) => myCameraPivot.Rotation = Rotations.Yaw(degrees) * myCameraPivot.Rotation;

    private void Tilt(float degrees)
    {
        if (angleUp + degrees < UpRange.X || angleUp + degrees > UpRange.Y)
            return;
        angleUp += degrees;
        myCameraPivot.Rotation *= Rotations.FromEuler(Vectors.Right * degrees);
    }

    private void SoundTurning(bool isHeld, float deflection)
    {
        if (isHeld != _isTurnSounding)
        {
            audioTurn.Loop = _isTurnSounding = isHeld;
            audioTurn.Play(isHeld ? audioTurn1 : audioTurn2);
        }
        if (isHeld)
            audioTurn.Pitch = Maths.Lerp(audioTurnRange.X, audioTurnRange.Y, deflection);
    }

    private void StopMotors()
    {
        (_keys, _isTurnSounding) = (Vector2.Zero, false);
        audioTurn.Stop();
        audioZoom.Stop();
    }
}
