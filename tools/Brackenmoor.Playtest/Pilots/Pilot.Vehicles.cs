namespace Brackenmoor.Playtest.Pilots;

// Taking the wheel or the helm.
public sealed partial class Pilot
{
    /// <summary>Drives the car that the player is sitting in.</summary>
    public Driver Drive() => new(this, Config.MyControl.MyVehicle as CarPhysics ?? throw Failure("to be in a car"));

    /// <summary>Steers the boat that the player is aboard.</summary>
    public Helmsman Sail() => new(this, Config.MyControl.MyVehicle as BoatPhysics ?? throw Failure("to be in a boat"));

    /// <summary>Flies the aircraft that the player is sitting in, reacting so many seconds late.</summary>
    public Aviator Fly(float lateness = 0f) =>
        new(this, Config.MyControl.MyVehicle as AircraftPhysics ?? throw Failure("to be in an aircraft"), lateness);

    /// <summary>Flies the helicopter that the player is sitting in, reacting so many seconds late.</summary>
    public HoverPilot Hover(float lateness = 0f) =>
        new(this, Config.MyControl.MyVehicle as HelicopterPhysics ?? throw Failure("to be in a helicopter"), lateness);
}
