namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Idles at the start while the others race away; then races them through the rings and wins.</summary>
public sealed class BoatRaceScenario() : MissionScenario(78)
{
    // Near enough to a waypoint to be through its ring, if it has one.
    private const float ThroughMetres = 5f;

    protected override string LossText => "You have to finish 1st...";

    protected override void Lose(Pilot player) =>
        player.UntilInControl().Hold(Key.W, 0.3f).Until(() => Config.Step == GamePhase.Lost, 240f, "a rival home");

    protected override void Win(Pilot player)
    {
        var mission = Script<RaceBoat>();
        var boat = Config.MyControl.MyBoat!;
        WatchCountIn(player, "start", () => boat.currentMaxVelocity > 0f);
        var helm = player.Sail();
        var course = mission.AllWaypoints.Select(waypoint => waypoint.Position).ToList();
        helm.Through(course[..3], ThroughMetres);
        player.Shot("racing");
        helm.Through(course[3..^1], ThroughMetres);
        player.Shot("last-stretch");
        helm.To(course[^1], () => mission.isFinnished);
        player.Expect(mission.Place == 1, $"first, not {mission.Place}").Pass(1f).Shot("finish");
    }
}
