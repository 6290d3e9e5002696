namespace Brackenmoor.Game.Player.Rescue;

/// <summary>
/// A fire's flickering light, its pool of light on the ground and its crackle, and the size of its flames, which all
/// sink with its health.
/// </summary>
public sealed class FireGlow : Component
{
    private const float FlickersPerSecond = 7f;
    private const float WeakestStrength = 0.45f;

    private float _fullIntensity;
    private Colour _fullPool;
    private float[] _fullSizes = [];

    public required FireArea Fire { get; init; }
    public required Light Light { get; init; }
    public required SoundSource Crackle { get; init; }

    /// <summary>Lies on the ground under a fire that has some, and is tinted with the light.</summary>
    public Renderer? Pool { get; init; }

    protected override void OnCreated()
    {
        _fullIntensity = Light.Intensity;
        _fullPool = Pool?.Tint ?? Colour.White;
        _fullSizes = [.. Fire.SelfParticles.Select(flames => flames.Size)];
    }

    protected override void OnFrame()
    {
        var strength = Maths.Lerp(WeakestStrength, 1f, Fire.Health / Fire.MaxHealth);
        var flicker = Noise.Smooth(Clock.Time * FlickersPerSecond, Owner.Position.X);
        var glow = strength * (0.7f + 0.5f * flicker);
        Light.Intensity = _fullIntensity * glow;
        Pool?.Tint = _fullPool * glow;
        Crackle.Volume = strength;
        for (var i = 0; i < _fullSizes.Length; i++)
            Fire.SelfParticles[i].Size = _fullSizes[i] * strength;
    }
}
