/*
 * Holds the store chosen for the build and answers questions about it through static methods. The
 * first component created becomes the shared instance; when a component starts, it reports the
 * store to analytics and then raises its two events. RatingPopupManager and the push code rely on
 * GetActiveStore to choose links and filter messages.
 */
namespace Brackenmoor.Game.Services.Rating;

/// <summary>Says which store this build belongs to, and announces once that the store layer is ready.</summary>
public sealed class CrossPlatformManager : Component
{
    public event Action? OnStoreInitializeSuccessful;
    public event Action? OnStoreInitializeFinished;

    public static CrossPlatformManager instance { get; private set; } = null!;

    public AndroidStoreKind targetAndroidStore { get; init; }
    public bool hasInitialized { get; private set; }

    /// <summary>
    /// Everything but Amazon counts as Google Play, including UDP, NotSpecified and the lack of an
    /// instance.
    /// </summary>
    public static StoreKind GetActiveStore() =>
        instance.IfPresent()?.targetAndroidStore == AndroidStoreKind.AmazonAppStore
            ? StoreKind.AmazonAppStore
            : StoreKind.GooglePlay;

    /// <summary>The store's name for the player.</summary>
    public static string GetCleanStoreName() => GetActiveStore() == StoreKind.GooglePlay ? "Play Store" : "App Store";

    /// <summary>
    /// UDP, NotSpecified and fake all come out as "Fake".
    /// </summary>
    public static string AppStoreToStoreName(StoreKind appStore) =>
        appStore switch
        {
            StoreKind.AmazonAppStore => "AmazonApps",
            StoreKind.GooglePlay or StoreKind.MacAppStore or StoreKind.AppleAppStore or StoreKind.WinRT =>
                appStore.ToString(),
            _ => "Fake",
        };

    public static string GetUniversalPackageName() => FirebaseManager.instance.uniqueGameIdentifier;

    protected override void OnCreated()
    {
        if (!instance.Exists())
            instance = this;
    }

    protected override void OnStarted()
    {
        // Set before the events are raised, so their listeners already see it as true. Code that
        // subscribes after this point should check it, since the events have passed.
        hasInitialized = true;
        FirebaseAnalyticsManager.LogEvent(VelmorEventCategory.VelmorScripts.APP_STORE, GetActiveStore().ToString());
        FirebaseAnalyticsManager.SetUserProperty("app_store", GetActiveStore().ToString());
        OnStoreInitializeSuccessful?.Invoke();
        OnStoreInitializeFinished?.Invoke();
    }
}
