/*
 * Asks the push provider to join or leave topics, remembers each successful answer in the
 * settings, and acts on opened messages. Listening and requests both wait until Firebase is
 * initialised. The provider may call back on any thread, so tokens and messages are posted to the
 * main thread before they touch the game. An opened message that passes the store and link checks
 * makes the game quit and opens its link on the way out.
 */
namespace Brackenmoor.Game.Services.Push;

/// <summary>Keeps the topic subscriptions, and leaves the game for the link of a push message that the player opened.</summary>
public sealed class FirebaseMessagingManager : Component
{
    private const string MainTopic = "main";

    public event Action? OnSubscribeActionComplete;
    public event Action? OnUnsubscribeActionComplete;
    public event Action<string>? OnSubscribeActionFailed;
    public event Action<string>? OnUnsubscribeActionFailed;

    public required IPushProvider Provider { get; init; }
    /// <summary>
    /// Empty until the provider first delivers a token; a later token replaces it.
    /// </summary>
    public string registrationToken { get; private set; } = "";

    /// <summary>
    /// A topic with no stored state counts as subscribed, because the default is 1; only a
    /// successful Unsubscribe stores 0.
    /// </summary>
    public static bool IsSubscribed(string topic) => Settings.GetInt(KeyOf(topic), 1) == 1;

    public void Subscribe(string topic) => Request(topic, isSubscribed: true);

    public void Unsubscribe(string topic) => Request(topic, isSubscribed: false);

    protected override void OnCreated()
    {
        // Written only when the key is missing, so a 0 stored by an earlier unsubscribe survives a
        // restart.
        if (!Settings.Has(KeyOf(MainTopic)))
            Settings.SetInt(KeyOf(MainTopic), 1);
        FirebaseManager.instance.OnFirebaseInitialised += () =>
            Provider.Listen(
                token => MainThread.Post(() => TokenReceived(token)),
                message => MainThread.Post(() => MessageReceived(message))
            );
    }

    private static string KeyOf(string topic) => $"firebase_messaging_state_{topic}";

    /// <summary>
    /// The second test binds more tightly than the first: "all" in any letter case passes on every
    /// platform, while any other value, or none, passes only on Android with Google Play as the
    /// active store.
    /// </summary>
    private static bool IsForThisStore(PushMessage message) =>
        string.Equals(message.Data.GetValueOrDefault("store"), "all", StringComparison.OrdinalIgnoreCase)
        || OperatingSystem.IsAndroid() && CrossPlatformManager.GetActiveStore() == StoreKind.GooglePlay;

    /// <summary>
    /// The order matters: a message that merely arrived is dropped before its data is looked at, so
    /// it can never close the game. A link must also be accepted by Browser before LeaveFor is
    /// reached.
    /// </summary>
    private static void MessageReceived(PushMessage message)
    {
        Log.Info($"Received message from {message.Sender}");
        if (!message.WasOpened)
            Log.Info("Message wasn't opened via system tray.. ignoring");
        else if (!IsForThisStore(message))
            Log.Info("Message not targeting this store, ignoring..");
        else if (!message.Data.TryGetValue("url", out var url))
        {
            Log.Info("Message didn't have url data set!");
            foreach (var (key, value) in message.Data)
                Log.Info($"Data dump: KEY[{key}] VALUE[{value}]");
        }
        else if (!Browser.Accepts(url))
            Log.Warning("A push message's link was refused.");
        else
            LeaveFor(url);
    }

    private static void LeaveFor(string url)
    {
        ClickLockManager.Instance.IfPresent()?.ShowClickLock("Launching App Store", closeAllPrevious: true);
        Log.Info($"Message opening url: {url}");
        // Hooked up before Quit is called, so that the link opens as the game closes.
        Engine.Quitting += () => Browser.Open(url);
        Engine.Quit();
    }

    private void TokenReceived(string token)
    {
        registrationToken = token;
        Log.Info("Received messaging token! - ");
    }

    private void Request(string topic, bool isSubscribed) =>
        FirebaseManager.WhenInitialised(() => Run(Requesting(topic, isSubscribed)));

    /// <summary>
    /// Waits for the task to end in whatever way, then looks at how it ended, so a failed request
    /// raises the failure event and does not throw here. NoPush, for one, always ends in the
    /// failure branch.
    /// </summary>
    private IEnumerator<Wait> Requesting(string topic, bool isSubscribed)
    {
        var request = Provider.SetSubscribed(topic, isSubscribed);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.IsCompletedSuccessfully)
        {
            // Stored only after success, so a failed request leaves the previous state, and
            // IsSubscribed keeps giving the old answer.
            Settings.SetInt(KeyOf(topic), isSubscribed ? 1 : 0);
            Log.Info($"{(isSubscribed ? "Subscribed to" : "Unsubscribed from")} topic: {topic}");
            (isSubscribed ? OnSubscribeActionComplete : OnUnsubscribeActionComplete)?.Invoke();
            yield break;
        }

        // A cancelled task has no exception, so it needs a text of its own.
        var error = request.IsCanceled ? "Cancelled" : $"Failed with error: {request.Exception}";
        Log.Warning(
            $"Failed to {(isSubscribed ? "subscribe to" : "unsubscribe from")} topic: {topic} - Error: {error}"
        );
        FirebaseAnalyticsManager.LogError($"{(isSubscribed ? "Subscribe" : "Unsubscribe")} - {error}");
        (isSubscribed ? OnSubscribeActionFailed : OnUnsubscribeActionFailed)?.Invoke(error);
    }
}
