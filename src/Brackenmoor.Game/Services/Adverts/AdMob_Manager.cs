/*
 * Starts the advertising provider, waits a few frames for its networks, and then preloads two
 * kinds of rewarded video. The loading, retrying and showing happen in the two RewardedKind
 * objects, which call back here for the provider, the retry settings and coroutines; their events
 * are passed on through static ones. InitializeAdMob must have run to its end before an advert can
 * be shown, because RewardedKind ignores requests until isAdMobInitialized is set. The class also
 * converts between pixels, density-independent pixels and points, and keeps a test mode that is
 * stored between runs.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brackenmoor.Game.Services.Adverts;

/// <summary>The game's adverts, which are all rewarded videos that the player asks for. The consent flow starts it.</summary>
public sealed class AdMob_Manager : Component
{
    private const string TestModeKey = "admob_test_mode";
    /// <summary>
    /// The longest wait for one network. They are waited for in turn, so three that never become
    /// ready cost 15 frames.
    /// </summary>
    private const int FramesPerNetwork = 5;

    // The density at which a density-independent pixel is a pixel.
    private const float BaseDpi = 160f;

    /// <summary>
    /// These events are static, so a listener can subscribe before the manager exists, and stays
    /// subscribed until it removes itself.
    /// </summary>
    public static event Action<IRewardedAd>? OnRewardAdReady;
    public static event Action? OnRewardAdShown;
    public static event Action<AdReward>? OnRewardAdRewarded;
    public static event Action? OnRewardAdFailedToShow;
    public static event Action? OnRewardAdClosed;
    public static event Action<ServiceError?>? OnRewardAdFailedToLoad;
    public static event Action<IRewardedAd>? OnRewardedInterstitialAdReady;
    public static event Action? OnRewardedInterstitialAdShown;
    public static event Action<AdReward>? OnRewardedInterstitialAdRewarded;
    public static event Action? OnRewardedInterstitialAdClosed;
    public static event Action<ServiceError?>? OnRewardedInterstitialAdFailedToLoad;

    public event Action? OnAdMobReady;

    public static AdMob_Manager instance { get; private set; } = null!;

    public required IAdProvider Provider { get; init; }
    public required PlatformAdData platformAdData { get; init; }
    public bool enableAdMob { get; init; } = true;
    public bool debugLogging { get; set; }
    public bool enableTestMode { get; set; }

    /// <summary>Seconds before a retry, times the number of passes over the floors so far.</summary>
    public float timeBetweenAdLoadRetry { get; init; } = 10f;

    /// <summary>
    /// Counts passes over a slot's floors, not single loads: a lone slot with three floors gets up
    /// to 15 retries at 5. A load that works sets the count back to 0.
    /// </summary>
    public int maxAutomaticAdLoadRetries { get; init; } = 5;

    /// <summary>The screen's dots per inch, from the first frame on.</summary>
    public float scrDPI { get; private set; } = BaseDpi;

    public float cachedPointScaleFactor { get; private set; }
    public bool pointScaleFactorSet { get; private set; }

    /// <summary>The screen that would cover the wait for an advert between screens, which the game never shows.</summary>
    public SceneObject? interstitialWaitScreen { get; set; }

    public bool useInterstitialWaitScreen { get; set; } = true;

    public bool hasAdMobInitializeBeenCalled { get; private set; }
    public bool isAdMobInitialized { get; private set; }

    /// <summary>
    /// Built on first use, since it needs platformAdData, and then kept: the slots' state and the
    /// event handlers live in this one object.
    /// </summary>
    public RewardedKind Rewarded =>
        field ??= new(this, platformAdData.rewardFloorData)
        {
            FirstLoadMoment = "first_rw_load",
            FailurePrefix = "reward_load_failed_",
        };

    public RewardedKind RewardedInterstitial =>
        field ??= new(this, platformAdData.rewardedInterstitialFloorData)
        {
            FirstLoadMoment = "first_rwint_load",
            FailurePrefix = "rewardint_load_failed_",
        };

    /// <summary>
    /// Read once, when InitializeAdMob hands it to the provider, so a later change of
    /// enableTestMode does not reach the provider through it.
    /// </summary>
    public IReadOnlyList<string> TestDevices => enableTestMode ? ["SIMULATOR", GetTestDeviceId()] : [];

    public static void ShowRewardAd(int rewardRefId) => instance.IfPresent()?.Rewarded.Show(rewardRefId);

    /// <summary>
    /// Without a PersonalisationManager the comparison is null != true, so the answer is true; it
    /// is false only while the manager says that the prompt is still needed.
    /// </summary>
    public static bool IsPersonalisationGranted() =>
        PersonalisationManager.instance.IfPresent()?.NeedToShowAuthPrompt() != true;

    /// <summary>
    /// The MD5 of the machine's name as 32 upper-case hex digits, so the id stays the same from run
    /// to run while the name does.
    /// </summary>
    public static string GetTestDeviceId() =>
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(Environment.MachineName)));

    /// <summary>
    /// A code without a name keeps its number, as in ERROR_CODE_4. RewardedKind passes 0 when a
    /// failure comes without an error, so INTERNAL_ERROR in the log can also mean that none was
    /// given.
    /// </summary>
    public static string GetErrorCodeString(int errorCode) =>
        "ERROR_CODE_"
        + errorCode switch
        {
            0 => "INTERNAL_ERROR",
            1 => "INVALID_REQUEST",
            2 => "NETWORK_ERROR",
            3 => "NO_FILL",
            8 => "APP_ID_MISSING",
            9 => "MEDIATION_NO_FILL",
            10 => "REQUEST_ID_MISMATCH",
            11 => "INVALID_AD_STRING",
            _ => $"{errorCode}",
        };

    /// <summary>Outside test mode, switches that on for the next run instead.</summary>
    public static void OpenAdInspector()
    {
        if (instance.IfPresent() is not { isAdMobInitialized: true } ads)
            return;
        if (ads.enableTestMode)
        {
            // The provider may answer on any thread, so the handling is posted to the main one.
            ads.Provider.OpenInspector(error => MainThread.Post(() => OnInspectorClosed(error)));
            return;
        }
        // OnCreated reads this key, which is why the mode takes effect only after a restart.
        Settings.SetInt(TestModeKey, 1);
        VelmorCore.DisplayToastMessage("Test mode enabled, restart app to test ads and use ad inspector!", seconds: 10);
    }

    /// <summary>
    /// At 320 dots per inch, 100 pixels are 100 * 160 / 320 = 50 density-independent pixels.
    /// </summary>
    public float PxToDp(float pixels) => pixels * BaseDpi / scrDPI;

    public float DpToPx(float dp) => scrDPI * dp / BaseDpi;

    public float PxToPt(float pixels) => GetPixelToPointFactor() * pixels;

    public float PtToPx(float pt) => pt / GetPixelToPointFactor();

    /// <summary>Points to the pixel, in the points that the desktop measures its windows in; measured once.</summary>
    public float GetPixelToPointFactor()
    {
        // The factor is the inverse of the pixels per point: at 2 pixels to the point it is 0.5,
        // so PxToPt(10) gives 5 and PtToPx(5) gives 10.
        if (!pointScaleFactorSet)
            (cachedPointScaleFactor, pointScaleFactorSet) = (1f / Device.PixelsPerPoint, true);
        return cachedPointScaleFactor;
    }

    public bool IsTaggedForChildDirectedTreatment() => platformAdData.tagForChildDirectedTreatment;

    public void InitializeAdMob()
    {
        if (!enableAdMob)
        {
            Log.Info("AdMob is not enabled, no adverts will be triggered!");
            return;
        }
        // Set only past the check above, so it stays false when adverts are disabled;
        // isAdMobInitialized follows later, when the networks have been waited for.
        hasAdMobInitializeBeenCalled = true;
        Debug($"Initialising {platformAdData.appId}, for children: {IsTaggedForChildDirectedTreatment()}");
        Provider.Initialise(
            IsTaggedForChildDirectedTreatment(),
            TestDevices,
            networks => MainThread.Post(() => Run(DelayedInitialisationCompletion(networks)))
        );
    }

    /// <summary>
    /// The value logged is the real clock's reading at this moment, not the time since
    /// InitializeAdMob was called.
    /// </summary>
    internal static void LogTiming(string moment) =>
        FirebaseAnalyticsManager.LogEvent(
            VelmorEventCategory.VelmorScripts.ADMOB_TTL.ToString(),
            moment,
            Clock.RealTime
        );

    internal void Debug(string message)
    {
        if (debugLogging)
            Log.Info($"AdMob Debug - {message}");
    }

    protected override void OnCreated()
    {
        // A second manager leaves the first in place and connects no events, so the static ones
        // are not raised through it.
        if (instance.Exists())
            return;
        instance = this;
        var marker = ServiceSettings.Current.TesterMarker;
        // The stored flag is enough alone; otherwise the machine's name must contain the marker.
        // An empty marker is ruled out because every string contains the empty one.
        if (Settings.GetInt(TestModeKey) == 1 || marker != "" && Environment.MachineName.Contains(marker))
            debugLogging = enableTestMode = true;
        // The lambdas look up the static event when they run, so listeners that subscribe after
        // this point are reached too.
        Rewarded.Ready += ad => OnRewardAdReady?.Invoke(ad);
        Rewarded.Shown += () => OnRewardAdShown?.Invoke();
        Rewarded.Rewarded += reward => OnRewardAdRewarded?.Invoke(reward);
        Rewarded.FailedToShow += () => OnRewardAdFailedToShow?.Invoke();
        Rewarded.Closed += () => OnRewardAdClosed?.Invoke();
        Rewarded.FailedToLoad += error => OnRewardAdFailedToLoad?.Invoke(error);
        RewardedInterstitial.Ready += ad => OnRewardedInterstitialAdReady?.Invoke(ad);
        RewardedInterstitial.Shown += () => OnRewardedInterstitialAdShown?.Invoke();
        RewardedInterstitial.Rewarded += reward => OnRewardedInterstitialAdRewarded?.Invoke(reward);
        RewardedInterstitial.Closed += () => OnRewardedInterstitialAdClosed?.Invoke();
        RewardedInterstitial.FailedToLoad += error => OnRewardedInterstitialAdFailedToLoad?.Invoke(error);
    }

    // A host without a display cannot tell its density, which is no fault of the game's: a warning is enough.
    protected override void OnStarted()
    {
        scrDPI = VelmorCore.GetDensity();
        if (scrDPI > 0f)
            return;
        // PxToDp divides by the density, so zero or less must not stay in scrDPI.
        Log.Warning("DPI checks failed! Falling back to default!");
        scrDPI = BaseDpi;
    }

    private static void OnInspectorClosed(ServiceError? error)
    {
        Log.Info(
            error is null ? "Ad inspector opened successfully!" : $"Failed to open ad inspector! ({error.Message})"
        );
        if (error is not null)
            VelmorCore.DisplayToastMessage($"Failed to open ad inspector ({error.Message})", false);
    }

    private IEnumerator<Wait> DelayedInitialisationCompletion(IReadOnlyList<(string Name, Func<bool> IsReady)> networks)
    {
        LogTiming("init_partial");
        foreach (var (name, isReady) in networks)
        {
            var frames = 0;
            // Readiness is tested before each wait, so a network that is ready already costs no
            // frame.
            for (; !isReady() && frames < FramesPerNetwork; frames++)
                yield return Wait.Frame;
            // Asked again, so that one that became ready during the last frame counts. One that
            // did not only earns a warning, and start-up goes on.
            if (isReady())
                Debug($"Waited {frames} frames until {name} was ready!");
            else
                Log.Warning($"Waited {frames} frames but {name} never became ready..");
        }
        yield return Wait.Frame;

        // Must come before the event, since RewardedKind.Show returns at once while it is false. A
        // listener may therefore ask for an advert straight away; Preload then skips the slot that
        // is already loading.
        isAdMobInitialized = true;
        LogTiming("init_full");
        OnAdMobReady?.Invoke();
        Rewarded.Preload();
        RewardedInterstitial.Preload();
    }
}
