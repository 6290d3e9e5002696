namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>A timed run up the hairpins above the mountain strip, through rings, past cones, to a blinking finish.</summary>
internal static class MountainCourse
{
    public const int MissionId = 72;

    private const int RingCount = 8;
    private const float RingRadius = 5.5f;

    // The ring's middle stands so high that its lower edge is just under the road.
    private const float RingLift = 4.6f;

    // Metres from the start of the road to the first ring: past the bend out of the strip.
    private const float FirstRingMetres = 70f;

    private static Place Start => Places.MountainCourse;
    private static Place Finish => Places.MountainCourseFinish;
    private static Road Road => RoadNetwork.Nearest(Finish).Road;

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Mountain Sprint",
                Desc = "Drive the hairpins through every ring within a minute. Mind the cones.",
                CashPrice = 1200,
                RankPrice = 900,
                Type = Config.MissionTypeEnum.CheckpointCar,
                HideTraffic = true,
                MissionTemplate = Scene,
            },
            new CarSpawnOne(),
            Start
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Start);
        var road = Road;
        var (from, to) = (road.DistanceAlong(Start) + FirstRingMetres, road.DistanceAlong(Finish));
        Place At(float metres, float right = 0f) => new("Road", road.PointAt(metres, right), road.HeadingAt(metres));
        float Share(float share) => Maths.Lerp(from, to, share);

        var rings = kit.Rings(
            RingRadius,
            [.. Enumerable.Range(0, RingCount).Select(i => At(Share(i / (RingCount - 1f))).Raised(RingLift).Position)]
        );

        // Cones line both edges through the bends, where a driver who cuts a corner or runs wide meets them.
        List<CheckTouched> cones = [];
        var edge = road.Width / 2f - 0.4f;
        foreach (var share in (ReadOnlySpan<float>)[0.2f, 0.55f, 0.62f, 0.69f, 0.9f])
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            for (var step = 0; step < 3; step++)
                cones.Add(Cone(kit, At(Share(share) + 4f * step, side * edge)));

        var finish = kit.PutInWorld(Markers.FinishLine(road.Width + 3f), At(to + 6f), At(to + 6f).Heading)
            .GetInChildren<Clignote>()!;
        kit.Put(YardProps.TrafficCone, 6f, 4f);
        kit.Bystander(72, -6f, 10f, "Waving");
        kit.PutInWorld(Civilians.Anybody(721).Doing("Celebrate"), At(to + 8f, edge + 3f), At(to).Heading - 90f);
        kit.PutInWorld(Civilians.Anybody(722).Doing("Waving"), At(to + 10f, -edge - 3f), At(to).Heading + 90f);
        return kit.Script(
            new CheckpointCar
            {
                FirstCheck = rings,
                myHelipadWarn = finish,
                Cones = cones,
                Star1Pos = kit.Star(At(Share(0.32f), 2f)),
                Star2Pos = kit.Star(At(Share(0.8f), -2f)),
                // From high over the valley, where the climb, its hairpin and the finish above it are in view.
                CameraPosIntro = kit.PointInWorld(At(Share(0.45f), 60f).Raised(80f)),
                CameraLookIntro = kit.PointInWorld(At(Share(0.65f)).Raised(3f)),
            }
        );
    }

    private static CheckTouched Cone(MissionKit kit, Place spot) =>
        kit.PutInWorld(StreetMechanisms.Cone(), spot, spot.Heading).Add(new CheckTouched());
}
