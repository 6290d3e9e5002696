namespace Brackenmoor.Content.Stars;

/// <summary>The island's hidden stars. Saved games hold their numbers: move a star if need be, but never renumber it.</summary>
public static class StarSpots
{
    // csharpier-ignore
    public static IReadOnlyList<StarSpot> All { get; } =
    [
        // Big City: squares, gardens and back yards
        Walk(1, Places.Park, 0, -24), // the bandstand
        Walk(2, Places.MarketSquare, 0, -30), // between the fountain and the town hall
        Walk(3, Places.SportsGround, 33, -14), // in the goal
        Walk(4, Places.Hospital, 0, -52),
        Walk(5, Places.PetrolStation, 24, -30),
        Walk(6, Places.BuildingSite, -26, -20),
        Walk(7, Places.FireStation, 36, -36),
        Walk(8, Places.MeridianTower, 0, -58),
        Walk(9, Places.ExchangeTower, 24, -44),
        Walk(10, Places.CrownTower, -24, -44),
        Walk(11, Places.Lots[0], 8, -38),
        Walk(12, Places.Lots[1], -22, -38),
        Walk(13, Places.Lots[2], 22, -38),
        Walk(14, Places.Lots[3], -8, -38),
        Walk(15, Places.Lots[4], 8, -38),
        Walk(16, Places.Lots[5], -22, -38),
        Walk(17, FloorPlan.Apartments.Rooms[^1].Centre, 0, 0),
        Walk(18, Block(Towns.BigCity, 100, 100), 0, 0), // between four towers
        Walk(19, Block(Towns.BigCity, 200, 0), 0, 0),
        Walk(20, Block(Towns.BigCity, -500, -300), 0, 0), // behind the houses
        Walk(21, Block(Towns.BigCity, 500, 300), 0, 0),
        Walk(22, Block(Towns.BigCity, 400, -400), 0, 0),
        Walk(23, Block(Towns.BigCity, -400, 400), 0, 0),

        // Big City: roofs and closed courtyards
        Air(24, Places.MeridianRoof.Offset(11, 11)),
        Air(25, Places.ExchangeRoof.Offset(-11, 11)),
        Air(26, Places.CrownRoof.Offset(11, -11)),
        Air(27, Places.HospitalRoof.Offset(-11, 11)),
        Air(28, Block(Towns.BigCity, -100, -100)),
        Air(29, Block(Towns.BigCity, 300, 100)),

        // The south coast and the sea
        Air(30, Places.SeaTowerRoof.Offset(11, -11)),
        Ground(31, Places.SeaTower, 0, -56),
        Air(32, Places.ShipDeck.Offset(0, 20)),
        Air(33, Places.CarrierDeck.Offset(0, 100)),
        Ground(34, Places.Beach, 20, 32), // by the lifeguard's tower
        Ground(35, Places.Beach, -150, 40),
        Ground(36, Places.Lighthouse, 4, -34),
        Walk(37, Berths.BeachJetty.Head, 0, -1.5f),
        Walk(38, Berths.LighthouseJetty.Head, 0, -1.5f),
        Walk(39, Berths.SeaTowerJetty.Head, 0, -1.5f),
        Air(40, Terrain.Under(Relief.Islets[0].Centre.AtHeight(0))),
        Air(41, Terrain.Under(Relief.Islets[1].Centre.AtHeight(0))),
        Air(42, Terrain.Under(Relief.Islets[2].Centre.AtHeight(0))),
        Boat(43, 1700, -1075), // the strait between two islets
        Boat(44, Places.CarrierDeck.Offset(-60, 0)),
        Boat(45, Places.ShipDeck.Offset(0, 110)),
        Boat(46, -1130, -1780), // off the lighthouse

        // Port City
        Walk(47, FloorPlan.Warehouse.Rooms[^1].Centre, 0, 0),
        Walk(48, Places.Junkyard, 0, -14),
        Walk(49, Places.Hangar, 44, -60),
        Walk(50, Places.TankFarm, 46, -70),
        Walk(51, Places.Lots[6], 0, -8),
        Walk(52, Places.Lots[7], -44, -10),
        Walk(53, Places.Quay, 240, 55), // under the cranes
        Walk(54, Places.Quay, -380, 55),
        Ground(55, Places.LevelCrossing, -200, 6), // up the railway
        Air(56, Block(Towns.PortCity, 1200, 480)),
        Ground(57, Runways.PortCity.FarEnd, 0, 10),
        Ground(58, Places.PortAirfield, -70, -20),

        // The river and the lake
        Boat(59, 868, 55), // under each of the three bridges
        Boat(60, 888, 385),
        Boat(61, 690, 1135),
        Boat(62, 420, 1570),
        Boat(63, -20, 1700),
        Ground(64, Places.RiverHouse, 0, -34),
        Walk(65, Berths.RiverJetty.Head, 0, -1.5f),
        Walk(66, Berths.LakeSeaplaneJetty.Head, 0, -1.5f),

        // The west
        Ground(67, Places.AirportApron, 150, -60),
        Ground(68, Runways.BigCity.FarEnd, 0, 12),
        Ground(69, Runways.BigCity.Threshold, 0, -25),
        Ground(70, Places.PowerPlant, 0, -200), // between the cooling towers
        Ground(71, Places.PowerPlant, -85, -20),
        Ground(72, Places.WestFarm, 0, -54), // behind the barn
        Ground(73, Places.HighwayStart, -30, 400),
        Ground(74, Places.HighwayStart, 30, 1150),

        // Campaign Town
        Walk(75, Places.Church, 12, -48),
        Walk(76, Places.VillageGreen, 14, -32),
        Walk(77, Places.Lots[8], 22, -30),
        Walk(78, Block(Towns.CampaignTown, -1590, 1835), 0, 0),
        Ground(79, Runways.CampaignTown.FarEnd, 0, 10),

        // The north
        Ground(80, Places.WindFarm, 0, -60),
        Ground(81, Places.NorthFork, -60, 60),
        Ground(82, Places.ForestCamp, -14, -42), // under the lookout
        Ground(83, Places.Hideout, -4, -41),
        Ground(84, Places.EastFarm, 21.5f, -43), // behind the silos
        Ground(85, Places.Wreck, 7, -22), // off the tip of the wing that is still on
        Ground(86, Runways.Mountain.Threshold, 0, 8),
        Walk(87, Places.JumpLedge, 0, Highlands.GangwayLength - 2.5f),
        Ground(88, Places.JumpPad, 0, 0),
        Air(89, Terrain.Under(new Vector3(1500, 0, 2730))), // the peaks
        Air(90, Terrain.Under(new Vector3(1920, 0, 2660))),
    ];

    private static Place Block(Town town, float x, float z) => new("Block", new(x, town.Level + Town.KerbHeight, z), 0);

    /// <summary>Level with a place that is paved or built.</summary>
    private static StarSpot Walk(int id, Place place, float right, float ahead) =>
        new(id, place.Offset(right, ahead), StarAccess.Walk);

    /// <summary>On the terrain near a place.</summary>
    private static StarSpot Ground(int id, Place place, float right, float ahead) =>
        new(id, Terrain.Under(place.Offset(right, ahead).Position), StarAccess.Walk);

    private static StarSpot Air(int id, Vector3 foot) => new(id, foot, StarAccess.Air);

    private static StarSpot Boat(int id, float x, float z) => Boat(id, new Vector3(x, 0, z));

    private static StarSpot Boat(int id, Vector3 point) => new(id, point.Flat(), StarAccess.Boat);
}
