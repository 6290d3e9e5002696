namespace Brackenmoor.Tests.Game.Missions;

public sealed class RaceTests : WorldTest
{
    [Fact]
    public void On_foot_the_speed_trial_counts_no_time_at_speed_and_its_clock_stops_at_nothing()
    {
        var trial = StartStoryMission<ReachSpeed>(76);
        Config.Step = GamePhase.Playing;
        RunSeconds(31f);

        Assert.Equal(
            (GamePhase.Lost, "You were too slow...", 0f, 0f, false),
            (Config.Step, Maps.LostExplication, trial.TimeLeft, trial.HighSpeedTime, trial.audioDetection.IsPlaying)
        );
        Assert.StartsWith("Timeleft : <color=orange>0 sec", Dialog.myMissionGui.scoreTexte2.Text);
        Assert.DoesNotContain("-", Dialog.myMissionGui.scoreTexte2.Text);
    }
}
