/*
 * Registers a race mission and builds its scene on demand: AddTo passes Scene as a delegate, so
 * the course and rivals are made only when the template is called. Everything is measured from one
 * route. Its first two points fix the grid, Slot places cars relative to that grid, and Course
 * turns the route into spaced points that serve as waypoints, as the rivals' path and as the
 * source of the finish. No state is kept between calls.
 */
namespace Brackenmoor.Content.Missions.Beyond;

/// <summary>A race against three other crews from the highway's crossroads up the country road to the wind farm.</summary>
internal static class RoadRace
{
    public const int MissionId = 77;

    private const float WaypointMetres = 40f;

    // The grid: two cars abreast, rows this far apart, the front row this far short of the first waypoint.
    private const float AbreastMetres = 2.3f;
    private const float RowMetres = 10f;
    private const float FirstWaypointMetres = 25f;
    private const float VergeMetres = 8.5f;

    /// <summary>
    /// Each read asks the network for the route again, so Course reads it once into a local. Grid
    /// indexes the first two points and throws if the route has fewer.
    /// </summary>
    private static IReadOnlyList<Vector3> Road => RoadNetwork.Route(Places.RoadCourseStart, Places.RoadCourseFinish);

    private static Place Grid => new("Grid", Road[0], (Road[1] - Road[0]).Heading());

    public static void AddTo(SpawnKit spawns) =>
        spawns.Mission(
            new MissionOne
            {
                Id = MissionId,
                Name = "Wind Farm Dash",
                Desc = "Race three other crews up the country road to the wind farm. Finish first or second.",
                CashPrice = 1500,
                RankPrice = 1000,
                Type = Config.MissionTypeEnum.Race,
                HideTraffic = true,
                MissionTemplate = Scene,
            },
            new CarSpawnOne { CarID = Config.CarEnum.FerrariSF90, RecommendedCar = [Config.CarEnum.Lamborghini] },
            // On the verge beside its place on the grid, clear of the traffic until the race.
            Slot(VergeMetres, -RowMetres),
            Grid.Offset(VergeMetres + 4f, -RowMetres - 5f, turn: -70f)
        );

    private static SceneObject Scene()
    {
        var kit = new MissionKit(Grid);
        var course = Course();
        var waypoints = kit.Root.AddChild("Waypoints");
        for (var i = 0; i < course.Count; i++)
        {
            // The heading runs from the previous point to the next, which evens out the turn at a
            // bend. The clamps make it one-sided at the ends: waypoint 0 looks from course[0] to
            // course[1].
            var onward = course[Math.Min(i + 1, course.Count - 1)] - course[Math.Max(i - 1, 0)];
            waypoints.AddChild($"Waypoint {i}").SetPose(course[i], Rotations.Look(onward.Flat()));
        }

        kit.Put(RaceProps.RoadLine, 0f, 4f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            kit.Put(RaceProps.StartBoard, side * 8f, 4f, yaw: 180f);
            // The cones stand at -16, -11, -6 and -1 m, so each line flanks both rows of the grid,
            // which are at 0 and -10.
            for (var cone = 0; cone < 4; cone++)
                kit.Put(YardProps.TrafficCone, side * 6.5f, -RowMetres - 6f + 5f * cone);
        }
        kit.Bystander(771, -10f, -2f, "Waving");
        kit.Bystander(772, 10.5f, 1f, "Celebrate");

        // The direction of arrival comes from the last two points. A route of 25 m or less would
        // give a course of one point, and course[^2] would throw.
        var finish = new Place("Finish", course[^1], (course[^1] - course[^2]).Heading());
        kit.PutInWorld(RaceProps.RoadLine.Create(), finish, finish.Heading);
        // Add gives back the component, so this holds the blinker and not the board; the
        // right-hand board has none.
        var warning = kit.PutInWorld(RaceProps.StartBoard.Create(), finish.Offset(-8f, 2f), finish.Heading + 180f)
            .Add(new Clignote { colorWarn = Palette.EngineRed, isWarning = false });
        kit.PutInWorld(RaceProps.StartBoard.Create(), finish.Offset(8f, 2f), finish.Heading + 180f);
        for (var i = 0; i < 5; i++)
            kit.PutInWorld(
                Civilians.Anybody(773 + i).Doing(i % 2 == 0 ? "Celebrate" : "Waving"),
                finish.Offset(11f + 1.4f * i, 8f + i % 2 * 1.5f),
                finish.Heading + 180f
            );
        kit.PutInWorld(StreetProps.Flag.Create(tint: Palette.EngineRed), finish.Offset(-10f, 6f));

        // The rivals fill the front row and the left of the second, the fastest foremost, which
        // leaves the right of the second row free for StartPos.
        return kit.Script(
            new RaceMain
            {
                AllIA =
                [
                    Rival(kit, course, CarCatalogue.All[13], 150f, Slot(-AbreastMetres, 0f)),
                    Rival(kit, course, CarCatalogue.All[2], 135f, Slot(AbreastMetres, 0f)),
                    Rival(kit, course, CarCatalogue.All[3], 120f, Slot(-AbreastMetres, -RowMetres)),
                ],
                CountdownUI = CountdownScreen.Create,
                WaypointContainer = waypoints,
                myHelipadWarn = warning,
                StartPos = kit.PointInWorld(Slot(AbreastMetres, -RowMetres)),
                Star1Pos = kit.Star(RoadNetwork.LaneNear(course[course.Count / 2]), size: 2.2f),
                Star2Pos = kit.Star(finish.Offset(-14f, -6f), size: 0.8f),
            }
        );
    }

    /// <summary>A rival's car, driving the course's waypoints from its place on the grid.</summary>
    private static AiDriver Rival(
        MissionKit kit,
        IReadOnlyList<Vector3> course,
        CarDesign design,
        float kmh,
        Place slot
    )
    {
        var driver = kit.Driver(design, course, kmh);
        // The car must start from its slot and not from the course, whose first point is 25 m
        // further on.
        driver.Owner.SetPose(slot.Position + Vectors.Up * 0.2f, slot.Rotation);
        return driver;
    }

    /// <summary>Points along the road from a little ahead of the grid to the finish.</summary>
    private static List<Vector3> Course()
    {
        var road = Road;
        List<Vector3> course = [];
        var untilNext = FirstWaypointMetres;
        foreach (var (start, end) in road.Zip(road.Skip(1)))
        {
            var length = start.DistanceTo(end);
            // Carries the spacing across the route's corners. With segments of 30 m and 50 m, a
            // point falls at 25 m, untilNext becomes 65, and less 30 it leaves 35 m into the
            // second segment. A segment of no length adds nothing, so the division never meets
            // zero.
            for (; untilNext < length; untilNext += WaypointMetres)
                course.Add(Vectors.Lerp(start, end, untilNext / length));
            untilNext -= length;
        }
        // The finish is added whatever distance is left, so the last gap may be shorter than 40 m.
        // The strict comparison above keeps a spaced point from landing on it as well.
        course.Add(road[^1]);
        return course.ConvertAll(point => point with { Y = RoadNetwork.LaneNear(point).Position.Y });
    }

    private static Place Slot(float right, float ahead)
    {
        // Offset works from the grid's single position, so the height is taken again from the
        // nearest lane to follow the road's slope.
        var slot = Grid.Offset(right, ahead);
        return slot with { Position = slot.Position with { Y = RoadNetwork.LaneNear(slot).Position.Y } };
    }
}
