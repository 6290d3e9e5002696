/*
 * Draws a spawn and a scene for a call, working in indices into the call's own lists. Draw asks
 * Candidates for the spawns at a fitting distance, picks one, settles which template goes with it,
 * and builds the record only if both exist. A null result means that the call cannot be placed.
 */
namespace Brackenmoor.Game.Missions.RadioCalls;

/// <summary>Where a call will take place, and with which of its scenes.</summary>
public sealed record CallPlacement(SceneObject Spawn, Template Scene, SceneObject? SafeZone)
{
    private const float NearestFlightMetres = 700f;
    private const float NearestDriveMetres = 60f;

    /// <summary>Draws a spot at a fitting distance from a point. Null if there is none, or it has no scene.</summary>
    public static CallPlacement? Draw(OnePoliceMission call, Vector3 from, float farthestDrive)
    {
        var candidates = Candidates(call, from, farthestDrive);
        if (candidates.Count == 0)
            return null;

        var spot = Rng.Shared.Pick(candidates);
        // A per-spawn call takes both indices from the number in the drawn spawn's name: roof_3
        // gives spawn 3 with template 3. A name without a number gives -1, for which
        // ElementAtOrDefault finds nothing.
        var scene = call.HasTemplatePerSpawn
            ? spot = NumberIn(call.AllSpawn[spot].Name)
            : Utils.nbRandom(call.MissionPrefab.Count);
        return
            (call.AllSpawn.ElementAtOrDefault(spot), call.MissionPrefab.ElementAtOrDefault(scene))
                is ({ } spawn, { } template)
            ? new(spawn, template, call.SafeZoneTransformParent?.Children[spot])
            : null;
    }

    private static List<int> Candidates(OnePoliceMission call, Vector3 from, float farthestDrive)
    {
        if (call.IsForHelicopter)
            return [.. Beyond(NearestFlightMetres)];
        if (call.Type != Config.PoliceMissionType.StopGangster)
            return [];

        List<int> inRange = [.. Beyond(NearestDriveMetres).Where(spot => Distance(spot) < farthestDrive)];
        // With no spawn inside the driving range, the nearest one beyond 60 m serves, however far.
        return inRange.Count > 0 ? inRange : [.. Beyond(NearestDriveMetres).OrderBy(Distance).Take(1)];

        IEnumerable<int> Beyond(float metres) =>
            Enumerable.Range(0, call.AllSpawn.Count).Where(spot => Distance(spot) > metres);
        float Distance(int spot) => call.AllSpawn[spot].Position.DistanceTo(from);
    }

    private static int NumberIn(string name) =>
        name.Split('_') is [_, var digits, ..] && int.TryParse(digits, out var number) ? number : -1;
}
