/*
 * Tests how the president's flight judges smooth piloting. The constructor starts the mission in
 * the air, waits for the opening camera to finish and forces play. Satisfaction starts at 1, and
 * each rough move, whether from the stick or a knock, takes off 0.17.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class SmoothFlightTests : FlightTest
{
    private const int PresidentFlight = 85;

    private readonly TransportTraffic _mission;

    public SmoothFlightTests()
    {
        BoardInFlight("Meadowlark", Runways.BigCity.LineUp.Raised(400f));
        _mission = StartStoryMission<TransportTraffic>(PresidentFlight);
        Pilot.Until(() => !Config.MyCamera.isDecroching, 30f).UntilInControl();
        Config.Step = GamePhase.Playing;
    }

    [Fact]
    public void A_tap_of_the_stick_is_smooth_and_a_push_held_down_counts_once_every_three_seconds()
    {
        Pilot.Hold(Key.W, 0.1f).Pass(1f);
        Assert.Equal(1f, _mission.IsSatisfied);

        Pilot.Hold(Key.W, 10f).Pass(0.5f);
        // Counted once every 3 s, a push of 10 s costs three or four deductions, which leaves
        // between 0.32 and 0.49.
        Assert.InRange(_mission.IsSatisfied, 1f - 4 * 0.17f - 0.001f, 1f - 3 * 0.17f + 0.001f);
        Assert.False(_mission.isFinnished);
    }

    [Fact]
    public void A_hard_knock_counts_once_and_the_sixth_rough_move_loses()
    {
        var aircraft = Controls.MyAircraft!;
        aircraft.colisionSpeedDown = 6f;
        Pilot.Pass(0.5f);
        Assert.Equal((0.83f, 0f), (MathF.Round(_mission.IsSatisfied, 2), aircraft.colisionSpeedDown));

        // The 3 s let the knock's interval run out. Holding the key for 16 s then gives time for
        // five more deductions, and the sixth in all takes 1 to -0.02, which loses.
        Pilot.Pass(3f).Expect(_mission.IsSatisfied > 0.8f).Hold(Key.A, 16f);
        Assert.Equal((false, "Piloting are not smooth enough!"), (_mission.WinSatisfied, Maps.LostExplication));
    }
}
