namespace Brackenmoor.Content.Missions.Calls;

/// <summary>Where the calls take place whose scenes fit anywhere.</summary>
public static class CallSpots
{
    /// <summary>The level, open ground that a yard has round its middle, across and from front to back.</summary>
    public static readonly Vector2 YardSize = new(24, 16);

    public static IReadOnlyList<Place> Yards { get; } =
    [
        .. Places.Lots,
        Places.SportsGround.Offset(0, -8),
        Places.BuildingSite.Offset(0, -4),
        Places.Junkyard,
        Places.Hangar,
        Places.TankFarm.Offset(0, 4),
        Places.Quay.Offset(30, 0),
        Places.Beach.Offset(34, 4),
        Places.Lighthouse.Offset(-6, -6),
        Places.AirportTerminal.Offset(32, 0),
        Places.PortAirfield.Offset(32, 0),
        Places.PowerPlant.Offset(-29, 13),
        Places.WestFarm.Offset(-4, 4),
        Places.EastFarm.Offset(-4, 4),
        Places.Airstrip.Offset(6, 6),
        Places.WindFarm.Offset(8, 4),
        Places.ForestCamp.Offset(6, 6),
        Places.RiverHouse.Offset(-4, -2),
        Places.MountainStrip.Offset(32, 0),
    ];

    /// <summary>Open country within a short flight of the sea, the lake or the river.</summary>
    public static IReadOnlyList<Place> Wilds { get; } =
    [
        Wild("West Shore", -230, 1660, 20),
        Wild("South Shore", 200, 1350, 160),
        Wild("East Shore", 790, 1740, 250),
        Wild("North Woods", 150, 2260, 300),
        Wild("River Meadow", 990, 800, 80),
        Wild("River Bend", 720, 190, 0),
        Wild("South Downs", 60, -720, 200),
        Wild("Lighthouse Heath", -1200, -1380, 120),
        Wild("West Cape", -2560, 150, 40),
        Wild("North Cape", -1900, 2230, 330),
        Wild("East Woods", 2350, 560, 100),
        Wild("Harbour Point", 2130, -130, 220),
        Wild("Great Islet", 1500, -1150, 60),
    ];

    /// <summary>Where the medic waits, beside a yard.</summary>
    public static Place SafeZoneOf(Place yard) => yard.Offset(-13, 12);

    private static Place Wild(string name, float x, float z, float heading) =>
        new(name, Terrain.Under(new(x, 0, z)), heading);
}
