namespace Brackenmoor.Game.Missions.Frame;

/// <summary>
/// Every story mission, in roster order: the value of each is its position, counted from 1. The campaign comes first,
/// up to <see cref="LastWarehouse"/>, each mission depending on the one before; the missions beyond it follow in the
/// order of their ids, and each depends only on the first.
/// </summary>
public enum StoryMission
{
    None,
    CoffeeShopFire,
    WarehouseChase,
    WarehousePhotos,
    TimberYardFire,
    FieldFireSurvey,
    WindFarmFires,
    TankFarmFire,
    SeaTowerLanding,
    FreighterJump,
    ForestRoad,
    UnderTheRadar,
    ArsonistsBarge,
    TrawlerFire,
    ChiefsEscort,
    HangarSearch,
    LindenCourt,
    ChiefsFlight,
    RiverChase,
    ConvoyIntercept,
    LastWarehouse,

    /// <summary>81: the first flight, hint by hint, from the airport to Port City.</summary>
    FirstFlight,

    /// <summary>82: a secret bag to the lighthouse, low through the rings, ending afloat.</summary>
    LighthouseCourier,

    /// <summary>83: a policeman flown out to the carrier's short deck.</summary>
    CarrierPassenger,

    /// <summary>84: a passenger to the busy village strip, with a wait in the air for a turn to land.</summary>
    VillageTraffic,

    /// <summary>86: a minute to reach the airliner down in the mountains, and land beside it.</summary>
    MountainWreck,

    /// <summary>106: containers carried from the quay's apron to the loading platform with the magnet.</summary>
    ContainerLift,

    /// <summary>107: a burning wreck lifted off the highway to the breakers' yard with the magnet, within a minute.</summary>
    HighwayWreck,
}
