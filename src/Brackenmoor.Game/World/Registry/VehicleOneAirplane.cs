namespace Brackenmoor.Game.World.Registry;

/// <summary>The catalogue record of an aircraft.</summary>
public sealed class VehicleOneAirplane : VehicleOne
{
    public required Config.AircraftEnum Id { get; init; }
    public bool isWater { get; init; }

    public override int GetID() => (int)Id;
}
