/*
 * Switches between the two pages of the shop and pays out a watched video. RewardedVideo is given
 * CallbackRewardFinish, which adds the coins at once; the Celebrate routine then only plays the
 * sounds and counts the label up from the old sum to the new. AddCoins starts ThrowCoins as a
 * routine of its own, so the coins fly while the count runs.
 */
namespace Brackenmoor.Game.Ui.Shop;

/// <summary>The coin shop of both the menu and the world, which pays coins for a video that the player chooses to watch.</summary>
public sealed class ShopUI : Component
{
    private const float OpenTabBrightness = 1.5f;
    private const float FanfareDelaySeconds = 1;
    private const float SecondCoinDelaySeconds = 0.6f;
    private const float CountsPerSecond = 0.6f;

    /// <summary>Raised by the close button. Its handlers are forgotten each time the shop opens.</summary>
    public event Action? OnCloseCallback;

    public int VideoCoins { get; init; } = 1000;
    public required Colour TabColour { get; init; }

    /// <summary>A flying coin, which removes itself.</summary>
    public required Template goAddCoins { get; init; }
    public SceneObject Page1 { get; set; } = null!;
    public SceneObject Page2 { get; set; } = null!;
    public Button btPage1 { get; set; } = null!;
    public Button btPage2 { get; set; } = null!;
    public Label txtCashMenu { get; set; } = null!;
    public SoundSource audioCoins { get; set; } = null!;

    /// <summary>The reward's fanfare.</summary>
    public SoundSource audioIAP { get; set; } = null!;

    public void OnClickPage1() => OpenPage(Page1, btPage1);

    public void OnClickPage2() => OpenPage(Page2, btPage2);

    public void OnClick_WatchVideo() => RewardedVideo.Request(this, CallbackRewardFinish, RewardedVideo.ReportFailure);

    public void OnClickClose()
    {
        ScreenSound.Click();
        OnCloseCallback?.Invoke();
    }

    public void RefreshCoinUI(float amount) => txtCashMenu.Text = Utils.FormatSpaceNumber((int)amount);

    public void AddCoins()
    {
        audioCoins.Play();
        Run(ThrowCoins());
    }

    protected override void OnEnabled()
    {
        // A handler must be attached after the shop is enabled, or it is lost here.
        OnCloseCallback = null;
        // Goes through the button's own handler, so opening the shop also makes the click sound.
        OnClickPage1();
        txtCashMenu.Text = Earnings.CoinsText;
        FirebaseAnalyticsManager.LogScreen("Shop");
        // Read at each opening, so a change of muteAll reaches these two sounds only when the shop
        // is next opened.
        audioCoins.IgnoresListenerPause = audioIAP.IgnoresListenerPause = !Config.muteAll;
    }

    private void OpenPage(SceneObject page, Button tab)
    {
        ScreenSound.Click();
        // The page must be one of these two, or both end up hidden.
        Page1.SetActive(page == Page1);
        Page2.SetActive(page == Page2);
        foreach (var each in (ReadOnlySpan<Button>)[btPage1, btPage2])
            (each.IsUsable, each.Colour) = (each != tab, each == tab ? TabColour * OpenTabBrightness : TabColour);
    }

    private void CallbackRewardFinish()
    {
        // Taken before the payment, as the sum from which the count starts.
        var before = Config.COINS;
        Earnings.AddCoins(VideoCoins);
        Config.myToast.IfPresent()?.showToast($"You have got <color=orange>{VideoCoins} Coins </color>!");
        Run(Celebrate(before));
    }

    private IEnumerator<Wait> Celebrate(int lastCoin)
    {
        yield return Wait.RealSeconds(FanfareDelaySeconds);
        audioIAP.Play();
        AddCoins();
        // The share grows by 0.6 in each real second, so the count lasts about 1.7 seconds; from
        // 500 to 1500 it stands near 1100 after one second.
        for (var share = 0f; share < 1; share += Clock.RealDelta * CountsPerSecond)
        {
            RefreshCoinUI(Maths.Lerp(lastCoin, Config.COINS, share));
            yield return Wait.Frame;
        }
        // The loop ends without showing a share of 1, so the exact sum is written here.
        txtCashMenu.Text = Earnings.CoinsText;
        Config.MyManageDialog.IfPresent()?.ToolsScreen.RefreshUICoinsDefault();
    }

    private IEnumerator<Wait> ThrowCoins()
    {
        // Each coin is a separate copy, the second following 0.6 real seconds after the first.
        Owner.AddChild(goAddCoins());
        yield return Wait.RealSeconds(SecondCoinDelaySeconds);
        Owner.AddChild(goAddCoins());
    }
}
