/*
 * Checks each screen against the game's own state while real keys and clicks drive it, over two
 * launches that share one save. Play runs its visits in a fixed order, because later ones rely on
 * what earlier ones leave: options set, coins earned, rank points lost, a place searched for.
 * Visit is the common pattern for a screen that has both a button to close it and Esc.
 * PlayAfterRestart then reads back what the first launch stored, so a change to a visit may need a
 * matching change there.
 */
namespace Brackenmoor.Playtest.Scenarios;

/// <summary>Opens every screen from the main menu and leaves it by its button and by Esc, then restarts the game.</summary>
public sealed class EveryScreenScenario : Scenario
{
    /// <summary>
    /// Written to the save before the first launch. Two losses later the rank must be 4500 - 2 *
    /// 400 = 3700.
    /// </summary>
    private const int RankPoints = 4500;
    private const int PointsLost = 400;
    /// <summary>
    /// The balance once the video has paid out. VisitWinScreen expects it unchanged, so no visit in
    /// between may earn or spend coins.
    /// </summary>
    private const int VideoCoins = 1000;

    private readonly Pilot _player = new();

    public override Action[] Launches => [Play, PlayAfterRestart];

    /// <summary>
    /// Looked up on each use, as the menu is left for the world and comes back. It throws when no
    /// menu is on the stage.
    /// </summary>
    private static Menu46 Menu => Stage.All<Menu46>()[0];
    private static ManageDialog Dialog => Config.MyManageDialog;
    /// <summary>
    /// The selection and the briefings are both reached from this spawn point, the first mission's.
    /// </summary>
    private static SpawnOne FirstTruck => Config.MyAirplaneMaps.AllMissions[0].mySpawn;

    public override void PrepareSave()
    {
        PreparedSave.Write(missionsWon: 0);
        // Set after the save is written, so that this rank is the one the game starts with.
        Settings.SetInt(StoredKeys.Rank, RankPoints);
    }

    protected override void Play()
    {
        _player.UntilShown("Play").Shot("menu");
        VisitMenuPages();
        VisitDeveloperPage();
        VisitLoadingPage();
        VisitHudScreens();
        VisitPause();
        VisitSelection();
        VisitBriefing();
        VisitLostScreen();
        VisitWinScreen();
        // Quits through the menu's own dialog, so the second launch finds only what the game
        // itself has stored.
        _player
            .Press(Key.Escape)
            .Press(Key.Home, "Home")
            .UntilShown("Play")
            .Click("Quit")
            .Click("Yes")
            .Expect(Engine.IsQuitRequested);
    }

    private void PlayAfterRestart()
    {
        // Both options were flipped once in VisitMenuPages. optSound being on means muted, which
        // is why the listener must be paused as well.
        _player.UntilShown("Play").Click("Options").Expect(!Menu.optAimHelper.IsOn && Menu.optSound.IsOn).Click("Back");
        _player.Expect(Listener.IsPaused, "the game to stay muted");
        // More than 3700, not equal to it: the mission won after the two losses must have raised
        // the rank, and likewise the coins.
        _player.Expect(Config.RANK > RankPoints - 2 * PointsLost);
        _player.Expect(Config.COINS > VideoCoins && Config.STARS >= 3).UntilShown("Missions: 1/20");
        // The fire station was the last thing searched for in VisitHudScreens, and that choice
        // must outlive the restart.
        _player.Click("Play").Click("Go", 60).UntilInWorld().Expect(Dialog.MyNextMission.Mode == SearchMode.Station);
        _player.Press(Key.Escape).Expect(Dialog.pauseMenu.optLefthand.IsOn && Config.Quality == 1);
        _player.Expect(Dialog.pauseMenu.sliderAimSensitivity.Value > 1.5f);
        _player.Expect(
            Config.MyControl.WeaponButtonLayouts[1].IsActiveSelf,
            "the swapped tool buttons to stay swapped"
        );
    }

    /// <summary>Opens a screen twice, to leave it once by its button and once by the back key.</summary>
    private void Visit(string opener, string closer, Func<bool> isOpen, Action? inside = null)
    {
        // The first opening may take up to two seconds, but the second must be done when the click
        // returns. The opener also names the picture: 'More Games' becomes 'more-games'.
        _player
            .Click(opener)
            .Until(isOpen, 2, $"'{opener}' to open its screen")
            .Pass(0.3f)
            .Shot(opener.ToLowerInvariant().Replace(' ', '-'));
        // Runs on the first opening only, so an option toggled here is flipped once and stays
        // flipped.
        inside?.Invoke();
        _player.Click(closer).Expect(!isOpen(), $"'{closer}' to close the screen of '{opener}'");
        _player
            .Click(opener)
            .Expect(isOpen())
            .Press(Key.Escape)
            .Expect(!isOpen(), $"Esc to close the screen of '{opener}'");
    }

    private void VisitMenuPages()
    {
        // The keys count from one and the stored characters from zero, so key 4 sets character-3.
        Visit(
            "Crew",
            "Back",
            () => Menu.uiCrew.IsActive,
            () => _player.Press(Key.Digit4, "Priya").Expect(Settings.GetInt("character-3") == 1)
        );
        Visit(
            "Options",
            "Back",
            () => Menu.uiOption.IsActive,
            () => _player.Press(Key.A, "Aim assist").Press(Key.M, "Mute all sound")
        );
        Visit("More Games", "Back", () => Menu.uiPub.IsActive);
        Visit("About", "Back", () => Menu.uiAbout.IsActive);
        Visit(
            "Shop",
            "Back",
            () => Menu.uiBuy.IsActive,
            () => _player.Press(Key.Digit2, "Earn More").UntilShown("Go on patrol")
        );
        Visit("Quit", "No", () => Menu.uiPubQuit.IsActive);
        (Key Key, SceneObject Page)[] keyed =
        [
            (Key.C, Menu.uiCrew),
            (Key.O, Menu.uiOption),
            (Key.G, Menu.uiPub),
            (Key.A, Menu.uiAbout),
        ];
        // Esc comes before the next key because a key's meaning depends on the page: A opens About
        // from the menu, but flips the aim assist among the options.
        foreach (var (key, page) in keyed)
            _player.Press(key).Expect(page.IsActive, $"{key} to open '{page.Name}'").Press(Key.Escape);

        // No address is set, so each link says that its page is not there.
        _player.Press(Key.F, "Facebook").Expect(Pilot.Sees("not available"), "F to follow the first link");
        _player.Press(Key.V, "YouTube").Press(Key.I, "Instagram").Expect(Menu.uiMenu.IsActive);
    }

    private void VisitDeveloperPage()
    {
        _player.Click("About");
        OpenPasswordPrompt();
        _player
            .Press(Key.Escape, "Cancel")
            .Expect(!Pilot.Sees("developer mode password"), "Esc to cancel the password")
            .Expect(Menu.uiAbout.IsActive, "Esc to leave the page where it was");
        // A wrong password must leave the About page up, and the right one is then entered from
        // there.
        EnterPassword("wrong");
        _player.Expect(Menu.uiAbout.IsActive);
        EnterPassword(ServiceSettings.Current.DeveloperPassword);
        _player
            .Expect(Menu.uiDebug.IsActive)
            .Shot("developer")
            .Click("Toggle FPS counter")
            .Press(Key.Escape)
            .Expect(Menu.uiMenu.IsActive);
    }

    /// <summary>
    /// Until looks for the prompt before each click, so the number of clicks it takes need not be
    /// known, and none follows once it shows.
    /// </summary>
    private void OpenPasswordPrompt() =>
        _player.Until(() => Pilot.Sees("developer mode password"), 5, act: () => _player.ClickAt(new Vector2(10)));

    private void EnterPassword(string password)
    {
        OpenPasswordPrompt();
        Keyboard.ReportTyped(password);
        // The frame lets the game take in the typed text before the screen is searched for it.
        _player.Frame().Expect(!Pilot.Sees(password), "the password to be masked").Press(Key.Enter);
    }

    private void VisitLoadingPage()
    {
        _player.Click("Play").Click("Back").UntilShown("Options");
        // The same page again by keys alone: Enter for Play and Esc for Back.
        _player.Press(Key.Enter).Press(Key.Escape).UntilShown("Options");
        _player.Click("Play").Until(() => Menu.BtGo.IsActive, 60).Shot("loading").Click("Go").UntilInWorld();
        // The counter shows only because VisitDeveloperPage switched it on, so that visit must
        // come first.
        _player.UntilShown("FPS: ").Shot("hud");
    }

    private void VisitHudScreens()
    {
        Visit(
            "Shop",
            "Back",
            () => Config.Step == GamePhase.Shop,
            () => _player.Click("Watch Video").Until(() => Config.COINS == VideoCoins, 30).Pass(3)
        );
        _player.Press(Key.Y).Expect(Config.Step == GamePhase.Shop, "Y to open the shop").Press(Key.Escape);
        // Waits until the stored rank catches up with the real one, as the gifts are counted
        // straight after this visit.
        Visit(
            "Rank",
            "Back",
            () => Config.Step == GamePhase.Rank,
            () => _player.Until(() => Settings.GetInt("lastrankshow") == RankPoints, 6)
        );
        // Three gifts go with 4500 points, so a change to RankPoints may change this count.
        _player.Expect(Dialog.CanvasRank.Require<RankUI>().AllRankUI.Count(tile => tile.GiftGO!.AlreadyGiven) == 3);
        _player.Press(Key.U).Expect(Config.Step == GamePhase.Rank, "U to open the ranks").Press(Key.Escape);

        // One button both opens and closes the map, as M does below.
        Visit("Map", "Map", () => Dialog.myMap.isMaxMap);
        _player.Press(Key.M).Expect(Dialog.myMap.isMaxMap).Press(Key.M).Expect(!Dialog.myMap.isMaxMap);
        Visit("Compass", "Close", () => Dialog.CanvasSearch.IsActive);
        _player.Press(Key.F).Expect(Dialog.CanvasSearch.IsActive, "F to open the search").Click("Close");
        _player.Press(Key.F).Press(Key.Digit2, "Nearest Mission").UntilShown("Nearest Mission");
        _player.Press(Key.F).Press(Key.Digit8, "Fire Station").UntilShown("Station : ").Hold(Key.S, 0.2f);
        Visit("Station", "No", () => Dialog.CanvasPoliceStation.IsActive);
        _player.Press(Key.P).Expect(Dialog.CanvasPoliceStation.IsActive, "P to offer the station").Click("No");
    }

    private void VisitPause() =>
        Visit(
            "Pause",
            "Resume",
            () => Config.Step == GamePhase.Paused,
            () =>
            {
                // M opens the map from the HUD, but must do nothing while the pause screen is up.
                _player.Press(Key.M).Expect(!Dialog.myMap.isMaxMap, "the map's key to be out of reach");
                var pause = Dialog.pauseMenu;
                var slider = pause.sliderAimSensitivity;
                // These three choices are left as they are, for PlayAfterRestart to find.
                _player.Press(Key.L, "Left-hand layout").Press(Key.S, "Swap tool buttons").Press(Key.Digit3, "High");
                _player.Expect(pause.optLefthand.IsOn && Config.Quality == 1, "L and 3 to set their options");
                _player.Press(Key.W, "Wheel").Expect(Config.PadMode == PadScheme.Wheel, "W to choose the wheel");
                _player.Press(Key.B, "Buttons").Expect(Config.PadMode == PadScheme.Buttons);
                // Dragging to nine tenths of the width leaves the value high enough for the check
                // above 1.5 after the restart.
                _player.Drag(slider.ScreenBox.Centre, slider.ScreenBox.At(new(0.9f, 0.5f)));
                _player.Release(MouseButton.Left).Frame();
                var sensitivity = slider.Value;
                // Reads the value the game aims with, not the slider. From 1.8, one step of 0.1
                // must give between 1.74 and 1.86, so neither no step nor two would pass.
                _player
                    .Press(Key.Left, "Lower")
                    .Expect(
                        float.Abs(Config.MyGunsManager.AIM_Sensibility_Coef - (sensitivity - 0.1f)) < 0.06f,
                        "the left arrow key to lower the sensitivity by a step"
                    );
            }
        );

    private void VisitSelection()
    {
        WalkToTruck();
        // Browsing changes the waiting vehicle itself, so its id is noted first, to tell a preview
        // from the real one.
        var first = FirstTruck.WaitingVehicle!.Id;
        Visit(
            "Mission",
            "Back",
            () => Config.Step == GamePhase.Selection,
            () => _player.Press(Key.D).Expect(FirstTruck.WaitingVehicle!.Id != first)
        );
        // Esc in a shop opened from the selection must lead back to the selection, not out to the
        // world.
        _player.Click("Mission").Click("Shop").Press(Key.Escape).Expect(Config.Step == GamePhase.Selection);
        _player
            .Press(Key.D)
            .Press(Key.Escape)
            .Expect(FirstTruck.WaitingVehicle!.Id == first, "Esc to take the preview away");
    }

    private void VisitBriefing()
    {
        // Both ways out must leave no mission running, or the next walk to the truck would start
        // inside one.
        OpenBriefing().Shot("briefing").Click("Abort").UntilInControl().Expect(Config.MissionStep == MissionPhase.None);
        OpenBriefing().Press(Key.Escape).UntilInControl().Expect(Config.MissionStep == MissionPhase.None);
    }

    private void VisitLostScreen()
    {
        // Enter accepts the mission here, where VisitBriefing turned it down, so there is
        // something to lose.
        OpenBriefing().Press(Key.Enter).Pass(1);
        GiveUp("Mission Failed").Shot("lost").Click("Retry");
        _player.Click("Go").UntilShown("MISSION #1.1").Click("Abort").UntilInControl();
        // The briefing has just been aborted, so giving up now leads to a different title from the
        // first time.
        GiveUp("Ready for a mission?").Press(Key.N, "Next Mission").UntilInControl();
    }

    private void VisitWinScreen()
    {
        // Checked before the win, which changes both numbers.
        _player.Expect(Config.RANK == RankPoints - 2 * PointsLost && Config.COINS == VideoCoins);
        // Played by the same pilot in the running game, so the win lands in this save and makes
        // the tally 1/20 after the restart.
        new CoffeeShopScenario().PlayToWin(_player);
        _player.UntilInControl();
    }

    /// <summary>
    /// Waits for the controls first, as the screen before may still be handing them back.
    /// </summary>
    private Pilot WalkToTruck() => _player.UntilInControl().WalkUpTo(FirstTruck);

    private Pilot OpenBriefing() => WalkToTruck().Press(Key.E).Click("Go").UntilShown("MISSION #1.1").Pass(0.5f);

    /// <summary>
    /// Goes by way of the pause screen, where R is Retry. The caller names the title, since it
    /// depends on whether a mission was running.
    /// </summary>
    private Pilot GiveUp(string title) => _player.Press(Key.Escape).Press(Key.R, "Retry").UntilShown(title).Pass(2);
}
