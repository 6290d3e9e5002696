namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>The Fire Chief meets two guests off their flight, and the player escorts his car from the airport to the fire station.</summary>
internal static class ChiefsGuests
{
    public const int MissionId = 75;

    private static Place Terminal => Places.AirportTerminal;
    private static Place Station => Places.FireStation;

    // Where the Chief's car leaves from: the end of the terminal's road, facing along it.
    private static Place Kerb
    {
        get
        {
            var road = Route;
            return new("Kerb", road[0], (road[1] - road[0]).Heading());
        }
    }

    private static List<Vector3> Route =>
        [
            .. RoadNetwork.Route(Terminal.Offset(0f, 22f), Station.Offset(0f, 21f), MissionKit.LaneOffset),
            Station.Offset(8f, 15f),
            Parked,
        ];

    private static Place Parked => Station.Offset(12f, 9f, turn: 30f);

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "The Chief's Guests",
                Desc = "Escort the Fire Chief and his two guests from the airport to the fire station.",
                CashPrice = 1200,
                RankPrice = 850,
                Type = Config.MissionTypeEnum.CarFollow,
                HideTraffic = true,
                MissionTemplate = Scene,
            },
            new CarSpawnOne(),
            Bay
        );

    // The truck waits off the road, across from the terminal's doors, where the traffic to the terminal passes it by.
    private static Place Bay
    {
        get
        {
            var kerb = Kerb;
            return kerb.Offset(-Maths.Sign(kerb.ToLocal(Terminal.Position).X) * 10f, -6f);
        }
    }

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Terminal);
        var route = Route;
        var kerb = Kerb;
        var chief = new Escort(kit.Driver(CarCatalogue.ChiefsCar, route, kmh: 72f));

        // The guests come out to the side of the car that faces the terminal, and get in there.
        var side = Maths.Sign(kerb.ToLocal(Terminal.Position).X);
        var door = kerb.Offset(side * 1.6f, 0.3f);
        List<(ManBrain, CheckPoint, CheckPoint)> passengers = [];
        foreach (var (seed, guest) in (ReadOnlySpan<(int, float)>)[(751, -1f), (752, 1f)])
        {
            var getOut = Parked.Offset(1.6f + 0.6f * guest, 0f);
            passengers.Add(
                (
                    kit.Walker(Civilians.Anybody(seed)),
                    kit.Path(kerb.Offset(side * 8f, guest * 1.2f), door.Offset(0f, guest * 0.4f)),
                    kit.Path(getOut, getOut.Offset(2.5f, 0f), Places.FireStationDoor.Offset(guest * 1.2f, 2.5f))
                )
            );
        }
        AddWelcome(kit);
        kit.PutInWorld(StreetProps.BusShelter.Create(), kerb.Offset(side * 11f, -9f), kerb.Heading - side * 90f);
        kit.PutInWorld(StreetProps.Bench.Create(), kerb.Offset(side * 11f, 4f), kerb.Heading - side * 90f);
        kit.PutInWorld(YardProps.Crate.Create(tint: Palette.Terracotta), kerb.Offset(side * 9.5f, 5.5f));
        kit.PutInWorld(StreetProps.Flag.Create(tint: Palette.EngineRed), kerb.Offset(side * 12f, 14f));
        kit.PutInWorld(Civilians.Anybody(753).Doing("phonelong"), kerb.Offset(side * 10f, -3f), kerb.Heading);

        var mission = new FollowCar
        {
            AllIA = [chief],
            Passengers = passengers,
            WinSpawnCharacter = kit.PointInWorld(Places.FireStationDoor),
            EndZone = kit.Zone(new EndMission(), Station.Offset(4f, 11f), new(34f, 8f, 22f)),
            Star1Pos = kit.Star(route[route.Count / 3]),
            Star2Pos = kit.Star(route[2 * route.Count / 3] + Vectors.Forward * 4f),
            CameraPosIntro = kit.PointInWorld(kerb.Offset(side * 13f, 11f).Raised(4f)),
            CameraLookIntro = kit.PointInWorld(kerb.Offset(side * 4f, -1f).Raised(1f)),
        };

        // Near the station the gauge is put away: the Chief is home.
        var street = Station.Offset(0f, 21f);
        kit.Zone(new FlyingZone(), street, new(120f, 8f, 16f), street.Heading).SetEvent += isIn =>
        {
            if (isIn)
                mission.SetEndFollow();
        };
        return kit.Script(mission);
    }

    /// <summary>The crew who wait on the station's forecourt to meet the guests.</summary>
    private static void AddWelcome(MissionKit kit)
    {
        for (var i = 0; i < 4; i++)
            kit.PutInWorld(
                Firefighters.Colleague(i).Doing(i % 2 == 0 ? "waiting" : "Idle"),
                Places.FireStationDoor.Offset(-4.5f + 3f * i, 6f + i % 2),
                Places.FireStationDoor.Heading
            );
        kit.PutInWorld(StreetProps.Flag.Create(tint: Palette.EngineRed), Places.FireStationDoor.Offset(-7f, 4f));
        kit.PutInWorld(StreetProps.Flag.Create(tint: Palette.EngineRed), Places.FireStationDoor.Offset(7f, 4f));
    }
}
