namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>A short trip in every vehicle of one kind, each chosen on the selection screen of the nearest spawn point.</summary>
public abstract class FleetScenario<TSpawn>(int vehicles) : WorldScenario
    where TSpawn : SpawnOne
{
    private const float RestSeconds = 2f;

    protected TSpawn Spawn { get; private set; } = null!;

    public override string Group => "every-vehicle";

    /// <summary>Makes the trip, and leaves the player on foot by the spawn point.</summary>
    /// <param name="player">At the controls.</param>
    /// <param name="vehicle">Standing on the spawn point.</param>
    /// <param name="tile">Its place in the selection's row.</param>
    protected abstract void TryOut(Pilot player, VehiclePhysics vehicle, int tile);

    protected sealed override void Play(Pilot player)
    {
        Spawn = player.NearestSpawn<TSpawn>();
        var tried = new HashSet<int>();
        for (var tile = 0; tile < vehicles; tile++)
        {
            var vehicle = Take(player, tile);
            player.Expect(tried.Add(vehicle.Id), $"{vehicle.Name} to be offered only once");
            TryOut(player, vehicle, tile);
        }
    }

    /// <summary>Checks that a vehicle has come to rest upright and undamaged, and neither creeps nor trembles.</summary>
    protected static void ExpectAtRest(Pilot player, VehiclePhysics vehicle, float mostSpeed)
    {
        var body = vehicle.Owner.Require<Body>();
        player
            .Pass(RestSeconds)
            .Expect(!vehicle.IsCrashed && vehicle.Owner.Up.Y > 0.95f, $"{vehicle.Name} to be whole and upright");
        for (var end = Clock.Time + RestSeconds; Clock.Time < end; player.Frame())
            player.Expect(
                body.Velocity.Length() < mostSpeed && body.AngularVelocity.Length() < 0.02f,
                $"{vehicle.Name} to be at rest"
            );
    }

    private VehiclePhysics Take(Pilot player, int tile)
    {
        player.WalkUpTo(Spawn).Press(Key.E).Pass(0.5f);
        for (var i = 0; i < tile; i++)
            player.Press(Key.D);
        player.Pass(0.6f).Shot("chosen").Press(Key.Enter).UntilSeated().ShotEveryView("parked");
        return Config.MyControl.MyVehicle!;
    }
}
