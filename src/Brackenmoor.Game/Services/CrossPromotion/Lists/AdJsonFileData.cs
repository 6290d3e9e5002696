using System.Text.Json;

namespace Brackenmoor.Game.Services.CrossPromotion.Lists;

/// <summary>The list of adverts that is kept from run to run.</summary>
public sealed class AdJsonFileData
{
    private static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    public List<AdSlotData> slotInts { get; set; } = [];

    /// <summary>Null, with the reason logged, for text that is not a list or names a file outside the cache.</summary>
    public static AdJsonFileData? DecodeIASData(string text)
    {
        try
        {
            var list = JsonSerializer.Deserialize<AdJsonFileData>(Convert.FromBase64String(text), Format);
            if (list is not null && list.slotInts.TrueForAll(IsSound))
                return list;
        }
        catch (FormatException exception)
        {
            Log.Warning($"IAS data corrupt - it will be rebuilt | {exception.Message}");
            return null;
        }
        catch (JsonException)
        {
            // Reported below, like any other content that is not a list.
        }
        Log.Warning("IAS data format has changed - it will be rebuilt");
        return null;
    }

    public string EncodeIASData() => Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(this, Format));

    public AdSlotData? GetAdSlotData(IASAdSize size) => slotInts.Find(slot => slot.slotInt == size);

    // The reader lets nulls into lists, whatever their type says.
    private static bool IsSound(AdSlotData? slot) =>
        slot is not null && slot.advert.TrueForAll(ad => ad is not null && PictureCache.IsSafeName(ad.fileName));
}
