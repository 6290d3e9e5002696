namespace Brackenmoor.Playtest.Pilots;

// Getting into and out of vehicles, and taking their controls.
public sealed partial class Pilot
{
    /// <summary>Waits for a vehicle to stand on a spawn point, and walks up to it.</summary>
    public Pilot WalkUpTo(SpawnOne spawn) =>
        Until(() => spawn.WaitingVehicle is not null, 10f, "a vehicle on the spawn point")
            .WalkUpTo(spawn.WaitingVehicle!);

    public Pilot WalkUpTo(VehiclePhysics vehicle) => WalkUpTo(vehicle.Entry!);

    /// <summary>The spawn point of a kind that is nearest to the player.</summary>
    public T NearestSpawn<T>()
        where T : SpawnOne =>
        Config.MyAirplaneMaps.AllSpawn.OfType<T>().MinBy(spawn => spawn.Owner.Position.DistanceTo(Position))!;

    /// <summary>Takes the vehicle that waits at a spawn point for a free ride, as the selection screen offers it.</summary>
    public Pilot GetIn(SpawnOne spawn)
    {
        WalkUpTo(spawn).Press(spawn.WaitingVehicle!.CurrentMission is null ? Key.E : Key.Q);
        return Until(() => Config.Step == GamePhase.Selection, 3f).Pass(0.5f).Press(Key.Enter).UntilSeated();
    }

    /// <summary>Gets back into a vehicle that the player has left.</summary>
    public Pilot GetIn(VehiclePhysics vehicle) => WalkUpTo(vehicle).Press(Key.E).UntilSeated();

    public Pilot GetOut()
    {
        ReleaseKeys().Until(() => Config.MyManageDialog.GetOutCar.IsActive, 20f, "the get-out button").Press(Key.E);
        return Until(() => Config.IsOnFoot && Config.MyCharacter.canControl, 8f, "to be on foot").UntilInControl();
    }

    public Pilot UntilSeated() =>
        Until(() => Config.MyControl.MyVehicle is not null, 25f, "to be seated").UntilInControl();

    /// <summary>Shuts the doors, fastens the seatbelt, and switches on the wing lights and the strobes.</summary>
    public Pilot ReadyForTakeOff() => Press(Key.O).Press(Key.B).Press(Key.L).Press(Key.V);

    /// <summary>Switches the camera with its key until the view is the one from the seat.</summary>
    public Pilot LookFromCockpit()
    {
        Press(Key.C).Pass(0.5f).Shot("cockpit");
        while (Config.MyCamera.currentCameraPosition != 0)
            Press(Key.C).Pass(0.2f);
        return this;
    }

    /// <summary>Switches the camera through each of the vehicle's fixed views, with a picture of each, and back.</summary>
    public Pilot ShotEveryView(string name)
    {
        var views = Config.MyControl.MyVehicle!.CameraPostions;
        for (var view = 1; view < views.Count; view++)
            Press(Key.C).Pass(0.3f).Shot($"{name}-{views[view].Name.ToLowerInvariant().Replace(' ', '-')}");
        return Press(Key.C).Pass(0.2f).Expect(Config.MyCamera.currentCameraPosition == 0, "the follow view again");
    }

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
