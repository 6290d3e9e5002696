/*
 * Follows one saved game through three launches: the tour up to the first mission's briefing, a
 * return to the station to change firefighter and tools by keyboard, and a last look at what was
 * kept. Each launch checks choices made in the one before, so their order in Launches matters. The
 * later two begin with Resume, which enters the world and expects to be outside the station.
 */
namespace Brackenmoor.Playtest.Scenarios.Station;

/// <summary>A new player's tour of the station; then a restart, a second visit by the door, and a change of tools.</summary>
public sealed class FirstDayScenario : Scenario
{
    private const int WelcomeCoins = 5000;

    private readonly Pilot _player = new();

    public override Action[] Launches => [Play, PlaySecondDay, PlayThirdDay];

    private static GunsManager Tools => Config.MyGunsManager;
    private static CharacterParent_QRB Models => CharacterParent_QRB.Instance;

    protected override void Play()
    {
        _player.EnterWorld().PlayFirstDay().Shot("city").Expect(Config.COINS == WelcomeCoins);
        var truck = Config.MyAirplaneMaps.AllMissions[0].mySpawn;
        _player.Expect(
            _player.Position.DistanceTo(truck.Owner.Position) < 15f,
            "to stand at the first mission's truck"
        );
        _player.Expect(GameManager_QRB.Instance.JumpButton!.IsActive, "the jump button to be back");
        _player.WalkUpTo(truck).Press(Key.E);
        _player.Expect(Config.Step == GamePhase.Selection);

        var selection = Config.MyManageDialog.mySelection;
        _player.Press(Key.D, "Next").Expect(selection.CurrentVehiclePosUi == 1, "D to choose the second tile");
        // Noted before Enter, to compare with the vehicle that the player controls once the
        // briefing has begun.
        var chosen = selection.CurrentVehicle.GetID();
        _player.Press(Key.Enter, "Go").Until(() => Config.Step == GamePhase.Loading, 25f, "the briefing");
        _player.Expect(Config.MyControl.MyVehicle?.Id == chosen, "Enter to take the chosen vehicle");
    }

    private void PlaySecondDay()
    {
        // This and the axe's colour below were chosen in the first launch; nothing in this one has
        // touched them yet.
        Resume().Expect(Models.Current.IndexOf(OutfitSet.Vest) == 1, "the jacket to be kept");
        _player.Expect(Tools.GetGunByID(Config.WeaponEnum.FireAxe)!.CurrentColor == 1, "the axe's colour to be kept");
        _player.WalkTo(Places.FireStationDoor, () => Pilot.Sees("Entering Fire Station")).UntilInStation();
        _player.UntilShown("All your missions").Shot("second-visit");

        var model = Config.MyManageDialog.AvatarScreen.ModelName;
        // It takes two presses of F: the first only unlocks the woman and leaves the man in place,
        // and the second chooses her.
        _player.Click("Wardrobe").Press(Key.F, "Female").Expect(Models.Current.Male, "the first press to unlock");
        _player.Press(Key.F).Expect(!Models.Current.Male, "F to choose a woman");
        // Read after the change to a woman, so that D must lead away from this name and A back to
        // it.
        var name = model.Text;
        _player.Press(Key.D, "Next Firefighter").Expect(model.Text != name, "D to step to the next firefighter");
        _player.Press(Key.A).Expect(model.Text == name, "A to step back");
        DressByKeys();
        _player
            .Click("Tools")
            .Click("Slot 3")
            .Pass(1.5f)
            .Shot("water-gun")
            .Expect(Tools.CurrentWeapon!.Id == Config.WeaponEnum.WaterGun);
        _player.Press(Key.Digit1, "Slot 1").Press(Key.D, "Next Category").Press(Key.Left);
        var sledgehammer = Tools.GetGunByID(Config.WeaponEnum.Sledgehammer)!;
        // Noted before any painting: E must leave this colour and Q return to it, which takes a
        // tool with at least two colours.
        var paint = sledgehammer.CurrentColor;
        // Digit 1 chose a slot and 5 chooses the second tile, so slots and tiles share one run of
        // digits.
        _player.Press(Key.Digit5, "Sledgehammer");
        _player.Expect(Tools.MyGunsUI.CurrentGun == sledgehammer, "5 to take the second tile's tool");
        _player.Press(Key.E, "Next Colour").Expect(sledgehammer.CurrentColor != paint, "E to paint the tool");
        _player.Press(Key.Q, "Previous Colour").Expect(sledgehammer.CurrentColor == paint, "Q to paint it back");
        _player.Press(Key.Enter, "Save");
        // The tool in hand may not be there at once after saving, so a null is let through as not
        // yet and the wait goes on for up to 3 seconds.
        _player.UntilInControl().Until(() => Tools.CurrentWeaponPhysics?.Tool == Config.WeaponEnum.Sledgehammer, 3f);

        _player.WalkTo(
            PoliceDepartmentScene.Instance!.Interactions_Exit[0].Position,
            () => Pilot.Sees("Entering City")
        );
        _player.UntilInCity();
    }

    /// <summary>
    /// Slot 1 is index 0 of the equipment, where the second launch saved the sledgehammer. The
    /// cap's index comes from the step that DressByKeys saved. Coins must match exactly, since a
    /// second welcome would make them 10000.
    /// </summary>
    private void PlayThirdDay() =>
        Resume()
            .Expect(Tools.CurrentEquipment[0] == Config.WeaponEnum.Sledgehammer, "the tools to be kept")
            .Expect(!Models.Current.Male && Models.Current.IndexOf(OutfitSet.Cap) == 1, "the firefighter to be kept")
            .Expect(Config.COINS == WelcomeCoins, "the welcome to be paid only once");

    /// <summary>A digit chooses a row of the outfit, and the arrow keys step only that row.</summary>
    private void DressByKeys()
    {
        // Both rows are noted first, so that one check can show that the jacket changed and the
        // helmet did not.
        var (jacket, helmet) = (Models.Current.IndexOf(OutfitSet.Vest), Models.Current.IndexOf(OutfitSet.Cap));
        _player.Press(Key.Digit3, "Jacket").Press(Key.Right, "Next Jacket");
        _player.Expect(
            Models.Current.IndexOf(OutfitSet.Vest) != jacket && Models.Current.IndexOf(OutfitSet.Cap) == helmet,
            "3 and the right arrow key to change the jacket alone"
        );
        // The jacket goes back to what it was, while the helmet's step is saved for the third
        // launch to find.
        _player.Press(Key.Left, "Previous Jacket").Expect(Models.Current.IndexOf(OutfitSet.Vest) == jacket);
        _player.Press(Key.Digit1, "Helmet").Press(Key.Right, "Next Helmet").Pass(1f).Shot("colleague");
        _player.Press(Key.Enter, "Save");
    }

    /// <summary>
    /// The station's scene has no instance while the player is outside, which shows that a resumed
    /// game does not start with the tour again.
    /// </summary>
    private Pilot Resume() => _player.EnterWorld().Expect(PoliceDepartmentScene.Instance is null);
}
