/*
 * Feeds RoadNetwork.Build, which surveys each link in turn and makes one road of it. The graph
 * joins roads only at their ends, where the x and z round to the same whole metre, so two links
 * that cross or touch midway stay unconnected. Ends that several links share are therefore kept as
 * fields, and an end used once is written in its link. Every link must be reachable from the rest,
 * since the route search looks up both ends of the last road and throws if it never reached them.
 * The railway stays out of the links, so it adds nothing to the graph.
 */
namespace Brackenmoor.Content.Island.Streets;

/// <summary>The roads between the towns, as the x and z of the points that they pass through.</summary>
internal static class RoadPlan
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these fields must stay above the links that
    /// read them. One moved below would still be (0, 0) when the links are built.
    /// </summary>
    private static readonly Vector2 HighwayStart = Places.HighwayStart.Position.Xz();
    private static readonly Vector2 HighwayEnd = Places.HighwayEnd.Position.Xz();
    /// <summary>
    /// Halfway along the highway, which is split into two links here so that the country roads from
    /// West Farm and to the wind farm can join it. Four roads meet at this node.
    /// </summary>
    private static readonly Vector2 Crossroads = (HighwayStart + HighwayEnd) / 2;
    private static readonly Vector2 Terminal = Gate(Places.AirportTerminal, 22);
    private static readonly Vector2 Plant = Gate(Places.PowerPlant, 36);
    private static readonly Vector2 WestFarm = Gate(Places.WestFarm, 36);
    private static readonly Vector2 EastFarm = Gate(Places.EastFarm, 36);
    private static readonly Vector2 WindFarm = Gate(Places.WindFarm, 24);
    private static readonly Vector2 Camp = Gate(Places.ForestCamp, 32);
    /// <summary>
    /// A negative distance puts the gate behind the place, here 46 metres back. Both the track from
    /// the forest fork and the track to the camp end on it, so a change moves the two together.
    /// </summary>
    private static readonly Vector2 Hideout = Gate(Places.Hideout, -46);
    private static readonly Vector2 Beach = Gate(Places.Beach, -20);
    private static readonly Vector2 SeaTower = Gate(Places.SeaTower, 30);
    /// <summary>
    /// Three links end here, so their neighbouring points may need to move too if this distance
    /// changes.
    /// </summary>
    private static readonly Vector2 Airfield = Gate(Places.PortAirfield, -68);
    private static readonly Vector2 Strip = Gate(Places.MountainStrip, -18);
    /// <summary>
    /// With no distance ahead, the node is the place itself.
    /// </summary>
    private static readonly Vector2 NorthFork = Gate(Places.NorthFork, 0);
    /// <summary>
    /// This fork and the next belong to no place, so their coordinates are given outright. Four
    /// links meet at this one and three at the forest fork.
    /// </summary>
    private static readonly Vector2 Foothills = new(1100, 1400);
    private static readonly Vector2 ForestFork = new(1050, 1700);

    // csharpier-ignore
    public static IReadOnlyList<(RoadKind Kind, Vector2[] Through)> Links { get; } =
    [
        (RoadKind.Country, Via(new(-550, 50), HighwayStart, -590, 50, -645, 78)),
        (RoadKind.Highway, Via(HighwayStart, Crossroads)),
        (RoadKind.Highway, Via(Crossroads, HighwayEnd)),
        (RoadKind.Country, Via(HighwayEnd, new(-1455, 1610), -1450, 1480, -1455, 1560)),
        (RoadKind.Country, Via(new(-550, -250), Terminal, -620, -250, -850, -300, -1100, -520, -1290, -600, -1385, -535)),
        (RoadKind.Country, Via(Terminal, Plant, -1490, -405, -1620, -210, -1850, 130, -2130, 300, -2250, 420)),
        (RoadKind.Country, Via(Plant, WestFarm, -2190, 505, -1950, 630, -1640, 644)),
        (RoadKind.Country, Via(WestFarm, Crossroads, -1480, 644, -1250, 680, -1110, 748)),
        (RoadKind.Country, Via(Crossroads, WindFarm, -1000, 811, -850, 900, -640, 1080, -470, 1154)),
        (RoadKind.Country, Via(WindFarm, NorthFork, -330, 1152, -170, 1060, -60, 860, 0, 780)),
        (RoadKind.Country, Via(new(50, 450), NorthFork, 50, 520, 65, 640)),
        (RoadKind.Country, Via(NorthFork, Foothills, 110, 790, 300, 890, 520, 1030, 690, 1135, 860, 1250, 1040, 1375)),
        (RoadKind.Country, Via(new(1380, 540), Foothills, 1380, 620, 1340, 850, 1190, 1120, 1115, 1330)),
        (RoadKind.Country, Via(Foothills, EastFarm, 1170, 1410, 1370, 1404)),
        (RoadKind.Country, Via(EastFarm, Airfield, 1530, 1404, 1680, 1310, 1790, 1240)),
        (RoadKind.Country, Via(new(1740, 420), Airfield, 1780, 420, 1830, 420, 1880, 470, 1864, 640, 1785, 820, 1790, 1000, 1836, 1150)),
        (RoadKind.Track, Via(Airfield, Gate(Places.JumpPad, -40), 1862, 1300, 1850, 1560, 1905, 1800)),
        (RoadKind.Country, Via(Foothills, ForestFork, 1090, 1470, 1050, 1620)),
        (RoadKind.Mountain, Via(ForestFork, Strip, 1110, 1740, 1300, 1780, 1440, 1860, 1400, 1940, 1220, 1950, 1100, 2030, 1090, 2150, 1170, 2215, 1260, 2220)),
        (RoadKind.Mountain, Via(Strip, Gate(Places.JumpLedge, -26), 1318, 2262, 1370, 2310, 1520, 2315, 1680, 2290, 1735, 2340, 1670, 2395, 1500, 2400, 1330, 2420, 1290, 2480, 1360, 2520, 1520, 2500, 1680, 2500, 1810, 2480)),
        (RoadKind.Track, Via(ForestFork, Hideout, 990, 1745, 820, 1900, 580, 2050, 390, 2043)),
        (RoadKind.Track, Via(Hideout, Camp, 210, 2043, 0, 2030, -200, 1910, -340, 1858)),
        (RoadKind.Track, Via(Camp, new(-1365, 1700), -500, 1858, -750, 1790, -1000, 1810, -1200, 1715, -1300, 1700)),
        (RoadKind.Country, Via(new(-1545, 1880), Gate(Places.Airstrip, -22))),
        (RoadKind.Country, Via(new(550, 50), new(1140, 60), 620, 50, 1070, 60)),
        (RoadKind.Country, Via(new(550, 350), new(1140, 420), 620, 350, 1070, 420)),
        (RoadKind.Track, Via(new(350, 450), Gate(Places.RiverHouse, 22), 350, 510, 420, 630, 580, 720, 690, 738)),
        (RoadKind.Country, Via(new(1380, -60), Gate(Places.Quay, -18))),
        (RoadKind.Country, Via(new(-350, -450), Beach, -350, -520, -340, -680, -398, -840)),
        (RoadKind.Country, Via(Beach, Gate(Places.Lighthouse, 14), -480, -910, -680, -960, -910, -1140, -1020, -1360, -1066, -1505)),
        (RoadKind.Country, Via(Beach, SeaTower, -320, -910, -100, -860, 180, -730, 380, -635, 450, -620)),
        (RoadKind.Country, Via(new(450, -450), SeaTower, 450, -500, 495, -570)),
    ];

    /// <summary>The railway, from the quay round to its sidings in the north.</summary>
    public static Vector2[] Railway { get; } =
        Outlines.Of(1440, -90, 1700, -90, 1745, -88, 1785, -62, 1799, -15, 1800, 40, 1800, 660);

    /// <summary>
    /// Measures along the place's own heading, so turning a place swings its gate, and the road's
    /// end, round with it.
    /// </summary>
    private static Vector2 Gate(Place place, float ahead) => place.Offset(0, ahead).Position.Xz();

    /// <summary>
    /// The numbers between are x and z in turn, so they must come in pairs and run in order from
    /// the first end to the last. Foothills to East Farm has 1170, 1410, 1370, 1404, which makes
    /// two points between the ends and four in all.
    /// </summary>
    private static Vector2[] Via(Vector2 from, Vector2 to, params ReadOnlySpan<float> between) =>
        [from, .. Outlines.Of(between), to];
}
