/*
 * Appends each event, property, crash key, user id and crash text as one JSON object on its own
 * line. The public methods differ only in the kind of entry and in which of the two collection
 * switches they obey; all of them go through Append, which drops entries until Start has set the
 * path. Write swaps a full file out before it adds the line.
 */
using System.Text.Json;

namespace Brackenmoor.Game.Services.Analytics;

/// <summary>Keeps analytics on this machine, as lines of JSON. A full file becomes the one older file that is kept.</summary>
public sealed class AnalyticsFile : IAnalyticsProvider
{
    public const string FileName = "analytics.jsonl";
    /// <summary>
    /// 262,144 bytes. The size is checked before a line is added, so the file can end up longer by
    /// part of that line.
    /// </summary>
    public const int MaxBytes = 256 << 10;

    private const int LongestText = 4000;
    private const string InstallationKey = "analytics_installation_id";

    /// <summary>
    /// Null before Start, without a data folder, and after a failed write; entries are then dropped
    /// silently until Start is called again.
    /// </summary>
    private string? _path;

    public bool CollectsAnalytics { private get; set; } = true;
    public bool CollectsCrashes { private get; set; } = true;

    public void Start(Action<int> onAnswer)
    {
        _path = Settings.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;
        // Answers 0 even when there is no folder to write to.
        onAnswer(0);
    }

    public void LogEvent(string name, string? parameter, object? value) =>
        Append(CollectsAnalytics, "event", name, parameter, value);

    public void SetUserProperty(string name, string value) =>
        Append(CollectsAnalytics, "property", name, "value", value);

    public void SetCrashKey(string name, string value) => Append(CollectsCrashes, "key", name, "value", value);

    public void SetUserId(string id) => Append(CollectsAnalytics, "user", id);

    public void ReportCrashLine(string text) =>
        Append(CollectsCrashes, "crash", text[..Math.Min(text.Length, LongestText)]);

    /// <summary>Made the first time it is asked for, and kept in the stored settings.</summary>
    public void GetInstallationId(Action<string?> onAnswer)
    {
        if (Settings.GetString(InstallationKey) is not { Length: > 0 } id)
        {
            Settings.SetString(InstallationKey, id = Guid.NewGuid().ToString("N"));
            // Saved at once, so that the next run finds the same id.
            Settings.Save();
        }
        onAnswer(id);
    }

    private void Append(bool isWanted, string kind, string subject, string? parameter = null, object? value = null)
    {
        if (!isWanted || _path is not { } path)
            return;
        // The kind is itself a key, as in {"time": ..., "event": "start", "parameters": {"level":
        // 2}}; entries without a parameter leave out the last part.
        Dictionary<string, object?> entry = new() { ["time"] = Device.UtcNow, [kind] = subject };
        if (parameter is not null)
            entry["parameters"] = new Dictionary<string, object?> { [parameter] = value };

        // A folder that cannot be written to is complained of once.
        if (!Disk.Try(() => Write(path, JsonSerializer.Serialize(entry)), "Analytics are not being kept"))
            _path = null;
    }

    private static void Write(string path, string line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Replaces the previous older file, so no more than two are kept; the append below then
        // creates a new one.
        if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
            File.Move(path, $"{path}.old", overwrite: true);
        File.AppendAllLines(path, [line]);
    }
}
