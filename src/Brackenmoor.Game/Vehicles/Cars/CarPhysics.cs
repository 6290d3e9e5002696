// TODO: awaiting its owner.
namespace Brackenmoor.Game.Vehicles.Cars;

public sealed class CarPhysics : VehiclePhysics
{
    public float currentSteer { get; set; }

    public override void InputChangeControl(bool isActive) { }

    public SceneObject? FuelHoseConnectFinalPoint { get; set; }
    public List<SceneObject> FuelConnectPointsManual { get; set; } = [];

    public void InputMotor(float v) { }

    public void InputSteer(float v) { }

    public void InputBreak(bool on) { }

    public void InputNos(bool on) { }

    public void InputReset() { }

    public void StartAfterLoadingMission() { }

    public bool isDoorLeftDestroyed() => false;
}
