namespace Brackenmoor.Playtest.Scenarios;

/// <summary>A short trip in every vehicle of the catalogue, chosen on the selection screen: one launch to each kind.</summary>
public sealed partial class EveryVehicleScenario : WorldScenario
{
    private const float RestSeconds = 2f;

    private Trial _trial = null!;

    public override Action[] Launches => [.. Trials.Select(trial => (Action)(() => Launch(trial)))];

    protected override Place? StartPlace => _trial.Start;

    private static Trial[] Trials =>
        [
            new(Places.PowerPlant, TryCars),
            new(Berths.BeachJetty.Head.Offset(0f, -14f), TryBoats),
            HelicopterTrial,
            LandPlanes,
            FloatPlanes,
        ];

    protected override void Play(Pilot player) => _trial.Play(player);

    /// <summary>Gets into the vehicle at a place in the selection's row.</summary>
    private static VehiclePhysics Take(Pilot player, SpawnOne spawn, int tile)
    {
        player
            .Until(() => spawn.WaitingVehicle is not null, 10f)
            .WalkUpTo(spawn.WaitingVehicle!)
            .Press(Key.E)
            .Pass(0.5f);
        for (var i = 0; i < tile; i++)
            player.Press(Key.D);
        player
            .Pass(0.6f)
            .Shot("chosen")
            .Press(Key.Enter)
            .Until(() => Config.MyControl.MyVehicle is not null, 25f)
            .UntilInControl();
        return Config.MyControl.MyVehicle!;
    }

    /// <summary>Checks that a vehicle has come to rest upright and undamaged, and neither creeps nor trembles.</summary>
    private static void ExpectAtRest(Pilot player, VehiclePhysics vehicle, float mostSpeed)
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

    private static void TryCars(Pilot player)
    {
        const float ParkingGap = 14f;
        const float ShortestTrip = 90f;
        var spawn = player.NearestSpawn<CarSpawnOne>();
        var road = new RouteGuide(RoadNetwork.Route(spawn.Owner.Position, Places.AirportTerminal, right: 1.6f));
        var tried = new HashSet<int>();
        for (var tile = 0; tile < CarCatalogue.All.Count; tile++)
        {
            // Each is left a little nearer than the one before, and the walk back lets the spawn point fill again.
            var car = Take(player, spawn, tile);
            var stop = road.PointAhead(road[0], ShortestTrip + ParkingGap * (CarCatalogue.All.Count - tile));
            player.Drive().To(stop, within: 3f).Shot("driven").Expect(tried.Add(car.Id) && car.Damage == 1f);
            ExpectAtRest(player, car, mostSpeed: 0.02f);
            player.GetOut().WalkTo(spawn.SpawnCharacter.Position);
        }
    }

    private static void TryBoats(Pilot player)
    {
        var spawn = player.NearestSpawn<BoatSpawnOne>();
        var berth = Berths.BeachJetty.Vehicle;
        var tried = new HashSet<int>();
        for (var tile = 0; tile < BoatCatalogue.All.Count; tile++)
        {
            var boat = Take(player, spawn, tile);
            player.Sail().Through([berth.Offset(0f, 130f)]);
            player.Shot("sailed").Expect(tried.Add(boat.Id) && boat.Speed01 > 0.8f).Sail().To(berth.Offset(-60f, 150f));
            ExpectAtRest(player, boat, mostSpeed: 0.5f);
            player.Expect(MathF.Abs(boat.Owner.Position.Y) < 0.15f, $"{boat.Name} to float on its water line");

            // Leaving a boat afloat puts the player back on the nearest spawn point.
            player.GetOut().Pass(1f);
        }
    }

    private void Launch(Trial trial)
    {
        _trial = trial;
        Play();
    }

    private sealed record Trial(Place Start, Action<Pilot> Play);
}
