namespace Brackenmoor.Game.Services.Analytics;

/// <summary>Where analytics and crash reports go. Answers may come on any thread.</summary>
public interface IAnalyticsProvider
{
    bool CollectsAnalytics { set; }
    bool CollectsCrashes { set; }

    /// <summary>Answers 0 when it is ready, or else the number of what is missing.</summary>
    void Start(Action<int> onAnswer);

    void LogEvent(string name, string? parameter, object? value);

    void SetUserProperty(string name, string value);

    /// <summary>A key that each crash report carries from now on.</summary>
    void SetCrashKey(string name, string value);

    void SetUserId(string id);

    void ReportCrashLine(string text);

    /// <summary>Answers with the id of this installation of the game, or with null if it has none.</summary>
    void GetInstallationId(Action<string?> onAnswer);
}
