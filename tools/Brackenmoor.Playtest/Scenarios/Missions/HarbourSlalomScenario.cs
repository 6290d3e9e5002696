namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Takes the first ring and idles until the clock has run out; then sails the whole slalom.</summary>
public sealed class HarbourSlalomScenario() : MissionScenario(71)
{
    protected override string LossText => TutorialBoat.TooLateText;

    // Where the game puts a player who comes back to this mission: on its jetty, facing the boat.
    protected override Place? StartPlace => Berths.HarbourSlip.Head.Offset(0f, -14f);

    protected override void Lose(Pilot player)
    {
        var mission = Script<TutorialBoat>();
        var helm = WatchIntro(player).Pass(3f).Expect(mission.TimeLeft == 30f, "no clock before the first ring").Sail();
        helm.To(mission.FirstCheck.Owner.Position, () => mission.isStarted);
        helm.Stop().Pass(mission.TimeLeft);
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<TutorialBoat>();
        var helm = WatchIntro(player).Sail();
        while (mission.CurrentCheck is { } ring && !mission.isFinnished)
        {
            helm.To(ring.Owner.Position, () => mission.CurrentCheck != ring || mission.isFinnished);
            if (mission.CurrentCheck is { nextCheck: null })
                player.Shot("last-ring");
        }
        player.ReleaseKeys().Pass(1f).Shot("done");
    }
}
