/*
 * Passes events, user properties, ids and errors on to the provider held by FirebaseManager. The
 * event overloads end in Send and the numeric property overloads in the string SetUserProperty,
 * which clean names and check them against the reserved list before the provider sees them. Calls
 * to the provider go through FirebaseManager.WhenInitialised, which runs them at once when
 * analytics are ready, or else queues them while the queue has room. Provider and debugMode are
 * read inside those queued functions, so most calls may be made before a FirebaseManager exists;
 * ChangeUserId is the exception.
 */
using System.Globalization;

namespace Brackenmoor.Game.Services.Analytics;

/// <summary>The one door to analytics and crash reports. It may be used before they have started.</summary>
public static class FirebaseAnalyticsManager
{
    /// <summary>
    /// Compared with names that FixFormatting has already changed, so entries must be lower case
    /// with underscores. One longer than 24 characters could never match a user property.
    /// </summary>
    private static readonly string[] ReservedNames =
    [
        "app_clear_data",
        "app_uninstall",
        "app_update",
        "error",
        "first_open",
        "first_visit",
        "in_app_purchase",
        "notification_dismiss",
        "notification_foreground",
        "notification_open",
        "notification_receive",
        "os_update",
        "session_start",
        "user_engagement",
    ];

    public enum FormatType
    {
        EventName,
        EventParameterName,
        EventParameterValue,
        UserPropertyName,
        UserPropertyValue,
    }

    private static IAnalyticsProvider Provider => FirebaseManager.instance.Provider;

    public static void LogEvent(string eventCategory) => Send(eventCategory, null, null);

    /// <summary>
    /// An empty value drops the whole event, not just its parameter. The value is cleaned before
    /// queueing, the names only when the queued call runs.
    /// </summary>
    public static void LogEvent(string eventCategory, string eventDimension, string eventValue)
    {
        if (eventValue != "")
            Send(eventCategory, eventDimension, FixFormatting(eventValue, FormatType.EventParameterValue));
    }

    public static void LogEvent(string eventCategory, string eventDimension, double eventValue) =>
        Send(eventCategory, eventDimension, eventValue);

    public static void LogEvent(string eventCategory, string eventDimension, long eventValue) =>
        Send(eventCategory, eventDimension, eventValue);

    public static void LogEvent(VelmorEventCategory eventCategory) => LogEvent(eventCategory.ToString());

    public static void LogEvent(VelmorEventCategory eventCategory, string eventValue) =>
        LogEvent(eventCategory.ToString(), "type", eventValue);

    /// <summary>
    /// The float widens to the double overload, so 0.1f arrives as roughly 0.100000001.
    /// </summary>
    public static void LogEvent(VelmorEventCategory eventCategory, float eventValue) =>
        LogEvent(eventCategory.ToString(), "value", eventValue);

    /// <summary>
    /// An int would fit both numeric overloads; C# prefers long, so the provider receives a boxed
    /// long and no decimals.
    /// </summary>
    public static void LogEvent(VelmorEventCategory eventCategory, int eventValue) =>
        LogEvent(eventCategory.ToString(), "value", eventValue);

    /// <summary>
    /// The screen name travels as a parameter value, so "Main Menu" is sent as "main_menu" and an
    /// empty name sends nothing.
    /// </summary>
    public static void LogScreen(string screenName) => LogEvent("screen_view", "screen_name", screenName);

    public static void SetUserProperty(string propertyName, string propertyValue)
    {
        // Checked before queueing, so an empty pair takes up no place among the held calls.
        if (propertyName == "" || propertyValue == "")
            return;
        FirebaseManager.WhenInitialised(() =>
        {
            var name = FixFormatting(propertyName, FormatType.UserPropertyName);
            if (IsReserved(name))
                return;
            var value = FixFormatting(propertyValue, FormatType.UserPropertyValue);
            Provider.SetUserProperty(name, value);
            Provider.SetCrashKey(name, value);
        });
    }

    /// <summary>
    /// The invariant culture keeps the decimal point in every locale, and dots survive in values:
    /// 1.5 is sent as "1.5", not "1,5" or "1_5".
    /// </summary>
    public static void SetUserProperty(string propertyName, double propertyValue) =>
        SetUserProperty(propertyName, propertyValue.ToString(CultureInfo.InvariantCulture));

    public static void SetUserProperty(string propertyName, long propertyValue) =>
        SetUserProperty(propertyName, propertyValue.ToString(CultureInfo.InvariantCulture));

    /// <summary>What the platform's warning that memory runs short is told as.</summary>
    public static void OnLowMemory() => LogEvent(VelmorEventCategory.VelmorScripts.LOW_MEMORY_WARNING);

    public static void SetUserId(string userId) => FirebaseManager.WhenInitialised(() => Provider.SetUserId(userId));

    /// <summary>
    /// Saves the id at once, even if analytics are not ready, so the next run starts with it.
    /// FirebaseManager.instance must already exist.
    /// </summary>
    public static void ChangeUserId(string userId)
    {
        Settings.SetString(FirebaseManager.UserIdKey, FirebaseManager.instance.persistantUserId = userId);
        SetUserId(userId);
    }

    public static void LogError(string errorMessage) =>
        FirebaseManager.WhenInitialised(() => Provider.ReportCrashLine(errorMessage));

    public static void LogException(Exception exception) => LogError(exception.ToString());

    /// <summary>
    /// A choice made before analytics are ready waits its turn in the queue and takes effect in
    /// order with the calls held there.
    /// </summary>
    public static void SetAnalyticsEnabled(bool wantEnabled) =>
        FirebaseManager.WhenInitialised(() => Provider.CollectsAnalytics = wantEnabled);

    public static void SetCrashlyticsEnabled(bool wantEnabled) =>
        FirebaseManager.WhenInitialised(() => Provider.CollectsCrashes = wantEnabled);

    /// <summary>
    /// UserPropertyName has no arm of its own and takes the default of 24.
    /// </summary>
    public static int GetCharacterLimit(FormatType type) =>
        type switch
        {
            FormatType.EventName or FormatType.EventParameterName => 40,
            FormatType.EventParameterValue => 100,
            FormatType.UserPropertyValue => 36,
            _ => 24,
        };

    /// <summary>Lower case, with underscores for spaces and brackets, and in names for dots too; cut to the limit.</summary>
    public static string FixFormatting(string input, FormatType type)
    {
        // "Level Up (Hard)" becomes "level_up__hard_". The invariant lowering matters: under a
        // Turkish culture, "I" would become a dotless letter and reserved names would no longer
        // match.
        var text = input.ToLowerInvariant().Replace(' ', '_').Replace('(', '_').Replace(')', '_');
        if (type is not (FormatType.EventParameterValue or FormatType.UserPropertyValue))
            text = text.Replace('.', '_');
        // Min keeps the range within short texts. Two event names that differ only after their
        // 40th character become the same event.
        return text[..Math.Min(text.Length, GetCharacterLimit(type))];
    }

    /// <summary>
    /// Answers true only in debugMode; otherwise a reserved name goes on to the provider.
    /// </summary>
    private static bool IsReserved(string name)
    {
        if (!FirebaseManager.instance.debugMode || !ReservedNames.Contains(name))
            return false;
        Log.Warning($"{name} is reserved for internal use and cannot be used as an event name!");
        return true;
    }

    /// <summary>
    /// A null parameter means an event without one, while an empty parameter drops the event. The
    /// value is a string already cleaned, or a boxed double or long.
    /// </summary>
    private static void Send(string eventName, string? parameter, object? value)
    {
        if (eventName == "" || parameter == "")
            return;
        FirebaseManager.WhenInitialised(() =>
        {
            var name = FixFormatting(eventName, FormatType.EventName);
            if (!IsReserved(name))
                Provider.LogEvent(
                    name,
                    parameter is null ? null : FixFormatting(parameter, FormatType.EventParameterName),
                    value
                );
        });
    }
}
