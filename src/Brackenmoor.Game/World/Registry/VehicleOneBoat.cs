namespace Brackenmoor.Game.World.Registry;

/// <summary>The catalogue record of a boat.</summary>
public sealed class VehicleOneBoat : VehicleOne
{
    public required Config.BoatEnum Id { get; init; }

    public override int GetID() => (int)Id;
}
