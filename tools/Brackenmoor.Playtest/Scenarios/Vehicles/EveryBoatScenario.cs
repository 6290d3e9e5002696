namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>Each boat comes up to speed, turns, and settles on its water line.</summary>
public sealed class EveryBoatScenario() : FleetScenario<BoatSpawnOne>(BoatCatalogue.All.Count)
{
    protected override Place? StartPlace => Berths.BeachJetty.Head.Offset(0f, -14f);

    protected override void TryOut(Pilot player, VehiclePhysics vehicle, int tile)
    {
        var berth = Berths.BeachJetty.Vehicle;
        player.Sail().Through([berth.Offset(0f, 130f)]);
        player.Shot("sailed").Expect(vehicle.Speed01 > 0.8f).Sail().To(berth.Offset(-60f, 150f));
        ExpectAtRest(player, vehicle, mostSpeed: 0.5f);
        player.Expect(MathF.Abs(vehicle.Owner.Position.Y) < 0.15f, $"{vehicle.Name} to float on its water line");

        // Leaving a boat afloat puts the player back on the nearest spawn point.
        player.GetOut().Pass(1f);
    }
}
