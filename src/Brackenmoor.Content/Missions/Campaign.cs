namespace Brackenmoor.Content.Missions;

/// <summary>The story missions, chapter by chapter, in the order of <see cref="StoryMission"/>.</summary>
public static class Campaign
{
    /// <summary>Each mission's id, whose two digits are its chapter and its number in that chapter.</summary>
    // csharpier-ignore
    public static int[] Roster { get; } =
    [
        11, 12, 13, 14,
        21, 22, 23,
        31, 32, 33,
        41, 42, 43,
        51, 52, 53,
        61, 62, 63, 64,
    ];

    public static void AddTo(SpawnKit spawns)
    {
        CoffeeShopFire.AddTo(spawns);
        WarehouseChase.AddTo(spawns);
        WarehousePhotos.AddTo(spawns);
        TimberYardFire.AddTo(spawns);

        FieldFireSurvey.AddTo(spawns);
        WindFarmFires.AddTo(spawns);
        TankFarmFire.AddTo(spawns);

        SeaTowerLanding.AddTo(spawns);
        FreighterJump.AddTo(spawns);
        ForestRoad.AddTo(spawns);

        UnderTheRadar.AddTo(spawns);
        ArsonistsBarge.AddTo(spawns);
        TrawlerFire.AddTo(spawns);

        ChiefsEscort.AddTo(spawns);
        HangarSearch.AddTo(spawns);
        LindenCourt.AddTo(spawns);

        ChiefsFlight.AddTo(spawns);
        RiverChase.AddTo(spawns);
        ConvoyIntercept.AddTo(spawns);
        LastWarehouse.AddTo(spawns);
    }
}
