namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>Each float plane takes off from the sea, flies a circuit and alights.</summary>
public sealed class EveryFloatPlaneScenario()
    : FleetScenario<AirplaneSpawnOne>(AircraftCatalogue.All.Count(design => design.IsWater))
{
    protected override Place? StartPlace => Berths.BeachSeaplaneJetty.Head.Offset(0f, -20f);

    protected override void TryOut(Pilot player, VehiclePhysics vehicle, int tile)
    {
        var lane = new Place("Start", Spawn.Owner.Position, Spawn.Owner.Euler.Y).Offset(0f, 200f, turn: 90f);
        var flight = player.Shot("seated").Fly(Pilot.ClumsySeconds).TakeOff(height: 15f).JoinCircuit(lane, side: -1f);
        player.Shot("flown");
        flight.Land(lane);
        ExpectAtRest(player, vehicle, mostSpeed: 0.05f);

        // Leaving it afloat puts the player back on the nearest spawn point.
        player.GetOut().Pass(1f);
    }
}
