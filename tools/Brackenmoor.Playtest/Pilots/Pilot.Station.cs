namespace Brackenmoor.Playtest.Pilots;

// The first day, and finding one's way about the fire station.
public sealed partial class Pilot
{
    private const float ScreenSeconds = 1.2f;

    /// <summary>
    /// From a new player's arrival to the first mission's spawn point, going where the banner and the markers
    /// say. It changes the jacket and the axe's colour, and keeps the tools that the missions expect.
    /// </summary>
    public Pilot PlayFirstDay()
    {
        UntilShown("Firefighter Officer!").Pass(0.5f).Shot("welcome");

        FollowBanner("change your appearance", "Customize Character", "wardrobe");
        UntilShown("Try one").Click("Next Jacket").UntilShown("Or be somebody else").Click("Save");

        FollowBanner("Go check your loadout", "Choose Tools", "tools");
        UntilShown("Pick a slot").Click("Slot 1").Click("Next Category").UntilShown("Choose a tool");
        Click("Previous Category")
            .Click("Fire Axe")
            .Click("Next Colour")
            .Pass(ScreenSeconds)
            .Shot("tools-chosen")
            .Click("Save");

        FollowBanner("missions board", "Show All Missions", "board");
        UntilShown("M1.1").Press(Key.Down).UntilShown("M1.2").Press(Key.Up).UntilShown("M1.1");
        return Press(Key.Enter, "Start Mission").UntilInCity();
    }

    /// <summary>Goes to the station by the HUD's button, which answers once the player has moved.</summary>
    public Pilot GoToStation() => Hold(Key.S, 0.2f).Click("Station").Click("Yes").UntilInStation();

    public Pilot UntilInStation() =>
        Until(() => PoliceDepartmentScene.Instance is not null, 5f, "the station").UntilFadedIn();

    public Pilot UntilInCity() => Until(() => PoliceDepartmentScene.Instance is null, 5f, "the city").UntilFadedIn();

    /// <summary>Walks through the doors of the practice range to its firing point.</summary>
    public Pilot WalkToRange()
    {
        var station = PoliceDepartmentScene.Instance!.Owner;
        return WalkTo(station.GetInChildren<DoorsAutomatic>()!.Owner.PointToWorld(Vectors.Forward * 3f), within: 0.8f)
            .Shot("range-doors")
            .WalkUpTo(station.GetInChildren<InteractionTargetShooting>()!);
    }

    private Pilot UntilFadedIn() => Until(() => !Sees("Entering"), 5f, "the fade to clear").UntilInControl();

    /// <summary>Reads the banner, walks to the only marker in the hall, and opens its screen.</summary>
    private void FollowBanner(string words, string title, string shot)
    {
        UntilShown(words).UntilInControl().Shot($"to-{shot}");
        Expect(!GameManager_QRB.Instance.JumpButton!.IsActive, "no jump button indoors");
        var markers = PoliceDepartmentScene.Instance!.Owner.AllInChildren<InteractiveObject>();
        WalkUpTo(markers.Single(marker => marker is not InteractionTargetShooting));
        UntilShown(title).Press(Key.E).Pass(ScreenSeconds).Shot(shot);
    }
}
