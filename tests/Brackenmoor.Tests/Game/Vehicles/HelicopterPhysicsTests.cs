/*
 * Flies a helicopter from the airport pad through engine states, level flight, instruments,
 * crashes, a scripted jump, storms, a turret and a water bucket. The constructor puts the player
 * aboard with the engine still off, so most tests first call Pilot.Hover and climb to a height
 * where they can work. Heights are measured from the pad. Results come from the helicopter itself,
 * from the panels in Controls and Dialog, and from the loss state in Config and Maps.
 */
using System.Globalization;
using static Brackenmoor.Game.Vehicles.Helicopters.HelicopterPhysics.EngineStatusEnum;
using static Brackenmoor.Game.Vehicles.Instruments.ToolSpeed;

namespace Brackenmoor.Tests.Game.Vehicles;

public sealed class HelicopterPhysicsTests : WorldTest
{
    private static readonly Place Pad = Berths.AirportHelipad;

    private readonly HelicopterPhysics _heli;

    public HelicopterPhysicsTests()
    {
        StandAt(Pad.Offset(-10f, 6f));
        Pilot.GetIn(Pilot.NearestSpawn<HelicopterSpawnOne>());
        _heli = Controls.MyHeli!;
    }

    private float Height => _heli.Owner.Position.Y - Pad.Position.Y;

    [Fact]
    public void The_engine_goes_through_its_states_and_a_held_descent_is_a_safe_landing()
    {
        Assert.True(Controls.TutoStartHeli.IsActive);
        Pilot.Press(Key.Z);
        // The first press both begins the start and puts away the hint that asked for it.
        Assert.Equal((Engine_START, false), (_heli.EngineStatus, Controls.TutoStartHeli.IsActive));
        Pilot.Pass(1.2f);
        Assert.Equal((Engine_READY, true), (_heli.EngineStatus, _heli.IsOnGround));

        Pilot.Hold(Key.Up, 12f);
        Assert.Equal(Engine_MAX, _heli.EngineStatus);
        Assert.True(Height > 100f && _heli.PropFast.All(blur => blur.IsActive));

        // Descent is held right down to the ground, and the landing must still not count as a
        // crash.
        Pilot.Hold(Key.Down).Until(() => _heli.IsOnGround, 20f).ReleaseKeys().Pass(2f);
        Assert.Equal((Engine_IDLEGROUND, false), (_heli.EngineStatus, _heli.IsCrashed));
        Assert.True(_heli.Owner.Up.Y > 0.99f && Dialog.GetOutCar.IsActive);

        // No second start is needed: the idling engine lifts off again as soon as the climb key is
        // held.
        Pilot.Hold(Key.Up, 3f);
        Assert.True(Height > 5f);
    }

    [Fact]
    public void Level_flight_holds_its_height_and_a_mission_can_cap_the_speed()
    {
        Pilot.Hover().TakeOff(120f);
        // The 3 seconds let the climb die out, so that the height taken next is a steady one.
        Pilot.ReleaseKeys().Pass(3f);
        var height = Height;
        Assert.Equal(height, int.Parse(Controls.TXT_HeliAltitude.Text, CultureInfo.InvariantCulture), 4f);
        Pilot.Hold(Key.W).Pass(8f).Hold(Key.D).Pass(4f);
        Assert.Equal(height, Height, 3f);
        Assert.True(_heli.Speed01 > 0.85f && _heli.SpeedTurn > 0.3f);

        // The cap is set in full flight, and within 0.2 seconds the speed must already be down to
        // about 20.
        _heli.SetMaxSpeed(20f);
        Pilot.Pass(0.2f);
        Assert.InRange(_heli.Speed, 15f, 21.5f);
    }

    [Fact]
    public void The_speed_read_out_and_the_dial_show_one_speed_through_a_climb_to_full_speed()
    {
        var dial = Controls.myToolspeedHeli;
        // The top of the dial in the units it shows, used below to turn the needle's angle back
        // into a speed.
        var top = _heli.FORWARD_MAXSPEED_CURRENT * _heli.coefRealVitesse;
        // Keeps the largest difference seen in any frame, so a mismatch that lasts a single frame
        // still fails the test.
        var worst = (Needle: 0f, ReadOut: 0);
        Pilot.Hover().TakeOff(60f);
        Pilot.Hold(Key.W);
        for (var frame = 0; frame < 500; frame++)
        {
            Pilot.Frame();
            var number = int.Parse(dial.textSpeed.Text, CultureInfo.InvariantCulture);
            var readOut = int.Parse(Dialog.SpeedText.Text, CultureInfo.InvariantCulture);
            worst.ReadOut = Math.Max(worst.ReadOut, Math.Abs(readOut - number));
            // Past the top of its scale the needle rests at the end, while the number reads on.
            if (number < top - 1f)
                worst.Needle = MathF.Max(
                    worst.Needle,
                    MathF.Abs(-dial.rectAiguille.Angle / TopSpeedDegrees * top - number)
                );
        }

        Assert.True(_heli.Speed01 > 0.85f);
        Assert.Equal(0, worst.ReadOut);
        Assert.InRange(worst.Needle, 0f, 1f);
    }

    /// <summary>
    /// The distance sets the speed of the strike: 8 metres leave room only for a gentle touch, 120
    /// for a run-up.
    /// </summary>
    [Theory]
    [InlineData(8f, false)]
    [InlineData(120f, true)]
    public void A_wall_strikes_sparks_when_touched_gently_and_is_a_crash_at_speed(float metresAway, bool crashes)
    {
        Pilot.Hover().TakeOff(60f);
        var wall = new SceneObject("Wall") { Layer = Layers.LargeScenery }.With(
            new BoxCollider { Size = new(80f, 80f, 4f) }
        );
        Stage.Spawn(wall, _heli.Owner.Position + Pad.Forward * metresAway, Pad.Rotation);
        // The wait stops at whichever comes first, the light contact or the crash, and the row
        // says which it has to be.
        Pilot.ReleaseKeys().Hold(Key.W).Until(() => _heli.IsPaleContact || _heli.IsCrashed, 10f);
        Assert.Equal(crashes, _heli.IsCrashed);
        Assert.Equal(crashes, Config.Step == GamePhase.Lost);
    }

    [Fact]
    public void A_failed_engine_cannot_be_restarted_and_the_dive_ends_in_a_crash()
    {
        Pilot.Hover().TakeOff(40f);
        _heli.EngineFailure();
        // The restart is tried straight after the failure and must leave the engine off.
        _heli.StartEngine(true);
        Assert.False(_heli.GetEngineOn());
        Pilot.Until(() => _heli.IsCrashed, 15f);
        Assert.Equal("Your helicopter has crashed", Maps.LostExplication);
    }

    [Fact]
    public void After_a_scripted_drop_it_hovers_on_and_offers_the_character_no_button()
    {
        Pilot.Hover().TakeOff(150f);
        Pilot.ReleaseKeys().Pass(3f);
        var height = Height;
        Assert.Equal(height, int.Parse(Controls.TXT_HeliAltitude.Text, CultureInfo.InvariantCulture), 4f);
        // Set before the player leaves, this lets the helicopter hover on with its engine running
        // instead of coming down.
        _heli.JumpDontCrash = true;
        Pilot.Press(Key.E).Pass(2f);
        Assert.Equal((Config.PlayerControlEnum.Character, true), (Config.PlayerControl, _heli.GetEngineOn()));
        Assert.Equal(height, Height, 2f);
        // Two seconds after the jump the player is well below the helicopter, and no button to
        // jump is offered to someone already out.
        Assert.True(Pilot.Position.Y < _heli.Owner.Position.Y - 6f && !Pilot.Sees("Jump Out"));
    }

    [Fact]
    public void A_storm_moves_the_stick_until_it_is_switched_off()
    {
        Pilot.Hover().TakeOff(80f);
        var storm = _heli.Owner.Add(new TurbulenceHeli());
        Pilot.ReleaseKeys().Until(() => MathF.Abs(_heli.forceRight) > 0.1f, 15f);
        storm.Enabled = false;
        Pilot.Pass(0.1f);
        // Switching the storm off must bring both axes back to exactly zero, not leave the last
        // push in place.
        Assert.Equal((0f, 0f), (_heli.forceRight, _heli.forceForward));
    }

    [Fact]
    public void The_strobe_flashes_twice_in_every_two_seconds()
    {
        var (flashes, wasLit) = (0, false);
        _heli.thisLights.SetLightCollision(true);
        // 3.9 seconds stop just short of two full periods, so two flashes in each give 4 and a
        // fifth cannot begin.
        for (var end = Clock.Time + 3.9f; Clock.Time < end; Pilot.Frame())
        {
            // A flash is counted only in the frame where the light goes from dark to lit, however
            // long it then stays on.
            var isLit = _heli.thisLights.flareCollision[0].Brightness > 0f;
            (flashes, wasLit) = (flashes + (isLit && !wasLit ? 1 : 0), isLit);
        }
        Assert.Equal(4, flashes);
    }

    [Fact]
    public void A_joint_follower_stays_behind_when_the_player_is_on_foot()
    {
        var follower = Spawn(new JointFollow()).Owner;
        // The short wait lets the follower reach the helicopter while the player is still aboard.
        Pilot.Pass(0.1f).GetOut().Pass(1f);
        AssertNear(_heli.Owner.Position, follower.Position, 0.1f);
    }

    [Fact]
    public void A_turret_turns_fires_at_the_helicopter_and_is_broken_by_a_rocket()
    {
        var site = new SceneObject("Turret").With(new BoxCollider { Size = new(2f) });
        var barrel = site.AddChild("Base", Vectors.Up * 4f).AddChild("Barrel");
        var turret = site.Add(
            new TurretOne
            {
                Pillier = barrel.Parent!,
                Barrel = barrel,
                SpawnRocket = barrel.AddChild("Muzzle", Vectors.Right, new(0f, 90f, 0f)),
                RocketT = RocketPod.Rocket,
                BigExplosion = () => RocketPod.Blast(1f),
                AllChildren = [barrel],
            }
        );
        var hits = 0;
        turret.SetEventRocketImpact += () => hits++;
        Pilot.Hover().TakeOff(30f);
        // The mission is set running before the turret is spawned.
        Config.MissionStep = MissionPhase.Running;
        Stage.Spawn(site, Pad.Offset(0f, 90f).Raised(1f), Quaternion.Identity);
        // The helicopter just hovers, so the turret has to turn and hit it unaided.
        Pilot.ReleaseKeys().Until(() => hits == 1, 8f);

        // The rocket starts 10 behind the turret along Z and, unrotated, flies forwards into it.
        Stage.Spawn(RocketPod.Rocket(), site.Position + new Vector3(0f, 0f, -10f), Quaternion.Identity);
        Pilot.Until(() => turret.isDead, 2f).Pass(9f);
        // A dead turret fires no more, and its barrel is cleared away along with the site.
        Assert.False(hits > 1 || site.Exists() || barrel.Exists());
    }

    [Fact]
    public void The_open_bucket_fills_while_it_is_dipped_and_pours_until_it_is_told_to_stop()
    {
        var bucket = Stage.Spawn(SlungRigs.Bucket()).GetInChildren<Bucket>()!;
        var sea = new Vector3(-1500f, 0f, -1900f);
        var hover = Pilot.Hover().To(sea + Vectors.Up * 20f);
        // The water trigger is switched on once the helicopter is above the sea and before the
        // bucket is lowered.
        Maps.SetWaterTrigger(true);
        // The helicopter stays low until the bucket is full and then climbs, which must lift the
        // bucket clear of the water.
        hover.To(sea + Vectors.Up * 6f, () => bucket.Water.IsFull).To(sea + Vectors.Up * 20f);
        Assert.False(bucket.isInWater);

        bucket.EjectWater(true, fromCode: false);
        Pilot.Pass(5f);
        bucket.EjectWater(false, fromCode: false);
        Pilot.Pass(1f);
        // Five seconds of pouring bring a full bucket to 0.8. The tolerance is small enough to
        // show a pour that ran on through the last second.
        Assert.Equal(0.8f, bucket.Water.FillwaterCL, 0.01f);
    }
}
