/*
 * Checks rigid bodies, contacts, trigger zones and joints by placing objects, running frames and
 * comparing the outcome with figures worked out by hand. Contact and zone events are gathered by a
 * log placed beside the body, so a test can assert their exact order as well as the final pose.
 * Several tests run again with the origin moved by 3000, where floats are coarser, and so measure
 * positions from Origin.
 */
namespace Brackenmoor.Tests.Framework.Physics;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// Speed settles where damping cancels gravity, at 9.81 / damping: 9.81 for 1 and 0.545 for 18.
    /// Ten seconds leave the slower case only e^-10 of its gap.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(18f)]
    public void A_falling_body_settles_at_gravity_over_damping(float damping)
    {
        var body = Spawn(new Body { Damping = damping });
        RunSeconds(10f);
        Assert.Equal(-9.81f / damping, body.Velocity.Y, 0.01f);
    }

    /// <summary>
    /// A push of 10 on 4 kg over one step of 0.02 s gives 10 / 4 × 0.02 = 0.05 as a force and 10 ×
    /// 0.02 = 0.2 as an acceleration. An impulse ignores the step, 10 / 4 = 2.5, and a velocity
    /// change ignores the mass too.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.05f)]
    [InlineData(ForceKind.Acceleration, 0.2f)]
    [InlineData(ForceKind.Impulse, 2.5f)]
    [InlineData(ForceKind.VelocityChange, 10f)]
    public void A_push_acts_in_the_next_step_only(ForceKind kind, float speed)
    {
        var body = Spawn(new Body { Mass = 4f, UsesGravity = false });
        body.AddForce(Vectors.Right * 10f, kind);
        RunFrames();
        Assert.Equal(speed, body.Velocity.X, 1e-4f);
        // A push that stayed on after its step would raise the speed again here.
        RunFrames(3);
        Assert.Equal(speed, body.Velocity.X, 1e-4f);
    }

    [Fact]
    public void Non_finite_input_is_refused()
    {
        var body = Spawn(new Body { UsesGravity = false, Velocity = Vectors.Right });
        body.AddForce(new(float.NaN));
        body.AddTorque(new(float.PositiveInfinity));
        body.Velocity = new(float.NaN);
        body.MoveTo(new(float.NaN));
        RunSeconds(1f);
        // One error for each refused call. The old velocity of 1 m/s survives them, so one second
        // moves the body by 1 m.
        Assert.Equal(4, TakeErrors().Length);
        AssertNear(Vectors.Right, body.Owner.Position);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3000f)]
    public void A_crate_rests_without_flicker_and_falls_when_its_floor_is_hidden(float far)
    {
        MoveOrigin(far);
        var (floor, log) = (Floor(), new TouchLog());
        var crate = Place(new(0f, 2f, 0f), new Body { Mass = 50f }, new BoxCollider(), log);
        RunSeconds(6f);
        AssertNear(Origin + new Vector3(0f, 0.5f, 0f), crate.Position, 0.03f);
        // A single "began" in six seconds shows that the resting contact is not lost and found
        // again.
        Assert.Equal(["began"], log.Events);
        AssertNear(Vectors.Up, log.First.Normal, 0.01f);
        // The fall of 1.5 m ends at √(2 × 9.81 × 1.5) ≈ 5.4 m/s. The sign is positive because the
        // velocity is that of the floor as seen from the crate.
        Assert.InRange(log.First.RelativeVelocity.Y, 5f, 6f);

        floor.SetActive(false);
        RunSeconds(1f);
        Assert.True(crate.Position.Y < -3f);
        // Hiding the floor drops the crate but adds no event to the log.
        Assert.Equal(["began"], log.Events);
    }

    [Theory]
    [InlineData("terrain", 0f)]
    [InlineData("terrain", 3000f)]
    [InlineData("mesh", 3000f)]
    [InlineData("slabs", 3000f)]
    public void A_walking_capsule_keeps_its_floor_contact(string ground, float far)
    {
        MoveOrigin(far);
        if (ground == "terrain")
            Terrain((x, z) => 1.5f * MathF.Sin(z / 20f) + x * 0.1f);
        else if (ground == "mesh")
            Strip(80f, z => Math.Clamp((z - 10f) * 0.2f, 0f, 40f));
        else
            for (var z = 0f; z < 80f; z += 4f)
                Block(new(0f, -0.5f, z), new(6f, 1f, 4f));

        var (body, log) = (new Body { Mass = 80f, Frozen = FrozenAxes.Rotation }, new TouchLog());
        Place(
            default,
            body,
            new CapsuleCollider
            {
                Centre = new(0f, 0.9f, 0f),
                Radius = 0.3f,
                Height = 1.8f,
                Friction = 0f,
            },
            log
        );
        for (var step = 0; step < 600; step++)
        {
            // Only the level speed is forced; the vertical part is kept so that gravity and the
            // ground decide the height.
            body.Velocity = new(0f, body.Velocity.Y, 5f);
            RunFrames();
        }
        // Two steps of grace cover the first touch. 600 steps of 0.02 s at 5 m/s make 60 m.
        Assert.InRange(log.FloorSteps, 598, 600);
        Assert.InRange(body.Owner.Position.Z - Origin.Z, 56f, 61f);
    }

    /// <summary>
    /// At 140 m/s the rocket covers 2.8 m in a step, far more than its own 0.2 m and the 0.05 m of
    /// the zone or box, so testing only the end positions would miss both.
    /// </summary>
    [Theory]
    [InlineData("box", 0f)]
    [InlineData("box", 3000f)]
    [InlineData("mesh", 3000f)]
    [InlineData("terrain", 3000f)]
    public void A_rocket_misses_neither_a_thin_zone_nor_a_thin_wall(string wall, float far)
    {
        MoveOrigin(far);
        _ = wall switch
        {
            "box" => Block(default, new(8f, 0.05f, 8f)),
            "mesh" => Strip(4f, _ => 0f),
            _ => (object)Terrain((_, _) => 0f),
        };
        Place(new(0f, 20f, 0f), new BoxCollider { Size = new(5f, 0.05f, 5f), IsTrigger = true });
        var log = new TouchLog();
        var rocket = Place(
            new(0.3f, 41.3f, 0.4f),
            new Body { Velocity = Vectors.Down * 140f },
            new SphereCollider { Radius = 0.1f },
            log
        );
        RunSeconds(1f);
        Assert.Equal(["entered", "exited", "began"], log.Events);
        // Gravity over the 41 m fall raises 140 to about 143 m/s, so the log must hold the speed
        // before the impact, not after it.
        Assert.InRange(log.First.RelativeVelocity.Y, 139f, 145f);
        Assert.InRange(rocket.Position.Y, 0.05f, 0.2f);
    }

    /// <summary>
    /// The collider sits on a child while the log sits on the body's own object, so events must
    /// reach the body. Switching the layer pair off counts as an exit and switching it on as a new
    /// entry, but hiding the zone reports no exit.
    /// </summary>
    [Fact]
    public void Zones_notice_kinematic_bodies_and_obey_the_layer_matrix()
    {
        var (bodyLog, zoneLog) = (new TouchLog(), new TouchLog());
        var carrier = Place(default, new Body { IsKinematic = true }, bodyLog).OnLayer(8);
        carrier.AddChild("Hull").Add(new BoxCollider());
        RunFrames(10);
        var zone = Place(default, new SphereCollider { Radius = 3f, IsTrigger = true }, zoneLog);
        RunFrames(10);
        LayerMatrix.Set(0, 8, collide: false);
        RunFrames(2);
        LayerMatrix.Set(0, 8, collide: true);
        RunFrames(2);
        zone.SetActive(false);
        RunFrames(2);
        Assert.Equal(["entered", "exited", "entered"], bodyLog.Events);
        Assert.Equal(bodyLog.Events, zoneLog.Events);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3000f)]
    public void A_load_hangs_calmly_from_a_cable_under_a_moving_top(float far)
    {
        MoveOrigin(far);
        var top = Place(new(0f, 30f, 0f), new Body { IsKinematic = true });
        var last = top;
        for (var link = 1; link <= 4; link++)
            last = Place(
                new(0f, 30f - 2f * link, 0f),
                new Body
                {
                    Mass = 4f,
                    Damping = 0.8f,
                    AngularDamping = 2f,
                    Inertia = new(2f),
                },
                new BallJoint { Connected = last.Get<Body>(), Anchor = new(0f, 1f, 0f) }
            );
        var load = Place(
            new(0f, 21f, 0f),
            new Body { Mass = 8f, Damping = 0.8f },
            new BoxCollider(),
            new FixedJoint { Connected = last.Get<Body>() }
        );

        for (var frame = 0; frame < 600; frame++)
        {
            // The top speeds up for 120 frames to 12 m/s and then holds it. Frames of 1/60 s do
            // not line up with the fixed steps, so some frames hold no step.
            top.Position += Vectors.Right * MathF.Min(frame * 0.1f, 12f) / 60f;
            RunFrames(1, 1f / 60f);
            // The cable is 9 m long at rest; this band allows it to swing and bend but not to
            // stretch far or collapse.
            Assert.InRange(load.Position.DistanceTo(top.Position), 7.5f, 9.5f);
        }
        RunSeconds(15f);
        AssertNear(top.Position + Vectors.Down * 9f, load.Position, 0.15f);
    }

    [Fact]
    public void A_hinge_stops_at_its_limit()
    {
        // The box hangs 1 m ahead of the hinge, so its weight dips the nose, which is a positive
        // pitch, until the upper limit stops it at 40.
        var flap = Place(
            default,
            new Body(),
            new BoxCollider { Centre = Vectors.Forward },
            new HingeJoint { Limits = (-10f, 40f) }
        );
        RunSeconds(3f);
        Assert.Equal(40f, flap.Euler.X, 2f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3000f)]
    public void The_same_start_gives_the_same_heap(float far)
    {
        MoveOrigin(far);
        // Resets the engine and reseeds the generator, so that both runs start from the same state
        // and draw the same numbers.
        Vector3[] Tumble()
        {
            Engine.Reset();
            Floor();
            var random = new Rng(5);
            var things = Enumerable
                .Range(0, 30)
                .Select(i =>
                    Place(
                        random.InSphere() + Vectors.Up * (2f + i),
                        new Body(),
                        i % 2 == 0 ? new BoxCollider() : new CapsuleCollider()
                    )
                )
                .ToArray();
            RunSeconds(6f);
            return [.. things.Select(thing => thing.Position - Origin)];
        }

        var first = Tumble();
        Assert.All(first, position => Assert.InRange(position.Y, 0.45f, 5f));
        // The positions are compared exactly, with no tolerance, so any difference in the order of
        // the work that alters a rounding fails the test.
        Assert.Equal(first, Tumble());
    }
}
