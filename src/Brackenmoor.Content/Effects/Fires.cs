namespace Brackenmoor.Content.Effects;

/// <summary>
/// Fires that can be put out. Size 1 is a bonfire two metres wide, which takes the water gun under three seconds or
/// the bucket two throws; 2 suits a car, and 4 or more can be fought from the air.
/// </summary>
public static class Fires
{
    /// <summary>How far in front of its wall a window's fire stands.</summary>
    public const float WindowFireGap = 0.6f;

    private const float HealthPerSize = 100f;
    private const float FlamesPerSecond = 26f;
    private const float PoolStrength = 0.5f;

    private static readonly ParticleStyle Heart = ParticleStyles.Flames with
    {
        Material = ParticleLooks.FlameCore,
        Rate = 8f,
        Life = 0.55f,
        Size = 1.15f,
        Area = new(0.5f, 0.05f, 0.5f),
        ColourOverLife = ParticleStyles.Fading(Colour.Hex(0xFFE9A0), 0.9f),
    };

    private static readonly ParticleStyle Embers = ParticleStyles.Sparks with
    {
        Rate = 7f,
        Life = 1.6f,
        Speed = 2.6f,
        Size = 0.07f,
        Spread = 30f,
        Area = new(0.7f, 0.4f, 0.7f),
        Acceleration = new(0.7f, 0.5f, 0.3f),
    };

    private static readonly ParticleStyle Plume = ParticleStyles.Smoke with
    {
        Rate = 3.5f,
        Life = 5f,
        Speed = 1.4f,
        Size = 2.7f,
        StartsFull = true,
    };

    // How the flames light the lower part of their smoke: without it, smoke is lost against a night sky.
    private static readonly Gradient Firelight = new(
        (0f, Colour.Hex(0xFF7A1A, 0f)),
        (0.2f, Colour.Hex(0xFF7A1A, 0.26f)),
        (1f, Colour.Hex(0x8C2A10, 0f))
    );

    // How the glow of the town catches the upper smoke, which the flames no longer light, so that by night it shows grey
    // against the sky rather than as a dark mass.
    private static readonly Gradient Nightglow = new(
        (0f, Colour.Hex(0x9AA3B8, 0f)),
        (0.3f, Colour.Hex(0x9AA3B8, 0.12f)),
        (0.7f, Colour.Hex(0x9AA3B8, 0.2f)),
        (1f, Colour.Hex(0x9AA3B8, 0f))
    );

    private static readonly ParticleStyle RoomSmoke = ParticleStyles.Smoke with
    {
        Rate = 2f,
        Life = 3f,
        Speed = 0.9f,
        Size = 1.5f,
        Spread = 50f,
        Drag = 0.7f,
        Acceleration = default,
        StartsFull = true,
        ColourOverLife = ParticleStyles.Fading(Colour.Hex(0x45403F), 0.5f),
    };

    private static readonly Material Soot = Material.Transparent with
    {
        IsDecal = true,
        Texture = Texture.Paint(
            64,
            64,
            uv =>
                Colour.Hex(
                    0x15110F,
                    0.85f
                        * Maths.SmoothEdge(
                            0.5f,
                            0.2f,
                            Vector2.Distance(uv, new(0.5f)) + 0.22f * Noise.Fractal(uv.X * 6f, uv.Y * 6f, 2) - 0.05f
                        )
                )
        ),
    };

    private static readonly Mesh Scorch = new MeshBuilder()
        .Paint(Colour.White)
        .Quad(new(-1.9f, 0, -1.9f), new(-1.9f, 0, 1.9f), new(1.9f, 0, 1.9f), new(1.9f, 0, -1.9f), Vector2.One)
        .Build();

    // The fire's own light barely shows on sunlit ground, so a warm pool is laid on it as well.
    private static readonly Material PoolOfLight = Material.Additive with
    {
        Texture = Texture.SoftSpot,
        IsDecal = true,
    };

    private static readonly Mesh Pool = new MeshBuilder()
        .Paint(Palette.Flame)
        .Quad(new(-3f, 0, -3f), new(-3f, 0, 3f), new(3f, 0, 3f), new(3f, 0, -3f), Vector2.One)
        .Build();

    private static readonly Mesh Charred = Heap(Palette.Rubber, count: 9, seed: 1);
    private static readonly Mesh Coals = Heap(new Coat(Palette.Flame, Finish.Glow), count: 6, seed: 2);

    /// <summary>A fire on the ground, on a heap of charred wood, with its scorch mark.</summary>
    public static SceneObject OnGround(float size = 1f) =>
        WithHeap(Create(size, Plume, onGround: true, isOutdoors: true), size);

    /// <summary>The same, with smoke that hangs under a ceiling.</summary>
    public static SceneObject Indoors(float size = 0.8f) =>
        WithHeap(Create(size, RoomSmoke, onGround: true, isOutdoors: false), size);

    /// <summary>Flames alone, for a window, a roof, a tree or a wreck.</summary>
    public static SceneObject Bare(float size = 1f) => Create(size, Plume, onGround: false, isOutdoors: true);

    /// <summary>Flames that pour from a window in a wall facing +z, and blacken it. Only a picture, like the column.</summary>
    public static SceneObject AtWindow(float size = 1.5f)
    {
        var flames = ParticleStyles.Flames with { Rate = 14f, Area = new(0.7f, 0.2f, 0.1f), StartsFull = true };
        var window = new SceneObject("Window Fire").With(new Emitter(flames.Scaled(size)));
        var smoke = Plume with { Rate = 2f };
        window.AddEmitter(smoke.Scaled(size), new Vector3(0f, 1.8f, 0.3f) * size);
        window.AddEmitter(Skylit(smoke).Scaled(size), new Vector3(0f, 1.8f, 0.3f) * size);
        var stain = window.AddChild("Soot", new(0f, 0.3f * size, -WindowFireGap + 0.06f), new(90f, 0f, 0f));
        stain.With(SootMark()).LocalScale = new(0.6f * size);
        return window;
    }

    /// <summary>A column of smoke that marks a blaze from across town. It is only a picture: stop it when the fires are out.</summary>
    public static SceneObject SmokeColumn(float scale = 1f)
    {
        var style = ParticleStyles.Smoke with
        {
            Rate = 1.6f,
            Life = 15f,
            Speed = 6f,
            Size = 17f,
            Spread = 5f,
            Spin = 8f,
            Acceleration = new(0.25f, 0f, 0.1f),
            StartsFull = true,
        };
        var column = new SceneObject("Smoke Column").With(new Emitter(style.Scaled(scale)));
        column.AddEmitter(Lit(style, share: 0.3f).Scaled(scale));
        column.AddEmitter(Skylit(style).Scaled(scale));
        return column;
    }

    // The whole of a smoke's life, as the lights of the town show it by night. As thick as the smoke at its thinnest.
    private static ParticleStyle Skylit(ParticleStyle smoke) =>
        smoke with
        {
            Material = ParticleLooks.Firelit,
            Rate = smoke.Rate * 0.5f,
            ColourOverLife = Nightglow,
        };

    // The lower share of a smoke's life, as the flames under it light it.
    private static ParticleStyle Lit(ParticleStyle smoke, float share) =>
        smoke with
        {
            Material = ParticleLooks.Firelit,
            Rate = smoke.Rate * 0.6f,
            Life = smoke.Life * share,
            ColourOverLife = Firelight,
        };

    /// <summary>The steam where water meets a fire. Lives differ, so that a pool of them never runs dry all at once.</summary>
    /// <remarks>A jet on a fire raises half a dozen puffs at a time, so each one hisses softly.</remarks>
    internal static SceneObject SteamPuff(int index)
    {
        var life = 0.6f + 0.1f * (index % 7);
        var puff = new SceneObject("Steam").With(
            new Emitter(ParticleStyles.Steam.Once(1) with { Life = life, Variation = 0f }),
            new TimedDestroyer { DestroyType = TimedDestroyer.DType.Disable, DestroyTime = life }
        );
        return index % 3 == 0
            ? puff.With(
                new SoundSource
                {
                    Clip = RescueSounds.Hiss,
                    PlayOnEnable = true,
                    Range = 50f,
                }
            )
            : puff;
    }

    private static SceneObject Create(float size, ParticleStyle smoke, bool onGround, bool isOutdoors)
    {
        var fire = new SceneObject("Fire");
        var burning = fire.AddChild("Burning");
        var quenched = AddQuenched(fire, size);

        var flameBed = Vectors.Up * 0.5f * size;
        var vent = Vectors.Up * 1.7f * size;
        var fumes = fire.AddEmitter(smoke.Scaled(size), vent);
        Emitter[] skylit = isOutdoors ? [fire.AddEmitter(Skylit(smoke).Scaled(size), vent)] : [];
        Emitter[] shining =
        [
            fire.AddEmitter(Lit(smoke, share: 0.5f).Scaled(size), vent),
            fire.AddEmitter(Heart.Scaled(size), flameBed),
            fire.AddEmitter(Embers.Scaled(size), flameBed),
        ];
        var area = new FireArea
        {
            Health = HealthPerSize * size,
            HealthToEmissionDivider = HealthPerSize * size / FlamesPerSecond,
            SelfParticles = [fire.AddEmitter(ParticleStyles.Flames.Scaled(size) with { StartsFull = true }, flameBed)],
            ParticlesDisabledOnDeath = [fumes, .. skylit, .. shining],
            SmokeParticle = fumes,
            SmokeParticleMinimumEmissionCount = smoke.Rate / 2f,
            DamagerColObj = fire.AddChild("Heat").OnLayer(Layers.FireDamage).With(Zone(0.85f * size)),
            DisableOnDeath = burning,
            ActivateOnDeath = quenched,
        };
        AddGlow(burning, area, size, onGround, shining);
        fire.Layer = Layers.Fire;
        return fire.With(Zone(1.1f * size), area);
    }

    /// <summary>The hiss and the steam that take the place of the flames.</summary>
    private static SceneObject AddQuenched(SceneObject fire, float size)
    {
        var quenched = fire.AddChild("Quenched")
            .Hidden()
            .With(
                new SoundSource
                {
                    Clip = RescueSounds.Quench,
                    PlayOnEnable = true,
                    Range = 70f,
                }
            );
        quenched.AddEmitter(
            ParticleStyles.Steam.Once(7).Scaled(size) with
            {
                Life = 2f,
                Area = new(0.6f * size),
            },
            Vectors.Up * size * 0.5f
        );
        quenched.AddEmitter(ParticleStyles.Steam.Scaled(size * 0.6f) with { Rate = 2f, Life = 2.5f, Duration = 12f });
        return quenched;
    }

    private static void AddGlow(SceneObject burning, FireArea area, float size, bool onGround, Emitter[] shining) =>
        burning.Add(
            new FireGlow
            {
                Fire = area,
                Shining = shining,
                Pool = onGround ? AddPool(burning, size) : null,
                Light = burning
                    .AddChild("Glow", Vectors.Up * size)
                    .Add(
                        new Light
                        {
                            Colour = Palette.Flame,
                            Intensity = 1.6f,
                            Range = 5f + 3.5f * size,
                        }
                    ),
                Crackle = burning.Add(
                    new SoundSource
                    {
                        Clip = RescueSounds.Fire,
                        Loop = true,
                        PlayOnEnable = true,
                        Range = 35f + 10f * size,
                        FullVolumeRange = 4f,
                    }
                ),
            }
        );

    private static MeshRenderer AddPool(SceneObject burning, float size) =>
        burning
            .AddChild(new SceneObject("Pool") { LocalPosition = Vectors.Up * 0.05f, LocalScale = new(size) })
            .Add(
                new MeshRenderer
                {
                    Mesh = Pool,
                    Material = PoolOfLight,
                    Tint = Colour.Grey(PoolStrength),
                    CastsShadow = false,
                    FarDistance = 200f,
                }
            );

    private static CapsuleCollider Zone(float radius) =>
        new()
        {
            IsTrigger = true,
            Radius = radius,
            Height = 3.2f * radius,
            Centre = Vectors.Up * radius,
        };

    private static MeshRenderer SootMark() =>
        new()
        {
            Mesh = Scorch,
            Material = Soot,
            CastsShadow = false,
        };

    private static SceneObject WithHeap(SceneObject fire, float size)
    {
        Add(fire, SootMark(), height: 0.03f);
        Add(fire, new MeshRenderer { Mesh = Charred, FarDistance = 200f });
        Add(
            fire.Require<FireArea>().DisableOnDeath!,
            new MeshRenderer
            {
                Mesh = Coals,
                CastsShadow = false,
                FarDistance = 200f,
            }
        );
        return fire;

        void Add(SceneObject parent, MeshRenderer look, float height = 0f) =>
            parent.AddChild(
                new SceneObject("Heap")
                {
                    LocalScale = new(size, MathF.Sqrt(size), size),
                    LocalPosition = Vectors.Up * height,
                }.With(look)
            );
    }

    private static Mesh Heap(Coat coat, int count, int seed)
    {
        var (heap, random) = (new MeshBuilder().Paint(coat), new Rng(seed));
        for (var i = 0; i < count; i++)
            heap.Beam(
                Vectors.FromHeading(360f * i / count) * random.Range(0.5f, 0.9f),
                (random.InCircle() * 0.35f).AtHeight(random.Range(0.1f, 0.35f)),
                0.11f
            );
        return heap.Build();
    }
}
