/*
 * Lists the village's blocks for District.Sites: three landmarks, a yard where one of Places.Lots
 * is near, and homes on all four sides elsewhere.
 */
namespace Brackenmoor.Content.Island.Districts;

/// <summary>The village at the far end of the highway.</summary>
public static class CampaignTown
{
    private static readonly float Lot = Towns.CampaignTown.LotSize;

    public static IEnumerable<Func<Site>> Sites() =>
        District.Sites(
            Towns.CampaignTown,
            [
                (Places.Church, Civic.Church),
                (Places.VillageGreen, Civic.VillageGreen),
                (Places.NewFireStation, FireStations.Village),
                .. Places.Lots.Select(lot => (lot, (Action<Site>)Yard)),
            ],
            site => District.Homes(site, Lot, 0, 1, 2, 3)
        );

    private static void Yard(Site site)
    {
        // Homes lays grass over the whole lot, so it comes before the yard. Side 2 is the back.
        District.Homes(site, Lot, 2);
        District.Yard(site, Lot);
    }
}
