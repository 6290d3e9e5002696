/*
 * Flies an airliner into the engine and landing gear emergencies and checks what the failure does,
 * and what happens if a result comes first. A throttle press starts the warning, whose step goes
 * from Armed to Failed after a delay. The tests wait on that step and then look at the aircraft,
 * the alarm and the gear.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class EmergencyFlightTests : FlightTest
{
    private static readonly Place High = Runways.PortCity.LineUp.Raised(300f);

    [Fact]
    public void Dead_engines_never_catch_again_and_do_not_make_the_airliner_faster()
    {
        var aircraft = BoardInFlight("Puffin City Liner", High);
        // Read before the failure, to compare with the value after the attempt to restart.
        var topSpeed = aircraft.THRUST_MAXSPEED_REALMAX;
        var mission = StartStoryMission<EmergencyEngine>(92);
        Config.Step = GamePhase.Playing;
        Pilot.Hold(Key.Up, 1f).Until(() => mission.stepWarning == EmergencyFlight.WarningStep.Failed, 20f);

        // The engines must be off before Z is held, or the check after it would prove nothing
        // about restarting.
        Pilot.Expect(!aircraft.GetEngineOn()).Hold(Key.Z, 3f).Pass(1f);
        Assert.False(aircraft.GetEngineOn());
        Assert.Equal(topSpeed, aircraft.THRUST_MAXSPEED_REALMAX);
    }

    [Fact]
    public void A_result_before_the_failure_calls_it_off_so_that_no_alarm_sounds_after_it()
    {
        BoardInFlight("Puffin City Liner", High);
        var mission = StartStoryMission<EmergencyLanding>(93);
        Config.Step = GamePhase.Playing;
        Pilot.Press(Key.Up).Until(() => mission.stepWarning == EmergencyFlight.WarningStep.Armed, 2f);

        Missions.LostMission();
        // Long enough for the failure to have come: the gear test waits no more than 25 seconds
        // for it.
        Pilot.Pass(25f);
        // The step stays at Armed because the lost mission stops the sequence where it stood.
        Assert.Equal(EmergencyFlight.WarningStep.Armed, mission.stepWarning);
        Assert.False(mission.audioWarning.IsPlaying || mission.SmokeEffect.IsActiveSelf);
    }

    [Fact]
    public void The_gear_falls_off_leg_by_leg_each_sooner_after_the_last()
    {
        var aircraft = BoardInFlight("Puffin City Liner", High);
        var mission = StartStoryMission<EmergencyLanding>(93);
        Config.Step = GamePhase.Playing;
        var gear = aircraft.allDestructibleGears;
        List<float> drops = [];
        Pilot.Press(Key.Up).Until(() => mission.stepWarning == EmergencyFlight.WarningStep.Failed, 25f);
        Pilot.Until(
            () => drops.Count == gear.Count,
            3f,
            act: () =>
            {
                // A leg gets a body of its own when it falls. One time is noted per poll, so legs
                // falling together would give gaps near zero and fail the ranges below.
                if (gear.Count(leg => leg.Get<Body>() is not null) > drops.Count)
                    drops.Add(Clock.Time);
            }
        );

        Assert.Equal(3, gear.Count);
        // The gaps shrink from about 0.7 to about 0.5 seconds.
        Assert.InRange(drops[1] - drops[0], 0.66f, 0.74f);
        Assert.InRange(drops[2] - drops[1], 0.46f, 0.54f);
        // A fallen leg hangs beside the aircraft in the scene tree and no longer under it, so it
        // stops moving with it.
        Assert.All(gear, leg => Assert.Same(aircraft.Owner.Parent, leg.Parent));
    }
}
