namespace Brackenmoor.Game.Services.Rating;

/// <summary>The stores that a build can belong to. The names are also reported to analytics.</summary>
public enum StoreKind
{
    NotSpecified,
    GooglePlay,
    AmazonAppStore,
    UDP,
    MacAppStore,
    AppleAppStore,
    WinRT,
    fake,
}
