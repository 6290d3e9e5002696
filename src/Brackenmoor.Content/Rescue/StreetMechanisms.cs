/*
 * Builds roadside props that can be knocked over, and barriers with moving arms. Cone and Bin go
 * through LooseProp, which adds no Body itself but leaves an AddRigidbody with the weight to use.
 * Barrier and LevelCrossing both get their posts from AddArm, which returns the arm and the lamp
 * separately, and they hand these to the component that works them.
 */
namespace Brackenmoor.Content.Rescue;

/// <summary>Things by the road that move. Those that span a road stand on its centre line, with the traffic along z.</summary>
public static class StreetMechanisms
{
    /// <summary>
    /// Height of the arm on its post, a little below the top of the housing at 1.2.
    /// </summary>
    private const float PivotHeight = 1.1f;

    /// <summary>
    /// The head at the top is centred at 2.35 and -0.1, the same point at which AddArm puts the
    /// lamp.
    /// </summary>
    private static readonly Mesh Post = new MeshBuilder()
        .Paint(Coat.Gloss(Palette.SafetyYellow))
        .BevelBox(new(0, 0.6f, 0), new(0.45f, 1.2f, 0.45f), 0.05f)
        .Paint(Palette.Steel)
        .Cylinder(new(0, 1.2f, -0.1f), new(0, 2.3f, -0.1f), 0.04f, 6)
        .Paint(Palette.Charcoal)
        .BevelBox(new(0, 2.35f, -0.1f), new(0.22f, 0.3f, 0.3f), 0.04f)
        .Build();

    /// <summary>
    /// The white band is a second cone about 0.006 wider than the orange one at the same height,
    /// 0.115 against 0.109 at its foot. At equal widths the two surfaces would flicker through each
    /// other.
    /// </summary>
    private static readonly Mesh ConeShape = new MeshBuilder()
        .Paint(Palette.Flame)
        .Block(default, new(0.42f, 0.04f, 0.42f))
        .Cone(new(0, 0.04f, 0), new(0, 0.7f, 0), 0.16f, 0.03f, 8)
        .Paint(Palette.White)
        .Cone(new(0, 0.3f, 0), new(0, 0.45f, 0), 0.115f, 0.085f, 8)
        .Build();

    private static readonly Mesh BinShape = new MeshBuilder()
        .Paint(Palette.Forest)
        .Taper(default, new(0.48f, 0.95f, 0.55f), new(0.58f, 0.68f))
        .Paint(Palette.Charcoal)
        .BevelBox(new(0, 1f, 0), new(0.62f, 0.1f, 0.72f), 0.03f)
        .Build();

    public static SceneObject Cone() => LooseProp("Cone", ConeShape, weight: 8f);

    public static SceneObject Bin() => LooseProp("Bin", BinShape, weight: 25f);

    /// <summary>Stands still until a vehicle, the character or the hose knocks it over.</summary>
    public static SceneObject LooseProp(string name, Mesh mesh, float weight) =>
        new SceneObject(name) { Tag = AddRigidbody.Tag, Layer = Layers.SmallScenery }
            .WithSolid(mesh)
            .With(new AddRigidbody { Weight = weight });

    /// <summary>A gate that lifts for whoever comes up to it.</summary>
    public static SceneObject Barrier(float roadWidth = 8f)
    {
        var gate = new SceneObject("Barrier");
        // The turn of -90 degrees points the arm's z across the road. For a road of 8 the post
        // stands at 4.4 and the arm ends at -3.6, just short of the far edge.
        var (arm, lamp) = AddArm(
            gate.AddChild("Post", new(roadWidth / 2f + 0.4f, 0f, 0f), new(0f, -90f, 0f)),
            roadWidth
        );
        // The trigger reaches 18 metres up and down the road from the gate, so traffic from either
        // side enters it well before the arm.
        return gate.With(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vectors.Up * 2f,
                Size = new(roadWidth, 4f, 36f),
            },
            new SoundSource { Clip = RescueSounds.Motor, Range = 40f },
            new PassageBarrier { Barriere = arm, LightFlare = lamp }
        );
    }

    /// <summary>Half barriers on both sides of a track that runs along x.</summary>
    public static SceneObject LevelCrossing(float roadWidth = 10f)
    {
        var crossing = new SceneObject("Level Crossing");
        // A road of 10 gives a reach of 5.6, which is both the post's distance from the centre
        // line and the arm's length. Each arm therefore ends at the centre line and closes one
        // half of the road, on its own side of the track.
        var (reach, setBack) = (roadWidth / 2f + 0.6f, 6f);
        var south = AddArm(crossing.AddChild("Post", new(reach, 0f, -setBack), new(0f, -90f, 0f)), reach);
        var north = AddArm(crossing.AddChild("Post", new(-reach, 0f, setBack), new(0f, 90f, 0f)), reach);
        // The arms and lamps are listed in the same order, so one index means the same post in
        // both.
        return crossing.With(
            new PassageNiveau
            {
                Barrieres = [south.Arm, north.Arm],
                LightFlares = [south.Lamp, north.Lamp],
                audioBarriere = crossing.Add(
                    new SoundSource
                    {
                        Clip = RescueSounds.CrossingBell,
                        Loop = true,
                        Range = 120f,
                        FullVolumeRange = 25f,
                    }
                ),
            }
        );
    }

    private static (SceneObject Arm, SceneObject Lamp) AddArm(SceneObject post, float length)
    {
        // Rounds up, so that no stripe is longer than 0.7. An arm of 8 gets 12 stripes of 0.67,
        // which alternate from red at the pivot to white at the tip.
        var (shape, stripes) = (new MeshBuilder(), Maths.CeilingToInt(length / 0.7f));
        for (var i = 0; i < stripes; i++)
            shape
                .Paint(i % 2 == 0 ? Palette.EngineRed : Palette.White)
                .Box(new(0f, 0f, (i + 0.5f) * length / stripes), new(0.07f, 0.16f, length / stripes));
        post.AddLook(Post);
        var lamp = post.AddChild("Lamp", new(0f, 2.35f, -0.1f))
            .Hidden()
            .With(new LensFlare { Tint = Palette.EngineRed });
        // The arm is an object of its own whose mesh starts at z = 0, so turning it swings it
        // about the post. The offset of 0.28 holds it clear of the housing, whose side is at
        // 0.225.
        return (post.AddLook(shape.Build(), new(0.28f, PivotHeight, 0f)), lamp);
    }
}
