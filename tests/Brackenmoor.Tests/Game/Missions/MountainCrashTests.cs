/*
 * Plays the mountain crash mission with a light aircraft on the runway and checks its two ways to
 * lose: running out of time on foot, and hurting the injured man. The tests wait or move the
 * aircraft by hand, then read the reason from Maps.LostExplication.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class MountainCrashTests : FlightTest
{
    private const int MountainCrash = 86;

    public MountainCrashTests() => Board(Create("Meadowlark", Runways.PortCity.LineUp));

    [Fact]
    public void A_pilot_who_has_got_out_loses_on_time_with_nothing_to_stop_and_the_clock_at_nought()
    {
        var mission = StartStoryMission<TimeleftMain>(MountainCrash);
        Pilot.GetOut().Hold(Key.W, 0.3f);
        Config.Step = GamePhase.Playing;
        Pilot.Until(() => mission.isFinnished, 70f);

        // The loss has no vehicle to act on, which is the case this test is about.
        Assert.Null(Controls.MyVehicle);
        Assert.Equal((0f, "You take too much time..."), (mission.TimeLeft, Maps.LostExplication));
        Assert.Equal(GamePhase.Lost, Config.Step);
    }

    [Fact]
    public void The_injured_man_dies_once_under_the_aircraft_sinks_out_of_sight_and_loses_the_mission()
    {
        var mission = StartStoryMission<TimeleftMain>(MountainCrash);
        var man = mission.Casualty;
        var (deaths, lyingAt) = (0, man.Owner.Position.Y);
        man.SetEvent += () => deaths++;
        Config.Step = GamePhase.Playing;

        // Placed just above the man so that it comes down on him; moved away and back, it touches
        // him a second time.
        Controls.MyAircraft!.Owner.Position = man.Owner.Position + Vectors.Up * 0.5f;
        Pilot.Pass(2f);
        Controls.MyAircraft.Owner.Position += Vectors.Up * 40f;
        Pilot.Pass(0.5f);
        Controls.MyAircraft.Owner.Position = man.Owner.Position + Vectors.Up * 0.5f;
        Pilot.Pass(2f);

        Assert.Equal(1, deaths);
        // He sinks by 0.8 and at most 0.042 more, which leaves room for the last step to
        // overshoot. A second death would take him deeper.
        Assert.InRange(lyingAt - man.Owner.Position.Y, 0.8f, 0.8f + 0.7f * 0.06f);
        Assert.Equal("You have hurt the man...", Maps.LostExplication);
    }
}
