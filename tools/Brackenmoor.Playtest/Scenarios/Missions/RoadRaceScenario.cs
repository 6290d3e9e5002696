/*
 * Plays mission 77, a race lost by staying near the grid and won by driving the waypoints to a
 * first or second place.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Waits on the grid while the others race away; then races them to the wind farm and beats two.</summary>
public sealed class RoadRaceScenario() : MissionScenario(77)
{
    protected override string LossText => "You have to finish 1st or 2nd...";

    /// <summary>
    /// Waits for the lost screen for up to 240 s, because the loss comes only when rivals have
    /// driven the course.
    /// </summary>
    protected override void Lose(Pilot player) =>
        player.UntilInControl().Hold(Key.W, 0.3f).Until(() => Config.Step == GamePhase.Lost, 240f, "two rivals home");

    protected override void Win(Pilot player)
    {
        var mission = Script<RaceMain>();
        var car = Config.MyControl.MyCar!;
        WatchCountIn(player, "grid", () => car.Controller.canControl);
        var driver = player.Drive().At(float.MaxValue);
        var course = mission.AllWaypoints.Select(waypoint => waypoint.Position).ToList();
        // Splits the drive for a picture past halfway: with 9 waypoints, 9 / 2 gives 4, so this
        // leg ends when CurrentWaypoint reaches 5.
        driver.Along(course, () => mission.CurrentWaypoint > course.Count / 2);
        player.Shot("racing");
        driver.Along(course, () => mission.isFinnished);
        player.Expect(mission.Place <= 2, $"first or second, not {mission.Place}").Pass(1f).Shot("finish");
    }
}
