/*
 * Runs cars and walkers on the streets of the full world and checks how they meet obstacles, the
 * player, knocks, arrests and frights, and how traffic is switched off and on; one test covers the
 * hidden stars. The car tests begin with LoneCar, which empties the roads through the shared
 * Spawner and sets one agent off at Street. They then let time pass through Pilot and read the
 * car's agent and physics flags. Distances along the road are the local Z of Street.
 */
namespace Brackenmoor.Tests.Game.World;

public sealed class TrafficTests : WorldTest
{
    private static readonly Place Street = RoadNetwork.LaneNear(new(-247f, 4f, 65f));

    private static TrafficSpawner Spawner => Config.MyQuality.myFTS!;

    [Theory]
    [InlineData(Layers.MediumScenery, false)]
    [InlineData(Layers.FireDamage, true)]
    public void A_car_stops_for_an_obstacle_or_a_fire_and_then_goes_round_it(int layer, bool isTrigger)
    {
        var car = LoneCar();
        var obstacle = Stage.Spawn(new SceneObject("Obstacle") { Layer = layer }.At(Street.Offset(0, 45)));
        // The box reaches 3.5 m either way from its centre at 45, so its near face is at about
        // 41.5 and the stopping range below ends 2.5 m short of it.
        obstacle.Add(new BoxCollider { Size = new(2.5f, 3f, 7f), IsTrigger = isTrigger });
        var nearest = float.MaxValue;

        Pilot.Until(() => car.Agent.StillSeconds > 1f, 15f);
        Assert.InRange(Street.ToLocal(car.Owner.Position).Z, 25f, 39f);
        // The closest approach is sampled while the car drives round, up to 15 m past the
        // obstacle's centre. Distances run from centre to centre, so the 3 m limit includes half
        // the width of both.
        Pilot.Until(
            () => Street.ToLocal(car.Owner.Position).Z > 60f,
            15f,
            act: () => nearest = MathF.Min(nearest, car.Owner.Position.FlatDistanceTo(obstacle.Position))
        );

        Assert.True(nearest > 3f, $"It came within {nearest} m.");
    }

    [Fact]
    public void A_car_becomes_real_near_the_player_and_stops_short_of_him()
    {
        // The player stands 55 m up the street, in place of LoneCar's usual spot behind the car,
        // so the car starts in simple physics and has to change over as it draws near.
        var car = LoneCar(playerAt: Street.Offset(0, 55));
        Assert.True(car.superSimplePhysics);

        Pilot.Until(() => car.Agent.StillSeconds > 1f, 15f);

        // Not being crashed shows that the car stopped by itself and did not run into the player.
        Assert.True(car.RealCar.IsActive && !car.ImposterCar.IsActive && !car.crashed);
        Assert.InRange(car.Owner.Position.FlatDistanceTo(Pilot.Position), 4f, 14f);
    }

    /// <summary>
    /// The first two rows differ only in speed, which puts the crash threshold between 7 and 14.
    /// The last two differ only in status, so it is the Wait status that spares the car at 14.
    /// </summary>
    [Theory]
    [InlineData(7f, Config.ArrestStatusType.None, false)]
    [InlineData(14f, Config.ArrestStatusType.None, true)]
    [InlineData(14f, Config.ArrestStatusType.Wait, false)]
    public void A_hard_knock_crashes_a_car_unless_it_is_wanted(
        float speed,
        Config.ArrestStatusType status,
        bool crashes
    )
    {
        var car = LoneCar();
        car.SetArrestStatus(status);
        // The car is held still before the ram is placed, because the ram's start and direction
        // are worked out once from where the car is at that moment.
        car.SetPause(true, setSpeedInit: false);
        Pilot.Pass(3f);

        // The ram starts 3 m out on the car's left and flies along its right, so it strikes the
        // side; without gravity it keeps its height of 0.9 m.
        var ram = new SceneObject("Ram") { Layer = Layers.PlayerVehicle }.At(
            car.Owner.PointToWorld(new(-3f, 0.9f, 0f))
        );
        Stage.Spawn(ram.With(new SphereCollider { Radius = 0.4f })).Add(new Body { UsesGravity = false }).Velocity =
            car.Owner.Right * speed;
        Pilot.Pass(1f);

        Assert.Equal((crashes, crashes), (car.crashed, car.crashedSmokes.Owner.IsActive));
        Assert.Equal(crashes, !car.superSimplePhysics);
    }

    [Fact]
    public void A_fleeing_car_stays_real_and_in_the_world_however_far_it_gets_and_then_rejoins_the_traffic()
    {
        var car = LoneCar();
        car.SetArrestStatus(Config.ArrestStatusType.Run);
        car.currentMaxSpeed = 22f;

        Pilot.Pass(2.1f);
        Assert.Equal(-3f, car.Agent.LaneOffset);
        car.ChangeLaneArrest();
        // At the top speed of 22 set above, 600 m takes about 27 s, well inside the limit of 70 s.
        Pilot.Until(() => car.Agent.Path.Travelled > 600f, 70f);
        Assert.True(car.Owner.IsActive && !car.superSimplePhysics);
        Assert.Equal((2f, 2300f), (car.Agent.LaneOffset, car.EngineTorque));

        car.SetArrestStatus(Config.ArrestStatusType.None);
        // LoneCar set IsKept to true, so finding it false shows that ending the arrest gives the
        // car back to the ordinary traffic.
        Assert.True(car.Agent is { HasPlayerSensor: true, IsKept: false, LaneOffset: > 0f and < 1f });
    }

    [Fact]
    public void A_fright_sends_a_walker_running_but_never_interrupts_a_knock()
    {
        var walker = TrafficWatch.Walkers().First().Owner.Require<PedestrianController>();
        walker.Owner.Require<WalkerAgent>().IsKept = true;
        Pilot.Pass(1f);
        Assert.InRange(walker.body.Velocity.Length(), 0.3f, 1.1f);

        walker.SetShootCollision();
        Assert.Equal(6f, walker.CarColCount);
        // The knock replaces the fright's count of 6 with its own 2, and the second fright must
        // leave that 2 alone. The wait of 2.1 s below is just long enough for it to run out.
        walker.SetCarCollision();
        walker.SetShootCollision();
        Assert.Equal(2f, walker.CarColCount);

        Pilot.Pass(2.1f);
        Assert.False(walker.isCarColision);
    }

    [Fact]
    public void Switching_the_traffic_off_clears_the_streets_and_the_junctions_and_on_fills_them_again()
    {
        // Traffic runs for 20 s first, so that cars have had time to claim turns at the junctions;
        // without that, finding no claims later would prove little.
        Pilot.Pass(20f);
        Config.MyQuality.SetITS(false);
        Pilot.Pass(1f);
        var turns = Stage.All<TrafficManager>()[0].RoadSpots.SelectMany(spot => spot.Lane.Exits);
        Assert.Empty(TrafficWatch.Cars());
        // A turn that nobody claims or waits for reads as 0 claims, wanted since positive
        // infinity.
        Assert.All(turns, turn => Assert.Equal((0, float.PositiveInfinity), (turn.Claims, turn.WantedSince)));

        // A car that leaves unseen is recalled and replaced at the next round, so one may be missing at any moment.
        Config.MyQuality.SetITS(true);
        Pilot.Until(() => TrafficWatch.Cars().Count() == Spawner.MaxAgents, 2f, "the streets to fill");
    }

    [Fact]
    public void Only_the_player_collects_a_hidden_star_and_only_once()
    {
        var group = Maps.HiddenStars!;
        var star = group.allStars[0];

        Touch(Layers.LooseProp);
        Assert.True(star.Available);
        Touch(Layers.PlayerVehicle);
        // Hiding and showing the group again must not bring back a star that has been found.
        group.ActiveAllStars(false);
        group.ActiveAllStars(true);

        Assert.Equal((1, 1, false), (group.findStars, Settings.GetInt("star-1"), star.Owner.IsActive));

        void Touch(int layer)
        {
            var thing = new SceneObject("Thing") { Layer = layer }.At(star.Owner.Position);
            // The thing carries two colliders, so one touch can reach the star twice; the count of
            // 1 above shows that it is collected once.
            Stage.Spawn(thing.With(new SphereCollider(), new SphereCollider(), new Body()));
            Pilot.Pass(0.2f);
            thing.Destroy();
        }
    }

    /// <summary>Empties the roads but for one car, which sets off up the street.</summary>
    private TSSimpleCar LoneCar(Place? playerAt = null)
    {
        StandAt(playerAt ?? Street.Offset(5, -40));
        // The limit goes to 0 before the cars are switched off, so that the spawner does not fill
        // the gaps. The loop switches off the first agent too, and Enter then puts that one on the
        // road at the spot nearest to Street.
        Spawner.MaxAgents = 0;
        foreach (var other in Spawner.Agents)
            other.Owner.SetActive(false);
        var agent = Spawner.Agents[0];
        var spots = Stage.All<TrafficManager>()[0].RoadSpots;
        agent.Enter(spots.MinBy(spot => spot.Position.DistanceTo(Street)), Spawner);
        agent.IsKept = true;
        return agent.Owner.Require<TSSimpleCar>();
    }
}
