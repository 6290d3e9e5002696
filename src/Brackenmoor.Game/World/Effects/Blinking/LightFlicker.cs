/*
 * Dims the light each frame by a noisy part of flickerIntensity, measured from the intensity read
 * at creation.
 */
namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>Makes its light waver below the intensity that it was given.</summary>
public sealed class LightFlicker : Component
{
    private const float NoiseRange = 1000f;

    private Light _light = null!;
    private float _baseIntensity;

    public bool flicker { get; set; } = true;
    public float flickerIntensity { get; init; } = 0.5f;

    protected override void OnCreated()
    {
        _light = Owner.Require<Light>();
        _baseIntensity = _light.Intensity;
    }

    protected override void OnFrame()
    {
        // Noise of 1 keeps the base and 0 takes off the whole flickerIntensity: 2 wavers between
        // 1.5 and 2. Switched off, the light stays at its last value.
        if (flicker)
            _light.Intensity =
                _baseIntensity
                - flickerIntensity * (1f - Maths.Clamp01(Noise.Smooth(Rng.Shared.Range(0f, NoiseRange), Clock.Time)));
    }
}
