/*
 * Plays mission 62 as a boat chase, where losing means barely moving and winning means steering
 * after the first AI boat until the script reports the end. The gangster's waypoint number marks
 * the progress.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lets the gangster get away; then tails him up the river.</summary>
public sealed class RiverChaseScenario() : MissionScenario(62)
{
    private const float GapMetres = 25f;

    protected override string LossText => Pursuit.OutrunText;

    protected override void Lose(Pilot player)
    {
        var mission = Script<FollowGangsterBoat>();
        WatchIntro(player)
            .Hold(Key.W, 0.3f)
            .Until(() => mission.isFinnished, 30f, "the gangster to get away")
            .Expect(mission.Chase.currentAISpeedRatio < 0.8f, "the gangster to have eased off");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<FollowGangsterBoat>();
        var (helm, gangster) = (WatchIntro(player).Sail(), mission.AllIA[0]);
        void Tail()
        {
            var gap = player.Position.DistanceTo(gangster.Owner.Position);
            // Beyond 25 m there is no speed cap, and from there inwards the gangster's own speed
            // is asked for: 40 m behind closes up, 20 m behind keeps pace.
            helm.HeadFor(gangster.Owner.Position, gap > GapMetres ? float.MaxValue : gangster.carController.Speed);
        }

        // Tail goes to all three waits, since the target and the gap change as both boats move.
        player
            .Until(() => gangster.currentWaypoint >= 2, 60f, "the open sea", Tail)
            .Shot("at-sea")
            .Until(() => gangster.currentWaypoint >= 7, 60f, "the river", Tail)
            .Shot("river")
            .Until(() => mission.isFinnished, 90f, "the boss's house", Tail)
            .ReleaseKeys()
            .Pass(2.5f)
            .Shot("house");
    }
}
