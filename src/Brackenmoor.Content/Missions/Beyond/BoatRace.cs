namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>A race against two other crews' boats from the sea tower's jetty, out past the ship and west to the beach.</summary>
internal static class BoatRace
{
    public const int MissionId = 78;

    private const float RingRadius = 9f;
    private const float GateHalfWidth = 16f;
    private const float FinishScale = 1.8f;

    private static Mooring Jetty => Berths.SeaTowerJetty;

    // Out round the ship's anchorage and west along the coast, to a finish off the beach. No place of the island need
    // stand out here.
    // csharpier-ignore
    private static readonly Vector2[] Course = Outlines.Of(
        575, -860, 640, -1010, 560, -1120, 400, -1170, 220, -1180, 40, -1170, -120, -1140, -250, -1090);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Round the Anchorage",
                Desc =
                    "Race two other crews by boat, out past the ship and along the coast to the beach. Finish first.",
                CashPrice = 1500,
                RankPrice = 1000,
                Type = Config.MissionTypeEnum.Race,
                MaxSpeed = 30f,
                MissionTemplate = Scene,
            },
            new BoatSpawnOne { BoatID = Config.BoatEnum.OffshorePro, RecommendedBoat = [Config.BoatEnum.OffshoreX12] },
            Berth,
            Jetty.Head.Offset(0f, -14f)
        );

    // Further in along the jetty than a boat usually lies, clear of the lighthouse run's float plane off its end.
    private static Place Berth => Jetty.Vehicle.Offset(0f, -8f);

    private static SceneObject Scene()
    {
        var start = Jetty.Head.Offset(5f, 28f);
        var kit = new MissionKit(start);
        var waypoints = kit.PutInWorld(new SceneObject("Waypoints"), Vector3.Zero);
        List<Place> legs = [start];
        foreach (var point in Course.Select(point => point.AtHeight(0f)))
        {
            legs.Add(new("Waypoint", point, (point - legs[^1].Position).Heading()));
            waypoints.AddChild("Waypoint", point, legs[^1].Euler);
        }
        foreach (var leg in legs[1..^1])
            kit.Gate(leg, GateHalfWidth);

        // The finish is a gap between two rafts, larger than life so that it shows from the last gate.
        var finish = legs[^1];
        var warning = kit.Float(FinishRaft(), finish.Offset(-14f, 0f), finish.Heading + 180f)
            .Add(new Clignote { colorWarn = Palette.EngineRed, isWarning = false });
        kit.Float(FinishRaft(), finish.Offset(14f, 0f), finish.Heading + 180f);
        kit.Anchor(PrivateBoats.Yacht, new("Spectators", finish.Offset(-30f, 30f), finish.Heading + 80f));
        kit.Anchor(RescueBoats.PilotLaunch, new("Marshal", start.Offset(-30f, 40f), start.Heading - 30f));

        return kit.Script(
            new RaceBoat
            {
                AllIA =
                [
                    Rival(kit, waypoints, BoatCatalogue.Cruiser, start.Offset(9f, -4f)),
                    Rival(kit, waypoints, BoatCatalogue.All[4], start.Offset(18f, -8f)),
                ],
                FirstCheck = kit.Rings(
                    RingRadius,
                    [
                        .. new[] { legs[2], legs[4], legs[6] }.Select(leg =>
                            leg.Position + Vectors.Up * RingRadius * 0.55f
                        ),
                    ]
                ),
                CountdownUI = CountdownScreen.Create,
                WaypointContainer = waypoints,
                myHelipadWarn = warning,
                StartPos = kit.PointInWorld(start),
                Star1Pos = kit.Star(legs[3].Offset(-25f, 0f), size: 2.2f),
                Star2Pos = kit.Star(legs[5].Offset(30f, 0f), size: 2.2f),
            }
        );
    }

    private static SceneObject FinishRaft()
    {
        var raft = RaceProps.FinishRaft.Create();
        raft.LocalScale = new(FinishScale);
        return raft;
    }

    private static BoatAI Rival(MissionKit kit, SceneObject course, BoatDesign design, Place berth)
    {
        var rival = BoatRig.ForMission(design, course, passingMetres: 30f);
        kit.PutInWorld(rival.Owner, berth, berth.Heading);
        return rival;
    }
}
