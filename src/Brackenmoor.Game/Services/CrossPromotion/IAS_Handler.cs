namespace Brackenmoor.Game.Services.CrossPromotion;

/// <summary>
/// Makes the button on its object a cross-promotion tile. It takes an advert when its screen opens, or when one becomes
/// ready, and keeps it while the screen stays open. Until then it is invisible and cannot be pressed.
/// </summary>
public sealed class IAS_Handler : Component
{
    private Sprite[] _frames = [];
    private int _activeFrameIndex;
    private float _timeSinceLastFrame;

    public IASAdSize adSize { get; init; } = IASAdSize.Square;

    /// <summary>0 for the main advert, 1 and up for the extra ones.</summary>
    public int adOffset { get; init; }

    /// <summary>How large it is while it has an advert. Without one it takes no room.</summary>
    public required Vector2 TileSize { get; init; }

    public AdData? ActiveAd { get; private set; }

    private static IAS_Manager? Client => IAS_Manager.instance.IfPresent();
    private Button Tile => Owner.Require<Button>();

    protected override void OnCreated() => Tile.Clicked += OnMouseUp;

    protected override void OnEnabled()
    {
        if (Client is { } client)
        {
            client.OnIASImageDownloaded += OnIASReady;
            client.OnForceChangeWanted += OnIASForced;
            client.OnIASForceReset += OnIASForceReset;
            client.OnAnimatedTexturesReady += OnIASAnimationReady;
        }
        OnIASForceReset();
        OnIASReady(adSize);
    }

    protected override void OnDisabled()
    {
        if (Client is not { } client)
            return;
        client.OnIASImageDownloaded -= OnIASReady;
        client.OnForceChangeWanted -= OnIASForced;
        client.OnIASForceReset -= OnIASForceReset;
        client.OnAnimatedTexturesReady -= OnIASAnimationReady;
    }

    protected override void OnFrame()
    {
        if (_frames.Length == 0)
            return;
        _timeSinceLastFrame += Clock.RealDelta;
        if (_timeSinceLastFrame >= ActiveAd!.Picture!.animatedTextureFrames[_activeFrameIndex].Seconds)
            ShowFrame((_activeFrameIndex + 1) % _frames.Length);
    }

    private void OnIASReady(IASAdSize loadedAdSize)
    {
        if (
            loadedAdSize != adSize
            || ActiveAd is not null
            || Client?.GetAdData(adSize, adOffset) is not { Picture: { } picture } ad
        )
            return;
        (ActiveAd, _frames) = (ad, []);
        (Tile.Sprite, Tile.Size, Tile.IsUsable) = (picture.staticTexture, TileSize, true);
        Client.OnImpression(ad.adUniqueId);
        if (ad.hasAnimatedImage)
            Client.LoadAnimatedTextures(ad);
    }

    // Until the new advert's picture is loaded, the tile goes on showing the old one.
    private void OnIASForced(IASAdSize loadedAdSize)
    {
        if (loadedAdSize != adSize)
            return;
        (ActiveAd, _frames) = (null, []);
        OnIASReady(adSize);
    }

    private void OnIASForceReset() => (ActiveAd, _frames, Tile.Size, Tile.IsUsable) = (null, [], Vector2.Zero, false);

    private void OnIASAnimationReady(int adTextureId)
    {
        if (ActiveAd is not { Picture: { } picture } ad || ad.adTextureId != adTextureId)
            return;
        _frames = [.. picture.animatedTextureFrames.Select(frame => new Sprite(frame.Texture))];
        if (_frames.Length > 0)
            ShowFrame(0);
    }

    private void ShowFrame(int index) =>
        (_activeFrameIndex, _timeSinceLastFrame, Tile.Sprite) = (index, 0f, _frames[index]);

    private void OnMouseUp()
    {
        if (ActiveAd is not { adUrl: not "" } ad)
            return;
        Client?.OnClick(ad.adUniqueId);
        Client?.OpenURL(ad.adUrl);
    }
}
