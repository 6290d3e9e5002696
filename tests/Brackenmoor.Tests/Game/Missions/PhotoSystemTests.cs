/*
 * Tests the aerial camera with one target straight ahead: when the reticle shows, when a photo
 * counts and what closing does. The constructor opens photo mode with a callback that counts
 * photographed targets. A photo takes a moment to be exposed, so the tests let time pass after the
 * shutter before they read the count.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class PhotoSystemTests : WorldTest
{
    private readonly MissionKit _kit = new(new("High over the sea", new(0f, 300f, -1500f), 0f));
    private readonly PhotoSystem _photos;
    private int _counted;

    public PhotoSystemTests()
    {
        // Lowered by AimHeight, so that the point aimed at is level with the camera.
        _photos = AerialCamera.AddTo(_kit, [_kit.Point(0f, -TargetPhotoOne.AimHeight, 100f)]);
        Stage.Spawn(_kit.Root);
        Pilot.Frame().Frame();
        _photos.OpenPhotoMode(() => _counted++, () => { }, null);
    }

    /// <summary>
    /// The reticle reaches further than the photo: 12 degrees off still shows it but doesn't count,
    /// and 14 shows nothing. The last row is dead centre with a wall in between.
    /// </summary>
    [Theory]
    [InlineData(2.9f, false, true, 1)]
    [InlineData(12f, false, true, 0)]
    [InlineData(14f, false, false, 0)]
    [InlineData(0f, true, false, 0)]
    public void Only_a_centred_target_in_plain_sight_counts(
        float degreesOff,
        bool isWalled,
        bool hasReticle,
        int counted
    )
    {
        _photos.myCameraPivot.Rotation = Rotations.Yaw(degreesOff);
        if (isWalled)
            _kit.Point(0f, 0f, 50f).Add(new BoxCollider { Size = new(10f) });

        Pilot.Pass(0.1f).Press(Key.Space).Pass(1f);

        Assert.Equal((hasReticle, counted), (_photos.RedTarget.IsShown, _counted));
    }

    [Fact]
    public void The_game_camera_comes_back_when_the_mission_goes_with_the_camera_open()
    {
        // Nothing closes photo mode first, so the camera's own clean-up has to give the view back.
        _kit.Root.DestroyNow();

        Assert.Same(Config.MyCamera.thisCam, Camera.Main);
    }

    [Fact]
    public void A_target_counts_once_however_often_it_is_shot()
    {
        Pilot.Pass(0.1f);

        // Two shots in the same frame and a third after the first is exposed cover both ways to
        // count twice.
        _photos.OnClickPhoto(true);
        _photos.OnClickPhoto(true);
        Pilot.Pass(1f).Press(Key.Space).Pass(1f);

        Assert.Equal(1, _counted);
    }

    [Fact]
    public void A_photo_still_being_exposed_when_the_camera_closes_counts_for_nothing()
    {
        // Stops short of the exposure's end; the tests that expect a count wait a full second.
        Pilot.Pass(0.1f).Press(Key.Space).Pass(0.3f);

        _photos.ClosePhotoMode();
        Pilot.Pass(1f);

        Assert.Equal((0, false, false), (_counted, _photos.AllTargets[0].photoTaken, _photos.PhotoOn));
    }
}
