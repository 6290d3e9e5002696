/*
 * Sends each report as a plain web request whose address carries the whole message. Report builds
 * the address and lets it through once; PingURL sends it and counts the requests in flight. A
 * failed address waits in a list until another ping succeeds or RetryFailedPings is called.
 * Opening a link waits on that count, up to a time limit.
 */
namespace Brackenmoor.Game.Services.CrossPromotion;

// What the server is told: each advert's first showing and first click in a run.
public sealed partial class IAS_Manager
{
    private const float LongestLinkDelaySeconds = 2f;

    private readonly HashSet<string> _sentReports = [];
    private readonly List<string> _failedPingURLs = [];
    private int _activePings;

    public void OnImpression(int adId) => Report("track", adId);

    public void OnClick(int adId)
    {
        if (storeSupportsIAS && adId >= 0)
            FirebaseAnalyticsManager.LogEvent(VelmorEventCategory.VelmorScripts.IAS_CLICK);
        Report("click", adId);
    }

    /// <summary>Opens a link once the reports in flight have gone, or shortly anyway.</summary>
    public void OpenURL(string url) => Run(Opening(url));

    public void RetryFailedPings()
    {
        // Copied and cleared before the loop, because a ping that fails again puts its address
        // back in the list.
        var addresses = _failedPingURLs.ToArray();
        _failedPingURLs.Clear();
        foreach (var address in addresses)
            Run(PingURL(address));
    }

    private void Report(string kind, int adId)
    {
        var address = $"{Server}/{kind}/{activeSlotId}/{adId}";
        // The address joins the set only when the other checks pass, and stays there even if its
        // ping fails: retries go straight to PingURL.
        if (storeSupportsIAS && adId >= 0 && _sentReports.Add(address))
            Run(PingURL(address));
    }

    private IEnumerator<Wait> PingURL(string address)
    {
        _activePings++;
        var request = new Download(address);
        yield return request.Completion;
        _activePings--;
        Debug(request.IsOk ? $"Successfully pinged: {address}" : $"Ping failed, it will retry soon: {address}");
        if (request.IsOk)
            RetryFailedPings();
        else
            _failedPingURLs.Add(address);
    }

    private IEnumerator<Wait> Opening(string url)
    {
        var latest = Clock.RealTime + LongestLinkDelaySeconds;
        yield return Wait.Until(() => _activePings == 0 || Clock.RealTime >= latest);
        Browser.Open(url);
    }
}
