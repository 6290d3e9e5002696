/*
 * Runs the menu as a set of pages of which SelectUi shows one at a time. OnStarted waits for
 * Config to be initialised; InitializationComplete then fills the labels and goes either straight
 * to the menu page or through the consent flow and the splash page. SelectUi switches off the old
 * page's parts, switches on those that PartsOf lists for the new one, and lets Enter do the page's
 * own work. The activeScreen it records also decides what Escape does in GoBack.
 */
namespace Brackenmoor.Game.Ui.Menu;

/// <summary>The main menu: its pages, the consent flow before the first of them, and the way into the world.</summary>
public sealed partial class Menu46 : Component
{
    public const string SceneName = "Menu";

    /// <summary>
    /// Set on entering the more-games or quit page, which ask for tall banners, so that EnterMenu
    /// knows to ask for square ones again.
    /// </summary>
    private bool _haveToRefreshAdsBackscreen;

    public enum ScreenType
    {
        Menu,
        About,
        Debug,
        Option,
        Buy,
        SplashLoading,
        Loading,

        /// <summary>The publisher's other games.</summary>
        Pub,
        Quit,

        /// <summary>The consent page.</summary>
        AdUnpersonalised,
        None,

        /// <summary>The firefighters.</summary>
        Crew,
    }

    /// <summary>Whether the quit page offers to rate the game.</summary>
    public bool showRate { get; init; } = true;
    public ScreenType activeScreen { get; private set; } = ScreenType.None;

    public SceneObject uiMenu { get; set; } = null!;
    public SceneObject uiMissionInfo { get; set; } = null!;
    public SceneObject uiOption { get; set; } = null!;
    public SceneObject uiAbout { get; set; } = null!;
    public SceneObject uiCrew { get; set; } = null!;
    public SceneObject uiDebug { get; set; } = null!;
    public SceneObject uiBuy { get; set; } = null!;
    public SceneObject uiPub { get; set; } = null!;

    /// <summary>The cross-promotion tiles of the more-games and quit pages.</summary>
    public SceneObject uiPubIas { get; set; } = null!;
    public SceneObject uiPubQuit { get; set; } = null!;

    /// <summary>The quit page's answers, without and with the rate button.</summary>
    public SceneObject uiPubQuitYN { get; set; } = null!;
    public SceneObject uiPubQuitYNR { get; set; } = null!;
    public SceneObject uiAdUnpersonalised { get; set; } = null!;
    public SceneObject uiLoading { get; set; } = null!;
    public SceneObject uiSplashLoading { get; set; } = null!;
    public SceneObject? my3DModel { get; set; }

    /// <summary>Lies between the 3-D scene and the pages: light for the menu page, darker for the others.</summary>
    public Image background { get; set; } = null!;
    public required Sprite background1 { get; init; }
    public required Sprite background2 { get; init; }

    private SoundSource Music => Owner.Require<SoundSource>();

    /// <summary>Leaves the world for the menu, with time and sound running again.</summary>
    public static void Open()
    {
        ScreenSound.Resume();
        Config.SetTimeScale(1);
        SceneLoader.Load(SceneName);
    }

    /// <summary>
    /// Takes the exact, case-sensitive name of a page and ignores anything else. The check matters
    /// because Enum.Parse throws on unknown names and would also accept numbers.
    /// </summary>
    public void SelectUi(string name)
    {
        if (Enum.GetNames<ScreenType>().Contains(name))
            SelectUi(Enum.Parse<ScreenType>(name));
    }

    public void SelectUi(ScreenType ui, bool wantActive = true)
    {
        // The old page is hidden by a nested call, which does not reach Enter. This has to come
        // before the new parts are shown, because pages share parts: going from Pub to Quit, uiPub
        // is switched off and then on again, whereas the other order would leave it hidden.
        if (wantActive)
            SelectUi(activeScreen, wantActive: false);
        foreach (var part in PartsOf(ui))
            part?.SetActive(wantActive);
        activeScreen = ui;
        if (wantActive)
            Enter(ui);
    }

    public void ShowPersonalisationScreen() => SelectUi(ScreenType.AdUnpersonalised);

    /// <summary>
    /// Hides only the panel. activeScreen stays at AdUnpersonalised until the next SelectUi, so
    /// Escape does nothing in between.
    /// </summary>
    public void HidePersonalisationScreen() => uiAdUnpersonalised.SetActive(false);

    protected override void OnStarted()
    {
        // Comes first because InitializationComplete may run at once and asks about the memory
        // class.
        Config.RefreshMemoryClass();
        if (Config.isInitailzed)
            InitializationComplete();
        else
            Config.OnInitializationComplete += InitializationComplete;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape) && !KeyShield.IsUp)
            GoBack();
    }

    protected override void OnDestroyed()
    {
        // These events are static and would keep a destroyed menu reachable and call into it.
        // Removing a handler that was never added does nothing, so it does not matter which path
        // the start took.
        Config.OnInitializationComplete -= InitializationComplete;
        PersonalisationManager.OnRequestPersonalisationScreenShow -= ShowPersonalisationScreen;
        PersonalisationManager.OnRequestPersonalisationScreenHide -= HidePersonalisationScreen;
    }

    private void InitializationComplete()
    {
        ScreenSound.Resume();
        ShowOptions();
        RefreshUIMenu();
        // MenuOnce is static, so a return from the world skips the consent flow and the splash
        // page. Devices with very low memory skip them on the first visit too.
        if (Config.MenuOnce || Config.IsVeryLowMemoryDevice())
        {
            Config.MenuOnce = true;
            SelectUi(ScreenType.Menu);
            return;
        }
        // The handlers are attached before the flow starts, since it may ask for the consent page
        // straight away.
        PersonalisationManager.OnRequestPersonalisationScreenShow += ShowPersonalisationScreen;
        PersonalisationManager.OnRequestPersonalisationScreenHide += HidePersonalisationScreen;
        PersonalisationManager.DoAuthFlow(() => Run(Splash()), false, "Loading");
    }

    private IEnumerator<Wait> Splash()
    {
        Config.MenuOnce = true;
        SelectUi(ScreenType.SplashLoading);
        // Two frames go by so that the splash page gets drawn before the menu page replaces it.
        yield return Wait.Frame;
        yield return Wait.Frame;
        SelectUi(ScreenType.Menu);
    }

    private void GoBack()
    {
        switch (activeScreen)
        {
            // Escape is ignored on these pages, so it can't be used to step past the consent page.
            case ScreenType.SplashLoading or ScreenType.AdUnpersonalised or ScreenType.None:
                break;
            // A load may be under way, so leaving takes the abort route, which reloads the menu
            // scene instead of just changing the page.
            case ScreenType.Loading:
                OnClickPlayAbort();
                break;
            case ScreenType.Menu:
                onClickQuit();
                break;
            default:
                onClickBack();
                break;
        }
    }

    /// <summary>
    /// A page without parts, such as None, gives an empty array, so the first SelectUi has nothing
    /// to hide. The 3-D model is optional, hence the nullable elements.
    /// </summary>
    private SceneObject?[] PartsOf(ScreenType page) =>
        page switch
        {
            ScreenType.Menu => [my3DModel, uiMenu, uiMissionInfo],
            ScreenType.About => [uiAbout],
            ScreenType.Crew => [uiCrew],
            ScreenType.Debug => [uiDebug],
            ScreenType.Option => [uiOption],
            ScreenType.Buy => [uiBuy],
            ScreenType.SplashLoading => [uiSplashLoading],
            ScreenType.Loading => [uiLoading],
            ScreenType.Pub => [uiPub, uiPubIas],
            ScreenType.Quit => [uiPub, uiPubIas, uiPubQuit],
            ScreenType.AdUnpersonalised => [uiAdUnpersonalised],
            _ => [],
        };

    private void Enter(ScreenType page)
    {
        background.Sprite = page is ScreenType.Menu or ScreenType.Crew or ScreenType.SplashLoading
            ? background1
            : background2;
        switch (page)
        {
            case ScreenType.Menu:
                EnterMenu();
                break;
            case ScreenType.About or ScreenType.Debug or ScreenType.Option:
                FirebaseAnalyticsManager.LogScreen(page.ToString());
                break;
            case ScreenType.Buy:
                uiBuy.Require<ShopUI>().OnCloseCallback += onClickBack;
                break;
            case ScreenType.Loading:
                EnterLoading();
                break;
            case ScreenType.Pub or ScreenType.Quit:
                uiPubQuitYNR.SetActive(showRate);
                uiPubQuitYN.SetActive(!showRate);
                _haveToRefreshAdsBackscreen = true;
                IAS_Manager.RefreshBanners(IASAdSize.Tall);
                FirebaseAnalyticsManager.LogScreen(page == ScreenType.Pub ? "TopGame" : "Backscreen");
                break;
        }
    }

    private void EnterMenu()
    {
        // Music that is already playing carries on across page changes. Otherwise it starts at the
        // position that EnterLoading saved, unless sound is muted.
        if (!Music.IsPlaying && !Config.muteAll)
        {
            Music.Play();
            Music.Time = Config.AudioTime;
        }
        if (_haveToRefreshAdsBackscreen)
            IAS_Manager.RefreshBanners(IASAdSize.Square);
        _haveToRefreshAdsBackscreen = false;
        // Changing pages does not run RefreshUIMenu, so the coins are brought up to date here.
        txtCashMenu.Text = Earnings.CoinsText;
        FirebaseAnalyticsManager.LogScreen("Main Menu");
    }
}
