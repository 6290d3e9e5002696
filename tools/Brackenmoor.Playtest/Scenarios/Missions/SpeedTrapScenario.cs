namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lets the speeders get away; then runs each down and keeps the truck pressed against it.</summary>
public sealed class SpeedTrapScenario() : MissionScenario(73)
{
    private const float CloseMetres = 25f;
    private const float RamSeconds = 30f;
    private const float RamLegSeconds = 0.4f;
    private const float RamReachMetres = 120f;

    protected override string LossText => ArrestCarSpeeding.TooLateText;

    protected override Place? StartPlace => Places.SpeedTrap.Offset(-12f, -10f, turn: 20f);

    /// <summary>Aims far past the car, again and again, so that the truck never slows to stop behind it.</summary>
    private static void Ram(Pilot player, Driver driver, AiDriver car, Func<bool> isDone)
    {
        var until = Clock.Time + RamSeconds;
        while (!isDone() && Clock.Time < until)
        {
            var leg = Clock.Time + RamLegSeconds;
            // A truck that has gone past waits for the car to come up behind it.
            if (Vector3.Dot(Config.MyControl.MyCar!.Owner.Forward, car.Owner.Position - player.Position) < 0f)
                driver.Stop();
            else
                driver.Along(
                    [car.Owner.Position + car.Owner.Forward * RamReachMetres],
                    () => isDone() || Clock.Time > leg
                );
        }
        player.Expect(isDone(), $"to push {car.Owner.Name} to a stop");
    }

    protected override void Lose(Pilot player) =>
        WatchIntro(player).Hold(Key.W, 0.3f).Pass(Script<ArrestCarSpeeding>().TimeLeft);

    protected override void Win(Pilot player)
    {
        var mission = Script<ArrestCarSpeeding>();
        var driver = WatchIntro(player).Drive().At(110f);
        foreach (var car in mission.AllIA)
        {
            var target = car.Owner.Require<ArrestCarOne>();

            // Down the speeders' road at full tilt, and then on the car's tail and into it.
            driver.To(car.Waypoints[^1], () => player.Position.DistanceTo(car.Owner.Position) < CloseMetres);
            Ram(player, driver, car, () => target.Life < 0.7f);
            player.Shot("pushing");
            Ram(player, driver, car, () => target.isDead);
            player.ReleaseKeys().Until(() => !Config.MyCamera.isDecroching, 10f, "the wreck's fly-by").Shot("stopped");
        }
    }
}
