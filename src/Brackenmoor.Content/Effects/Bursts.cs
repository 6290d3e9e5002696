/*
 * Builds short particle effects for explosions, splashes and crashes. Each public effect picks its
 * layers, mostly shared styles turned into single bursts with a few values overridden, and passes
 * them to Of. Of scales each layer, puts it on a new object and adds the timer that removes that
 * object. Each call returns a fresh object, which the caller has to place.
 */
namespace Brackenmoor.Content.Effects;

/// <summary>Effects that play once where they are spawned, and then remove themselves. They make no sound.</summary>
public static class Bursts
{
    /// <summary>
    /// Has to outlast the slowest particles, or they would vanish in mid-air: the explosion's smoke
    /// has a life of 3 seconds. Scale does not lengthen it.
    /// </summary>
    private const float LingerSeconds = 6f;

    /// <summary>
    /// Colour keys are fractions of the life, so with 0.9 seconds the orange at 0.25 comes after
    /// about 0.23 seconds. The last key has zero opacity, which lets the puffs fade out instead of
    /// popping.
    /// </summary>
    private static readonly ParticleStyle Fireball = new()
    {
        Material = ParticleLooks.Fireball,
        Burst = 16,
        Life = 0.9f,
        Speed = 7f,
        Size = 3.2f,
        Spread = 120f,
        Drag = 3.5f,
        Spin = 60f,
        Variation = 0.4f,
        Acceleration = new(0f, 6f, 0f),
        SizeOverLife = ParticleStyles.Swelling,
        ColourOverLife = new(
            (0f, Colour.Hex(0xFFF4B8)),
            (0.25f, Colour.Hex(0xFFB030)),
            (0.6f, Colour.Hex(0xD8481A, 0.85f)),
            (1f, Colour.Hex(0x302622, 0f))
        ),
    };

    /// <summary>At scale 1, the size of a car going up.</summary>
    public static SceneObject Explosion(float scale = 1f) =>
        Of(
            "Explosion",
            scale,
            Fireball,
            ParticleStyles.Smoke.Once(9) with
            {
                Speed = 4f,
                Size = 4f,
                Spread = 70f,
                Drag = 0.8f,
                Life = 3f,
            },
            ParticleStyles.Sparks.Once(40) with
            {
                Speed = 14f,
                Life = 1.1f,
                Size = 0.16f,
            }
        );

    /// <summary>At scale 1, a person falling into water.</summary>
    public static SceneObject Splash(float scale = 1f) =>
        Of(
            "Splash",
            scale,
            ParticleStyles.Spray.Once(26) with
            {
                Speed = 5.5f,
                Life = 1.1f,
                Spread = 24f,
                Area = new(0.5f, 0f, 0.5f),
            },
            ParticleStyles.Foam.Once(4) with
            {
                Area = new(0.8f, 0f, 0.8f),
            }
        );

    /// <summary>Metal striking something hard.</summary>
    public static SceneObject Crash(float scale = 1f) =>
        Of("Crash", scale, ParticleStyles.Sparks.Once(30), ParticleStyles.Dust.Once(6));

    /// <summary>
    /// Layers are written for scale 1 and scaled here, so callers should not scale them beforehand.
    /// With no layers the result is an empty object that still carries its timer.
    /// </summary>
    public static SceneObject Of(string name, float scale, params ReadOnlySpan<ParticleStyle> layers)
    {
        var effect = new SceneObject(name).With(new TimedDestroyer { DestroyTime = LingerSeconds });
        foreach (var layer in layers)
            effect.AddEmitter(layer.Scaled(scale));
        return effect;
    }
}
