namespace Brackenmoor.Content.Missions.Kit;

/// <summary>What stands on the spawn point of a mission without a vehicle, and starts it for whoever walks up.</summary>
public static class MissionGiver
{
    private static readonly Texture Parachute = Painter.Texture(
        128,
        128,
        p => p.Disc(64, 64, 62, Theme.Flame).Stamp(Icons.Parachute, 64, 64, 84)
    );

    /// <summary>A colleague gives the mission.</summary>
    public static void MissionOnFoot(this SpawnKit spawns, MissionOne mission, Place place)
    {
        var stand = place.Offset(0f, 8f, turn: 180f);
        Lay(spawns, new InteractionCharacter { thisMission = mission }, place, stand)
            .AddChild(Firefighters.Colleague(mission.Id % Firefighters.Count));
    }

    /// <summary>A sign marks where a base jump starts. The place faces the drop.</summary>
    public static void BaseJump(this SpawnKit spawns, MissionOne mission, Place place) =>
        Lay(spawns, new InteractionBasejump { thisMission = mission }, place, place.Offset(0f, -9f))
            .AddChild("Sign", Vectors.Up * 2.8f)
            .With(new BillBoardY(), Looks.Card(Parachute, 1.4f, 1.4f));

    /// <summary>Gives the spawn point's visuals.</summary>
    private static SceneObject Lay(SpawnKit spawns, InteractionMission offer, Place place, Place stand)
    {
        var spawn = new BasejumpSpawnOne();
        spawns.Mission(offer.thisMission, spawn, place, stand);
        spawn.AllGO.AddChild(Markers.Spot(radius: 2f));
        offer.interactionStartCollider = Boarding
            .AddReach(spawn.AllGO, new(5f, 3f, 5f))
            .With(offer)
            .Require<Collider>();
        return spawn.AllGO;
    }
}
