/*
 * Registers the timed coffee shop fire and builds its scene. AddTo gives the spawn kit the
 * mission's data with Scene as a template, so nothing is built until that template is invoked.
 * Scene then places everything through one MissionKit at the coffee shop and passes a filled
 * ShootBank to kit.Script, whose result is the scene.
 */
namespace Brackenmoor.Content.Missions.Chapter1;

/// <summary>A short dash across town to the coffee shop, which is alight from its terrace to its upper floor.</summary>
internal static class CoffeeShopFire
{
    public const int MissionId = 11;

    /// <summary>
    /// The z of the front wall in the kit's coordinates, shared by the three windows so that they
    /// stay in one plane.
    /// </summary>
    private const float Front = 13f - Places.ForecourtOffset;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "First Call",
                Desc = "The coffee shop is on fire. Get there in time and put out the flames.",
                CashPrice = 500,
                RankPrice = 400,
                Type = Config.MissionTypeEnum.Timeleft,
                CanGoOutVehicle = true,
                MissionTemplate = Scene,
            },
            new CarSpawnOne(),
            Berths.StationBay
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.CoffeeShop);
        kit.Smoke(0f, 8f, -14f);
        // These arrows have to begin at the berth that AddTo gives as the start.
        kit.Arrows(Berths.StationBay, kit.Place);
        kit.Bystander(111, 15f, 5f, "phonelong");
        kit.Bystander(112, 16.5f, 3.5f);
        kit.Bystander(113, -16f, 7f, "Waving");
        // The script gets four fire areas, not seven: kit.Window takes an area and gives one back,
        // so a window is no extra item.
        return kit.Script(
            new ShootBank
            {
                TimeLeft = 75f,
                MyFireAreas =
                [
                    kit.Window(kit.Fire(-7f, -3f), -9f, 5.6f, Front),
                    kit.Window(kit.Fire(-2f, -6f, 1.3f), -3f, 5.8f, Front, 1.8f),
                    kit.Fire(4f, -2f, 0.8f),
                    kit.Window(kit.Fire(9f, -6f), 7.5f, 5.6f, Front),
                ],
                Beacon = kit.Beacon(kit.Place.Offset(0f, 14f)),
                Star1Pos = kit.Star(RoadNetwork.LaneNear(Places.MarketSquare)),
                Star2Pos = kit.Star(kit.Place.Offset(-14f, 2f), size: 0.7f),
                CameraPosIntro = kit.Point(-18f, 5f, 12f),
                CameraLookIntro = kit.Point(0f, 3f, -5f),
                audioAlarm = kit.Alarm(new(0f, 4f, -8f)),
            }
        );
    }
}
