/*
 * Opens and closes the screens that cover the game, and sets the HUD layers, controls, clock and
 * music to match. Pause, lost, win and loading go through ShowOnly, which lets at most one of them
 * stand. The guns and avatar screens share SwitchStationScreen, while shop and rank stop the clock
 * through StopTime and leave through ResumeTime. For pause, low-fps, shop and rank the closing
 * call reads state that the opening call stored, so the two must come in pairs.
 */
namespace Brackenmoor.Game.Ui.Hud;

// The screens that open over the game.
public sealed partial class ManageDialog
{
    private const float MusicFadeSeconds = 0.5f;

    /// <summary>
    /// Starts true so that a closing call with no opening before it still brings the controls back.
    /// </summary>
    private bool _isAllControlActiveBeforePause = true;
    private (bool Ingame, bool Cutscene, bool Menu) _shownBeforeLowFps;
    private SceneObject[]? _overlays;
    private Routine? _musicFade;

    public SceneObject PauseUI { get; set; } = null!;
    public SceneObject LostUI { get; set; } = null!;
    public SceneObject WinUI { get; set; } = null!;
    public SceneObject LoadingMission { get; set; } = null!;
    public SceneObject PauseLowFpsUI { get; set; } = null!;
    public SceneObject CanvasShop { get; set; } = null!;
    public SceneObject CanvasSelection { get; set; } = null!;
    public SceneObject CanvasAvatar { get; set; } = null!;
    public SceneObject CanvasGuns { get; set; } = null!;
    public SceneObject CanvasRank { get; set; } = null!;
    public SceneObject lowMemoryWarning { get; set; } = null!;
    public PauseGui pauseMenu { get; set; } = null!;
    public LostGui myLostGui { get; set; } = null!;
    public WinGui myWinGui { get; set; } = null!;
    public LoadingMissionGui myLoadingGui { get; set; } = null!;
    public SelectionUI mySelection { get; set; } = null!;

    /// <summary>The quality that was asked for while the low-memory warning is up.</summary>
    public float lowMemoryWantedQuality { get; private set; }

    public GunsUI ToolsScreen { get; set; } = null!;
    public AvatarUI AvatarScreen { get; set; } = null!;

    /// <summary>
    /// The screens that open alone over the game, one at a time, with the HUD put out of the way. Gathered once, when
    /// first asked for after the screens are built, since what pops up over play asks after them every frame.
    /// </summary>
    public IReadOnlyList<SceneObject> Overlays => OverlayScreens;

    /// <summary>
    /// A screen listed here is closed by ShowOnly when another opens, and counts in IsOverlayOpen;
    /// shop, rank and the station's screens are not in it. The references are kept from the first
    /// read, so a panel assigned afterwards is missed.
    /// </summary>
    private SceneObject[] OverlayScreens => _overlays ??= [PauseUI, LostUI, WinUI, LoadingMission, PauseLowFpsUI];

    /// <summary>Whether one of the <see cref="Overlays"/> is open, before which what pops up over play waits.</summary>
    public bool IsOverlayOpen
    {
        get
        {
            foreach (var overlay in OverlayScreens)
            {
                if (overlay.IsActiveSelf)
                    return true;
            }
            return false;
        }
    }

    public void OnCickPauseBT() => pauseMenu.askForPause();

    public void showPause(bool yes)
    {
        // Read before the controls are hidden below; read later it would be false, and closing
        // would leave them hidden. If they were already off, neither call touches them.
        if (yes)
            _isAllControlActiveBeforePause = Control.CanvasAllControl.IsActiveSelf;
        // With isDecroching set, closing brings back the cut-scene layer but neither the HUD nor
        // the controls.
        var showsHud = !yes && !Config.MyCamera.isDecroching;
        ShowOnly(PauseUI, yes);
        SwitchLayers(yes, showsHud);
        if (_isAllControlActiveBeforePause)
            Control.CanvasAllControl.SetActive(showsHud);
        Station?.ShowCanvasAll(!yes);
    }

    /// <summary>
    /// Unlike showPause and showLost, closing brings the HUD back whatever isDecroching says.
    /// </summary>
    public void showWin(bool yes)
    {
        ShowOnly(WinUI, yes);
        SwitchLayers(yes, !yes);
        Control.CanvasAllControl.SetActive(!yes);
        if (!yes)
            RefreshCoinUI();
    }

    public void showLost(bool yes)
    {
        var showsHud = !yes && !Config.MyCamera.isDecroching;
        ShowOnly(LostUI, yes);
        SwitchLayers(yes, showsHud);
        Control.CanvasAllControl.SetActive(showsHud);
        Station?.ShowCanvasAll(!yes);
    }

    /// <summary>
    /// Sets the layers itself rather than through SwitchLayers, so the cut-scene layer keeps the
    /// state it had.
    /// </summary>
    public void showLoadingMission(bool yes)
    {
        ShowOnly(LoadingMission, yes);
        CanvasMenu.SetActive(yes);
        CanvasIngame.SetActive(!yes);
        Control.CanvasAllControl.SetActive(!yes);
    }

    public void showSelectionUI(bool yes)
    {
        if (yes)
            Maps.audioAirmove.Play();
        HidePrompts();
        Hide(CanvasAvatar, CanvasGuns);
        CanvasSelection.SetActive(yes);
        mySelection.showSelection(yes);
        SwitchLayers(yes, !yes);
    }

    public void OnClickGuns(bool yes)
    {
        Hide(CanvasSelection, CanvasAvatar);
        CanvasGuns.SetActive(yes);
        ToolsScreen.showGunsUI(yes);
        SwitchStationScreen(yes, GamePhase.Tools);
    }

    public void OnClickAvatar(bool yes)
    {
        Hide(CanvasSelection, CanvasGuns);
        CanvasAvatar.SetActive(yes);
        AvatarScreen.showAvatarUI(yes);
        SwitchStationScreen(yes, GamePhase.Avatar);
    }

    public void OnClickDebrief(bool yes)
    {
        if (Station is not { } station)
            return;
        station.EndTutorial();
        station.MyDebrief.showDebrief(yes);
        station.ShowCanvasButtons(!yes);
        SwitchLayers(yes, !yes);
        Config.Step = yes ? GamePhase.Board : GamePhase.Ready;
    }

    /// <summary>
    /// Puts the three layers back as they were, where SwitchLayers would force fixed values: a
    /// backdrop that was already up stays up after closing. It does not go through ShowOnly, so
    /// another overlay that was open stays open.
    /// </summary>
    public void showPauseLowFps(bool yes)
    {
        Log.Info($"showPauseLowFps: {yes}");
        if (yes)
            _shownBeforeLowFps = (CanvasIngame.IsActiveSelf, CanvasCutsceneUI.IsActiveSelf, CanvasMenu.IsActiveSelf);
        CanvasIngame.SetActive(!yes && _shownBeforeLowFps.Ingame);
        CanvasCutsceneUI.SetActive(!yes && _shownBeforeLowFps.Cutscene);
        CanvasMenu.SetActive(yes || _shownBeforeLowFps.Menu);
        PauseLowFpsUI.SetActive(yes);
    }

    public void OnCickShopBT(bool yes)
    {
        HidePrompts();
        if (yes)
        {
            // Must run before showShop, which reads the step saved in LastStep to tell whether the
            // shop was opened from the tools or the avatar screen.
            StopTime(GamePhase.Shop);
            if (!Config.muteAll && !Maps.AudioMusic.IsPlaying)
                PlayMusicAlone();
            showShop(true);
            return;
        }
        // In the station the music is not faded; elsewhere it fades out and its position is kept
        // for next time.
        ResumeTime(fadesMusic: !Maps.IsInStation);
        showShop(false);
        RefreshCoinUI();
        mySelection.RefreshList();
    }

    public void OnCickShopHideCallback() => OnCickShopBT(false);

    public void showShop(bool yes)
    {
        CanvasShop.SetActive(yes);
        if (!yes)
            return;
        var shop = CanvasShop.Require<ShopUI>();
        shop.OnCloseCallback += OnCickShopHideCallback;
        if (Config.LastStep == GamePhase.Tools)
            shop.OnCloseCallback += ToolsScreen.RefreshUICoinsDefault;
        if (Config.LastStep == GamePhase.Avatar)
            shop.OnCloseCallback += AvatarScreen.RefreshUICoinsDefault;
    }

    public void OnCickRankBT(bool yes)
    {
        if (yes)
        {
            StopTime(GamePhase.Rank);
            if (!Config.muteAll)
                PlayMusicAlone();
        }
        else
        {
            ResumeTime(fadesMusic: true);
        }
        showRank(yes);
        HidePrompts();
    }

    public void OnCickRankHideCallback() => OnCickRankBT(false);

    public void showRank(bool yes)
    {
        CanvasRank.SetActive(yes);
        if (yes)
            CanvasRank.Require<RankUI>().OnCloseCallback += OnCickRankHideCallback;
    }

    public void showLowMemoryWarning(bool yes, float wantedQuality)
    {
        lowMemoryWantedQuality = wantedQuality;
        lowMemoryWarning.SetActive(yes);
    }

    public void AllowQualityChangeLowMemory()
    {
        // Applied before the warning is closed, since closing with 0 overwrites
        // lowMemoryWantedQuality.
        Config.MyQuality.SetQuality(lowMemoryWantedQuality, confirm: true);
        showLowMemoryWarning(false, 0);
    }

    /// <summary>Goes back to the low tier, in the store too, where the refused one was written when it was chosen.</summary>
    public void CancelQualityChangeLowMemory()
    {
        showLowMemoryWarning(false, 0);
        pauseMenu.StoreQuality(PauseGui.LowQualityButton);
    }

    /// <summary>
    /// Only one step is remembered, and ResumeTime puts it back: Tools becomes Shop with LastStep
    /// at Tools, then Tools again.
    /// </summary>
    private static void StopTime(GamePhase phase)
    {
        Clock.Scale = 0;
        (Config.LastStep, Config.Step) = (Config.Step, phase);
    }

    private void ResumeTime(bool fadesMusic)
    {
        ScreenSound.Resume();
        Config.SetTimeScale(1);
        Config.Step = Config.LastStep;
        Maps.AudioMusic.IgnoresListenerPause = false;
        if (!fadesMusic)
            return;
        // Read before the fade starts, so that PlayMusicAlone can pick the track up at this point.
        Config.AudioTime = Maps.AudioMusic.Time;
        _musicFade = Run(Utils.AudioFadeOut(Maps.AudioMusic, MusicFadeSeconds, false));
    }

    private void PlayMusicAlone()
    {
        // A fade still running from the last close would work against the volume set below.
        _musicFade?.Stop();
        Listener.IsPaused = true;
        var music = Maps.AudioMusic;
        (music.IgnoresListenerPause, music.Volume) = (true, Maps.AudioMusicVolume);
        music.Play();
        music.Time = Config.AudioTime;
    }

    private void ShowOnly(SceneObject panel, bool yes)
    {
        // Closing passes false for every screen, so it shuts all the overlays and not just the one
        // named.
        foreach (var other in OverlayScreens)
            other.SetActive(yes && other == panel);
        HidePrompts();
    }

    /// <summary>
    /// Closing turns the cut-scene layer on regardless of its earlier state. The HUD has its own
    /// argument because it may have to stay hidden on closing, as in showPause.
    /// </summary>
    private void SwitchLayers(bool isOverlayOpen, bool showsHud)
    {
        CanvasMenu.SetActive(isOverlayOpen);
        CanvasIngame.SetActive(showsHud);
        CanvasCutsceneUI.SetActive(!isOverlayOpen);
    }

    /// <summary>
    /// Closing sets Ready whatever step came before, unlike shop and rank, which go back to the one
    /// they saved.
    /// </summary>
    private void SwitchStationScreen(bool isOpen, GamePhase phase)
    {
        SwitchLayers(isOpen, !isOpen);
        Station?.ShowCanvasAll(!isOpen);
        Config.Step = isOpen ? phase : GamePhase.Ready;
        if (!isOpen)
            RefreshCoinUI();
    }
}
