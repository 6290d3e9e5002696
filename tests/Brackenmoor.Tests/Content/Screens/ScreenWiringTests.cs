/*
 * Drives the game's screens through the pilot's clicks and keys and checks that the parts are
 * joined up: panels start hidden, keys reach the right button or row, and passing effects clean up
 * after themselves. Most tests act, let game time pass and then read the state of the dialogs,
 * because the screens answer over frames. Captions, object names and key labels are looked up as
 * text, so renaming one in the game breaks the test that seeks it.
 */
using System.Globalization;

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
        // IsActiveSelf reads the panel's own flag, so a panel hidden merely by its parent would
        // not pass.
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
        // Noted while the HUD is still up, so that the later click can land on the same spot
        // whatever covers it by then.
        var pause = Canvases.FindButton("Pause")!.ScreenCentre;
        Pilot.Click(opener).Pass(0.5f);
        var step = Config.Step;

        // The click aims at the covered pause button and M at the map. Were either to get through,
        // the step or the map's size would change.
        Pilot.ClickAt(pause).Press(Key.M).Pass(0.5f);

        Assert.Equal(step, Config.Step);
        Assert.False(Dialog.myMap.isMaxMap);
        Assert.Null(Canvases.FindButton("Shop"));
        Assert.Null(Canvases.FindButton("Rank"));
    }

    [Theory]
    [InlineData("Pause", Key.Home, "Home")]
    [InlineData("Pause", Key.R, "Retry")]
    [InlineData("Pause", Key.T, "Tilt")]
    [InlineData("Pause", Key.W, "Wheel")]
    [InlineData("Pause", Key.S, "Swap tool buttons")]
    [InlineData("Lost", Key.Home, "Home")]
    [InlineData("Lost", Key.N, "Next Mission")]
    [InlineData("Win", Key.Home, "Home")]
    [InlineData("Win", Key.X, "Coins x2")]
    public void A_result_screens_key_shows_on_its_button_and_presses_it_only_while_the_screen_is_up(
        string screen,
        Key key,
        string caption
    )
    {
        var panel = screen switch
        {
            "Pause" => Dialog.PauseUI,
            "Lost" => Dialog.LostUI,
            _ => Dialog.WinUI,
        };
        // Single demands that the caption be unique within the panel, hidden buttons included.
        var button = panel.AllInChildren<Button>(includeHidden: true).Single(button => button.Caption == caption);
        var presses = 0;
        button.Clicked += () => presses++;

        Pilot.Press(key);
        // Kept apart from the total, so that a press which leaks through the hidden panel is not
        // mistaken for the one expected later.
        var pressesWhileHidden = presses;
        panel.SetActive(true);
        // A frame passes first, so the panel has been up for one before the key arrives.
        Pilot.Frame().Press(key);

        Assert.Equal((0, 1), (pressesWhileHidden, presses));
        Assert.Contains(
            button.Owner.AllInChildren<Label>(),
            label => label.Owner.Parent?.Name == "Key" && label.Text == key.ToString()
        );
    }

    [Fact]
    public void A_digit_chooses_the_wardrobe_row_that_the_arrow_keys_step_and_no_other()
    {
        var model = CharacterParent_QRB.Instance.Current;
        var sets = Dialog.AvatarScreen.Rows.Select(row => row.Set).ToArray();
        // What the figure wears before any key is pressed, for the step back at the end.
        var worn = sets.Select(model.IndexOf).ToArray();
        Dialog.OnClickAvatar(true);
        Pilot.Pass(1);

        foreach (var (place, chosen) in sets.Index())
        {
            // Taken anew for each row, since the rows before it have already been stepped and
            // would otherwise count as changed.
            var before = sets.Select(model.IndexOf).ToArray();
            // Counts on the digit keys being consecutive in the enum: place 0 gives Digit1 and
            // place 2 gives Digit3.
            Pilot.Press(Key.Digit1 + place).Press(Key.Right);
            var changed = sets.Where((set, index) => model.IndexOf(set) != before[index]);
            Assert.Equal([chosen], changed);
        }
        // The last row is still chosen and was stepped right just once, so one step left must
        // bring back what was worn at first.
        Pilot.Press(Key.Left);
        Assert.Equal(worn[^1], model.IndexOf(sets[^1]));
    }

    [Fact]
    public void Each_digit_points_the_compass_at_the_place_whose_line_shows_it()
    {
        var compass = Dialog.MyNextMission;
        foreach (var (mode, choice) in compass.Choices.Reverse())
        {
            var shown = choice.Owner.AllInChildren<Label>().Single(label => label.Owner.Parent?.Name == "Key");
            // F opens the search and the digit printed on the line chooses from it: a label of 3
            // presses Digit3.
            Pilot.Press(Key.F).Press(Key.Digit0 + int.Parse(shown.Text, CultureInfo.InvariantCulture));

            Assert.Equal(mode, compass.Mode);
            // Choosing also closes the search, so the next round opens it afresh.
            Assert.False(Dialog.CanvasSearch.IsActive);
        }
    }

    [Fact]
    public void The_ride_popup_the_flying_coins_and_the_fade_remove_themselves()
    {
        var fade = Resources.Spawn("Fade");
        // The fade gets the same five seconds to vanish as the popup below.
        fade.Require<FadeIn>().Stop();
        Maps.FreeflightVehicleDistance = 2.5f;
        // The key is pressed before the argument of Expect is evaluated, so the popup is sought
        // after the press. Seeing it first proves that it went away, not that it never came.
        Pilot.Press(Key.H).Expect(Stage.Find("Ride Reward") is not null).Pass(5);
        Assert.False(fade.Exists());
        Assert.Null(Stage.Find("Ride Reward"));

        AdMob_Manager.instance.InitializeAdMob();
        Pilot.Pass(1).Click("Shop").Click("Watch Video");
        // The coins appear only after the video, hence its length plus some seconds' grace, and
        // then have three seconds to go.
        Pilot.Until(() => Stage.Find("Flying Coin") is not null, PlaceholderVideos.Seconds + 8).Pass(3);

        Assert.Null(Stage.Find("Flying Coin"));
    }

    [Fact]
    public void Of_the_tips_beside_one_control_the_one_shown_last_stands_alone_and_those_of_others_stay()
    {
        var (fire, release, refill, throttle) = (
            Controls.TutoAboveFire,
            Controls.TutoActionHeli,
            Controls.TutoFillWater,
            Controls.TutoGazHeli
        );
        Pilot.GetIn(Pilot.NearestSpawn<HelicopterSpawnOne>());
        Controls.SetActionHeliBT(HeliAction.Water);
        throttle.SetActive(true);
        fire.SetActive(true);

        // The fire, release and refill tips share a control, so each one shown puts out the one
        // before. The throttle's tip belongs to another and must outlast both changes.
        release.SetActive(true);
        Assert.Equal(
            [false, true, false, true],
            [fire.IsActiveSelf, release.IsActiveSelf, refill.IsActiveSelf, throttle.IsActiveSelf]
        );

        refill.SetActive(true);
        Assert.Equal(
            [false, false, true, true],
            [fire.IsActiveSelf, release.IsActiveSelf, refill.IsActiveSelf, throttle.IsActiveSelf]
        );
    }

    /// <summary>
    /// Climbs the parents until it meets the ancestor or runs out of them. A thing counts as within
    /// itself.
    /// </summary>
    private static bool IsWithin(SceneObject thing, SceneObject ancestor) =>
        thing == ancestor || (thing.Parent is { } parent && IsWithin(parent, ancestor));
}
