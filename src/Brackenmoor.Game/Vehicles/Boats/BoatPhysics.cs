// TODO: awaiting its owner.
namespace Brackenmoor.Game.Vehicles.Boats;

public sealed class BoatPhysics : VehiclePhysics
{
    public bool MoveHandWheel { get; set; }

    public override void InputChangeControl(bool isActive) { }

    public float steer { get; set; }

    public void InputMotor(float v) { }

    public void InputReset() { }

    public void StartAfterLoadingMission() { }
}
