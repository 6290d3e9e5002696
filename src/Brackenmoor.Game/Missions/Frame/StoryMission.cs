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
}
