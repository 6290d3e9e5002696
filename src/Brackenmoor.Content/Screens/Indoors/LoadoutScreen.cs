/*
 * Builds the tools screen around one GunsUI, whose handlers the buttons call and whose fields
 * receive the labels, icons and hints. AddTo creates that object first, because AddFitting and
 * both panels write into it. The three slots are built at once, whereas Tile is handed over as a
 * factory that makes one tool's tile for a given place.
 */
namespace Brackenmoor.Content.Screens.Indoors;

/// <summary>The tools screen: the three slots on the left, and the tools and paints to choose from on the right.</summary>
internal static class LoadoutScreen
{
    /// <summary>
    /// Height of both panels' top edges above the window's middle; sharing it keeps them level.
    /// </summary>
    private const float Top = 238;
    private const float TileHeight = 112;

    // The tools' tiles take the digits after those of the three slots.
    private const Key FirstTileKey = Key.Digit4;

    public static void AddTo(Canvas screens, ManageDialog dialog, WorldParts world)
    {
        var gui = dialog.ToolsScreen = new GunsUI { SpeedCamMove = 5, GunSelectionPrefab = Tile };
        // OnClickSave receives true from the Save button and false from Back, so both ways out end
        // in the same handler.
        var layer = screens.AddFitting(gui, "Tools", gui.OnClickSave, world);
        dialog.CanvasGuns = layer;

        var slots = layer.AddSidePanel(-1, Top);
        slots.AddCaption("Your loadout");
        gui.Slots =
        [
            AddSlot(slots, gui, 1, "Hand tool"),
            AddSlot(slots, gui, 2, "Hand tool"),
            AddSlot(slots, gui, 3, "Water tool"),
        ];
        gui.Tuto_ToolType = slots
            .AddLayer("Hints")
            .AddHint("Pick a slot to change", Anchor.Bottom, Key.Digit1, Key.Digit2, Key.Digit3);
        AddChoices(layer.AddSidePanel(1, Top), gui);
    }

    /// <summary>
    /// Slots count from 1 here: slot 1 takes Digit1 and calls OnClickEquipment(1), though its
    /// EquipmentUI lands at index 0 of gui.Slots. The kind is only a caption and does not restrict
    /// what the slot holds.
    /// </summary>
    private static EquipmentUI AddSlot(Row panel, GunsUI gui, int slot, string kind)
    {
        var button = panel
            .AddTile($"Slot {slot}", () => gui.OnClickEquipment(slot))
            .Sized(FittingWidgets.Width, TileHeight);
        button.Hotkey = Key.Digit0 + slot;
        var heading = button.AddRow(7).At(Anchor.TopLeft, 10, -10);
        heading.AddKeyCap(button.Hotkey);
        heading.AddCaption(kind);
        return button.Owner.Add(
            new EquipmentUI
            {
                gunImage = button.AddIcon(null, 0).Sized(108, 94).At(Anchor.Right, -8),
                gunName = button.AddLabel().Bold().At(Anchor.BottomLeft, 12, 12),
                Highlight = button.AddHighlight(),
            }
        );
    }

    private static void AddChoices(Row panel, GunsUI gui)
    {
        var tabs = panel.AddStepper(
            "Category",
            gui.OnClickCategory,
            out var category,
            Key.A,
            Key.D,
            Key.Left,
            Key.Right
        );
        // Room for two tiles and the gap between them: 2 * 112 = 224, plus Theme.Gap.
        var list = panel.AddColumn().Aligned(Anchor.Top).Sized(FittingWidgets.Width, 2 * TileHeight + Theme.Gap);
        var paints = panel.AddStepper("Colour", gui.OnClickColor, out var colour, Key.Q, Key.E);
        (gui.CategoryText, gui.ScrollContent, gui.ColorText) = (category, list, colour);
        gui.ColourSwatch = paints
            .AddPatch(Theme.Red)
            .Rounded()
            .Edged(Theme.Text, 2)
            .Sized(18, 18)
            .At(Anchor.Bottom, -52, 11);
        gui.Tuto_ToolCategory = tabs.AddHint("Look through the racks", Anchor.Left, Key.A, Key.D);
        // A box without width, one tile high, at the list's top left corner puts both hints beside
        // the first tile instead of halfway down the list.
        var hints = list.AddLayer("Hints").AddBox(0, TileHeight).At(Anchor.TopLeft);
        gui.Tuto_ToolSelect = hints.AddHint("Choose a tool", Anchor.Left, FirstTileKey);
        gui.TutoAlreadyInSlot = hints.AddHint("Already in another slot", Anchor.Left);
    }

    private static SceneObject Tile(int place)
    {
        var frame = new SceneObject("Tile").Add(new Widget()).Sized(FittingWidgets.Width, TileHeight);
        // Added before the button, whose click handler is bound to this very instance.
        var tile = frame.Owner.Add(new GunSelectionPrefabUI());
        var button = frame.AddTile("Tool", tile.OnClickSelect).Stretched();
        tile.ImageGun = button.AddIcon(null, 0).Sized(136, 102).At(Anchor.Right, -8);
        tile.Name = button.AddLabel().Bold().At(Anchor.TopLeft, 36, -10);
        // Counts on the digit keys having consecutive values: place 0 gives Digit4 and place 2
        // gives Digit6.
        button.AddKeyCap(button.Hotkey = FirstTileKey + place).At(Anchor.TopLeft, 10, -11);
        tile.SelectSprite = button.AddHighlight();
        return frame;
    }
}
