/*
 * Handles the menu's buttons and option toggles. Page buttons end in SelectUi, mostly by way of
 * ClickTo, which adds the click sound. Each option handler copies its toggle into Config for
 * immediate use and into Settings through StoreOption, while ShowOptions goes the other way and
 * sets the toggles from Config.
 */
namespace Brackenmoor.Game.Ui.Menu;

// The options, and the buttons that lead from page to page or out of the game.
public sealed partial class Menu46
{
    /// <summary>On while all sound is muted.</summary>
    public Toggle optSound { get; set; } = null!;
    public Toggle optGreenBlood { get; set; } = null!;
    public Toggle optAimHelper { get; set; } = null!;

    public void onClickOption() => ClickTo(ScreenType.Option);

    public void onClickAbout() => ClickTo(ScreenType.About);

    public void onClickCrew() => ClickTo(ScreenType.Crew);

    public void onClickBuy() => SelectUi(ScreenType.Buy);

    public void onClickBack() => ClickTo(ScreenType.Menu);

    public void onClickQuit() => ClickTo(ScreenType.Quit);

    public void onClickQuitNo() => ClickTo(ScreenType.Menu);

    public void onClickQuitYes() => Engine.Quit();

    public void OnClickDebug() => SelectUi(ScreenType.Debug);

    public void onClickPub()
    {
        ScreenSound.Click();
        // Low-memory devices open a link instead of the page with its promotion tiles.
        if (Config.IsLowMemoryDevice())
            RatingPopupManager.OpenMoreGamesLink();
        else
            SelectUi(ScreenType.Pub);
    }

    public void onClickQuitRate()
    {
        ScreenSound.Click();
        FirebaseAnalyticsManager.LogEvent(VelmorEventCategory.REFERRAL_SHARE, "backscreen_rate");
        RatingPopupManager.OpenRateLinkURL();
    }

    public void onClickFB() => Share("share_facebook", ServiceSettings.Current.FacebookPage);

    public void onClickYT() => Share("share_youtube", ServiceSettings.Current.YouTubePage);

    public void onClickINSTA() => Share("share_instagram", ServiceSettings.Current.InstagramPage);

    public void onClickAdUnpersonalised() => PersonalisationManager.OnContinueButtonClicked();

    public void onClickOptionSound()
    {
        // The toggle is on when sound is off. Pausing the listener silences all sources but those
        // that ignore the pause, so the click source has to lose that exemption while muted and
        // regain it afterwards. StoreOption comes last, so its click is played with the new
        // setting in force.
        Listener.IsPaused = Config.muteAll = optSound.IsOn;
        Config.MyAudioClic.IfPresent()?.IgnoresListenerPause = !Config.muteAll;
        StoreOption(StoredKeys.MuteAll, Config.muteAll);
    }

    public void onClickGreenBlood() => StoreOption(StoredKeys.GreenBlood, Config.greenBlood = optGreenBlood.IsOn);

    public void onClickAimHelper() => StoreOption(StoredKeys.AimAssist, Config.AimHelper = optAimHelper.IsOn);

    private static void StoreOption(string key, bool isOn)
    {
        ScreenSound.Click();
        Settings.SetInt(key, isOn ? 1 : 0);
    }

    private static void Share(string network, string address)
    {
        // The event is logged before the page is opened, so it counts presses, including those
        // that end in the toast.
        FirebaseAnalyticsManager.LogEvent(VelmorEventCategory.REFERRAL_SHARE, network);
        if (!Browser.Open(address))
            Config.myToast.IfPresent()?.showToastBottom("This page is not available.");
    }

    /// <summary>
    /// InitializationComplete calls this before the first page is shown; opening the options page
    /// does not read Config again.
    /// </summary>
    private void ShowOptions() =>
        (optSound.IsOn, optGreenBlood.IsOn, optAimHelper.IsOn) = (Config.muteAll, Config.greenBlood, Config.AimHelper);

    private void ClickTo(ScreenType page)
    {
        ScreenSound.Click();
        SelectUi(page);
    }
}
