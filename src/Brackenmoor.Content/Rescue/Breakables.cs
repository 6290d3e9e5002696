/*
 * Builds obstacles that the player clears with a matching tool, and a glass door that breaks on
 * contact. Door, Wall, Rubble and ChainedGate each pass a size, a drawing function, a chip colour
 * and sounds to Create, which draws three standing stages and a wreck and connects them to a
 * DestructableObject. AddMarker makes the tool's badge with a bar, or with a dial from AddDial.
 * Glass takes a path of its own, with a trigger in place of hitpoints. Stage numbers link the
 * drawings to Create: 0 to 2 stand, and 3 is the wreck.
 */
namespace Brackenmoor.Content.Rescue;

/// <summary>
/// Things in the way, one for each hand tool. Each stands on the origin across the x axis, and gives way to three
/// blows of its own tool.
/// </summary>
public static class Breakables
{
    private const float Hitpoints = 100f;
    private const int Stages = 3;
    /// <summary>
    /// Standing stages are 0, 1 and 2, so their count is also the number of the stage after them. A
    /// change to Stages alters the wreck's number too, and the drawings' thresholds are tuned for
    /// three.
    /// </summary>
    private const int Wrecked = Stages;
    private const float BarLength = 0.7f;
    private const float DialRadius = 0.25f;
    private const float DialWidth = 0.045f;
    /// <summary>
    /// Gives 49 arcs, from step 0 to step 48, with 7.5 degrees to a step. They are built when the
    /// first dial is made, and since dials share the meshes, a change to one mesh would show on
    /// other dials.
    /// </summary>
    private const int DialSteps = 48;

    // Shared by every dial: the arc of each step, from nothing to the whole ring.
    private static readonly Lazy<Mesh[]> DialArcs = new(() => [.. Enumerable.Range(0, DialSteps + 1).Select(DialArc)]);

    /// <summary>Draws the thing at a stage of damage: 0 is whole, and <see cref="Wrecked"/> is what is left lying.</summary>
    private delegate void Drawing(MeshBuilder mesh, Vector2 size, int stage, Rng random);

    /// <summary>
    /// The depth of 0.2 is never passed to DrawDoor, which sees only width and height. It sets the
    /// collider, the spread of the chips and how far the marker stands off.
    /// </summary>
    public static SceneObject Door(float width = 1.6f, float height = 2.4f) =>
        Create(Config.WeaponEnum.FireAxe, new(width, height, 0.2f), DrawDoor, Palette.Wood, RescueSounds.Splinters);

    /// <summary>A wall, whose work is shown on a dial round the tool's badge: a bar across it would read as a brick.</summary>
    public static SceneObject Wall(float width = 2.4f, float height = 2.4f) =>
        Create(
            Config.WeaponEnum.Sledgehammer,
            new(width, height, 0.4f),
            DrawWall,
            Palette.Brick,
            RescueSounds.Crumbles,
            isRadialFill: true
        );

    /// <summary>A heap of rubble, whose work is shown on a dial round the tool's badge, as a wall's is.</summary>
    public static SceneObject Rubble(float width = 2.6f, float height = 2f) =>
        Create(
            Config.WeaponEnum.Shovel,
            new(width, height, 1.4f),
            DrawRubble,
            Palette.Earth,
            RescueSounds.Digs,
            isRadialFill: true
        );

    public static SceneObject ChainedGate(float width = 2.4f, float height = 2.3f) =>
        Create(Config.WeaponEnum.BoltCutter, new(width, height, 0.2f), DrawGate, Palette.Steel, RescueSounds.Snips);

    /// <summary>A glazed door that shatters when the player goes through it, and leaves its frame standing.</summary>
    public static SceneObject Glass(float width = 2f, float height = 2.4f)
    {
        // The pane is 0.04 thick and its glints 0.05, so they stand 0.005 proud of both faces and
        // do not flicker against the glass. The trigger is deeper, at 0.3, and being a trigger it
        // does not block the player.
        var (size, tint) = (new Vector3(width, height, 0.04f), Colour.Hex(0xA8DDF0, 0.4f));
        var centre = Vectors.Up * height / 2f;
        var glass = new SceneObject("Glass");
        // The frame is a child with its own mesh while the pane is drawn on the root, so the frame
        // can outlast the pane.
        var frame = glass.AddLook(DoorFrame(width, height));
        return glass.With(
            new MeshRenderer
            {
                Mesh = new MeshBuilder()
                    .Paint(tint, Finish.Paint)
                    .Box(centre, size)
                    .Paint(Colour.White.WithAlpha(0.35f), Finish.Paint)
                    .At(
                        centre + new Vector3(-0.15f * width, 0.1f * height, 0f),
                        new(0f, 0f, 35f),
                        glint => glint.Box(default, new(0.08f, 0.5f * height, 0.05f))
                    )
                    .At(
                        centre + new Vector3(0.05f * width, 0.05f * height, 0f),
                        new(0f, 0f, 35f),
                        glint => glint.Box(default, new(0.03f, 0.35f * height, 0.05f))
                    )
                    .Build(),
                Material = Material.Transparent,
                CastsShadow = false,
            },
            new BoxCollider
            {
                IsTrigger = true,
                Centre = centre,
                Size = size with { Z = 0.3f },
            },
            new SoundSource { Range = 50f },
            new BreakableGlass
            {
                ShatterSoundClips = RescueSounds.Shatters,
                Replacement = Shards,
                Frame = frame,
            }
        );

        // Handed over as a function, so the shards are not built until they are asked for, and
        // each call makes a new set. Their alpha is 0.8 against the pane's 0.4, as small chips at
        // the pane's tint would hardly show.
        SceneObject Shards()
        {
            var shards = new SceneObject("Shards");
            shards
                .AddEmitter(ParticleStyles.Chips.Once(60) with { Area = size / 2f, Speed = 2f, Size = 0.35f }, centre)
                .Tint = tint.WithAlpha(0.8f);
            return shards;
        }
    }

    // Metal stiles and rails just inside the opening, with a kick plate along the floor.
    private static Mesh DoorFrame(float width, float height)
    {
        const float Bar = 0.07f;
        const float Depth = 0.08f;
        // Half a bar inward puts the stile's outer face flush with the opening: for a width of 2,
        // the centre is at 0.965 and the face at 1.
        var side = width / 2f - Bar / 2f;
        return new MeshBuilder()
            .Paint(Palette.Steel, Finish.Paint)
            .Box(new(-side, height / 2f, 0f), new(Bar, height, Depth))
            .Box(new(side, height / 2f, 0f), new(Bar, height, Depth))
            .Box(new(0f, height - Bar / 2f, 0f), new(width, Bar, Depth))
            .Box(new(0f, 0.06f, 0f), new(width, 0.12f, Depth))
            .Build();
    }

    /// <summary>
    /// Size is the whole box, standing on the floor: x and y reach the drawing, while z serves only
    /// the collider, the emitters and the marker's stand-off.
    /// </summary>
    private static SceneObject Create(
        Config.WeaponEnum tool,
        Vector3 size,
        Drawing draw,
        Colour chips,
        SoundClip[] blows,
        bool isRadialFill = false
    )
    {
        var thing = new SceneObject($"Breakable for the {tool}");
        // What belongs to the standing obstacle hangs from this child: its looks, collider,
        // receiver and marker. Handing over this one object as DisableOnDestroy therefore covers
        // them together. The chips hang from the root instead, so they do not depend on it.
        var intact = thing.AddChild("Intact");
        var centre = Vectors.Up * size.Y / 2f;
        var splinters = thing.AddEmitter(ParticleStyles.Chips with { Area = size / 3f }, centre, playing: false);
        splinters.Tint = chips;
        // The dust is a child of the hidden wreck, so it appears with the wreck and not before.
        var wreck = thing.AddLook(Stage(Wrecked)).Hidden();
        wreck.AddEmitter(ParticleStyles.Dust.Once(7) with { Area = size / 3f }, centre);
        var marker = intact.AddChild("Marker", Vectors.Up * 1.5f).Hidden();

        // Made after intact, wreck and marker, which it refers to, and before the receiver, which
        // refers back to it. MeshesRelatedHP runs from whole to most damaged, and no look in it is
        // hidden here.
        var breakable = thing.Add(
            new DestructableObject
            {
                NeededTool = tool,
                Hitpoints = Hitpoints,
                MeshesRelatedHP = [.. Enumerable.Range(0, Stages).Select(stage => intact.AddLook(Stage(stage)))],
                DisableOnDestroy = intact,
                EnableOnDestroy = wreck,
                InwUIHolder = marker,
                IngameSlider = AddMarker(marker, tool, standOff: size.Z / 2f + 0.6f, isRadialFill),
                InteractMarkerShowDistance = 7f,
                FX_TakeDamage = splinters,
                SFXPlayer = thing.Add(new SoundSource { Range = 50f }),
                SFXs_TakeDamage = blows,
            }
        );
        // The layer and the collider go on the standing part alone. The wreck is given no collider
        // here, so what is left lying does not bar the way.
        intact.Layer = Layers.Breakable;
        intact.With(
            new BoxCollider { Centre = centre, Size = size },
            new DestructableObject_Receiver { ManagerScript = breakable }
        );
        return thing;

        // A new generator with the same seed for each stage repeats the same random numbers, so
        // planks, bricks and rocks keep their shade and place from one stage to the next. This
        // holds only while a drawing takes the same count of numbers per piece at every stage.
        Mesh Stage(int stage) =>
            new MeshBuilder().At(default, mesh => draw(mesh, new(size.X, size.Y), stage, new Rng((int)tool))).Build();
    }

    /// <summary>
    /// The needed tool's symbol over a bar, or inside a dial, held a little towards the camera so that it clears the
    /// obstacle.
    /// </summary>
    private static InworldSliderQRB AddMarker(
        SceneObject marker,
        Config.WeaponEnum tool,
        float standOff,
        bool isRadialFill
    )
    {
        // Cards are seen from -z, so the face moves that way. For a wall 0.4 deep the stand-off is
        // 0.2 + 0.6 = 0.8; for rubble 1.4 deep it is 1.3.
        var face = marker.AddChild("Face", new(0f, 0.3f, -standOff));
        // The dark disc over the gold one leaves a gold edge of 6 pixels. Symbols is indexed by
        // the tool's enum number, so its order has to follow the enum's.
        var badge = Painter.Texture(
            128,
            128,
            p =>
                p.Disc(64, 64, 62, Theme.Gold)
                    .Disc(64, 64, 56, Theme.Dark)
                    .Stamp(ToolCatalogue.Symbols[(int)tool], 64, 64, 76)
        );
        face.Add(Looks.Card(badge, 0.42f, 0.42f));
        if (isRadialFill)
            return marker.Add(AddDial(face));
        // The track is 0.04 larger than the fill in both directions, which leaves a dark border of
        // 0.02 all round.
        var track = face.AddChild("Track", new(0f, -0.29f, 0f)).Add(Looks.Card(Texture.White, BarLength + 0.04f, 0.1f));
        // The pivot sits at the bar's left end, turned so that its own up points right. The fill's
        // centre is half a bar along that axis, so scaling the pivot along its y makes the bar
        // grow rightwards from a fixed left end. The small step in z keeps the fill in front of
        // the track.
        var pivot = face.AddChild("Pivot", new(-BarLength / 2f, -0.29f, -0.01f), new(0f, 0f, -90f));
        var fill = pivot.AddChild("Fill", Vectors.Up * BarLength / 2f).Add(Looks.Card(Texture.White, 0.06f, BarLength));
        (track.Tint, fill.Tint) = (Theme.Dark, Theme.Gold);
        return marker.Add(new InworldSliderQRB { FillPivot = pivot });
    }

    private static InworldSliderQRB AddDial(SceneObject face)
    {
        // The badge's disc is about 0.2 in radius on its card, and the ring starts at 0.25, so the
        // two never touch. Ring and fill each step slightly towards the viewer, so the gold lies
        // over the dark.
        var ring = face.AddChild("Dial", new(0f, 0f, -0.01f));
        var track = ring.AddChild("Track").With(Dial(DialArcs.Value[^1], Theme.Dark));
        var fill = ring.AddChild("Fill", new(0f, 0f, -0.005f)).With(Dial(DialArcs.Value[^1], Theme.Gold));
        return new InworldSliderQRB
        {
            isRadialFill = true,
            SPR_RadialFillSprite = fill.Require<MeshRenderer>(),
            ArcSteps = DialArcs.Value,
        };

        static MeshRenderer Dial(Mesh arc, Colour colour) =>
            new()
            {
                Mesh = arc,
                Material = Material.Unlit with { IsTwoSided = true },
                Tint = colour,
                CastsShadow = false,
            };
    }

    // A ring round the badge, from its top the way that the clock's hands go, as far as the step's share of the circle.
    private static Mesh DialArc(int step)
    {
        // White lets each renderer's Tint decide the colour, so the same meshes serve the dark
        // track and the gold fill. Step 0 skips the loop and gives an empty mesh.
        var mesh = new MeshBuilder().Paint(Colour.White);
        var (outer, inner) = (DialRadius + DialWidth, DialRadius);
        for (var i = 0; i < step; i++)
        {
            var (from, to) = (Rim(i), Rim(i + 1));
            mesh.Quad(from * inner, from * outer, to * outer, to * inner);
        }
        return mesh.Build();

        static Vector3 Rim(int i)
        {
            // Sine for x and cosine for y put step 0 at the top. Step 12 is a quarter turn, which
            // gives (1, 0), the right-hand side.
            var angle = i * MathF.Tau / DialSteps;
            return new(MathF.Sin(angle), MathF.Cos(angle), 0f);
        }
    }

    private static void DrawDoor(MeshBuilder mesh, Vector2 size, int stage, Rng random)
    {
        // Rounding up keeps planks no wider than 0.23 and fills the width exactly: 1.6 / 0.23
        // gives 7 planks of about 0.229.
        var planks = Maths.CeilingToInt(size.X / 0.23f);
        var width = size.X / planks;
        for (var i = 0; i < planks; i++)
        {
            var x = (i + 0.5f) * width - size.X / 2f;
            // The three numbers are drawn for every plank, even where the stage does not use them;
            // drawing them only when needed would change the shades of later planks between
            // stages.
            var (shade, lean, gap) = (
                random.Range(0.8f, 1.05f),
                random.Spread(0.6f),
                random.Range(0.25f, 0.45f) * stage
            );
            mesh.Paint(Palette.Wood.Shade(shade));
            // A wrecked plank lies on the floor, one end raised a little more for each plank so
            // that they do not share a plane. Otherwise planks nearer the middle than stage × 0.19
            // of the width are broken into a stub and a top piece. At width 1.6 the limits are
            // 0.304 and 0.608, which breaks 3 planks of 7, then 5; at stage 0 the limit is 0 and
            // none breaks.
            if (stage == Wrecked)
                mesh.Beam(
                    new(x, 0.03f + 0.01f * i, lean - 0.6f),
                    new(x + lean, 0.03f, lean + 0.6f),
                    width * 0.8f,
                    0.04f
                );
            else if (MathF.Abs(x) >= stage * size.X * 0.19f)
                mesh.Block(new(x, 0f, 0f), new(width - 0.015f, size.Y, 0.07f));
            else
                mesh.Block(new(x, 0f, 0f), new(width - 0.015f, 1.3f - gap, 0.07f))
                    .Box(new(x, size.Y - 0.2f, 0f), new(width - 0.015f, 0.4f, 0.07f));
        }
        if (stage == Wrecked)
            return;
        var half = size.X / 2f - 0.03f;
        // The second rail is raised by the height less 0.6, so the rails sit 0.3 from the bottom
        // and 0.3 from the top.
        mesh.Paint(Palette.DarkWood)
            .Repeat(2, Vectors.Up * (size.Y - 0.6f), rail => rail.Box(new(0f, 0.3f, 0f), new(size.X, 0.18f, 0.13f)));
        // The brace is drawn on the whole door only, so its loss marks the first stage of damage.
        if (stage == 0)
            mesh.Beam(new(-half, 0.4f, 0f), new(half, size.Y - 0.4f, 0f), 0.12f);
        mesh.Paint(Coat.Chrome).Cylinder(new(half - 0.1f, 1.1f, -0.11f), new(half - 0.1f, 1.1f, 0.11f), 0.04f);
    }

    private static void DrawWall(MeshBuilder mesh, Vector2 size, int stage, Rng random)
    {
        // Counts round up and the brick is then sized to fit: a wall of 2.4 by 2.4 gets 5 columns
        // and 8 rows of bricks 0.48 by 0.3.
        var (columns, rows) = (Maths.CeilingToInt(size.X / 0.55f), Maths.CeilingToInt(size.Y / 0.3f));
        var brick = new Vector3(size.X / columns, size.Y / rows, 0.35f);
        for (var i = 0; i < columns * rows; i++)
        {
            var row = i / columns;
            // Even rows are shifted 0.15 of a brick left of centre and odd rows 0.15 right, so the
            // joints are staggered and the ends stick out equally on both sides.
            var centre = new Vector3(
                (i % columns + 0.35f + row % 2 * 0.3f) * brick.X - size.X / 2f,
                (row + 0.5f) * brick.Y,
                random.Spread(0.02f)
            );
            var fallen = new Vector3(centre.X, 0.04f, random.Spread(1.1f));
            // Bricks whose centres lie within stage × 0.45 of a point 1.5 up the middle are
            // knocked out, so the hole grows from 0.45 to 0.9; at the wrecked stage none stands.
            // Of the bricks knocked out, only the even-numbered ones are drawn on the floor, at
            // 0.6 of their size.
            var stands = stage < Wrecked && centre.DistanceTo(new(0f, 1.5f, 0f)) >= stage * 0.45f;
            mesh.Paint(Palette.Brick.Shade(random.Range(0.78f, 1.08f)));
            if (stands)
                mesh.Box(centre, brick * 0.97f);
            else if (i % 2 == 0)
                mesh.At(fallen, new(15f, i * 47f, 0f), piece => piece.Box(default, brick * 0.6f));
        }
    }

    private static void DrawRubble(MeshBuilder mesh, Vector2 size, int stage, Rng random)
    {
        // For a height of 2 the heap stands at 2, 1.56 and 1.12, and the wreck at 0.12. The
        // ellipsoid is centred on the floor, so its lower half is buried.
        var height = size.Y * (stage == Wrecked ? 0.06f : 1f - 0.22f * stage);
        mesh.Flat().Paint(Palette.Earth).Ellipsoid(default, new(size.X * 0.6f, height, 0.95f), 9);
        for (var i = 0; i < 14; i++)
        {
            // The absolute y folds points from the lower half of the sphere up above the floor.
            // The scales are a little smaller than the heap's own, so stones sit partly sunk in
            // its surface, and they drop with it as height falls.
            var on = random.OnSphere();
            mesh.Paint((i % 3 == 0 ? Palette.Brick : Palette.Rock).Shade(random.Range(0.8f, 1.1f)))
                .Sphere(
                    new(on.X * size.X * 0.56f, MathF.Abs(on.Y) * height * 0.93f, on.Z * 0.88f),
                    random.Range(0.12f, 0.28f),
                    5
                );
        }
    }

    private static void DrawGate(MeshBuilder mesh, Vector2 size, int stage, Rng random)
    {
        // Each leaf hinges at its outer post, half the width from the middle. It sags open by 3
        // degrees a stage and swings to 100 when wrecked, and mirroring makes the other leaf.
        var leaf = size.X / 2f;
        mesh.Paint(Palette.Steel, Finish.Metal)
            .Mirrored(side =>
                side.At(
                    new(-leaf, 0f, 0f),
                    new(0f, stage == Wrecked ? -100f : -3f * stage, 0f),
                    gate =>
                        gate.Block(default, new(0.12f, size.Y + 0.1f, 0.12f))
                            .Repeat(
                                3,
                                Vectors.Up * (size.Y - 0.3f) / 2f,
                                rail => rail.Box(new(leaf / 2f, 0.15f, 0f), new(leaf - 0.03f, 0.06f, 0.06f))
                            )
                            .Repeat(
                                7,
                                Vectors.Right * (leaf - 0.04f) / 7f,
                                bar => bar.Block(new((leaf - 0.04f) / 7f, 0.15f, 0f), new(0.03f, size.Y - 0.2f, 0.03f))
                            )
                )
            );
        // One link goes with each stage: 3, 2, 1, then none. The yellow lock below stays for as
        // long as a link is left.
        mesh.Paint(Palette.Charcoal, Finish.Metal)
            .Repeat(
                Stages - stage,
                Vectors.Up * 0.16f,
                chain => chain.Torus(new(0f, 1.05f + random.Spread(0.02f), 0f), 0.16f, 0.025f, 8)
            );
        if (stage < Wrecked)
            mesh.Paint(Palette.SafetyYellow, Finish.Metal)
                .BevelBox(new(0f, 0.95f, 0f), new(0.16f, 0.16f, 0.38f), 0.02f);
    }
}
