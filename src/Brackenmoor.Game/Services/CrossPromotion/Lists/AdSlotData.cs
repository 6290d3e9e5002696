namespace Brackenmoor.Game.Services.CrossPromotion.Lists;

/// <summary>The adverts of one size, and where their rotation stands.</summary>
public sealed class AdSlotData
{
    private const char FirstLetter = 'a';

    public IASAdSize slotInt { get; set; }
    public List<AdData> advert { get; set; } = [];

    /// <summary>The position of the main advert, and that from which the extra ones are counted.</summary>
    public int lastSlotId { get; set; }

    public int lastBackscreenId { get; set; }

    /// <summary>The advert that stands at an offset: 0 is the main one, and each game counts once.</summary>
    /// <param name="offset">Which tile of a screen.</param>
    /// <param name="extra">How many tiles beyond the main one this size has.</param>
    public AdData? At(int offset, int extra)
    {
        long start = offset == 0 ? lastSlotId + 1L : lastBackscreenId;
        var usable = Enumerable
            .Range(0, advert.Count > 0 ? advert.Count + 1 : 0)
            .Select(step => advert.Find(ad => ad.slotChar == FirstLetter + Math.Abs(start + step) % advert.Count))
            .OfType<AdData>()
            .Where(ad => ad.isActive && !(ad.isSelf && extra < advert.Count))
            .ToList();

        // Games that the player has already are shown only when there are too few others.
        var fresh = usable.Where(ad => !ad.isInstalled).DistinctBy(ad => ad.packageName).ToList();
        return (
            fresh.Count > (offset == 0 ? 0 : extra) ? fresh : usable.DistinctBy(ad => ad.packageName)
        ).ElementAtOrDefault(offset);
    }

    public void Rotate(int extra)
    {
        lastSlotId = (At(0, extra)?.slotChar ?? 0) - FirstLetter;
        lastBackscreenId = (At(1, extra)?.slotChar ?? 0) - FirstLetter;
    }

    public void Randomise(Rng random)
    {
        lastSlotId = random.Range(0, advert.Count - 1);
        lastBackscreenId = lastSlotId + 1 < advert.Count ? lastSlotId + 1 : 0;
    }
}
