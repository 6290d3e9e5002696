/*
 * Walks through a tutorial flight by waiting for the script's Step to reach each number before
 * doing what that hint asks. Win starts the engine at step 2, takes off at step 3 and begins its
 * descent at step 7, checking the on-screen pointers along the way. Lose follows the same start
 * and then holds the nose down until the game's own phase turns to Lost.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Dives into the ground after take-off; then follows the hints, picks up the star and lands at Port City.</summary>
public sealed class FirstFlightScenario() : MissionScenario(81)
{
    // Above the tops of the towers in the middle of the city.
    private const float CruisingHeight = 200f;

    protected override string LossText => "Your plane has crashed";
    protected override Place? StartPlace => Runways.BigCity.Threshold.Offset(-30f, 10f, turn: -60f);

    protected override void Lose(Pilot player)
    {
        var mission = Script<Tutorial>();
        player.UntilInControl().Until(() => mission.Step == 2, 15f, "the hint to start the engine");
        player.Fly().TakeOff();
        player.ReleaseKeys().Hold(Key.W).Until(() => Config.Step == GamePhase.Lost, 30f, "the crash");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<Tutorial>();
        player
            .UntilInControl()
            .Shot("lined-up")
            .Until(() => mission.Step == 2, 15f, "the hint to start the engine")
            .Expect(Config.MyControl.TutoStart.IsActiveSelf, "the start button to be pointed at")
            .ReadyForTakeOff();
        // The engine is started apart from the take-off, so that the hint for step 3 can be
        // checked while the plane is still on the ground.
        var flight = player.Fly(Pilot.ClumsySeconds).StartEngine();
        player
            .Until(() => mission.Step == 3, 5f, "the hint to take off")
            .Expect(Config.MyControl.TutoPad.IsActiveSelf && Config.MyControl.TutoGaz.IsActiveSelf);
        flight.TakeOff();
        player.Shot("airborne");

        var star = mission.Star1Pos!.Owner;
        // The leg ends when the star goes inactive, which shows it was picked up; merely coming
        // near does not count.
        flight.To(star.Position, () => !star.IsActiveSelf);
        player
            .Expect(Pilot.Sees("Star Collected : 1 / 1"), "the star to be counted")
            .Expect(mission.myCheckList.ChecklistOK, "the checklist to be done")
            .LookFromCockpit();

        var runway = Runways.PortCity;
        var turningPoint = runway.Threshold.Offset(-170f, -600f).Raised(65f);
        // Crosses the city high until step 7, and only then drops to the same point at 65 m, for
        // the turn onto the runway.
        flight.To(turningPoint.AtHeight(CruisingHeight), () => mission.Step == 7);
        // The last leg ends 480 m from the line-up point, measured flat, with less throttle, which
        // leaves that distance for the touch-down.
        flight
            .Through([turningPoint])
            .To(runway.LineUp.Raised(30f), () => player.Position.FlatDistanceTo(runway.LineUp) < 480f, throttle: 0.6f);
        player.Shot("final");
        flight.TouchDown(runway.LineUp);
        player.Hold(Key.X).Until(() => mission.isFinnished, 20f, "to stop near the ping").Pass(1f).Shot("stopped");
    }
}
