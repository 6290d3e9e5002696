namespace Brackenmoor.Game.Services.Native;

/// <summary>What the platform does for the game beyond drawing it. What a platform lacks does nothing.</summary>
public interface INativePlugin
{
    bool IsTelevision => false;

    /// <summary>Dots per inch, or 0 if unknown.</summary>
    int Density => 0;

    /// <summary>The installed packages whose ids begin so, each followed by a comma.</summary>
    string GetPackageList(string prefix) => "";

    void ShowToast(string message, bool isLong);

    void HideToast();

    void ShowTextOverlay(string message, int fontSize, int backgroundAlpha);

    void HideTextOverlay();

    void SendNotification(int id, string title, string body, int afterSeconds);

    void CancelNotification(int id);

    /// <param name="milliseconds">0 stops it.</param>
    /// <param name="amplitude">1 to 255.</param>
    void Vibrate(long milliseconds, int amplitude) { }

    /// <param name="level">1 to 4.</param>
    void HapticFeedback(int level) { }
}
