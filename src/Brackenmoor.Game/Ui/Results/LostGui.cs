/*
 * Runs a loss in two steps: showLost(true) picks the buttons and reports the event, then a delayed
 * ShowLostDialog takes the points and fills the card. The demotion and the usable buttons follow
 * as scheduled calls. The button handlers for retrying, continuing, respawning and the next
 * mission all go through Close, which calls showLost(false) to cancel what is pending and hide the
 * dialog.
 */
namespace Brackenmoor.Game.Ui.Results;

/// <summary>The screen after a lost mission, a crash or a death: it takes rank points, gives the reason and offers ways on.</summary>
public sealed class LostGui : ResultScreen
{
    private const float OpeningDelaySeconds = 3;

    // The reveal, in seconds after the screen has opened.
    private const float PointsSoundAt = 1.1f;
    private const float ButtonsAt = 1.6f;
    private const float NewBadgeAt = 2.3f;
    private const float ButtonsAfterNewBadgeAt = 2.8f;

    /// <summary>Whether a mission was running when the loss came.</summary>
    public bool wasMission { get; private set; }

    public Label txtExplication { get; set; } = null!;
    public Label txtTitle { get; set; } = null!;
    public Button BtRetryMission { get; set; } = null!;
    public Button BtQuitMission { get; set; } = null!;
    public Button BtContinue { get; set; } = null!;
    public Button BtNextMission { get; set; } = null!;
    public SoundSource audioLost { get; set; } = null!;

    private static AirplaneMaps Maps => Config.MyAirplaneMaps;

    public void showLost(bool yes, bool wasmission)
    {
        // Runs for opening and closing alike: a delayed ShowLostDialog left over from before would
        // take points for a loss already dealt with.
        CancelCalls();
        if (yes)
        {
            Open(wasmission);
            return;
        }

        // Asking for the pause on this screen silences the game.
        ScreenSound.Resume();
        Config.MyManageDialog.showLost(false);
        ShowMissionLabels();
    }

    public void ShowLostDialog()
    {
        Config.MyManageDialog.showLost(true);
        HideMissionLabels();
        Config.MyCamera.StandBack();
        EnableButtons(false);
        // The old rank is read before Take lowers the points, because the card first shows that
        // badge and the comparison below needs it.
        var before = Ranks.Current;
        Ranks.Take(wasMission ? Ranks.LOSTMISSION_RANK : Ranks.LOSTFREE_RANK);
        before.ShowBadge(imgCurrentRank, txtCurrentRank);
        if (string.IsNullOrEmpty(Maps.LostExplication))
            Maps.LostExplication = "You have lost...";
        txtExplication.Text = Maps.LostExplication;
        txtTitle.Text = wasMission ? "Mission Failed" : "Ready for a mission?";
        Settings.Save();

        Run(Utils.DesactiveThenActive(goRank));
        audioIncrement.PlayAfter(PointsSoundAt);
        // With the default figures, 2300 points less 400 leave 1900, which falls from tier 1 to
        // tier 0; 2500 would leave 2100 and the same badge.
        var isDemoted = Ranks.Current != before;
        if (isDemoted)
            After(NewBadgeAt, ShowNewPalier);
        // After a demotion the buttons wait until 2.8 seconds, so that the new badge at 2.3 is
        // seen first.
        After(isDemoted ? ButtonsAfterNewBadgeAt : ButtonsAt, () => EnableButtons(true));
    }

    public void OnClickRetryMission()
    {
        Close();
        if (Maps.IsInStation)
        {
            // In the station the scene's own exit is called instead, and the respawn and retry
            // below are skipped.
            Maps.MyPoliceDepartmentScene?.OnClickExit2(true);
            return;
        }
        Config.myMissionManager.Respawn(Config.RespawnEnum.RetryMission);
        Config.myMissionManager.RetryMission();
    }

    public void OnClickContinue()
    {
        ScreenSound.Click();
        Config.myMissionManager.Continue();
        Close();
    }

    public void OnClickNextMission()
    {
        ScreenSound.Click();
        if (Maps.IsInStation)
            PoliceDepartmentScene.Instance?.Leave();
        else
            Config.myMissionManager.Respawn(Config.RespawnEnum.NextMission);
        Close();
    }

    public void OnClickRespawn()
    {
        ScreenSound.Click();
        Close();
        Config.myMissionManager.Respawn(Config.RespawnEnum.Default);
    }

    private void Open(bool wasMissionRunning)
    {
        if (Config.MyManageDialog.CanvasPoliceStation.IsActiveSelf)
            Config.MyManageDialog.OnClickPoliceStation2BT(false);
        wasMission = wasMissionRunning;
        // A retry needs a story mission that was running. After a radio call or in free flight the
        // player gets Continue and Next Mission instead.
        var canRetry = wasMission && CurrentMission is not null;
        BtRetryMission.Show(canRetry);
        BtQuitMission.Show(canRetry);
        BtContinue.Show(!canRetry);
        BtNextMission.Show(!canRetry);
        Report();

        audioLost.Play();
        After(Config.LostDirectShow ? 0 : OpeningDelaySeconds, ShowLostDialog);
        // The direct showing holds for one loss, so the next one waits the three seconds again
        // unless the flag is set anew.
        Config.LostDirectShow = false;
    }

    private void Report()
    {
        if (wasMission)
            FirebaseAnalyticsManager.LogEvent(VelmorEventCategory.MISSION_FAILED, AnalyticsName);
        else
            FirebaseAnalyticsManager.LogEvent(VelmorEventCategory.MISSION_FAILED_REASON, "freeflight_crash");
    }

    private void ShowNewPalier() => RevealBadge(Ranks.Current);

    private void EnableButtons(bool areUsable) =>
        BtRetryMission.IsUsable = BtQuitMission.IsUsable = BtContinue.IsUsable = BtNextMission.IsUsable = areUsable;

    private void Close() => showLost(false, false);
}
