namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>A first flight, from beside the airport's runway over the city to the airfield at Port City.</summary>
internal static class FirstFlight
{
    public const int MissionId = 81;

    // As far from the middle of the runway as its flat ground goes.
    private const float RunwaySideMetres = 50f;

    /// <summary>On the grass beside the start of the airport's runway, clear of the aircraft that wait on it.</summary>
    private static Place Start => Runways.BigCity.Threshold.Offset(-RunwaySideMetres, 40f);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "First Flight",
                Desc = "Start the engine, take off, and land at the airfield of Port City.",
                CashPrice = 600,
                RankPrice = 450,
                Type = Config.MissionTypeEnum.ChecklistStar,
                MissionTemplate = Scene,
            },
            AircraftKit.LightAircraftSpawn(),
            Start,
            Start.Offset(16f, 6f, turn: -120f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Start);
        AddSendOff(kit);
        var landing = kit.RunwayZone(Runways.PortCity, out var touchDown);
        AddWelcome(Runways.PortCity.Threshold.Offset(-40f, 240f), kit);
        return kit.Script(
            new Tutorial
            {
                DestinationPos = touchDown,
                myCheckList = kit.Root.Add(new ChecklistInstruction()),
                EndZone = landing,
                // Over the city's western streets, on the way and clear of its towers.
                Star1Pos = kit.Star(Terrain.Under(new(-620f, 0f, -180f)) + Vectors.Up * 100f, size: 7f),
            }
        );
    }

    /// <summary>A marshal who waves the player off, and his mate, between the aircraft and the runway.</summary>
    private static void AddSendOff(MissionKit kit)
    {
        kit.Put(Civilians.Crew(5).Doing("Waving"), 14f, 18f, yaw: -110f);
        kit.Put(Civilians.Crew(9).Doing("waiting"), 17f, 12f, yaw: -80f);
    }

    /// <summary>An instructor and two ground crew who wait beside the runway for the player to come in.</summary>
    private static void AddWelcome(Place edge, MissionKit kit)
    {
        var party = new MissionKit(edge);
        kit.PutInWorld(party.Root, edge, edge.Heading);
        party.Put(Civilians.Anybody(14).Doing("Waving"), 0f, 0f, yaw: 80f);
        party.Put(Civilians.Crew(3).Doing("waiting"), -2f, 3f, yaw: 90f);
        party.Put(Civilians.Crew(11).Doing("Celebrate"), -2.5f, -2.5f, yaw: 70f);
        party.Vehicle(FireFleet.ChiefsCar, -9f, 1f, yaw: 20f);
    }
}
