/*
 * Starts once the store layer is ready: StoreInitializeFinished picks the server's list, restores
 * the stored one and runs DownloadIASData, which merges the reply on another thread and then calls
 * RefreshBanners for each size. The shared state is advertData, which a merge replaces whole. It
 * is written back after a delay counted in OnFrame, on quitting and before a reload.
 * RefreshBanners and ReDownloadIASData do nothing until storeSupportsIAS is set.
 */
namespace Brackenmoor.Game.Services.CrossPromotion;

/// <summary>
/// The cross-promotion client: fetches the list of the publisher's other games, keeps it from run to run, and rotates
/// and loads the adverts that the tiles show. With no server in the settings it stays idle.
/// </summary>
public sealed partial class IAS_Manager : Component
{
    private const string ListKey = "IASAdvertData";
    private const string GamesLoggedKey = "IASTotalGamesLogged";
    private const string CacheFolder = "promotions";
    private const int StartDelayFrames = 20;
    private const int SaveDelayFrames = 200;

    private static readonly string[] PublisherPrefixes = ["com.velmor.", "com.larkspindles."];

    // Which advert comes first must not shift the game's own random numbers.
    private readonly Rng _random = new(Device.UtcNow.Millisecond);

    /// <summary>
    /// In lower case, because AdListReader looks for these ids in lower-cased package names.
    /// </summary>
    private string[] _installedApps = [];
    private PictureCache _cache = null!;
    /// <summary>
    /// Zero means that no save is due. Setting it again restarts the wait, so a run of picture
    /// loads ends in one save, 200 frames after the last of them.
    /// </summary>
    private int _framesUntilIASSave;
    private bool _hasStartedDownload;

    public event Action? OnIASDataReady;

    /// <summary>Everything has been thrown away, to be loaded afresh: the tiles are to show nothing until then.</summary>
    public event Action? OnIASForceReset;

    public static IAS_Manager instance { get; private set; } = null!;

    public int internalScriptVersion { get; init; } = 36;
    public bool advancedLogging { get; init; }
    public bool enableAnimatedAdSupport { get; init; } = true;

    /// <summary>Whether the client is running.</summary>
    public bool storeSupportsIAS { get; private set; }

    /// <summary>Which of the server's lists this store and device read.</summary>
    public int activeSlotId { get; private set; }

    public string activeJsonURL => $"{Server}/ad/{activeSlotId}.json";
    public AdJsonFileData advertData { get; private set; } = new();

    private static string Server => Download.Secure(ServiceSettings.Current.CrossPromotionServer);

    protected override void OnCreated()
    {
        // A second instance leaves before it subscribes, so the start-up routine is not run twice.
        if (instance.Exists())
        {
            Destroy();
            return;
        }
        instance = this;
        CrossPlatformManager.instance.OnStoreInitializeFinished += () => Run(StoreInitializeFinished());
    }

    protected override void OnFrame()
    {
        if (_framesUntilIASSave > 0 && --_framesUntilIASSave == 0)
            SaveIASData();
    }

    private IEnumerator<Wait> StoreInitializeFinished()
    {
        if (Server == "" || Settings.DataFolder is not { } dataFolder)
            yield break;
        for (var frame = 0; frame < StartDelayFrames; frame++)
            yield return Wait.Frame;

        // The number names the list to fetch and is part of each report's address, so it must be
        // set before either is used. An Amazon television reads 22.json, any other television
        // 6.json.
        activeSlotId = (CrossPlatformManager.GetActiveStore(), VelmorCore.IsAndroidTV()) switch
        {
            (StoreKind.AmazonAppStore, var isTelevision) => isTelevision ? 22 : 2,
            (_, var isTelevision) => isTelevision ? 6 : 1,
        };
        (storeSupportsIAS, _cache) = (true, new(Path.Combine(dataFolder, CacheFolder)));
        Log.Info(
            $"IAS Init [{internalScriptVersion}] {AppIdentity.PackageId} ({AppIdentity.Version}) ({activeSlotId}.json)"
        );
        // Catches changes whose delayed save has not come round yet.
        Engine.Quitting += SaveIASData;

        UpdateInstalledPackages();
        // Text that cannot be decoded gives an empty list, to which each advert of the next reply
        // is a newcomer.
        if (Settings.GetString(ListKey) is not "" and var stored)
            advertData = AdJsonFileData.DecodeIASData(stored) ?? new();
        yield return Wait.For(DownloadIASData());
    }

    private void UpdateInstalledPackages()
    {
        var packages = string.Join(',', PublisherPrefixes.Select(VelmorCore.GetPackageList)).ToLowerInvariant();
        _installedApps = packages.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The installed games are read in each run, but their number is reported only until this
        // key is stored.
        if (Settings.Has(GamesLoggedKey))
            return;
        FirebaseAnalyticsManager.SetUserProperty("velmor_games_installed", $"{_installedApps.Length}");
        Settings.SetInt(GamesLoggedKey, 1);
    }

    private IEnumerator<Wait> DownloadIASData()
    {
        // While the server is out of reach this stays false and the stored list serves.
        // RefreshBanners may then start the download again, if it finds no slot for the size it is
        // asked for.
        _hasStartedDownload = Download.CanReach(Server);
        if (_hasStartedDownload)
        {
            var request = new Download(activeJsonURL);
            yield return request.Completion;
            var (reader, known) = (new AdListReader(_installedApps, enableAnimatedAdSupport), advertData);
            var merging = Task.Run(() => Merge(request, reader, known));
            yield return Wait.Until(() => merging.IsCompleted);
            // A task wraps what Merge threw, so the message is taken from the inner exception.
            // Reading Result first would throw here instead. The list in use is left as it was.
            if (merging.Exception?.InnerException is { Message: var complaint })
            {
                FirebaseAnalyticsManager.LogError(complaint);
                Debug(complaint);
                yield break;
            }
            advertData = merging.Result;
        }

        Debug(_hasStartedDownload ? "IAS Done" : "IAS Done (Cached mode)");
        _framesUntilIASSave = SaveDelayFrames;
        OnIASDataReady?.Invoke();
        foreach (var slot in advertData.slotInts)
            RefreshBanners(slot.slotInt);
    }

    private AdJsonFileData Merge(Download reply, AdListReader reader, AdJsonFileData known)
    {
        if (reply.Error is not null)
            throw new InvalidDataException($"IAS JSON download error - {reply.Error}");
        var list = reader.Merge(reply.Text, known, _random);
        // Comes after the merge, so a reply that cannot be used deletes no pictures.
        _cache.CleanupOldIASTextures([.. list.slotInts.SelectMany(slot => slot.advert)]);
        return list;
    }

    /// <summary>Keeps the list, forgets every picture of this run, and loads the list and the pictures again.</summary>
    public void ReDownloadIASData()
    {
        if (!storeSupportsIAS)
            return;
        // Saving and decoding again keeps the adverts, their cache marks and the rotation, but
        // drops what is not serialised: pictures, their numbers and the downloading marks.
        SaveIASData();
        OnIASForceReset?.Invoke();
        // Loads still running must end before the numbering restarts, or they would take numbers
        // from the new count for adverts of the old list.
        StopRoutines();
        _adTextureInsertId = -1;
        advertData = Settings.GetString(ListKey) is not "" and var stored
            ? AdJsonFileData.DecodeIASData(stored) ?? new()
            : new();
        Run(DownloadIASData());
    }

    private void SaveIASData() => Settings.SetString(ListKey, advertData.EncodeIASData());

    private void Debug(string message)
    {
        if (advancedLogging)
            Log.Info(message);
    }
}
