/*
 * Acts as both the provider and the advert, so that the whole reward flow runs without a network:
 * loading succeeds at once, and showing runs a coroutine that holds the game, fills a progress bar
 * and then reports back. The card's active state doubles as the sign that a showing is under way.
 */
namespace Brackenmoor.Game.Services.Adverts;

/// <summary>Stands in for an advertising network: its "video" is a fire-safety tip, shown with time and sound held.</summary>
public sealed class PlaceholderVideos : Component, IAdProvider, IRewardedAd
{
    public const float Seconds = 5f;

    private int _showings;
    private bool _isClosedEarly;

    public required SceneObject Card { get; init; }
    public required Label Tip { get; init; }
    public required Image Progress { get; init; }
    public required IReadOnlyList<string> Tips { get; init; }

    public bool IsReachable => true;

    public void Initialise(
        bool isForChildren,
        IReadOnlyList<string> testDevices,
        Action<IReadOnlyList<(string Name, Func<bool> IsReady)>> onDone
    ) => onDone([]);

    /// <summary>
    /// Every load hands out this same object, whatever the id, so several slots can hold it at
    /// once.
    /// </summary>
    public void Load(string adUnitId, bool mayPersonalise, Action<IRewardedAd?, ServiceError?> onAnswer) =>
        onAnswer(this, null);

    public void OpenInspector(Action<ServiceError?> onClosed) => onClosed(new(0, "there is no advertising network"));

    public void Show(Action onOpened, Action<AdReward?> onResult, Action onClosed)
    {
        // A call during a showing is dropped, and none of its callbacks run.
        if (!Card.IsActiveSelf)
            Run(Play(onOpened, onResult, onClosed));
    }

    /// <summary>Gives up the reward.</summary>
    public void CloseEarly() => _isClosedEarly = true;

    private IEnumerator<Wait> Play(Action onOpened, Action<AdReward?> onResult, Action onClosed)
    {
        var before = (Clock.Scale, Listener.IsPaused);
        (Clock.Scale, Listener.IsPaused, _isClosedEarly) = (0f, true, false);
        // The remainder starts the tips over: with three, the fourth showing has the first again.
        Tip.Text = Tips[_showings++ % Tips.Count];
        Card.SetActive(true);
        onOpened();

        // Counts by the real clock, because the game's own is stopped by the scale of 0.
        for (var shown = 0f; shown < Seconds && !_isClosedEarly; shown += Clock.RealDelta)
        {
            Progress.Fill = shown / Seconds;
            yield return Wait.Frame;
        }

        Card.SetActive(false);
        (Clock.Scale, Listener.IsPaused) = before;
        // A null result would mean that the video could not be shown, so closing early reports no
        // result, only the close.
        if (!_isClosedEarly)
            onResult(new("placeholder", 1));
        onClosed();
    }
}
