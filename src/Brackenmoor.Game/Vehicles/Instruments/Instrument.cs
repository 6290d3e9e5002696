namespace Brackenmoor.Game.Vehicles.Instruments;

/// <summary>A gauge on a control canvas, which reads the player's vehicle each frame.</summary>
public abstract class Instrument : Component
{
    protected abstract void Read(VehiclePhysics vehicle);

    protected sealed override void OnFrame()
    {
        if (Config.MyControl.MyVehicle.IfPresent() is { } vehicle)
            Read(vehicle);
    }
}
