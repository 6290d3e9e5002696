namespace Brackenmoor.Framework.Storage;

/// <summary>Progress and options by key. A missing key, or one that holds another type, gives the fallback.</summary>
public static class Settings
{
    private const float AutosaveSeconds = 10f;

    private static Dictionary<string, object> _values = [];
    private static SettingsFile? _file;
    private static bool _hasChanges;
    private static float _nextAutosave;

    /// <summary>The game's own folder, or null while values are kept in memory only.</summary>
    public static string? DataFolder { get; private set; }

    public static void Open(string dataFolder)
    {
        DataFolder = dataFolder;
        _file = new SettingsFile(dataFolder);
        (_values, _hasChanges) = (_file.Read(), false);
    }

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        _values.GetValueOrDefault(key) switch
        {
            float value => value,

            // The file does not tell 3.0 from 3.
            int whole => whole,
            _ => fallback,
        };

    public static string GetString(string key, string fallback = "") =>
        _values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, value);
        else
            Log.Error($"Refused to store a non-finite number as '{key}'.");
    }

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => _hasChanges |= _values.Remove(key);

    public static void DeleteAll()
    {
        _values.Clear();
        _hasChanges = true;
    }

    /// <summary>Writes what has changed. False if that failed, which is logged; the next save tries again.</summary>
    public static bool Save()
    {
        if (_hasChanges && _file is not null)
            _hasChanges = !_file.Write(_values);
        return !_hasChanges || _file is null;
    }

    /// <summary>A desktop process can be killed without notice, so changes never wait long for the disk.</summary>
    internal static void SaveNowAndThen()
    {
        if (!_hasChanges || Clock.RealTime < _nextAutosave)
            return;
        _nextAutosave = Clock.RealTime + AutosaveSeconds;
        Save();
    }

    internal static void Reset() =>
        (_values, _file, DataFolder, _hasChanges, _nextAutosave) = ([], null, null, false, 0f);

    private static void Set(string key, object value)
    {
        _hasChanges |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
