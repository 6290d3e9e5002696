/*
 * Fits aircraft and helicopters with shared equipment by adding child objects to the craft it is
 * given and returning the component that governs them. Each public builder works alone and needs
 * no other to have run first. AddGroundMarks calls AddScorch for the crash mark, and both draw
 * their flat patches through AddStain, which uses one shared mesh and material. Explosions, splash
 * and scorch start hidden, and exhaust, dust and spray start at rate zero, so they wait for other
 * code to show or feed them.
 */
namespace Brackenmoor.Content.Fleet;

/// <summary>What aircraft and helicopters have in common: lights, marks on the ground and what a crash leaves.</summary>
public static class AirframeKit
{
    /// <summary>
    /// Red on the left and green on the right, as aircraft carry them by convention.
    /// </summary>
    private static readonly Colour Port = Colour.Hex(0xFF3020);
    private static readonly Colour Starboard = Colour.Hex(0x30FF60);

    private static readonly Material Stain = Material.Transparent with { Texture = Texture.SoftSpot, IsDecal = true };

    /// <summary>
    /// Reaches one unit each way from its centre, so the scale given to it is its half-width: a
    /// scale of 5 covers 10 metres.
    /// </summary>
    private static readonly Mesh Patch = new MeshBuilder()
        .Paint(Colour.Black)
        .Quad(new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), Vector2.One)
        .Build();

    /// <summary>An engine's smoke, off until the engine gives it a rate.</summary>
    public static ParticleStyle Exhaust { get; } =
        ParticleStyles.Steam with
        {
            Rate = 0f,
            Speed = 5f,
            Direction = -Vectors.Forward,
            InheritedVelocity = 0.7f,
        };

    /// <summary>Position lights at <paramref name="rightTip"/> and its mirror image, a landing light and strobes.</summary>
    public static LightsManager AddLights(
        SceneObject craft,
        Vector3 rightTip,
        Vector3 landing,
        params Vector3[] strobes
    )
    {
        // The holder has no offset of its own, so the positions passed in stay in the craft's
        // space.
        var holder = craft.AddChild("Lights");
        LensFlare Flare(Vector3 at, Colour tint, float size) =>
            holder.AddChild("Flare", at).Add(new LensFlare { Tint = tint, Size = size });

        var beam = new Light
        {
            Colour = Palette.Lamp,
            Intensity = 3f,
            Range = 70f,
            SpotAngle = 55f,
        };
        // The initialiser runs before Add, so the flares and the beam already exist when the
        // manager joins the holder. With no strobes given, flareCollision is simply an empty
        // array.
        return holder.Add(
            new LightsManager
            {
                flareRight = Flare(rightTip, Starboard, 1.2f),
                flareLeft = Flare(rightTip.Mirrored(), Port, 1.2f),
                flareCollision = [.. strobes.Select(strobe => Flare(strobe, Colour.White, 2.4f))],
                flareLanding = [Flare(landing, Palette.Lamp, 2f)],
                lightLanding = [holder.AddChild("Beam", landing, new(25f, 0f, 0f)).Add(beam)],
            }
        );
    }

    /// <summary>The explosions of a craft that is <paramref name="size"/> times as big as a car.</summary>
    public static ExplodeAll AddExplosion(
        SceneObject craft,
        float size,
        SceneObject[] tornOff,
        SceneObject[] destroyed,
        SceneObject[] hidden
    )
    {
        var holder = craft.AddChild("Explosion");
        // The sound plays on enable and sits on the hidden burst itself, so showing the burst
        // starts sight and sound together.
        SceneObject Blast(SceneObject burst) =>
            holder.AddChild(burst.With(new SoundSource { Clip = RoadSounds.Wreck, PlayOnEnable = true }).Hidden());

        // The three arrays share a type, so swapping them would still compile: tornOff is
        // detached, destroyed goes to MainObject and hidden to RemoveColider.
        return holder.Add(
            new ExplodeAll
            {
                BigExplosionEffect = Blast(Bursts.Explosion(size)),
                LittleExplosionEffect = Blast(Bursts.Crash(size)),
                DetachDetailObject = tornOff,
                MainObject = destroyed,
                RemoveColider = hidden,
            }
        );
    }

    /// <summary>
    /// The splash of a craft in water. Emitter, sound and component share one hidden object, so the
    /// component returned belongs to an object that must be shown before it splashes.
    /// </summary>
    public static WaterSplash AddSplash(SceneObject craft, float size)
    {
        var splash = craft.AddChild("Splash").Hidden();
        splash.AddEmitter(
            (ParticleStyles.Spray.Once(40) with { Life = 1.6f, Area = new(1f, 0f, 1f) }).Scaled(size * 2f)
        );
        splash.Add(new SoundSource { Clip = SharedSounds.Splash, PlayOnEnable = true });
        return splash.Add(new WaterSplash());
    }

    /// <summary>The ground probe, with a soft shadow, dust and spray that reach so many metres, and a burning scorch.</summary>
    public static Ombre AddGroundMarks(SceneObject craft, float radius)
    {
        // Common to dust and spray, and sized from the radius alone: a radius of 10 gives a speed
        // of 13, a size of 5 and an area of 6.
        var wash = ParticleStyles.Dust with
        {
            Speed = radius * 1.3f,
            Size = radius * 0.5f,
            Spread = 90f,
            Area = new(radius * 0.6f, 0f, radius * 0.6f),
            Acceleration = Vectors.Down,
        };
        var shadow = AddStain(craft, "Shadow", radius * 0.55f, alpha: 0.4f);
        shadow.AddEmitter(wash with { Rate = 0f, ColourOverLife = ParticleStyles.Fading(Palette.Sand, 0.14f) });

        // Kept apart from the shadow because Ombre takes separate objects for ground and water.
        var spray = craft.AddChild("Spray");
        spray.AddEmitter(
            wash with
            {
                Rate = 0f,
                Life = 0.7f,
                LiesFlat = true,
                ColourOverLife = ParticleStyles.Fading(Colour.White, 0.16f),
            }
        );

        return craft.Add(
            new Ombre
            {
                OmbrePosition = shadow,
                WaterPosition = spray,
                CrashPosition = AddScorch(craft, radius),
            }
        );
    }

    /// <summary>The burning mark of a crash, hidden until there is one.</summary>
    public static SceneObject AddScorch(SceneObject craft, float radius)
    {
        // Hidden before the emitters are added, so flames and smoke wait along with the stain. It
        // covers the full radius, where the shadow takes only 0.55 of it.
        var scorch = AddStain(craft, "Scorch", radius, alpha: 0.95f).Hidden();
        scorch.AddEmitter(ParticleStyles.Flames.Scaled(radius * 0.35f));
        scorch.AddEmitter(ParticleStyles.Smoke.Scaled(radius * 0.3f), Vectors.Up * 2f);
        return scorch;
    }

    /// <summary>
    /// Returns the unscaled parent, not the patch, so that emitters added to it are not stretched
    /// by the radius. The patch lies 5 centimetres up to keep it from flickering against the
    /// ground.
    /// </summary>
    private static SceneObject AddStain(SceneObject craft, string name, float radius, float alpha)
    {
        var stain = craft.AddChild(name);
        var patch = stain.AddChild("Patch", Vectors.Up * 0.05f);
        patch.LocalScale = new(radius);
        patch.Add(
            new MeshRenderer
            {
                Mesh = Patch,
                Material = Stain,
                Tint = Colour.White.WithAlpha(alpha),
                CastsShadow = false,
            }
        );
        return stain;
    }
}
