/*
 * Checks the follow camera by its results after simulated time: its distance behind the player,
 * its field of view, and the clock it slows during a fly-by. Each test sets up the world, passes
 * time with Pilot and then asserts, so the waits are part of what is tested.
 */
namespace Brackenmoor.Tests.Game.World;

public sealed class CameraTests : WorldTest
{
    private static CameraMove Camera => Config.MyCamera;

    [Theory]
    [InlineData("", 1.8f)]
    [InlineData(CameraMove.IgnoredTag, 4f)]
    public void AWallHoldsTheCameraForAsLongAndAsOftenAsItIsInTheWay(string tag, float metresBehind)
    {
        var place = Places.Lots[1];
        StandAt(place);
        // With its centre at 2.5 m and a depth of 1 m, the wall starts 2 m behind the player; 1.8
        // m therefore means held in front of it, and 4 m means the tag let the camera through.
        var wall = new SceneObject("Wall")
            .At(place.Offset(0f, -2.5f), place.Euler)
            .Tagged(tag)
            .OnLayer(Layers.MediumScenery);
        Stage.Spawn(wall.With(new BoxCollider { Size = new(20f, 20f, 1f) }));

        foreach (var isThere in new[] { true, false, true })
        {
            wall.SetActive(isThere);
            Pilot.Pass(3f);
            // Behind the player is negative Z in the place's own axes, hence the minus sign.
            Assert.Equal(isThere ? metresBehind : 4f, -place.ToLocal(Camera.Owner.Position).Z, 0.15f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAimViewEndsIndoorsAndOut(bool isIndoors)
    {
        Config.MyCharacter.SetInterior(isIndoors);
        Camera.SetAim(true, 40f, 0f);
        Pilot.Pass(2f);
        Assert.True(Camera.isAiming);

        Camera.SetAim(false, 0f, 0f);
        Pilot.Pass(2f);
        // Leaving the aim must bring the field of view back to 60, although the call that ends it
        // passes 0.
        Assert.Equal((false, 60f), (Camera.isAiming, Camera.thisCam.FieldOfView));
    }

    [Fact]
    public void AFlyBySlowsTimeAndGivesItBack()
    {
        Camera.DecrocheAndGo(Pilot.Position + new Vector3(0f, 5f, 20f), Config.MyCharacter.Owner, showSkipBT: true);
        Pilot.Pass(4f);
        Assert.Equal((true, 0.22f), (Camera.isDecroching, Clock.Scale));

        Pilot.Pass(1f);
        Assert.Equal((false, 1f, 0.02f), (Camera.isDecroching, Clock.Scale, Clock.FixedStep));
        Assert.True(Config.MyManageDialog.CanvasIngame.IsActive);
    }

    [Fact]
    public void LeavingTheMapShowsItsOwnReasonAtOnce()
    {
        Config.MyCharacter.SetPosition(new SceneObject().At(new(10_100f, 900f, 0f)));
        Pilot
            .Until(() => Config.Step == GamePhase.Lost, 2f)
            .UntilShown("Sorry, you have gone too far...", seconds: 0.5f);
    }
}
