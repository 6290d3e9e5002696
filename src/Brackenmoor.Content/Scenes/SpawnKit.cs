namespace Brackenmoor.Content.Scenes;

/// <summary>Puts spawn points, story missions and station entrances into the world, each with one call.</summary>
public sealed class SpawnKit(AirplaneMaps maps)
{
    // Just clear of the ground, so that the character never starts inside it.
    private const float FootClearance = 0.1f;

    // Two vehicles created nearer than this could stand in one another.
    public const float BerthMetres = 9f;

    // The selection screen looks at a vehicle's front and left side.
    private const float ShowroomHeading = 143f;

    private readonly List<MissionOne> _missions = [];

    /// <summary>Whether no mission has taken a place for its vehicle.</summary>
    public bool IsFree(Place place) =>
        maps.MissionContainer.Children.All(point => point.Position.DistanceTo(place) > BerthMetres);

    /// <summary>A vehicle that waits at a place. The character is put down beside it, or at <paramref name="stand"/>.</summary>
    public T FreeRide<T>(T spawn, Place place, Place? stand = null)
        where T : SpawnOne
    {
        Lay(maps.SpawnContainer, spawn, place, stand);
        if (spawn is CarSpawnOne truck)
            maps.AllCarSpawn.Add(truck);
        return spawn;
    }

    /// <summary>
    /// The next mission of the roster. In the campaign it depends on the one before it; beyond the campaign, on the
    /// first mission alone.
    /// </summary>
    public MissionOne Mission(MissionOne mission, SpawnOne spawn, Place place, Place? stand = null)
    {
        var point = Lay(maps.MissionContainer, spawn, place, stand);
        point.Name = $"Mission {mission.Id}";
        point.Add(mission).SpawnMapUI = point;
        mission.DependantMission = _missions.Count < Config.NbMission ? _missions.LastOrDefault() : _missions[0];
        MissionLabel.AddTo(spawn.AllGO, mission);
        _missions.Add(mission);
        return mission;
    }

    /// <summary>A mission whose boat lies at a jetty.</summary>
    public MissionOne Mission(MissionOne mission, BoatSpawnOne spawn, Mooring jetty) =>
        Mission(mission, spawn, jetty.Vehicle, jetty.Head.Offset(0f, -14f));

    /// <summary>A door of a fire station, which faces out along the place's heading.</summary>
    public SceneInterraction Entrance(Place door)
    {
        var entrance = maps.Owner.AddChild(door.Name, door.Position, door.Euler);
        maps.FreeFlightScene.Add(entrance);
        entrance.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new(0f, 1.2f, 0f),
                Size = new(2.4f, 2.4f, 1.6f),
            }
        );
        return entrance.Add(
            new SceneInterraction
            {
                ChangeSceneTo = AirplaneMaps.SceneStatusEnum.PoliceDepartment,
                SpawnCharacter = entrance.AddChild("Character", new(0f, FootClearance, 9f), new(0f, 55f, 0f)),
            }
        );
    }

    private static SceneObject Lay(SceneObject container, SpawnOne spawn, Place place, Place? stand)
    {
        var point = container.AddChild(place.Name, place.Position, place.Euler).With(spawn);
        var standing = (stand ?? place.Offset(-7f, 6f, turn: 120f)).Raised(FootClearance);
        spawn.SpawnCharacter = point.AddChild("Character");
        spawn.SpawnCharacter.SetPose(standing.Position, standing.Rotation);
        spawn.VehicleSelectionCamPos = point.AddChild("camPos", new(-9f, 4f, 14f), new(10f, ShowroomHeading, 0f));
        spawn.AllGO = point.AddChild("Visuals").Hidden();
        return point;
    }
}
