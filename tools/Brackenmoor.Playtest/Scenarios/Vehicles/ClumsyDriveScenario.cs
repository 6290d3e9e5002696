namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>
/// Drives the pumper from the station to the first fire as a beginner would, half a second late on the keys and over
/// the inside of each corner, and needs it there with time to spare and hardly a stop against kerbs, posts or traffic.
/// </summary>
public sealed class ClumsyDriveScenario : WorldScenario
{
    private const float LatenessSeconds = 0.5f;
    private const float CuttingMetres = 20f;
    private const int MostStops = 1;
    private const float SpareShare = 0.2f;

    private readonly CoffeeShopScenario _mission = new();

    protected override int MissionsWon => Roster.MissionsBefore(_mission.Id);

    protected override void Play(Pilot player)
    {
        _mission.Begin(player);
        var fire = Config.MyAirplaneMaps.CurrentMissionContent!.GetInChildren<ShootBank>()!;
        var (clock, start) = (fire.TimeLeft, Clock.Time);
        var driver = MissionScenario.WatchIntro(player).Drive().Clumsily(LatenessSeconds, CuttingMetres);
        driver.To(fire.Beacon.Position, () => fire.HasArrived);
        Console.WriteLine(
            $"arrived in {Clock.Time - start:0} s of play, {fire.TimeLeft:0} s left, "
                + $"after {driver.Wedges.Count} stops that cost {driver.WedgedSeconds:0.0} s"
                + string.Concat(driver.Wedges.Select(spot => $", at ({spot.X:0}, {spot.Z:0})"))
        );
        player
            .Expect(driver.Wedges.Count <= MostStops, $"at most {MostStops} stop, not {driver.Wedges.Count}")
            .Expect(fire.TimeLeft >= SpareShare * clock, $"a fifth of {clock:0} s to spare, not {fire.TimeLeft:0} s");
    }
}
