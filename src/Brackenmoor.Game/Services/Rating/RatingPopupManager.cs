// TODO: awaiting its owner.
namespace Brackenmoor.Game.Services.Rating;

/// <summary>The rating prompt and the store links.</summary>
public sealed class RatingPopupManager : Component
{
    public static bool hasSeenRatePrompt { get; set; }

    public static void ShowRatePrompt() { }

    public static void OpenRateLinkURL() { }

    public static void OpenMoreGamesLink() { }
}
