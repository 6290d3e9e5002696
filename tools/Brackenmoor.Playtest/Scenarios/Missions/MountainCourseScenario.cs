namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lets the clock run out at the foot of the hairpins; then drives up through every ring.</summary>
public sealed class MountainCourseScenario() : MissionScenario(72)
{
    protected override string LossText => CheckpointCar.TooLateText;

    // A walk across the strip: the way there is the mountain road itself.
    protected override Place? StartPlace => Places.MountainCourse.Offset(-14f, -18f, turn: 30f);

    protected override void Lose(Pilot player) =>
        WatchIntro(player).Hold(Key.W, 0.3f).Pass(Script<CheckpointCar>().TimeLeft);

    protected override void Win(Pilot player)
    {
        var mission = Script<CheckpointCar>();
        var driver = WatchIntro(player).Drive();
        var finish = mission.myHelipadWarn.Owner.Position;
        driver.To(finish, () => mission.CurrentCheck?.nextCheck is null);
        player
            .Expect(mission.myHelipadWarn.isWarning, "the finish to blink once its ring is the last")
            .Shot("last-ring");
        driver.To(finish, () => mission.isFinnished);
        player.ReleaseKeys().Pass(1f).Shot("finish");
    }
}
