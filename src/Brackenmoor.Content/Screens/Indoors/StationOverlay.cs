namespace Brackenmoor.Content.Screens.Indoors;

/// <summary>What the station adds to the HUD: its buttons in the minimap's place, its banner and its question.</summary>
internal static class StationOverlay
{
    // The board's tip reaches this far from the left edge, and the banner, in the same band, starts beyond it.
    private const float BannerLeft = 556;

    public static void AddTo(PoliceDepartmentScene station)
    {
        var canvas = station.Owner.AddCanvas("Overlay", CanvasOrder.Prompts);
        var buttons = canvas
            .AddColumn(6)
            .OnPanel()
            .Tinted(Theme.Sheet)
            .Padded(6, 6)
            .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin);
        (station.CanvasAll, station.CanvasBouttons) = (canvas, buttons);
        station.WardrobeButton = AddButton(buttons, "Wardrobe", Icons.Shirt, station.OnClickAvatar, Key.Digit1);
        station.ToolsButton = AddButton(buttons, "Tools", Icons.Axe, station.OnClickGuns, Key.Digit2);
        station.BoardButton = AddButton(buttons, "Missions", Icons.Map, station.OnClickDebrief, Key.Digit3);
        AddButton(buttons, "Exit", Icons.Exit, station.OnClickExit1, Key.Digit4);
        station.TutoMission = station.BoardButton.AddHint("All your missions are on the board", Anchor.Right);
        station.TutoMiniMission = station.BoardButton.AddHint("!", Anchor.Right);

        station.Banner = MissionHud.AddTypedBanner(canvas, station.Owner, BannerLeft);
        station.CanvasExitConfirmation = canvas.AddPrompt("", station.OnClickExit2, out var question);
        station.TXT_ExitConfirm = question;
        station.FadeOut = canvas.AddPatch(Colour.White).Stretched().Hidden();
    }

    private static Button AddButton(Row column, string caption, Sprite icon, Action onClick, Key key)
    {
        var button = column.AddTile(caption, onClick).Sized(178, 44);
        button.Hotkey = key;
        button.AddIcon(icon, 24).At(Anchor.Left, 13);
        button.AddLabel(caption, 18).Bold().At(Anchor.Left, 47);
        button.AddKeyCap(key).At(Anchor.Right, -12);
        return button;
    }
}
