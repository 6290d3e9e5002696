/*
 * Sails one trip leg by leg and checks the state of play after each, with the route given as
 * offsets from the jetty's berth, so that it moves with the berth.
 */
namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>Takes the fireboat from the beach jetty out to sea, runs it up the sand and steps ashore.</summary>
public sealed class SailBoatScenario : WorldScenario
{
    private static readonly Mooring Jetty = Berths.BeachJetty;

    protected override Place? StartPlace => Jetty.Head.Offset(0f, -22f);

    protected override void Play(Pilot player)
    {
        player.Pass(2f).Shot("jetty").GetIn(player.NearestSpawn<BoatSpawnOne>()).Pass(2f).Shot("aboard");
        var (boat, berth) = (Config.MyControl.MyBoat!, Jetty.Vehicle);

        player.Sail().Through([berth.Offset(0f, 180f)]);
        player.Expect(boat.Speed01 > 0.9f && !Config.MyManageDialog.GetOutCar.IsActive).Shot("planing");
        player.Hold(Key.D).Pass(1.2f).Shot("turning").Sail().To(berth.Offset(90f, 200f));
        // The boat must have settled after the turn: an upward component above 0.99 allows about 8
        // degrees of tilt.
        player.Expect(MathF.Abs(boat.Owner.Position.Y) < 0.15f && boat.Owner.Up.Y > 0.99f);

        player.Sail().To(berth.Offset(30f, -120f), () => boat.GroundType == Config.GroundEnum.Ground).Stop();
        player.Shot("beached").GetOut().Pass(2f).Shot("ashore");
        // Height is left out of this distance, since the sand and the boat need not be level.
        player.Expect(Config.IsReadyOrPlaying && player.Position.FlatDistanceTo(boat.Owner.Position) < 8f);
    }
}
