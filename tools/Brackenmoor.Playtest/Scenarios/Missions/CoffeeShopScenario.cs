namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lets the clock run out; then drives to the shop, and learns the bucket and the hose on its fires.</summary>
public sealed class CoffeeShopScenario() : MissionScenario(11)
{
    protected override string LossText => "You were too slow...";

    protected override void Lose(Pilot player) =>
        WatchIntro(player).Hold(Key.W, 0.3f).Pass(Script<ShootBank>().TimeLeft);

    protected override void Win(Pilot player)
    {
        var mission = Script<ShootBank>();
        WatchIntro(player).Drive().To(mission.Beacon.Position, () => mission.HasArrived);
        player
            .Shot("arrived")
            .GetOut()
            .Take(Config.WeaponEnum.Bucket)
            .Pass(3f)
            .PutOut(mission.MyFireAreas.Take(1), "bucket");
        player.TakeWater().PutOut(mission.MyFireAreas, "hose");
    }
}
