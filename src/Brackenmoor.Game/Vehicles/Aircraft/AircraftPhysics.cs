// TODO: awaiting its owner.
namespace Brackenmoor.Game.Vehicles.Aircraft;

public sealed class AircraftPhysics : VehiclePhysics
{
    public override void InputChangeControl(bool isActive) { }

    public float Pitch { get; set; }
    public float Roll { get; set; }
    public float Thrust { get; set; }
    public bool AutoHandBrake { get; set; }
    public bool hasAnimGear { get; set; }
    public bool GearON { get; set; }

    public void GearOnOff(bool on) { }

    public void BreaksOnOff(bool on) { }

    public void InputAction(bool on) { }

    public void InputResetSoft() { }

    public enum StatusEnum
    {
        Ground,
        Fly,
        Water,
    }

    public StatusEnum Status { get; set; }

    public void JumpOut() { }
}
