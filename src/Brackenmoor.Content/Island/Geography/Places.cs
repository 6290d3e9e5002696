namespace Brackenmoor.Content.Island.Geography;

/// <summary>
/// The island's named places. Each is open ground that one can stand on; where a building belongs to it, the place is
/// its forecourt and the building stands behind, towards -z.
/// </summary>
public static class Places
{
    /// <summary>The side of the square that the map shows, centred on the origin.</summary>
    public const float MapSize = 6500f;

    /// <summary>How far a forecourt in a town lies in front of the middle of its block.</summary>
    public const float ForecourtOffset = 24f;

    private const float South = 180f;
    private static readonly List<Place> Named = [];

    public static IReadOnlyList<Place> All => Named;

    // Big City
    public static Place FireStation { get; } = Forecourt("Fire Station", Towns.BigCity, -200, -100);
    public static Place FireStationDoor { get; } = Add(FireStation.Offset(-17, -9).Named("Fire Station Door"));
    public static Place CoffeeShop { get; } = Forecourt("Coffee Shop", Towns.BigCity, 100, -200);
    public static Place Hospital { get; } = Forecourt("Hospital", Towns.BigCity, -300, 200);
    public static Place MarketSquare { get; } = Forecourt("Market Square", Towns.BigCity, 0, -100);
    public static Place Park { get; } = Forecourt("Park", Towns.BigCity, -100, 100);
    public static Place SportsGround { get; } = Forecourt("Sports Ground", Towns.BigCity, 400, 200);
    public static Place PetrolStation { get; } = Forecourt("Petrol Station", Towns.BigCity, -500, 100);
    public static Place BuildingSite { get; } = Forecourt("Building Site", Towns.BigCity, 200, -100);
    public static Place Apartments { get; } = Forecourt("Apartments", Towns.BigCity, 300, -300);
    public static Place MeridianTower { get; } = Forecourt("Meridian Tower", Towns.BigCity, 100, 0);
    public static Place ExchangeTower { get; } = Forecourt("Exchange Tower", Towns.BigCity, 200, 200);
    public static Place CrownTower { get; } = Forecourt("Crown Tower", Towns.BigCity, 0, 200);
    public static Place MeridianRoof { get; } = Roof(MeridianTower, "Meridian Roof", 148);
    public static Place ExchangeRoof { get; } = Roof(ExchangeTower, "Exchange Roof", 120);
    public static Place CrownRoof { get; } = Roof(CrownTower, "Crown Roof", 104);
    public static Place HospitalRoof { get; } = Roof(Hospital, "Hospital Roof", 28);

    // The south coast
    public static Place SeaTower { get; } = Add("Sea Tower", 530, 4, -620, 270);
    public static Place SeaTowerRoof { get; } = Roof(SeaTower, "Sea Tower Roof", 176);

    /// <summary>The foot of a board that juts out from that roof towards the ship.</summary>
    public static Place JumpBoard { get; } = SeaTowerRoof.Offset(-12, -3, -122).Named("Jump Board");
    public static Place ShipDeck { get; } = Add("Ship", 760, 9, -900, 145);
    public static Place CarrierDeck { get; } = Add("Carrier", 400, 18, -2100, 80);
    public static Place Beach { get; } = Add("Beach", -400, 2, -930, South);
    public static Place Lighthouse { get; } = Add("Lighthouse", -1090, 9, -1575, 20);

    // Port City
    public static Place Quay { get; } = Add("Quay", 1380, Towns.PortCity.Level, -135, South);
    public static Place Warehouse { get; } = Forecourt("Warehouse", Towns.PortCity, 1320, 0);
    public static Place Junkyard { get; } = Forecourt("Junkyard", Towns.PortCity, 1680, 240);
    public static Place Hangar { get; } = Forecourt("Hangar", Towns.PortCity, 1560, 480);
    public static Place TankFarm { get; } = Forecourt("Tank Farm", Towns.PortCity, 1680, 0);
    public static Place LevelCrossing { get; } = Add("Level Crossing", 1800, Towns.PortCity.Level, 420, 90);
    public static Place PortAirfield { get; } =
        Add(Runways.PortCity.Centre.Offset(-85, 0, 90).Named("Port City Airfield"));

    // The west
    public static Place AirportApron { get; } = Add(Runways.BigCity.Centre.Offset(-175, 0, 90).Named("Airport Apron"));
    public static Place AirportTerminal { get; } = Add(AirportApron.Offset(0, -150, 180).Named("Airport Terminal"));
    public static Place HighwayStart { get; } = Add("Highway Start", -680, 6, 130, -30);
    public static Place HighwayEnd { get; } = Add(HighwayStart.Offset(0, 1500, 180).Named("Highway End"));
    public static Place PowerPlant { get; } = Add("Power Plant", -2290, 8, 500, 90);
    public static Place WestFarm { get; } = Add("West Farm", -1560, 16, 680, South);

    // Campaign Town
    public static Place Church { get; } = Forecourt("Church", Towns.CampaignTown, -1500, 1745);
    public static Place VillageGreen { get; } = Forecourt("Village Green", Towns.CampaignTown, -1500, 1655);
    public static Place NewFireStation { get; } = Forecourt("New Fire Station", Towns.CampaignTown, -1410, 1655);
    public static Place NewFireStationDoor { get; } =
        Add(NewFireStation.Offset(-17, -9).Named("New Fire Station Door"));
    public static Place Airstrip { get; } = Add(Runways.CampaignTown.Centre.Offset(50, 0, -90).Named("Airstrip"));

    // The north
    public static Place NorthFork { get; } = Add("North Fork", 50, 18, 750, 0);
    public static Place WindFarm { get; } = Add("Wind Farm", -400, 62, 1180, South);
    public static Place Hideout { get; } = Add("Hideout", 300, 2.5f, 1995, South);
    public static Place ForestCamp { get; } = Add("Forest Camp", -420, 24, 1890, South);
    public static Place RiverHouse { get; } = Add("River House", 745, 2.5f, 760, South);
    public static Place EastFarm { get; } = Add("East Farm", 1450, 22, 1440, South);
    public static Place MountainStrip { get; } =
        Add(Runways.Mountain.Centre.Offset(-32, -130, 90).Named("Mountain Strip"));
    public static Place Wreck { get; } = Add(Runways.Mountain.Centre.Offset(-30, 90, 90).Named("Wreck"));
    public static Place JumpLedge { get; } = Add("Jump Ledge", 1880, 280, 2440, South);
    public static Place JumpPad { get; } = Add("Jump Pad", 1910, 40, 1930, 0);

    /// <summary>A wood east of the lake's outflow, looking back at the water, that no road reaches.</summary>
    /// <remarks>It is fought from the air, and nobody stands in it, so it is not among the places on land.</remarks>
    public static Place ForestFire { get; } = new("Forest Fire", new(820, 24, 1520), 290);

    // The course up the mountain's hairpins, and the speed trap on the road to Port City
    /// <summary>Beside the mountain strip, facing the road that climbs the hairpins from it.</summary>
    public static Place MountainCourse { get; } = Add(MountainStrip.Offset(8, -6, 180).Named("Mountain Course"));

    /// <summary>On that road, some 600 m up it, past its last hairpin.</summary>
    public static Place MountainCourseFinish { get; } = Add("Mountain Course Finish", 1660, 183, 2400, 285);

    /// <summary>Beside the straight road from Big City to Port City, facing east along it.</summary>
    public static Place SpeedTrap { get; } = Add("Speed Trap", 650, 10.4f, 65, 90);

    // Pads on the apron of Port City airfield, from which the flying lessons start
    public static Place TrainingHelipad { get; } = Add(PortAirfield.Offset(54, 8).Named("Training Helipad"));
    public static Place FerryHelipad { get; } = Add(PortAirfield.Offset(-60, 14).Named("Ferry Helipad"));
    public static Place PatrolHelipad { get; } = Add(PortAirfield.Offset(-30, 14).Named("Patrol Helipad"));

    /// <summary>Where the police close the road from East Farm, facing along it towards the airfield.</summary>
    public static Place Roadblock { get; } = Add("Roadblock", 1680, 14.4f, 1310, 122);

    /// <summary>A field beside the roadblock where a helicopter can set down.</summary>
    public static Place RoadblockHelipad { get; } =
        Add(Roadblock.Offset(-30, 10).AtHeight(13.1f).Named("Roadblock Helipad"));

    /// <summary>The middle of the pitch at the sports ground, where a helicopter could come down in Big City.</summary>
    public static Place SportsPitch { get; } = Add(SportsGround.Offset(0, -14).Named("Sports Pitch"));

    // The quay's open apron, between the stacks and the cranes, and further west, towards the sheds
    public static Place ContainerApron { get; } = Add(Quay.Offset(-80, 36).Named("Container Apron"));
    public static Place LoadingPlatform { get; } = Add(Quay.Offset(145, 36).Named("Loading Platform"));
    public static Place ApronHelipad { get; } = Add(Quay.Offset(-20, 44).Named("Apron Helipad"));

    // A wreck on the highway's right lane, and the breakers' yard in the fields beside it
    public static Place HighwayWreck { get; } = Add(HighwayStart.Offset(2.5f, 420).Named("Highway Wreck"));
    public static Place BreakersYard { get; } = Add(HighwayStart.Offset(72, 400, turn: 90).Named("Breakers Yard"));

    // The field beside Campaign Town's new fire station, where its helicopter stands, at the height of the field
    public static Place VillageHelipad { get; } =
        Add(NewFireStation.Offset(-84, 4, turn: 135).AtHeight(12.5f).Named("Village Helipad"));

    /// <summary>Open sea beyond the village's airstrip, where a helicopter's bucket is filled.</summary>
    /// <remarks>Nobody stands here, so it is not among the places on land.</remarks>
    public static Place NorthBay { get; } = new("North Bay", new(-1480, 0, 2640), South);

    // A pad at the far end of the forest camp's clearing, beside the track that runs through the woods to the hideout
    public static Place CampHelipad { get; } = Add(ForestCamp.Offset(-2, 26, turn: 180).Named("Camp Helipad"));

    // In front of Big City's airport terminal, beyond its last airliner, facing the runway across the apron
    public static Place TerminalHelipad { get; } = Add(AirportApron.Offset(-110, -75).Named("Terminal Helipad"));

    // The road course: from the highway's crossroads up the country road to the wind farm's gate.
    public static Place RoadCourseStart { get; } = Add("Road Course Start", -1000, 8.1f, 811, 59);
    public static Place RoadCourseFinish { get; } = Add(WindFarm.Offset(0, 24, 180).Named("Road Course Finish"));

    /// <summary>Empty yards and car parks, 50 m wide and 30 m deep, each with a street and a hydrant in front.</summary>
    public static IReadOnlyList<Place> Lots { get; } =
    [
        Forecourt("Elm Street Lot", Towns.BigCity, -400, -200),
        Forecourt("Canal Street Lot", Towns.BigCity, 400, -100),
        Forecourt("Shore Road Lot", Towns.BigCity, 0, -400),
        Forecourt("North Gate Lot", Towns.BigCity, -100, 400),
        Forecourt("Mill Lane Lot", Towns.BigCity, 300, 300),
        Forecourt("Orchard Lot", Towns.BigCity, -300, 0),
        Forecourt("Timber Yard", Towns.PortCity, 1200, 360),
        Forecourt("Lorry Park", Towns.PortCity, 1440, 240),
        Forecourt("Village Yard", Towns.CampaignTown, -1680, 1745),
    ];

    /// <summary>The middles of the flat roofs that one can land on, each 34 m square.</summary>
    public static IReadOnlyList<Place> SkyscraperRoofs { get; } = [MeridianRoof, ExchangeRoof, CrownRoof, SeaTowerRoof];

    /// <summary>Open sea off the north-west coast, deep and calm enough for an airliner to come down on.</summary>
    /// <remarks>Nobody stands here, so it is not among the places on land.</remarks>
    public static Place DitchingWater { get; } = new("Ditching Water", new(-2650, 0, 2250), 280);

    /// <summary>The foot of a thunderstorm over the western fields, on the way to the power plant.</summary>
    /// <remarks>A point in the air's way rather than a place to stand, so it is not among the places on land.</remarks>
    public static Place StormFront { get; } = new("Storm Front", new(-1500, 23, 600), 263);

    /// <summary>Open sea is kept clear around this point for the inside of the fire station.</summary>
    public static Vector3 StationInterior { get; } = new(2642, 53, -2893);

    private static Place Forecourt(string name, Town town, float blockX, float blockZ) =>
        Add(name, blockX, town.Level + Town.KerbHeight, blockZ - ForecourtOffset, South);

    private static Place Roof(Place forecourt, string name, float height) =>
        Add(forecourt.Offset(0, -30).Raised(height).Named(name));

    private static Place Add(string name, float x, float y, float z, float heading) =>
        Add(new Place(name, new(x, y, z), heading));

    private static Place Add(Place place)
    {
        Named.Add(place);
        return place;
    }
}
