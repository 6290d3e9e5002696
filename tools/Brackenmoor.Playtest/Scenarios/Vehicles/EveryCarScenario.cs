namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>Each car is driven up the road and parked without a scratch.</summary>
public sealed class EveryCarScenario() : FleetScenario<CarSpawnOne>(CarCatalogue.All.Count)
{
    private const float ParkingGap = 14f;
    private const float ShortestTrip = 90f;

    protected override Place? StartPlace => Places.PowerPlant;

    protected override void TryOut(Pilot player, VehiclePhysics vehicle, int tile)
    {
        // Each is left a little nearer than the one before, and the walk back lets the spawn point fill again.
        var road = new RouteGuide(RoadNetwork.Route(Spawn.Owner.Position, Places.AirportTerminal, right: 1.6f));
        var stop = road.PointAhead(road[0], ShortestTrip + ParkingGap * (CarCatalogue.All.Count - tile));
        player.Drive().To(stop, within: 3f).Shot("driven").Expect(vehicle.Damage == 1f);
        ExpectAtRest(player, vehicle, mostSpeed: 0.02f);
        player.GetOut().WalkTo(Spawn.SpawnCharacter.Position);
    }
}
