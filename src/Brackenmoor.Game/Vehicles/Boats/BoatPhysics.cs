// TODO: awaiting its owner.
namespace Brackenmoor.Game.Vehicles.Boats;

public sealed class BoatPhysics : VehiclePhysics
{
    public override void InputChangeControl(bool isActive) { }

    public float steer { get; set; }

    public void InputMotor(float v) { }

    public void InputReset() { }

    public void StartAfterLoadingMission() { }
}
