/*
 * Holds ready-made particle settings and the helpers that adapt and attach them. A style is
 * derived from another by copying it and changing some values, so Steam follows Smoke, Dust
 * follows Steam and Foam follows Spray. These initialisers run from top to bottom, so a style must
 * stay below the styles, curves and vectors that it reads. Once and Scaled return changed copies
 * and can be chained; Scaled leaves times such as Life alone, so a small effect lasts as long as a
 * large one. AddEmitter then puts the finished style on a new child object.
 */
namespace Brackenmoor.Content.Effects;

/// <summary>The everyday kinds of particle, at about the scale of a person. Vary them using <c>with</c>.</summary>
public static class ParticleStyles
{
    /// <summary>
    /// Negative because y points up. Scaled multiplies it along with the other lengths, so chips
    /// scaled by 0.3 fall at about 2.94 instead of 9.81 and trace a smaller copy of the same arc in
    /// the same time.
    /// </summary>
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    /// <summary>The height of the sea, on which falling water lands.</summary>
    public const float SeaLevel = 0f;
    /// <summary>
    /// Growth against the fraction of life spent, quick at first and then steadier: 0.35 at birth,
    /// 0.8 at 0.3 of the life, and halfway between the last two keys, at 0.65, it is 1.2. It must
    /// stay above the styles that read it.
    /// </summary>
    public static readonly Curve Swelling = Curve.Linear((0f, 0.35f), (0.3f, 0.8f), (1f, 1.6f));

    /// <summary>A thick dark column that leans with the breeze.</summary>
    public static ParticleStyle Smoke { get; } =
        new()
        {
            Material = ParticleLooks.Puff,
            Rate = 6f,
            Life = 4f,
            Speed = 2.6f,
            Size = 2.4f,
            Spread = 12f,
            Spin = 25f,
            Acceleration = new(0.35f, 0.2f, 0.15f),
            SizeOverLife = Swelling,
            ColourOverLife = new(
                (0f, Colour.Hex(0x3A3230, 0f)),
                (0.12f, Colour.Hex(0x35302F, 0.8f)),
                (0.6f, Colour.Hex(0x55545A, 0.5f)),
                (1f, Colour.Hex(0x85868C, 0f))
            ),
        };

    /// <summary>
    /// Keeps Smoke's material, rate, spin, drift and growth, so a change to any of those there
    /// changes this too. The shorter life makes it thin out sooner: Fading reaches its full 0.55 at
    /// 0.08 of the life, which is about 0.1 seconds in.
    /// </summary>
    public static ParticleStyle Steam { get; } =
        Smoke with
        {
            Life = 1.2f,
            Speed = 2.2f,
            Size = 1.4f,
            Spread = 25f,
            ColourOverLife = Fading(Colour.White, 0.55f),
        };

    /// <summary>
    /// Takes speed and size from Steam, and through it the rate, spin, drift and growth of Smoke.
    /// The wide spread throws it outward and the drag slows it. The bullet impacts in Armoury are
    /// cut down from this style, so they change with it.
    /// </summary>
    public static ParticleStyle Dust { get; } =
        Steam with
        {
            Life = 1.4f,
            Spread = 80f,
            Drag = 1.5f,
            ColourOverLife = Fading(Colour.Hex(0xC9B99A), 0.55f),
        };

    /// <summary>Water thrown up, falling back.</summary>
    public static ParticleStyle Spray { get; } =
        new()
        {
            Material = ParticleLooks.Puff,
            Rate = 30f,
            Life = 0.8f,
            Speed = 4f,
            Size = 0.7f,
            Spread = 35f,
            Variation = 0.4f,
            Acceleration = Gravity,
            SizeOverLife = Swelling,
            ColourOverLife = Fading(Colour.Hex(0xEAF7FF), 0.8f),
            Surface = SeaLevel,
        };

    /// <summary>Flat foam that spreads on water, as in a wake.</summary>
    public static ParticleStyle Foam { get; } =
        Spray with
        {
            Rate = 12f,
            Life = 2.5f,
            Speed = 0f,
            Size = 2.5f,
            Acceleration = default,
            LiesFlat = true,
        };

    /// <summary>
    /// Gravity pulls a spark down by about 1.2 over its half second, enough to bend its path. The
    /// last colour key has an alpha of 0, so a spark cools from pale yellow to red and is gone by
    /// the time it ends. No Surface is set here, unlike in Spray.
    /// </summary>
    public static ParticleStyle Sparks { get; } =
        new()
        {
            Material = ParticleLooks.Glow,
            Rate = 40f,
            Life = 0.5f,
            Speed = 7f,
            Size = 0.09f,
            Spread = 70f,
            Variation = 0.6f,
            Acceleration = Gravity,
            StreakSeconds = 0.03f,
            ColourOverLife = new(
                (0f, Colour.Hex(0xFFF2C0)),
                (0.5f, Colour.Hex(0xFFA030)),
                (1f, Colour.Hex(0xFF5010, 0f))
            ),
        };

    /// <summary>
    /// The upward acceleration makes a flame speed up as it climbs: 1.3 × 0.85 plus half of 2.2 ×
    /// 0.85² gives a rise of about 1.9 before variation. Size peaks at a quarter of the life and
    /// then shrinks to 0.3, which draws the fire to a point. Alpha is 0 at both ends, so that no
    /// flame pops in or out.
    /// </summary>
    public static ParticleStyle Flames { get; } =
        new()
        {
            Material = ParticleLooks.Flame,
            Rate = 20f,
            Life = 0.85f,
            Speed = 1.3f,
            Size = 1.35f,
            Spread = 8f,
            Tilt = 12f,
            Spin = 16f,
            Area = new(0.75f, 0.1f, 0.75f),
            Acceleration = new(0.2f, 2.2f, 0.1f),
            Variation = 0.3f,
            SizeOverLife = Curve.Smooth((0f, 0.55f), (0.25f, 1f), (1f, 0.3f)),
            ColourOverLife = new(
                (0f, Colour.Hex(0xFFD860, 0f)),
                (0.12f, Colour.Hex(0xFFC040, 0.95f)),
                (0.5f, Colour.Hex(0xFF8A1E, 0.9f)),
                (0.8f, Colour.Hex(0xE8481A, 0.6f)),
                (1f, Colour.Hex(0x8A2414, 0f))
            ),
        };

    /// <summary>Splinters and crumbs; tint the emitter with the colour of what broke.</summary>
    public static ParticleStyle Chips { get; } =
        new()
        {
            Material = ParticleLooks.Chip,
            Burst = 14,
            Life = 0.9f,
            Speed = 4f,
            Size = 0.2f,
            Spread = 80f,
            Variation = 0.5f,
            Spin = 500f,
            Acceleration = Gravity,
        };

    /// <summary>One colour that appears quickly and thins away.</summary>
    public static Gradient Fading(Colour colour, float alpha) =>
        new((0f, colour.WithAlpha(0f)), (0.08f, colour.WithAlpha(alpha)), (1f, colour.WithAlpha(0f)));

    /// <summary>The style as one burst in place of a flow.</summary>
    public static ParticleStyle Once(this ParticleStyle style, int count) => style with { Rate = 0f, Burst = count };

    /// <summary>The style with all its lengths multiplied.</summary>
    public static ParticleStyle Scaled(this ParticleStyle style, float scale) =>
        style with
        {
            Size = style.Size * scale,
            Speed = style.Speed * scale,
            Area = style.Area * scale,
            Acceleration = style.Acceleration * scale,
        };

    /// <summary>Adds an emitter on a child object of its own.</summary>
    public static Emitter AddEmitter(
        this SceneObject parent,
        ParticleStyle style,
        Vector3 position = default,
        bool playing = true
    ) => parent.AddChild("Particles", position).Add(new Emitter(style) { PlayOnEnable = playing });
}
