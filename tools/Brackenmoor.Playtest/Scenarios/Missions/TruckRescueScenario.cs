namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>A mission of driving to a fire and bringing people out of it, which can only be lost by dying.</summary>
public abstract class TruckRescueScenario(int id) : MissionScenario(id)
{
    protected override string LossText => "You are dead...";

    protected override void Lose(Pilot player) => DriveToTheFire(player).StandIn(Script<FireMission>().MyFireAreas);

    protected override void Win(Pilot player)
    {
        var mission = Script<ShootHideout>();
        DriveToTheFire(player)
            .TakeWater()
            .PutOut(mission.MyFireAreas, "fire")
            .LeadToSafety(mission.MySurvivors, mission.SafeZoneTransform!, "survivors");
    }

    private static Pilot DriveToTheFire(Pilot player)
    {
        var mission = Script<ShootHideout>();
        WatchIntro(player).Drive().To(mission.Beacon.Position, () => mission.HasArrived);
        return player.GetOut().Shot("arrived");
    }
}
