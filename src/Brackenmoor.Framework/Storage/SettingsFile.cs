/*
 * Stores a dictionary of int, float and string values as JSON, rotating three file names in one
 * folder. Write fills a draft, moves the current file to the previous name, then gives the draft
 * the current name. Read tries the current file, then the previous one, and settles for an empty
 * dictionary; the draft is never read.
 */
using System.Text.Json;

namespace Brackenmoor.Framework.Storage;

/// <summary>One flat JSON object on disk, with the version before it kept alongside.</summary>
internal sealed class SettingsFile(string folder)
{
    private readonly string _current = Path.Combine(folder, "save.json");
    private readonly string _previous = Path.Combine(folder, "save.previous.json");
    private readonly string _draft = Path.Combine(folder, "save.new.json");
    private bool _hasReportedFailure;

    public Dictionary<string, object> Read() => TryRead(_current) ?? TryRead(_previous) ?? [];

    /// <summary>Wherever the process is killed in here, a whole file is left under one of the two names.</summary>
    public bool Write(Dictionary<string, object> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // The block closes the stream before the moves below, and the flush to disk comes
            // first so that the current name is never given to a half-written draft.
            using (var stream = File.Create(_draft))
            {
                Serialise(values, stream);
                stream.Flush(flushToDisk: true);
            }
            // There is no current file on the first save, or after a damaged one was set aside;
            // the previous file then stays as it is.
            if (File.Exists(_current))
                File.Move(_current, _previous, overwrite: true);
            File.Move(_draft, _current);
            _hasReportedFailure = false;
            return true;
        }
        catch (Exception exception) when (Disk.IsTrouble(exception))
        {
            // Only the first of a run of failures is logged, since the caller keeps retrying; a
            // success rearms the warning.
            if (!_hasReportedFailure)
                Log.Warning($"Progress cannot be saved in {folder}: {exception.Message}");
            _hasReportedFailure = true;
            return false;
        }
    }

    private static void Serialise(Dictionary<string, object> values, Stream stream)
    {
        // Disposing the writer on return pushes its buffered text into the stream, which Write
        // then flushes.
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value is int whole)
                writer.WriteNumber(key, whole);
            else if (value is float real)
                writer.WriteNumber(key, real);
            else
                writer.WriteString(key, (string)value);
        }
        writer.WriteEndObject();
    }

    private static Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            Dictionary<string, object> values = [];
            // Entries of unsupported kinds, such as true, null or nested objects, are dropped
            // singly, whereas a root that is not an object throws and condemns the file.
            foreach (var property in document.RootElement.EnumerateObject())
                if (ValueOf(property.Value) is { } value)
                    values[property.Name] = value;
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || Disk.IsTrouble(exception))
        {
            SetAside(path);
            return null;
        }
    }

    /// <summary>
    /// Int is tried first, so a float 3 written as "3" returns as an int, while 0.5 falls through
    /// to float.
    /// </summary>
    private static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when element.TryGetSingle(out var real) && float.IsFinite(real) => real,
            _ => null,
        };

    /// <summary>
    /// Moving the damaged file away also keeps the next Write from rotating it over the good
    /// previous one. With damaged-1 and damaged-2 present, it becomes damaged-3.
    /// </summary>
    private static void SetAside(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
            number++;
        var kept = $"{path}.damaged-{number}";
        try
        {
            File.Move(path, kept);
            Log.Warning($"{path} could not be read and is kept as {kept}.");
        }
        catch (Exception exception) when (Disk.IsTrouble(exception))
        {
            Log.Warning($"{path} could neither be read nor set aside: {exception.Message}");
        }
    }
}
