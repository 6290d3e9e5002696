namespace Brackenmoor.Playtest.Scenarios.Missions;

public sealed class TankFarmScenario() : TruckRescueScenario(23)
{
    protected override void Win(Pilot player)
    {
        base.Win(player);
        var mission = Script<ShootHideoutUranium>();
        player
            .Until(() => mission.IsBoundForHospital, 2f)
            .GetIn(Config.MyControl.MyCar!)
            .Shot("to-hospital")
            .Drive()
            .To(mission.BeaconDrive2.Position, () => mission.isFinnished);
    }
}
