/*
 * Builds the hidden vehicle selection layer and its camera, and wires both to a new SelectionUI,
 * which fills the strip. The tiles are not made here: the controller receives the Tile method and
 * calls it for each one it needs. The side buttons, the Go button and the tiles all act through
 * the controller or the tile's own component. The layer goes to the ManageDialog.
 */
namespace Brackenmoor.Content.Screens.Overlays;

/// <summary>The vehicle selection: tiles along the bottom, leaving the middle to the vehicle itself.</summary>
internal static class SelectionScreen
{
    private const float TileHeight = 118;

    public static void AddTo(Canvas screens, ManageDialog dialog, WorldParts world)
    {
        var gui = dialog.mySelection = screens
            .Owner.AddChild("Selection Controller")
            .Add(new SelectionUI { DefaultCamDistance = 12f });
        gui.myCamera = world.Root.AddChild("Selection Camera").Hidden().Add(new Camera { ShadowReach = 50 });
        // The camera joins the list kept by ManageQuality, beside the others it handles. The world
        // must already hold that component when this runs, as the lookup is not checked for null.
        world.Root.GetInChildren<ManageQuality>()!.allCamera.Add(gui.myCamera);
        gui.audioGo = gui.Owner.AddSound(SharedSounds.Ok);
        gui.VehicleSelectionPrefab = Tile;

        var layer = screens.AddLayer("Selection").Hidden();
        dialog.CanvasSelection = layer;
        layer.AddBackButton(gui.BTCLICK_CloseSelection);
        var corner = layer.AddCornerRow();
        gui.txtStarMenu = corner.AddStarCounter();
        gui.txtCashMenu = corner.AddCoinCounter(() => dialog.OnCickShopBT(true));
        var plate = layer
            .AddRow()
            .OnPanel()
            .Padded(22, 0)
            .Sized(0, 60)
            .At(Anchor.BottomLeft, Theme.Margin, TileHeight + 48);
        gui.txtVehicleName = plate.AddLabel("", 28).Bold();

        var shelf = layer.AddPanel("Shelf", 0, 0).Across(Anchor.Bottom, TileHeight + 20, Theme.Margin, Theme.Margin);
        // The 56 left free at each end holds the round buttons: 11 of inset and 38 of button make
        // 49, so 7 remain before the tiles.
        gui.TileStrip = shelf.AddStrip(0).Across(Anchor.Centre, TileHeight, 0, 56);
        gui.SelectSprite = gui.TileStrip.AddPatch(Colour.Clear, Theme.ButtonRadius).Stretched(4).Edged(Theme.Gold, 3);
        shelf
            .AddRoundButton("Previous", Icons.Left, () => gui.SelectNeighbour(-1), 38)
            .Tinted(Theme.Slate)
            .At(Anchor.Left, 11)
            .Keyed(Key.A)
            .SecondHotkey = Key.Left;
        shelf
            .AddRoundButton("Next", Icons.Right, () => gui.SelectNeighbour(1), 38)
            .Tinted(Theme.Slate)
            .At(Anchor.Right, -11)
            .Keyed(Key.D)
            .SecondHotkey = Key.Right;

        var go = layer.AddMainButton("Go", () => gui.OnClickGo(true), Icons.Play).Sized(264, 60);
        // The chain ends in the caption label, so the controller can change the wording; the
        // button itself stays in go for the two uses below.
        gui.txtGoMission = go.At(Anchor.BottomRight, -Theme.Margin, TileHeight + 48).CaptionLabel();
        go.ShadowSize = 10;

        // The frame goes with the chosen tile, and shows the key that takes its vehicle.
        gui.SelectSprite.AddKeyCap(go.Hotkey).At(Anchor.TopRight, -7, -7);
    }

    /// <summary>
    /// Makes one new, unfilled tile on each call. The slot has no width of its own and its button
    /// stretches to it, so whoever lays out the strip sizes the whole tile through the slot.
    /// </summary>
    private static SceneObject Tile()
    {
        var slot = new SceneObject("Tile").Add(new Widget()).Sized(0, TileHeight);
        // The component has to exist before the button, whose click is bound to it; the name,
        // picture and mark are stored in it afterwards.
        var tile = slot.Owner.Add(new VehicleSelectionPrefabUI());
        var button = slot.AddTile("Vehicle", tile.OnClickSelect).Stretched(4);
        tile.Name = button.AddLabel("", 14).Wrapped(0).Across(Anchor.Bottom, 34, 3, 6);
        tile.ImageVehicle = button.AddIcon(null, 0).Across(Anchor.Top, 78, -6, 4);
        var mark = button.AddPatch(Theme.Gold).Rounded().Sized(20, 20).At(Anchor.TopLeft, 7, -7);
        mark.AddIcon(Icons.Star, 13, Theme.Dark);
        tile.RecommendedObj = mark;
        return slot;
    }
}
