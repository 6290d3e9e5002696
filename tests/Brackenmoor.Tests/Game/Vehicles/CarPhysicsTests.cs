/*
 * Drives one truck through knocks, lost parts, doors, speed limits, swerves, rollovers and the
 * siren. The constructor gets the player into the nearest truck and lines it up on a runway, so
 * each test starts at the wheel with a clear road. Ram repeats a measured collision by lining up
 * again, spawning a wall in the truck's path and setting the velocity directly. Damage starts at 1
 * and falls with each knock that counts.
 */
namespace Brackenmoor.Tests.Game.Vehicles;

public sealed class CarPhysicsTests : WorldTest
{
    private readonly CarPhysics _truck;

    public CarPhysicsTests()
    {
        StandAt(Places.Hospital);
        Pilot.GetIn(Pilot.NearestSpawn<CarSpawnOne>());
        _truck = Controls.MyCar!;
        LineUp();
        Pilot.Press(Key.W);
    }

    [Fact]
    public void Knocks_count_by_speed_direction_and_interval_until_the_truck_is_wrecked()
    {
        // Neither a knock at 25 km/h forwards nor one at 60 backwards costs anything.
        Ram(kmh: 25f);
        Ram(kmh: -60f);
        Assert.Equal(1f, _truck.Damage);

        // A knock at 72 km/h costs 0.05 * 0.55 = 0.0275 and leaves 0.9725. With no rest after it,
        // the next knock comes too soon to count.
        Ram(kmh: 72f, rest: 0f);
        Assert.Equal(1f - 0.05f * 0.55f, _truck.Damage, 0.002f);
        var dented = _truck.Damage;
        Ram(kmh: 72f);
        Assert.Equal(dented, _truck.Damage);

        // The bound of 40 keeps the test from running on for ever if the knocks stop counting.
        for (var i = 0; i < 40 && !_truck.IsCrashed; i++)
            Ram(kmh: 110f);
        Assert.Equal((GamePhase.Lost, "Your truck has crashed"), (Config.Step, Maps.LostExplication));
    }

    [Fact]
    public void Hard_knocks_tear_parts_off_and_a_repair_puts_them_back()
    {
        DestructableCarPart[] parts = [.. _truck.destructLeft, .. _truck.destructRight];
        for (var i = 0; i < 18 && !parts.Any(part => part.isDestroyed); i++)
            Ram(kmh: 110f);
        var lost = parts.First(part => part.isDestroyed).Owner;
        // A torn part gets a body of its own and leaves the truck's hierarchy; the repair must
        // undo both its place and its layer.
        Assert.True(lost.Get<Body>().Exists() && !lost.IsWithin(_truck.Owner));

        _truck.ResetAndRepare();
        Pilot.Pass(1f);
        AssertNear(_truck.Owner.Position, lost.Position, 0.01f);
        Assert.Equal(_truck.Owner.Layer, lost.Layer);
        Assert.Equal(1f, _truck.Damage);
    }

    [Fact]
    public void Torn_pieces_fly_clear_of_the_truck_that_drives_on_and_come_down_behind_it()
    {
        var body = _truck.Owner.Require<MeshRenderer>().LocalBounds;
        DestructableCarPart[] parts = [.. _truck.destructLeft, .. _truck.destructRight];
        // Measures a part by the centre of its mesh rather than by its pivot, in the truck's own
        // axes.
        Vector3 FromTruck(DestructableCarPart part) =>
            _truck.Owner.PointToLocal(part.Owner.PointToWorld(part.Owner.Require<MeshRenderer>().LocalBounds.Centre));
        // Clear means at least 0.3 beyond the truck's side, nose or tail. Height does not count,
        // so a piece right above the truck is not clear.
        bool IsClear(Vector3 local) =>
            MathF.Abs(local.X) > body.Size.X / 2f + 0.3f || local.Z > body.Max.Z + 0.3f || local.Z < body.Min.Z - 0.3f;

        // 25 m/s is 90 km/h, set directly so that the parts come off at speed.
        _truck.thisRigidbody.Velocity = _truck.Owner.Forward * 25f;
        Pilot.Hold(Key.W).Pass(0.5f);
        foreach (var part in parts)
            _truck.TearOff(part);

        Pilot.Pass(1f);
        Assert.All(parts, part => Assert.True(IsClear(FromTruck(part)), $"{part.Owner.Name} at {FromTruck(part)}"));
        Pilot.Pass(4f);
        Assert.True(_truck.Speed > 20f);
        Assert.All(
            parts,
            part =>
            {
                // By now the pieces must be low and slower than half the truck's speed, so none is
                // being carried or pushed along.
                var (local, speed) = (FromTruck(part), part.Owner.Require<Body>().Velocity.Length());
                Assert.True(IsClear(local) && local.Y < 1f && speed < _truck.Speed / 2f, $"{local} at {speed} m/s");
            }
        );
    }

    [Fact]
    public void The_drivers_door_is_shut_while_the_truck_is_driven_and_swings_open_only_to_let_the_driver_out()
    {
        var hinge = _truck.DoorLeft!;
        // Signed, so a door that swings a little the wrong way reads as a small negative angle and
        // not as nearly 360.
        float Opening() => Utils.Angle180(hinge.LocalEuler.Y);

        Pilot.Hold(Key.W);
        // The door is looked at in each frame, since a short swing would be missed by a check at
        // the end.
        for (var frame = 0; frame < 150; frame++)
        {
            Pilot.Frame();
            Assert.Equal(0f, Opening(), 0.5f);
        }
        Assert.True(_truck.Speed > 8f);

        Pilot.Release(Key.W).Press(Key.S).Pass(4f).Release(Key.S);
        var widest = 0f;
        // The way out is offered only after the truck has slowed, so the key has to wait for it.
        Pilot.Until(() => Dialog.GetOutCar.IsActive, 20f).Press(Key.E);
        for (var frame = 0; frame < 200; frame++)
        {
            Pilot.Frame();
            widest = MathF.Max(widest, Opening());
        }
        Assert.True(Config.IsOnFoot);
        // The door must open to between 60 and 70 degrees at its widest and be shut again by the
        // end.
        Assert.InRange(widest, 60f, 70f);
        Assert.Equal(0f, Opening(), 0.5f);
    }

    [Fact]
    public void Nitro_lifts_the_limit_until_it_runs_out_and_missions_can_lower_it()
    {
        _truck.SetMaxSpeed(60f);
        Pilot.Hold(Key.W).Pass(10f);
        Assert.Equal(60f, _truck.Speed * 3.6f, 2f);
        Assert.False(Dialog.GetOutCar.IsActive);

        Pilot.Hold(Key.Shift).Pass(3f);
        // Nitro carries the truck 20 to 35 percent over the limit of 60.
        Assert.InRange(_truck.Speed * 3.6f, 72f, 81f);
        Pilot.Pass(1f);
        // Four seconds of nitro empty the tank, and the goal is back at the mission's 60 even with
        // the key still held.
        Assert.Equal((0f, 60f), (_truck.Nos, _truck.goalMaxSpeed));

        _truck.SetMaxSpeed(250f);
        // A mission may also set a limit above the truck's own 210.
        Assert.Equal(250f, _truck.GetRealMaxspeed());
        _truck.SetMaxSpeedInit();
        Assert.Equal(210f, _truck.GetRealMaxspeed());
    }

    [Fact]
    public void Full_lock_at_full_speed_leans_the_truck_but_does_not_roll_it()
    {
        Pilot.Hold(Key.W).Pass(9f);
        // Right, left, left, right: the truck swerves out and back while the throttle stays held.
        foreach (var key in (Key[])[Key.D, Key.A, Key.A, Key.D])
        {
            Pilot.Hold(key);
            for (var frame = 0; frame < 35; frame++)
            {
                Pilot.Frame();
                // An upward axis above the cosine of 9 degrees, about 0.988, means a lean of less
                // than 9 degrees in each frame.
                Assert.True(_truck.Owner.Up.Y > Maths.CosDegrees(9f));
            }
            Pilot.Release(key);
        }
        Assert.True(_truck.Speed > 25f);
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(180f)]
    public void An_overturned_truck_is_set_back_on_its_wheels(float roll)
    {
        _truck.Owner.SetPose(
            _truck.Owner.Position + Vectors.Up * 3f,
            _truck.Owner.Rotation * Rotations.FromEuler(0f, 0f, roll)
        );
        // The truck must still lie over after 4 seconds and stand again after 8, so it is not
        // righted at once.
        Pilot.Pass(4f);
        Assert.True(_truck.Owner.Up.Y < 0.5f);
        Pilot.Pass(4f);
        Assert.True(_truck.Owner.Up.Y > 0.99f);
    }

    [Fact]
    public void The_siren_key_sets_the_beacon_lamps_pulsing_and_puts_them_out_again()
    {
        var beacon = _truck.Owner.Require<GyrophareLight>();
        Light[] lamps = [beacon.red!, beacon.blue!];
        Assert.All(lamps, lamp => Assert.False(lamp.Enabled));

        var brightest = new float[lamps.Length];
        Pilot.Press(Key.V);
        for (var frame = 0; frame < 30; frame++)
        {
            Pilot.Frame();
            // A lamp that is switched off counts as 0, whatever intensity it still holds.
            for (var i = 0; i < lamps.Length; i++)
                brightest[i] = MathF.Max(brightest[i], lamps[i].Enabled ? lamps[i].Intensity : 0f);
        }
        Assert.All(brightest, peak => Assert.InRange(peak, 0.9f * beacon.MaxBright, beacon.MaxBright));

        Pilot.Press(Key.V).Frame();
        Assert.All(lamps, lamp => Assert.False(lamp.Enabled));
    }

    private void LineUp()
    {
        // Ahead of the aircraft that waits there.
        var start = Runways.All[0].LineUp.Offset(0f, 60f);
        _truck.Owner.SetPose(start.Raised(0.05f), start.Rotation);
        // Without this, speed or spin left from the last run would carry into the next.
        _truck.thisRigidbody.Velocity = _truck.thisRigidbody.AngularVelocity = default;
    }

    /// <summary>Sends the truck into a wall, backwards for a negative speed.</summary>
    private void Ram(float kmh, float rest = 2.1f)
    {
        LineUp();
        var way = _truck.Owner.Forward * Maths.Sign(kmh);
        var wall = Stage.Spawn(
            new SceneObject("Wall").With(new BoxCollider { Size = new(10f, 8f, 1f) }),
            _truck.Owner.Position + way * 7f,
            _truck.Owner.Rotation
        );
        // 72 km/h becomes 20 m/s, enough for 14 metres in the 0.7 seconds that follow, while the
        // wall stands 7 away.
        _truck.thisRigidbody.Velocity = way * (MathF.Abs(kmh) / 3.6f);
        Pilot.Pass(0.7f);
        // The wall goes before the rest, so the truck does not lean on it. The default rest is
        // long enough for the next knock to count.
        wall.Destroy();
        Pilot.Pass(rest);
    }
}
