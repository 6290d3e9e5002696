namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>Each helicopter comes up to speed, turns back and lands.</summary>
public sealed class EveryHelicopterScenario() : FleetScenario<HelicopterSpawnOne>(HelicopterCatalogue.All.Count)
{
    protected override Place? StartPlace => Berths.AirportHelipad.Offset(-12f, 12f);

    protected override void TryOut(Pilot player, VehiclePhysics vehicle, int tile)
    {
        var pad = Berths.AirportHelipad;
        var hover = player
            .Hover(Pilot.ClumsySeconds)
            .To(pad.Offset(0f, 900f).Raised(40f), () => vehicle.Speed01 > 0.8f);
        player.Shot("flown");

        // It is still parked there when the next is chosen, and goes as soon as that is boarded.
        hover.Land(pad.Offset(0f, 110f));
        ExpectAtRest(player, vehicle, mostSpeed: 0.02f);
        player.GetOut().WalkTo(Spawn.SpawnCharacter.Position);
    }
}
