namespace Brackenmoor.Game.World.Lifecycle;

// Finding missions, and the points at which the character can be put down.
public sealed partial class ManageMission
{
    private const int LevelsPerChapter = 10;

    private static Vector3 CameraPosition => Config.MyCameraTransform.Position;

    /// <summary>A mission's number as the player reads it: chapter and level.</summary>
    public static (int Chapter, int Level) GetMissionHumanizeId(int id) => Math.DivRem(id, LevelsPerChapter);

    /// <summary>The point that a respawn with this choice would use.</summary>
    public SceneObject SendSpawnTransform(Config.RespawnEnum choice)
    {
        var point = choice switch
        {
            Config.RespawnEnum.Init => PointOf(GetNextMission()) ?? EntranceNearLastPosition(),
            Config.RespawnEnum.RetryMission => PointOf(Maps.CurrentMission),
            Config.RespawnEnum.NextMission => PointOf(GetNextMission() ?? FindClosestMissionFromPos(CameraPosition)),
            Config.RespawnEnum.SpecificMission => PointOf(
                Maps.AllMissions.ElementAtOrDefault(Maps.MissionMustRepawnSpecificMission - 1)
            ),
            Config.RespawnEnum.ClosestPoliceStation => FindClosestPoliceDepartmentSpawnFromPos(CameraPosition),
            Config.RespawnEnum.WasPoliceStation => FindClosestPoliceDepartmentSpawnFromPos(
                Maps.LastPositionInFreeflight
            ),
            _ => null,
        };
        return point ?? FindClosestSpawnFromPos(CameraPosition);
    }

    /// <summary>The first mission of the roster that is available and has not been won.</summary>
    public MissionOne? GetNextMission() => Maps.AllMissions.FirstOrDefault(IsUnplayed);

    public MissionOne? GetMissionById(int id) => Maps.AllMissions.FirstOrDefault(mission => mission.Id == id);

    public MissionOne? FindClosestMissionFromPos(Vector3 position) =>
        Nearest(Maps.AllMissions, position, mission => !mission.isAvailable);

    public SceneObject FindClosestSpawnFromPos(Vector3 position) =>
        Nearest(Maps.AllSpawn, position, spawn => spawn.DontCareRespawnChoice)!.SpawnCharacter;

    public SceneObject FindClosestPoliceDepartmentSpawnFromPos(Vector3 position) =>
        Nearest(Maps.AllPoliceDepartmentSpawn, position, entrance => entrance.DontCareRespawnChoice)!.SpawnCharacter;

    private static bool IsUnplayed(MissionOne mission) => mission is { nbStars: 0, isAvailable: true };

    private static SceneObject? PointOf(MissionOne? mission) => mission?.mySpawn.SpawnCharacter;

    // The first candidate counts even when it would be passed over, so there is always an answer. Ties keep the earlier.
    private static T? Nearest<T>(IReadOnlyList<T> candidates, Vector3 position, Func<T, bool> isPassedOver)
        where T : Component =>
        candidates
            .Where((candidate, index) => index == 0 || !isPassedOver(candidate))
            .MinBy(candidate => Utils.DistanceFast(position, candidate.Owner.Position));

    private SceneObject EntranceNearLastPosition() =>
        UIActive.StoredPosition == Vector3.Zero
            ? Maps.AllPoliceDepartmentSpawn[0].SpawnCharacter
            : FindClosestPoliceDepartmentSpawnFromPos(UIActive.StoredPosition);
}
