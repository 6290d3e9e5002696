/*
 * Carries the magnet's load to a point near the level crossing, checks it in flight and after the
 * drop, and picks it up again to show that it can still be taken.
 */
namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>Carries a load ashore on the helicopter's magnet, drops it and picks it up again.</summary>
public sealed class SlungMagnetScenario()
    : SlungLoadScenario<CanMagnet>(new ArsonistsBargeScenario(), Berths.AirfieldHelipad)
{
    protected override void TryOut(Pilot player, HoverPilot hover, CanMagnet load)
    {
        var ashore = Places.LevelCrossing.Offset(0f, 22f).Position;
        // The speed condition puts the cable check in fast flight; the next leg then finishes the
        // way.
        hover.PickUp(load).To(ashore + Vectors.Up * 15f, () => Config.MyControl.MyHeli!.Speed > 40f);
        ExpectOnCable(player, load).Shot("carrying");
        hover.To(ashore + Vectors.Up * 15f);
        player
            .Press(Key.Space)
            .Pass(4f)
            .Expect(!load.isConnect && !load.isInTrash && load.Owner.Position.DistanceTo(ashore) < 8f);
        hover.PickUp(load);
    }
}
