namespace Brackenmoor.Game.Vehicles.Airborne;

/// <summary>Rocks and bumps a flying body at random. It starts switched off.</summary>
public sealed class Turbulence : Component
{
    // Beyond this strength the pitching and the bumps grow no more.
    private const float MostPitchingForce = 1.2f;
    private const float StrongestBump = 0.5f;

    private Vector3 _phases;
    private Vector3 _gust;
    private float _secondsSinceGust;

    public float turbulenceForce { get; set; } = 1f;

    // The pitching, the bumps and the rolling: their accelerations, and the speeds of their phases in radians a second.
    public float AmpX { get; set; } = 0.15f;
    public float AmpY { get; set; } = 10f;
    public float AmpZ { get; set; } = 0.2f;
    public float SpeedX { get; set; } = 3f;
    public float SpeedY { get; set; } = 2f;
    public float SpeedZ { get; set; } = 2f;

    /// <summary>Seconds between gusts.</summary>
    public float Hz { get; set; } = 0.5f;

    private Body Body => field ??= Owner.Require<Body>();

    public void RandomForce()
    {
        _gust = Oscillation.RandomFactors();
        if (MathF.Abs(_gust.Y) > StrongestBump)
            _gust.Y = 0f;
    }

    protected override void OnCreated() => Enabled = false;

    protected override void OnFixedStep()
    {
        if (turbulenceForce == 0f)
            return;

        // Rougher air changes more slowly.
        var slowness = MathF.Max(turbulenceForce, 1f);
        _secondsSinceGust += Clock.Delta;
        if (_secondsSinceGust >= Hz * slowness)
        {
            _secondsSinceGust -= Hz * turbulenceForce;
            RandomForce();
        }

        _phases = Oscillation.Advance(_phases, new Vector3(SpeedX, SpeedY, SpeedZ) * (Clock.Delta / slowness));
        var wave = _gust * Oscillation.Sines(_phases);

        var limited = MathF.Min(turbulenceForce, MostPitchingForce);
        var roll = wave.Z * AmpZ * turbulenceForce;
        Body.AddLocalTorque(
            new(wave.X * AmpX * limited, turbulenceForce > 1f ? -roll : 0f, roll),
            ForceKind.Acceleration
        );
        Body.AddForce(Vectors.Up * (wave.Y * AmpY * limited), ForceKind.Acceleration);
    }
}
