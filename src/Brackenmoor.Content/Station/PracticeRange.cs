/*
 * Builds the shooting room: doors, counter, painted street, furniture, firing point and the series
 * of targets. AddTo places the fixed props, then makes the firing point, whose marker AddSeries
 * needs. AddSeries creates the ShootingTraining component that runs the range, and AddTarget hangs
 * each target under it and enters it in its list. The firing point and the targets lie on opposite
 * sides of the counter along x, so props modelled to face +z are turned by 90 degrees.
 */
namespace Brackenmoor.Content.Station;

using static Brackenmoor.Content.Station.StationShell;

/// <summary>The room in which the water gun is practised, on pop-up flames before a painted street.</summary>
internal static class PracticeRange
{
    /// <summary>
    /// The counter, the pane above it and the firing point are all placed from this, but the
    /// targets have fixed positions and would not move with it.
    /// </summary>
    private const float CounterX = -18.5f;
    /// <summary>
    /// Sizes both the white disc and the box that shots hit, so the two stay matched.
    /// </summary>
    private const float TargetRadius = 0.48f;
    private const float LeafWidth = 1.15f;

    // A hit target rings under the shots and the buzzer.
    private const float ClangVolume = 0.7f;

    internal static readonly SoundClip Buzzer = SoundClip.Once(
        0.5f,
        s => s.Tone(660, Waveform.Square).LowPass(1800).Fade(0.01f, 0.1f),
        peak: 0.08f
    );
    /// <summary>
    /// Three pitches of one bell, so that hits need not sound alike. AddSeries also uses the first
    /// as the metal source's starting clip, so the array must not be empty.
    /// </summary>
    internal static readonly SoundClip[] Clangs =
    [
        .. new[] { 620f, 740f, 880f }.Select(hertz => SoundClip.Once(0.5f, s => s.Bell(hertz, 0.5f))),
    ];

    /// <summary>
    /// Modelled 10 long in x; the turn in AddTo lays it across the room along z. Bulk and the drawn
    /// shape are separate numbers and must be kept in step by hand.
    /// </summary>
    private static readonly Prop Counter = new("Counter", DrawCounter) { Bulk = new(10, 1, 0.6f), CastsShadow = false };
    private static readonly Prop Street = new("Painted Street", DrawStreet) { CastsShadow = false };

    private static readonly Prop Standpipe = new(
        "Standpipe",
        mesh =>
            mesh.Paint(Coat.Gloss(Palette.EngineRed))
                .Cylinder(new(0, 0, 0.12f), new(0, 4.6f, 0.12f), 0.07f, 8)
                .At(new(0, 1.25f, 0.28f), new(90, 0, 0), wheel => wheel.Torus(default, 0.15f, 0.025f, 10))
                .Paint(StationFittings.Brass)
                .Cylinder(new(0, 0.8f, 0.1f), new(0, 0.8f, 0.32f), 0.08f, 8)
                .Cylinder(new(0, 1.25f, 0.1f), new(0, 1.25f, 0.3f), 0.04f, 6)
                .At(new(1, 2, 0), StationFittings.HoseReel)
    );

    /// <summary>
    /// The hinge is at the origin and the leaf reaches towards +x, from 0.01 to 1.14, so turning
    /// the object swings the door. The window's glowing disc is slightly thicker than its chrome
    /// rim, which lets it show on both faces.
    /// </summary>
    private static readonly Prop Leaf = new(
        "Door Leaf",
        mesh =>
            mesh.Paint(Coat.Gloss(Palette.EngineRed))
                .Box(new(LeafWidth / 2, 1.32f, 0), new(LeafWidth - 0.02f, 2.6f, 0.06f))
                .Paint(Coat.Chrome)
                .Box(new(LeafWidth / 2, 0.22f, 0), new(1, 0.3f, 0.07f))
                .Box(new(1, 1.15f, 0), new(0.12f, 0.4f, 0.08f))
                .Cylinder(new(LeafWidth / 2, 1.8f, -0.04f), new(LeafWidth / 2, 1.8f, 0.04f), 0.28f, 16)
                .Paint(Palette.Haze, Finish.Glow)
                .Cylinder(new(LeafWidth / 2, 1.8f, -0.045f), new(LeafWidth / 2, 1.8f, 0.045f), 0.23f, 16)
    );

    /// <summary>
    /// The rings are stacked discs, each smaller and 0.01 thicker than the one before, so that
    /// every colour shows without flicker. The flame lies behind them and rises to 0.92, well above
    /// the disc. The push turns the whole to face along x and needs its closing pop.
    /// </summary>
    private static readonly Prop Bullseye = new(
        "Bullseye",
        mesh =>
            mesh.Push(default, new(0, 90, 0))
                .Paint(Palette.Flame, Finish.Glow)
                .ExtrudeZ(
                    Outlines.Of(
                        -0.42f,
                        0,
                        -0.52f,
                        0.3f,
                        -0.4f,
                        0.68f,
                        -0.24f,
                        0.5f,
                        0.04f,
                        0.92f,
                        0.2f,
                        0.54f,
                        0.38f,
                        0.7f,
                        0.52f,
                        0.28f,
                        0.42f,
                        0
                    ),
                    -0.02f,
                    0
                )
                .Paint(Palette.White)
                .Cylinder(default, new(0, 0, 0.02f), TargetRadius, 18)
                .Paint(Palette.EngineRed)
                .Cylinder(default, new(0, 0, 0.03f), 0.37f, 18)
                .Paint(Palette.White)
                .Cylinder(default, new(0, 0, 0.04f), 0.25f, 18)
                .Paint(Palette.EngineRed)
                .Cylinder(default, new(0, 0, 0.05f), 0.13f, 12)
                .Pop()
    );

    /// <summary>Returns the standpipe, which supplies the station's hose.</summary>
    public static SceneObject AddTo(SceneObject root)
    {
        AddDoors(root.AddChild("Range Doors", new(West - 0.2f, 0, RangeMiddle), new(0, 90, 0)));
        root.AddChild(Counter.Create(new(CounterX, 0, RangeMiddle), 90));
        root.AddChild(Street.Create(new(RangeEnd + 0.1f, 0, RangeMiddle), 90));
        root.AddChild(StationProps.Bench.Create(new(-15, 0, 0.4f)));
        root.AddChild(StationProps.Lockers.Create(new(West - 0.73f, 0, 1.7f), -90));
        // Must come before AddSeries, which is handed the marker found under this point. The
        // lookup relies on AddPoint having made a child of that name.
        var firingPoint = StationInterior.AddPoint(
            root,
            new(CounterX + 1.3f, 0, RangeMiddle),
            new InteractionTargetShooting(),
            reach: 2.2f
        );
        AddSeries(root.AddChild("Range"), firingPoint.Find(StationInterior.MarkerName)!);
        return root.AddChild(Standpipe.Create(new(-15, 0, 10), 180));
    }

    private static void AddDoors(SceneObject doors)
    {
        var left = doors.AddChild(Leaf.Create(new(-LeafWidth, 0, 0)));
        // The same leaf turned by 180 degrees, so it reaches back from its own hinge and meets the
        // left one at the centre with a gap of 0.02.
        var right = doors.AddChild(Leaf.Create(new(LeafWidth, 0, 0), 180));
        // The trigger is wider than the 2.3 doorway and 5 deep along the way through, so it
        // reaches out on both sides. In AllDoors the first angle is the one the leaf is created
        // at, and the other two lie 95 degrees to either side: 95 and -95 for the left, 85 and 275
        // for the right, in mirrored order so that both leaves swing the same way.
        doors.With(
            new SoundSource { Volume = 0.35f },
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vectors.Up,
                Size = new(2.6f, 2, 5),
            },
            new DoorsAutomatic
            {
                AllDoors = [new(left, 0, 95, -95), new(right, 180, 85, 275)],
                doorOpen = RoadSounds.DoorOpen,
                doorClose = RoadSounds.DoorShut,
            }
        );
    }

    private static void AddSeries(SceneObject room, SceneObject firingPointMarker)
    {
        var range = room.Add(
            new ShootingTraining
            {
                HideObj = room.AddChild("Pane", new(CounterX, 2.2f, RangeMiddle), new(0, 90, 0)).With(Pane()),
                FiringPointMarker = firingPointMarker,
                AudioStart = room.AddSound(Buzzer, 0.4f),
                AudioEnd = room.AddSound(Buzzer, 0.4f),
                AudioMetal = room.AddSound(Clangs[0], ClangVolume),
                MetalImpact = Clangs,
            }
        );
        // Set only now because the display is built from the finished component.
        range.Display = RangeHud.AddTo(range);
        // Low targets stand in front and tall ones behind, 1.2 to 1.35 high against 2.3 to 3.3, so
        // the back rows show over the front. Positions are the stands' feet. Pass slide or swing,
        // or neither for a target that stays still.
        AddTarget(range, new(-23, 0, 1.8f), 1.35f);
        AddTarget(range, new(-23, 0, 8.2f), 1.35f);
        AddTarget(range, new(-24, 0, RangeMiddle), 1.2f, slide: 1.3f);
        AddTarget(range, new(-25.5f, 0, 2.6f), 2.3f, swing: 16f);
        AddTarget(range, new(-25.5f, 0, 7.4f), 2.3f, swing: 16f);
        AddTarget(range, new(-26.4f, 0, RangeMiddle), 3f, slide: 1.1f);
        AddTarget(range, new(-25.6f, 0, 0.9f), 3.3f);
        AddTarget(range, new(-25.6f, 0, 9.1f), 3.3f);
    }

    /// <summary>
    /// Centred at a height of 2.2, it spans from 1.0 to 3.4, just above the counter's top at 0.94.
    /// </summary>
    private static MeshRenderer Pane() =>
        new()
        {
            Mesh = new MeshBuilder().Paint(Palette.Haze.WithAlpha(0.18f)).Panel(default, 10, 2.4f).Build(),
            Material = Material.Transparent,
            CastsShadow = false,
        };

    /// <summary>
    /// Builds a fixed stand with a movable arm on it, and registers the target with the range. Only
    /// the arm is handed over as the moving part.
    /// </summary>
    private static void AddTarget(
        ShootingTraining range,
        Vector3 foot,
        float height,
        float slide = 0f,
        float swing = 0f
    )
    {
        var stand = range.Owner.AddChild("Target", foot);
        // The base grows by slide at both ends, so it looks like a rail under the whole travel:
        // 3.1 long for a slide of 1.3.
        stand.AddLook(
            new MeshBuilder().Paint(Palette.Charcoal).Block(default, new(0.4f, 0.16f, 0.5f + 2 * slide)).Build()
        );
        // The tag, the collider and the bullseye all belong to the arm, so they move together. Its
        // origin is at its foot, sunk 0.02 into the base, which makes that the pivot.
        var arm = stand.AddChild("Arm", Vectors.Up * 0.14f).Tagged(ShootManager.RangeTargetTag);
        arm.AddLook(new MeshBuilder().Paint(Palette.Steel).Block(new(-0.05f, 0, 0), new(0.05f, height, 0.07f)).Build());
        arm.AddChild(Bullseye.Create(Vectors.Up * height));
        // Reaches from the disc's lower edge to 0.2 above its upper edge, so the lower part of the
        // flame counts too: for a height of 1.35, from 0.87 to 2.03.
        arm.Add(
            new BoxCollider
            {
                Centre = Vectors.Up * (height + 0.1f),
                Size = new(0.1f, 2 * TargetRadius + 0.2f, 2 * TargetRadius),
            }
        );
        // One pair of numbers serves both kinds of movement, so a target must not have both slide
        // and swing, or their sum would suit neither. A slide of 1.3 gives 1.3 and 1.04; a swing
        // of 16 gives 16 and 12.8.
        range.AllTargets.Add(
            stand.Add(
                new ShootingTrainingTarget
                {
                    MyManager = range,
                    Target = arm,
                    IsMoving = slide > 0f,
                    IsRotate = swing > 0f,
                    XMoving = slide + swing,
                    XSpeed = 0.8f * (slide + swing),
                }
            )
        );
    }

    /// <summary>
    /// Surfaces step forward by 0.01, from the front at 0.225 to the yellow band and then the
    /// stripes, so they don't flicker. Twenty stripes at 0.5 run from -4.75 to 4.75 and fill the
    /// width.
    /// </summary>
    private static void DrawCounter(MeshBuilder mesh) =>
        mesh.Paint(StationWall.Green)
            .Block(default, new(10, 0.86f, 0.45f))
            .Paint(Palette.Wood)
            .BevelBox(new(0, 0.9f, 0), new(10, 0.08f, 0.65f), 0.02f)
            .Paint(Palette.SafetyYellow)
            .Panel(new(0, 0.2f, 0.235f), 10, 0.3f)
            .Box(new(0, 4.3f, 0), new(10, 0.6f, 0.2f))
            .Paint(Palette.Charcoal)
            .Repeat(20, new(0.5f, 0, 0), stripe => stripe.Panel(new(-4.75f, 0.2f, 0.245f), 0.25f, 0.3f))
            .Text("WATER GUN ONLY", new(0, 4.28f, 0.11f), 0.26f);

    private static void DrawStreet(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Navy).Panel(new(0, 2.3f, 0), 10, 4.6f);
        Colour[] fronts = [Palette.PaleBlue, Palette.Butter, Palette.Teal, Palette.Plaster, Palette.PaleBlue];
        foreach (var (index, colour) in fronts.Index())
        {
            // Multiplies, takes the remainder and then scales, from left to right: indices 0 to 4
            // give 0, 3, 2, 1, 0 steps, so eaves of 2.8, 3.46, 3.24, 3.02 and 2.8. The roofs look
            // irregular but stay the same on each build, and the highest ridge, 4.26, stays below
            // the backdrop's top at 4.6.
            var eaves = 2.8f + index * 3 % 4 * 0.22f;
            // Houses are 1.9 wide at a spacing of 2, which leaves dark gaps between them and keeps
            // the row within the 10 wide backdrop.
            mesh.At(
                new(2 * index - 4, 0, 0),
                house =>
                    house
                        .Paint(colour)
                        .ExtrudeZ(
                            Outlines.Of(-0.95f, 0, -0.95f, eaves, 0, eaves + 0.8f, 0.95f, eaves, 0.95f, 0),
                            0,
                            0.1f
                        )
                        .Opening(new(0.4f, 0, 0.1f), new(0.45f, 1.1f), Palette.DarkWood, Palette.White)
                        .Opening(new(-0.42f, 0.55f, 0.1f), new(0.4f, 0.55f), Palette.Glass, Palette.White)
                        .Mirrored(side =>
                            side.Opening(new(0.42f, 1.75f, 0.1f), new(0.4f, 0.6f), Palette.Glass, Palette.White)
                        )
            );
        }
    }
}
