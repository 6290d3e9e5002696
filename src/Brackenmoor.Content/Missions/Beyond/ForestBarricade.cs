namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>
/// Smugglers have blocked the track through the woods from the forest camp to the lake with logs, rocks, drums and a
/// wrecked car, and set a rocket launcher beside it. The camp's helicopter clears the way and lands at the far end.
/// </summary>
internal static class ForestBarricade
{
    public const int MissionId = 109;

    // How far along the track from the camp each obstacle lies, in metres.
    private static readonly float[] Spots = [150f, 255f, 360f, 465f];
    private const float TurretSpot = 300f;
    private const float TurretAside = 10f;
    private const float PieceKilograms = 250f;

    // A trunk that lies along z, with its sawn ends pale.
    private static readonly Mesh LogShape = new MeshBuilder()
        .Paint(Palette.Sand)
        .Loft(
            [new(-3.4f, Outlines.Ellipse(0.42f, 0.42f, 0, 7)), new(3.4f, Outlines.Ellipse(0.38f, 0.38f, 0, 7))],
            (_, _) => new Coat(Palette.DarkWood, Finish.Planks)
        )
        .Build();

    // The box about a heap in which a rocket strikes it: across the track, and a little wider than any heap.
    private static readonly Vector3 StrikeBox = new(9f, 4f, 6f);

    private static readonly Mesh BoulderShape = new MeshBuilder()
        .Paint(Palette.Rock, Finish.Ground)
        .Flat()
        .Ellipsoid(default, new(1.2f, 0.9f, 1f), 7)
        .Build();

    // Where the helicopter's engine sits, behind the rotor mast, and the smoke of a fire in it.
    private static readonly Vector3 EngineBay = new(0f, 1.7f, -1.4f);
    private static readonly ParticleStyle DarkSmoke = ParticleStyles.Smoke with
    {
        Life = 4f,
        Speed = 0.8f,
        ColourOverLife = ParticleStyles.Fading(Colour.Hex(0x2B2624), 0.85f),
    };

    private static Place Pad => Places.CampHelipad;
    private static Place Landing => Berths.HideoutHelipad;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Clear the Woods",
                Desc =
                    "Smugglers have blocked the forest track to the lake. Clear it with rockets from the camp's helicopter and land at the hideout, all within a minute and a half.",
                CashPrice = 1600,
                RankPrice = 1250,
                Type = Config.MissionTypeEnum.Rockets,
                MaxSpeed = 45f,
                HideTraffic = true,
                MissionTemplate = Scene,
            },
            new HelicopterSpawnOne(),
            Pad
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Pad);
        var track = RoadNetwork.Route(Places.ForestCamp, Places.Hideout);
        var guide = new RouteGuide(track);
        Place Along(float metres)
        {
            var at = guide.PointAhead(track[0], metres);
            var ahead = guide.PointAhead(track[0], metres + 5f);
            return new("Track", Terrain.Under(at), (ahead - at).Heading());
        }

        kit.Helipad(Pad, Pad.Heading);
        Func<SceneObject>[] kinds = [Logs, Rocks, Drums, Wreck];
        DemolitionHeliObjectOne[] obstacles =
        [
            .. Spots.Select((metres, i) => Obstacle(kit, Along(metres), kinds[i % kinds.Length]())),
        ];
        var turret = Turret(kit, Along(TurretSpot).Offset(TurretAside, 0f));
        var second = Along(Spots[1]);
        return kit.Script(
            new DemolitionHeliObject
            {
                AllDestroyObject = obstacles,
                myRockets = kit.Equip<WeaponSystem>(RocketPod.Build()),
                AllTurrets = [turret],
                HeliDamage = HeliDamage(kit),
                DestinationPos = kit.Beacon(Landing),
                myHelipadWarn = kit.LandingMark(Landing),
                EndZone = kit.LandingZone(Landing),
                Star1Pos = kit.Star(Along(Spots[0] - 60f).Raised(26f), size: 5f),
                Star2Pos = kit.Star(Along(Spots[^1] + 70f).Raised(24f), size: 5f),
                // Along the track onto the second heap, with the launcher beyond it.
                CameraPosIntro = kit.PointInWorld(second.Offset(0f, -26f).Raised(22f)),
                CameraLookIntro = kit.PointInWorld(second.Raised(1f)),
            }
        );
    }

    /// <summary>A heap across the track, whose pieces stand still until a rocket strikes inside its box.</summary>
    private static DemolitionHeliObjectOne Obstacle(MissionKit kit, Place spot, SceneObject heap)
    {
        heap.Tagged(Tags.Demolition)
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Centre = Vectors.Up * StrikeBox.Y / 2f,
                    Size = StrikeBox,
                }
            );
        kit.PutInWorld(heap, spot, spot.Heading);
        var arrow = heap.AddChild(Markers.Leader().At(Vectors.Up * (StrikeBox.Y + 4f)));
        return heap.Add(
            new DemolitionHeliObjectOne { AimPoint = heap.AddChild("Aim", Vectors.Up * 1.2f), TipsFleche = arrow }
        );
    }

    private static SceneObject Piece(SceneObject heap, Mesh mesh, Vector3 at, Vector3 euler = default)
    {
        var piece = heap.AddChild(
            new SceneObject("Piece") { Layer = Layers.LooseProp }
                .At(at, euler)
                .WithSolid(mesh)
        );
        piece.Add(
            new Body
            {
                Mass = PieceKilograms,
                Damping = 0.1f,
                AngularDamping = 0.5f,
            }
        );
        return piece;
    }

    // Three trunks laid across the track, two below and one on top, behind a striped barrier.
    private static SceneObject Logs()
    {
        var heap = new SceneObject("Logs");
        Piece(heap, LogShape, new(0f, 0.42f, -0.5f), new(0f, 98f, 0f));
        Piece(heap, LogShape, new(0.3f, 0.42f, 0.4f), new(0f, 85f, 0f));
        Piece(heap, LogShape, new(-0.2f, 1.15f, 0f), new(0f, 93f, 0f));
        Piece(heap, YardProps.Barrier.Mesh, new(-1.6f, 0f, 1.6f));
        Piece(heap, YardProps.Barrier.Mesh, new(1.6f, 0f, 1.6f));
        return heap;
    }

    private static SceneObject Rocks()
    {
        var heap = new SceneObject("Rocks");
        Piece(heap, BoulderShape, new(-1.8f, 0.8f, 0f), new(0f, 30f, 0f));
        Piece(heap, BoulderShape, new(0.6f, 0.85f, 0.4f), new(10f, 110f, 0f));
        Piece(heap, BoulderShape, new(2.6f, 0.75f, -0.6f), new(0f, 200f, 5f));
        Piece(heap, BoulderShape, new(-0.5f, 2.1f, -0.1f), new(0f, 70f, 0f));
        return heap;
    }

    private static SceneObject Drums()
    {
        var heap = new SceneObject("Drums");
        for (var i = 0; i < 5; i++)
            Piece(heap, YardProps.Barrel.Mesh, new(-2.4f + i * 1.2f, 0f, 0.4f * (i % 2)));
        Piece(heap, YardProps.Crate.Mesh, new(-1.2f, 1.06f, 0.2f), new(0f, 20f, 0f));
        Piece(heap, YardProps.Crate.Mesh, new(1.3f, 1.06f, 0.3f), new(0f, -15f, 0f));
        Piece(heap, YardProps.Pallets.Mesh, new(0f, 0f, -1.4f), new(0f, 90f, 0f));
        return heap;
    }

    private static SceneObject Wreck()
    {
        var heap = new SceneObject("Wreck");
        Piece(heap, YardProps.ScrapCar.Mesh, default, new(0f, 80f, 0f));
        Piece(heap, YardProps.Tyres.Mesh, new(-2.8f, 0f, 1.2f));
        Piece(heap, LogShape, new(0f, 0.42f, -2.2f), new(0f, 86f, 0f));
        return heap;
    }

    /// <summary>A rocket launcher on a ring of sandbags beside the track, which fires at the helicopter.</summary>
    private static TurretOne Turret(MissionKit kit, Place spot)
    {
        var site = kit.PutInWorld(RocketTurret.Emplacement(), Terrain.Under(spot), spot.Heading);
        var turret = RocketTurret.Build();
        site.AddChild(turret.Owner);
        return turret;
    }

    // Each rocket that strikes the helicopter leaves it worse: smoking from the engine behind the rotor, then burning
    // there, then ablaze as it goes down.
    private static SceneObject HeliDamage(MissionKit kit)
    {
        var damage = kit.Root.AddChild("Helicopter Damage");
        var smoking = damage.AddChild("Smoking", EngineBay).Hidden();
        smoking.AddEmitter(ParticleStyles.Smoke with { Rate = 12f, Life = 3f, Speed = 0.6f, Size = 1.6f });
        var burning = damage.AddChild("Burning", EngineBay).Hidden();
        burning.AddEmitter(ParticleStyles.Flames with { Rate = 26f, Size = 0.8f, Area = new(0.6f, 0.2f, 0.8f) });
        burning.AddEmitter(DarkSmoke with { Rate = 14f, Size = 2.2f });
        var ablaze = damage.AddChild("Ablaze", EngineBay).Hidden();
        ablaze.AddEmitter(ParticleStyles.Flames.Scaled(1.5f) with { Rate = 40f, Area = new(1.2f, 0.4f, 2.4f) });
        ablaze.AddEmitter(DarkSmoke with { Rate = 20f, Size = 3.4f });
        return damage;
    }
}
