/*
 * Builds each advert afresh from the reply, into a new list with a slot for each size. Merge
 * parses the JSON, splits each slot id into size and letter and has Describe fill in the rest. It
 * then carries over from the old list whether a picture file is still current and where the
 * rotation stood. One bad entry rejects the whole reply.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brackenmoor.Game.Services.CrossPromotion.Lists;

/// <summary>Turns the server's reply into a new list of adverts, carrying over what the old list knows.</summary>
/// <param name="installedApps">The lower-case ids of the publisher's games that are installed.</param>
/// <param name="allowsAnimation">Whether animated pictures are taken where there are any.</param>
public sealed partial class AdListReader(IReadOnlyList<string> installedApps, bool allowsAnimation)
{
    private static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    /// <summary>Throws <see cref="InvalidDataException"/> for a reply that cannot be used; the old list is never touched.</summary>
    public AdJsonFileData Merge(string reply, AdJsonFileData known, Rng random)
    {
        var list = new AdJsonFileData
        {
            slotInts = [.. Enum.GetValues<IASAdSize>().Select(size => new AdSlotData { slotInt = size })],
        };
        var hasNewcomer = false;
        foreach (var entry in Parse(reply))
        {
            // A null entry becomes an empty id, which ReadSlotId refuses, so the entry is not null
            // below. The slot exists too, since only defined sizes get through and each of those
            // was given one above.
            var (size, letter) = ReadSlotId(entry?.slotid ?? "");
            var slot = list.GetAdSlotData(size)!;
            var ad = Describe(entry!, size, letter);
            // When a letter comes twice for a size, the later entry takes the earlier one's place.
            var index = slot.advert.FindIndex(other => other.slotChar == letter);
            if (index >= 0)
                slot.advert[index] = ad;
            else
                slot.advert.Add(ad);

            if (
                known.GetAdSlotData(size) is { } old
                && old.advert.ElementAtOrDefault(slot.advert.IndexOf(ad)) is { } before
            )
            {
                // The file counts as current only if the picture loaded last is as new as the
                // server's. With 500 loaded, a stamp of 500 keeps the file, and 600 has it
                // downloaded again.
                ad.isTextureFileCached =
                    before.isTextureFileCached && before.lastUpdated != 0 && before.lastUpdated >= ad.newUpdateTime;
                (slot.lastSlotId, slot.lastBackscreenId) = (old.lastSlotId, old.lastBackscreenId);
            }
            else
                hasNewcomer = true;
        }
        // One newcomer of any size gives all sizes a new random start; otherwise each goes on from
        // where it stood.
        if (hasNewcomer)
            list.slotInts.ForEach(slot => slot.Randomise(random));
        return list;
    }

    private static List<JsonSlotData?> Parse(string reply)
    {
        if (reply.Contains("There was an error"))
            throw new InvalidDataException("IAS JSON download error! Serverside system error!");
        if (reply == "")
            throw new InvalidDataException("IAS JSON download error! Empty JSON!");
        try
        {
            var data =
                JsonSerializer.Deserialize<JsonFileData>(reply, Format)
                ?? throw new InvalidDataException("IAS temp advert data null!");
            return data.slots is { Count: > 0 } slots
                ? slots
                : throw new InvalidDataException("IAS temp advert data no slots!");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"IAS JSON data invalid - {exception.Message}");
        }
    }

    private static (IASAdSize Size, char Letter) ReadSlotId(string slotId)
    {
        // Digits and letters are picked out wherever they stand: '1a' gives 1 and 'a'. No digits,
        // a number too large for an int, an undefined size or more than one letter is refused.
        if (!int.TryParse([.. slotId.Where(char.IsAsciiDigit)], out var size) || !Enum.IsDefined((IASAdSize)size))
            throw new InvalidDataException($"Failed to parse slot int from '{slotId}'");
        return slotId.Where(char.IsAsciiLetter).ToArray() is [var letter]
            ? ((IASAdSize)size, letter)
            : throw new InvalidDataException($"Failed to parse slot char from '{slotId}'");
    }

    /// <summary>
    /// From '?id=com.example.game&amp;x=1' it takes 'com.example.game'; a link without an id gives
    /// an empty name.
    /// </summary>
    [GeneratedRegex("(?<=id=)[^&?]*")]
    private static partial Regex PackageId();

    /// <summary>
    /// Takes the ending at the first dot after the folder: '/uploads/adverts/7/a.png?v=2' gives
    /// '.png'. Without a match the file name simply has no ending.
    /// </summary>
    [GeneratedRegex(@"/uploads/adverts/[^.]*(\.[A-Za-z0-9]{1,8})", RegexOptions.NonBacktracking)]
    private static partial Regex Extension();

    private AdData Describe(JsonSlotData entry, IASAdSize size, char letter)
    {
        var isAnimated = allowsAnimation && entry.animated_imgurl != "";
        var picture = Download.Secure(isAnimated ? entry.animated_imgurl : entry.imgurl);
        // Outside Google Play the whole link stands as the package name, so the checks for this
        // game and for installed ones search within the link.
        var package =
            CrossPlatformManager.GetActiveStore() == StoreKind.GooglePlay
                ? PackageId().Match(entry.adurl).Value
                : entry.adurl;
        return new()
        {
            adUniqueId = entry.adid,
            slotChar = letter,

            // Built from what was parsed, never from the server's own text, which could name any file.
            fileName =
                $"{(int)size}{letter}{(isAnimated ? "_animated" : "")}{Extension().Match(picture).Groups[1].Value}",
            hasAnimatedImage = isAnimated,
            imgUrl = picture,
            adUrl = entry.adurl,
            packageName = package,
            isActive = entry.active,
            isSelf = package.Contains(AppIdentity.PackageId),
            isInstalled = installedApps.Any(package.ToLowerInvariant().Contains),
            newUpdateTime = entry.updatetime,
        };
    }

    private sealed record JsonFileData(List<JsonSlotData?>? slots = null);

    /// <summary>
    /// A field missing from the reply takes its default here. An explicit null for a text is
    /// refused by Format, and Parse turns that into an InvalidDataException.
    /// </summary>
    private sealed record JsonSlotData(
        string slotid = "",
        int adid = 0,
        long updatetime = 0,
        bool active = false,
        string adurl = "",
        string imgurl = "",
        string animated_imgurl = ""
    );
}
