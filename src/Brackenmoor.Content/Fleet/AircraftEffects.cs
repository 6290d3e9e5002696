/*
 * Hangs sound, smoke, spray and wing-tip trails on an aircraft while AircraftRig builds it. Each
 * method adds its own children or emitters and returns the handles through which they are driven
 * later. Most effects begin at rest: smoke is not playing, spray has a rate of zero, the water and
 * wheel sounds have no volume, and the trails are hidden. Sizes follow the airframe's length, so a
 * new model needs no figures of its own here.
 */
namespace Brackenmoor.Content.Fleet;

/// <summary>What an aircraft gives off: sound, smoke, spray and trails.</summary>
internal static class AircraftEffects
{
    // The gear and the brakes are heard a little under the engine's roar.
    private const float WorkingsVolume = 0.8f;

    /// <summary>
    /// Left, then right, since X grows to the right. AddSpray returns its emitters in this order.
    /// </summary>
    private static readonly float[] Sides = [-1f, 1f];

    private static readonly ParticleStyle Exhaust = AirframeKit.Exhaust with
    {
        Life = 0.6f,
        Size = 0.6f,
        Spread = 8f,
        ColourOverLife = ParticleStyles.Fading(Palette.Concrete, 0.16f),
    };

    public static AircraftEngine CreateEngine(SceneObject model, AircraftModel looks)
    {
        var smoke = model.AddChild("Smoke");
        // The square root keeps big aircraft from drowning in smoke: 8 m gives a scale of 1, and
        // 32 m only 2.
        var style = Exhaust.Scaled(MathF.Sqrt(looks.Shape.Length / 8f));
        return new()
        {
            SmokeContainter = smoke,
            ParticleSmoke =
            [
                .. looks.Exhausts.Select(at => new EngineParticleSystem(smoke.AddEmitter(style, at, playing: false))),
            ],
            maxParticleSmoke = 18f,
            TextureFireEngine = AircraftRig.Parts(model, AirframePiece.Flame),
        };
    }

    public static AircraftSounds AddSounds(SceneObject craft, FlightSounds.EngineVoice voice)
    {
        // Each clip has a source on a child of its own, so that all can sound at once and each
        // keeps its own volume.
        SoundSource Source(SoundClip clip, bool loops, float volume = 1f) =>
            craft
                .AddChild("Sound")
                .Add(
                    new SoundSource
                    {
                        Clip = clip,
                        Loop = loops,
                        Volume = volume,
                        Range = 260f,
                        FullVolumeRange = 12f,
                    }
                );

        // The loops for water and wheels start at zero volume and stay unheard until it is raised.
        return new()
        {
            AudioStartProp = Source(voice.Start, loops: false),
            AudioLoopProp = Source(voice.Running, loops: true),
            myAudioWind = Source(SharedSounds.Wind, loops: true),
            myAudioGear = Source(FlightSounds.Gear, loops: false, volume: WorkingsVolume),
            myAudioWater = Source(RoadSounds.Wading, loops: true, volume: 0f),
            myAudioWheel = Source(FlightSounds.Rumble, loops: true, volume: 0f),
            myAudioBrake = Source(FlightSounds.Braking, loops: false, volume: WorkingsVolume),
            myAudioGrounding = Source(FlightSounds.TouchDown, loops: false, volume: 1f),
        };
    }

    public static Emitter[] AddSpray(SceneObject craft, AirframeShape shape)
    {
        // With no rate of its own, an emitter gives nothing until it is set. For a 10 m aircraft
        // the spray is 1.5 in size and the wake 2.2.
        var spray = ParticleStyles.Spray with
        {
            Rate = 0f,
            Size = 0.5f + shape.Length * 0.1f,
            Spread = 16f,
            InheritedVelocity = 0.6f,
        };
        var wake = ParticleStyles.Foam with { Rate = 0f, Life = 1.4f, Size = shape.Length * 0.22f };
        Vector3 At(float side) => new(side * shape.MainWheel.X, 0.05f, 0.5f);
        // The order is left spray, right spray, left wake, right wake, and whoever indexes the
        // array depends on it.
        return
        [
            .. Sides.Select(side => craft.AddEmitter(spray with { Direction = new(side * 0.7f, 1f, 0f) }, At(side))),
            .. Sides.Select(side => craft.AddEmitter(wake, At(side))),
        ];
    }

    public static SceneObject AddTrails(SceneObject root, AirframeShape shape)
    {
        // These hang from the root beside the airframe, not under it, so they are not carried
        // along as its children.
        var trails = root.AddChild("Trails").With(new TrailTurbulenceManager()).Hidden();
        var tip = shape.OnWing(0.99f, 1f);
        foreach (var side in Sides)
        {
            // The ribbon widens as it fades. At 70 m/s its 0.7 seconds stretch to 49 m, or about
            // 33 points.
            var vapour = new TrailRenderer
            {
                Material = Material.Unlit with { Blend = Blend.Transparent, IsTwoSided = true },
                CastsShadow = false,
                Seconds = 0.7f,
                PointSpacing = 1.5f,
                StartWidth = 0.07f,
                EndWidth = 0.2f,
                StartColour = Colour.White.WithAlpha(0.45f),
                EndColour = Colour.White.WithAlpha(0f),
            };
            // One wing tip is measured, and the sign of X mirrors it for the other side.
            trails.AddChild("Trail", tip with { X = side * tip.X }).With(new TrailTurbulence(), vapour);
        }
        return trails;
    }
}
