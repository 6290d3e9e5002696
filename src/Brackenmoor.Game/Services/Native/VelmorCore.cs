namespace Brackenmoor.Game.Services.Native;

/// <summary>The door to the platform's plug-in. Without one, commands do nothing and questions get their defaults.</summary>
public sealed class VelmorCore : Component
{
    private const int LongestShortToastSeconds = 2;

    private static VelmorCore? _instance;

    public required INativePlugin Provider { get; init; }

    private static INativePlugin? Plugin => _instance.IfPresent()?.Provider;

    public static bool IsAndroidTV() => Plugin?.IsTelevision ?? false;

    public static int GetDensity() => Plugin?.Density ?? 0;

    public static string GetPackageList(string searchString) => Plugin?.GetPackageList(searchString) ?? "";

    public static void DisplayToastMessage(string toastMessage, bool longShowTime) =>
        Plugin?.ShowToast(toastMessage, longShowTime);

    public static void DisplayToastMessage(string toastMessage, int seconds) =>
        DisplayToastMessage(toastMessage, seconds > LongestShortToastSeconds);

    public static void CancelToastMessage() => Plugin?.HideToast();

    public static void ShowTextOverlay(string message, int fontSize, float backgroundOpacity) =>
        Plugin?.ShowTextOverlay(message, fontSize, Level(backgroundOpacity, 0, 255));

    public static void HideTextOverlay() => Plugin?.HideTextOverlay();

    public static void DoHapticFeedback(float strength) => Plugin?.HapticFeedback(Level(strength, 1, 4));

    public static void DoVibration(long milliseconds, float strength) =>
        Plugin?.Vibrate(milliseconds, Level(strength, 1, 255));

    public static void StopVibration() => DoVibration(0, 0f);

    public static void SendNotification(
        int notificationId,
        string messageTitle,
        string messageBody,
        int sendAfterSeconds
    ) => Plugin?.SendNotification(notificationId, messageTitle, messageBody, sendAfterSeconds);

    public static void CancelNotification(int notificationId) => Plugin?.CancelNotification(notificationId);

    protected override void OnCreated()
    {
        if (_instance.Exists())
            Destroy();
        else
            _instance = this;
    }

    private static int Level(float share, int least, int most) =>
        Math.Clamp(Maths.RoundToInt(share * most), least, most);
}
