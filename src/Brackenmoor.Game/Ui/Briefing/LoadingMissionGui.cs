/*
 * Leads the player from the launch of a story mission to its start. showLoadingMission(true)
 * clears the game's canvases and schedules ShowDialog, which fills the briefing from the current
 * mission. The launch button begins the mission and lets CloseShortly close the screen some frames
 * later, while the abort button respawns the player and closes at once. Both ways out end in
 * showLoadingMission(false).
 */
namespace Brackenmoor.Game.Ui.Briefing;

/// <summary>The briefing that opens when a story mission is launched, and begins or aborts it.</summary>
public sealed class LoadingMissionGui : Component
{
    private const float OpeningDelaySeconds = 0.8f;
    private const int ClosingFrames = 3;

    public Label txtMissionName { get; set; } = null!;
    public Label txtMissionDesc { get; set; } = null!;
    public Label textCoinsPrice { get; set; } = null!;
    public Label Loading { get; set; } = null!;
    public SceneObject BtGo { get; set; } = null!;
    public Image imgCurrentRank { get; set; } = null!;
    public Label txtCurrentRank { get; set; } = null!;
    public SoundSource audioLoading { get; set; } = null!;

    public void showLoadingMission(bool yes)
    {
        if (yes)
        {
            // The canvases below go dark at once, while the briefing itself waits 0.8 seconds.
            After(OpeningDelaySeconds, ShowDialog);
            Config.MyManageDialog.CanvasIngame.SetActive(false);
            Config.MyControl.CanvasAllControl.SetActive(false);
            return;
        }

        // An abort can come before the briefing has opened.
        CancelCalls();
        Config.MyManageDialog.showLoadingMission(false);
        IAS_Manager.RefreshBanners(IASAdSize.Square);
    }

    public void ShowDialog()
    {
        // The mission is read when the delay has run out, not at launch, so CurrentMission must be
        // set by then.
        var mission = Config.MyAirplaneMaps.CurrentMission!;
        Config.MyManageDialog.showLoadingMission(true);
        Config.MyCamera.SettleBehind();
        audioLoading.Play();
        txtMissionName.Text = $"MISSION #{MissionNumber.Of(mission)}";
        txtMissionDesc.Text = mission.Desc;
        textCoinsPrice.Text = $"x{mission.CashPrice}";
        Config.MyRankManager.Current.ShowBadge(imgCurrentRank, txtCurrentRank);
        ShowGo(false);
        // The button comes back through a scheduled call, not within this one, so the loading
        // caption has its turn first.
        After(0, () => ShowGo(true));
    }

    public void onClickLaunchMission()
    {
        // A click in any other phase is dropped, so the mission cannot be begun from outside the
        // briefing.
        if (Config.Step != GamePhase.Loading)
            return;
        Config.myMissionManager.BeginMission();
        Run(CloseShortly());
    }

    public void onClickAbort()
    {
        Config.myMissionManager.Respawn(Config.RespawnEnum.RetryMission);
        Config.MyGunsManager.PutawayWeapon(false);
        showLoadingMission(false);
    }

    private void ShowGo(bool isReady)
    {
        BtGo.SetActive(isReady);
        Loading.Show(!isReady);
    }

    private IEnumerator<Wait> CloseShortly()
    {
        for (var frame = 0; frame < ClosingFrames; frame++)
            yield return Wait.Frame;

        // Closing would take down a pause screen that was opened in these frames.
        while (Config.Step == GamePhase.Paused)
            yield return Wait.Frame;
        // Reached after three frames, or on the first frame after them that finds the game no
        // longer paused.
        showLoadingMission(false);
    }
}
