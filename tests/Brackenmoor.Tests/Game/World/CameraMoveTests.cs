/*
 * Runs the follow camera in a simulated world and checks where it settles and what state it leaves
 * behind. The tests stage a situation with a wall, an aim request, a fly-by or a position off the
 * map, let game time pass through Pilot, then read the camera, clock or game phase. Time has to
 * pass before the readings, because the camera reaches its place over several frames.
 */
namespace Brackenmoor.Tests.Game.World;

public sealed class CameraMoveTests : WorldTest
{
    private static CameraMove Camera => Config.MyCamera;

    [Theory]
    [InlineData("", Layers.MediumScenery, 1.8f)]
    [InlineData(CameraMove.IgnoredTag, Layers.MediumScenery, 4f)]
    [InlineData("", Layers.Breakable, 1.8f)]
    public void A_wall_holds_the_camera_for_as_long_and_as_often_as_it_is_in_the_way(
        string tag,
        int layer,
        float metresBehind
    )
    {
        var place = Places.Lots[1];
        StandAt(place);
        // The wall is centred 2.5 m behind the player and 1 m thick, so its near face is at 2 m
        // and the camera is expected 0.2 m in front of that.
        var wall = new SceneObject("Wall").At(place.Offset(0f, -2.5f), place.Euler).Tagged(tag).OnLayer(layer);
        Stage.Spawn(wall.With(new BoxCollider { Size = new(20f, 20f, 1f) }));

        // The second true shows that the camera is caught again after it has swung back to its
        // free 4 m.
        foreach (var isThere in new[] { true, false, true })
        {
            wall.SetActive(isThere);
            Pilot.Pass(3f);
            Assert.Equal(isThere ? metresBehind : 4f, -place.ToLocal(Camera.Owner.Position).Z, 0.15f);
        }
    }

    [Fact]
    public void A_wall_just_behind_the_player_sends_the_camera_up_over_it_rather_than_into_the_head()
    {
        var place = Places.Lots[1];
        StandAt(place);
        // Here the near face is 0.8 m behind the player, closer than the 1.5 m the camera must
        // keep from its target, so the way out is over the 2.4 m top.
        var wall = new SceneObject("Wall").At(place.Offset(0f, -1.3f).Raised(1.2f), place.Euler);
        Stage.Spawn(wall.OnLayer(Layers.MediumScenery).With(new BoxCollider { Size = new(20f, 2.4f, 1f) }));
        Pilot.Pass(3f);

        var camera = Camera.Owner.Position;
        Assert.InRange(camera.DistanceTo(Camera.targetPosition), 1.5f, 4.1f);
        Assert.True(camera.Y > place.Position.Y + 2.4f, $"the camera at {camera:0.0} over the wall");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_aim_view_ends_indoors_and_out(bool isIndoors)
    {
        Config.MyCharacter.SetInterior(isIndoors);
        Camera.SetAim(true, 40f, 0f);
        Pilot.Pass(2f);
        Assert.True(Camera.isAiming);

        Camera.SetAim(false, 0f, 0f);
        Pilot.Pass(2f);
        Assert.Equal((false, 60f), (Camera.isAiming, Camera.thisCam.FieldOfView));
    }

    [Fact]
    public void A_fly_by_slows_time_and_gives_it_back()
    {
        Camera.DecrocheAndGo(Pilot.Position + new Vector3(0f, 5f, 20f), Config.MyCharacter.Owner, showSkipBT: true);
        Pilot.Pass(4f);
        Assert.Equal((true, 0.22f), (Camera.isDecroching, Clock.Scale));

        // One more second must end the flight and restore the physics step along with the time
        // scale.
        Pilot.Pass(1f);
        Assert.Equal((false, 1f, 0.02f), (Camera.isDecroching, Clock.Scale, Clock.FixedStep));
        Assert.True(Dialog.CanvasIngame.IsActive);
    }

    [Fact]
    public void Leaving_the_map_shows_its_own_reason_at_once()
    {
        Config.MyCharacter.SetPosition(new SceneObject().At(new(10_100f, 900f, 0f)));
        Pilot
            .Until(() => Config.Step == GamePhase.Lost, 2f)
            .UntilShown("Sorry, you have gone too far...", seconds: 0.5f);
    }
}
