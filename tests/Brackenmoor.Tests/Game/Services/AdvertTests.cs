/*
 * Exercises rewarded adverts, the pacing of menu adverts and the consent flow against stub
 * providers that answer at once, fail or stay silent. StartAdverts spawns analytics and an
 * AdMob_Manager around a Network, which records what is asked of it; other tests call
 * StartServices instead. The managers are reached through static instances, so they have to be
 * spawned before a test calls them. Each test then runs frames and compares the records, counters
 * and manager state.
 */
namespace Brackenmoor.Tests.Game.Services;

public sealed class AdvertTests : ServicesTest
{
    /// <summary>
    /// Attribute arguments must be constants, so this text marks the case and the test puts
    /// Environment.MachineName in its place.
    /// </summary>
    private const string ThisMachine = "this machine's name";

    [Fact]
    public void A_failing_slot_steps_through_its_floors_and_then_gives_up()
    {
        var network = new Network { Error = new(3, "No fill") };
        var failures = 0;
        Action<ServiceError?> onFailure = error => failures += error?.Code == 3 ? 1 : 0;
        AdMob_Manager.OnRewardAdFailedToLoad += onFailure;
        StartAdverts(network, "a", "b", "c");

        RunSeconds(600f, frameSeconds: 0.05f);
        // The event is static, so the handler comes off before the asserts, which could throw and
        // leave it attached.
        AdMob_Manager.OnRewardAdFailedToLoad -= onFailure;

        // Sixteen requests walk the three floors five times and start a sixth round. The last
        // comes near 450 seconds of the 600 run, so the slot stays quiet for the remaining 150.
        Assert.Equal("abcabcabcabcabca", string.Concat(network.Requests.Select(request => request.Unit)));
        Assert.Equal(network.Requests.Count, failures);
        Assert.Equal(450f, network.Requests[^1].Time, tolerance: 3f);
        // All sixteen failures reach the event, but analytics gets a single line for them.
        Assert.Single(Analytics.Split('\n'), line => line.Contains("reward_load_failed_3"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(ThisMachine, true)]
    [InlineData("nobody's machine", false)]
    public void Only_a_machine_whose_name_holds_the_tester_marker_asks_for_test_adverts(string marker, bool isTester)
    {
        ServiceSettings.Current = new() { TesterMarker = marker == ThisMachine ? Environment.MachineName : marker };

        var adverts = Spawn(new AdMob_Manager { Provider = new Network(), platformAdData = new() });

        Assert.Equal(isTester, adverts.TestDevices.Count > 0);
    }

    [Fact]
    public void A_show_that_failed_does_not_open_a_video_later()
    {
        var network = new Network();
        StartAdverts(network, "a");

        AdMob_Manager.ShowRewardAd(0);
        RunSeconds(30f);

        // One request comes from the start and one follows the failed show. The second video loads
        // successfully, yet 30 seconds pass without it being shown.
        Assert.Equal((2, 1), (network.Requests.Count, network.Showings));
    }

    [Fact]
    public void A_video_and_its_outcome_wait_for_the_next_update_after_the_request()
    {
        var network = new Network();
        StartAdverts(network, "a");
        var failures = 0;
        AdMob_Manager.instance.Rewarded.FailedToShow += () => failures++;

        AdMob_Manager.ShowRewardAd(0);
        // The tuple copies both counters before any frame runs, so a callback made inside
        // ShowRewardAd itself would show up here as a number above zero.
        var withinTheCall = (network.Showings, failures);
        RunFrames(3);

        Assert.Equal((0, 0), withinTheCall);
        Assert.Equal((1, 1), (network.Showings, failures));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_placeholder_holds_time_and_rewards_only_when_watched_to_the_end(bool closesEarly, int rewards)
    {
        StartServices();
        AdMob_Manager.instance.InitializeAdMob();
        RunFrames(5);
        var rewarded = 0;
        AdMob_Manager.instance.Rewarded.Rewarded += _ => rewarded++;

        AdMob_Manager.ShowRewardAd(0);
        // The second request arrives while the first is pending; the expected single reward shows
        // that it does not earn another.
        AdMob_Manager.ShowRewardAd(0);
        RunSeconds(1f);
        Assert.True(Clock.Scale == 0f && Listener.IsPaused && KeyShield.IsUp);
        if (closesEarly)
            Click(Canvases.FindButton("Close")!);
        RunSeconds(30f);

        Assert.Equal((rewards, 1f, false), (rewarded, Clock.Scale, Listener.IsPaused));
    }

    [Fact]
    public void Leaving_the_menu_may_bring_an_advert_a_second_after_the_start_and_a_minute_after_each_one_by_the_real_clock()
    {
        StartServices();
        var pacing = AlwaysActiveCanvasHandler.instance!;
        var spare = Spawn(new AlwaysActiveCanvasHandler { adLoadingContainer = new SceneObject() });
        // Stopping game time proves that the pacing runs on real time: the flag still turns true
        // 1.1 seconds later.
        Clock.Scale = 0f;
        RunSeconds(1.1f);
        Assert.True(pacing.canShowStartFromMenuAd);
        Assert.Same(pacing.adLoadingContainer, AdMob_Manager.instance.interstitialWaitScreen);
        Assert.True(spare.Owner.IsDestroyed && pacing.Owner.IsOnStage);

        pacing.StartFromMenuAdReset();
        // The wait is bracketed on both sides: closed at 59 seconds, open again at 60.1.
        RunSeconds(59f);
        Assert.False(pacing.canShowStartFromMenuAd);
        RunSeconds(1.1f);
        Assert.True(pacing.canShowStartFromMenuAd);
        pacing.ReturnToMenuAdReset();
        RunSeconds(120f, frameSeconds: 0.1f);
        Assert.False(pacing.canShowReturnToMenuAd);
    }

    [Fact]
    public void Required_consent_shows_the_form_for_as_long_as_the_player_needs()
    {
        ServiceSettings.Current = new() { ConsentRequired = true };
        StartServices();
        var completions = 0;

        PersonalisationManager.DoAuthFlow(() => completions++, forceSkipInAppPersonalisation: true, "Loading");
        // A silent provider is given up within 7 seconds in the timeout test, so 15 seconds with
        // the form open shows that a player's reading time does not count towards that limit.
        RunSeconds(15f);
        Assert.False(completions > 0 || AdMob_Manager.instance.hasAdMobInitializeBeenCalled);
        Click(Canvases.FindButton("Do not consent")!);
        RunSeconds(1f);

        Assert.Equal(
            (1, 0, true),
            (completions, ClickLockManager.Instance.activeClickLockCount, AdMob_Manager.instance.isAdMobInitialized)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_consent_provider_that_falls_silent_is_timed_out_and_only_its_own_lock_lifted(int silentStep)
    {
        StartAdverts(new Network(), "a");
        var locks = Spawn(new ClickLockManager { container = new(), skipOverlay = new() });
        var provider = new SilentConsent(silentStep);
        Spawn(new PersonalisationManager { Provider = provider });
        var completions = 0;
        // The timeout has to work with game time stopped, as it may be behind a menu.
        Clock.Scale = 0f;

        PersonalisationManager.DoAuthFlow(() => completions++, forceSkipInAppPersonalisation: true, "Loading");
        // A second lock from another caller makes the final count telling: 1 means that the flow
        // released its own lock and left this one, 0 that it cleared both.
        locks.ShowClickLock("Somebody else's");
        RunSeconds(6f);
        // The answer comes after the flow has given up. The completion count must stay at 1, so a
        // late result may not finish the flow again.
        provider.LateAnswer.SetResult(null);
        RunSeconds(1f);

        Assert.Equal((1, 1), (completions, locks.activeClickLockCount));
        Assert.Contains("auth_timeout", Analytics);
    }

    /// <summary>
    /// All the floors go into one inner array, which makes a single rewarded slot; that is why the
    /// tests show slot 0. The frames at the end let the first load happen before the test goes on.
    /// </summary>
    private static void StartAdverts(Network network, params string[] floors)
    {
        Spawn(new FirebaseManager { Provider = new AnalyticsFile() });
        Spawn(
                new AdMob_Manager
                {
                    Provider = network,
                    platformAdData = new() { rewardFloorData = [floors] },
                }
            )
            .InitializeAdMob();
        RunFrames(5);
    }

    /// <summary>Its loads end with the given error, and its videos never manage to show.</summary>
    private sealed class Network : IAdProvider, IRewardedAd
    {
        /// <summary>
        /// Null makes loads succeed; a value makes each of them fail.
        /// </summary>
        public ServiceError? Error { get; init; }
        public List<(string Unit, float Time)> Requests { get; } = [];
        public int Showings { get; private set; }
        public bool IsReachable => true;

        public void Initialise(
            bool isForChildren,
            IReadOnlyList<string> testDevices,
            Action<IReadOnlyList<(string Name, Func<bool> IsReady)>> onDone
        ) => onDone([]);

        public void Load(string adUnitId, bool mayPersonalise, Action<IRewardedAd?, ServiceError?> onAnswer)
        {
            Requests.Add((adUnitId, Clock.RealTime));
            // The answer comes inside the call, and the advert is handed over even beside an
            // error, so the caller has to go by the error.
            onAnswer(this, Error);
        }

        public void OpenInspector(Action<ServiceError?> onClosed) => onClosed(Error);

        public void Show(Action onOpened, Action<AdReward?> onResult, Action onClosed)
        {
            Showings++;
            // A null reward reports the failed show; onOpened and onClosed are not called.
            onResult(null);
        }
    }

    private sealed class SilentConsent(int silentStep) : IConsentProvider
    {
        public TaskCompletionSource<ServiceError?> LateAnswer { get; } = new();
        public ConsentStatus Status => ConsentStatus.Required;
        public bool NeedsPrivacyOptions => false;
        public bool IsFormShown => false;

        public Task<ServiceError?> Refresh(bool isUnderAge, IReadOnlyList<string> testDevices) => Step(0);

        public Task<ServiceError?> LoadForm() => Step(1);

        public Task<ServiceError?> ShowForm() => Step(2);

        public void Reset() { }

        /// <summary>
        /// Just the chosen step hangs on LateAnswer: 0 is the refresh, 1 loading the form, 2
        /// showing it. The others finish at once without an error, so the flow gets as far as the
        /// silent one.
        /// </summary>
        private Task<ServiceError?> Step(int step) =>
            step == silentStep ? LateAnswer.Task : Task.FromResult<ServiceError?>(null);
    }
}
