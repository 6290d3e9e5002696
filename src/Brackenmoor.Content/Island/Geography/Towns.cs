/*
 * Fixes the grids from which Places takes its forecourt heights and Relief its levelled town
 * ground.
 */
namespace Brackenmoor.Content.Island.Geography;

/// <summary>The island's three street grids.</summary>
public static class Towns
{
    /// <summary>
    /// Eleven by nine blocks of 100 put its middle on the origin; without the corners, 95 blocks
    /// remain.
    /// </summary>
    public static Town BigCity { get; } = new("Big City", new(-550, 4, -450), 100, 11, 9) { HasRoundedCorners = true };
    public static Town PortCity { get; } = new("Port City", new(1140, 3, -60), 120, 5, 5);
    public static Town CampaignTown { get; } = new("Campaign Town", new(-1725, 12, 1610), 90, 4, 3);
    public static IReadOnlyList<Town> All { get; } = [BigCity, PortCity, CampaignTown];
}
