/*
 * Plays mission 31 by helicopter, using the ring chain both ways: the loss breaks its order, the
 * win follows it to the roof and ends on foot.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Skips a ring; then lands on the tower and walks to its vantage point.</summary>
public sealed class SeaTowerLandingScenario() : MissionScenario(31)
{
    protected override string LossText => RingCourse.MissedText;

    protected override void Lose(Pilot player)
    {
        var mission = Script<BuildingSniper>();
        // Heads straight for the second ring, leaving the first untaken, and flies on until the
        // script ends the mission rather than until a ring triggers.
        WatchIntro(player)
            .Hover()
            .TakeOff(110f)
            .To(mission.FirstCheck.nextCheck!.Owner.Position, () => mission.isFinnished);
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<BuildingSniper>();
        var flight = WatchIntro(player).Hover().TakeOff(35f);
        // Asks for the current ring afresh after each one triggers, so the course's length is not
        // written here.
        while (mission.Rings.CurrentCheck is { } ring)
        {
            flight.To(ring.Owner.Position, () => ring.isTriggered);
            player.Shot("ring");
        }
        flight
            .Land(Places.SeaTowerRoof)
            .UntilShown("Exit the helicopter")
            .Shot("roof")
            .GetOut()
            .Shot("on-foot")
            .WalkTo(mission.SnipePos.Position, () => mission.isFinnished);
    }
}
