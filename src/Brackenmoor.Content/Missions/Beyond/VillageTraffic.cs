namespace Brackenmoor.Content.Missions.Beyond;

using Traffic = Brackenmoor.Game.Missions.Flights.Traffic;

/// <summary>
/// A passenger from the airport to the village strip, which is busy: one aircraft circles it, another comes in to
/// land, and a third takes off from its apron while the player waits for his turn.
/// </summary>
internal static class VillageTraffic
{
    public const int MissionId = 84;

    // As far from the middle of the runway as its flat ground goes.
    private const float RunwaySideMetres = 50f;
    private const float PropellerSpeed = 1300f;
    private const float HoldingHeight = 190f;

    private static readonly Mesh Cross = new MeshBuilder()
        .Paint(Palette.EngineRed, Finish.Glow)
        .Tube([new(-11f, 0.2f, -11f), new(11f, 0.2f, 11f)], 1f, 4)
        .Tube([new(-11f, 0.2f, 11f), new(11f, 0.2f, -11f)], 1f, 4)
        .Build();

    /// <summary>On the grass beside the far end of the airport's runway, facing along it towards the village.</summary>
    private static Place Stand => Runways.BigCity.FarEnd.Offset(-RunwaySideMetres, 100f);

    private static Runway Strip => Runways.CampaignTown;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Busy Strip",
                Desc = "Fly a passenger to the village. Its strip is busy: wait in the air for your turn to land.",
                CashPrice = 1300,
                RankPrice = 1000,
                Type = Config.MissionTypeEnum.DockerStar,
                MaxSpeed = 44f,
                MissionTemplate = Scene,
            },
            AircraftKit.LightAircraftSpawn(),
            Stand,
            Stand.Offset(16f, 6f, turn: -120f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Stand);
        var landing = kit.RunwayZone(Strip, out var touchDown);
        var village = new MissionKit(Strip.Centre);
        kit.PutInWorld(village.Root, Strip.Centre, Strip.Centre.Heading);
        var alighting = kit.Root.AddChild("Aircraft at Rest");
        var (circling, circuit) = Ai(village, LightAircraft.Spotter, Circuit(), speed: 38f);
        var (arriving, arrival) = Ai(village, LightAircraft.Trainer, Arrival(), speed: 34f);
        var (leaving, departure) = Ai(village, LightAircraft.Tourer, Departure(), speed: 40f);

        // The circling aircraft goes round and round.
        var last = circuit;
        while (last.NextGoal is { } next)
            last = next;
        last.NextGoal = circuit.NextGoal;

        return kit.Script(
            new Traffic
            {
                DestinationPos = touchDown,
                RunwayUnvailable = Closed(village),
                myAi1 = circling,
                myAi2 = arriving,
                myAi3 = leaving,
                AircraftAICheck1 = circuit,
                AircraftAICheck2 = arrival,
                AircraftAICheck3 = departure,
                myPassanger = kit.Walker(Civilians.Anybody(51)),
                ManGetIn = kit.Path(Stand.Offset(14f, -8f), Stand.Offset(-6f, -5f), Stand.Offset(-1.4f, 0.5f)),
                ManGetOut = CheckPoint.Chain(
                    alighting,
                    [new(-1.6f, 0f, -0.5f), new(-8f, 0f, -6f), new(-10f, 0f, -22f)]
                )[0],
                EndZone = landing,
                Star1Pos = kit.Star(new(-1300f, 70f, 100f), size: 7f),
                Star2Pos = kit.Star(new(-1420f, 90f, 1100f), size: 7f),
            }
        );
    }

    /// <summary>A wide loop about the village, high above the approach.</summary>
    private static Vector3[] Circuit() =>
        [
            new(0f, HoldingHeight, -900f),
            new(-700f, HoldingHeight, -600f),
            new(-800f, HoldingHeight, 300f),
            new(0f, HoldingHeight, 700f),
            new(800f, HoldingHeight, 300f),
            new(700f, HoldingHeight, -600f),
            new(0f, HoldingHeight, -900f),
        ];

    /// <summary>
    /// Straight in from over the sea to the west, down the strip and off it onto the apron. It comes over the aircraft
    /// that waits at the strip's end high enough to clear it.
    /// </summary>
    private static Vector3[] Arrival() =>
        [
            new(0f, 130f, -1900f),
            new(0f, 40f, -900f),
            new(0f, 9f, -330f),
            new(0f, 0.5f, -150f),
            new(0f, 0.5f, -40f),
            new(38f, 0.5f, 0f),
        ];

    /// <summary>From the middle of the strip away to the east, over the airliner that waits at its far end.</summary>
    private static Vector3[] Departure() =>
        [
            new(0f, 0.5f, 60f),
            new(0f, 0.5f, 160f),
            new(0f, 9f, 290f),
            new(0f, 40f, 600f),
            new(200f, 140f, 1700f),
            new(600f, 220f, 3100f),
        ];

    /// <summary>Another aircraft on the given route, in the strip's frame, waiting at its start. Gives it and its start.</summary>
    private static (AircraftAI, CheckPoint) Ai(MissionKit village, AircraftModel model, Vector3[] route, float speed)
    {
        var start = CheckPoint.Chain(village.Root, route, distanceOK: 40f)[0];
        var look = route[1] - route[0];
        var aircraft = village.Root.AddChild(model.Still()).At(route[0], new(0f, look.Heading(), 0f));
        foreach (var propeller in AircraftRig.Parts(aircraft, AirframePiece.Propeller))
            propeller.Add(new RotationWheel { direction = Vectors.Forward, speed = PropellerSpeed });
        var engine = new SoundSource
        {
            Clip = FlightSounds.Piston.Running,
            Loop = true,
            Range = 250f,
        };
        var ai = aircraft.Add(
            new AircraftAI
            {
                MAXSPEED = speed,
                MAXTURN = 20f,
                ACCTURN = 2f,
                ACCROLL = 1.5f,
                TAKEOFFSPEED = 0.3f,
                LANDSPEED = 0.4f,
                LANDDISTANCE = 120f,
                audioEngine = aircraft.Add(engine),
            }
        );
        return (ai, start);
    }

    /// <summary>Red crosses that glow on the strip while it is closed, and blink.</summary>
    private static SceneObject Closed(MissionKit village)
    {
        var closed = village.Root.AddChild("Runway Closed").Hidden();
        foreach (var along in (ReadOnlySpan<float>)[-Strip.Length / 2f + 60f, 0f, Strip.Length / 2f - 60f])
            closed
                .AddChild("Cross", new(0f, 0f, along))
                .With(new MeshRenderer { Mesh = Cross, CastsShadow = false })
                .Add(new Clignote { colorWarn = Colour.Hex(0x3A1010), Hz = 0.8f });
        return closed;
    }
}
