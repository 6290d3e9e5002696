/*
 * Drives the hud through key presses, clicks and direct calls, and checks both what is shown and
 * what is stored. Each test sets up the state it needs, lets frames or seconds pass, and then
 * reads the result. Several depend on exact frame lengths or on the order of their steps, so a
 * changed wait can alter what is being tested.
 */
namespace Brackenmoor.Tests.Game.Ui;

public sealed class HudTests : WorldTest
{
    [Theory]
    [InlineData(2.5f, 250)]
    [InlineData(-1f, 0)]
    public void Only_a_measured_ride_pays(float meter, int coins)
    {
        Maps.FreeflightVehicleDistance = meter;

        Pilot.Press(Key.H);

        Assert.Equal(coins, Config.COINS);
        Assert.Equal(coins > 0, Pilot.Sees(" km)"));
        // The meter ends at -1 whether or not the ride paid, which is the value that pays nothing
        // in the second case.
        Assert.Equal(-1, Maps.FreeflightVehicleDistance);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(55f)]
    public void A_mission_sign_stays_under_the_top_bar_however_steeply_it_is_seen(float pitch)
    {
        var sign = Mission.AllUI.Require<BillBoard>();
        var spawn = Mission.mySpawn.Owner.Position;
        Pilot.SkipTo(new Place("Near the sign", spawn + new Vector3(0f, 0f, -7f), 0f)).Face(spawn);
        Config.MyCamera.setResetView(false, forceReset: false);
        Config.MyCamera.setRotate(new(pitch, 0f, 0f));
        Pilot.Pass(1f);

        var camera = Config.MyCamera.thisCam;
        // The middle of the sign's top edge in the world: its own up direction times its height,
        // scaled as the sign is. Using the sign's up keeps this right when it leans towards the
        // camera.
        var top = camera.WorldToScreen(sign.Owner.Position + sign.Owner.Up * sign.Top * sign.Owner.LocalScale.Y);
        var bar = Dialog.TopBar!.ScreenBox;
        Assert.True(Mission.AllUI.IsActive);
        // Screen heights run upwards, so the bar's Min.Y is its lower edge. Half a pixel is
        // allowed for rounding.
        Assert.InRange(top.Y, 0f, bar.Min.Y + 0.5f);
    }

    [Fact]
    public void An_instruction_is_typed_without_its_colours_and_ends_exactly_on_time()
    {
        // A power of two, so the frame times add up without rounding: 64 frames make exactly the 2
        // seconds asked for below.
        const float Frame = 1 / 32f;
        const string Message = "Put <color=lime>it</color> out";
        var hud = Dialog.myMissionGui;
        hud.ActiveMission(true);
        RunFrames();

        hud.SetInstruction(Message, 2, 0.25f);
        RunFrames(16, Frame);
        // After 16 frames, half a second, six visible letters are out and no part of a colour tag
        // is among them.
        Assert.Equal("Put it", hud.InstructionText.Text);
        RunFrames(47, Frame);
        Assert.Equal(Message, hud.InstructionText.Text);
        // 63 frames have passed, so the text is complete and still up; the 64th frame reaches 2
        // seconds and must close it.
        Assert.True(hud.CanvasInstruction.IsActive);
        RunFrames(1, Frame);
        Assert.False(hud.CanvasInstruction.IsActive);
    }

    [Fact]
    public void Aborting_before_the_briefing_has_opened_keeps_it_shut()
    {
        Maps.CurrentMission = Mission;
        Maps.LaunchMission(false);

        // Escape comes 0.3 seconds after the launch, before the briefing is open. The 2 seconds
        // that follow give a briefing that was not called off time to appear.
        Pilot.Pass(0.3f).Press(Key.Escape).Pass(2);

        Assert.False(Dialog.LoadingMission.IsActive);
        Assert.True(Dialog.CanvasIngame.IsActive && Config.IsReadyOrPlaying);
    }

    [Fact]
    public void The_destination_is_measured_over_the_ground_and_marked_on_its_side()
    {
        var map = Dialog.myMap;
        // The 900 of height must not count: over the ground the distance rounds to 235, while the
        // straight line would be about 930.
        var east = Config.MyCamera.target.Position + new Vector3(234.6f, 900, 0);
        map.SetDesitination(Stage.Spawn(new SceneObject().At(east)));
        // Clearing the destination after setting it must leave the mark and the distance where
        // they were, as the checks below show.
        map.SetDesitination(null);

        RunFrames();

        Assert.Equal("235m", map.textDistance.Text);
        var onScreen = map.myDestUI.ScreenPosition - map.car.ScreenPosition;
        // The mark lies to the right of the player mark and level with it. Were maxMapSize 650,
        // the offset would be 46.92.
        AssertNear(new(234.6f * 2 * map.maxMapSize / 6500, 0, 0), new(onScreen, 0), 0.1f);
    }

    [Fact]
    public void Refusing_the_low_memory_warning_stores_low_quality()
    {
        Config.debugForceLowMemory = true;
        Config.RefreshMemoryClass();

        Pilot.Press(Key.Escape).Click("High").Click("No");

        // The fallback of 1 for saved_quality means that the expected 0 can only come from a
        // stored value.
        Assert.Equal((-1, -1, 0), (Config.Quality, Settings.GetInt("quality"), Settings.GetInt("saved_quality", 1)));
    }

    [Fact]
    public void The_watchdog_drops_to_low_quality_after_three_slow_samples_in_a_row()
    {
        Pilot.Hold(Key.S, 0.1f).Pass(1);
        RunSeconds(11, 1 / 20f);
        // Five seconds at 40 frames a second break the row. The slow stretches on either side come
        // to 22 seconds together and still leave the quality at 0.
        RunSeconds(5, 1 / 40f);
        RunSeconds(11, 1 / 20f);
        Assert.Equal(0, Config.Quality);

        // With the 11 slow seconds just before, this makes 19 without a break, enough for the
        // third slow sample.
        RunSeconds(8, 1 / 20f);

        Assert.Equal((-1, 1), (Config.Quality, Settings.GetInt("checklowfps")));
        Assert.True(Config.IsReadyOrPlaying && Clock.Scale == 1 && !Dialog.PauseLowFpsUI.IsActive);
    }

    [Fact]
    public void The_mission_jumper_needs_developer_mode_and_stays_within_the_roster()
    {
        Assert.Null(Canvases.FindButton("RESET"));
        Config.DEBUG = true;
        var jumper = Stage.All<DebugMission>()[0];

        Pilot.Click("MISSION -");
        Assert.Equal(1, jumper.nbmission);
        // The button tries the lower end, and this step the upper. From mission 1 it would land on
        // 100, so the roster must hold no more than that for the limit to show.
        jumper.StepMission(99);
        Assert.Equal(Maps.AllMissions.Count, jumper.nbmission);
    }

    [Theory]
    [InlineData("Roads", "Big City Streets")]
    [InlineData("Roads", "Road")]
    [InlineData("Train", "Railway")]
    [InlineData("Test 1", "Hydrants")]
    [InlineData("Test 2", "Missions")]
    [InlineData("Test 3", "WaterContainer")]
    public void A_switch_of_the_developer_panel_hides_its_part_of_the_world_and_shows_it_again(
        string button,
        string part
    )
    {
        SceneObject[] parts =
        [
            Maps.MissionContainer,
            Maps.WaterContainer,
            .. Maps.FreeFlightScene.SelectMany(section => section.Children),
        ];
        // Compares by name and takes the first match, so the two containers come before the parts
        // of the free-flight scene.
        var shown = parts.First(found => found.Name == part);
        Assert.True(shown.IsActiveSelf);
        // The panel's object has to be active before its Developer button can be clicked.
        DEBUGMAP.instance!.Owner.SetActive(true);

        Pilot.Click("Developer").Click(button);
        Assert.False(shown.IsActiveSelf);
        Pilot.Click(button);
        Assert.True(shown.IsActiveSelf);
    }

    [Fact]
    public void An_achievement_may_outlive_the_switchboard()
    {
        Dialog.showAchievement();
        Pilot.UntilShown("Congratulations").Click("Close");
        Assert.False(Dialog.activeAchievement);

        Dialog.ShowAchievmentNow();
        // The scene is changed while the achievement is still due to show, and the two frames give
        // any late step of it the chance to log an error.
        Menu46.Open();
        RunFrames(2);

        Assert.Empty(TakeErrors());
    }
}
