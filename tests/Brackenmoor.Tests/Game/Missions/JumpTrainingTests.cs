namespace Brackenmoor.Tests.Game.Missions;

public sealed class JumpTrainingTests : WorldTest
{
    [Fact]
    public void Without_a_helicopter_the_training_reads_the_jumper_s_height_and_goes_on()
    {
        StandAt(Places.TrainingHelipad.Offset(-12f, 10f));
        var mission = StartStoryMission<JumpTraining>(102);
        Config.Step = GamePhase.Playing;
        Pilot.Pass(1f);
        mission.EventGetAltitude(true);
        Pilot.Pass(1f);

        Assert.Equal(
            (1, "Altitude : <color=orange>0</color> / 250m"),
            (mission.stepGame, Dialog.myMissionGui.scoreTexte.Text)
        );
    }
}
