namespace Brackenmoor.Content.Effects;

/// <summary>Water that puts fires out.</summary>
public static class WaterJets
{
    private const int StoppedBy =
        Layers.SolidWorldMask
        | 1 << Layers.SmallScenery
        | 1 << Layers.LooseProp
        | 1 << Layers.Breakable
        | 1 << Layers.Water;

    private static readonly Colour Water = Colour.Hex(0xDDF3FF);

    private static readonly ParticleStyle Stream = new()
    {
        Material = ParticleLooks.Puff,
        Rate = 75f,
        Life = 1.5f,
        Speed = 25f,
        Size = 0.85f,
        Variation = 0.04f,
        Direction = Vectors.Forward,
        Spread = 0.9f,
        Acceleration = new(0f, -7.5f, 0f),
        StreakSeconds = 0.045f,
        Surface = ParticleStyles.SeaLevel,
        SizeOverLife = Curve.Linear((0f, 0.1f), (0.15f, 0.3f), (1f, 1.3f)),
        ColourOverLife = new(
            (0f, Colour.Hex(0xB8E4FF, 0.95f)),
            (0.4f, Water.WithAlpha(0.8f)),
            (1f, Water.WithAlpha(0.25f))
        ),
    };

    /// <summary>The hose's jet along +z, which carries some 25 metres.</summary>
    public static CollidingEmitter Hose(SceneObject nozzle)
    {
        var droplets = Stream with { Rate = 40f, Life = 0.45f, Speed = 19f, Spread = 4.5f };
        AddDrops(nozzle, droplets, size: 0.09f, variation: 0.3f, streakSeconds: 0.012f);
        return AddTo(nozzle, Stream, damage: 0.55f);
    }

    /// <summary>A bucketful thrown along +z, which carries some 9 metres.</summary>
    public static CollidingEmitter Thrown(SceneObject rim)
    {
        // Drops flung round the mass of water, so that it reads as a throw and not as a cloud.
        var flung = Stream with
        {
            Rate = 160f,
            Duration = 0.22f,
            Speed = 12f,
            Life = 0.8f,
            Spread = 16f,
        };
        AddDrops(rim, flung, size: 0.1f, variation: 0.35f, streakSeconds: 0.02f);
        return AddTo(
            rim,
            Stream with
            {
                Rate = 150f,
                Duration = 0.22f,
                Speed = 13f,
                Life = 1.1f,
                Size = 1.5f,
                Spread = 7f,
                Variation = 0.15f,
            },
            damage: 2.2f
        );
    }

    /// <summary>A curtain of water from the air, wide enough to hit a fire from a hover.</summary>
    public static CollidingEmitter Dropped(SceneObject outlet)
    {
        var curtain = Stream with
        {
            Rate = 55f,
            Life = 3.2f,
            Speed = 7f,
            Size = 5f,
            Direction = Vectors.Down,
            Spread = 20f,
            Variation = 0.2f,
            Acceleration = ParticleStyles.Gravity,
            Drag = 0.25f,
            InheritedVelocity = 0.4f,
            StreakSeconds = 0.1f,
        };
        return AddTo(outlet, curtain, damage: 6f, splashScale: 2.5f);
    }

    /// <summary>A water bomber's load, let go at speed through its belly doors: a broad curtain that sweeps on and down.</summary>
    public static CollidingEmitter Released(SceneObject doors)
    {
        var load = Stream with
        {
            Rate = 140f,
            Life = 3.5f,
            Speed = 5f,
            Size = 7f,
            Direction = Vectors.Down,
            Spread = 30f,
            Area = new(2.5f, 0.3f, 1.5f),
            Variation = 0.25f,
            Acceleration = ParticleStyles.Gravity,
            Drag = 0.35f,
            InheritedVelocity = 0.55f,
            StreakSeconds = 0.12f,
        };
        return AddTo(doors, load, damage: 6f, splashScale: 3f);
    }

    /// <summary>Single drops round a jet, for its sparkle; they only show, and put nothing out.</summary>
    private static void AddDrops(
        SceneObject outlet,
        ParticleStyle flight,
        float size,
        float variation,
        float streakSeconds
    ) =>
        outlet.AddEmitter(
            flight with
            {
                Material = ParticleLooks.Drop,
                Size = size,
                Variation = variation,
                SizeOverLife = Curve.One,
                StreakSeconds = streakSeconds,
            },
            playing: false
        );

    private static CollidingEmitter AddTo(SceneObject outlet, ParticleStyle style, float damage, float splashScale = 1f)
    {
        var splash = ParticleStyles.Spray with
        {
            Rate = 0f,
            Life = 0.4f,
            Speed = 2.8f,
            Size = 0.6f,
            Spread = 65f,
            Material = ParticleLooks.Puff,
        };
        var splashes = outlet.Parent!.AddEmitter(splash.Scaled(splashScale), playing: false);
        var jet = outlet.Add(
            new CollidingEmitter(style)
            {
                PlayOnEnable = false,
                SolidMask = StoppedBy,
                ZoneMask = 1 << Layers.Fire,
            }
        );
        outlet.Add(new WaterGun { Damage = damage, Splashes = splashes });
        return jet;
    }
}
