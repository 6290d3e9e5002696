/*
 * Stops and restarts the game around the pause menu. askForPause chooses by Config.Step: most
 * playing phases lead to Pause, and Paused leads to Resume. Pause keeps the interrupted phase in
 * Config.LastStep and Resume puts it back, along with the clock, the sound and any photo canvas
 * that was hidden.
 */
namespace Brackenmoor.Game.Ui.Briefing;

/// <summary>The pause menu, with the player's options and the ways out of a mission.</summary>
public sealed partial class PauseGui : Component
{
    /// <summary>
    /// Set by Pause only if the canvas was showing, so that Resume does not open one that was
    /// closed before.
    /// </summary>
    private PhotoSystem? _hiddenPhotoSystem;

    /// <summary>The caption of the button that retries, respawns or aborts.</summary>
    public Label TMP_retry { get; set; } = null!;

    /// <summary>Pauses or resumes, unless another screen is open.</summary>
    public void askForPause()
    {
        switch (Config.Step)
        {
            case GamePhase.Shop or GamePhase.Rank or GamePhase.Loading or GamePhase.Won:
            case GamePhase.Selection or GamePhase.Tools or GamePhase.Avatar or GamePhase.Board:
                break;
            // After a defeat just the sound stops: the phase stays Lost and no menu opens.
            case GamePhase.Lost:
                Listener.IsPaused = true;
                break;
            case GamePhase.Paused:
                Resume();
                break;
            default:
                Pause();
                break;
        }
    }

    public void onClick_Resume() => askForPause();

    public void InitPauseDiag()
    {
        ShowOptions();
        // A police mission takes precedence, so the caption is "Abort" even while MissionStep is
        // Running.
        var action =
            Config.MyMissionPolice.IfPresent()?.CurrentMission is not null ? "Abort"
            : Config.MissionStep == MissionPhase.Running ? "Retry"
            : "Respawn";
        TMP_retry.Text = $"{action} <sprite=7 tint=1>";
    }

    public void onClick_Retry()
    {
        // From the open menu this resumes, so the phase and the clock are restored before the
        // mission is given up.
        askForPause();
        Config.myMissionManager.GiveUp();
        Config.MyGunsManager.PutawayWeapon(false);
    }

    public void onClick_Home() => Menu46.Open();

    private void Pause()
    {
        ScreenSound.Click();
        (Config.LastStep, Config.Step) = (Config.Step, GamePhase.Paused);
        Clock.Scale = 0;
        Listener.IsPaused = true;
        InitPauseDiag();
        Config.MyManageDialog.showPause(true);

        var tools = Config.MyGunsManager;
        // An aim still being raised is completed at once, so it is not held half-way through the
        // pause.
        if (Config.IsOnFoot && tools.AimStatus == GunsManager.AimEnum.Aiming)
            tools.SetInputAim(GunsManager.AimEnum.Aimed);

        var photoSystem = Config.MyAirplaneMaps.CurrentMissionContent.IfPresent()?.GetInChildren<PhotoSystem>();
        _hiddenPhotoSystem = photoSystem is { myCanvas.IsActiveSelf: true } ? photoSystem : null;
        _hiddenPhotoSystem?.myCanvas.SetActive(false);
    }

    private void Resume()
    {
        ScreenSound.Click();
        if (Config.MyManageDialog.lowMemoryWarning.IsActiveSelf)
            Config.MyManageDialog.CancelQualityChangeLowMemory();
        Config.SetTimeScale(1);
        ScreenSound.Resume();
        Config.Step = Config.LastStep;
        Config.MyManageDialog.showPause(false);
        IAS_Manager.RefreshBanners(IASAdSize.Square);
        // The photo system may have gone since the pause, hence the check before its canvas is
        // shown.
        _hiddenPhotoSystem.IfPresent()?.myCanvas.SetActive(true);
        _hiddenPhotoSystem = null;
    }
}
