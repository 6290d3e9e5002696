namespace Brackenmoor.Tests.Bases;

/// <summary>A test in the real world that puts the player straight into any aircraft or helicopter.</summary>
public abstract class FlightTest : WorldTest
{
    /// <summary>Builds a vehicle at a place. It waits there until it is boarded.</summary>
    protected static T Create<T>(SceneObject root, Place place)
        where T : VehiclePhysics => Stage.Spawn(root.At(place.Position, place.Euler)).GetInChildren<T>()!;

    protected static AircraftPhysics Create(string name, Place place) =>
        Create<AircraftPhysics>(
            AircraftRig.ForPlayer(AircraftCatalogue.All.Single(design => design.Name == name)),
            place
        );

    protected T Board<T>(T vehicle)
        where T : VehiclePhysics
    {
        Config.MyCharacter.interaction.ForceCharPos(vehicle.Entry!);
        Config.refreshObjectsForceFullRefresh = true;
        Pilot.UntilInControl();
        return vehicle;
    }

    /// <summary>Boards an aircraft that is in the air already, with its throttle lever shut.</summary>
    protected AircraftPhysics BoardInFlight(string name, Place place)
    {
        var aircraft = Create(name, place);
        aircraft.StatusInit = AircraftPhysics.StatusEnum.Fly;
        Board(aircraft);
        Pilot.Press(Key.A);
        return aircraft;
    }
}
