/*
 * Lets the leading car escape in Lose, and follows it in Win until it has finished its route, then
 * drives to the end zone. The pursuit is split in two only to take a picture halfway, and the last
 * part keeps a closer gap.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lets the Chief get away; then escorts him and his guests from the airport to the fire station.</summary>
public sealed class ChiefsGuestsScenario() : MissionScenario(75)
{
    protected override string LossText => Pursuit.OutrunText;

    protected override void Lose(Pilot player) =>
        WatchIntro(player).Hold(Key.W, 0.3f).Until(() => Config.Step == GamePhase.Lost, 120f, "the Chief to get away");

    protected override void Win(Pilot player)
    {
        var mission = Script<FollowCar>();
        var chief = mission.AllIA[0].Leader;
        var driver = WatchIntro(player).Hold(Key.W, 0.5f).Drive();
        // Integer division: with 9 waypoints the half is 4, so the picture is taken once waypoint
        // 5 is current.
        driver.Behind(chief.Owner, gap: 20f, () => chief.currentWaypoint > chief.Waypoints.Count / 2, seconds: 240f);
        player.Shot("escorting");
        driver.Behind(chief.Owner, gap: 14f, () => chief.isFinnished, seconds: 240f);
        driver.To(mission.EndZone!.Owner.Position, () => mission.isFinnished);
        player.ReleaseKeys().Pass(2.5f).Shot("guests-out");
    }
}
