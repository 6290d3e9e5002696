namespace Brackenmoor.Game.Services.Native;

/// <summary>
/// What the platform does for the game beyond drawing it. What a platform lacks does nothing, and what it cannot tell
/// is 0, false or empty.
/// </summary>
public interface INativePlugin
{
    bool IsTelevision => false;

    /// <summary>Dots per inch, or 0 if unknown.</summary>
    int Density => 0;

    /// <summary>Dots per inch across and down, or 0 if unknown.</summary>
    float XDpi => 0f;
    float YDpi => 0f;

    /// <summary>The whole screen's size in pixels, or 0 if unknown.</summary>
    int ScreenWidth => 0;
    int ScreenHeight => 0;

    bool HasNotch => false;

    /// <summary>x, y, width and height of the part of the screen that nothing covers; anything else means the whole.</summary>
    int[]? GetSafeZone(bool avoidNavigationBar) => null;

    /// <summary>The level of the operating system, which the game only reports.</summary>
    int SystemLevel => 0;

    /// <summary>Milliseconds since the Unix epoch at which the game was installed, and since the machine started.</summary>
    long InstallTimestamp => 0;
    long MillisecondsSinceBoot => 0;

    /// <summary>Bytes of the memory that the game's heap holds, has free, uses, and may grow to.</summary>
    long TotalMemory => 0;
    long FreeMemory => 0;
    long UsedMemory => 0;
    long MaxMemory => 0;

    /// <summary>What the game was started with, as text; none without.</summary>
    string? LaunchExtras => null;

    /// <summary>The installed packages whose ids begin so, each followed by a comma.</summary>
    string GetPackageList(string prefix) => "";

    void ShowToast(string message, bool isLong);

    void HideToast();

    void ShowTextOverlay(string message, int fontSize, int backgroundAlpha);

    void HideTextOverlay();

    void CreateNotificationGroup(string groupId, string groupName) { }

    void CreateNotificationChannel(NotificationChannel channel) { }

    void SendNotification(int id, string channelId, string title, string body, int afterSeconds);

    void CancelNotification(int id);

    /// <param name="milliseconds">0 stops it.</param>
    /// <param name="amplitude">1 to 255.</param>
    void Vibrate(long milliseconds, int amplitude) { }

    /// <param name="level">1 to 4.</param>
    void HapticFeedback(int level) { }
}
