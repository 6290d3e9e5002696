/*
 * Gives each wheeled aircraft the same trip: take-off, circuit, landing where it started, and a
 * check that it stands still. The base class seats the player before each trip and expects them on
 * foot by the spawn point after it, which is why the trip ends with a walk back.
 */
namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>Each aircraft on wheels takes off, folds its gear if it can, and flies a circuit.</summary>
public sealed class EveryLandPlaneScenario()
    : FleetScenario<AirplaneSpawnOne>(AircraftCatalogue.All.Count(design => !design.IsWater))
{
    protected override Place? StartPlace => Runways.BigCity.LineUp.Offset(-16f, 10f);

    protected override void TryOut(Pilot player, VehiclePhysics vehicle, int tile)
    {
        var start = new Place("Start", Spawn.Owner.Position, Spawn.Owner.Euler.Y);
        var flight = player.Shot("seated").Fly(Pilot.ClumsySeconds).TakeOff(height: 15f);
        // Aircraft without a gear animation skip this step and fly on as they are.
        if (vehicle is AircraftPhysics { hasAnimGear: true } aircraft)
            player.Press(Key.G).Expect(!aircraft.GearON);
        flight.JoinCircuit(start);
        player.Shot("flown");
        flight.Land(start);
        ExpectAtRest(player, vehicle, mostSpeed: 0.05f);
        // The first leg keeps the player's distance along the lane and only moves sideways: from
        // (3, 200) in the lane's frame to (-45, 200). The second then returns to the spawn point
        // clear of the landing lane.
        player
            .GetOut()
            .Pass(1f)
            .WalkTo(start.Offset(-45f, start.ToLocal(player.Position).Z))
            .WalkTo(Spawn.SpawnCharacter.Position);
    }
}
