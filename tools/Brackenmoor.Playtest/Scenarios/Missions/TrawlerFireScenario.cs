/*
 * Sails to the survivors of ArrestGangsterBoat, or lets their clock run out after a touch of the
 * throttle.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lets the sailors drown; then picks each of them up.</summary>
public sealed class TrawlerFireScenario() : MissionScenario(43)
{
    protected override string LossText => "The sailors are drowned...";

    protected override void Lose(Pilot player)
    {
        var mission = Script<ArrestGangsterBoat>();
        // Read before the intro, so that it serves both as the value the clock must still show two
        // seconds after it and as the full time to wait out.
        var clock = mission.TimeLeft;
        WatchIntro(player)
            .Pass(2f)
            .Expect(Clock.Scale < 1f && mission.TimeLeft == clock, "time to wait for the throttle")
            .Hold(Key.W, 0.3f)
            .Pass(clock);
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<ArrestGangsterBoat>();
        var helm = WatchIntro(player).Sail();
        foreach (var sailor in mission.MySurvivors)
        {
            // The first leg ends 30 metres off for the picture; the second holds the same course
            // until the sailor sits.
            helm.To(sailor.Owner.Position, () => player.Position.DistanceTo(sailor.Owner.Position) < 30f);
            player.Shot("sailor");
            helm.To(sailor.Owner.Position, () => sailor.isSitting);
        }
        player
            .Expect(GameManager_QRB.Instance.remainingSurvivors == 0, "each sailor to count once")
            .UntilShown("Go to the safety")
            .Pass(1f)
            .Shot("aboard");
        // The beacon comes after the prompt to go to safety has been shown.
        helm.To(mission.EndBeacon.Position, () => mission.isFinnished);
        player.ReleaseKeys().Pass(2f).Shot("safe");
    }
}
