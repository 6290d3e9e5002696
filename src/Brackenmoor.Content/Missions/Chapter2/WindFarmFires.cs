/*
 * Registers a helicopter mission to douse three fires from the air and builds its scene. Scene
 * first settles the three spots on the ground and dresses them with props, then lights them by
 * calling Blaze while it fills the TurretHeli script. The flight starts and ends at Pad, which
 * also places the landing mark and the landing zone.
 */
namespace Brackenmoor.Content.Missions.Chapter2;

/// <summary>Three fires under the turbines, far from any hydrant: a substation, a rick of hay and a lorry.</summary>
internal static class WindFarmFires
{
    public const int MissionId = 22;

    private const float FireSize = 4.5f;

    private static Place Pad => Berths.AirstripHelipad;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Rain on the Ridge",
                Desc = "Three fires are burning at the wind farm. Douse them from the air, and refill in the lake.",
                CashPrice = 900,
                RankPrice = 700,
                Type = Config.MissionTypeEnum.Turret,
                MaxSpeed = 45f,
                HideTraffic = true,
                MissionTemplate = Scene,
            },
            new HelicopterSpawnOne(),
            Pad
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.WindFarm);
        // Turns an offset in the kit's frame into a world point on the terrain, the form that
        // PutInWorld is given here.
        Vector3 Ground(float right, float ahead) => Terrain.Under(kit.Place.Offset(right, ahead));
        // Lights a fire and hangs its smoke 9 above it as a child, so that the two belong
        // together; BlazeSmoke sits on the smoke and is told which fire is its own. The area
        // returned is the component that the fire object already carries.
        FireArea Blaze(Vector3 at)
        {
            var fire = kit.PutInWorld(Fires.OnGround(FireSize), at);
            fire.AddChild(Fires.SmokeColumn(1.2f).At(Vectors.Up * 9f)).Add(new BlazeSmoke { Scene = fire });
            return fire.Require<FireArea>();
        }

        // Only the lorry is shifted to the nearest lane, so that it burns on a road.
        var (substation, rick, lorry) = (Ground(-4f, -2f), Ground(-150f, 12f), RoadNetwork.LaneNear(Ground(110f, 50f)));
        // Nine steps of 40 degrees close the ring, at distances of 4, 6 and 8 in turn. Each bale
        // finds its own ground height.
        for (var i = 0; i < 9; i++)
            kit.PutInWorld(
                YardProps.HayBale.Create(),
                Terrain.Under(rick + Vectors.FromHeading(i * 40f) * (4f + i % 3 * 2f)),
                i * 70f
            );
        // Moved aside in world axes, whatever the kit's heading, to leave the spot itself to the
        // flames.
        kit.PutInWorld(HarbourProps.Transformer.Create(), substation + new Vector3(5f, 0f, 2f), 180f);
        kit.PutInWorld(YardProps.Lorry.Create(tint: Palette.Rust), lorry + new Vector3(3.5f, 0f, 1f), 40f);
        kit.Vehicle(CivilianCars.Pickup, 14f, 12f, 70f);
        kit.Bystander(61, 11f, 9f, "Waving");
        kit.Bystander(62, 13f, 7f, "phonelong");

        return kit.Script(
            new TurretHeli
            {
                MyFireAreas = [Blaze(lorry), Blaze(substation), Blaze(rick)],
                SelfWaterBall = kit.Equip<WaterBall>(SlungRigs.WaterBall()),
                BeginPos = kit.Beacon(kit.Place, radius: 10f),
                DestinationPos = kit.Beacon(Pad),
                myHelipadWarn = kit.LandingMark(Pad),
                EndZone = kit.LandingZone(Pad),
                Arrows = kit.AirArrows(kit.Place, Pad),
                CurrentCameraAngle = 24f,
                Camera_Distance_Coef = 1.6f,
                Star1Pos = kit.Star(Terrain.Under(Vectors.Lerp(Pad, kit.Place, 0.45f)) + Vectors.Up * 32f, size: 5f),

                // Low over the lake, where the bucket is filled.
                Star2Pos = kit.Star(new(10f, 8f, 1640f), size: 5f),
                CameraPosIntro = kit.PointInWorld(Ground(-10f, 220f) + Vectors.Up * 50f),
                CameraLookIntro = kit.Point(-20f, 14f, 20f),
            }
        );
    }
}
