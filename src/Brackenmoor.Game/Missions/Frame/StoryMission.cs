namespace Brackenmoor.Game.Missions.Frame;

/// <summary>The story missions. The value of each is its position in the roster, counted from 1.</summary>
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
}
