/*
 * Collects the vehicle records under four containers into one list for each kind, and finds them
 * by number or by kind. The lists are filled in OnCreated and are empty before it, so lookups must
 * come later.
 */
namespace Brackenmoor.Game.World.Registry;

/// <summary>The catalogue of vehicle models, gathered from the records under its four containers.</summary>
public sealed class VehicleManager : Component
{
    /// <summary>The main menu's copy does not register itself.</summary>
    public bool isOnMainMenu { get; init; }
    public required SceneObject AircraftContainer { get; init; }
    public required SceneObject CarContainer { get; init; }
    public required SceneObject HeliContainer { get; init; }
    public required SceneObject BoatContainer { get; init; }

    public IReadOnlyList<VehicleOneAirplane> AllAircrafts { get; private set; } = [];
    public IReadOnlyList<VehicleOneCar> AllCars { get; private set; } = [];
    public IReadOnlyList<VehicleOneHelicopter> AllHelicopters { get; private set; } = [];
    public IReadOnlyList<VehicleOneBoat> AllBoats { get; private set; } = [];

    /// <summary>The record with this identifier, or else the first of the catalogue.</summary>
    public VehicleOne GetVehicleFromID(int id)
    {
        // Joins the lists afresh on each call. The order matters: the first record with the number
        // wins, aircraft before cars, helicopters and boats, and the fallback is the first
        // aircraft if there is one. An empty catalogue makes all[0] throw.
        VehicleOne[] all = [.. AllAircrafts, .. AllCars, .. AllHelicopters, .. AllBoats];
        return all.FirstOrDefault(record => record.GetID() == id) ?? all[0];
    }

    /// <summary>
    /// A kind without a list gives an empty list, not null.
    /// </summary>
    public IReadOnlyList<VehicleOne> GetAllVehicle(Config.VehicleTypeEnum kind) =>
        kind switch
        {
            Config.VehicleTypeEnum.Airplane => AllAircrafts,
            Config.VehicleTypeEnum.Car => AllCars,
            Config.VehicleTypeEnum.Heli => AllHelicopters,
            Config.VehicleTypeEnum.Boat => AllBoats,
            _ => [],
        };

    protected override void OnCreated()
    {
        if (!isOnMainMenu)
            Config.MyVehicleManager = this;
        AllAircrafts = AircraftContainer.AllInChildren<VehicleOneAirplane>();
        AllCars = CarContainer.AllInChildren<VehicleOneCar>();
        AllHelicopters = HeliContainer.AllInChildren<VehicleOneHelicopter>();
        AllBoats = BoatContainer.AllInChildren<VehicleOneBoat>();
    }
}
