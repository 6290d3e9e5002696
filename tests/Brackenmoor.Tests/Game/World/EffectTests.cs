/*
 * Tests small visual and sensing components one at a time in a bare engine, without the game
 * world. A test builds scene objects in code, adds the component, advances the engine by seconds
 * or frames, and reads back tints, poses, sprites or reported events. Components act when the
 * engine runs them, so most expectations hold only after the stated time, and the order of the
 * steps in a test matters.
 */
namespace Brackenmoor.Tests.Game.World;

public sealed class EffectTests : EngineTest
{
    [Fact]
    public void A_warning_blinks_until_it_is_called_off()
    {
        var lamp = Spawn(new MeshRenderer { Mesh = Mesh.Quad });
        var blinker = lamp.Owner.Add(new Clignote { colorWarn = Colour.Black });

        // The times add up to 0.9, 1.1, 1.5 and 1.7 s, so the warning colour must end between 0.9
        // and 1.1 s and return between 1.5 and 1.7 s.
        foreach (
            var (seconds, colour) in new[]
            {
                (0.9f, Colour.Black),
                (0.2f, Colour.White),
                (0.4f, Colour.White),
                (0.2f, Colour.Black),
            }
        )
        {
            RunSeconds(seconds);
            Assert.Equal(colour, lamp.Tint);
        }
        blinker.setWarning(false);
        RunSeconds(1.6f);
        Assert.Equal(Colour.White, lamp.Tint);
    }

    [Fact]
    public void A_mesh_told_to_blink_before_its_start_does_blink()
    {
        var lamp = Spawn(new MeshRenderer { Mesh = Mesh.Quad });
        // The request comes before the engine has run a frame, so the component's own start must
        // not reset it.
        lamp.Owner.Add(new ClignoteMesh()).startClignote(true);

        RunSeconds(0.5f);
        Assert.True(lamp.Enabled);
        RunSeconds(0.8f);
        Assert.False(lamp.Enabled);
    }

    [Fact]
    public void A_beacon_waits_for_the_intro_and_keeps_its_rings_in_the_column()
    {
        var tree = new SceneObject("Beacon").With(new Beacon { minY = 0f, maxY = 100f });
        var ring = tree.AddChild("Ring", new(0f, 50f, 0f)).With(new BeaconRing());
        Stage.Spawn(tree);

        RunSeconds(1.9f);
        Assert.False(tree.IsActive);
        RunSeconds(1.2f);
        Assert.True(tree.IsActive);
        // The ring began at 50, so an upper limit of 45 also proves that it has moved while
        // staying above the column's foot.
        Assert.InRange(ring.LocalPosition.Y, 0f, 45f);
    }

    [Fact]
    public void A_marker_thins_out_near_the_camera_each_look_from_its_own_opacity()
    {
        var camera = Config.MyCameraTransform = Stage.Spawn(new SceneObject("Camera"));
        var wall = new MeshRenderer { Mesh = Mesh.Quad, Tint = Colour.White };
        var hoop = new MeshRenderer { Mesh = Mesh.Quad, Tint = Colour.White.WithAlpha(0.4f) };
        var marker = new SceneObject("Marker").With(wall);
        marker.AddChild("Hoop").Add(hoop);
        marker.Add(new FadesWhenNear(wall, hoop) { FaintMetres = 10f, FullMetres = 30f });
        Stage.Spawn(marker);

        // Near and far alternate to show that the fade is taken from the stored opacity and does
        // not pile up: the hoop goes 0.4, 0.06, 0.4, 0.06.
        foreach (var (metres, share) in new[] { (100f, 1f), (5f, 0.15f), (50f, 1f), (0f, 0.15f) })
        {
            // The camera is 20 m up, yet at 5 m sideways the faintest share is expected. The
            // straight distance would be about 20.6 m, between the two limits, so height must not
            // count.
            camera.Position = new(metres, 20f, 0f);
            RunFrames(1);
            Assert.Equal(share, wall.Tint.A, 3);
            Assert.Equal(0.4f * share, hoop.Tint.A, 3);
        }
    }

    // A sign over the roof of a car that heads east, level or pitched and rolled as a car being rammed is, and
    // cameras on every side of it: behind it and looking along the road, level with it to the north, and low to the
    // south-west with the sign off to the side of the view.
    [Theory]
    [InlineData(0f, -20f, 5f, 0f, 90f)]
    [InlineData(35f, 0f, 2f, 15f, 180f)]
    [InlineData(-20f, -12f, 0.5f, -9f, 20f)]
    public void A_sign_turned_about_the_vertical_faces_the_camera_upright_however_its_car_leans(
        float roll,
        float east,
        float up,
        float north,
        float cameraHeading
    )
    {
        // The car leans in both roll and pitch, a third as much in pitch, and the sign inherits
        // that lean as its child until the component turns it.
        var car = new SceneObject("Car").At(new(0f, 1f, 0f), new(roll / 3f, 95f, roll));
        var sign = car.AddChild("Sign", Vectors.Up * 2.6f).With(new BillBoardY());
        Stage.Spawn(car);
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }
            .At(new(east, up, north), new(8f, cameraHeading, 0f))
            .With(new Camera());
        Stage.Spawn(camera);
        RunFrames(1);

        // The expected direction runs from the camera to the sign with the height removed. It
        // rests on where the camera stands, not on where it looks: in the last case the two differ
        // by some 30 degrees.
        var sight = (sign.Position - camera.Position) with { Y = 0f };
        AssertNear(Vectors.Up, sign.Up);
        AssertNear(sight.Normalised(), sign.Forward);
    }

    [Fact]
    public void A_safe_area_reports_the_first_collider_in_and_the_last_out()
    {
        var reports = new List<bool>();
        var area = new SafeAreaShoot { SafdeAreaShootEvent = reports.Add };
        Stage.Spawn(new SceneObject("Area").With(new BoxCollider { Size = new(10f), IsTrigger = true }, area));
        // All three parts start at the origin, inside the area. The loose prop stays there to the
        // end, so the final false shows that it is not counted.
        SceneObject[] parts = [Part(Layers.Character), Part(Layers.Character), Part(Layers.LooseProp)];
        RunFrames(3);

        parts[0].Position = new(50f);
        RunFrames(3);
        // One character part has left but the other is still inside, so no second report may come.
        Assert.Equal([true], reports);
        parts[1].Position = new(50f);
        RunFrames(3);
        Assert.Equal([true, false], reports);

        static SceneObject Part(int layer) =>
            Stage.Spawn(
                new SceneObject("Part")
                    .OnLayer(layer)
                    .With(new Body { IsKinematic = true }, new SphereCollider { Radius = 0.5f })
            );
    }

    [Fact]
    public void Combined_children_become_one_mesh_in_the_same_place()
    {
        var block = new SceneObject("Block").At(new(100f, 0f, 0f), new(0f, 90f, 0f)).With(new StaticCombineChildren());
        block.AddChild("Near", new(0f, 0f, 5f)).Add(new MeshRenderer { Mesh = Mesh.Quad });
        block.AddChild("Far", new(0f, 3f, 9f)).Add(new MeshRenderer { Mesh = Mesh.Quad });
        Stage.Spawn(block);

        // The block is turned by 90 degrees, so its local Z runs along world X: the quads land at
        // X 105 and 109. Half a unit of quad on every side gives the heights -0.5 to 3.5.
        var bounds = Assert.Single(Renderer.All).WorldBounds;
        AssertNear(new(105f, -0.5f, -0.5f), bounds.Min);
        AssertNear(new(109f, 3.5f, 0.5f), bounds.Max);
    }

    /// <summary>
    /// The terrain is 1000 m wide and centred on the origin, so it ends at 500 m: 499 still finds
    /// kind 2, while 501 falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(100f, 2)]
    [InlineData(499f, 2)]
    [InlineData(501f, 0)]
    public void The_ground_kind_is_the_one_that_covers_most_of_the_cell_and_none_off_the_terrain(float east, int kind)
    {
        var ground = new Landscape
        {
            HeightAt = (_, _) => 0f,
            WeightAt = (_, _, each) => each == 2 ? 0.9f : 0.05f,
            GroundKindCount = 4,
            Size = 1000f,
        };
        var terrain = Spawn(new TerrainTexture { Ground = ground });

        Assert.Equal(kind, terrain.GetTextureID(new(east, 0f, -east / 2)));
    }

    [Theory]
    [InlineData(1, new[] { 0, 0, 0 })]
    [InlineData(3, new[] { 1, 2, 1, 0, 1 })]
    public void Sprites_step_there_and_back_and_a_single_one_stays(int count, int[] shown)
    {
        var sprites = Enumerable.Range(0, count).Select(_ => new Sprite(_ => { })).ToArray();
        var image = Spawn(new Image());
        image.Owner.Add(
            new SpriteAnimator
            {
                myImage = image,
                allSprite = sprites,
                TimeInterval = 0.095f,
            }
        );
        // No time has passed yet, so the first sprite must be set as soon as the animator is
        // added.
        Assert.Same(sprites[0], image.Sprite);

        foreach (var index in shown)
        {
            RunSeconds(0.1f);
            Assert.Same(sprites[index], image.Sprite);
        }
    }
}
