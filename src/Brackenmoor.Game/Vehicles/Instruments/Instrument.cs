namespace Brackenmoor.Game.Vehicles.Instruments;

/// <summary>
/// A gauge on a control canvas, which reads the player's vehicle each frame. Shown anew, it reads the vehicle as it
/// stands at once, eased parts included, and never what it showed when it was last hidden.
/// </summary>
public abstract class Instrument : Component
{
    private bool _isShownAnew;

    protected abstract void Read(VehiclePhysics vehicle);

    /// <summary>Moves an eased reading towards its value at a rate a second, or all the way when just shown.</summary>
    protected float Ease(float reading, float value, float rate) =>
        _isShownAnew ? value : Maths.Lerp(reading, value, rate * Clock.Delta);

    protected sealed override void OnEnabled()
    {
        _isShownAnew = true;
        ReadVehicle();
        _isShownAnew = false;
    }

    protected sealed override void OnFrame() => ReadVehicle();

    private void ReadVehicle()
    {
        if (Config.MyControl.MyVehicle.IfPresent() is { } vehicle)
            Read(vehicle);
    }
}
