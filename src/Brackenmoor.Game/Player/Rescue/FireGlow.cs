namespace Brackenmoor.Game.Player.Rescue;

/// <summary>
/// A fire's flickering light, its pool of light on the ground, the particles that shine, its crackle and the size of
/// its flames, which all sink with its health.
/// </summary>
public sealed class FireGlow : Component
{
    private const float FlickersPerSecond = 7f;
    private const float WeakestStrength = 0.45f;

    // A fire about to go out still flickers, but it lights almost nothing.
    private const float WeakestLight = 0.1f;

    private float _fullIntensity;
    private Colour _fullPool;
    private float[] _fullSizes = [];
    private float[] _fullRates = [];

    public required FireArea Fire { get; init; }
    public required Light Light { get; init; }
    public required SoundSource Crackle { get; init; }

    /// <summary>Lies on the ground under a fire that has some, and is tinted with the light.</summary>
    public Renderer? Pool { get; init; }

    /// <summary>What the flames light or make shine, such as their hot heart, their embers and their firelit smoke.</summary>
    public IReadOnlyList<Emitter> Shining { get; init; } = [];

    protected override void OnCreated()
    {
        _fullIntensity = Light.Intensity;
        _fullPool = Pool?.Tint ?? Colour.White;
        _fullSizes = [.. Fire.SelfParticles.Select(flames => flames.Size)];
        _fullRates = [.. Shining.Select(shining => shining.Rate)];
    }

    protected override void OnFrame()
    {
        var health = Fire.Health / Fire.MaxHealth;
        var strength = Maths.Lerp(WeakestStrength, 1f, health);
        var flicker = Noise.Smooth(Clock.Time * FlickersPerSecond, Owner.Position.X);
        var glow = Maths.Lerp(WeakestLight, 1f, health) * (0.7f + 0.5f * flicker);
        Light.Intensity = _fullIntensity * glow;
        Pool?.Tint = _fullPool * glow;
        Crackle.Volume = strength;
        for (var i = 0; i < _fullSizes.Length; i++)
            Fire.SelfParticles[i].Size = _fullSizes[i] * strength;
        for (var i = 0; i < _fullRates.Length; i++)
            Shining[i].Rate = _fullRates[i] * health;
    }
}
