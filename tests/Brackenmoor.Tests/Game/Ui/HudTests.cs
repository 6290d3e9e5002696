namespace Brackenmoor.Tests.Game.Ui;

public sealed class HudTests : WorldTest
{
    private static ManageDialog Dialog => Config.MyManageDialog;

    [Theory]
    [InlineData(2.5f, 250)]
    [InlineData(-1f, 0)]
    public void OnlyAMeasuredRidePays(float meter, int coins)
    {
        Maps.FreeflightVehicleDistance = meter;

        Pilot.Press(Key.H);

        Assert.Equal(coins, Config.COINS);
        Assert.Equal(coins > 0, Pilot.Sees(" km)"));
        Assert.Equal(-1, Maps.FreeflightVehicleDistance);
    }

    [Fact]
    public void AnInstructionIsTypedWithoutItsColoursAndEndsExactlyOnTime()
    {
        const float Frame = 1 / 32f;
        const string Message = "Put <color=lime>it</color> out";
        var hud = Dialog.myMissionGui;
        hud.ActiveMission(true);
        RunFrames();

        hud.SetInstruction(Message, 2, 0.25f);
        RunFrames(16, Frame);
        Assert.Equal("Put it", hud.InstructionText.Text);
        RunFrames(47, Frame);
        Assert.Equal(Message, hud.InstructionText.Text);
        Assert.True(hud.CanvasInstruction.IsActive);
        RunFrames(1, Frame);
        Assert.False(hud.CanvasInstruction.IsActive);
    }

    [Fact]
    public void AbortingBeforeTheBriefingHasOpenedKeepsItShut()
    {
        Maps.CurrentMission = Mission;
        Maps.LaunchMission(false);

        Pilot.Pass(0.3f).Press(Key.Escape).Pass(2);

        Assert.False(Dialog.LoadingMission.IsActive);
        Assert.True(Dialog.CanvasIngame.IsActive && Config.IsReadyOrPlaying);
    }

    [Fact]
    public void TheDestinationIsMeasuredOverTheGroundAndMarkedOnItsSide()
    {
        var map = Dialog.myMap;
        var east = Config.MyCamera.target.Position + new Vector3(234.6f, 900, 0);
        map.SetDesitination(Stage.Spawn(new SceneObject().At(east)));
        map.SetDesitination(null);

        RunFrames();

        Assert.Equal("235m", map.textDistance.Text);
        var onScreen = map.myDestUI.ScreenPosition - map.car.ScreenPosition;
        AssertNear(new(234.6f * 2 * map.maxMapSize / 6500, 0, 0), new(onScreen, 0), 0.1f);
    }

    [Fact]
    public void RefusingTheLowMemoryWarningStoresLowQuality()
    {
        Config.debugForceLowMemory = true;
        Config.RefreshMemoryClass();

        Pilot.Press(Key.Escape).Click("High").Click("No");

        Assert.Equal((-1, -1, 0), (Config.Quality, Settings.GetInt("quality"), Settings.GetInt("saved_quality", 1)));
    }

    [Fact]
    public void TheWatchdogDropsToLowQualityAfterThreeSlowSamplesInARow()
    {
        Pilot.Hold(Key.S, 0.1f).Pass(1);
        RunSeconds(11, 1 / 20f);
        RunSeconds(5, 1 / 40f);
        RunSeconds(11, 1 / 20f);
        Assert.Equal(0, Config.Quality);

        RunSeconds(8, 1 / 20f);

        Assert.Equal((-1, 1), (Config.Quality, Settings.GetInt("checklowfps")));
        Assert.True(Config.IsReadyOrPlaying && Clock.Scale == 1 && !Dialog.PauseLowFpsUI.IsActive);
    }

    [Fact]
    public void TheMissionJumperNeedsDeveloperModeAndStaysWithinTheRoster()
    {
        Assert.Null(Canvases.FindButton("RESET"));
        Config.DEBUG = true;
        var jumper = Stage.All<DebugMission>()[0];

        Pilot.Click("MISSION -");
        Assert.Equal(1, jumper.nbmission);
        jumper.StepMission(99);
        Assert.Equal(Maps.AllMissions.Count, jumper.nbmission);
    }

    [Fact]
    public void AnAchievementMayOutliveTheSwitchboard()
    {
        Dialog.showAchievement();
        Pilot.UntilShown("Congratulations").Click("Close");
        Assert.False(Dialog.activeAchievement);

        Dialog.ShowAchievmentNow();
        Menu46.Open();
        RunFrames(2);

        Assert.Empty(TakeErrors());
    }
}
