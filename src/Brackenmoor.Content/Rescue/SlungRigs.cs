/*
 * Builds the gadgets that swing from the helicopter on a jointed cable, and the loads that the
 * magnet lifts. Magnet, WaterBall and Bucket each give Rig a shape and a callback. Rig makes the
 * hook, the links and the gadget from the top down, each jointed to the body before it, and then
 * lets the callback add the gadget's own component. That component receives the hook as firstJoin,
 * which is the end of the chain that has to follow the helicopter.
 */
namespace Brackenmoor.Content.Rescue;

/// <summary>The gadgets that hang under the helicopter. A mission adds a rig anywhere; it finds the helicopter itself.</summary>
public static class SlungRigs
{
    /// <summary>From the helicopter's hook to the top of the gadget, in metres.</summary>
    public const float CableLength = LinkCount * LinkLength;

    /// <summary>
    /// Three links of 2.2 make a cable of 6.6 metres. Rig and the public CableLength both work from
    /// these two numbers, so they stay in step.
    /// </summary>
    private const int LinkCount = 3;
    private const float LinkLength = 2.2f;

    /// <summary>
    /// Centred on its origin along z, so its ends are at -1.1 and 1.1; the joint's anchor in Rig
    /// relies on this.
    /// </summary>
    private static readonly Mesh Link = new MeshBuilder()
        .Paint(Palette.Charcoal)
        .Cylinder(new(0, 0, -LinkLength / 2), new(0, 0, LinkLength / 2), 0.04f, 5)
        .Build();

    /// <summary>
    /// The origin is where the chains meet, at the top, since the gadget hangs from there;
    /// everything else lies below it.
    /// </summary>
    private static readonly Mesh MagnetShape = new MeshBuilder()
        .Paint(Palette.Charcoal)
        .Around(3, Vectors.Up, chain => chain.Beam(default, new(0.6f, -0.6f, 0f), 0.05f))
        .Paint(Coat.Gloss(Palette.SafetyYellow))
        .Cone(new(0, -0.55f, 0), new(0, -0.85f, 0), 0.7f, 0.95f, 14)
        .Paint(Coat.Chrome)
        .Cylinder(new(0, -0.85f, 0), new(0, -1.05f, 0), 0.95f, 14)
        .Build();

    /// <summary>
    /// Like the magnet, it hangs from its origin. The water's surface at -0.74 lies just above the
    /// rim, and the bottom is at -1.9, where AddOutlet puts the outlet.
    /// </summary>
    private static readonly Mesh BucketShape = new MeshBuilder()
        .Paint(Palette.Charcoal)
        .Around(6, Vectors.Up, rope => rope.Beam(default, new(0.8f, -0.75f, 0f), 0.03f))
        .Torus(new(0, -0.75f, 0), 0.82f, 0.05f)
        .Paint(Coat.Gloss(Palette.Flame))
        .Tube(
            [new(0, -0.75f, 0), new(0, -1.3f, 0), new(0, -1.75f, 0), new(0, -1.9f, 0)],
            [0.8f, 0.85f, 0.55f, 0.2f],
            12
        )
        .Paint(Coat.Gloss(Palette.Shallows))
        .Disc(new(0, -0.74f, 0), 0.78f)
        .Build();

    public static SceneObject Magnet() =>
        Rig(
            "Magnet",
            MagnetShape,
            (magnet, top) =>
            {
                // This is the magnet's reach and not its solid shape: a trigger that nothing bumps
                // into. Centred 1 below the joint with a radius of 4, it extends to 5 below, about
                // 3.95 beneath the plate.
                magnet.Add(
                    new SphereCollider
                    {
                        IsTrigger = true,
                        Centre = Vectors.Down,
                        Radius = 4f,
                    }
                );
                magnet.With(new SoundSource { Clip = RescueSounds.MagnetClunk }, new Aimant { firstJoin = top });
            }
        );

    /// <summary>The bucket that sprays from the rescue state's tank.</summary>
    public static SceneObject WaterBall() =>
        Rig(
            "Water Ball",
            BucketShape,
            (bucket, top) =>
                bucket.Add(
                    new WaterBall
                    {
                        firstJoin = top,
                        FX_WaterSpray = AddOutlet(bucket),
                        SFX_SprayWater = AddPourSound(bucket),
                    }
                )
        );

    /// <summary>The bucket that keeps its own water.</summary>
    public static SceneObject Bucket() =>
        Rig(
            "Bucket",
            BucketShape,
            (bucket, top) =>
                bucket.Add(
                    new Bucket
                    {
                        firstJoin = top,
                        audioGetWaterStart = bucket.Add(new SoundSource { Clip = SharedSounds.Splash }),
                        Water = bucket.Add(
                            new WaterLoad
                            {
                                WaterFall = AddOutlet(bucket),
                                audioWaterfall = AddPourSound(bucket),
                                audioGetWaterIdle = AddPourSound(bucket),
                                Button = () => Config.MyControl.goActionHeliWaterBT,
                            }
                        ),
                    }
                )
        );

    /// <summary>Makes a mesh into something that the magnet can lift.</summary>
    public static SceneObject Load(Mesh mesh)
    {
        var load = new SceneObject("Load") { Tag = CanMagnet.Tag, Layer = Layers.LooseProp }.WithSolid(mesh);
        // WithSolid has to come first, because Require looks up the load's renderer while this
        // list is being made.
        return load.With(
            new Body
            {
                Mass = 80f,
                Damping = 0.3f,
                AngularDamping = 2f,
            },
            new SoundSource { Range = 120f, FullVolumeRange = 30f },
            new CanMagnet
            {
                meshColor = load.Require<MeshRenderer>(),
                colorActive = Colour.Hex(0x8CFF9A),
                clipGround = SharedSounds.Hit,
                clipWater = SharedSounds.Splash,
            }
        );
    }

    private static CollidingEmitter AddOutlet(SceneObject bucket) =>
        WaterJets.Dropped(bucket.AddChild("Outlet", Vectors.Down * 1.9f));

    /// <summary>
    /// Each call adds a source of its own. Bucket calls it twice, so its falling water and its
    /// filling can start and stop apart from one another.
    /// </summary>
    private static SoundSource AddPourSound(SceneObject bucket) =>
        bucket.Add(new SoundSource { Clip = RescueSounds.Pour, Loop = true });

    // The cable begins stretched out sideways and a little upwards: the helicopter is usually standing on the ground.
    private static SceneObject Rig(string name, Mesh shape, Action<SceneObject, SceneObject> equip)
    {
        var rig = new SceneObject(name) { Layer = Layers.GadgetReach };
        var top = rig.AddChild("Hook", Vectors.Up * 0.5f);
        // Kinematic, so the weight of the cable can't drag the hook down; it moves only when code
        // moves it.
        var above = top.Add(new Body { IsKinematic = true });
        // Each link goes about 2.15 across and 0.47 up. After three, the gadget's joint is 0.5 +
        // 1.42 = 1.92 above the rig's foot, which keeps the bottom of the bucket, 1.9 lower, just
        // off level ground. A flatter slope would start it in the ground.
        var step = new Vector3(1f, 0.22f, 0f).Normalised() * LinkLength;
        for (var i = 0; i < LinkCount; i++)
        {
            // The half puts the centres at 1.1, 3.3 and 5.5 metres along the cable, so that the
            // links meet end to end.
            var link = rig.AddChild("Cable", top.LocalPosition + step * (i + 0.5f))
                .With(new MeshRenderer { Mesh = Link });
            link.Forward = step;
            link.Add(new SphereCollider { Radius = 0.1f });
            // The inertia is set by hand. A solid ball of this mass and radius 0.1 would have only
            // 0.024, whereas a rod 2.2 long has about 2.4, so 3 makes the link turn like something
            // of its real length.
            var body = link.Add(
                new Body
                {
                    Mass = 6f,
                    Damping = 0.2f,
                    AngularDamping = 4f,
                    Inertia = new(3f),
                }
            );
            // Joins the link's upper end to the body above, which is the hook for the first link
            // and the previous link after that.
            link.Add(new BallJoint { Connected = above, Anchor = new(0f, 0f, -LinkLength / 2f) });
            above = body;
        }

        var gadget = rig.AddChild(name, top.LocalPosition + step * LinkCount).WithSolid(shape);
        gadget.With(
            new Body
            {
                Mass = 30f,
                Damping = 0.12f,
                AngularDamping = 4f,
            },
            new BallJoint { Connected = above }
        );
        // Comes last, so that the callback finds a gadget that already has its solid shape, its
        // body and its joint.
        equip(gadget, top);
        return rig;
    }
}
