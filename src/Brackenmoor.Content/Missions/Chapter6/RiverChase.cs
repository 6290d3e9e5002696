/*
 * Registers a boat chase and builds its scene. Scene turns the Course points into legs, each a
 * place facing the way the boat arrives, and hangs matching waypoints under one object that
 * BoatRig gets as the gangster's route. The same legs place the gates, the stars and the end zone,
 * so a change to Course moves them too. The FollowGangsterBoat script sits on the gangster's own
 * boat, and Hideout dresses the jetty at the journey's end.
 */
namespace Brackenmoor.Content.Missions.Chapter6;

/// <summary>A gangster's speedboat makes a feint out to sea, and then runs up the river to the house of his boss.</summary>
internal static class RiverChase
{
    public const int MissionId = 62;

    private static readonly BoatDesign Viper = new("Viper", PrivateBoats.Speedboat, 3800f, 20f, 50f, RoadSounds.Racing);
    private static readonly Place Start = Berths.HarbourJetty.Vehicle.Offset(-4f, 18f, -20f);

    // csharpier-ignore
    private static readonly Vector2[] Course = Outlines.Of(
        1130, -400, 1130, -520, 1050, -590, 960, -550, 930, -420, 915, -220, 900, -50, 878, 80, 862, 200, 880, 340,
        896, 480, 874, 580, 856, 690);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Up the River",
                Desc = "An arsonist is getting away by boat. Stay on his tail.",
                CashPrice = 1800,
                RankPrice = 1350,
                Type = Config.MissionTypeEnum.CarFollow,
                MaxSpeed = 22f,
                MissionTemplate = Scene,
            },
            new BoatSpawnOne(),
            Berths.HarbourJetty
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Start);
        // The parent stands at the world's origin, so the waypoints' local positions are also
        // their world positions.
        var course = kit.PutInWorld(new SceneObject("Course"), Vector3.Zero);
        var legs = new List<Place> { Start };
        foreach (var point in Course.Select(point => point.AtHeight(0f)))
        {
            // The heading runs from the previous leg to this point, so it must be worked out while
            // that leg is still the last in the list. The waypoint below then reads the leg just
            // added.
            legs.Add(new("Waypoint", point, (point - legs[^1].Position).Heading()));
            course.AddChild("Waypoint", point, legs[^1].Euler);
        }
        // Start is leg 0 and the thirteen points are legs 1 to 13, so gates stand at legs 5 to 12.
        // The turn out at sea has none, and the last leg has the end zone instead.
        foreach (var leg in legs[5..^1])
            kit.Gate(leg, halfWidth: 20f);
        // The two boats lie on either side of the first straight, which runs along X 1130: the
        // trawler 70 m to one side, the launch 50 m to the other.
        kit.Anchor(PrivateBoats.Trawler, new("Anchorage", new(1060f, 0f, -500f), 40f));
        kit.Anchor(RescueBoats.PilotLaunch, new("Anchorage", new(1180f, 0f, -440f), 100f));
        Hideout(kit);

        var gangster = BoatRig.ForMission(Viper, course, passingMetres: 28f);
        kit.PutInWorld(gangster.Owner, Start, Start.Heading);
        gangster.Owner.AddChild(Markers.Leader().At(Vectors.Up * 4f));
        // The intro camera is a child of the boat and looks at the boat, so it keeps its view
        // while the boat moves.
        gangster.Owner.Add(
            new FollowGangsterBoat
            {
                AllIA = [gangster],
                Chase = new()
                {
                    MaxDistance = 200f,
                    LagDistance = 50f,
                    WhenLagging = (0.75f, 0.4f),
                    WhenClose = (1f, 0.3f),
                },
                EndZone = kit.Zone(new EndMission { delay = 0f }, legs[^1], new(140f, 10f, 120f)),
                Star1Pos = kit.Star(legs[3].Offset(14f, -20f), size: 2.2f),
                Star2Pos = kit.Star(legs[10].Offset(-12f, -50f), size: 2.2f),
                CameraPosIntro = gangster.Owner.AddChild("Camera", new(9f, 1f, 22f)),
                CameraLookIntro = gangster.Owner,
            }
        );
        return kit.Root;
    }

    /// <summary>The boss's yacht, his lookouts on the jetty, and the fuel for his next fire.</summary>
    private static void Hideout(MissionKit kit)
    {
        var jetty = Berths.RiverJetty;
        kit.Anchor(PrivateBoats.Yacht, jetty.Head.Offset(-9f, 4f, 60f));
        // The lookouts stand 6 m apart, at -1.5, -7.5 and -13.5 m from the jetty's head, each with
        // a barrel 2 m behind his post. Only the first is on the phone.
        for (var i = 0; i < 3; i++)
        {
            var post = jetty.Head.Offset(0.8f, -1.5f - 6f * i, 70f);
            kit.PutInWorld(Civilians.Anybody(60 + i).Doing(i == 0 ? "phonelong" : "waiting"), post, post.Heading);
            kit.PutInWorld(YardProps.Barrel.Create(tint: Palette.EngineRed), post.Offset(0f, -2f));
        }
        kit.PutInWorld(CivilianCars.Van.Still(), jetty.Shore, jetty.Head.Heading + 160f);
    }
}
