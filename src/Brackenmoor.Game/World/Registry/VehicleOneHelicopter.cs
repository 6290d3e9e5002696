namespace Brackenmoor.Game.World.Registry;

/// <summary>The catalogue record of a helicopter.</summary>
public sealed class VehicleOneHelicopter : VehicleOne
{
    public required Config.HeliEnum Id { get; init; }

    public override int GetID() => (int)Id;
}
