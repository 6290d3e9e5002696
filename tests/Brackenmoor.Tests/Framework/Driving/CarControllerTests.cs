/*
 * Drives a simulated truck over floors, kerbs, slopes and a winding route, and checks its speed,
 * heading, lean and position. A test lays the ground, builds the truck with Truck(), sets its
 * pedals and steering, and runs the physics for a while before it measures. Inputs stay as set
 * until they are changed. Some tests first move Origin, 3000 m in the far cases, to show that the
 * handling holds far from the world's centre.
 */
namespace Brackenmoor.Tests.Framework.Driving;

public sealed class CarControllerTests : PhysicsTest
{
    [Theory]
    [InlineData(0f)]
    [InlineData(3000f)]
    public void The_truck_accelerates_corners_brakes_and_reverses(float far)
    {
        // Has to come before Truck(), which places the truck at Origin.
        MoveOrigin(far);
        Floor();
        var truck = Truck();
        truck.gasInput = 1f;
        RunSeconds(4f);
        Assert.InRange(truck.ForwardSpeed, 12f, 20f);
        RunSeconds(12f);
        // The truck's Tuning gives 110 as its top speed in km/h, and ForwardSpeed is in m/s, hence
        // the 3.6.
        Assert.Equal(110f, truck.ForwardSpeed * 3.6f, 1f);
        Assert.Equal(Origin.X, truck.Owner.Position.X, 1f);

        var lean = 0f;
        truck.steerInput = 1f;
        for (var step = 0; step < 200; step++)
        {
            RunFrames();
            // The greatest lean over the whole turn is kept, as the truck may have righted itself
            // by the end.
            lean = MathF.Max(lean, Maths.AngleBetween(0f, truck.Owner.Euler.Z));
        }
        Assert.InRange(lean, 1.5f, 8f);
        Assert.InRange(truck.Owner.Euler.Y, 60f, 130f);
        // The angle between where the truck moves and where it points; a slide or spin opens it
        // up.
        Assert.True(Vectors.Angle(truck.Body.Velocity, truck.Owner.Forward) < 10f, "It has spun.");

        (truck.gasInput, truck.brakeInput, truck.steerInput) = (-1f, 1f, 0f);
        // With the brake held, the truck first stops from up to about 30 m/s and then, still on
        // the same pedal, backs away at about 8 m/s.
        RunSeconds(3.2f);
        Assert.True(truck.ForwardSpeed < 1f);
        RunSeconds(5f);
        Assert.InRange(truck.ForwardSpeed, -9f, -7f);
    }

    [Theory]
    [InlineData(15f, 5f, 8f)]
    [InlineData(40f, 11f, 16f)]
    [InlineData(100f, 70f, 100f)]
    public void At_full_lock_the_circle_widens_with_speed_and_the_truck_only_leans(
        float kmh,
        float fewestMetres,
        float mostMetres
    )
    {
        Floor();
        var truck = Truck();
        (truck.SpeedLimit, truck.gasInput) = (kmh, 1f);
        // Time to gather speed up to the limit before the wheel is turned.
        RunSeconds(10f);

        var lean = 0f;
        truck.steerInput = 1f;
        for (var step = 0; step < 150; step++)
        {
            RunFrames();
            lean = MathF.Max(lean, Maths.AngleBetween(0f, truck.Owner.Euler.Z));
        }
        var turning = MathF.Abs(truck.Body.AngularVelocity.Y);
        // Speed over turning rate is the circle's radius, and speed times turning rate is the
        // sideways acceleration. At 100 km/h, 27.8 m/s on an 80 m circle makes 9.7 m/s², close to
        // the Cornering of 10; at 15 km/h the steering lock sets the circle instead.
        Assert.InRange(truck.ForwardSpeed / turning, fewestMetres, mostMetres);
        Assert.InRange(truck.ForwardSpeed * turning, 1f, truck.Tuning.Cornering * 1.1f);
        Assert.InRange(lean, 1f, 8f);
    }

    // The gas pedal is handed -1 by controls that share one axis with the brake; it must not reverse.
    [Theory]
    [InlineData(-1f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 1f, 1f, -5f, -4f)]
    [InlineData(1f, 0f, 1f, 4f, 5f)]
    [InlineData(1f, 0f, 2.5f, 9f, 11.5f)]
    public void From_rest_a_second_of_pedals_gives_its_speed(
        float gas,
        float brake,
        float boost,
        float slowest,
        float fastest
    )
    {
        Floor();
        var truck = Truck();
        // Lets the truck settle on its springs, so that the pedals start from rest.
        RunSeconds(1f);
        (truck.gasInput, truck.brakeInput, truck.boostInput) = (gas, brake, boost);
        RunSeconds(1f);
        Assert.InRange(truck.ForwardSpeed, slowest - 0.05f, fastest + 0.05f);
    }

    [Fact]
    public void Non_finite_inputs_are_refused_and_the_truck_drives_on()
    {
        Floor();
        var truck = Truck();
        truck.gasInput = 1f;
        (truck.steerInput, truck.brakeInput, truck.boostInput) = (float.NaN, float.NaN, float.PositiveInfinity);
        truck.RearWheels[0].MotorTorque = float.NaN;
        truck.SteeredWheels[0].SteerAngle = float.NegativeInfinity;
        RunSeconds(2f);

        // One error for each refused value, three inputs, a torque and an angle, and not one for
        // every frame that follows.
        Assert.Equal(5, TakeErrors().Length);
        Assert.InRange(truck.ForwardSpeed, 7f, 10f);
        Assert.Equal(Origin.X, truck.Owner.Position.X, 0.1f);
        Assert.True(float.IsFinite(truck.Revs));
    }

    [Fact]
    public void The_truck_climbs_a_kerb()
    {
        Floor();
        // The block's top is at 0.2 m and it runs from z 4 to 44. At z 12 or more the rear axle, 2
        // m behind the centre, is up on it too.
        Block(new(0f, 0.1f, 24f), new(20f, 0.2f, 40f));
        var truck = Truck();
        truck.gasInput = 0.3f;
        RunSeconds(6f);
        Assert.InRange(truck.Owner.Position.Z, 12f, 40f);
        Assert.Equal(0.2f, truck.Owner.Position.Y, 0.03f);
    }

    [Fact]
    public void The_truck_holds_still_on_a_slope()
    {
        MoveOrigin(3000f);
        // The 0.6 lowers the slope to meet the wheels: under the uphill front wheel, at x 1.05 and
        // z 2, the height is 0.5 + 0.105 - 0.6, or about 0.
        Terrain((x, z) => 0.25f * z + 0.1f * x - 0.6f);
        var truck = Truck();
        RunSeconds(4f);
        var parked = truck.Owner.Position;
        RunSeconds(20f);
        AssertNear(parked, truck.Owner.Position, 0.02f);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(3000f, true)]
    public void The_AI_driver_finishes_a_winding_route(float far, bool isBlocked)
    {
        MoveOrigin(far);
        Terrain((x, z) => 2f * MathF.Sin(x / 50f) * MathF.Sin(z / 60f));
        Vector3[] corners =
        [
            new(0, 0, 10),
            new(0, 0, 150),
            new(60, 0, 150),
            new(90, 0, 90),
            new(140, 0, 120),
            new(150, 0, -40),
            new(40, 0, -60),
        ];
        // The wall stands across the first leg and reaches 15 m to either side, further than the
        // 12 m the truck may stray in this case.
        if (isBlocked)
            Block(new(0f, 0f, 60f), new(30f, 8f, 1f));
        var truck = Truck();
        var driver = truck.Owner.Add(
            new AiDriver { Waypoints = [.. corners.Select(corner => corner + Origin)], MaxSpeed = 90f }
        );

        // Stops as soon as the driver is done; 4500 frames is the most it may take.
        for (var step = 0; step < 4500 && !driver.isFinnished; step++)
        {
            RunFrames();
            var at = (truck.Owner.Position - Origin).Flat();
            // Pairs each corner with the next to make six legs, and takes the distance to the
            // nearest, leaving height out.
            var offRoute = corners
                .Zip(corners.Skip(1), (a, b) => at.DistanceTo(Vectors.NearestOnSegment(at, a, b)))
                .Min();
            // The truck starts 10 m short of the first corner, so it is not held to the route
            // within 12 m of its start.
            Assert.True(
                at.Length() < 12f || offRoute < (isBlocked ? 12f : 4.5f),
                $"{offRoute} m off the route at {at}."
            );
        }
        Assert.True(driver.isFinnished);
        RunSeconds(3f);
        Assert.True(truck.Owner.Position.FlatDistanceTo(Origin + corners[^1]) < 4f);
        Assert.False(truck.IsEngineRunning);
    }

    /// <summary>
    /// Builds the truck at Origin, spawns it and starts its engine. The wheels' undersides are at
    /// height 0 and the collider's at 0.5 m, so the wheels carry the truck and a 0.2 m kerb passes
    /// beneath the box.
    /// </summary>
    private CarController Truck()
    {
        var truck = new SceneObject("Truck")
            .At(Origin)
            .With(
                new Body
                {
                    CentreOfMass = Vectors.Up,
                    Damping = 0.05f,
                    AngularDamping = 0.5f,
                },
                new BoxCollider
                {
                    Centre = new(0f, 1.8f, 0f),
                    Size = new(2.5f, 2.6f, 8f),
                    Friction = 0.15f,
                }
            );
        Wheel[] Axle(float z) =>
            [
                .. new[] { -1.05f, 1.05f }.Select(x =>
                    truck.AddChild("Wheel", new(x, 0.55f, z)).Add(new Wheel { Radius = 0.55f })
                ),
            ];
        var car = truck.Add(
            new CarController
            {
                Tuning = new(12_000f, 110f, 4.6f) { Cornering = 10f, SpringRate = 1.3f },
                SteeredWheels = Axle(2f),
                RearWheels = Axle(-2f),
            }
        );
        // Spawned only once the body, wheels and controller are all in place, and the engine is
        // started after that.
        Stage.Spawn(truck);
        car.StartEngine();
        return car;
    }
}
