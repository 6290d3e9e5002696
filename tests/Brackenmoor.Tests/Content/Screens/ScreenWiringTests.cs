namespace Brackenmoor.Tests.Content.Screens;

public sealed class ScreenWiringTests : WorldTest
{
    [Fact]
    public void The_result_screens_wait_on_active_objects_with_their_panels_hidden()
    {
        (Component Screen, SceneObject Panel)[] screens =
        [
            (Dialog.myWinGui, Dialog.WinUI),
            (Dialog.myLostGui, Dialog.LostUI),
            (Dialog.myLoadingGui, Dialog.LoadingMission),
            (Dialog.pauseMenu, Dialog.PauseUI),
        ];

        Assert.Equal("GuiManager", Dialog.Owner.Name);
        Assert.All(screens, screen => Assert.True(screen.Screen.Owner.IsActive && !screen.Panel.IsActiveSelf));
        Assert.False(IsWithin(Dialog.GetOutCar, Controls.CanvasAllControl));
        Assert.True(IsWithin(Dialog.myMissionGui.audioType.Owner, Dialog.myMissionGui.CanvasInstruction));
    }

    [Theory]
    [InlineData("Pause")]
    [InlineData("Shop")]
    [InlineData("Rank")]
    public void A_screen_that_takes_the_last_step_swallows_the_hud_and_offers_no_other(string opener)
    {
        var pause = Canvases.FindButton("Pause")!.ScreenCentre;
        Pilot.Click(opener).Pass(0.5f);
        var step = Config.Step;

        Pilot.ClickAt(pause).Press(Key.M).Pass(0.5f);

        Assert.Equal(step, Config.Step);
        Assert.False(Dialog.myMap.isMaxMap);
        Assert.Null(Canvases.FindButton("Shop"));
        Assert.Null(Canvases.FindButton("Rank"));
    }

    private static bool IsWithin(SceneObject thing, SceneObject ancestor) =>
        thing == ancestor || (thing.Parent is { } parent && IsWithin(parent, ancestor));
}
