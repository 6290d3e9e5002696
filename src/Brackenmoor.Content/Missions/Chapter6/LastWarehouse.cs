namespace Brackenmoor.Content.Missions.Chapter6;

/// <summary>Warehouse 7 again, this time from inside: the loading door is chained and the back rooms bricked up.</summary>
internal static class LastWarehouse
{
    public const int MissionId = 64;

    public static void AddTo(SpawnKit spawns) =>
        spawns.MissionOnFoot(
            new MissionOne
            {
                Id = MissionId,
                Name = "Cornered",
                Desc = "The arson boss has set his own warehouse alight, with people inside. End it.",
                CashPrice = 2200,
                RankPrice = 1600,
                Type = Config.MissionTypeEnum.Gangster,
                isDontHaveVehicle = true,
                MissionTemplate = Scene,
            },
            Places.Warehouse.Offset(-15f, 3f)
        );

    /// <summary>The arson boss in his dark suit, held outside by a firefighter while his warehouse burns.</summary>
    private static SceneObject Boss() =>
        Civilians.Person(
            new(IsMale: true, Appearance.Skins[1], Palette.Charcoal, HairStyle.Cropped),
            new(Palette.Charcoal, Palette.Charcoal, Palette.Charcoal) { Shirt = Palette.White, Tie = Palette.EngineRed }
        );

    private static SceneObject Scene()
    {
        var plan = FloorPlan.Warehouse;
        var kit = new MissionKit(plan.Outline.Centre);
        var (rooms, doorways) = (plan.Rooms, plan.Doorways);
        var hall = rooms[0];
        kit.Block(doorways[0], (width, _) => Breakables.ChainedGate(width, height: 3f));
        kit.Block(doorways[1], Breakables.ChainedGate);
        kit.Block(doorways[2], Breakables.Wall);
        kit.Block(doorways[3], Breakables.ChainedGate);
        kit.Block(doorways[4], Breakables.Wall);
        var front = plan.Outline.Size.Y / 2f + 0.2f;
        kit.Smoke(0f, 13f, 0f, scale: 1.6f);
        kit.Smoke(0f, 4.5f, 18.5f, scale: 0.3f);
        kit.Vehicle(FireFleet.LadderTruck, 14f, 33f, yaw: -60f);
        kit.Vehicle(FireFleet.ChiefsCar, -15f, 36f, yaw: 40f);
        kit.Put(Firefighters.Colleague(2), -11f, 33f, yaw: 170f);
        kit.Put(Boss().Doing("waiting"), -10.5f, 31.7f, yaw: 175f);
        return kit.Script(
            new ShootHideoutBoss
            {
                StartPos = kit.Put(new SceneObject("Start"), 0f, 26f, yaw: 180f, y: 0.1f),
                CustomHoseConnectPointFinal = kit.Hydrant(1.5f, 29f),
                IssuedTools =
                [
                    Config.WeaponEnum.Sledgehammer,
                    Config.WeaponEnum.BoltCutter,
                    Config.WeaponEnum.WaterGun,
                ],
                MyFireAreas =
                [
                    kit.Window(kit.Fire(hall, 0f, 2f, 1.5f), -7f, 8.4f, front, 2.2f),
                    kit.Window(kit.Fire(hall, -14f, 4f, 1.4f), -16f, 8.4f, front, 2.6f),
                    kit.Window(kit.Fire(hall, 9f, -3f, 1.6f), 8f, 8.4f, front, 2.6f),
                    kit.Fire(hall, -14f, -7f, 1.2f),
                    kit.Window(kit.Fire(hall, 19f, 6f, 1.3f), 17f, 8.4f, front, 2.2f),
                    kit.Fire(rooms[1], 2f, 0f, 1f),
                    kit.Fire(rooms[2], 2f, 0f, 1.1f),
                    kit.Fire(rooms[3], -3f, 0f, 1f),
                ],
                MySurvivorsTransforms = kit.Survivors(
                    (SurvivorCast.Names[2], -19f, -13f),
                    (SurvivorCast.Names[4], -2f, -14f),
                    (SurvivorCast.Names[5], 19f, -14f),
                    (SurvivorCast.Names[0], -21f, 11f)
                ),
                SafeZoneTransform = kit.SafeZone(-4f, 28f),
                Star1Pos = kit.Star(rooms[3].Centre.Offset(-6f, -4f), size: 0.6f),
                CameraPosIntro = kit.Point(-25f, 5f, 40f),
                CameraLookIntro = kit.Point(0f, 6f, 18f),
            }
        );
    }
}
