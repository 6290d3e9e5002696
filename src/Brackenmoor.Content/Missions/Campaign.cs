namespace Brackenmoor.Content.Missions;

/// <summary>The story missions in the order of the roster, by which their scripts name the next one.</summary>
public static class Campaign
{
    public static void AddTo(SpawnKit spawns)
    {
        // 1 (1.1)
        CoffeeShopFire.AddTo(spawns);

        // 2 (1.2)
        WarehouseChase.AddTo(spawns);

        // 3 (1.3)
        WarehousePhotos.AddTo(spawns);

        // 4 (1.4)
        TimberYardFire.AddTo(spawns);

        // 5 (2.1)
        FieldFireSurvey.AddTo(spawns);

        // 6 (2.2)
        WindFarmFires.AddTo(spawns);

        // 7 (2.3)
        TankFarmFire.AddTo(spawns);

        // 8 (3.1)
        SeaTowerLanding.AddTo(spawns);

        // 9 (3.2)
        FreighterJump.AddTo(spawns);

        // 10 (3.3)
        ForestRoad.AddTo(spawns);

        // 11 (4.1)
        UnderTheRadar.AddTo(spawns);

        // 12 (4.2)
        ArsonistsBarge.AddTo(spawns);

        // 13 (4.3)
        TrawlerFire.AddTo(spawns);

        // 14 (5.1)
        ChiefsEscort.AddTo(spawns);

        // 15 (5.2)
        HangarSearch.AddTo(spawns);

        // 16 (5.3)
        LindenCourt.AddTo(spawns);

        // 17 (6.1)
        ChiefsFlight.AddTo(spawns);

        // 18 (6.2)
        RiverChase.AddTo(spawns);

        // 19 (6.3)
        ConvoyIntercept.AddTo(spawns);

        // 20 (6.4)
        LastWarehouse.AddTo(spawns);
    }
}
