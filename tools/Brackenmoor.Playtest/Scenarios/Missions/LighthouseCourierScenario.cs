/*
 * Plays mission 82, first to its loss and then, after the base class has clicked Retry, to its
 * win. Both halves read the live CheckMain script, whose flags end each wait. The win takes its
 * targets from the mission's own chain of rings and its two stars, flies them in a fixed order,
 * and then lands beyond the last ring.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Climbs into sight of the radar; then skims the sea through the rings and the stars, and alights by the red light.</summary>
public sealed class LighthouseCourierScenario() : MissionScenario(82)
{
    // Along the last ring's heading, past it, on the water where one may come to rest.
    private const float TouchDownMetres = 80f;

    protected override string LossText => "You have been detected by the Radar...";

    protected override Place? StartPlace => Berths.SeaTowerJetty.Shore;

    protected override void Lose(Pilot player)
    {
        WatchIntro(player).Fly().TakeOff(height: 8f);
        player.ReleaseKeys().Hold(Key.S).Until(() => Script<CheckMain>().isFinnished, 30f, "the radar to see");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<CheckMain>();
        // Looked at before the intro and again after it, so a bag that was never there cannot pass
        // for one taken aboard.
        player.Expect(mission.Bag.IsActiveSelf, "the bag on the jetty");
        WatchIntro(player).Expect(!mission.Bag.IsActiveSelf, "the bag aboard").Shot("on-the-water").LookFromCockpit();
        var flight = player.Fly(Pilot.ClumsySeconds).TakeOff(height: 8f);
        player.Shot("airborne");

        var rings = Rings(mission.FirstCheck);
        SceneObject[] course =
        [
            rings[0],
            mission.Star1Pos!.Owner,
            rings[1],
            rings[2],
            mission.Star2Pos!.Owner,
            rings[3],
            rings[4],
        ];
        // A goal counts as taken once its object goes inactive; the altitude is compared with the
        // limit at that moment, not in between.
        foreach (var goal in course)
        {
            flight.To(goal.Position, () => !goal.IsActiveSelf);
            player.Expect(mission.currentAlt < mission.MaxDistance, "to stay under the radar");
        }
        player
            .Expect(Config.MyAirplaneMaps.winGetStar == 2, "both stars")
            .Expect(mission.isMissionOK, "every ring passed")
            .Shot("last-ring");

        var last = rings[^1];
        var touchDown = new Place("Touch-down", last.Position, last.Euler.Y).Offset(0f, TouchDownMetres).AtHeight(0f);
        flight.TouchDown(touchDown);
        player.Shot("alighted");
        player.Hold(Key.X).Hold(Key.Down).Until(() => mission.isFinnished, 30f, "to stop by the red light");
        player.Pass(1f).Shot("at-rest");
    }

    /// <summary>
    /// Follows nextCheck from the first ring to the null that ends the chain. Win indexes 0 to 4,
    /// so it needs at least five rings.
    /// </summary>
    private static List<SceneObject> Rings(CheckOne first)
    {
        List<SceneObject> rings = [];
        for (var ring = first; ring is not null; ring = ring.nextCheck)
            rings.Add(ring.Owner);
        return rings;
    }
}
