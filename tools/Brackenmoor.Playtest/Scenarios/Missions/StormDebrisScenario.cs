/*
 * Drives at the heaps of DemolitionCarObject, hitting just the first to lose on time and all of
 * them to win.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Rams one heap and lets the clock run out; then drives through every heap in turn.</summary>
public sealed class StormDebrisScenario() : MissionScenario(74)
{
    protected override string LossText => DemolitionCarObject.TooLateText;

    protected override Place? StartPlace => Places.Lots[2].Offset(-4f, -6f, turn: -50f);

    protected override void Lose(Pilot player)
    {
        var mission = Script<DemolitionCarObject>();
        var driver = WatchIntro(player).Drive();
        driver.To(mission.AllDestroyObject[0].Owner.Position, () => mission.DestroyObjects > 0);
        // TimeLeft is read after the truck has stopped, so the wait covers just what remains once
        // the first heap is hit.
        driver.Stop().Pass(mission.TimeLeft);
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<DemolitionCarObject>();
        var driver = WatchIntro(player).Drive().At(60f);
        foreach (var heap in mission.AllDestroyObject)
        {
            // Aims 12 metres beyond the heap along its own forward axis, so that the truck drives
            // through it; the leg ends as soon as the heap is dead.
            driver.To(heap.Owner.Position + heap.Owner.Forward * 12f, () => heap.isDead);
            if (heap == mission.AllDestroyObject[0])
                player.Pass(0.3f).Shot("rammed");
        }
        player.ReleaseKeys().Pass(1f).Shot("cleared");
    }
}
