/*
 * Builds a rocket launcher that can turn and tilt, and separately the ring of sandbags round it.
 * Build nests the launcher in the pedestal and the muzzle in the launcher, so a turn of the
 * pedestal or a tilt of the launcher carries the muzzle with it. The TurretOne that it returns
 * holds these parts, and takes its rockets and its explosion from RocketPod as delegates.
 * Emplacement is a separate object, which the caller has to place.
 */
namespace Brackenmoor.Content.Rescue;

/// <summary>A launcher of homing rockets on a turning pedestal, which a mission sets up as a hostile position.</summary>
public static class RocketTurret
{
    private const float PedestalHeight = 1.1f;
    private const float CradleHeight = 0.55f;

    // Its launcher points along +x of its cradle, which tilts about z.
    private const float TubeLength = 2.6f;

    /// <summary>
    /// Has to stay above the meshes: static fields are initialised in the order of the text, and
    /// the meshes below read this one while they are being built.
    /// </summary>
    private static readonly Coat Drab = new(Palette.Olive, Finish.Metal);

    private static readonly Mesh Pedestal = new MeshBuilder()
        .Paint(Palette.Charcoal, Finish.Metal)
        .Cylinder(default, Vectors.Up * 0.25f, 0.9f, 12)
        .Paint(Drab)
        .Cylinder(Vectors.Up * 0.25f, Vectors.Up * PedestalHeight, 0.35f, 10)
        .Mirrored(yoke => yoke.Block(new(0.55f, PedestalHeight - 0.05f, 0f), new(0.12f, 0.75f, 0.5f)))
        .Build();

    /// <summary>
    /// The body is centred at 0.3, so it runs from -1 to 1.6 along x. The four tubes run from 1.55
    /// to 1.65: they start inside the body and show 0.05 of their length.
    /// </summary>
    private static readonly Mesh Launcher = new MeshBuilder()
        .Paint(Drab)
        .BevelBox(new(0.3f, 0f, 0f), new(TubeLength, 0.9f, 0.9f), 0.08f)
        .Paint(Palette.Charcoal)
        .Around(
            4,
            Vectors.Right,
            tube =>
                tube.Cylinder(
                    new(TubeLength / 2f + 0.25f, 0.22f, 0.22f),
                    new(TubeLength / 2f + 0.35f, 0.22f, 0.22f),
                    0.16f,
                    8
                )
        )
        .Paint(Palette.SafetyYellow)
        .Box(new(-0.4f, 0.46f, 0f), new(0.5f, 0.04f, 0.92f))
        .Paint(Palette.Steel, Finish.Metal)
        .Cylinder(new(0f, 0f, -0.6f), new(0f, 0f, 0.6f), 0.1f, 8)
        .Build();

    private static readonly Mesh AmmoBox = new MeshBuilder()
        .Paint(Drab)
        .BevelBox(Vectors.Up * 0.25f, new(1f, 0.5f, 0.5f), 0.04f)
        .Paint(Palette.SafetyYellow)
        .Box(new(0f, 0.35f, 0.26f), new(0.6f, 0.08f, 0.02f))
        .Build();

    private static readonly Mesh Sandbags = Ring();

    /// <summary>The ring of sandbags that it stands in.</summary>
    public static SceneObject Emplacement() =>
        new SceneObject("Emplacement") { Layer = Layers.MediumScenery }.With(new MeshRenderer { Mesh = Sandbags });

    /// <summary>The turret, which stands on its foot, ready for a mission's scene to wire its hits.</summary>
    public static TurretOne Build()
    {
        var turret = new SceneObject("Rocket Turret") { Tag = Tags.Demolition, Layer = Layers.MediumScenery }.With(
            new BoxCollider { Centre = Vectors.Up * 1.2f, Size = new(2.4f, 2.4f, 2.4f) }
        );
        var pillier = turret.AddChild("Pillier").With(new MeshRenderer { Mesh = Pedestal });
        // Comes to 1.1 + 0.55 - 0.4 = 1.25 above the foot, between the yoke's arms, which rise
        // from 1.05 to 1.8.
        var barrel = pillier
            .AddChild("Barrel", Vectors.Up * (PedestalHeight + CradleHeight - 0.4f))
            .With(new MeshRenderer { Mesh = Launcher });
        // The boxes belong to the turret and not to the pedestal, so they stay put when it turns.
        // The first is turned by 20 degrees, the second by -20.
        var boxes = new[] { new Vector3(1.7f, 0f, 0.9f), new Vector3(1.6f, 0f, -1f) }
            .Select(
                (at, i) =>
                    turret
                        .AddChild("Ammunition", at, new(0f, 20f - 40f * i, 0f))
                        .With(new MeshRenderer { Mesh = AmmoBox })
            )
            .ToArray();
        // The muzzle is at 1.3 + 0.8 = 2.1 and the rocket's collider has a radius of 0.45, so a
        // rocket that starts there reaches back to 1.65, just where the tubes end. The quarter
        // turn points the rocket's z along the launcher's x.
        return turret.Add(
            new TurretOne
            {
                Pillier = pillier,
                Barrel = barrel,
                SpawnRocket = barrel.AddChild("Muzzle", Vectors.Right * (TubeLength / 2f + 0.8f), new(0f, 90f, 0f)),
                RocketT = RocketPod.Rocket,
                BigExplosion = () => RocketPod.Blast(1.3f),
                AllChildren = [barrel, pillier, .. boxes],
            }
        );
    }

    // Two courses of bags round a gap to the back, where its crew came in.
    private static Mesh Ring()
    {
        const int Bags = 14;
        const float Radius = 2.6f;
        var mesh = new MeshBuilder();
        for (var course = 0; course < 2; course++)
        for (var i = 1; i < Bags; i++)
        {
            // Counting from 1 leaves out one bag of the 14, which opens the gap. The lower course
            // runs from 25.7 to 334.3 degrees; the upper is shifted by half a bag, to cover the
            // joints, and runs from 38.6 to 347.1.
            var heading = (i + course * 0.5f) * 360f / Bags;
            // A course rises by 0.36 while a bag is 0.4 high, so the upper bags sink a little into
            // the lower ones.
            var at = Vectors.FromHeading(heading) * Radius + Vectors.Up * (0.2f + course * 0.36f);
            mesh.Paint(i % 3 == 0 ? Palette.Sand * 0.85f : Palette.Sand)
                .Push(at, new(0f, heading, 0f))
                .Ellipsoid(default, new(0.55f, 0.2f, 0.3f), 7)
                .Pop();
        }
        return mesh.Build();
    }
}
