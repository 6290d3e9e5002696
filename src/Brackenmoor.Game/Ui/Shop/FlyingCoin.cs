namespace Brackenmoor.Game.Ui.Shop;

/// <summary>Flies its widget from the middle of the window to the coin counter in its corner, then removes it.</summary>
public sealed class FlyingCoin : Component
{
    private const float FlightSeconds = 0.9f;
    private const float LandingScale = 0.3f;

    private float _progress;

    /// <summary>Where it lands, from the window's top right corner.</summary>
    public required Vector2 Target { get; init; }

    protected override void OnFrame()
    {
        _progress += Clock.RealDelta / FlightSeconds;
        var eased = Maths.Smooth(_progress);
        var coin = Owner.Require<Widget>();
        coin.AnchorMin = coin.AnchorMax = Vectors.Lerp(Anchor.Centre, Anchor.TopRight, eased);
        coin.Offset = Target * eased;
        coin.Scale = new Vector2(Maths.Lerp(1, LandingScale, eased));
        if (_progress >= 1)
            Owner.Destroy();
    }

    protected override void OnDisabled() => Owner.Destroy();
}
