namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>
/// Armed men have taken a light aircraft at Big City's airport and take off with it towards the coast. The airport's
/// helicopter follows it out over the farmland west of the runway and brings it down with rockets before it is away.
/// </summary>
internal static class HijackedFlight
{
    public const int MissionId = 108;

    private const float CruiseSpeed = 26f;
    private const float AircraftKilograms = 1500f;
    private const float Cruise = 110f;

    // A box about the airframe, which a rocket strikes: the wings' span, the fuselage's length.
    private static readonly Vector3 Airframe = new(11f, 3.4f, 8.5f);

    private static readonly AircraftModel Hijacked = new(
        LightAircraft.Tourer.Shape,
        new(Palette.Charcoal, Palette.Flame, "B-ROOK") { Wings = Palette.White },
        plane => plane.NosePropeller(0.95f).Struts().Lettering(0.7f, 0.21f)
    );

    private static Place Pad => Places.TerminalHelipad;
    private static Runway Runway => Runways.BigCity;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Grounded",
                Desc =
                    "An aircraft has been taken at the airport. Follow it as it takes off, bring it down with three rockets within a minute, and land back at the terminal.",
                CashPrice = 1800,
                RankPrice = 1400,
                Type = Config.MissionTypeEnum.Rockets,
                MaxSpeed = 50f,
                HideTraffic = true,
                MissionTemplate = Scene,
            },
            new HelicopterSpawnOne(),
            Pad
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Runway.Threshold);
        var route = Route(kit);
        var aircraft = Aircraft(kit, route[0]);
        kit.Helipad(Pad, Pad.Heading);
        return kit.Script(
            new DemolitionHeli
            {
                AllDestroyObject = [aircraft],
                myAi1 = aircraft.Owner.Require<AircraftAI>(),
                AircraftAICheck1 = route[0],
                // Level, so that a helicopter that leans into the chase does not fire into the ground.
                myRockets = kit.Equip<WeaponSystem>(RocketPod.Build(pitchShare: 0f)),
                audioAlert = kit.Root.Add(new SoundSource { Clip = RescueSounds.Alarm, Loop = true }),
                DestinationPos = kit.Beacon(Pad),
                myHelipadWarn = kit.LandingMark(Pad),
                EndZone = kit.LandingZone(Pad),
                WinSpawnCharacter = kit.PointInWorld(Places.AirportTerminal),
                Star1Pos = kit.Star(Runway.Centre.Offset(-60f, 120f).Raised(40f), size: 5f),
            }
        );
    }

    // A roll down the runway, a climb out towards the coast, and a turn west and north over the fields.
    private static CheckPoint[] Route(MissionKit kit)
    {
        Vector3[] points =
        [
            Runway.Threshold.Offset(0f, 760f),
            Runway.Threshold.Offset(0f, 1000f).Raised(3f),
            Runway.Threshold.Offset(0f, 1250f).Raised(35f),
            Runway.FarEnd.Offset(0f, -300f, 0f).Raised(80f),
            new(-1500f, Cruise, -1350f),
            new(-2000f, Cruise, -1000f),
            new(-2250f, Cruise, -450f),
            new(-2150f, Cruise, 100f),
            new(-1800f, Cruise + 20f, 450f),
            new(-1300f, Cruise + 30f, 500f),
        ];
        return CheckPoint.Chain(kit.Root, Array.ConvertAll(points, kit.Place.ToLocal), distanceOK: 40f);
    }

    /// <summary>The aircraft on its first waypoint, with the three stages of its damage hidden in it.</summary>
    private static DemolitionHeliOne Aircraft(MissionKit kit, CheckPoint start)
    {
        var aircraft = kit.Root.AddChild(Hijacked.Still());
        aircraft.Name = "Hijacked Aircraft";
        aircraft.Tagged(Tags.Demolition).OnLayer(Layers.LargeScenery);
        aircraft.SetPose(start.Owner.Position, start.Owner.Rotation);
        foreach (var propeller in AircraftRig.Parts(aircraft, AirframePiece.Propeller))
            propeller.Add(new RotationWheel { direction = Vectors.Forward, speed = 1300f });
        aircraft.AddChild(Markers.Leader().At(Vectors.Up * 4.5f));
        aircraft.With(
            new BoxCollider { Centre = Vectors.Up * 1.3f, Size = Airframe },
            new Body
            {
                Mass = AircraftKilograms,
                IsKinematic = true,
                Damping = 0.05f,
                AngularDamping = 0.3f,
            }
        );
        aircraft.Add(
            new AircraftAI
            {
                MAXSPEED = CruiseSpeed,
                MAXTURN = 18f,
                ACCTURN = 1.5f,
                ACCROLL = 1.2f,
                TAKEOFFSPEED = 0.35f,
                audioEngine = aircraft.Add(
                    new SoundSource
                    {
                        Clip = FlightSounds.Piston.Running,
                        Loop = true,
                        Range = 300f,
                    }
                ),
            }
        );
        return aircraft.Add(
            new DemolitionHeliOne
            {
                AllImpact = [Smoking(aircraft), Burning(aircraft), Ablaze(aircraft)],
                BigExplosion = () => RocketPod.Blast(3f),
            }
        );
    }

    // A grey trail from the engine.
    private static SceneObject Smoking(SceneObject aircraft)
    {
        var stage = aircraft.AddChild("Smoking", new(0f, 1.2f, 2.2f)).Hidden();
        stage.AddEmitter(ParticleStyles.Smoke with { Rate = 14f, Life = 3f, Speed = 0.5f, Size = 1.4f });
        return stage;
    }

    // Flames on the right wing, and darker smoke.
    private static SceneObject Burning(SceneObject aircraft)
    {
        var stage = aircraft.AddChild("Burning", new(2.4f, 1.9f, 0.3f)).Hidden();
        stage.AddEmitter(ParticleStyles.Flames with { Rate = 30f, Size = 1.1f, Area = new(1.2f, 0.2f, 0.5f) });
        stage.AddEmitter(ParticleStyles.Smoke with { Rate = 12f, Life = 3.5f, Speed = 0.6f, Size = 1.8f });
        return stage;
    }

    // The whole airframe on fire.
    private static SceneObject Ablaze(SceneObject aircraft)
    {
        var stage = aircraft.AddChild("Ablaze", new(0f, 1.4f, 0f)).Hidden();
        stage.AddEmitter(ParticleStyles.Flames.Scaled(1.8f) with { Rate = 45f, Area = new(3f, 0.6f, 3f) });
        stage.AddEmitter(ParticleStyles.Smoke.Scaled(1.6f) with { Rate = 16f, Life = 4f });
        return stage;
    }
}
