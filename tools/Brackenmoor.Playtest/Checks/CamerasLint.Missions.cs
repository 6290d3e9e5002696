namespace Brackenmoor.Playtest.Checks;

public sealed partial class CamerasLint
{
    // The shares of its way round at which a fly-by is looked at.
    private static readonly float[] FlyByShares = [0f, 0.25f, 0.5f, 0.75f, 1f];

    // What a fly-by looks at stands on the ground; its middle is about this high.
    private const float GoalHeight = 1f;

    // Models this far beyond the cameras and what they look at cannot come into the picture's way.
    private const float ModelReach = 12f;

    /// <summary>The briefing and fly-by cameras of every mission, the campaign's and those beyond it.</summary>
    private static IEnumerable<string> MissionCameras() =>
        Config.MyAirplaneMaps.AllMissions.SelectMany(mission => MissionCameras(mission).Take(2)).ToList();

    /// <summary>
    /// The briefing shows the mission's vehicle, waiting on its spawn point, from the follow view; the fly-by then
    /// turns round what the mission is about. Both must stand in the open and see it.
    /// </summary>
    private static List<string> MissionCameras(MissionOne mission)
    {
        var spawn = mission.mySpawn;
        var isOwnVehicle = !mission.isDontHaveVehicle && spawn.WaitingVehicle is null;
        if (isOwnVehicle)
            spawn.CreateNewVehicle();
        var vehicle = mission.isDontHaveVehicle ? null : spawn.WaitingVehicle;
        var template = mission.MissionTemplate?.Invoke();
        var script = template?.GetInChildren<MissionScript>(includeHidden: true);
        var (from, look) = (script?.CameraPosIntro, script?.CameraLookIntro);
        var scene = template is null ? null : MissionsLint.Contents(template);

        var camera = Config.MyCamera;
        var briefing = vehicle is null ? ((Vector3 Eye, Vector3 Look)?)null : camera.RestView(vehicle);
        var pivotHeight = vehicle?.CAMERA_VectorUP ?? camera.CHAR_VectorUP;
        var flyBy =
            from is null || look is null
                ? []
                : FlyByShares
                    .Select(share =>
                    {
                        var pivot = CameraMove.FlyByPivot(look, pivotHeight);
                        var eye = CameraMove.FlyByEye(from.Position, pivot, share);
                        return (Share: share, Eye: eye, Pivot: pivot, Goal: look.Position + Vectors.Up * GoalHeight);
                    })
                    .ToList();

        List<Vector3> seen = [.. flyBy.SelectMany(view => (Vector3[])[view.Eye, view.Goal, view.Pivot])];
        if (briefing is { } shown)
            seen.AddRange([shown.Eye, shown.Look]);
        var sight = new Sight(seen, ModelReach);
        List<string> faults = [];
        if (briefing is { } view && vehicle is not null)
        {
            var body = spawn.CurrentVehicle!;
            faults.AddRange(Framing(sight, "the briefing camera", view.Eye, view.Look, view.Look, "its vehicle", body));
        }
        foreach (var (share, eye, pivot, goal) in flyBy)
            faults.AddRange(
                Framing(
                    sight,
                    $"the fly-by camera at {share:0%} of its way",
                    eye,
                    pivot,
                    goal,
                    "what it shows",
                    cast: scene
                )
            );

        scene?.DestroyNow();
        GameManager_QRB.Instance.ClearMissionCache();
        if (isOwnVehicle && spawn.CurrentVehicle is { } made)
        {
            made.DestroyNow();
            spawn.CurrentVehicle = null;
        }
        return faults.ConvertAll(fault => $"mission {MissionNumber.Of(mission)}: {fault}");
    }

    /// <summary>
    /// A camera's faults: standing inside something, having something fill its picture, not seeing its subject, of
    /// which its own body, if it has one, is part, or having a crown hang across its picture. The things of a
    /// mission's scene never hide what the mission shows.
    /// </summary>
    private static IEnumerable<string> Framing(
        Sight sight,
        string camera,
        Vector3 eye,
        Vector3 look,
        Vector3 subject,
        string what,
        SceneObject? own = null,
        SceneObject? cast = null
    )
    {
        if (sight.Encloser(eye) is { } encloser)
            yield return $"{camera} at {eye:0} stands inside {encloser}";
        else if (sight.Crowder(eye, look, CameraMove.NormalFieldOfView, own) is { } crowder)
            yield return $"{camera} at {eye:0} has {crowder} filling its picture";
        else if (sight.Hider(eye, subject, own ?? cast) is { } hider)
            yield return $"{camera} at {eye:0} does not see {what} at {subject:0}: {hider} is in the way";
        else if (sight.Canopy(eye, look, CameraMove.NormalFieldOfView, Crowns) is var (crown, share))
            yield return $"{camera} at {eye:0} has {crown} over {share:P0} of its picture";
    }
}
