namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Comes down on the slope; then glides through the rings and lands on the pad.</summary>
public sealed class LedgeJumpScenario() : MissionScenario(103)
{
    protected override string LossText => RingCourse.MissedText;

    // Beside the shed at the top, where a player would come up the mountain road.
    protected override Place? StartPlace => Places.JumpLedge.Offset(-10f, -16f);

    // Turning circles comes down by the ledge, short of the first ring.
    protected override void Lose(Pilot player)
    {
        var mission = Script<BasejumpChekpoint>();
        player
            .UntilInControl()
            .Expect(!Config.MyCamera.isDecroching, "no fly-by: the jumper has control from the start")
            .JumpOff()
            .Hold(Key.A)
            .Until(() => mission.isFinnished, 90f, "to come down");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<BasejumpChekpoint>();
        player
            .UntilShown("Base jumping")
            .Shot("ledge")
            .JumpOff()
            .GlideThroughNext(mission.Rings)
            .GlideToStar(mission.Star1Pos!)
            .GlideThroughNext(mission.Rings)
            .GlideThroughNext(mission.Rings)
            .GlideToStar(mission.Star2Pos!)
            .GlideThroughNext(mission.Rings)
            .GlideThroughNext(mission.Rings)
            .Expect(Pilot.Sees("2 / 2"), "both stars to be counted")
            .GlideTo(mission.DestinationPos.Position, () => Pilot.Sees("Land on the"))
            .Shot("pad")
            .GlideTo(mission.DestinationPos.Position, () => mission.isFinnished)
            .Pass(1f)
            .Shot("landed");
    }
}
