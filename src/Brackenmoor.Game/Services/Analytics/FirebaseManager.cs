namespace Brackenmoor.Game.Services.Analytics;

/// <summary>Starts analytics once a run, owns the user id, and holds the calls that are made before it is ready.</summary>
public sealed class FirebaseManager : Component
{
    public const string UserIdKey = "firebase_user_id";

    // If analytics never start, the queue would otherwise grow for as long as the game runs.
    private const int MostHeldCalls = 1000;

    private static readonly Queue<Action> FunctionQueue = [];

    // By the provider's answer, from 1 up.
    private static readonly string[] Complaints =
    [
        "Google Play Services is disabled!",
        "Invalid Google Play Services setup!",
        "Google Play Services not installed!",
        "Google Play Services permission error!",
        "Google Play Services update required!",
        "Google Play Services is currently updating!",
        "Unknown Google Play Services error!",
    ];

    private bool _isInitialised;

    /// <summary>Raised once when the start has ended, whether it worked or not, and before the next.</summary>
    public event Action? OnFirebaseInitialisationDone;

    public event Action? OnFirebaseInitialised;

    public static FirebaseManager instance { get; private set; } = null!;

    public required IAnalyticsProvider Provider { get; init; }

    /// <summary>Also has reserved event names refused.</summary>
    public bool debugMode { get; init; }

    public string uniqueGameIdentifier { get; init; } = "unique_game_id";
    public string persistantUserId { get; set; } = "";

    /// <summary>The id of this installation, once the analytics have told it.</summary>
    public string instanceId { get; private set; } = "";
    public bool isFirstSession { get; private set; }

    public static bool IsInitialised() => instance.Exists() && instance._isInitialised;

    /// <summary>Makes a call now if analytics are ready, and otherwise when they are.</summary>
    public static void WhenInitialised(Action function)
    {
        if (IsInitialised())
            function();
        else if (FunctionQueue.Count < MostHeldCalls)
            FunctionQueue.Enqueue(function);
    }

    protected override void OnCreated()
    {
        if (!instance.Exists())
            instance = this;
        persistantUserId = Settings.GetString(UserIdKey);
        isFirstSession = persistantUserId == "";
        if (isFirstSession)
            Settings.SetString(UserIdKey, persistantUserId = Guid.NewGuid().ToString());
        Log.Written += ReportFault;
        Device.LowMemory += FirebaseAnalyticsManager.OnLowMemory;
    }

    protected override void OnStarted()
    {
        try
        {
            Provider.Start(state => MainThread.Post(() => OnDependencyAnswer(state)));
        }
        catch (Exception exception)
        {
            Log.Warning($"Failed to initialise firebase - {exception.Message}");
            OnFirebaseInitialisationDone?.Invoke();
        }
    }

    protected override void OnDestroyed()
    {
        Log.Written -= ReportFault;
        Device.LowMemory -= FirebaseAnalyticsManager.OnLowMemory;
        FunctionQueue.Clear();
    }

    private static void ReportFault(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            MainThread.Post(() => FirebaseAnalyticsManager.LogError(message));
    }

    private void OnDependencyAnswer(int state)
    {
        _isInitialised = state == 0;
        if (!_isInitialised)
            Log.Warning($"{Complaints.ElementAtOrDefault(state - 1) ?? Complaints[^1]} Unable to initialise Firebase.");
        OnFirebaseInitialisationDone?.Invoke();
        if (!_isInitialised)
            return;

        FirebaseAnalyticsManager.SetUserId(persistantUserId);
        FirebaseAnalyticsManager.LogEvent("app_open");
        OnFirebaseInitialised?.Invoke();
        Run(Replay());
        AskInstallationId();
    }

    private void AskInstallationId()
    {
        try
        {
            Provider.GetInstallationId(id =>
            {
                if (id is null)
                {
                    Log.Error("Firebase installations instance was null! Failed to get instance id");
                    return;
                }
                instanceId = id;
                Log.Info($"Firebase initialised successfully! Instance id: {id}");
            });
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to get instance id, your device may not support firebase - {exception.Message}");
        }
    }

    private IEnumerator<Wait> Replay()
    {
        if (debugMode)
            Log.Info("Firebase initialised, invoking queued functions..");
        yield return Wait.Frame;
        while (FunctionQueue.TryDequeue(out var function))
            function();
    }
}
