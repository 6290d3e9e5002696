namespace Brackenmoor.Game.Missions.Radar;

/// <summary>A round scope on which a sweeping line shows one target as a blip, once in each turn. Up is where the camera looks.</summary>
public sealed class RadarSystem : Component
{
    // The share of the scope's radius at which a target out of range is shown.
    private const float Rim = 0.93f;
    private const float Ahead = 90f;

    public required SceneObject Target { get; init; }
    public required Widget RadarLine { get; init; }

    /// <summary>The blip.</summary>
    public required Image TargetRect { get; init; }

    /// <summary>The metres that the scope's radius stands for.</summary>
    public float MaxDistanceDetection { get; init; } = 100f;

    /// <summary>Degrees a second.</summary>
    public float RadarLineSpeed { get; init; } = 1f;
    public bool PlayBeep { get; set; } = true;

    /// <summary>Metres over the ground from the camera to the target.</summary>
    public float DistanceT { get; private set; }

    /// <summary>The target's bearing on the scope: 0 to the right, 90 ahead.</summary>
    public float AngleT { get; private set; }
    public float RadarLineAngle { get; private set; }

    /// <summary>Seconds left of the blip's fade.</summary>
    public float PulseCount { get; private set; }

    protected override void OnEnabled()
    {
        (RadarLineAngle, RadarLine.Angle, TargetRect.Opacity) = (Ahead, 0f, PulseCount);
        Measure();
    }

    protected override void OnFrame()
    {
        Measure();
        var turn = Clock.Delta * RadarLineSpeed;
        RadarLine.Angle = (RadarLine.Angle - turn) % 360f;
        RadarLineAngle += turn;
        if (RadarLineAngle > 360f)
        {
            RadarLineAngle -= 360f;
            SetTargetPulse();
        }
        TargetRect.Opacity = PulseCount = Utils.ZeroSup(PulseCount - Clock.Delta);
    }

    private void Measure()
    {
        var camera = Config.MyCameraTransform;
        DistanceT = camera.Position.FlatDistanceTo(Target.Position);
        AngleT = Ahead - Maths.AngleBetween(camera.Forward.Heading(), (Target.Position - camera.Position).Heading());
    }

    private void SetTargetPulse()
    {
        var radius = Owner.Require<Widget>().Extent.Y / 2f * MathF.Min(DistanceT / MaxDistanceDetection, Rim);
        TargetRect.Offset = new Vector2(Maths.CosDegrees(AngleT), Maths.SinDegrees(AngleT)) * radius;
        PulseCount = 1f;
        if (PlayBeep)
            Owner.Get<SoundSource>()?.Play();
    }
}
