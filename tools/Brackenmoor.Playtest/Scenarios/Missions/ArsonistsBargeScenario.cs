/*
 * Plays mission 42 both ways, reading the DockerBoat script for the clock, the loads and the count
 * of deliveries. Win repeats one cycle per load: pick up, carry to the platform, let go, wait for
 * the count to rise. Only then does it wait for the landing hint and fly to the helipad.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lets the clock run out; then flies two loads to the junkyard.</summary>
public sealed class ArsonistsBargeScenario() : MissionScenario(42)
{
    protected override string LossText => DockerBoat.TooLateText;

    protected override void Lose(Pilot player) =>
        WatchIntro(player).Hold(Key.W, 0.3f).Pass(Script<DockerBoat>().TimeLeft);

    protected override void Win(Pilot player)
    {
        var mission = Script<DockerBoat>();
        var hover = WatchIntro(player).Hover(Pilot.ClumsySeconds);
        var platform = mission.DropZone.Owner.Position;
        // Take stops at the number the mission asks for, even if the scene holds more loads.
        foreach (var load in mission.Owner.AllInChildren<CanMagnet>().Take(mission.CollectableAmount))
        {
            // Read before the pick-up, so that the wait at the end of the cycle sees this load
            // counted, such as 0 turning into 1.
            var delivered = mission.collectedAmount;
            hover.PickUp(load);
            player.Shot("picked-up");
            hover.To(platform + Vectors.Up * 14f, within: 2f);

            // The first is set down before it is let go, and the second is dropped onto it.
            if (delivered == 0)
                hover.To(platform + Vectors.Up * 8f, () => load.Owner.Position.Y < platform.Y + 0.3f);
            // The pause lets the swing die down. Up.Y is the cosine of the tilt, so above 0.5
            // means leaning less than 60 degrees.
            player
                .Pass(1f)
                .Expect(
                    load.Owner.Position.Y < player.Position.Y - SlungRigs.CableLength && load.Owner.Up.Y > 0.5f,
                    "the load to hang upright below the helicopter once it has stopped"
                )
                .Shot("over-platform")
                .Press(Key.Space)
                .Until(() => mission.collectedAmount > delivered, 5f, "a delivery");
        }
        player.UntilShown("Land on the helipad");
        hover.Land(mission.DestinationPos.Position).Shot("landed");
    }
}
