/*
 * Ties one screen's callbacks to the advert manager's static events. Request subscribes and shows
 * the video, then Reward or Fail takes the pending request and runs its callback. A video closed
 * without either runs neither.
 */
namespace Brackenmoor.Game.Ui.Common;

/// <summary>
/// Asks for a rewarded video on behalf of a screen. Only the latest request is pending, and any outcome ends it, so
/// one video never pays twice.
/// </summary>
public static class RewardedVideo
{
    private const int Slot = 0;

    private static (Component Screen, Action OnReward, Action OnFailure)? _pending;

    public static void Request(Component screen, Action onReward, Action onFailure)
    {
        if (Config.IsVeryLowMemoryDevice())
        {
            Config.myToast.IfPresent()?.showToastBottom("<color=orange>Reward adverts</color> not available.");
            return;
        }

        // Drops an earlier request without calling it back, and detaches its handlers so that none
        // is attached twice.
        End();
        _pending = (screen, onReward, onFailure);
        AdMob_Manager.OnRewardAdRewarded += Reward;
        AdMob_Manager.OnRewardAdFailedToShow += Fail;
        AdMob_Manager.OnRewardAdClosed += End;
        AdMob_Manager.ShowRewardAd(Slot);
    }

    public static void ReportFailure() =>
        Config.myToast.IfPresent()?.showToastBottom("<color=orange>Reward advert</color> failed to show.");

    private static void Reward(AdReward reward) => Take()?.OnReward();

    private static void Fail() => Take()?.OnFailure();

    private static (Component Screen, Action OnReward, Action OnFailure)? Take()
    {
        // Copied before End clears it. As End runs before the callback, the callback may itself
        // make a new request.
        var request = _pending;
        End();
        // A screen destroyed during the video gets no callback.
        return request?.Screen.Exists() == true ? request : null;
    }

    private static void End()
    {
        _pending = null;
        AdMob_Manager.OnRewardAdRewarded -= Reward;
        AdMob_Manager.OnRewardAdFailedToShow -= Fail;
        AdMob_Manager.OnRewardAdClosed -= End;
    }
}
