namespace Brackenmoor.Content.Missions.Chapter4;

/// <summary>From the village strip over the treetops to the arsonists' camp on the lake, and on to Port City.</summary>
internal static class UnderTheRadar
{
    public const int MissionId = 41;

    private static Place Start => Runways.CampaignTown.LineUp;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Under the Radar",
                Desc = "Fly low to find the arsonists by the lake, then land at Port City.",
                CashPrice = 1320,
                RankPrice = 980,
                Type = Config.MissionTypeEnum.RazmotteStar,
                MaxSpeed = 44f,
                MissionTemplate = Scene,
            },
            AircraftKit.LightAircraftSpawn(),
            Start,
            Start.Offset(-16f, 10f, turn: 120f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Places.Hideout);
        AddCamp(kit);
        var landing = kit.RunwayZone(Runways.PortCity, out var touchDown);
        return kit.Script(
            new Razmotte
            {
                myRadar = kit.Radar(kit.Place.Raised(4f), out var screen, out var marker),
                RadarCanvas = screen,
                RadarTargetUI = marker,
                RadarTargetParticle = kit.Put(Fires.SmokeColumn(0.5f), 6f, 16f),
                EndZone = landing,
                EndGame = landing.Owner,
                DestinationPos = touchDown,
                Star1Pos = kit.Star(Terrain.Under(new(-760f, 0f, 1900f)) + Vectors.Up * 22f, size: 7f),
                Star2Pos = kit.Star(new(300f, 8f, 1740f), size: 7f),
                CameraPosIntro = kit.Point(-30f, 16f, 125f),
                CameraLookIntro = kit.Point(0f, 2f, 50f),
            }
        );
    }

    /// <summary>Their boats at the jetty, and drums of fuel waiting to be loaded.</summary>
    private static void AddCamp(MissionKit kit)
    {
        var berth = Berths.HideoutJetty.Vehicle;
        kit.PutInWorld(BoatCatalogue.Interceptor.Model.Still(), berth, berth.Heading);
        // Beyond the other, on the deep side: the jetty's far side has its own dinghy, which the cruiser stood in.
        kit.PutInWorld(BoatCatalogue.Cruiser.Model.Still(), berth.Offset(7f, -5f), berth.Heading + 8f);
        kit.Put(Fires.OnGround(0.8f), 6f, 16f);
        for (var i = 0; i < 6; i++)
            kit.Put(YardProps.Barrel, -12f + i % 3 * 0.9f, 18f + i / 3 * 0.9f, tint: Palette.EngineRed);
        kit.Bystander(3, 3f, 18f);
        kit.Bystander(8, 9f, 14f, "phonelong");
    }
}
