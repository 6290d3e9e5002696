/*
 * Tests the Chief's flight from the ground and from the air, with the FollowMe script's step
 * showing how far he has got. Lose starts the engine, proves that he waits, then rolls just enough
 * to send him off. Win takes off after him and steers by the local function Follow until the
 * script says he is landing, then touches down on the campaign town's runway.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lets the Chief fly off alone; then works through the checklist and follows him.</summary>
public sealed class ChiefsFlightScenario() : MissionScenario(61)
{
    private const float GapMetres = 70f;

    protected override string LossText => Pursuit.OutrunText;

    // Rolling a few metres sends the Chief off.
    protected override void Lose(Pilot player)
    {
        var mission = Script<FollowMe>();
        WatchIntro(player).Fly().StartEngine();
        player
            .Pass(3f)
            .Expect(mission.myAi1.CurrentGoal is null, "the Chief to wait")
            .Hold(Key.Up)
            .Until(() => mission.stepFollowing == FollowMe.StepEnum.Following, 10f, "the Chief to set off")
            .Release(Key.Up)
            .Hold(Key.X);
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<FollowMe>();
        var chief = mission.myAi1.Owner;
        var flight = WatchIntro(player).ReadyForTakeOff().Shot("lined-up").Fly(Pilot.ClumsySeconds).TakeOff(15f);
        // Handed to the waits below as their steering step. It heads for where the Chief is now,
        // passing 1 when he is more than 70 ahead and 0.6 otherwise: a gap of 80 gives 1, one of
        // 70 gives 0.6.
        void Follow()
        {
            // Half a metre of tolerance, so that only sinking clearly into the terrain fails.
            player.Expect(chief.Position.Y > Terrain.Under(chief.Position).Y - 0.5f, "the Chief to clear the ground");
            flight.HeadFor(chief.Position, mission.Chase.Distance > GapMetres ? 1f : 0.6f);
        }

        // The lake counts as reached once X falls below the star's X plus 150; the checklist must
        // be complete by then.
        player
            .Press(Key.G)
            .Expect(mission.Chase.Distance > 30f, "the Chief to be well ahead")
            .Shot("airborne")
            .Until(() => player.Position.X < mission.Star1Pos!.Owner.Position.X + 150f, 90f, "the lake", Follow)
            .Shot("lake")
            .Expect(mission.myCheckList.ChecklistOK, "the checklist to be done")
            .Until(() => mission.stepFollowing == FollowMe.StepEnum.Landing, 60f, "the approach", Follow);
        var touchDown = Runways.CampaignTown.FarEnd.Offset(0f, 120f);
        flight.TouchDown(touchDown);
        player.Shot("touch-down");
        flight.Stop(touchDown).Pass(1.5f).Shot("guests");
    }
}
