namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Dies in the flames; then puts them out and drives the injured to hospital.</summary>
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
