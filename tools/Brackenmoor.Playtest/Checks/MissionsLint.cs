namespace Brackenmoor.Playtest.Checks;

/// <summary>
/// Every story mission can be played as it is laid out: its vehicle can leave its spawn point, none of its rings lies on
/// a spawn point or across the way out of one, and each of its zones and stars can be reached in its vehicle or on foot.
/// </summary>
public sealed class MissionsLint : Lint
{
    private const float CarRadius = 1.8f;
    private const float CarRunMetres = 12f;
    private const float CarBackMetres = 5f;
    private const float ToRoadRadius = 1.2f;
    private const float RotorRadius = 5f;
    private const float ClimbMetres = 40f;
    private const float WingRadius = 4f;
    private const float TakeOffMetres = 60f;
    private const float Draught = 1.5f;
    private const float HullRadius = 1f;
    private const float BoatRunMetres = 30f;
    private const float WalkerRadius = 0.45f;
    private const float StarRadius = 0.5f;

    // Over the ground, a star's middle must be within this of the ground for a driver or a walker to touch it.
    private const float StarReach = 3.5f;

    // A base jump's run up to the edge.
    private const float JumpMetres = 6f;
    private const float SkyMetres = 200f;

    // Where a walker's body is, above the point he stands on, and the height of a kerb or a step that he takes.
    private const float BodyHeight = 1f;
    private const float StepHeight = 0.5f;

    // A zone's box may start a little above the ground that it is laid on.
    private const float GroundMargin = 0.5f;
    private static readonly Vector3 SafeZoneHeight = Vectors.Up * 3.5f;

    // How far the ground may rise or fall along a way out, and still be followed.
    private const float SlopeMetres = 4f;

    // A vehicle stands this far round its spawn point, and a ring nearer than that would be passed at the start.
    private const float VehicleRoom = 5f;

    /// <summary>How the player gets about in a mission, as its spawn point tells.</summary>
    private enum Way
    {
        Foot,
        Road,
        Water,
        Rotor,
        Wing,
        Parachute,
    }

    public override IEnumerable<string> Faults()
    {
        var maps = Config.MyAirplaneMaps;
        return maps.AllMissions.SelectMany(mission => Faults(mission, maps.AllSpawn));
    }

    /// <summary>What is wrong with one mission, whose rings must keep off the given spawn points.</summary>
    public static List<string> Faults(MissionOne mission, IReadOnlyList<SpawnOne> spawns)
    {
        var spawn = mission.Owner.Require<SpawnOne>();
        var way = WayOf(spawn);
        List<string> faults = [.. Leaving(spawn, way).Take(1)];
        if (mission.MissionTemplate is { } template)
        {
            var scene = Contents(template());
            faults.AddRange(Rings(scene, spawns));
            faults.AddRange(Zones(scene).SelectMany(zone => Zone(zone.Name, zone.Box, way).Take(1)));
            faults.AddRange(
                scene
                    .AllInChildren<OneStar>(includeHidden: true)
                    .SelectMany(star => Star(star.Owner.Position, way).Take(1))
            );
            scene.DestroyNow();
            GameManager_QRB.Instance.ClearMissionCache();
        }
        return faults.ConvertAll(fault => $"mission {mission.Id}: {fault}");
    }

    /// <summary>
    /// The scene's things, laid out in the world as the mission lays them, but without its script, which would start
    /// to play it.
    /// </summary>
    internal static SceneObject Contents(SceneObject scene)
    {
        foreach (var script in scene.AllInChildren<MissionScript>(includeHidden: true))
            script.DestroyNow();
        return Stage.Spawn(scene);
    }

    private static Way WayOf(SpawnOne spawn) =>
        spawn switch
        {
            CarSpawnOne => Way.Road,
            BoatSpawnOne => Way.Water,
            HelicopterSpawnOne => Way.Rotor,
            AirplaneSpawnOne => Way.Wing,
            _ when spawn.AllGO.GetInChildren<InteractionBasejump>(includeHidden: true) is not null => Way.Parachute,
            _ => Way.Foot,
        };

    /// <summary>The way that a spawn point's vehicle, or its character, sets off; it must be clear.</summary>
    private static (Vector3 From, Vector3 To, float Radius) WayOut(SpawnOne spawn) =>
        WayOf(spawn) switch
        {
            Way.Road => (Grounded(Ahead(spawn, -CarBackMetres)), Grounded(Ahead(spawn, CarRunMetres)), CarRadius),
            Way.Water => (Ahead(spawn, 0f), Ahead(spawn, BoatRunMetres), HullRadius),
            Way.Rotor => (spawn.Owner.Position, spawn.Owner.Position + Vectors.Up * ClimbMetres, RotorRadius),
            // A float plane's run is the water's surface, and only its hull is under it.
            Way.Wing when spawn is AirplaneSpawnOne { IsWaterMission: true } => (
                Ahead(spawn, 0f),
                Ahead(spawn, TakeOffMetres),
                HullRadius
            ),
            Way.Wing => (spawn.Owner.Position, Grounded(Ahead(spawn, TakeOffMetres)), WingRadius),
            Way.Parachute => (spawn.Owner.Position, Ahead(spawn, JumpMetres), WalkerRadius),
            _ => (spawn.SpawnCharacter.Position, spawn.Owner.Position, WalkerRadius),
        };

    private static Vector3 Ahead(SpawnOne spawn, float metres) =>
        spawn.Owner.Position + spawn.Owner.Forward.Flat().Normalised() * metres;

    /// <summary>The ground under or just over a point, so that a way out follows a slope rather than running into it.</summary>
    private static Vector3 Grounded(Vector3 point) =>
        Casts.Ray(
            point + Vectors.Up * SlopeMetres,
            Vectors.Down,
            2f * SlopeMetres,
            out var ground,
            Layers.SolidWorldMask
        )
            ? ground.Point
            : point;

    private static IEnumerable<string> Leaving(SpawnOne spawn, Way way)
    {
        var point = spawn.Owner.Position;
        var (from, to, radius) = WayOut(spawn);
        var name = $"the spawn point at {point:0}";
        var isAfloat = way == Way.Water || spawn is AirplaneSpawnOne { IsWaterMission: true };
        var medium = isAfloat
            ? Terrain.Under(point).Y > -Draught
                ? [$"{name} is not over deep water"]
                : Clear($"the way out of {name}", from + Vectors.Down * Draught, to + Vectors.Down * Draught, radius)
            : Standing(name, point).Concat(Clear($"the way out of {name}", from, to, radius));
        var road = way == Way.Road ? Clear($"the way from {name} to the road", point, Lane(point), ToRoadRadius) : [];
        var walk = way == Way.Foot ? Walkable(name, point) : [];
        return medium.Concat(road).Concat(walk);
    }

    private static Vector3 Lane(Vector3 near) => RoadNetwork.LaneNear(near).Position;

    /// <summary>Rings that stand on a spawn point, or across the way that its vehicle sets off.</summary>
    private static IEnumerable<string> Rings(SceneObject scene, IReadOnlyList<SpawnOne> spawns)
    {
        foreach (var (index, ring) in scene.AllInChildren<CheckOne>(includeHidden: true).Index())
        {
            var (centre, radius) = (ring.Owner.Position, ring.Owner.Scale.X);
            foreach (var spawn in spawns)
            {
                var (from, to, room) = WayOut(spawn);
                var point = spawn.Owner.Position;
                if (centre.DistanceTo(point) < radius + VehicleRoom)
                    yield return $"ring {index + 1} at {centre:0} touches the spawn point at {point:0}";
                else if (Vectors.NearestOnSegment(centre, from, to).DistanceTo(centre) < radius + room)
                    yield return $"ring {index + 1} at {centre:0} crosses the way out of the spawn point at {point:0}";
            }
        }
    }

    /// <summary>The zones that the player must come to: end zones, zones that count the vehicle, and safe zones.</summary>
    private static IEnumerable<(string Name, Bounds Box)> Zones(SceneObject scene) =>
        scene
            .AllInChildren<PlayerZone>(includeHidden: true)
            .Select(zone => ($"the {zone.GetType().Name} zone", zone.Owner.Require<Collider>().Bounds))
            .Concat(
                Descendants(scene)
                    .Where(point => point.Name == Markers.SafeZoneName)
                    .Select(point => ("the safe zone", new Bounds(point.Position, point.Position + SafeZoneHeight)))
            );

    private static IEnumerable<SceneObject> Descendants(SceneObject root) =>
        root.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>Whether the player, in the mission's vehicle or on foot, can come to a point on or over the ground.</summary>
    private static IEnumerable<string> Reachable(string what, Vector3 point, Way way, float radius = WalkerRadius)
    {
        var name = $"{what} at {point:0}";
        var body = point + Vectors.Up * BodyHeight;
        var touched = new List<Collider>();
        if (Casts.Overlap(body, radius, touched, Layers.SolidWorldMask, triggers: false) > 0)
            return [$"{name} is buried in {touched[0].Owner}"];
        return way switch
        {
            Way.Rotor or Way.Wing or Way.Parachute when !IsUnderCover(body) => [],
            Way.Rotor or Way.Wing or Way.Parachute => [$"{name} has no open sky over it"],
            Way.Water when Terrain.Under(point).Y < -Draught => [],
            _ => Footing.CanStand(point + Vectors.Up * StepHeight, out var floor)
                ? Walkable(name, floor)
                : [$"{name} has no ground to stand on"],
        };
    }

    /// <summary>
    /// A zone is come to on the ground within it, where it holds some, as a landing zone does about a runway; otherwise
    /// in the air, at its middle.
    /// </summary>
    private static IEnumerable<string> Zone(string name, Bounds box, Way way)
    {
        var top = box.Centre with { Y = box.Max.Y };
        var hasGround = Casts.Ray(top, Vectors.Down, box.Size.Y + GroundMargin, out var ground, Layers.SolidWorldMask);
        if (hasGround || way is Way.Rotor or Way.Wing or Way.Parachute)
            return Reachable(name, hasGround ? ground.Point : box.Centre - Vectors.Up * BodyHeight, way);
        if (Terrain.Under(box.Centre).Y > box.Max.Y)
            return [$"{name} at {box.Centre:0} is buried in the ground"];
        return way == Way.Water && Terrain.Under(box.Centre).Y < -Draught
            ? []
            : [$"{name} at {box.Centre:0} is out of reach over the ground"];
    }

    /// <summary>A star is touched from the air, from the water, or from the ground under it.</summary>
    private static IEnumerable<string> Star(Vector3 star, Way way)
    {
        if (way is not (Way.Foot or Way.Road))
            return Reachable("a star", star, way, StarRadius);
        if (!Casts.Ray(star, Vectors.Down, SkyMetres, out var ground, Layers.SolidWorldMask))
            return [$"a star at {star:0} has no ground under it"];
        return ground.Distance > StarReach
            ? [$"a star at {star:0} hangs {ground.Distance:0.0} m over the ground, out of reach"]
            : Reachable("a star", ground.Point, way);
    }

    private static bool IsUnderCover(Vector3 point) =>
        Casts.Line(point + Vectors.Up * SkyMetres, point, out _, Layers.SolidWorldMask);
}
