namespace Brackenmoor.Tests.Content.Missions;

/// <summary>The numbers in the story missions' scenes that a default or a slip would quietly make unplayable.</summary>
public sealed class MissionDataTests : WorldTest
{
    // A ring must be well clear of where the player begins, or the first step or the take-off spends or misses it.
    private const float RingClearanceMetres = 15f;

    // At the slowest sweep that is fair, a target shows within four seconds.
    private const float SlowestSweepDegreesPerSecond = 90f;
    private const int FollowedWaypoints = 4;
    private const int TurretFires = 3;

    // The landing zone must lie far enough from the camp that the player flies low for a while after finding it.
    private const float CampToLandingMetres = 1600f;
    private const float LowFlightMetres = 50f;

    // Nothing marks the zone in which the survey turns back, so it must be a wall that no flight can go round or over.
    private const float TurnWallWidthMetres = 3000f;
    private const float TurnWallHeightMetres = 1000f;

    [Fact]
    public void Every_story_mission_has_numbers_that_it_can_be_played_with()
    {
        // The boat missions take hold of the player's boat as soon as their scene exists.
        var berth = Maps.AllSpawn.OfType<BoatSpawnOne>().First(point => point.myMission is null);
        Pilot.SkipTo(berth).GetIn(berth);

        List<string> faults = [];
        foreach (var mission in Maps.AllMissions.Take(Roster.Ids.Length))
        {
            var scene = Stage.Spawn(mission.MissionTemplate!());
            var script = scene.GetInChildren<MissionScript>()!;
            faults.AddRange(FaultsOf(mission, script).Select(fault => $"mission {mission.Id}: {fault}"));
            scene.DestroyNow();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<string> FaultsOf(MissionOne mission, MissionScript script)
    {
        List<Vector3> starts = [mission.mySpawn.Owner.Position];
        if (script is BasejumpBuilding jump)
            starts.Add(jump.StartPos.Position);
        foreach (var ring in script.Owner.AllInChildren<CheckOne>())
        {
            var reach = ring.Owner.Require<Collider>().Bounds.Extents.Length() + RingClearanceMetres;
            if (starts.Any(start => start.DistanceTo(ring.Owner.Position) < reach))
                yield return $"the ring at {ring.Owner.Position:0} touches where the player begins";
        }

        if (script is DockerBoat or BoatMission && mission.MaxSpeed <= 0f)
            yield return "its boat is pinned by a top speed of 0";

        var faults = script switch
        {
            TutorialHeliPhoto photos => PhotoFaults(photos),
            Razmotte radar => [.. RadarFaults(radar, radar.DistanceFind), .. LowFlightFaults(radar)],
            UraniumRadar radar => [.. RadarFaults(radar, radar.DistanceFar), .. TurnWallFaults(radar)],
            TurretHeli turret when turret.MyFireAreas.Count != TurretFires =>
            [
                $"the turret has {turret.MyFireAreas.Count} fires, not {TurretFires}",
            ],
            FollowGangster follow when follow.Truck.Leader.Waypoints.Count < FollowedWaypoints =>
            [
                $"the followed truck has only {follow.Truck.Leader.Waypoints.Count} waypoints",
            ],
            FollowGangsterBoat chase => PursuitFaults(chase.Chase),
            ArrestGangsterBoat rescue when rescue.AllIA.Count > 0 => ["the rescue has boats of its own to stop"],
            _ => [],
        };
        foreach (var fault in faults)
            yield return fault;
    }

    private static IEnumerable<string> PhotoFaults(TutorialHeliPhoto mission)
    {
        var camera = mission.myPhotoSystem;
        if (camera.UpRange is not { X: < 0f, Y: > 0f })
            yield return $"the camera's tilt range {camera.UpRange} refuses to tilt one way";
        if (mission.NbTotalPhoto < 1 || mission.NbTotalPhoto > camera.AllTargets.Count)
            yield return $"{mission.NbTotalPhoto} photos are asked for, of {camera.AllTargets.Count} targets";
    }

    private static IEnumerable<string> RadarFaults(RadarMission mission, float findMetres)
    {
        var radar = mission.myRadar;
        if (radar.RadarLineSpeed < SlowestSweepDegreesPerSecond)
            yield return $"the radar sweeps at {radar.RadarLineSpeed} degrees a second";
        if (radar.MaxDistanceDetection < findMetres)
            yield return $"the radar's range of {radar.MaxDistanceDetection} m is short of its {findMetres} m";
    }

    private static IEnumerable<string> TurnWallFaults(UraniumRadar mission)
    {
        var wall = mission.UturnZone.Owner.Require<BoxCollider>().Size;
        if (MathF.Max(wall.X, wall.Z) < TurnWallWidthMetres || wall.Y < TurnWallHeightMetres)
            yield return $"the unmarked U-turn zone of {wall:0} m can be flown round or over";
    }

    private static IEnumerable<string> LowFlightFaults(Razmotte mission)
    {
        if (mission.MaxRazmotteDistance != LowFlightMetres)
            yield return $"the low-flight limit is {mission.MaxRazmotteDistance} m, where the text says 50";
        var flight = mission.myRadar.Target.Position.FlatDistanceTo(mission.EndZone!.Owner.Position);
        if (flight < CampToLandingMetres)
            yield return $"the camp is only {flight:0} m from the landing zone";
    }

    private static IEnumerable<string> PursuitFaults(Pursuit chase)
    {
        if (chase.MaxDistance <= chase.FullGaugeDistance)
            yield return $"the chase is lost at {chase.MaxDistance} m, inside its full gauge at {chase.FullGaugeDistance} m";
    }
}
