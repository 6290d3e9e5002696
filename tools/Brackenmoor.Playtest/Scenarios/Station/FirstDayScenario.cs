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
    }

    private void PlaySecondDay()
    {
        Resume().Expect(Models.Current.IndexOf(OutfitSet.Vest) == 1, "the jacket to be kept");
        _player.Expect(Tools.GetGunByID(Config.WeaponEnum.FireAxe)!.CurrentColor == 1, "the axe's colour to be kept");
        _player.WalkTo(Places.FireStationDoor, () => Pilot.Sees("Entering Fire Station")).UntilInStation();
        _player.UntilShown("All your missions").Shot("second-visit");

        var model = Config.MyManageDialog.AvatarScreen.ModelName;
        _player.Click("Wardrobe").Click("Female");
        var name = model.Text;
        _player.Press(Key.D, "Next Firefighter").Expect(model.Text != name, "D to step to the next firefighter");
        _player.Press(Key.Left).Expect(model.Text == name, "the left arrow key to step back");
        _player.Click("Next Helmet").Pass(1f).Shot("colleague").Click("Save");
        _player
            .Click("Tools")
            .Click("Slot 3")
            .Pass(1.5f)
            .Shot("water-gun")
            .Expect(Tools.CurrentWeapon!.Id == Config.WeaponEnum.WaterGun);
        _player.Click("Slot 1").Press(Key.D, "Next Category").Press(Key.Left).Click("Sledgehammer").Click("Save");
        _player.UntilInControl().Until(() => Tools.CurrentWeaponPhysics?.Tool == Config.WeaponEnum.Sledgehammer, 3f);

        _player.WalkTo(
            PoliceDepartmentScene.Instance!.Interactions_Exit[0].Position,
            () => Pilot.Sees("Entering City")
        );
        _player.UntilInCity();
    }

    private void PlayThirdDay() =>
        Resume()
            .Expect(Tools.CurrentEquipment[0] == Config.WeaponEnum.Sledgehammer, "the tools to be kept")
            .Expect(!Models.Current.Male && Models.Current.IndexOf(OutfitSet.Cap) == 1, "the firefighter to be kept")
            .Expect(Config.COINS == WelcomeCoins, "the welcome to be paid only once");

    private Pilot Resume() => _player.EnterWorld().Expect(PoliceDepartmentScene.Instance is null);
}
