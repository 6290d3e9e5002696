/*
 * Prepares the store's rating prompt at start-up and holds it until the game asks for it.
 * ShowRatePrompt only raises a flag, which the waiting ReviewFlow picks up, so the call may come
 * before or after the ticket is ready. The link methods work apart from that flow and fall back to
 * a toast with search advice when the browser does not open the link.
 */
namespace Brackenmoor.Game.Services.Rating;

/// <summary>The store's rating prompt, which is prepared in advance and shown at most once, and the links to the store.</summary>
public sealed class RatingPopupManager : Component
{
    private const string PromptedKey = "rate_prompted";
    private const string AmazonLink = $"amzn://apps/android?p={AppIdentity.PackageId}";

    private static RatingPopupManager? _instance;
    /// <summary>
    /// Never lowered again, so a wish made while the ticket is still on its way is not lost.
    /// </summary>
    private bool _isWanted;

    public required IReviewProvider Provider { get; init; }

    public static bool hasSeenRatePrompt => Settings.GetInt(PromptedKey) == 1;

    private static bool IsAmazon => CrossPlatformManager.GetActiveStore() == StoreKind.AmazonAppStore;

    /// <summary>Empty while the settings name no store.</summary>
    private static string RateLink =>
        IsAmazon ? AmazonLink
        : ServiceSettings.Current.StoreHost is not "" and var host
            ? $"{host}/store/apps/details?id={AppIdentity.PackageId}"
        : "";

    /// <summary>Shows the prompt now, or as soon as the store has prepared it.</summary>
    public static void ShowRatePrompt() => _instance?._isWanted = true;

    public static string GetMoreGamesURL() =>
        IsAmazon ? $"{AmazonLink}&showAll=1" : ServiceSettings.Current.PublisherPage;

    public static void OpenRateLinkURL()
    {
        if (!Browser.Open(RateLink))
            Config
                .myToast.IfPresent()
                ?.showToast(
                    $"Search {AppIdentity.ProductName} on the {CrossPlatformManager.GetCleanStoreName()} to leave a rating!"
                );
    }

    public static void OpenMoreGamesLink()
    {
        if (!Browser.Open(GetMoreGamesURL()))
            VelmorCore.DisplayToastMessage(
                $"Search {AppIdentity.CompanyName} on the {CrossPlatformManager.GetCleanStoreName()} to find more games!",
                false
            );
    }

    /// <summary>
    /// The first component present keeps the place; ShowRatePrompt reaches only that one.
    /// </summary>
    protected override void OnCreated() => _instance = _instance.IfPresent() ?? this;

    protected override void OnStarted()
    {
        // When the flow is not started, ShowRatePrompt still raises the flag but nothing waits for
        // it, so no prompt appears.
        if (!hasSeenRatePrompt && !Config.IsVeryLowMemoryDevice())
            Run(ReviewFlow());
    }

    /// <summary>
    /// Call it only once the step has completed, because reading Result earlier would block the
    /// game's thread.
    /// </summary>
    private static bool Failed(Task<string?> step)
    {
        if (step.Result is { } error)
            Log.Info($"No rating prompt: {error}");
        return step.Result is not null;
    }

    // One ticket serves one launch, so this runs once.
    private IEnumerator<Wait> ReviewFlow()
    {
        var ticket = Provider.Request();
        yield return Wait.Until(() => ticket.IsCompleted);
        if (Failed(ticket))
            yield break;

        yield return Wait.Until(() => _isWanted);
        var prompt = Provider.Launch();
        yield return Wait.Until(() => prompt.IsCompleted);
        if (Failed(prompt))
            yield break;
        // Reached only when the launch reports no error, so after a failure the next start of the
        // game may try again.
        Settings.SetInt(PromptedKey, 1);
        Settings.Save();
    }
}
