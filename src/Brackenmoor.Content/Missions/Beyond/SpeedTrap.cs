namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>Two cars race past the speed camera on the straight to Port City, and the truck gives chase into its streets.</summary>
internal static class SpeedTrap
{
    public const int MissionId = 73;

    private const float SpeedersKmh = 80f;
    private const float BarWidth = 2.4f;

    // Metres along the road from the place's mark: where the truck waits, clear of the oak on the verge that would
    // fill the view from behind it; where the cars wait, one behind the other; and where the camera stands.
    private const float TruckMetres = 14f;
    private const float FirstCarMetres = TruckMetres + 22f;
    private const float CarGapMetres = 16f;
    private const float CameraMetres = 75f;

    // From the middle of the road to the camera's post, and the camera's turn from the way that the cars go: round to
    // face them as they come, and a little towards the road.
    private const float VergeMetres = 5.5f;
    private const float CameraTurn = 200f;

    private static readonly CarModel[] Speeders =
    [
        new(CarShapes.Coupe, new(Palette.Butter), fit: car => car.RacingStripes(Palette.Charcoal)),
        new(CarShapes.Hatchback, new(Palette.Blue) { Roof = Palette.White }),
    ];

    internal static readonly SoundClip Scrape = SoundClip.Looping(
        0.5f,
        s => s.Crackle(900).BandPass(1700, 2).Throb(9, 0.6f),
        peak: 0.25f
    );

    private static readonly Mesh BarBack = new MeshBuilder()
        .Paint(Palette.Charcoal)
        .Box(default, new(BarWidth + 0.12f, 0.34f, 0.04f))
        .Build();
    private static readonly Mesh BarLife = new MeshBuilder()
        .Paint(Palette.EngineRed, Finish.Glow)
        .Box(new(BarWidth / 2f, 0f, 0f), new(BarWidth, 0.22f, 0.08f))
        .Build();

    private static Place Start => Places.SpeedTrap;

    private static Place Truck
    {
        get
        {
            var ahead = Start.Offset(0f, TruckMetres);
            return ahead.AtHeight(Terrain.HeightAt(ahead.Position.X, ahead.Position.Z));
        }
    }

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Speed Trap",
                Desc = "Two cars are racing to Port City. Push each one with the truck until it stops.",
                CashPrice = 1300,
                RankPrice = 950,
                Type = Config.MissionTypeEnum.Gangster,
                HideTraffic = true,
                MissionTemplate = Scene,
            },
            new CarSpawnOne(),
            Truck
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Start);
        var road = RoadNetwork.Route(Start, Places.Junkyard, MissionKit.LaneOffset);
        var guide = new RouteGuide(road);
        Vector3 Along(float metres) => guide.PointAhead(road[0], metres);

        AiDriver[] cars =
        [
            .. Speeders.Select(
                (model, i) => Speeder(kit, model, [Along(FirstCarMetres + CarGapMetres * i), .. Beyond(i)])
            ),
        ];
        IEnumerable<Vector3> Beyond(int i) =>
            road.SkipWhile(point => point.DistanceTo(road[0]) < FirstCarMetres + CarGapMetres * i + 8f);

        var (lens, onward) = (Along(CameraMetres), Along(CameraMetres + 5f) - Along(CameraMetres));
        var verge = lens + Vectors.FromHeading(onward.Heading() + 90f) * VergeMetres;
        var camera = kit.PutInWorld(SpeedCamera(), Terrain.Under(verge), onward.Heading() + CameraTurn);
        return kit.Script(
            new ArrestCarSpeeding
            {
                AllIA = cars,
                myRadar = camera.GetInChildren<RadarFlash>()!,
                Star1Pos = kit.Star(Along(320f) + Vectors.Right * 2f),
                // Across the road and a little beyond the camera, which the cars pass as it flashes.
                CameraPosIntro = kit.PointInWorld(2f * lens - verge + onward.Normalised() * 16f + Vectors.Up * 2.2f),
                CameraLookIntro = kit.PointInWorld(Vectors.Lerp(lens, verge, 0.6f) + Vectors.Up * 2f),
            }
        );
    }

    /// <summary>A camera on a post, facing the traffic along its z, that flashes as a car goes past.</summary>
    private static SceneObject SpeedCamera()
    {
        var body = new MeshBuilder()
            .Paint(Coat.Gloss(Palette.Steel))
            .Cylinder(default, new(0f, 3.1f, 0f), 0.12f)
            .Paint(Palette.Charcoal)
            .BevelBox(new(0f, 3.5f, -0.05f), new(0.7f, 0.8f, 1f), 0.08f)
            .Box(new(0f, 3.96f, 0.1f), new(0.8f, 0.06f, 1.2f))
            .Paint(Coat.Gloss(Palette.SafetyYellow))
            .Box(new(0f, 3.5f, 0.47f), new(0.66f, 0.76f, 0.04f))
            .Paint(Palette.Rubber)
            .Cylinder(new(0f, 3.58f, 0.48f), new(0f, 3.58f, 0.56f), 0.17f, 14)
            .Paint(Palette.Glass, Finish.Glow)
            .Cylinder(new(0f, 3.58f, 0.55f), new(0f, 3.58f, 0.57f), 0.11f, 14)
            .Paint(Palette.Lamp, Finish.Glow)
            .Box(new(0f, 3.28f, 0.5f), new(0.44f, 0.12f, 0.04f))
            .Build();
        var camera = new SceneObject("Speed Camera").WithSolid(body);
        var flare = new LensFlare { Size = 3f, Tint = Colour.White };
        camera
            .AddChild("Flash", new(0f, 3.28f, 0.56f))
            .With(flare, new SoundSource { Clip = RadioSounds.Beep, Range = 60f })
            .Add(new RadarFlash { white = flare, maxBright = 2f });
        return camera;
    }

    private static AiDriver Speeder(MissionKit kit, CarModel model, IReadOnlyList<Vector3> route)
    {
        var driver = kit.Driver(CarRig.Civilian(model), route, SpeedersKmh);
        var car = driver.Owner;
        var top = model.Shape.Heights.Roof;
        var bar = car.AddChild("Life Bar", Vectors.Up * (top + 1.1f)).With(new BillBoardY());
        bar.AddChild("Back").Add(new MeshRenderer { Mesh = BarBack, CastsShadow = false });
        var life = bar.AddChild("Life", new(-BarWidth / 2f, 0f, -0.05f))
            .With(new MeshRenderer { Mesh = BarLife, CastsShadow = false });
        var smoke = car.AddEmitter(
            ParticleStyles.Smoke.Scaled(0.3f),
            new(0f, model.Shape.Heights.Nose, model.Shape.Front - 0.5f)
        ).Owner;
        smoke.Add(
            new SoundSource
            {
                Clip = RescueSounds.Crashes[1],
                PlayOnEnable = true,
                Range = 90f,
            }
        );
        car.Add(
            new ArrestCarOne
            {
                myAudioDetect = car.Add(
                    new SoundSource
                    {
                        Clip = Scrape,
                        Loop = true,
                        Range = 40f,
                    }
                ),
                ProgressUI = life,
                crashedSmokes = smoke,
            }
        );
        return driver;
    }
}
