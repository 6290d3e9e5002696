/*
 * Sets up a boat rescue around a burning trawler. AddTo registers the mission with Scene as a
 * delegate and bars two jet skis from the choice of boats. Scene works in the wreck's frame for
 * the fire, debris and swimmers, and in the world for the medics at the lighthouse jetty. The
 * script gets a beacon at each end, and the one at the jetty starts hidden.
 */
namespace Brackenmoor.Content.Missions.Chapter4;

/// <summary>A trawler burns off the beach. Her crew has drifted apart, and medics wait for them under the lighthouse.</summary>
internal static class TrawlerFire
{
    public const int MissionId = 43;

    private static readonly Place Wreck = new("Trawler", new(-600f, 0f, -1400f), 230f);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Abandon Ship",
                Desc = "A trawler is ablaze off the beach. Pull her crew out of the water.",
                CashPrice = 1400,
                RankPrice = 1050,
                Type = Config.MissionTypeEnum.Gangster,
                MaxSpeed = 22f,
                MissionTemplate = Scene,
            },
            // The scooters have no seats for the sailors.
            new BoatSpawnOne { BlackListBoat = [Config.BoatEnum.JetskiSeadoo, Config.BoatEnum.JetskiRXT230] },
            Berths.BeachJetty
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Wreck);
        var trawler = kit.Anchor(PrivateBoats.Trawler, Wreck.Offset(0f, 0f, 70f), listDegrees: 9f);
        // The fires are children of the trawler, so their positions are in the hull's frame and
        // they share its list of 9 degrees and its extra turn of 70. The smoke below is placed
        // from the kit and does not tilt.
        trawler.AddChild(Fires.Bare(2.8f).At(new(0f, 1f, -4f)));
        trawler.AddChild(Fires.Bare(1.8f).At(new(0.5f, 4.6f, 3f)));
        trawler.AddChild(Fires.Bare(1.4f).At(new(-1f, 1.5f, -8.5f)));
        kit.Smoke(0f, 7f, 0f);
        kit.Wreckage(Wreck, radius: 45f, count: 18);

        var jetty = Berths.LighthouseJetty;
        kit.PutInWorld(FireFleet.MedicEstate.Still(), jetty.Shore.Offset(5f, 0f), jetty.Head.Heading);
        // The three stand in a slanting line: 1 left, in the middle and 1 right, at 1, 3 and 5
        // back from the jetty's head.
        for (var i = 0; i < 3; i++)
            kit.PutInWorld(
                Civilians.Crew(i).Doing("Waving"),
                jetty.Head.Offset(i - 1f, -1f - 2f * i),
                jetty.Head.Heading
            );

        // Four names are picked by index, so the list must hold at least four. The swimmers are
        // strung out from 75 behind the wreck to 112 ahead of it.
        var crew = SurvivorCast.SwimmerNames;
        return kit.Script(
            new ArrestGangsterBoat
            {
                TimeLeft = 85f,
                MySurvivorsTransforms = kit.Survivors(
                    (crew[2], -20f, -75f),
                    (crew[0], 22f, -6f),
                    (crew[1], -24f, 44f),
                    (crew[3], 16f, 112f)
                ),
                RescueBeacon = kit.Beacon(Wreck.Offset(-22f, 16f), radius: 3f),
                EndBeacon = kit.Beacon(jetty.Head.Offset(5f, 2f).AtHeight(0f), radius: 4f).Hidden(),
                Star1Pos = kit.Star(Wreck.Offset(-50f, -230f), size: 2.2f),
                Star2Pos = kit.Star(Wreck.Offset(20f, 230f), size: 2.2f),
                CameraPosIntro = kit.Point(40f, 5f, -22f),
                CameraLookIntro = kit.Point(4f, 1f, -2f),
            }
        );
    }
}
