/*
 * Loses by barely moving until the game reports the loss, and wins by tailing the leading car
 * until the FollowCarAttack script changes step. From there the script's steps set the pace: the
 * call ends the escort, and arriving at the beacon starts the fire fight on foot.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Falls behind the Chief; then escorts him to the opening and answers the call.</summary>
public sealed class ChiefsEscortScenario() : MissionScenario(51)
{
    protected override string LossText => Escort.OutrunText;

    protected override void Lose(Pilot player) =>
        WatchIntro(player).Hold(Key.W, 0.3f).Until(() => Config.Step == GamePhase.Lost, 90f);

    protected override void Win(Pilot player)
    {
        var mission = Script<FollowCarAttack>();
        var driver = WatchIntro(player).Hold(Key.W, 0.5f).Drive();
        driver.Behind(
            mission.AIPresident.Leader.Owner,
            gap: 25f,
            () => mission.Step == FollowCarAttack.StepEnum.AnsweringCall,
            seconds: 300f
        );
        player.Pass(2f).Shot("opening");
        // The drive ends on the script's step, not on a distance, so the pilot gets out only when
        // the fire is ready to be fought.
        driver.To(mission.EndBeacon.Position, () => mission.Step == FollowCarAttack.StepEnum.Extinguishing);
        player.GetOut().TakeWater().PutOut(mission.MyFireAreas, "fire");
    }
}
