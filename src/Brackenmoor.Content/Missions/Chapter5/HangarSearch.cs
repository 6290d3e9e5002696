/*
 * Sets up a search by car for a burning hangar. AddTo registers the mission with Scene as a
 * delegate, and Scene puts the kit's origin at the hangar. The fire is built in two stages: a
 * small one that burns from the start, and a large one that is made hidden and handed to the
 * script as LocateHouseEffect. The stars lie on road lanes near two other places, and the intro
 * camera looks at one of those, not at the hangar.
 */
namespace Brackenmoor.Content.Missions.Chapter5;

/// <summary>Through the streets of Port City, hot and cold, to a hangar where a fuel store has begun to burn.</summary>
internal static class HangarSearch
{
    public const int MissionId = 52;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Hot and Cold",
                Desc = "A hangar is burning somewhere in Port City. Follow the thermal signal to find it.",
                CashPrice = 1650,
                RankPrice = 1220,
                Type = Config.MissionTypeEnum.CarFollow,
                MissionTemplate = Scene,
            },
            new CarSpawnOne(),
            Places.Quay.Offset(-12f, 0f, turn: 90f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.Hangar);
        AddSmoulderingStore(kit);
        return kit.Script(
            new LocatePresident
            {
                TargetDestinationPos = kit.Point(0f, 2f, 12f),
                MaxDistance = 750f,
                ClosedDistance = 150f,
                LocateHouseEffect = FlareUp(kit),
                audioBeep = kit.Root.Add(new SoundSource { Clip = AircraftKit.Ping }),
                EndZone = kit.Zone(
                    new EndMission { delay = 0f },
                    kit.Place.Offset(0f, 26f).Raised(-1f),
                    new(56f, 10f, 40f),
                    kit.Place.Heading
                ),
                Star1Pos = kit.Star(RoadNetwork.LaneNear(Places.Lots[7])),
                Star2Pos = kit.Star(RoadNetwork.LaneNear(Places.Junkyard)),
                CameraPosIntro = kit.PointInWorld(Places.Quay.Offset(60f, 30f).Raised(95f)),
                CameraLookIntro = kit.PointInWorld(Places.Lots[7]),
            }
        );
    }

    /// <summary>Too little smoke yet to be seen over the roofs.</summary>
    private static void AddSmoulderingStore(MissionKit kit)
    {
        kit.Fire(-5f, 9f, 1.2f);
        kit.Fire(4f, 8.5f, 0.9f);
        kit.Put(YardProps.Pallets, -8f, 9f, 15f);
        kit.Put(YardProps.Crate, 7f, 9f, -20f);
        // Five drums in a zigzag, from -2.5 to 1.5 across and alternately at 8 and 9, between the
        // two small fires.
        for (var i = 0; i < 5; i++)
            kit.Put(YardProps.Barrel, -2.5f + i, 8f + i % 2, tint: Palette.EngineRed);
        kit.Bystander(4, -20f, 20f, "Waving");
        kit.Bystander(11, -22f, 18f, "phonelong");
    }

    private static SceneObject FlareUp(MissionKit kit)
    {
        // Explosion, smoke and flames all hang from this one hidden object, so showing it brings
        // up the whole blaze at once. Anything added to the flare-up belongs under it, or it would
        // be visible from the start.
        var blaze = kit.Point(0f, 0f, 7f).Hidden();
        blaze.AddChild(Bursts.Explosion(1.5f));
        blaze.AddChild(Fires.SmokeColumn().At(Vectors.Up * 12f));
        // Flames 4.5 apart from -9 to 9, tallest in the middle: the scales run 2.5, 3.5, 4.5, 3.5,
        // 2.5. The scale falls by 1 a step, so widening the loop to 5 either side would take it
        // below zero.
        for (var i = -2; i <= 2; i++)
            blaze.AddEmitter(ParticleStyles.Flames.Scaled(4.5f - Math.Abs(i)), new(i * 4.5f, 1f, -1f));
        return blaze;
    }
}
