namespace Brackenmoor.Game.Services.Adverts;

/// <summary>
/// The canvas that outlives scenes: it holds the screen that covers the wait for an advert between screens, and the
/// cool-downs that decide whether one may be shown on leaving the menu or on coming back to it.
/// </summary>
public sealed class AlwaysActiveCanvasHandler : Component
{
    public static AlwaysActiveCanvasHandler? instance { get; private set; }

    public required SceneObject adLoadingContainer { get; init; }

    /// <summary>Seconds between two adverts on leaving the menu.</summary>
    public float StartFromMenuAdCooldown { get; init; } = 60f;

    public bool canShowStartFromMenuAd { get; private set; }

    // One second short of the cool-down, so that the first may come soon after the start.
    public float timer_StartFromMenuAdCooldown { get; private set; } = 59f;

    /// <summary>Seconds between two adverts on coming back to the menu.</summary>
    public float ReturnToMenuAdCooldown { get; init; } = 60f;

    /// <summary>Nothing allows an advert on coming back to the menu; the flag only ever falls.</summary>
    public bool canShowReturnToMenuAd { get; private set; }

    public float timer_ReturnToMenuAdCooldown { get; private set; }

    public void StartFromMenuAdReset() => (timer_StartFromMenuAdCooldown, canShowStartFromMenuAd) = (0f, false);

    public void ReturnToMenuAdReset() => (timer_ReturnToMenuAdCooldown, canShowReturnToMenuAd) = (0f, false);

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStarted()
    {
        if (AdMob_Manager.instance.IfPresent() is { } adverts)
            (adverts.interstitialWaitScreen, adverts.useInterstitialWaitScreen) = (adLoadingContainer, true);
    }

    // By the real clock: a paused game still counts towards the next advert.
    protected override void OnFrame()
    {
        if (canShowStartFromMenuAd)
            return;
        timer_StartFromMenuAdCooldown += Clock.RealDelta;
        if (timer_StartFromMenuAdCooldown >= StartFromMenuAdCooldown)
            (timer_StartFromMenuAdCooldown, canShowStartFromMenuAd) = (0f, true);
    }
}
