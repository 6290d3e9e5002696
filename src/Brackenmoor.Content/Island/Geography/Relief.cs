/*
 * Describes the ground as fixed numbers rather than computing it: outlines and discs are typed in
 * as x and z, while most levelled ground is derived on first use from Places, Runways, Towns and
 * Berths, so moving a place or resizing a town moves its plateau too. Some figures agree only by
 * hand. QuayEdge lies at z -200, and the basin sunk to -9 in Plateaus starts on that same line,
 * because its middle is 275 ahead of the quay at z -135 and it is 420 deep; moving the quay means
 * changing both.
 */
namespace Brackenmoor.Content.Island.Geography;

/// <summary>The lie of the land: its coast, inland waters, heights and levelled ground.</summary>
public static class Relief
{
    /// <summary>
    /// Measured to each side of a centre line, so the full width is twice this, 76. The line in
    /// River begins inside the lake and ends south of the coast, which leaves no gap at either end.
    /// </summary>
    public const float RiverHalfWidth = 38f;
    /// <summary>
    /// Added at both ends of a runway in Approaches: Big City's 1400 becomes a corridor 2400 long,
    /// centred on the same point.
    /// </summary>
    public const float ApproachLength = 500f;
    /// <summary>
    /// Goes with the line in WindRidge. The wind farm's own plateau is set at 62 and centred some
    /// 60 from that line, so a change here does not move the farm.
    /// </summary>
    public const float RidgeHeight = 52f;

    /// <summary>The edge of the quay, which runs from west to east.</summary>
    public static (Vector2 From, Vector2 To) QuayEdge { get; } = (new(1130, -200), new(1840, -200));

    // csharpier-ignore
    public static Vector2[] Coast { get; } = Outlines.Of(
        -1150, -1700, -1010, -1640, -960, -1440, -860, -1250, -650, -1080, -400, -1015, -100, -990, 200, -860,
        480, -750, 660, -700, 690, -520, 780, -330, 950, -250, 1100, -200, 1450, -190, 1850, -200, 2050, -380,
        2330, -200, 2330, 250, 2620, 600, 2750, 1250, 2480, 1800, 2560, 2450, 2100, 2960, 1300, 3020, 650, 2900,
        100, 2480, -500, 2780, -1200, 2560, -1950, 2420, -2420, 1850, -2250, 1200, -2760, 800, -2720, 50,
        -2560, -450, -2330, -1000, -1850, -1250, -1480, -1500, -1260, -1520);

    // csharpier-ignore
    public static Vector2[] River { get; } = Outlines.Of(
        400, 1600, 520, 1380, 690, 1130, 830, 900, 840, 700, 900, 480, 860, 200, 900, -50, 930, -400);

    /// <summary>
    /// These lie outside the Coast outline, so a test against Coast alone takes them for sea. The
    /// first two centres are about 355 apart and their radii add up to 250, which keeps roughly 105
    /// of water between them.
    /// </summary>
    public static (Vector2 Centre, float Radius)[] Islets { get; } =
    [(new(1500, -1150), 170), (new(1830, -1020), 80), (new(-380, -1620), 95)];

    /// <summary>
    /// Radii are half extents along x and z, so the lake reaches from -120 to 680 and from 1460 to
    /// 1940.
    /// </summary>
    public static (Vector2 Centre, Vector2 Radii) Lake { get; } = (new(280, 1700), new(400, 240));
    /// <summary>
    /// The two ends of a crest about 730 long, given as x and z only.
    /// </summary>
    public static (Vector2 From, Vector2 To) WindRidge { get; } = (new(-850, 1330), new(-130, 1190));

    /// <summary>
    /// Y is the summit's height, and the radius is measured over the ground. The first five overlap
    /// into one massif: the first two summits are about 437 apart, well within either radius. The
    /// last stands alone in the west. The mountain runway's middle is about 570 from the first
    /// summit, inside its radius of 720, so the strip is flat only because Plateaus levels it.
    /// </summary>
    public static (Vector3 Summit, float Radius)[] Peaks { get; } =
    [
        (new(1500, 440, 2740), 720),
        (new(1080, 320, 2620), 560),
        (new(1960, 370, 2640), 600),
        (new(700, 150, 2480), 420),
        (new(2250, 170, 2250), 380),
        (new(-850, 110, 2330), 420),
    ];

    /// <summary>Discs of country, as centre and radius, that are mostly wooded.</summary>
    public static (Vector2 Centre, float Radius)[] Forests { get; } =
    [
        (new(200, 2000), 750),
        (new(-550, 2050), 600),
        (new(900, 1950), 520),
        (new(1650, 1950), 380),
        (new(-2000, 1350), 300),
        (new(2350, 500), 280),
    ];

    /// <summary>Discs of country, as centre and radius, that are laid out in fields.</summary>
    public static (Vector2 Centre, float Radius)[] Farmland { get; } =
    [
        (new(-1500, 800), 680),
        (new(-1050, -50), 380),
        (new(1400, 1150), 470),
        (new(-300, 740), 400),
        (new(-1950, 1800), 330),
        (new(-1050, 1550), 260),
    ];

    /// <summary>The corridors through the runways, in which nothing may rise into an aircraft's way.</summary>
    public static Plateau[] Approaches { get; } =
    [.. Runways.All.Select(runway => new Plateau(runway.Centre, 110, runway.Length + 2 * ApproachLength, 170))];

    /// <summary>Levelled ground. Where two meet, the later one holds.</summary>
    public static IReadOnlyList<Plateau> Plateaus { get; } =
    [
        new(Places.HighwayStart.Offset(0, 750), 44, 1540, 220),
        new(Runways.BigCity.Centre.Offset(-130, 0), 520, 1560, 260),
        new(Runways.PortCity.Centre.Offset(-45, 0), 250, 1060, 220),
        new(Runways.CampaignTown.Centre.Offset(25, 0), 170, 800, 200),
        new(Runways.Mountain.Centre.Offset(-15, 0), 100, 440, 70),
        new(Runways.Emergency.Centre, 90, 720, 140),
        .. Towns.All.Select(town => new Plateau(
            new(town.Name, town.Centre, 0),
            town.Size.X + 50,
            town.Size.Y + 50,
            130
        )),
        new(Places.Quay.Offset(-105, -25), 760, 150, 60),
        new(Places.LevelCrossing.Offset(160, 0), 840, 80, 80),
        new(Places.Quay.Offset(-105, 275).AtHeight(-9), 720, 420, 12),
        new(Places.SeaTower.Offset(0, -15), 110, 130, 40),
        new(Places.Beach.Offset(0, -6), 180, 72, 60),
        new(Places.Lighthouse.Offset(0, -12), 60, 70, 45),
        new(Places.PowerPlant.Offset(0, -110), 260, 320, 110),
        .. new[] { Places.WestFarm, Places.EastFarm }.Select(farm => new Plateau(farm.Offset(0, -5), 120, 110, 120)),
        new(Places.NorthFork, 40, 40, 260),
        new(Places.WindFarm, 70, 80, 120),
        new(Places.Hideout.Offset(-8, -16), 130, 90, 45),
        new(Places.ForestCamp, 90, 100, 100),
        new(Places.RiverHouse.Offset(0, -8), 70, 80, 50),
        new(Places.JumpLedge.Offset(0, 95).AtHeight(165), 130, 60, 70),
        new(Places.JumpLedge.Offset(0, -14), 64, 66, 22),
        new(Places.JumpPad, 110, 110, 120),
        new(Places.BreakersYard, 76, 58, 40),
        new(Places.VillageHelipad, 28, 28, 14),
    ];

    /// <summary>A landing at the foot of each jetty and a dredged pool at its head.</summary>
    public static IReadOnlyList<Plateau> Landings { get; } =
    [
        .. Berths.Moorings.Select(mooring => new Plateau(mooring.Shore, 22, 20, 24)),
        .. Berths.Moorings.Select(mooring => new Plateau(mooring.Head.Offset(4, 10).AtHeight(-3), 40, 48, 20)),
    ];
}
