/*
 * Registers a mission in two legs, first the fires and survivors at the tank farm and then the
 * drive to hospital, and builds its scene. Scene settles the gate and hospital spots early,
 * because the beacons, arrows and end zone share them. The beacon and arrows of the second leg are
 * made with the rest but hidden, and the ShootHideoutUranium script is given both sets.
 */
namespace Brackenmoor.Content.Missions.Chapter2;

/// <summary>A tanker has caught fire under the pipes of the tank farm. The hurt must be driven back across the river.</summary>
internal static class TankFarmFire
{
    public const int MissionId = 23;

    /// <summary>
    /// The spawn and the first arrows both use this, so they can't drift apart.
    /// </summary>
    private static Place Start => Places.Lots[1].Offset(17f, 4f);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "The Tank Farm",
                Desc = "Fuel is burning at the tank farm. Stop the fire and take the injured to hospital.",
                CashPrice = 1100,
                RankPrice = 750,
                Type = Config.MissionTypeEnum.Gangster,
                CanGoOutVehicle = true,
                isHaveHighFires = true,
                MissionTemplate = Scene,
            },
            new CarSpawnOne(),
            Start
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.TankFarm);
        var (gate, hospital) = (kit.Place.Offset(0f, 24f), Places.Hospital.Offset(0f, 12f));
        kit.Vehicle(CivilianCars.Lorry, -6f, -4f, yaw: 70f);
        // The remainder staggers the barrels in depth: x 8 gives z -1, 9 gives -3 and 9.6 gives
        // -2.4. It keeps the sign of x, so -22 gives -1 - 3 = -4, the furthest back.
        foreach (var x in (ReadOnlySpan<float>)[8f, 9f, 9.6f, -21f, -22f])
            kit.Put(YardProps.Barrel, x, x % 3f - 3f, tint: Palette.Rust);
        kit.Smoke(-6f, 5f, -6f, scale: 1.7f);
        // The survivors take names 3 to 5, as the timber yard mission has 0 to 2. The first flames
        // burn on the lorry, at its x and z and 2 up.
        return kit.Script(
            new ShootHideoutUranium
            {
                MyFireAreas =
                [
                    kit.Flames(-6f, 2f, -4f, 3f),
                    kit.Fire(9f, -1f, 1.8f),
                    kit.Fire(-21f, -2f, 1.6f),
                    kit.Fire(1f, 6f, 1.2f),
                    kit.Fire(20f, -8f, 2f),
                    kit.Flames(0f, 4f, -17f, 2f),
                ],
                MySurvivorsTransforms = kit.Survivors(
                    (SurvivorCast.Names[3], -15f, -9f),
                    (SurvivorCast.Names[4], 13f, -10f),
                    (SurvivorCast.Names[5], 28f, -2f)
                ),
                SafeZoneTransform = kit.SafeZone(0f, 20f),
                isSurvivorEnterTruckAfterSaved = true,
                Beacon = kit.Beacon(gate),
                BeaconDrive2 = kit.Beacon(hospital).Hidden(),
                EndZone = kit.Zone(new EndMission(), hospital, new(44f, 8f, 40f)),
                Arrows = kit.Arrows(Start, gate),
                ArrowsEnd = kit.Arrows(gate, hospital).Hidden(),
                Star1Pos = kit.Star(kit.Place.Offset(15.5f, -24f), size: 0.7f),
                CameraPosIntro = kit.Point(-12f, 9f, 28f),
                CameraLookIntro = kit.Point(0f, 4f, -5f),
            }
        );
    }
}
