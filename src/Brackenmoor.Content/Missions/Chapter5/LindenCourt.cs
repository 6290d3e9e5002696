namespace Brackenmoor.Content.Missions.Chapter5;

/// <summary>A ground floor of six rooms off one hall, with the doors jammed and a ceiling down.</summary>
internal static class LindenCourt
{
    public const int MissionId = 53;

    public static void AddTo(SpawnKit spawns) =>
        spawns.MissionOnFoot(
            new MissionOne
            {
                Id = MissionId,
                Name = "Linden Court",
                Desc = "People are trapped in the burning flats. Break in and bring them all out.",
                CashPrice = 1800,
                RankPrice = 1300,
                Type = Config.MissionTypeEnum.Gangster,
                isDontHaveVehicle = true,
                MissionTemplate = Scene,
            },
            Places.Apartments.Offset(13f, 2f)
        );

    private static SceneObject Scene()
    {
        var plan = FloorPlan.Apartments;
        var kit = new MissionKit(plan.Outline.Centre);
        var (rooms, doorways) = (plan.Rooms, plan.Doorways);
        foreach (var door in (ReadOnlySpan<int>)[0, 3, 7])
            kit.Block(doorways[door], Breakables.Door);
        kit.Block(doorways[1], Breakables.Rubble);
        kit.Block(doorways[5], Breakables.Glass);
        kit.Block(doorways[4], Breakables.Rubble);
        var front = plan.Outline.Size.Y / 2f + 0.2f;
        kit.Smoke(0f, 17f, 0f);
        kit.Vehicle(FireFleet.RescueVan, -14f, 19f, yaw: 20f);
        kit.Bystander(531, -8f, 31f, "phonelong");
        kit.Bystander(532, 9f, 32f);
        var script = new ShootHideoutPresident
        {
            StartPos = kit.Put(new SceneObject("Start"), 0f, 21f, yaw: 180f, y: 0.1f),
            CustomHoseConnectPointFinal = kit.Hydrant(0.9f, 25f),
            Indoors = plan.Inside,
            IssuedTools = [Config.WeaponEnum.FireAxe, Config.WeaponEnum.Shovel, Config.WeaponEnum.WaterGun],
            MyFireAreas =
            [
                kit.Window(kit.Fire(rooms[0], 0f, 4f), 1.5f, 8.6f, front, 1.8f),
                kit.Window(kit.Fire(rooms[1], -1f, 0f), -8.4f, 2f, front, 1.3f),
                kit.Window(kit.Fire(rooms[2], 1f, 1.5f), -12.6f, 5.6f, front),
                kit.Fire(rooms[3], -2f, 1f),
                kit.Window(kit.Fire(rooms[4], 1f, -1f, 0.9f), 8.4f, 2f, front, 1.3f),
                kit.Window(kit.Fire(rooms[5], 0f, 0f), -3f, 5.4f, front),
                kit.Fire(rooms[6], -1f, -1.5f),
            ],
            MySurvivorsTransforms = kit.Survivors(
                (SurvivorCast.Names[6], -12f, -1f),
                (SurvivorCast.Names[7], 11.5f, -9f),
                (SurvivorCast.Names[1], -8f, -11f)
            ),
            SafeZoneTransform = kit.SafeZone(-4f, 24f),
            Star1Pos = kit.Star(rooms[5].Centre.Offset(3.5f, -1f), size: 0.6f),
            CameraPosIntro = kit.Point(-19f, 3f, 31f),
            CameraLookIntro = kit.Point(0f, 5f, 14f),
        };
        Hostages(kit, script, kit.Point(0f, 0f, 29f));
        return kit.Script(script);
    }

    /// <summary>
    /// At the back of the hall, clear of the side doors, two residents kneel with their hands up, each under the eye of one of the arsonist's
    /// men, who hold fire until a firefighter walks down the hall. The jet sends one running or flat on the floor; the
    /// other is too frightened to move until his guard falls. Either runs out of the front door and on past the start,
    /// clear of the way in.
    /// </summary>
    private static void Hostages(MissionKit kit, ShootHideoutPresident script, SceneObject outside)
    {
        var held = kit.Hostages(outside, (-0.9f, -12f, 10f, true), (0.9f, -12.3f, -15f, false));
        held[0].MyManager!.HostageKilled += () => script.Run(script.EndMissionFailedCo());
        kit.ArmedGroup(
            0f,
            -6f,
            zone: new(5f, 12f),
            new SoldierManager
            {
                HealthRange = new(75f, 125f),
                DamageBulletRange = new(1f, 2f),
                PlayAudioWhenKill = false,
            },
            (
                -0.9f,
                -5f,
                0f,
                new Post
                {
                    Stands = true,
                    Hostage = held[0],
                    Weapons = [Armoury.Pistol],
                }
            ),
            (
                1.1f,
                -6.1f,
                -10f,
                new Post
                {
                    Stands = true,
                    Hostage = held[1],
                    Weapons = [Armoury.Pistol],
                }
            )
        );
    }
}
