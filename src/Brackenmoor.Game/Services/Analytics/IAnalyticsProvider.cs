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

    void SetUserId(string id);

    void ReportCrashLine(string text);
}
