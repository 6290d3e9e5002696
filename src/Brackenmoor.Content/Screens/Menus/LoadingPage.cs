/*
 * Builds the hidden layer shown while a game loads and stores its live parts in fields of the
 * Menu46 passed in, keeping nothing itself. AddLine makes the icon lines and returns just the
 * label, whose text starts empty and is filled through those fields.
 */
namespace Brackenmoor.Content.Screens.Menus;

/// <summary>The page that sums up the player's progress while the world is built, and then offers Go.</summary>
internal static class LoadingPage
{
    private const float Width = 520;

    /// <summary>
    /// A quarter of the ring is left open, as a closed ring would look still while it turned.
    /// </summary>
    private static readonly Sprite Spinner = new(p => p.Stroke(Outline.Arc(50, 50, 40, 0, 270), 14, Colour.White));

    public static void AddTo(Canvas canvas, Menu46 menu)
    {
        var page = canvas.AddLayer("Loading Page").Hidden();
        menu.uiLoading = page;
        menu.BtHome = page.AddBackButton(menu.OnClickPlayAbort);
        var corner = page.AddCornerRow();
        menu.txtStars = corner.AddCounter(Icons.Star, Theme.Gold);
        menu.txtCash = corner.AddCoinCounter();

        page.AddPromotionInCorner(IASAdSize.Tall);
        var card = page.AddCard("Reporting for Duty");
        var record = card.AddInset(Width, 168);
        record.Spacing = 16;
        menu.txtMission = AddLine(record, Icons.Flame);
        menu.txtLoadingRank = AddLine(record, Icons.Helmet);
        menu.txtBonusstars = AddLine(record, Icons.Star);
        menu.LoadingBar = card.AddBar(Width, 14, Theme.Accent);

        // The loading label, Go and the wait text share one fixed box, so swapping them does not
        // move the card.
        var slot = card.AddBox(Width, 64);
        menu.Loading = slot.AddLabel("", Theme.HeadingSize).Bold().Sized(140, 0).Aligned(TextAlign.Left);
        // The shift of -26 equals the icon's width and puts it just left of the text; the centred
        // pivot makes it spin in place.
        menu.Loading.AddIcon(Spinner, 26, Theme.Accent)
            .At(Anchor.Left, -26)
            .About(Anchor.Centre)
            .With(new RotateLoading { Speed = -360 });
        menu.BtGo = slot.AddMainButton("Go", menu.OnClickPlay, Icons.Play).Sized(300, 64).Entering();
        menu.BtPleasewait = slot.AddLabel("Please wait...", Theme.HeadingSize).Bold();
    }

    private static Label AddLine(Row record, Sprite icon)
    {
        var line = record.AddRow(16).Sized(Width - 80, 0).Aligned(Anchor.Left);
        line.AddIcon(icon, 30, Theme.Gold);
        return line.AddLabel("", 22);
    }
}
