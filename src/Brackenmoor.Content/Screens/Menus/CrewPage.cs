/*
 * Builds the hidden crew page and its CharacterUI, which gets the podium, the drag area and one
 * entry per firefighter. A click on a thumbnail goes to that component with the firefighter's id.
 */
namespace Brackenmoor.Content.Screens.Menus;

/// <summary>The page that presents the firefighters, one at a time, on the menu's forecourt.</summary>
internal static class CrewPage
{
    public static void AddTo(Canvas canvas, Menu46 menu, SceneObject podium, PointerArea dragArea)
    {
        var page = canvas.AddLayer("Crew Page").Hidden();
        menu.uiCrew = page;
        page.AddBackButton(menu.onClickBack);
        var crew = page.Owner.Add(
            new CharacterUI
            {
                MyMenu = menu,
                modelParent = podium,
                DragArea = dragArea,
                TransitionEffect = MenuBackdrop.AddSparks(podium),
                ActiveFrame = Theme.Gold,
                InactiveFrame = Theme.Slate,
            }
        );

        var card = page.AddCard("The Crew").At(Anchor.Left, 44);
        // Two to a row: five firefighters give 0 1, 2 3 and a last row with 4 alone.
        foreach (var pair in Enumerable.Range(0, Firefighters.Count).Chunk(2))
        {
            var row = card.AddRow();
            // Ids ascend from 0, so an entry's place in AllChars equals its id.
            foreach (var id in pair)
                crew.AllChars.Add(new CharacterUIOne(id, AddThumbnail(row, id, () => crew.OnClickVignette(id))));
        }
        card.AddLabel("Choose who you play in the wardrobe of the fire station.", Theme.SmallSize, Theme.Muted)
            .Wrapped(270);
    }

    private static Button AddThumbnail(Row row, int id, Action onClick)
    {
        var tile = row.AddTile(Firefighters.NameOf(id), onClick).Edged(Theme.Slate, 3).Sized(132, 156);
        tile.AddLabel(Firefighters.NameOf(id), 17).Bold().At(Anchor.Bottom, 0, 9);
        tile.AddIcon(Firefighters.Portrait(id), 112).At(Anchor.Top, 0, -8);
        // Id 0 gets key 1 and id 8 key 9; later ones get neither hotkey nor cap. The assignment
        // sets the hotkey and passes it on to the cap.
        if (Key.Digit1 + id <= Key.Digit9)
            tile.AddKeyCap(tile.Hotkey = Key.Digit1 + id).At(Anchor.TopLeft, 8, -8);
        return tile;
    }
}
