/*
 * Eases the damage and fuel bars towards the vehicle's values each frame, and passes a press of
 * the repair button to the player's car.
 */
namespace Brackenmoor.Game.Vehicles.Instruments;

/// <summary>The bars that show a car's condition and fuel, and its repair button.</summary>
public sealed class ToolDamage : Instrument
{
    private const float Rate = 2f;

    public required Image FillImage_Fuel { get; init; }
    public required Image FillImage_Damage { get; init; }
    public float avgDamage { get; private set; }
    public float avgFuel { get; private set; }

    /// <summary>
    /// Does nothing when the player has no car.
    /// </summary>
    public void OnClickRepareCar() => Config.MyControl.MyCar.IfPresent()?.ResetAndRepare();

    protected override void Read(VehiclePhysics vehicle)
    {
        FillImage_Damage.Fill = avgDamage = Ease(avgDamage, vehicle.Damage, Rate);
        FillImage_Fuel.Fill = avgFuel = Ease(avgFuel, vehicle.Fuel, Rate);
    }
}
