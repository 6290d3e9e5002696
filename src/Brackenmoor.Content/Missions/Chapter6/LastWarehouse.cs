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

    // Crates of new deal, of weathered deal and of stained oak, so that a stack is not of one wood.
    private static readonly Material[] CrateWoods =
    [
        Material.Standard,
        Material.Standard with
        {
            Tint = Colour.Hex(0xB9AC98),
        },
        Material.Standard with
        {
            Tint = Colour.Hex(0x9C7B5E),
        },
    ];

    /// <summary>The arson boss in his dark suit, held outside by a firefighter while his warehouse burns.</summary>
    private static SceneObject Boss() =>
        Civilians.Person(
            new(IsMale: true, Appearance.Skins[1], Palette.Charcoal, HairStyle.Cropped),
            new(Palette.Charcoal, Palette.Charcoal, Palette.Charcoal) { Shirt = Palette.White, Tie = Palette.EngineRed }
        );

    /// <summary>
    /// His men hold the west yard, among the crates by the containers, and stay there until a firefighter comes in:
    /// off the way from the front door, so that the fire can be fought first or the yard cleared first.
    /// </summary>
    private static void Guards(MissionKit kit)
    {
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(-26f, 14f, 90f), (-26.2f, 15.3f, 84f)])
        {
            var crate = kit.Put(YardProps.Crate, x, z, yaw);
            crate.Add(new RandomMaterials { AllMat = CrateWoods, MyPart = crate.Require<MeshRenderer>() });
        }
        kit.Put(YardProps.Barrel, -28.4f, 22.9f);
        kit.Put(YardProps.Pallets, -28.6f, 24.2f, yaw: 10f);
        var low = kit.Cover(-27f, 14.6f, yaw: 90f, SoldierCoverOne.CoverTypeEnum.Crounch);
        kit.Cover(-29.6f, 22.9f, yaw: 90f, SoldierCoverOne.CoverTypeEnum.StandRL);
        var round = kit.Round((-30f, 10f), (-30f, 25f), (-24f, 25f), (-24f, 10f));
        kit.ArmedGroup(
            -27f,
            17f,
            zone: new(18f, 22f),
            new SoldierManager { HealthRange = new(75f, 150f), DamageBulletRange = new(1f, 3f) },
            (-28.5f, 12f, 90f, new Post { Cover = low, Sight = 18f }),
            (
                -30f,
                10f,
                0f,
                new Post
                {
                    Status = SoldierMain.StatusEnum.Patrol,
                    Round = round,
                    Pauses = true,
                    Sight = 18f,
                }
            ),
            (
                -31f,
                18.5f,
                70f,
                new Post
                {
                    Talks = true,
                    Sight = 18f,
                    Weapons = [Armoury.Pistol, Armoury.Rifle],
                }
            )
        );
    }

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
        // Face to face, and side by side across the briefing's view, so that neither stands in the other.
        kit.Put(Firefighters.Colleague(2), -10.3f, 33f, yaw: 41f);
        kit.Put(Boss().Doing("waiting"), -9.35f, 34.1f, yaw: 221f);
        Guards(kit);
        return kit.Script(
            new ShootHideoutBoss
            {
                StartPos = kit.Put(new SceneObject("Start"), 0f, 26f, yaw: 180f, y: 0.1f),
                CustomHoseConnectPointFinal = kit.Hydrant(1.5f, 29f),
                Indoors = plan.Inside,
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
