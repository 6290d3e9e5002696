/*
 * Checks the altitude line of the jump training in its stages: on foot, aboard the helicopter and
 * hanging in the air after the jump. EventGetAltitude moves the mission on to the jump, and
 * ShownHeight reads the number back from the line on screen, so the tests compare what the player
 * sees.
 */
using System.Globalization;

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
        // The event is raised by hand because a player on foot can't climb to the height that
        // would cause it.
        mission.EventGetAltitude(true);
        Pilot.Pass(1f);

        Assert.Equal(
            (1, "Altitude : <color=orange>0</color> / 250m"),
            (mission.stepGame, Dialog.myMissionGui.scoreTexte.Text)
        );
    }

    [Fact]
    public void The_score_line_reads_the_height_less_a_metre_in_the_helicopter_and_then_hanging_below_it()
    {
        StandAt(Berths.AirportHelipad.Offset(-10f, 6f));
        Pilot.GetIn(Pilot.NearestSpawn<HelicopterSpawnOne>()).Hover().TakeOff(60f);
        Pilot.ReleaseKeys();
        var mission = StartStoryMission<JumpTraining>(102);
        Pilot.Pass(1f);
        Assert.Equal(Controls.MyHeli!.GroundHit.Distance - 1f, ShownHeight(), 0.6f);

        mission.EventGetAltitude(true);
        // The jump button has to be offered before E is pressed; step 2 then means that the player
        // has left the helicopter.
        Pilot
            .Until(() => Dialog.GetJumpOutCar.IsActive, 20f, "the jump-out button")
            .Press(Key.E)
            .Until(() => mission.stepGame == 2, 10f, "the jump")
            .Pass(1f);
        var jumper = Config.MyCharacter;
        // DistanceGround is taken from the jumper's Y here, so it serves as the ground's height in
        // the world and not as a distance.
        Assert.Equal(jumper.Owner.Position.Y - jumper.myOmbre.DistanceGround - 1f, ShownHeight(), 0.6f);
    }

    private static float ShownHeight()
    {
        var line = Dialog.myMissionGui.scoreTexte.Text;
        // Cuts out what stands between the first tag's end and the next closing tag:
        // "<color=orange>0</color>" gives "0".
        var digits = line[(line.IndexOf('>') + 1)..line.IndexOf("</", StringComparison.Ordinal)];
        return float.Parse(digits, CultureInfo.InvariantCulture);
    }
}
