/*
 * Registers a timed drive through six road blocks to a burning camp and builds its scene. Scene
 * lays a route from the start to the camp, and Along picks places on it by share. RoadBlock builds
 * the obstacle for each place, and the ArrestCar script gets them together with the fires at the
 * camp. A block is a trigger whose intact look gives way to a smashed one on a hit.
 */
namespace Brackenmoor.Content.Missions.Chapter3;

/// <summary>Whoever set fire to the forest camp has blocked the only road to it.</summary>
internal static class ForestRoad
{
    public const int MissionId = 33;

    /// <summary>
    /// Tied to the shares in Scene, which start at 0.2 and rise by 0.125: six blocks end at 0.825,
    /// while an eighth would reach 1.075, past the end of the road.
    /// </summary>
    private const int Blocks = 6;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "The Blocked Road",
                Desc = "The road to the burning camp has been blocked. Ram your way through in time.",
                CashPrice = 1300,
                RankPrice = 900,
                Type = Config.MissionTypeEnum.CheckpointCar,
                CanGoOutVehicle = true,
                HideTraffic = true,
                MissionTemplate = Scene,
            },
            new CarSpawnOne(),
            Berths.NewStationBay
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.ForestCamp);
        var road = RoadNetwork.Route(Berths.NewStationBay, kit.Place);
        Place Along(float share, float right)
        {
            // The share counts route points, not distance: 0.825 of 100 points is 82.5, cut to 82.
            // The following point must exist too, as it gives the heading, so a share too close to
            // 1 throws.
            var index = (int)(share * road.Count);
            return new Place("Road", road[index], (road[index + 1] - road[index]).Heading()).Offset(right, 0f);
        }

        // Kept as a list because the intro camera reads the first block again. The blocks stand
        // 1.5 to the right and left of the line in turn.
        var blocks = Enumerable
            .Range(0, Blocks)
            .Select(i => Along(0.2f + 0.125f * i, i % 2 == 0 ? 1.5f : -1.5f))
            .ToList();
        kit.Put(YardProps.Tent, -7f, 3f, yaw: 30f, Palette.Olive);
        kit.Put(YardProps.Logs, 6f, -3f);
        kit.Smoke(0f, 3f, 0f, scale: 1.3f);
        kit.Bystander(33, -14f, 14f, "Waving");
        return kit.Script(
            new ArrestCar
            {
                TimeLeft = 120f,
                MyObstacles =
                [
                    .. blocks.Select(spot => kit.PutInWorld(RoadBlock(), spot, spot.Heading).Require<Obstacle>()),
                ],
                MyFireAreas =
                [
                    kit.Flames(-7f, 0.5f, 3f, 1.6f),
                    kit.Flames(6f, 0.7f, -3f, 1.8f),
                    kit.Fire(2f, 9f, 1.2f),
                    kit.Fire(-3f, -6f),
                ],
                BeaconDrive = kit.Beacon(kit.Place.Offset(-12f, 6f)),
                SFX_DestroyObstacle = RescueSounds.Splinters[0],
                Star1Pos = kit.Star(Along(0.64f, 6f)),
                CameraPosIntro = kit.PointInWorld(blocks[0].Offset(8f, -8f).Raised(1.5f)),
                CameraLookIntro = kit.PointInWorld(blocks[0].Raised(1f)),
            }
        );
    }

    private static SceneObject RoadBlock()
    {
        // Centred 1 up and 3 high, the trigger reaches from -0.5 to 2.5.
        var block = new SceneObject("Road Block").With(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vectors.Up,
                Size = new(6f, 3f, 3f),
            }
        );
        // Two parents let a hit swap the whole look at once, which is why Row hangs its props
        // under intact.
        var (intact, smashed) = (block.AddChild("Intact"), block.AddChild("Smashed").Hidden());
        intact.AddChild(Markers.Spot(radius: 3.6f));
        smashed
            .AddEmitter(ParticleStyles.Chips.Once(40).Scaled(3f) with { Area = new(2f, 0.8f, 1f) }, Vectors.Up)
            .Tint = Palette.Wood;
        smashed.AddEmitter(ParticleStyles.Dust.Once(8).Scaled(2f), Vectors.Up);
        return block.With(
            new Obstacle
            {
                AffectLayer = Layers.PlayerVehicle,
                DisableTime = 3f,
                DisableOnHit = intact,
                EnableOnHit = smashed,
                ObstacleVariants =
                [
                    Row(YardProps.Crate, 1.3f),
                    Row(YardProps.Barrel, 0.9f, Palette.Rust),
                    Row(YardProps.HayBale, 1.7f),
                    Row(YardProps.Barrier, 2f),
                ],
            }
        );

        // The looks alone: the truck must go through, not bounce off.
        SceneObject Row(Prop prop, float spacing, Colour? tint = null)
        {
            var row = intact.AddChild(prop.Name);
            // A spacing of 0.9 gives five barrels and 2 gives three barriers; the limit of 2.1
            // leaves room for rounding at x 2. The square sets the ends 0.4 forward of the middle.
            // The spacing must be above zero, or the loop never ends.
            for (var x = -2f; x <= 2.1f; x += spacing)
                row.AddLook(prop.Mesh, new(x, 0f, x * x * 0.1f), new(0f, x * 9f, 0f)).Require<MeshRenderer>().Tint =
                    tint ?? Colour.White;
            return row;
        }
    }
}
