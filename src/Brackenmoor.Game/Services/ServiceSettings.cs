/*
 * Builds the publisher's choices from JSON. Load tries the data folder first and the program's
 * folder second, and the first file that parses supplies the whole record, so entries are not
 * merged between the two. With no usable file the property defaults stand. Load only returns its
 * result, so its caller has to assign Current for the rest of the game to see it.
 */
using System.Text.Json;

namespace Brackenmoor.Game.Services;

/// <summary>
/// What a publisher decides, from "settings.json" beside the program. A file of that name in the data folder takes its
/// place. The file explains each entry; whatever is empty is switched off.
/// </summary>
public sealed record ServiceSettings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Because nullable annotations are respected, a null given for one of the strings raises a
    /// JsonException, and Load passes over that file instead of handing out a null.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    public static ServiceSettings Current { get; set; } = new();

    public string CrossPromotionServer { get; init; } = "";
    public string StatisticsServer { get; init; } = "";
    public string StoreHost { get; init; } = "";
    public string PublisherPage { get; init; } = "";
    public string FacebookPage { get; init; } = "";
    public string YouTubePage { get; init; } = "";
    public string InstagramPage { get; init; } = "";
    public bool ConsentRequired { get; init; }
    public string TesterMarker { get; init; } = "";
    public string DeveloperPassword { get; init; } = "";

    public static ServiceSettings Load()
    {
        foreach (var folder in new[] { Settings.DataFolder, AppContext.BaseDirectory })
        {
            if (folder is null || !File.Exists(Path.Combine(folder, FileName)))
                continue;
            try
            {
                // A file holding just the JSON word null parses to null. It yields the defaults
                // and still ends the search.
                return JsonSerializer.Deserialize<ServiceSettings>(
                        File.ReadAllText(Path.Combine(folder, FileName)),
                        Format
                    ) ?? new();
            }
            catch (Exception exception) when (exception is JsonException || Disk.IsTrouble(exception))
            {
                Log.Warning($"{FileName} in {folder} is ignored: {exception.Message}");
            }
        }
        return new();
    }
}
