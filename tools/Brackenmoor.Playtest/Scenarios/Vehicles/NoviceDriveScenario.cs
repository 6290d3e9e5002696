namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>
/// Lets a dozen newcomers, each with its own reaction time and nerve, drive the pumper by keys from the station round
/// the city's corners to the first fire. It counts those who arrive with no wheel on the kerb, and needs all but one to
/// arrive in time and few to end against something by the road.
/// </summary>
/// <remarks>
/// Which newcomer meets which car where is chaotic: a mission laid far off on the island moves the traffic, and with it
/// the drives of one or two newcomers, so the bounds leave room for one unlucky drive.
/// </remarks>
public sealed class NoviceDriveScenario : WorldScenario
{
    private const int Attempts = 12;
    private const int MostLate = 1;
    private const int MostStopping = 3;

    private readonly CoffeeShopScenario _mission = new();

    protected override int MissionsWon => Roster.MissionsBefore(_mission.Id);

    protected override void Play(Pilot player)
    {
        var (arrived, clean, stopping) = (0, 0, 0);
        _mission.Begin(player);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (attempt > 0)
                _mission.Retry(player);
            var fire = Config.MyAirplaneMaps.CurrentMissionContent!.GetInChildren<ShootBank>()!;
            MissionScenario.WatchIntro(player);
            var car = (CarPhysics)Config.MyControl.MyVehicle!;
            var novice = new Novice(player, car, new Random(attempt)).To(
                fire.Beacon.Position,
                () => fire.HasArrived,
                fire.TimeLeft
            );
            var isClean = fire.HasArrived && novice.Stops.Count + novice.Kerbs.Count == 0;
            arrived += fire.HasArrived ? 1 : 0;
            clean += isClean ? 1 : 0;
            stopping += novice.Stops.Count > 0 ? 1 : 0;
            Console.WriteLine(
                $"newcomer {attempt + 1}, {novice.Reaction:0.00} s late, {novice.Foresight:0.00} s foresight, "
                    + $"{novice.Boldness:0.00} bold, {novice.ViewShare:0.00} by the view: "
                    + (fire.HasArrived ? $"arrived with {fire.TimeLeft:0} s left" : "did not arrive")
                    + string.Concat(novice.Stops.Select(spot => $", stopped at ({spot.X:0}, {spot.Z:0})"))
                    + string.Concat(novice.Kerbs.Select(spot => $", on the kerb at ({spot.X:0}, {spot.Z:0})"))
            );
        }
        Console.WriteLine($"{clean} of {Attempts} arrived cleanly, {arrived} in time, {stopping} had to back away");
        player
            .Expect(
                arrived >= Attempts - MostLate,
                $"all but {MostLate} newcomer to arrive in time, not {arrived} of {Attempts}"
            )
            .Expect(stopping <= MostStopping, $"at most {MostStopping} newcomer to stop, not {stopping}");
    }
}
