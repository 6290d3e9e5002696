namespace Brackenmoor.Content.Missions;

/// <summary>The story missions in the order of the roster, by which their scripts name the next one.</summary>
public static class Campaign
{
    private static readonly int[] ChapterLengths = [4, 3, 3, 3, 3, 4];

    /// <summary>The missions' ids: the chapter, then the mission's place in it.</summary>
    public static int[] Roster { get; } =
    [.. ChapterLengths.SelectMany((length, chapter) => Enumerable.Range(10 * (chapter + 1) + 1, length))];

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
