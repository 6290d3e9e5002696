namespace Brackenmoor.Game.World.Registry;

/// <summary>The catalogue record of a car or a fire truck.</summary>
public sealed class VehicleOneCar : VehicleOne
{
    public required Config.CarEnum Id { get; init; }

    public override int GetID() => (int)Id;
}
