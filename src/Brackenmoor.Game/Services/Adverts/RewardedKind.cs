namespace Brackenmoor.Game.Services.Adverts;

/// <summary>
/// The slots of one kind of rewarded advert: loads each from its floors, retries with growing waits, shows it when it is
/// wanted, and loads another when it has been closed.
/// </summary>
public sealed class RewardedKind(AdMob_Manager manager, string[][] floors)
{
    private const float ReloadSeconds = 5f;
    private const int NoCode = -1;

    private readonly Slot[] _slots = Array.ConvertAll(floors, ids => new Slot(ids));

    // One counter serves all slots.
    private int _wantedFloorId;
    private int _lastFailCode = NoCode;
    private bool _hasLoadedAny;

    public event Action<IRewardedAd>? Ready;
    public event Action<ServiceError?>? FailedToLoad;
    public event Action? Shown;
    public event Action<AdReward>? Rewarded;
    public event Action? FailedToShow;
    public event Action? Closed;

    /// <summary>The name under which the run's first load is timed.</summary>
    public required string FirstLoadMoment { get; init; }

    /// <summary>What a load failure's code follows in analytics.</summary>
    public required string FailurePrefix { get; init; }

    public bool IsReady(int refId) => _slots.ElementAtOrDefault(refId)?.Ad is not null;

    public void Preload()
    {
        foreach (var slot in _slots)
            Load(slot);
    }

    /// <summary>
    /// Shows the slot's advert at the next update, or the moment that it has loaded; never within the caller's own call,
    /// so that a screen has its handlers in place whatever it does after asking.
    /// </summary>
    public void Show(int refId)
    {
        if (!manager.isAdMobInitialized)
            return;
        if (_slots.ElementAtOrDefault(refId) is not { } slot)
        {
            Log.Warning(
                $"{refId} is an invalid reward ad ref id, increase the size of the rewardId array to increase how many reward ads can be loaded at once."
            );
            return;
        }
        slot.IsWanted = true;
        if (slot.Ad is { } ad)
            MainThread.Post(() => Present(slot, ad));
        else
            Load(slot);
    }

    private void Load(Slot slot)
    {
        var adUnitId = slot.FloorIds.ElementAtOrDefault(Math.Min(_wantedFloorId, slot.FloorIds.Length - 1));
        if (slot.IsLoading || slot.Ad is not null || string.IsNullOrEmpty(adUnitId))
            return;
        slot.IsLoading = true;
        MainThread.Post(() => Request(slot, adUnitId));
    }

    private void Request(Slot slot, string adUnitId)
    {
        manager.Debug($"Requesting {adUnitId}");
        manager.Provider.Load(
            adUnitId,
            AdMob_Manager.IsPersonalisationGranted(),
            (ad, error) =>
                MainThread.Post(() =>
                {
                    slot.IsLoading = false;
                    if (ad is null || error is not null)
                        OnFailedToLoad(slot, error);
                    else
                        OnLoaded(slot, ad);
                })
        );
    }

    private void OnLoaded(Slot slot, IRewardedAd ad)
    {
        if (!_hasLoadedAny)
            AdMob_Manager.LogTiming(FirstLoadMoment);
        (_hasLoadedAny, _lastFailCode, _wantedFloorId, slot.Passes, slot.Ad) = (true, NoCode, 0, 0, ad);
        Ready?.Invoke(ad);
        if (slot.IsWanted)
            Present(slot, ad);
    }

    private void OnFailedToLoad(Slot slot, ServiceError? error)
    {
        if (error is not null && error.Code != _lastFailCode)
            FirebaseAnalyticsManager.LogEvent(
                VelmorEventCategory.VelmorScripts.ADMOB_ERROR,
                $"{FailurePrefix}{_lastFailCode = error.Code}"
            );
        manager.Debug($"Failed to load: {AdMob_Manager.GetErrorCodeString(error?.Code ?? 0)} {error?.Message}");
        FailedToLoad?.Invoke(error);
        AttemptRetry(slot);
    }

    // The wish is spent on this showing, however it turns out: no video may open later unasked. A video that failed
    // or closed while this showing waited for its update is not the slot's any more.
    private void Present(Slot slot, IRewardedAd ad)
    {
        slot.IsWanted = false;
        if (slot.IsVisible || slot.Ad != ad)
            return;
        slot.IsVisible = true;
        ad.Show(
            onOpened: () => MainThread.Post(() => Shown?.Invoke()),
            onResult: reward => MainThread.Post(() => OnResult(slot, reward)),
            onClosed: () => MainThread.Post(() => OnClosed(slot))
        );
    }

    private void OnResult(Slot slot, AdReward? reward)
    {
        if (reward is not null)
        {
            Rewarded?.Invoke(reward);
            return;
        }
        (slot.Ad, slot.IsVisible) = (null, false);
        FailedToShow?.Invoke();
        AttemptRetry(slot);
    }

    private void OnClosed(Slot slot)
    {
        (slot.Ad, slot.IsVisible) = (null, false);
        Closed?.Invoke();
        manager.Run(Reload(slot));
    }

    private void AttemptRetry(Slot slot)
    {
        if (manager.Provider.IsReachable && slot.Passes < manager.maxAutomaticAdLoadRetries)
            manager.Run(Retry(slot));
    }

    private IEnumerator<Wait> Retry(Slot slot)
    {
        var delay = manager.timeBetweenAdLoadRetry * (slot.Passes + 1);
        manager.Debug($"Waiting {delay} seconds to retry reward ad loading..");
        yield return Wait.RealSeconds(delay);
        if (++_wantedFloorId >= slot.FloorIds.Length)
            (_wantedFloorId, slot.Passes) = (0, slot.Passes + 1);
        Load(slot);
    }

    private IEnumerator<Wait> Reload(Slot slot)
    {
        yield return Wait.RealSeconds(ReloadSeconds);
        Load(slot);
    }

    private sealed class Slot(string[] floorIds)
    {
        public string[] FloorIds => floorIds;

        /// <summary>What is ready or on the screen.</summary>
        public IRewardedAd? Ad { get; set; }

        public bool IsLoading { get; set; }
        public bool IsVisible { get; set; }

        /// <summary>To be shown the moment that it has loaded.</summary>
        public bool IsWanted { get; set; }

        /// <summary>Passes over all the floors since a load last worked.</summary>
        public int Passes { get; set; }
    }
}
