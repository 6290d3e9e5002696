// TODO: awaiting its owner.
namespace Brackenmoor.Game.Services.Adverts;

/// <summary>The advertising manager.</summary>
public sealed class AdMob_Manager : Component
{
    public static event Action<AdReward>? OnRewardAdRewarded;
    public static event Action? OnRewardAdFailedToShow;
    public static event Action? OnRewardAdClosed;

    public static void ShowRewardAd(int rewardRefId) { }

    public static void OpenAdInspector() { }

    public static void RaiseRewarded(AdReward reward) => OnRewardAdRewarded?.Invoke(reward);

    public static void RaiseFailedToShow() => OnRewardAdFailedToShow?.Invoke();

    public static void RaiseClosed() => OnRewardAdClosed?.Invoke();
}
