/*
 * Plays mission 101, whose clock decides the loss and whose win goes from air to ground.
 * MissionStep carries the win: 1 once the landing counts, 2 once the pilot on foot reaches the
 * destination.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Hovers over the pad until the time is out; then flies the rings, lands, and runs to the roadblock.</summary>
public sealed class RoadblockRunScenario() : MissionScenario(101)
{
    private const float Lateness = 0.25f;

    protected override string LossText => "You take too much time...";

    protected override Place? StartPlace => Places.PatrolHelipad.Offset(-12f, 10f, turn: 120f);

    protected override void Lose(Pilot player)
    {
        var mission = Script<TutorialHeli>();
        WatchIntro(player).Hover(Lateness).TakeOff(12f);
        player
            .Until(() => mission.isFinnished, 120f, "the clock to run out")
            .Expect(Pilot.Sees("0 sec"), "a clock at 0");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<TutorialHeli>();
        var flight = WatchIntro(player).UntilShown("Start Button").Shot("start").Hover(Lateness).TakeOff();
        // Each pass keeps its ring in a local, so the wait tests that ring even after CurrentCheck
        // has moved on; a null CurrentCheck ends the loop.
        while (mission.Rings.CurrentCheck is { } ring)
        {
            flight.To(ring.Owner.Position, () => ring.isTriggered);
            player.Shot("ring");
        }
        // The clock must still be above 0 at step 2, and the mission must remain unfinished
        // through the 9 s that follow; the base class then waits for the result.
        flight
            .Land(Places.RoadblockHelipad)
            .Until(() => mission.MissionStep == 1, 5f, "the landing to count")
            .Shot("landed")
            .GetOut()
            .Shot("on-foot")
            .WalkTo(mission.DestinationPosDeploy.Position, () => mission.MissionStep == 2)
            .Expect(mission.TimeLeft > 0f, "the clock to stop at the roadblock")
            .Pass(4f)
            .Shot("spike-strip")
            .Pass(5f)
            .Shot("spike-strip-laid")
            .Expect(!mission.isFinnished, "the scene to play out before the win");
    }
}
