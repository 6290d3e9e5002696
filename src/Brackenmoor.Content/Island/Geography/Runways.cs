namespace Brackenmoor.Content.Island.Geography;

/// <summary>Every runway on land.</summary>
public static class Runways
{
    public static Runway BigCity { get; } =
        new(new("Runway 14R", new(-1700, 5, -700), 140), 1400, 50) { Numbers = ("14R", "32L") };
    public static Runway PortCity { get; } =
        new(new("Runway 01", new(2000, 9, 1200), 10), 900, 36) { Numbers = ("01", "19") };
    public static Runway CampaignTown { get; } = new(new("Village Strip", new(-1545, 12, 2050), 90), 640, 30);
    public static Runway Mountain { get; } = new(new("Mountain Runway", new(1450, 125, 2170), 90), 380, 28);

    /// <summary>Cut through the woods east of Port City, for an aircraft that cannot reach an airport.</summary>
    public static Runway Emergency { get; } =
        new(new("Runway 14L", new(2160, 14, 190), 140), 650, 40) { Numbers = ("14L", "32R") };

    public static IReadOnlyList<Runway> All { get; } = [BigCity, PortCity, CampaignTown, Mountain, Emergency];
}
