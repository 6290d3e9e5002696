/*
 * Trails the lead truck of FollowGangster to the end to win, or barely moves and waits for the
 * loss.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Falls behind the other crew; then follows it to the warehouse.</summary>
public sealed class WarehouseChaseScenario() : MissionScenario(12)
{
    protected override string LossText => Escort.OutrunText;

    protected override void Lose(Pilot player) =>
        WatchIntro(player).Hold(Key.W, 0.3f).Until(() => Config.Step == GamePhase.Lost, 90f);

    protected override void Win(Pilot player)
    {
        var mission = Script<FollowGangster>();
        var truck = mission.Truck.Leader;
        var driver = WatchIntro(player).Hold(Key.W, 0.5f).Drive();
        // Keeps 25 metres back until the truck is past the middle of its route: with 9 waypoints,
        // 9 / 2 gives 4, so the leg ends at index 5. The next leg closes to 12 metres.
        driver.Behind(truck.Owner, gap: 25f, () => truck.currentWaypoint > truck.Waypoints.Count / 2, seconds: 120f);
        player.Shot("following");
        driver.Behind(truck.Owner, gap: 12f, () => mission.isFinnished, seconds: 120f);
        player
            .Pass(3f)
            .Shot("arrived")
            .Until(() => Config.MyCamera.isDecroching, 20f, "the fly-by")
            .Pass(2f)
            .Shot("fire");
    }
}
