/*
 * Gives the game static access to one INativePlugin, held by the component that registered itself
 * first. Each call looks the plug-in up anew through Plugin, so calls made before a component
 * exists are harmless: commands are dropped and questions answer 0, false, empty or null.
 * Strengths and opacities arrive as shares of 1 and pass through Level, which turns them into the
 * whole numbers that the plug-in expects.
 */
namespace Brackenmoor.Game.Services.Native;

/// <summary>The door to the platform's plug-in. Without one, commands do nothing and questions get their defaults.</summary>
public sealed class VelmorCore : Component
{
    /// <summary>
    /// Compared with a strict "greater than": a toast of 2 seconds is still short, one of 3 is
    /// long.
    /// </summary>
    private const int LongestShortToastSeconds = 2;

    private static VelmorCore? _instance;

    /// <summary>
    /// Has to be set when the component is made, since Plugin reads it without a further check once
    /// an instance is present.
    /// </summary>
    public required INativePlugin Provider { get; init; }

    private static INativePlugin? Plugin => _instance.IfPresent()?.Provider;

    public static bool IsAndroidTV() => Plugin?.IsTelevision ?? false;

    public static int GetDensity() => Plugin?.Density ?? 0;

    public static float GetXDPI() => Plugin?.XDpi ?? 0f;

    public static float GetYDPI() => Plugin?.YDpi ?? 0f;

    public static int GetScreenWidth() => Plugin?.ScreenWidth ?? 0;

    public static int GetScreenHeight() => Plugin?.ScreenHeight ?? 0;

    public static bool DeviceHasNotch() => Plugin?.HasNotch ?? false;

    /// <summary>The plug-in's safe area when it gives all four of its numbers, and otherwise the whole screen.</summary>
    public static Rect GetScreenSafeArea(bool avoidNavigationBar) =>
        Plugin?.GetSafeZone(avoidNavigationBar) is [var x, var y, var width, var height]
            ? new(new(x, y), new(x + width, y + height))
            : new(Vector2.Zero, Screen.Size);

    /// <summary>The operating system's level, where a phone would give its interface level.</summary>
    public static int GetAndroidAPILevel() => Plugin?.SystemLevel ?? 0;

    /// <summary>
    /// 0 stands both for a missing plug-in and for one that does not know, so treat it as unknown
    /// and not as the year 1970.
    /// </summary>
    public static long GetAppInstallTimestamp() => Plugin?.InstallTimestamp ?? 0;

    public static long GetMillisecondsSinceBoot() => Plugin?.MillisecondsSinceBoot ?? 0;

    public static long GetTotalMemory() => Plugin?.TotalMemory ?? 0;

    public static long GetFreeMemory() => Plugin?.FreeMemory ?? 0;

    public static long GetUsedMemory() => Plugin?.UsedMemory ?? 0;

    public static long GetMaxMemory() => Plugin?.MaxMemory ?? 0;

    /// <summary>
    /// Null without a plug-in, whereas WindowPlugin gives an empty string when the command line has
    /// no arguments.
    /// </summary>
    public static string? GetLaunchIntentExtras() => Plugin?.LaunchExtras;

    /// <summary>No machine is a developer's by its id.</summary>
    public static string GetDeveloperDeviceId() => "";

    public static string GetPackageList(string searchString) => Plugin?.GetPackageList(searchString) ?? "";

    public static void DisplayToastMessage(string toastMessage, bool longShowTime) =>
        Plugin?.ShowToast(toastMessage, longShowTime);

    /// <summary>
    /// Only the choice between short and long survives; the plug-in decides how long each lasts, so
    /// 3 and 30 seconds look the same.
    /// </summary>
    public static void DisplayToastMessage(string toastMessage, int seconds) =>
        DisplayToastMessage(toastMessage, seconds > LongestShortToastSeconds);

    public static void CancelToastMessage() => Plugin?.HideToast();

    /// <summary>
    /// An opacity of 0.2 becomes an alpha of 51, and anything above 1 becomes 255. The upper bound
    /// also keeps WindowPlugin's cast to a byte from wrapping round.
    /// </summary>
    public static void ShowTextOverlay(string message, int fontSize, float backgroundOpacity) =>
        Plugin?.ShowTextOverlay(message, fontSize, Level(backgroundOpacity, 0, 255));

    public static void HideTextOverlay() => Plugin?.HideTextOverlay();

    /// <summary>
    /// A strength of 0.5 gives level 2. Even 0 gives level 1, because the plug-in's range has no
    /// silent level.
    /// </summary>
    public static void DoHapticFeedback(float strength) => Plugin?.HapticFeedback(Level(strength, 1, 4));

    public static void DoVibration(long milliseconds, float strength) =>
        Plugin?.Vibrate(milliseconds, Level(strength, 1, 255));

    /// <summary>
    /// The length of 0 is what stops it. The strength of 0 still reaches the plug-in as amplitude
    /// 1, within its range of 1 to 255.
    /// </summary>
    public static void StopVibration() => DoVibration(0, 0f);

    public static void CreateNotificationGroup(string groupId, string groupName) =>
        Plugin?.CreateNotificationGroup(groupId, groupName);

    public static void CreateNotificationChannel(
        string channelId,
        string groupId,
        string channelName,
        string channelDescription,
        bool showOnStatusBar,
        bool playSound,
        bool showHeadsUp
    ) =>
        Plugin?.CreateNotificationChannel(
            new(channelId, groupId, channelName, channelDescription, showOnStatusBar, playSound, showHeadsUp)
        );

    /// <remarks>The icons and whether a tap dismisses it are the platform's look, which a window has not.</remarks>
    public static void SendNotification(
        int notificationId,
        string channelId,
        string messageTitle,
        string messageBody,
        int sendAfterSeconds,
        string smallIconName = "",
        string largeIconName = "",
        bool dismissAfterTapped = true
    ) => Plugin?.SendNotification(notificationId, channelId, messageTitle, messageBody, sendAfterSeconds);

    /// <summary>
    /// Takes the id that was given to SendNotification, by which WindowPlugin finds the waiting
    /// routine.
    /// </summary>
    public static void CancelNotification(int notificationId) => Plugin?.CancelNotification(notificationId);

    /// <summary>
    /// The first component keeps the place and a later one destroys itself, so the plug-in in use
    /// does not change when a second is created.
    /// </summary>
    protected override void OnCreated()
    {
        if (_instance.Exists())
            Destroy();
        else
            _instance = this;
    }

    /// <summary>
    /// Scales by the upper bound alone and clamps afterwards, so the lower bound only lifts small
    /// results: a share of 0.1 with bounds 1 and 4 rounds to 0 and is raised to 1.
    /// </summary>
    private static int Level(float share, int least, int most) =>
        Math.Clamp(Maths.RoundToInt(share * most), least, most);
}
