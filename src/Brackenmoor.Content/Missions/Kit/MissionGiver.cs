namespace Brackenmoor.Content.Missions.Kit;

/// <summary>A colleague who stands on a mission's spawn point and starts it for whoever walks up.</summary>
public static class MissionGiver
{
    public static void MissionOnFoot(this SpawnKit spawns, MissionOne mission, Place place)
    {
        var spawn = new BasejumpSpawnOne();
        spawns.Mission(mission, spawn, place, stand: place.Offset(0f, 8f, turn: 180f));
        spawn.AllGO.AddChild(Firefighters.Colleague(mission.Id % Firefighters.Count));
        spawn.AllGO.AddChild(Markers.Spot(radius: 2f));
        var reach = Boarding.AddReach(spawn.AllGO, new(5f, 3f, 5f));
        reach.Add(
            new InteractionCharacter { thisMission = mission, interactionStartCollider = reach.Require<Collider>() }
        );
    }
}
