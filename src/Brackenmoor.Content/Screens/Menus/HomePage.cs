/*
 * Lays out the home page and hands its changing parts to the Menu46, which owns them from then on:
 * AddTo and AddRecord store labels, images and panels in its members. The texts and figures start
 * empty or at a placeholder until they are filled through those members. AddEntry and AddLine keep
 * the rows of the two lists alike.
 */
namespace Brackenmoor.Content.Screens.Menus;

/// <summary>The menu's first page: title and buttons on the left, the player's record on the right, the scene between.</summary>
internal static class HomePage
{
    /// <summary>
    /// Shared by Play and the entries below it, so that the column has straight edges.
    /// </summary>
    private const float ButtonWidth = 290;
    /// <summary>
    /// The width inside the card's padding; with 18 on either side the card comes to 268.
    /// </summary>
    private const float RecordWidth = 232;

    // The percentage comes in a dark grey, so it needs a light plate; a slate-tinted one, that does not glare out of
    // the dark card.
    private static readonly Colour ProgressPlate = Colour.Lerp(Theme.Text, Theme.Muted, 0.45f);

    public static void AddTo(Canvas canvas, Menu46 menu)
    {
        var page = canvas.AddLayer("Home").Hidden();
        menu.uiMenu = page;
        // Low enough to clear the counters in the top right corner, which a narrow window brings over it.
        AddLogo(page).At(Anchor.TopLeft, 44, -60);

        // Offsets have y up, so -34 puts the column below the middle, away from the logo.
        var buttons = page.AddColumn().At(Anchor.Left, 44, -34);
        var play = buttons
            .AddMainButton("Play", menu.OnClickLoading, Icons.Play)
            .Tinted(Theme.Red)
            .Sized(ButtonWidth, 76);
        (play.CaptionLabel().FontSize, play.ShadowSize) = (30, 12);
        // Sets Play apart: the box and the column's gaps on both sides of it make 10 + 4 + 10 =
        // 24, against 10 between entries.
        buttons.AddBox(0, 4);
        AddEntry(buttons, "Crew", Icons.Helmet, menu.onClickCrew, Key.C);
        AddEntry(buttons, "Options", Icons.Gear, menu.onClickOption, Key.O);
        AddEntry(buttons, "More Games", Icons.Grid, menu.onClickPub, Key.G);
        AddEntry(buttons, "About", Icons.Info, menu.onClickAbout, Key.A);
        // The cap only shows the key here; no hotkey is set on the entry.
        AddEntry(buttons, "Quit", Icons.Power, menu.onClickQuit).AddKeyCap(Key.Escape).At(Anchor.Right, -14);

        var social = page.AddRow().At(Anchor.BottomLeft, 44, 28);
        social.AddRoundButton("Facebook", Icons.Chat, menu.onClickFB, 42).Keyed(Key.F);
        social.AddRoundButton("YouTube", Icons.Video, menu.onClickYT, 42).Keyed(Key.V);
        social.AddRoundButton("Instagram", Icons.Camera, menu.onClickINSTA, 42).Keyed(Key.I);

        var corner = page.AddCornerRow();
        // The counters return their figure's label, not the capsule, so the menu can write the
        // number directly.
        menu.txtShootingScore = corner.AddCounter(Icons.Target, caption: "Range best");
        menu.txtStarsMenu = corner.AddCounter(Icons.Star, Theme.Gold);
        menu.txtCashMenu = corner.AddCoinCounter(menu.onClickBuy);
        // The record is a child of the canvas, not of the page, so hiding the page does not hide
        // it; it has to be shown and hidden through this member.
        menu.uiMissionInfo = AddRecord(canvas, menu);
    }

    public static Row AddLogo(Widget parent)
    {
        var logo = parent.AddRow(14).Named("Logo");
        var emblem = logo.AddPatch(Theme.Red, 20).Edged(Colour.White, 3).Sized(76, 76);
        emblem.BottomTint = Theme.Shade;
        emblem.AddIcon(Icons.Flame, 50).BottomTint = Theme.Gold;
        // The negative spacing draws the two lines of the name together.
        var words = logo.AddColumn(-6).Aligned(Anchor.Left);
        words.AddLabel("BRACKENMOOR", 46).Bold().Shadowed();
        words.AddLabel(" F I R E   &   R E S C U E", 19, Theme.Gold).Bold().Shadowed();
        return logo;
    }

    /// <summary>An entry of the menu's list. Quit's key is read by the menu itself, as the back key is everywhere.</summary>
    private static Button AddEntry(Row column, string caption, Sprite icon, Action onClick, Key key = Key.None)
    {
        var entry = column.AddTile(caption, onClick).OnPanel().Sized(ButtonWidth, 50);
        entry.AddIcon(icon, 22, Theme.Gold).At(Anchor.Left, 18);
        entry.AddLabel(caption).Bold().At(Anchor.Left, 54);
        // Without a key the entry gets neither hotkey nor cap. Otherwise one assignment feeds
        // both, so the cap cannot name a different key.
        if (key != Key.None)
            entry.AddKeyCap(entry.Hotkey = key).At(Anchor.Right, -14);
        // Returns the entry rather than its cap, so that the caller can add to it, as for Quit.
        return entry;
    }

    private static Row AddRecord(Canvas canvas, Menu46 menu)
    {
        var card = canvas
            .AddColumn(9)
            .OnPanel()
            .Padded(18, 18)
            .At(Anchor.BottomRight, -Theme.Margin, 28)
            .Named("Record")
            .Hidden();
        // The height of 0 leaves the row to grow to its contents, while the fixed width keeps the
        // left edges in line.
        var rank = card.AddRow().Sized(RecordWidth, 0).Aligned(Anchor.Left);
        menu.imgRank = rank.AddIcon(null, 56);
        var words = rank.AddColumn(0).Aligned(Anchor.Left);
        // 166 is what the icon and the gap leave of the row: 232 - 56 - 10. Change it along with
        // RecordWidth or the icon's size.
        menu.txtRank = words.AddLabel("", 22).Bold().Sized(166, 0).Aligned(TextAlign.Left);
        menu.txtStatRank = words.AddLabel("", Theme.SmallSize, Theme.Muted);
        // The members get the whole row, the label's parent, so that switching a line takes its
        // icon along. Goal and congratulation are both added here, and the menu has to choose
        // between them.
        menu.Objective = AddLine(card, Icons.Flag, "Goal: become <color=orange>Fire Chief</color>").Parent!;
        menu.Congrats = AddLine(card, Icons.Trophy, "You are the <color=lime>Fire Chief</color>!").Parent!;
        card.AddPatch(Theme.Edge).Sized(RecordWidth, 1);
        menu.txtStatMission = AddLine(card, Icons.Flame);
        menu.txtStatStars = AddLine(card, Icons.Star);
        menu.txtStatVehicles = AddLine(card, Icons.Truck);
        menu.txtStatGuns = AddLine(card, Icons.Axe);

        var progress = card.AddColumn(4).Tinted(ProgressPlate).Rounded(10).Padded(10, 8);
        menu.txtStatComptleted = progress.AddLabel("", 16, Theme.Dark).Bold();
        // The plate's padding of 10 on either side is taken off, 232 - 20 = 212, so that the plate
        // is as wide as the lines above. The menu gets the bar's fill, not its track.
        menu.sliderStatComptleted = progress.AddBar(RecordWidth - 20, 12, Theme.Accent);
        return card;
    }

    /// <summary>
    /// Returns the label, for its text to be set later; its parent is the row.
    /// </summary>
    private static Label AddLine(Row card, Sprite icon, string text = "")
    {
        var line = card.AddRow().Sized(RecordWidth, 0).Aligned(Anchor.Left);
        line.AddIcon(icon, 20, Theme.Muted);
        return line.AddLabel(text, 16);
    }
}
