namespace Brackenmoor.Game.Controls.Routing;

/// <summary>Reads the device's tilt as two values from -1 to 1.</summary>
public sealed class InputGyro : Component
{
    // From a component of gravity to the units of the two limits.
    private const float PitchScale = 90f;
    private const float RollScale = 180f;

    private static readonly Vector3 LyingFlat = -Vector3.UnitZ;

    private Quaternion? _calibration;

    /// <summary>The pull of gravity on the device, in units of gravity.</summary>
    public required Func<Vector3> Accelerometer { get; init; }

    /// <summary>The lean to the right.</summary>
    public float pitch { get; private set; }

    /// <summary>The lean forward.</summary>
    public float roll { get; private set; }
    public float maxPitch { get; init; } = 35f;
    public float maxRoll { get; init; } = 20f;
    public float lerpSpeed { get; init; } = 20f;
    public Vector3 rawSmoothedAngle { get; private set; }

    /// <summary>A desktop has no sensor, so the movement keys lean a virtual device to just its full tilt.</summary>
    public static InputGyro LeanedBy(KeyAxes keys)
    {
        InputGyro gyro = null!;
        gyro = new()
        {
            Accelerometer = () =>
                new(keys.Horizontal * gyro.maxPitch / PitchScale, keys.Vertical * gyro.maxRoll / RollScale, -1f),
        };
        return gyro;
    }

    public void UpdateMe()
    {
        var gravity = GetAngle(false);
        pitch = Math.Clamp(gravity.X * PitchScale / maxPitch, -1f, 1f);
        roll = Math.Clamp(gravity.Y * RollScale / maxRoll, -1f, 1f);
    }

    /// <summary>The filtered pull of gravity in the calibrated frame; zero until the first calibration.</summary>
    public Vector3 GetAngle(bool doInstant)
    {
        // Tipped past upright, the forward lean is folded so that it stays at its limit instead of swinging back.
        const float largestFold = 3f;
        var share = doInstant ? 1f : MathF.Min(lerpSpeed * Clock.RealDelta, 1f);
        var gravity = Vector3.Lerp(rawSmoothedAngle, Accelerometer(), share);
        if (gravity.Z > 0f)
            gravity.Y = gravity.Y < 0f ? -1f : MathF.Min(2f * gravity.Y + 1f, largestFold);
        rawSmoothedAngle = gravity;
        return _calibration is { } toNeutral ? Vector3.Transform(gravity, toNeutral) : Vector3.Zero;
    }

    /// <summary>Takes the present attitude as neutral.</summary>
    public void SetCalibrationAngle()
    {
        GetAngle(true);
        _calibration = Rotations.FromTo(rawSmoothedAngle, LyingFlat);
    }

    public void ResetRoll()
    {
        SetCalibrationAngle();
        VelmorCore.DisplayToastMessage("Tilt re-centered to current rotation!", false);
    }
}
