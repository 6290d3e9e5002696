/*
 * Registers the timber yard mission and builds its scene of burning stacks and three survivors.
 * AddTo passes Scene to the spawn kit as a template, together with the start near the port
 * airfield. When invoked, Scene dresses the lot through one MissionKit, then fills a ShootHideout
 * with the fires, the survivors and their safe zone, and kit.Script turns it into the scene.
 */
namespace Brackenmoor.Content.Missions.Chapter1;

/// <summary>The fire has spread to the timber yard, and three of its hands are caught between the stacks.</summary>
internal static class TimberYardFire
{
    public const int MissionId = 14;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "The Timber Yard",
                Desc = "The fire has reached the timber yard. Put it out and lead the workers to safety.",
                CashPrice = 800,
                RankPrice = 550,
                Type = Config.MissionTypeEnum.Gangster,
                CanGoOutVehicle = true,
                MissionTemplate = Scene,
            },
            new CarSpawnOne(),
            Places.PortAirfield.Offset(-12f, 0f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.Lots[6]);
        // The stacks have the same x and z as the three Flames calls below, which burn at a height
        // of 0.8. A stack that is moved without its flame leaves the fire burning in the open.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-15f, -6f), (-4f, -9f), (13f, -8f)])
            kit.Put(YardProps.Logs, x, z, yaw: 90f);
        // The fire at (6, 2.5) burns just in front of these pallets.
        kit.Put(YardProps.Pallets, 6f, 1f, yaw: 20f);
        kit.Put(YardProps.Shed, 20f, -2f, yaw: -90f);
        kit.Vehicle(CivilianCars.Lorry, -20f, 4f, yaw: 15f);
        kit.Smoke(0f, 4f, -8f, scale: 1.2f);
        kit.Bystander(41, -9f, 20f, "phonelong");
        return kit.Script(
            new ShootHideout
            {
                MyFireAreas =
                [
                    kit.Flames(-15f, 0.8f, -6f, 2f),
                    kit.Flames(-4f, 0.8f, -9f, 2f),
                    kit.Flames(13f, 0.8f, -8f, 1.8f),
                    kit.Fire(6f, 2.5f, 1.2f),
                    kit.Fire(-8f, 3f),
                ],
                MySurvivorsTransforms = kit.Survivors(
                    (SurvivorCast.Names[0], -9.5f, -7f),
                    (SurvivorCast.Names[1], 4f, -10f),
                    (SurvivorCast.Names[2], 19f, 3f)
                ),
                SafeZoneTransform = kit.SafeZone(-3f, 19f),
                Beacon = kit.Beacon(kit.Place.Offset(0f, 24f)),
                Star1Pos = kit.Star(kit.Place.Offset(20f, -10f), size: 0.7f),
                CameraPosIntro = kit.Point(8f, 14f, 26f),
                CameraLookIntro = kit.Point(0f, 2f, -4f),
            }
        );
    }
}
