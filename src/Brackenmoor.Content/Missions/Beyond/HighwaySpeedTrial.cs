namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>A trial of speed up the highway's straight, from a chequered line at the Big City end.</summary>
internal static class HighwaySpeedTrial
{
    public const int MissionId = 76;

    // The trial's line, this far up the straight from its start.
    // Twenty-five seconds at 200 km/h take 1390 m of the straight's 1500, so the car must set off from its foot.
    private const float LineMetres = 16f;

    // The car waits on the hard shoulder, outside the lanes of the traffic, and sets off straight up it.
    private const float ShoulderMetres = 9.1f;

    // From the middle of the straight to each start board.
    private const float BoardMetres = 19f;

    private static Place Straight => Places.HighwayStart;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Full Throttle",
                Desc = "Hold 200 km/h up the highway's straight for 25 seconds.",
                CashPrice = 1300,
                RankPrice = 900,
                Type = Config.MissionTypeEnum.ReschSpeed,
                HideTraffic = true,

                // Just over the speed to hold, so that 25 seconds at speed fit on the straight.
                MaxSpeed = 205f,
                MissionTemplate = Scene,
            },
            new CarSpawnOne
            {
                // Only the two supercars are fast enough to hold the speed.
                CarID = Config.CarEnum.Lamborghini,
                RecommendedCar = [Config.CarEnum.FerrariSF90],
                BlackListCar =
                [
                    Config.CarEnum.Default,
                    Config.CarEnum.AudiA8,
                    Config.CarEnum.Cabriolet,
                    Config.CarEnum.DSegment,
                    Config.CarEnum.FordCrown,
                    Config.CarEnum.Hummer,
                    Config.CarEnum.Rock,
                    Config.CarEnum.Pickup,
                    Config.CarEnum.Sky,
                    Config.CarEnum.Van,
                    Config.CarEnum.Zubra,
                    Config.CarEnum.Dodge,
                ],
            },
            Straight.Offset(ShoulderMetres, LineMetres - 10f),
            Straight.Offset(ShoulderMetres + 9f, LineMetres - 16f, turn: -60f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Straight);
        kit.Put(RaceProps.HighwayLine, 0f, LineMetres);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Wide of the road, and out of the way of the town's sign beyond them, which the car sees at the start.
            kit.Put(RaceProps.StartBoard, side * BoardMetres, LineMetres, yaw: 180f);
            kit.Put(StreetProps.Flag.Create(tint: Palette.EngineRed), side * (BoardMetres + 2.5f), LineMetres + 5f);
            for (var cone = 0; cone < 10; cone++)
                kit.Put(YardProps.TrafficCone, side * 10.6f, LineMetres + 50f + 12f * cone);
        }
        kit.Put(YardProps.Tent, 23f, LineMetres - 14f, yaw: -90f);
        kit.Put(YardProps.Tyres, 16.5f, LineMetres - 3f);
        kit.Vehicle(FireFleet.CommandWagon, 24f, LineMetres + 1f, yaw: 10f);
        kit.Bystander(761, 18f, LineMetres - 1f, "Waving");
        kit.Bystander(762, 19.5f, LineMetres - 5f, "Celebrate");
        kit.Bystander(763, 20.5f, LineMetres - 9f);
        return kit.Script(
            new ReachSpeed
            {
                EnginePower = 4f,
                audioDetection = kit.Root.Add(new SoundSource { Clip = RoadSounds.Sirens[0], Loop = true }),
                Star1Pos = kit.Star(RoadNetwork.LaneNear(Straight.Offset(0f, 760f)), size: 2.6f),
            }
        );
    }
}
