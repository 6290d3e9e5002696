namespace Brackenmoor.Game.Services.CrossPromotion;

// Rotation, and the loading of exactly those pictures that can be on a screen.
public sealed partial class IAS_Manager
{
    private int _adTextureInsertId = -1;

    /// <summary>A picture of that size has become ready.</summary>
    public event Action<IASAdSize>? OnIASImageDownloaded;

    /// <summary>The tiles of that size are to take the adverts that now stand at their places.</summary>
    public event Action<IASAdSize>? OnForceChangeWanted;

    /// <summary>The frames of the picture of that number are ready to be shown.</summary>
    public event Action<int>? OnAnimatedTexturesReady;

    /// <summary>How many tiles of each size there are beyond the main one.</summary>
    public int squareBackscreenAds { get; init; } = 3;

    public int tallBackscreenAds { get; init; }

    /// <summary>Sizes that neither rotate nor load.</summary>
    public IReadOnlyList<IASAdSize> blacklistedSlots { get; init; } = [];

    /// <summary>
    /// Moves the adverts of a size on by one, and loads their pictures. A forced change has the tiles of that size that
    /// are showing take their new adverts at once, rather than when their screens next open.
    /// </summary>
    public static void RefreshBanners(IASAdSize adSize, bool forceChangeActive = false)
    {
        if (instance.IfPresent() is not { storeSupportsIAS: true } client)
            return;
        if (client.advertData.GetAdSlotData(adSize) is { } slot)
        {
            client.IncSlotChar(slot);
            if (forceChangeActive)
                client.OnForceChangeWanted?.Invoke(adSize);
        }
        else if (!client._hasStartedDownload && Download.CanReach(Server))
        {
            Log.Info("Internet reachable, retrying IAS data download..");
            client.Run(client.DownloadIASData());
        }
    }

    public AdData? GetAdData(IASAdSize adSize, int offset) =>
        advertData.GetAdSlotData(adSize)?.At(offset, GetMaxAdOffset(adSize));

    /// <summary>Tells when the frames of an animated advert's picture are ready; they are decoded with the picture.</summary>
    public void LoadAnimatedTextures(AdData ad)
    {
        if (ad.Picture is { animatedTextureFrames.Count: > 0 })
            OnAnimatedTexturesReady?.Invoke(ad.adTextureId);
    }

    private int GetMaxAdOffset(IASAdSize size) => size == IASAdSize.Square ? squareBackscreenAds : tallBackscreenAds;

    private void IncSlotChar(AdSlotData slot)
    {
        if (blacklistedSlots.Contains(slot.slotInt))
            return;
        slot.Rotate(GetMaxAdOffset(slot.slotInt));
        Run(DownloadAdTexture(slot.slotInt));
    }

    private IEnumerator<Wait> DownloadAdTexture(IASAdSize size)
    {
        for (var offset = 0; offset <= GetMaxAdOffset(size); offset++)
        {
            yield return Wait.Frame;
            if (GetAdData(size, offset) is not { isDownloading: false } ad)
                continue;
            if (ad.Picture is null)
                yield return Wait.For(LoadPicture(ad));
            if (ad.Picture is not null)
                OnIASImageDownloaded?.Invoke(size);
        }
        _framesUntilIASSave = SaveDelayFrames;
    }

    // Files are read and decoded on another thread, so that no picture, however large, holds up a frame.
    private IEnumerator<Wait> LoadPicture(AdData ad)
    {
        (ad.isDownloading, ad.lastUpdated) = (true, ad.newUpdateTime);
        if (ad.isTextureFileCached)
        {
            var reading = Task.Run(() => _cache.Load(ad));
            yield return Wait.Until(() => reading.IsCompleted);
            (ad.Picture, ad.isTextureFileCached) = (reading.Result, reading.Result is not null);
        }
        if (ad.Picture is null)
        {
            var request = new Download(Download.Secure(ad.imgUrl));
            yield return request.Completion;
            var storing = Task.Run(() => _cache.Store(ad, request.Bytes));
            yield return Wait.Until(() => storing.IsCompleted);
            (ad.Picture, ad.isTextureFileCached) = storing.Result;
            if (ad.Picture is null)
                Log.Warning($"IAS image download error - {request.Error ?? "it is not a picture"}");
        }
        ad.isDownloading = false;
        if (ad.Picture is not null)
            ad.adTextureId = ++_adTextureInsertId;
    }
}
