// TODO: awaiting its owner.
namespace Brackenmoor.Game.Services.Analytics;

public sealed class FirebaseAnalyticsManager : Component
{
    public static void LogScreen(string screenName) { }

    public static void LogEvent(string category, string value) { }
}
