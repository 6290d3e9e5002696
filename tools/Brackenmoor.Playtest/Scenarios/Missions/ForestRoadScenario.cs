/*
 * Drives one road mission both ways: Lose barely moves and waits out the clock, Win rams through
 * to the beacon and then fights the fires on foot.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lets the clock run out; then rams every road block and puts the camp out.</summary>
public sealed class ForestRoadScenario() : MissionScenario(33)
{
    protected override string LossText => "The gangsters are escaped...";

    /// <summary>
    /// TimeLeft is read only after the intro and the short push on W, so the wait matches what is
    /// left on the clock by then.
    /// </summary>
    protected override void Lose(Pilot player) =>
        WatchIntro(player).Hold(Key.W, 0.3f).Pass(Script<ArrestCar>().TimeLeft);

    protected override void Win(Pilot player)
    {
        var mission = Script<ArrestCar>();
        var driver = WatchIntro(player).Drive();
        driver.To(mission.BeaconDrive.Position, () => mission.MyObstacles[1].isHit);
        player.Pass(0.2f).Shot("ramming");
        driver.To(mission.BeaconDrive.Position, () => mission.Step == ArrestCar.StepEnum.Extinguishing);
        player.GetOut().TakeWater().PutOut(mission.MyFireAreas, "fire");
    }
}
