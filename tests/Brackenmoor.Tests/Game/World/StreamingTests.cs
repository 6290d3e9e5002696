/*
 * Checks which objects are shown or hidden by their distance from the camera, and how signs and
 * runway lights grow with it. The constructor puts the camera at the origin and sets the distances
 * in Config, so positions in the tests read directly as offsets. ManageObject does its passes over
 * several frames, steered by two refresh flags in Config; tests that depend on it set a flag and
 * then run enough frames. Distance over the ground is the sum of the east and north offsets,
 * without height.
 */
namespace Brackenmoor.Tests.Game.World;

public sealed class StreamingTests : EngineTest
{
    private readonly SceneObject _camera;

    public StreamingTests()
    {
        _camera = Config.MyCameraTransform = Stage.Spawn(new SceneObject("Camera"));
        (Config.ObjectDistance, Config.MediumDistance, Config.LargeDistance) = (800f, 600f, 1500f);
    }

    [Fact]
    public void Each_marker_shows_up_to_its_own_distance_over_the_ground()
    {
        // 500 + 300 is exactly the limit of 800 and shows, whatever the height of 999; 500 + 301
        // is one too many. In a straight line both would be under 600.
        Component[] near =
        [
            Spawn(new DistanceObject(), new(500f, 999f, -300f)),
            Spawn(new DistanceRunway(), new(1500f, 0f, 0f)),
        ];
        Component[] far =
        [
            Spawn(new DistanceObject(), new(500f, 0f, 301f)),
            Spawn(new DistanceRunway(), new(1501f, 0f, 0f)),
        ];
        // Hidden beforehand, so the pass has to switch it on rather than just leave it alone.
        near[0].Owner.SetActive(false);
        Spawn(new ManageObject());
        var medium = Spawn(new DistanceMedium(), new(601f, 0f, 0f));

        for (var frame = 0; frame < 3; frame++)
        {
            Config.refreshObjectsForceFullRefresh = true;
            RunFrames();
        }
        Assert.All(near, marker => Assert.True(marker.Owner.IsActive));
        Assert.All(far, marker => Assert.False(marker.Owner.IsActive));
        // At 601 it is past its limit of 600, but it is hidden only after a delay, which the 2.2
        // seconds below outlast.
        Assert.True(medium.Owner.IsActive);

        RunSeconds(2.2f);
        Assert.False(medium.Owner.IsActive);
    }

    [Fact]
    public void A_refresh_forced_during_a_pass_finishes_it_and_runs_another()
    {
        var markers = Enumerable.Range(0, 40).Select(_ => Spawn(new DistanceObject(), new(2000f, 0f, 0f))).ToArray();
        Spawn(new ManageObject());
        RunFrames(2);
        // Only 10 of the 40 are hidden so far, which proves that the pass is still under way when
        // the camera moves.
        Assert.Equal(10, markers.Count(marker => !marker.Owner.IsActive));

        _camera.Position = new(2000f, 0f, 0f);
        Config.refreshObjectsForceFullRefresh = true;
        // One frame has to finish the old pass and run a whole new one, or the markers already
        // hidden would stay so beside the camera.
        RunFrames();

        Assert.All(markers, marker => Assert.True(marker.Owner.IsActive));
        Assert.False(Config.refreshObjectQuality || Config.refreshObjectsForceFullRefresh);
    }

    [Fact]
    public void Objects_destroyed_during_a_pass_do_not_make_it_skip_others()
    {
        Config.refreshObjectQuality = true;
        Spawn(new ManageObject());
        // The delay is switched off so that hiding shows within the few frames run here.
        var markers = Enumerable
            .Range(0, 12)
            .Select(_ => Spawn(new DistanceMedium { isDelaiDesactive = false }, new(700f, 0f, 0f)))
            .ToArray();
        RunFrames();
        // Removed while the pass is part way through; if the remaining markers moved up under its
        // position, some would be passed over and stay visible.
        markers[0].Owner.DestroyNow();
        markers[4].Owner.DestroyNow();
        RunFrames(3);

        Assert.All(markers, marker => Assert.False(marker.Owner.IsActive));
    }

    /// <summary>
    /// The limit is 100: 0 + 99 and 70 + 29 show, while 60 + 60 = 120 is hidden although the
    /// straight line is only about 85.
    /// </summary>
    [Theory]
    [InlineData(0f, 300f, 99f, true)]
    [InlineData(70f, 0f, -29f, true)]
    [InlineData(101f, 0f, 0f, false)]
    [InlineData(-60f, 0f, 60f, false)]
    public void A_group_near_the_camera_shows_by_its_distance_over_the_ground(
        float east,
        float height,
        float north,
        bool isShown
    )
    {
        var member = Stage.Spawn(new SceneObject("Member"));
        Spawn(new DisableOnDistance { ToDisable = [member] }, new(east, height, north));
        RunFrames();

        Assert.Equal(isShown, member.IsActive);
    }

    [Fact]
    public void A_group_exactly_at_its_distance_stays_as_it_was()
    {
        var member = Stage.Spawn(new SceneObject("Member"));
        var group = Spawn(new DisableOnDistance { ToDisable = [member] }, new(0f, 0f, 99f));
        Spawn(new ManageObject());
        RunFrames();
        // 40 + 60 is exactly 100, which changes nothing, so the member stays shown; one more metre
        // hides it.
        group.Owner.Position = new(40f, 0f, 60f);
        Config.refreshObjectsForceFullRefresh = true;
        RunFrames(3);
        Assert.True(member.IsActive);

        group.Owner.Position = new(40f, 0f, 61f);
        Config.refreshObjectsForceFullRefresh = true;
        RunFrames(3);
        Assert.False(member.IsActive);
    }

    /// <summary>
    /// The scale is distance times 0.01, held between 1 and 3: 50 gives 0.5 and is raised to 1, 200
    /// gives 2, and 500 gives 5 and is cut to 3.
    /// </summary>
    [Theory]
    [InlineData(50f, 1f)]
    [InlineData(200f, 2f)]
    [InlineData(500f, 3f)]
    public void A_sign_grows_and_rises_with_distance_within_its_limits(float distance, float scale)
    {
        // Set before the sign is spawned, because no frame runs before the assertions. The camera
        // shares the sign's height, so the distance is just the Z offset.
        _camera.Position = new(0f, 4f, distance);
        var sign = Spawn(
            new ScaleWithDistance
            {
                TargetType = ScaleWithDistance.TargetT.VMG_CurrentPlayerObject,
                Scale_Min = 1f,
                Scale_Max = 3f,
                ScaleRate = 0.01f,
                Scale_Z = false,
                isRepositioning = true,
                ReposRatio_Y = 1f,
            },
            new(0f, 4f, 0f)
        );

        AssertNear(new(scale, scale, 1f), sign.Owner.LocalScale);
        // The height of 4 is multiplied by the scale, giving 4, 8 and 12.
        AssertNear(new(0f, 4f * scale, 0f), sign.Owner.LocalPosition);
    }

    [Fact]
    public void Runway_lights_in_view_are_scaled_after_the_delay()
    {
        _camera.Add(new Camera());
        var ahead = Spawn(new MeshRenderer { Mesh = Mesh.Quad }, new(0f, 0f, 400f)).Owner;
        var behind = Spawn(new MeshRenderer { Mesh = Mesh.Quad }, new(0f, 0f, -400f)).Owner;
        var manager = Spawn(
            new RunwayLightManager
            {
                StartDelay = 1f,
                Scale_Min = 1f,
                Scale_Max = 9f,
                ScaleRate = 0.01f,
            }
        );
        Spawn(new RunwayLightInjector { RunwayLightsToRegister = [ahead, behind] }).Inject();

        RunSeconds(0.9f);
        AssertNear(Vector3.One, ahead.LocalScale);
        // This brings the total to 1.2 seconds, past the start delay of 1.
        RunSeconds(0.3f);

        Assert.Equal(2, manager.registeredRunwayLightNumber);
        // 400 times 0.01 gives 4. The light behind the camera is registered as well but keeps its
        // size, being out of view.
        AssertNear(new(4f), ahead.LocalScale);
        AssertNear(-Vectors.Forward, ahead.Forward);
        AssertNear(Vector3.One, behind.LocalScale);
    }
}
