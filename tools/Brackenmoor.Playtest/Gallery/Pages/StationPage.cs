namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The inside of the fire station, and its three screens.</summary>
public sealed class StationPage : GalleryPage
{
    private static readonly (string Name, Vector3 From, Vector3 To)[] Views =
    [
        ("hall", new(-9, 2.6f, -9.5f), new(1, 1.8f, 3)),
        ("lockers", new(-3, 1.9f, 2), new(-12, 1.6f, -2.5f)),
        ("tool-wall", new(-5.5f, 1.8f, 3), new(-5.5f, 2.2f, 11)),
        ("mess", new(-1.5f, 1.9f, 4.8f), new(7, 2, 10)),
        ("bays", new(-8, 2.4f, 7), new(1, 2, -8)),
        ("range", new(-13, 2.2f, 3), new(-26, 1.6f, 6)),
    ];

    public override void Shoot(Studio studio)
    {
        PreparedSave.WriteVeteran();
        var player = new Pilot().StartInWorld().GoToStation().Pass(1f);
        var station = PoliceDepartmentScene.Instance!;
        studio.Screen("arrival");
        foreach (var (name, from, to) in Views)
            studio.View(name, station.Owner.PointToWorld(from), station.Owner.PointToWorld(to));

        Visit("wardrobe", station.Interaction_Clothes);
        Visit("tools", station.Interaction_Tools);
        Visit("board", station.Interaction_Mission);

        // The first day's tips on the board: the chapters' below it, and once a chapter is chosen, the next one's.
        player.WalkUpTo(station.Interaction_Mission.Require<InteractiveObject>()).Press(Key.E).Pass(1.5f);
        station.MyDebrief.Tuto_MissionsBot.SetActive(true);
        player.Press(Key.Digit2).Pass(0.5f);
        studio.Screen("board-chapter-tip");
        player.Press(Key.Escape).UntilInControl();

        // The second slot holds the bucket, and a new colour shows on every picture of the tool.
        player.WalkUpTo(station.Interaction_Tools.Require<InteractiveObject>()).Press(Key.E).Pass(1.5f);
        player.Click("Slot 2").Pass(0.5f);
        studio.Screen("tools-slot-2");
        player.Click("Slot 1").Click("Next Colour").Pass(1f);
        studio.Screen("tools-colour");
        player.Click("Save").UntilInControl();

        void Visit(string name, SceneObject point)
        {
            player.WalkUpTo(point.Require<InteractiveObject>()).Press(Key.E).Pass(1.5f);
            studio.Screen(name);
            player.Press(Key.Escape).UntilInControl();
        }
    }
}
