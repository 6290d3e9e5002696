namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>
/// From the airfield's patrol pad, three rings over the fields to a landing beside the East Farm road, where the
/// police have closed it; the pilot runs to them and lays a spike strip across the road.
/// </summary>
internal static class RoadblockRun
{
    public const int MissionId = 101;

    private const float RingRadius = 14f;
    private const float PadRadius = 10f;

    // Along the road from the roadblock, towards the car that is coming: where the strip is laid.
    private const float StripAhead = -14f;

    private static Place Start => Places.PatrolHelipad;
    private static Place Block => Places.Roadblock;
    private static Place Pad => Places.RoadblockHelipad;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Stop That Car",
                Desc = "Fly the rings, land by the police roadblock and lay a spike strip before the car gets there.",
                CashPrice = 800,
                RankPrice = 650,
                Type = Config.MissionTypeEnum.Stars,
                MissionTemplate = Scene,
            },
            new HelicopterSpawnOne(),
            Start
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Block);
        var road = new RoadFrame(Block);
        AddRoadblock(kit, road);

        var deploy = road.Place(-road.HalfWidth - 1.5f, StripAhead + 2f, turn: 90f);
        var pad = kit.PointInWorld(Pad.Raised(0.1f));
        var strip = kit.PutInWorld(
            RoadblockProps.SpikeStrip.Create(),
            road.At(-road.HalfWidth, StripAhead),
            deploy.Heading
        );
        strip.Add(new Unrolling { Delay = 1.2f, Seconds = 2.2f });
        var spot = kit.PutInWorld(Markers.Spot(radius: 2f), deploy);
        return kit.Script(
            new TutorialHeli
            {
                FirstCheck = kit.Rings(
                    RingRadius,
                    new(1870f, 40f, 1320f),
                    new(1800f, 55f, 1440f),
                    new(1700f, 55f, 1430f)
                ),
                Star1Pos = kit.Star(new(1835f, 50f, 1385f), size: 3f),
                DestinationPos = kit.Beacon(Pad, radius: 4f),
                myHelipadWarn = Markers.LandingMark(pad, PadRadius),
                EndZone = kit.Zone(new EndMission(), Pad, new(2f * PadRadius, 12f, 2f * PadRadius)),
                DestinationPosDeploy = spot,
                DeployZone = kit.Zone(new EndMission { delay = 0f }, deploy, new(4f, 3f, 4f)),
                myDeploypadWarn = spot,
                HelpArrowEnd = kit.PutInWorld(Markers.Leader(), deploy.Position + Vectors.Up * 2.2f),
                WinSpawnCharacter = spot,
                EndAnimGO = strip,
                CharacterPos = kit.PutInWorld(new SceneObject("Crouch"), deploy.Position, deploy.Heading),

                // Low on the far verge, looking back past the strip at the crouching pilot and the roadblock.
                CameraPos = kit.PointInWorld(road.At(road.HalfWidth + 3f, StripAhead - 7f) + Vectors.Up * 1.6f),
                CameraLook = kit.PointInWorld(road.At(-1f, StripAhead + 2f) + Vectors.Up * 0.6f),
                CameraPosIntro = kit.PointInWorld(road.At(0f, -34f) + Vectors.Up * 12f),
                CameraLookIntro = kit.PointInWorld(road.At(0f, 2f) + Vectors.Up * 1f),
            }
        );
    }

    /// <summary>Barriers across the road with a gap that the patrol car closes, cones leading in, and a sign.</summary>
    private static void AddRoadblock(MissionKit kit, RoadFrame road)
    {
        foreach (var right in (ReadOnlySpan<float>)[-3.6f, -1.2f, 3.6f])
            kit.PutInWorld(YardProps.Barrier.Create(), road.At(right, 0f), road.Heading);
        var car = new SceneObject("Patrol Car") { Layer = Layers.MediumScenery }.WithSolid(
            RoadblockProps.PatrolCar.Whole
        );
        kit.PutInWorld(car, road.At(1.6f, 3f), road.Heading + 70f);
        kit.PutInWorld(YardProps.Barrier.Create(), road.At(2.2f, 8f), road.Heading + 15f);
        kit.PutInWorld(RoadblockProps.ClosedSign.Create(), road.At(-2.4f, -4f), road.Heading + 180f);
        for (var cone = 0; cone < 6; cone++)
            kit.PutInWorld(
                YardProps.TrafficCone.Create(),
                road.At(3.8f - cone * 0.5f, -2.5f - cone * 1.6f),
                road.Heading
            );
    }

    /// <summary>Points of the road through a place, to its right and ahead, on its surface.</summary>
    private sealed class RoadFrame
    {
        private readonly Road _road;
        private readonly float _along;
        private readonly float _sign;

        public RoadFrame(Place place)
        {
            (_road, _along) = RoadNetwork.Nearest(place);
            _sign = MathF.Abs(Maths.AngleBetween(_road.HeadingAt(_along), place.Heading)) < 90f ? 1f : -1f;
        }

        public float HalfWidth => _road.Width / 2f;
        public float Heading => _road.HeadingAt(_along) + (_sign > 0f ? 0f : 180f);

        public Vector3 At(float right, float ahead) => _road.PointAt(_along + _sign * ahead, _sign * right);

        public Place Place(float right, float ahead, float turn = 0f) => new("Road", At(right, ahead), Heading + turn);
    }
}
