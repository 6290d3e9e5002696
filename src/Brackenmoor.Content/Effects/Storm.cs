namespace Brackenmoor.Content.Effects;

/// <summary>
/// A thunderstorm that one can fly through: a low dark mass of cloud, grey curtains of rain that hang from it to the
/// ground, and lightning. It is only a look; the weather and the rough air are the mission's.
/// </summary>
public static class Storm
{
    private const float CloudBase = 230f;
    private const int Shafts = 7;
    private const int BoltCount = 6;
    private const float LaneHalfWidth = 60f;

    private static readonly Gradient CloudShade = new(
        (0f, Colour.Hex(0x2E333B, 0f)),
        (0.15f, Colour.Hex(0x2E333B, 0.92f)),
        (0.8f, Colour.Hex(0x40464F, 0.85f)),
        (1f, Colour.Hex(0x4A505A, 0f))
    );

    // Unlit, so that the low sun does not warm the grey of the rain.
    private static readonly Material Curtain = Material.Unlit with { Blend = Blend.Transparent, IsTwoSided = true };
    private static readonly Colour RainColour = Colour.Hex(0x5E6670, 0.3f);

    private static readonly ParticleStyle Drops = ParticleStyles.Spray with
    {
        Material = ParticleLooks.Drop,
        Rate = 70f,
        Life = 8f,
        Speed = 30f,
        Size = 0.35f,
        Direction = Vectors.Down,
        Spread = 2f,
        Acceleration = default,
        StreakSeconds = 0.08f,
        SizeOverLife = Curve.One,
        StartsFull = true,
        ColourOverLife = ParticleStyles.Fading(Colour.Hex(0xC9D3DE), 0.6f),
    };

    public static SoundClip Thunder { get; } =
        SoundClip.Once(
            4f,
            s =>
            {
                s.Noise().LowPass(150).Throb(3, 0.6f).Fade(0.05f, 3f);
                s.Noise().BandPass(700, 2).Decay(0.25f);
            },
            peak: 0.8f
        );

    /// <summary>
    /// A storm about its foot, so many metres across, over ground that lies about at the foot's height. The rain
    /// hangs clear of a lane along its own z axis, where the way through it runs.
    /// </summary>
    public static SceneObject Create(float radius)
    {
        var storm = new SceneObject("Storm");
        var random = new Rng(94);
        AddCloud(storm, radius);

        var rain = new MeshBuilder().Paint(RainColour);
        for (var i = 0; i < Shafts; i++)
        {
            var width = random.Range(55f, 95f);
            var foot = OnDisc(random, radius * 0.8f);
            foot.X = Maths.Sign(foot.X) * MathF.Max(MathF.Abs(foot.X), LaneHalfWidth + width);
            rain.Cone(foot + Vectors.Up * CloudBase, foot + Vectors.Down * 20f, width * 0.8f, width, 24);
            storm.AddEmitter(Drops with { Area = new(width, 0f, width) }, foot + Vectors.Up * CloudBase);
        }

        // Thickest halfway down, and fading into the cloud above and the ground below, so that no edge shows.
        foreach (ref var vertex in rain.Vertices)
        {
            var height = Maths.Clamp01(vertex.Position.Y / CloudBase);
            vertex.Colour = RainColour.WithAlpha(RainColour.A * MathF.Sin(MathF.PI * height));
        }
        storm
            .AddChild("Rain")
            .With(
                new MeshRenderer
                {
                    Mesh = rain.Build(),
                    Material = Curtain,
                    CastsShadow = false,
                    FarDistance = 4000f,
                }
            );

        var bolts = new List<SceneObject>();
        for (var i = 0; i < BoltCount; i++)
            bolts.Add(storm.AddChild("Bolt", OnDisc(random, radius * 0.7f)).With(Bolt(random)));
        var thunder = storm
            .AddChild("Thunder")
            .Add(
                new SoundSource
                {
                    Clip = Thunder,
                    Range = 3000f,
                    FullVolumeRange = 600f,
                }
            );
        storm.Add(new Lightning { Bolts = bolts, Thunder = thunder });
        storm.Add(
            new SoundSource
            {
                Clip = SharedSounds.Rain,
                Loop = true,
                PlayOnEnable = true,
                Range = radius * 1.5f,
                FullVolumeRange = radius * 0.6f,
            }
        );
        return storm;
    }

    private static void AddCloud(SceneObject storm, float radius)
    {
        var mass = ParticleStyles.Smoke with
        {
            Rate = 2.5f,
            Life = 30f,
            Speed = 0.6f,
            Size = 150f,
            Spread = 90f,
            Spin = 2f,
            Area = new(radius * 1.7f, 40f, radius * 1.7f),
            Acceleration = default,
            SizeOverLife = Curve.Linear((0f, 0.7f), (1f, 1.2f)),
            ColourOverLife = CloudShade,
            StartsFull = true,
        };
        storm.AddEmitter(mass, Vectors.Up * (CloudBase + 40f));
        storm.AddEmitter(mass with { Rate = 1.5f, Size = 190f }, Vectors.Up * (CloudBase + 130f));
    }

    /// <summary>A jagged bolt from the cloud's base down to the ground below it, in the bolt's frame.</summary>
    private static MeshRenderer Bolt(Rng random)
    {
        var path = new List<Vector3>();
        for (var y = CloudBase; y > -10f; y -= 25f)
            path.Add(new(random.Spread(14f), y, random.Spread(14f)));
        var bolt = new MeshBuilder()
            .Paint(new Coat(Colour.Hex(0xEAF2FF), Finish.Glow))
            .Tube([.. path], 1.4f, 4)
            .Build();
        return new MeshRenderer
        {
            Mesh = bolt,
            CastsShadow = false,
            FarDistance = 4000f,
        };
    }

    private static Vector3 OnDisc(Rng random, float radius)
    {
        var spot = random.InCircle() * radius;
        return new(spot.X, 0f, spot.Y);
    }
}
