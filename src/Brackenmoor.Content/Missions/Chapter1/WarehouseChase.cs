/*
 * Registers a mission in which the player follows another fire engine, and builds its scene. Scene
 * works out the engine's route first, since the boarding point and the stars are taken from it.
 * The FollowGangster script then receives the driver, the colleague's two paths and the end zone
 * at the warehouse.
 */
namespace Brackenmoor.Content.Missions.Chapter1;

/// <summary>Another crew leads the way out of the city and over the river, to a warehouse whose roof is alight.</summary>
internal static class WarehouseChase
{
    public const int MissionId = 12;

    private static Place Start => Places.Lots[4].Offset(17f, 4f, turn: -25f);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Follow the Engine",
                Desc = "Another crew knows the way to a fire. Stay with their truck.",
                CashPrice = 600,
                RankPrice = 450,
                Type = Config.MissionTypeEnum.CarFollow,
                HideTraffic = true,
                MissionTemplate = Scene,
            },
            new CarSpawnOne(),
            Start
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.Warehouse);
        var (kerb, parked) = (Places.Lots[4].Offset(-8f, 26f), kit.Place.Offset(9f, 10f));
        // The road points lead to 36 in front of the warehouse, and the last two entries bring the
        // engine in to park. Those two also ensure that route[1] exists for the heading below.
        List<Vector3> route =
        [
            .. RoadNetwork.Route(kerb, kit.Place.Offset(0f, 36f), MissionKit.LaneOffset),
            kit.Place.Offset(6f, 22f),
            parked,
        ];
        // A spot beside the engine at its start, turned along the first stretch of the route. The
        // colleague's first path ends here.
        var door = new Place("Door", route[0], (route[1] - route[0]).Heading()).Offset(1.8f, 2f);

        // The flames lie further back towards the ends: x -5 gives z -18.7, and x 18 gives -23.
        // They are scenery, as the script is handed no fire areas.
        foreach (var x in (ReadOnlySpan<float>)[-17f, -5f, 8f, 18f])
            kit.Flames(x, 10f, -17f - MathF.Abs(x) / 3f, size: 3.5f);
        kit.Fire(-1f, -15f, 2f);
        kit.Smoke(0f, 14f, -32f, scale: 1.8f);
        kit.Bystander(21, -9f, 8f, "Waving");
        kit.Bystander(22, -11f, 6f, "phonelong");
        // The stars divide in whole numbers: a route of 30 points puts them at entries 10 and 20.
        return kit.Script(
            new FollowGangster
            {
                Truck = new(kit.Driver(CarCatalogue.LadderTruck, route, kmh: 68f))
                {
                    LagDistance = 50f,
                    WhenLagging = (0.6f, 0.9f),
                    WhenClose = (1f, 0.9f),
                },
                myPassanger1 = kit.Walker(Firefighters.Colleague(1)),
                ManGetIn1 = kit.Path(door.Offset(4.5f, -1.5f), door),
                ManGetOut1 = kit.Path(parked.Offset(-2f, 0f), parked.Offset(-5f, -7f)),
                EndZone = kit.Zone(new EndMission(), kit.Place.Offset(0f, 16f), new(70f, 8f, 56f)),
                Star1Pos = kit.Star(route[route.Count / 3]),
                Star2Pos = kit.Star(route[2 * route.Count / 3] + Vectors.Forward * 5f),
                CameraPosIntro = kit.PointInWorld(door.Offset(-13f, -3f).Raised(3f)),
                CameraLookIntro = kit.PointInWorld(door.Raised(1.5f)),
            }
        );
    }
}
