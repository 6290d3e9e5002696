/*
 * Builds the helicopter's rocket pod, the rockets it fires and the explosion they end in. Build
 * hangs four show missiles under a rack and gives the WeaponSystem the method Rocket rather than a
 * finished rocket. Each rocket in turn carries a delegate that builds a Blast, so neither exists
 * until a component calls for it. RocketTurret uses the same Rocket and Blast, so a change to
 * either alters the turret as well.
 */
namespace Brackenmoor.Content.Rescue;

/// <summary>The helicopter's rocket pod and its rockets. A mission adds it anywhere; it finds the helicopter itself.</summary>
public static class RocketPod
{
    /// <summary>
    /// Sideways places of the loaded missiles, outer pair first; Build keeps this order in Loaded.
    /// The rack reaches 1.9 to each side, so a body of radius 0.13 at 1.75 ends at 1.88, just
    /// within it.
    /// </summary>
    private static readonly float[] Rails = [-1.75f, 1.75f, -1.35f, 1.35f];

    private static readonly Mesh Rack = new MeshBuilder()
        .Paint(Palette.Charcoal)
        .BevelBox(Vectors.Up * 0.3f, new(3.8f, 0.1f, 0.5f), 0.03f)
        .Build();

    /// <summary>
    /// Lies along z with its tail at -0.8 and its tip at 1. The nozzle in Rocket sits at -0.9, just
    /// behind the tail, so it has to move if the length changes.
    /// </summary>
    private static readonly Mesh Missile = new MeshBuilder()
        .Paint(Coat.Gloss(Palette.White))
        .Cylinder(new(0f, 0f, -0.8f), new(0f, 0f, 0.6f), 0.13f, 8)
        .Paint(Coat.Gloss(Palette.Flame))
        .Cone(new(0f, 0f, 0.6f), new(0f, 0f, 1f), 0.13f, 0.01f, 8)
        .Around(
            4,
            Vectors.Forward,
            fin => fin.Sheet(new(0f, 0.1f, -0.3f), new(0.2f, 0.2f, -0.85f), new(0f, 0.1f, -0.8f))
        )
        .Build();

    private static readonly Texture Sight = Painter.Texture(
        128,
        128,
        p =>
            p.Box(60, 4, 8, 38, Palette.Flame, 3)
                .Box(60, 86, 8, 38, Palette.Flame, 3)
                .Box(4, 60, 38, 8, Palette.Flame, 3)
                .Box(86, 60, 38, 8, Palette.Flame, 3)
                .Disc(64, 64, 6, Colour.White)
    );

    /// <param name="pitchShare">How much of the helicopter's pitch the rockets take: none, for a pod that fires level.</param>
    public static SceneObject Build(float pitchShare = 1f)
    {
        var pod = new SceneObject("Rocket Pod").With(new MeshRenderer { Mesh = Rack });
        var sight = Looks.Card(Sight, 5f, 5f);
        sight.Material = sight.Material with { Blend = Blend.Transparent, IsAlwaysOnTop = true };
        // The missiles hang at 0.12, so their radius of 0.13 brings them up to 0.25, the underside
        // of the rack.
        return pod.With(
            new WeaponSystem
            {
                Loaded = [.. Rails.Select(x => pod.AddLook(Missile, new(x, 0.12f, 0f)))],
                RocketT = Rocket,
                ViseurPos = pod.AddChild("Sight").With(sight).Hidden(),
                CareInclinaison = pitchShare,
            }
        );
    }

    /// <summary>An explosion with its bang. At scale 1, the size of a car going up.</summary>
    public static SceneObject Blast(float scale) =>
        Bursts
            .Explosion(scale)
            .With(
                new SoundSource
                {
                    Clip = RoadSounds.Wreck,
                    PlayOnEnable = true,
                    Range = 500f,
                    FullVolumeRange = 60f,
                }
            );

    public static SceneObject Rocket()
    {
        // On the gadgets' layer, which does not meet the helicopter that it leaves.
        var rocket = new SceneObject("Rocket") { Tag = Tags.Rocket, Layer = Layers.GadgetReach };
        var nozzle = rocket
            .AddChild("Nozzle", Vectors.Forward * -0.9f)
            .With(new LensFlare { Size = 2f, Tint = Palette.Flame });
        nozzle.AddEmitter(ParticleStyles.Steam with { Rate = 90f, Life = 0.9f, Speed = 0.5f, Size = 1.3f });
        // Without gravity and with its rotation frozen, the rocket is neither pulled down nor spun
        // by a knock from the physics.
        return rocket.With(
            new MeshRenderer { Mesh = Missile },
            new SphereCollider { Radius = 0.45f },
            new Body
            {
                Mass = 10f,
                UsesGravity = false,
                Frozen = FrozenAxes.Rotation,
            },
            new SoundSource { Clip = SharedSounds.Whoosh, PlayOnEnable = true },
            new Rocket { MAX_VITESSE = 70f, rocketExplosion = () => Blast(0.9f) }
        );
    }
}
