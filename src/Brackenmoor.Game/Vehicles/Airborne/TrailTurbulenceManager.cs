namespace Brackenmoor.Game.Vehicles.Airborne;

/// <summary>Shakes the trails below it, now faster and now slower, so that they curl.</summary>
public sealed class TrailTurbulenceManager : Component
{
    private const float SteadySpeed = 3f;

    private TrailTurbulence[] _trails = [];
    private float _shake;
    private float _swell;

    // The shake, and the swell of its speed, in radians a second.
    public float Speed { get; init; } = 25f;
    public float Speed2 { get; init; } = 0.5f;

    /// <summary>Metres.</summary>
    public float Amplitude { get; init; } = 0.03f;

    protected override void OnCreated() => _trails = [.. Owner.AllInChildren<TrailTurbulence>(includeHidden: true)];

    protected override void OnFrame()
    {
        _shake = (_shake + Clock.Delta * (Speed * MathF.Sin(_swell) + SteadySpeed)) % Config.TwoPi;
        _swell = (_swell + Clock.Delta * Speed2) % Config.TwoPi;
        foreach (var trail in _trails)
            trail.SetUpdate(MathF.Sin(_shake) * Amplitude);
    }
}
