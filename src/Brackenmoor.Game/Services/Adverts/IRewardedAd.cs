namespace Brackenmoor.Game.Services.Adverts;

/// <summary>A loaded video, good for one showing.</summary>
public interface IRewardedAd
{
    /// <param name="onOpened">It covers the game.</param>
    /// <param name="onResult">It was watched to the end; or, with null, it could not be shown.</param>
    /// <param name="onClosed">It is gone again, watched or not.</param>
    void Show(Action onOpened, Action<AdReward?> onResult, Action onClosed);
}
