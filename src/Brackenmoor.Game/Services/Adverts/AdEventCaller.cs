namespace Brackenmoor.Game.Services.Adverts;

/// <summary>Where the loading screen would place a banner. The game shows no banners, so it places none.</summary>
public sealed class AdEventCaller : Component
{
    public static AdEventCaller? instance { get; private set; }

    /// <summary>Called as the loading screen shows; it places nothing.</summary>
    public static void ShowLoadingScreenAdBanner() { }

    protected override void OnCreated() => instance = instance.IfPresent() ?? this;
}
