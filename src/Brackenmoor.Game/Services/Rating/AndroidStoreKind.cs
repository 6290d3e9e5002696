namespace Brackenmoor.Game.Services.Rating;

/// <summary>The stores that a build can be made for.</summary>
public enum AndroidStoreKind
{
    GooglePlay,
    AmazonAppStore,
    UDP,
    NotSpecified,
}
