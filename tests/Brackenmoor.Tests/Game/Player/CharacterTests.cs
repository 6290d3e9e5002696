/*
 * Drives the firefighter on foot through simulated keys and checks movement, falls, health, death
 * and the walk up to a vehicle. The constructor stands the walker on the airport apron in the
 * playing phase, and each test starts from there. A test then acts through Pilot or directly on
 * the walker, lets game time pass, and reads the outcome from shared state such as Config, Maps
 * and Clock. Nothing advances between those steps unless frames are run, so the waits are part of
 * each check.
 */
using Status = Brackenmoor.Game.Player.OnFoot.Character.StatusEnum;

namespace Brackenmoor.Tests.Game.Player;

public sealed class CharacterTests : WorldTest
{
    public CharacterTests()
    {
        StandAt(Places.AirportApron);
        Config.Step = GamePhase.Playing;
    }

    private static Character Walker => Config.MyCharacter;
    /// <summary>
    /// Read afresh at each use, so a starting point has to be copied to a local before the walker
    /// moves.
    /// </summary>
    private static Vector3 Here => Walker.Owner.Position;

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_single_frame_of_space_jumps_and_a_run_keeps_its_speed_in_the_air(int framesPerSecond)
    {
        var frame = 1f / framesPerSecond;
        Pilot.Hold(Key.W);
        for (var jump = 0; jump < 3; jump++)
        {
            // W stays down throughout. This wait lets the walker land from the previous jump and
            // regain full running speed before the next.
            RunSeconds(1.5f, frame);
            Assert.Equal(Status.Ground, Walker.Status);
            Pilot.Hold(Key.Space);
            // Space is down for exactly one frame, about 33 ms at 30 frames a second and 7 ms at
            // 144, so a press that is missed at either rate fails the status check below.
            RunFrames(1, frame);
            Pilot.Release(Key.Space);
            RunSeconds(0.3f, frame);
            Assert.Equal(Status.Jumping, Walker.Status);
            Assert.InRange(Walker.SpeedForward, 5.2f, 5.5f);
        }
    }

    [Fact]
    public void Backwards_is_a_walk_and_sideways_turns_on_the_spot()
    {
        var (start, facing) = (Here, Walker.Owner.Forward);
        Pilot.Hold(Key.S, 2f).Pass(0.5f);
        AssertNear(facing, Walker.Owner.Forward, 0.01f);
        // The dot product measures the path along the old facing, so backwards is negative: 2.8 to
        // 3.9 m in a two-second hold is roughly 1.4 to 1.95 m/s.
        Assert.InRange(Vector3.Dot(Here - start, facing), -3.9f, -2.8f);

        start = Here;
        Pilot.Hold(Key.D, 0.6f).Pass(0.5f);
        AssertNear(start, Here, 0.05f);
        // The facing from before the backward walk still serves, because the check above showed
        // that walking back did not turn the figure.
        Assert.InRange(Vectors.SignedAngle(facing, Walker.Owner.Forward, Vectors.Up), 60f, 130f);
    }

    [Fact]
    public void A_turn_key_ramps_in_and_then_turns_at_a_rate_one_can_steer_by()
    {
        Pilot.Hold(Key.D);
        var first = Turned(0.1f);
        // The result is dropped on purpose: this half second lets the ramp finish, so that the
        // next call measures the settled rate.
        Turned(0.5f);
        var perSecond = Turned(1f);
        Pilot.Release(Key.D);

        // At the full rate at once, the first tenth of a second would turn twice as far as this allows.
        var full = Character.KeyTurnDegreesPerSecond;
        Assert.InRange(first, 0.5f, 0.05f * full);
        Assert.InRange(perSecond, 0.9f * full, 1.05f * full);
    }

    [Fact]
    public void Fire_hurts_until_the_last_live_zone_is_gone()
    {
        // Both zones lie over the walker and end differently, one by being moved away and one by
        // being destroyed. Harm has to outlast the first and stop with the second.
        var (left, destroyed) = (FireZone(), FireZone());
        Pilot.Pass(0.2f);
        Assert.Equal(96f, Config.MyHealth.Health);

        left.Position += Vectors.Up * 50f;
        Pilot.Pass(0.6f);
        // Health fell by 4 in the first 0.2 s and falls by 8 more in the next 0.6 s, although one
        // zone is already 50 m up.
        Assert.Equal(88f, Config.MyHealth.Health);

        destroyed.Destroy();
        Pilot.Pass(2.5f);
        Assert.Equal(100f, Config.MyHealth.Health);
    }

    [Theory]
    [InlineData(true, Status.Ground)]
    [InlineData(false, Status.Dead)]
    public void A_long_fall_kills_unless_the_paraglider_is_opened(bool opens, Status outcome)
    {
        // Taken before the lift, since the bones of the fallen body are later measured against
        // this height.
        var ground = Here.Y;
        Walker.Owner.Position += Vectors.Up * 40f;
        // Space has to wait for the fall to be recognised, because the same key is a jump while
        // the walker is on the ground.
        Pilot.Until(() => Walker.Status == Status.Fall, 5f);
        if (opens)
            Pilot.Press(Key.Space);
        Pilot.Until(() => Walker.Status is Status.Ground or Status.Dead, 30f).Pass(0.5f);
        Assert.Equal(outcome, Walker.Status);
        if (opens)
        {
            Assert.Equal("Idle", Walker.animator.StateName());
            AssertNear(Vectors.Up, Walker.Owner.Up);
            return;
        }

        Assert.Equal("You have fallen...", Maps.LostExplication);
        Pilot.Pass(2f);
        // A body that stayed upright would have bones above 0.7 m, and one that came apart would
        // have bones more than 1.3 m from the hips.
        foreach (var bone in Walker.animator.Bones)
        {
            Assert.InRange(bone.Position.Y - ground, -0.15f, 0.7f);
            Assert.InRange(bone.Position.DistanceTo(Walker.ragdoll.Hips.Position), 0f, 1.3f);
        }
    }

    [Theory]
    [InlineData(Config.WeaponEnum.FireAxe)]
    [InlineData(Config.WeaponEnum.None)]
    public void The_tool_buttons_leave_the_controls_of_a_fall_and_glide_and_return_on_landing(Config.WeaponEnum inHand)
    {
        var tools = Config.MyControl.goAllGunsChar;
        // The empty hand is a case of its own: the buttons must come back after landing even when
        // there is no tool to bring back with them.
        Config.MyGunsManager.SetWeapon(inHand);
        Pilot.Pass(0.5f);
        Assert.True(tools.IsActive);
        Walker.Owner.Position += Vectors.Up * 40f;
        Pilot.Until(() => Walker.Status == Status.Fall, 5f);
        Assert.False(tools.IsActive);
        Pilot.Press(Key.Space);
        Assert.Equal(Status.Paraglider, Walker.Status);
        Assert.False(tools.IsActive);
        Pilot.Until(() => Walker.Status == Status.Ground, 30f).Pass(0.5f);
        Assert.True(tools.IsActive);
    }

    [Fact]
    public void A_glide_that_first_meets_a_wall_lands_at_its_foot()
    {
        // One collider for wall and floor, so that reaching the floor is no new contact.
        var corner = new MeshBuilder().Box(new(0, 0, 0), new(40, 1, 40)).Box(new(0, 10, 3), new(40, 20, 1)).Build();
        var shape = new CollisionMesh([.. corner.Vertices.ToArray().Select(v => v.Position)], corner.Indices.ToArray());
        var yard = new SceneObject("Yard").OnLayer(Layers.LargeScenery).With(new MeshCollider { Mesh = shape });
        // The yard takes the walker's rotation, so the wall stands square to the glide. The walker
        // starts 8 m above the yard's origin, well below the top of the wall at 20 m.
        Stage.Spawn(yard, Here + Vectors.Up * 30f, Walker.Owner.Rotation);
        Walker.Owner.Position += Vectors.Up * 38f;
        // Setting the status directly skips the fall, so the glide starts at this exact height.
        Walker.SetStatus(Status.Paraglider, modifyWeapState: true);
        Pilot.Until(() => Walker.Status == Status.Ground, 8f);
        // The floor box is 1 m thick and centred on the yard's origin, which puts its top half a
        // metre above that.
        Assert.Equal(yard.Position.Y + 0.5f, Here.Y, 0.1f);
    }

    [Fact]
    public void Death_by_fire_gives_no_old_reason_and_the_dead_do_not_recover()
    {
        // A reason left over from an earlier death is planted here. It must be blank afterwards,
        // or the player would be told of a drowning.
        Maps.LostExplication = "You have drowned";
        Maps.CurrentMission = Mission;
        Config.MyHealth.SetNewInjury(Vector3.Zero, 100f);
        // Longer than the 2.5 s in which the living walker of the fire test regains 12 points, so
        // a recovery after death would show up.
        Pilot.Pass(3f);
        Assert.Equal((Status.Dead, "", 0f), (Walker.Status, Maps.LostExplication, Config.MyHealth.Health));
        Assert.Equal(0, Config.MyHealth.TutoHealthCount);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void The_low_health_tip_is_read_in_full_then_leaves_a_paused_game_paused(bool pauses, float scale)
    {
        Config.MyHealth.SetNewInjury(Vector3.Zero, 30f);
        Pilot.UntilShown("to recover Health Point", 5f);
        Assert.Equal(0.22f, Clock.Scale);
        // Pausing while the tip has slowed the clock to 0.22 is the awkward case: when the tip
        // ends, it must leave the scale at 0 and not set it back to 1.
        if (pauses)
            Pilot.Press(Key.Escape);
        Pilot.Pass(4f);
        Assert.Equal(scale, Clock.Scale);
        Assert.False(Pilot.Sees("Health is Low"));
    }

    [Fact]
    public void Another_model_takes_over_where_the_last_stood_and_is_kept_for_the_next_life()
    {
        var crew = CharacterParent_QRB.Instance;
        // One step back from the first model wraps round to the last, which is why the checks look
        // at the final entry.
        crew.ChangeCharacter(-1, -1);
        var start = Here;
        Pilot.Hold(Key.W, 1f).Pass(0.5f);
        Assert.Same(crew.AvatarCharacterAll[^1].Owner, Walker.animator.Owner);
        Assert.True(Here.DistanceTo(start) > 3f && Tools.CurrentWeaponPhysics!.Owner.IsActive);
        AssertNear(Here, Walker.animator.Owner.Position, 0.05f);

        Missions.Respawn(Config.RespawnEnum.Default, false);
        Pilot.Pass(2f);
        // The respawn brings a new crew object, so the name checked next comes from what was kept
        // and not from the old figure.
        Assert.NotSame(crew, CharacterParent_QRB.Instance);
        Assert.Equal(Firefighters.NameOf(Firefighters.Count - 1), Walker.animator.Owner.Name);
    }

    [Fact]
    public void A_death_at_the_wheel_throws_the_figure_out_of_the_cab()
    {
        var spawn = Pilot.NearestSpawn<CarSpawnOne>();
        Walker.SetPosition(spawn.SpawnCharacter);
        Config.refreshObjectsForceFullRefresh = true;
        Pilot.Pass(2f).GetIn(spawn).Pass(1f);
        // The seated height has to be read before the kill, as the check is how far the hips have
        // risen above it half a second later.
        var seated = Walker.ragdoll.Hips.Position;
        Walker.InputKill(1f);
        Pilot.Pass(0.5f);
        Assert.InRange(Walker.ragdoll.Hips.Position.Y - seated.Y, 1.5f, 3f);
    }

    [Fact]
    public void A_walk_up_to_a_vehicle_that_gains_no_ground_gives_the_controls_back()
    {
        // As if something stood in the way.
        WalkUpToTheNearestCar(() => Walker.CharacterSpeed = 0f);
        Pilot.Pass(3f);

        Assert.Equal(CharacterInteraction.State.Move, Walker.interaction.state);
        Assert.True(Walker.canControl);
        Assert.True(Config.MyControl.CurrentCanvas is { IsActive: true });
        Assert.Null(Config.MyControl.MyVehicle);
    }

    [Fact]
    public void Dying_on_the_walk_up_to_a_vehicle_ends_the_walk_there()
    {
        WalkUpToTheNearestCar();

        // The body falls where it is, and the stalled walk must not try to stand it up again.
        Walker.InputKill(0f);
        // Long enough for the stalled walk to give up, as it does in the test above, so its
        // clean-up runs while the walker is already dead.
        Pilot.Pass(3f);

        Assert.Equal(Character.StatusEnum.Dead, Walker.Status);
        Assert.Null(Config.MyControl.MyVehicle);
    }

    // Takes the nearest car from its selection, so that the walk up to its door begins; first doing what is given.
    private void WalkUpToTheNearestCar(Action? beforeWalking = null)
    {
        var spawn = Pilot.NearestSpawn<CarSpawnOne>();
        Walker.SetPosition(spawn.SpawnCharacter);
        // Set after the move, so that the refresh works from the new place; the two seconds that
        // follow give it time before the car is used.
        Config.refreshObjectsForceFullRefresh = true;
        Pilot.Pass(2f).WalkUpTo(spawn).Press(Key.E).Until(() => Config.Step == GamePhase.Selection, 3f).Pass(0.5f);
        beforeWalking?.Invoke();
        // Returns as soon as the walk has begun, so the caller can step in while the walker is
        // still on the way.
        Pilot
            .Press(Key.Enter)
            .Until(() => Walker.interaction.state == CharacterInteraction.State.WalkToInteraction, 2f);
    }

    private static SceneObject FireZone() =>
        Stage.Spawn(
            new SceneObject("Zone")
                .At(Here)
                .OnLayer(Layers.FireDamage)
                .With(new SphereCollider { Radius = 2f, IsTrigger = true })
        );

    // Degrees that the walker turns to the right over some seconds, frame by frame, so that a whole turn counts too.
    private float Turned(float seconds)
    {
        var turned = 0f;
        // Whole frames are run, so the span can exceed the seconds asked for by up to one frame,
        // and callers need some tolerance.
        for (var end = Clock.Time + seconds; Clock.Time < end; )
        {
            var facing = Walker.Owner.Forward;
            Pilot.Frame();
            // A signed angle covers half a turn each way, so 200 degrees measured in one go would
            // read as -160. Summing small steps avoids that.
            turned += Vectors.SignedAngle(facing, Walker.Owner.Forward, Vectors.Up);
        }
        return turned;
    }
}
