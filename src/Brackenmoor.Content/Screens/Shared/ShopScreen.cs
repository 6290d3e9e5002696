/*
 * Builds the coin shop as a hidden canvas and returns it for the caller to show. A ShopUI on the
 * canvas's object holds the tabs, both pages and the coin counter, and the buttons call its
 * methods. The first page offers coins for a video, while the second is only text and needs no
 * handler.
 */
namespace Brackenmoor.Content.Screens.Shared;

/// <summary>The coin shop, on a canvas of its own that swallows every click.</summary>
internal static class ShopScreen
{
    /// <summary>
    /// Both pages take this size, so the card keeps its shape when they are swapped.
    /// </summary>
    private const float PageWidth = 520;
    private const float PageHeight = 290;

    public static SceneObject AddTo(SceneObject root)
    {
        var canvas = root.AddCanvas("Shop", CanvasOrder.Dialogs).Hidden();
        // goAddCoins receives the method and not a coin, so each call makes a new one.
        var shop = canvas.Owner.Add(new ShopUI { TabColour = Colour.Hex(0x234F6E), goAddCoins = Popups.FlyingCoin });
        shop.audioCoins = canvas.Owner.AddSound(SharedSounds.Coin);
        shop.audioIAP = canvas.Owner.AddSound(SharedSounds.Fanfare);
        // Added first, because it covers the whole canvas and blocks clicks: the widgets that
        // follow must lie above it.
        canvas.AddCurtain();
        canvas.AddBackButton(shop.OnClickClose);
        // No handler is passed, so the counter comes without the button that opens the shop.
        shop.txtCashMenu = canvas.AddCornerRow().AddCoinCounter();

        var card = canvas.AddCard("Shop");
        var tabs = card.AddRow();
        shop.btPage1 = tabs.AddButton("Free Coins", shop.OnClickPage1).Keyed(Key.Digit1).Sized(255, 44);
        shop.btPage2 = tabs.AddButton("Earn More", shop.OnClickPage2).Keyed(Key.Digit2).Sized(255, 44);
        // A tab that is made unusable is not faded and stays as readable as the other.
        shop.btPage1.UnusableOpacity = shop.btPage2.UnusableOpacity = 1;
        shop.Page1 = AddOffer(card, shop);
        shop.Page2 = AddTips(card);
        return canvas;
    }

    private static Row AddOffer(Row card, ShopUI shop)
    {
        var page = card.AddInset(PageWidth, PageHeight);
        var heap = page.AddBox(200, 110);
        // The large coin comes last so that it overlaps the two small ones, which sit 58 to either
        // side and 18 lower.
        foreach (var (x, y, size) in new[] { (-58, -18, 62), (58, -18, 62), (0, 0, 104) })
            heap.AddIcon(Icons.Coin, size).At(Anchor.Centre, x, y);
        // The amount is read once, while the page is built; a later change of VideoCoins would not
        // reach this label.
        page.AddLabel($"+{Utils.FormatSpaceNumber(shop.VideoCoins)} Coins", 32, Theme.Gold).Bold();
        page.AddLabel("for watching a short video", 17, Theme.Muted);
        page.AddBox(0, 4);
        page.AddMainButton("Watch Video", shop.OnClick_WatchVideo, Icons.Video).Sized(270, Theme.ButtonHeight);
        return page;
    }

    private static Row AddTips(Row card)
    {
        var page = card.AddInset(PageWidth, PageHeight);
        page.Spacing = 20;
        AddTip(Icons.Flame, "Win missions", "Every story mission pays each time it is won.");
        AddTip(Icons.Radio, "Answer the radio", "Dispatch pays a reward for every call-out.");
        AddTip(Icons.Truck, "Go on patrol", "A free ride pays by the kilometre when you get out.");
        return page;

        // Each row has the same width, 520 - 60 = 460, and is aligned left, so the icons stand in
        // one line however long the texts are.
        void AddTip(Sprite icon, string title, string text)
        {
            var tip = page.AddRow(18).Sized(PageWidth - 60, 0).Aligned(Anchor.Left);
            tip.AddIcon(icon, 44, Theme.Gold);
            var words = tip.AddColumn(0).Aligned(Anchor.Left);
            words.AddLabel(title, 21).Bold();
            words.AddLabel(text, Theme.SmallSize, Theme.Muted);
        }
    }
}
