namespace Brackenmoor.Content.Screens.InGame;

/// <summary>What stands above and below the minimap while the player roams: the rank badge and the compass.</summary>
internal static class RankCorner
{
    private const float Width = 180;
    private const float Height = 52;
    private const float TextWidth = 122;
    private const float KeyOverhang = 5;

    // The upper line stops short of the key on the corner.
    private const float UpperTextWidth = TextWidth - 20;

    public static void AddTo(Canvas hud, ManageDialog dialog, WorldParts world)
    {
        var group = hud.AddLayer("Rank Corner");
        dialog.RankBadge = group;
        world.Maps.myBadgeUI = AddBadge(group, dialog, world.Controls);
        dialog.MyNextMission = AddCompass(group, world.Controls);
    }

    private static RankBadgeUI AddBadge(Widget group, ManageDialog dialog, ControlManager controls)
    {
        var button = AddPlate(group, "Rank", () => dialog.OnCickRankBT(true), -15, Key.U);
        var badge = button.Owner.Add(new RankBadgeUI());
        badge.imgCurrentRank = button.AddIcon(null, 40).At(Anchor.Left, 7);
        badge.txtCurrentRank = AddLine(button, 8, 16, Theme.Text, UpperTextWidth);
        badge.txtCurrentRankDetails = AddLine(button, -11, 13, Theme.Muted);
        controls.TutoClickMain2 = button.AddHint("Ranks", Anchor.Right).Fleeting().GivingWayToSigns();
        controls.TutoRank = button.AddHint("Your rank", Anchor.Right).Fleeting().GivingWayToSigns();

        var banner = MissionHud.AddBanner(group, out var text);
        (badge.CanvasInstruction, badge.InstructionText, badge.audioType) = (banner, text, banner.AddTypingSound());
        dialog.Overhead.Add(banner);
        return badge;
    }

    private static NextMission AddCompass(Widget group, ControlManager controls)
    {
        var compass = new NextMission();
        var button = AddPlate(group, "Compass", compass.OnClickSearchDialog, -265, Key.F).With(compass);
        var dial = button.AddPatch(Theme.Track).Rounded().Sized(38, 38).At(Anchor.Left, 8);
        compass.imgFleche = dial.AddIcon(Icons.Arrow, 24, Theme.Gold);
        compass.txtMission = AddLine(button, 9, 14, Theme.Text, UpperTextWidth);
        compass.txtDistance = AddLine(button, -10, 14, Theme.Text);
        // Below the plate rather than beside it, so that they stay clear of a question in the upper middle.
        controls.TutoClickMain1 = button.AddHint("Point the compass", Anchor.Bottom).Fleeting().GivingWayToSigns();
        controls.TutoNextMission = button.AddHint("Follow the arrow", Anchor.Bottom).GivingWayToSigns();
        return compass;
    }

    /// <summary>A plate whose key sits on its top right corner, clear of the lines of text.</summary>
    private static Button AddPlate(Widget group, string name, Action onClick, float y, Key key)
    {
        var plate = group.AddTile(name, onClick).OnPanel().Sized(Width, Height).At(Anchor.TopLeft, Theme.Margin, y);
        plate.Hotkey = key;
        plate.AddKeyCap(key).At(Anchor.TopRight, KeyOverhang, KeyOverhang);
        return plate;
    }

    private static Label AddLine(Widget plate, float y, float size, Colour colour, float width = TextWidth) =>
        plate.AddLabel("", size, colour).At(Anchor.Left, 53, y).Sized(width, 22).Aligned(TextAlign.Left);
}
