/*
 * Tests the armed men: when they notice the player, attack, give up, go home, patrol and shoot,
 * and how a group is tuned by rank and losses. Place spawns a man with a position, a facing and a
 * Post, and the Unarmed, Armed and Statue presets keep unwanted behaviour out of a test. Most
 * tests wait a moment for him to settle, cause one change, and then read his status. The last also
 * checks the whisker steering that hostages share.
 */
using static Brackenmoor.Game.Opponents.SoldierMain.StatusEnum;

namespace Brackenmoor.Tests.Game.Opponents;

/// <summary>Armed men placed on an empty lot around the firefighter, who stands still unless a test moves him.</summary>
public sealed class SoldierTests : WorldTest
{
    /// <summary>
    /// Raised for each man placed, so men in one test get different seeds and every run gets the
    /// same ones.
    /// </summary>
    private int _seed;

    public SoldierTests() => StandAt(Berths.Parking[3].Offset(-7f, 6f));

    private static SceneObject Player => Config.MyCharacter.Owner;

    /// <summary>
    /// At 9 m he notices the player even behind his back, at 15 m only when he faces him, is hit,
    /// or has the tool used at him. In the line of fire he notices it from 50 m.
    /// </summary>
    [Theory]
    [InlineData(9f, true, false, false, true)]
    [InlineData(15f, true, false, false, false)]
    [InlineData(15f, true, true, false, true)]
    [InlineData(15f, true, false, true, true)]
    [InlineData(15f, false, false, false, true)]
    [InlineData(50f, true, true, false, true)]
    public void He_sees_the_player_near_him_ahead_in_his_line_of_fire_or_when_alerted(
        float metres,
        bool isBehind,
        bool isToolInUse,
        bool isHit,
        bool isSeen
    )
    {
        var ahead = Player.Forward;
        // Facing the same way as the player puts the player at his back, and the opposite heading
        // brings them face to face.
        var soldier = Place(Player.Position + ahead * metres, isBehind ? ahead : -ahead, Unarmed);
        Pilot.Pass(0.5f);
        if (isToolInUse)
            Tools.SetIsShooting(true);
        if (isHit)
            soldier.SetImpact(1f);
        Pilot.Pass(0.5f);

        Assert.Equal(isSeen ? Attack : Idle, soldier.Status);
    }

    [Fact]
    public void A_vehicle_driven_within_his_sight_is_seen_even_through_a_wall()
    {
        Pilot.GetIn(Pilot.NearestSpawn<CarSpawnOne>());
        var car = Controls.MyCar!.Owner;
        var at = car.Position + car.Right * 15f;
        Stage.Spawn(
            new SceneObject("Wall")
                .At(car.Position + car.Right * 7f + Vectors.Up * 2f, new(0f, car.Euler.Y + 90f, 0f))
                .With(new BoxCollider { Size = new(12f, 4f, 0.3f) })
        );
        // He faces away from the car and the wall stands between them, so neither sight nor a
        // clear line can account for the attack.
        var soldier = Place(at, car.Right, Unarmed);
        Pilot.Pass(1f);

        Assert.Equal(Attack, soldier.Status);
    }

    [Theory]
    [InlineData(true, 2f, true)]
    [InlineData(false, 2f, false)]
    [InlineData(true, 4f, false)]
    public void The_aim_assist_turns_the_firefighter_onto_a_man_beside_the_crosshair_and_lets_go_when_he_falls(
        bool isOn,
        float degreesAside,
        bool isTurned
    )
    {
        Config.AimHelper = isOn;
        Pilot.AimAt(Pilot.Position + Player.Forward * 15f + Vectors.Up * 1.5f);
        var (origin, direction) = Tools.Crosshair.Sight;
        // At 18 m, 2 degrees put the chest about 0.63 m beside the crosshair and 4 degrees about
        // 1.26 m. The first must be within the assist's reach and the second outside it.
        var chest = origin + Rotations.Yaw(degreesAside).Apply(direction) * 18f;
        // The chest is taken to be 1.2 m above the feet, so the man is set that much lower. As a
        // statue he stays on the measured angle.
        var soldier = Place(chest - Vectors.Up * 1.2f, Player.Forward, Statue(Armoury.Rifle));
        var heading = Player.Euler.Y;
        Pilot.Pass(2f);

        var turn = Utils.Angle180(Player.Euler.Y - heading);
        Assert.Equal(isTurned, turn > 0.5f);
        Assert.Equal(isTurned, AimHelper.Instance.CurrentSoldier == soldier.Owner);
        soldier.SetImpact(1000f);
        // One frame is enough for the assist to drop a dead man. Holding on longer would keep
        // turning the player towards a body.
        Pilot.Frame();
        Assert.Null(AimHelper.Instance.CurrentSoldier);
    }

    [Fact]
    public void He_who_holds_fire_is_roused_by_a_hit_or_by_the_player_entering_his_zone()
    {
        var front = Player.Position + Player.Forward * 6f;
        var (held, guarded) = (
            Place(front, -Player.Forward, Unarmed),
            Place(front + Player.Right * 3f, -Player.Forward, Unarmed)
        );
        // The zone lies 30 m off with a radius of 4 m, so the player begins outside it. Being
        // listed in AllSodiers is what makes both men hold fire, though he stands 6 m in front of
        // them.
        var zone = Stage.Spawn(
            new SceneObject("Zone")
                .At(Player.Position + Player.Forward * 30f)
                .With(
                    new SphereCollider { IsTrigger = true, Radius = 4f },
                    new SoldierAttackTrigger { AllSodiers = [held, guarded] }
                )
        );
        Pilot.Pass(1f);
        Assert.Equal((Idle, Idle), (held.Status, guarded.Status));

        held.SetImpact(1f);
        Pilot.Pass(0.5f);
        // Only the man who was hit wakes. The other goes on holding fire beside him.
        Assert.Equal((Attack, Idle), (held.Status, guarded.Status));

        // Entering the zone sets Stop, which lifts the hold. The player is then brought back in
        // front of the guarded man, who may now attack on sight.
        Pilot.SkipTo(new SceneObject().At(zone.Position + Vectors.Up * 0.1f)).Pass(1f);
        Assert.True(zone.Require<SoldierAttackTrigger>().Stop);
        Pilot.SkipTo(new SceneObject().At(front - Player.Forward * 5f)).Pass(1f);
        Assert.Equal(Attack, guarded.Status);
    }

    [Fact]
    public void He_gives_up_ten_seconds_after_his_last_shot_and_attacks_again_when_he_sees_the_player()
    {
        // Unarmed, he never fires; the player waits 15 m ahead of him, beyond the distance that keeps him fighting.
        var soldier = Place(Player.Position + Player.Forward * 15f, -Player.Forward, Unarmed with { Stands = true });
        Pilot.Pass(1f);
        Assert.Equal(Attack, soldier.Status);
        var began = Clock.Time;

        Pilot.Until(() => soldier.Status != Attack, 20f, "the give-up");
        // The attack began at some point in the second before the clock was read, so a wait of 10
        // s can appear as little as 9 s here.
        Assert.InRange(Clock.Time - began, 9f, 12f);
        Pilot.Until(() => soldier.Status == Attack, 15f, "a second attack");
    }

    [Fact]
    public void He_walks_home_and_ends_exactly_at_his_post_facing_as_he_did()
    {
        var soldier = Place(Player.Position + Player.Forward * 40f, Player.Right, Unarmed);
        Pilot.Pass(0.5f);
        var (post, yaw) = (soldier.Owner.Position, soldier.Yaw);
        // Moved 5 m off and turned by 120 degrees, he has both a distance and a heading to make
        // good. The post was read after he had settled, so it is where he really stood.
        soldier.Owner.At(post + Player.Right * 5f, new(0f, yaw + 120f, 0f));
        soldier.SetStatus(ReturnHome);
        Pilot.Until(() => soldier.Status == Idle, 20f, "the arrival home");

        AssertNear(post, soldier.Owner.Position, 0.01f);
        Assert.Equal(0f, Utils.Angle180(soldier.Yaw - yaw), 0.5f);
    }

    [Fact]
    public void A_player_within_ten_metres_keeps_him_fighting()
    {
        var soldier = Place(Player.Position + Player.Forward * 8f, -Player.Forward, Unarmed);
        // Fourteen seconds are longer than the ten after which he would give up on a player
        // further away.
        Pilot.Pass(14f);
        Assert.Equal(Attack, soldier.Status);
    }

    [Fact]
    public void Once_the_player_is_dead_no_man_attacks_or_shoots_him_any_more()
    {
        // Within half his sight, where a living player would be seen whatever the way he faces.
        var soldier = Place(Player.Position + Player.Forward * 6f, -Player.Forward, Armed(Armoury.Rifle));
        Pilot.Frame().Until(() => soldier.myGuns.isShooting, 10f, "the first shots");

        Config.MyCharacter.InputKill(0f);
        // Two frames let the death take effect before the rounds are counted, so a shot already
        // under way is not held against him.
        Pilot.Frame().Frame();
        var rounds = soldier.myGuns.CurrentWeaponPhysics!.NbAmmo;
        // The status is checked in each frame for 8 s, because an attack that starts and stops
        // again would escape a single check at the end.
        for (var end = Clock.Time + 8f; Clock.Time < end; Pilot.Frame())
            Assert.NotEqual(Attack, soldier.Status);
        Assert.Equal(rounds, soldier.myGuns.CurrentWeaponPhysics!.NbAmmo);
    }

    [Fact]
    public void Pulling_the_trigger_fires_at_once_and_each_shot_spends_a_round_until_a_click_and_a_reload()
    {
        var rifle = Place(Player.Position + Player.Forward * 12f, -Player.Forward, Statue(Armoury.Rifle));
        var pistol = Place(
            Player.Position + Player.Forward * 12f + Player.Right * 2f,
            -Player.Forward,
            Statue(Armoury.Pistol)
        );
        Pilot.Pass(0.5f);
        var (rifleRounds, pistolRounds) = (
            rifle.myGuns.CurrentWeaponPhysics!.NbAmmo,
            pistol.myGuns.CurrentWeaponPhysics!.NbAmmo
        );

        rifle.myGuns.Input_SetShoot(true);
        pistol.myGuns.Input_SetShoot(true);
        Pilot.Pass(1f);
        Assert.True(rifle.myGuns.isShooting);
        // FireRate is the time between two shots, so its inverse is the number of shots per
        // second. One round of tolerance covers the shot fired at once and where the second
        // happens to end.
        var perSecond = 1f / rifle.myGuns.CurrentWeaponPhysics!.FireRate;
        Assert.InRange(rifleRounds - rifle.myGuns.CurrentWeaponPhysics!.NbAmmo, perSecond - 1f, perSecond + 1f);
        // The pistol fires once for each pull and then releases its own trigger, while the rifle
        // goes on until it is empty.
        Assert.Equal((pistolRounds - 1, false), (pistol.myGuns.CurrentWeaponPhysics!.NbAmmo, pistol.myGuns.isShooting));

        Pilot.Until(() => rifle.myGuns.isReloaded, 5f, "the rifle to run dry");
        Assert.True(Config.MyHealth.Health < HealthManager.FullHealth);
        // The margin of 0.1 s carries the check just past the end of the reload, when the magazine
        // must be full again.
        Pilot.Pass(SoldierGuns.ReloadSeconds + 0.1f);
        Assert.Equal((rifleRounds, false), (rifle.myGuns.CurrentWeaponPhysics!.NbAmmo, rifle.myGuns.isReloaded));
    }

    [Fact]
    public void A_change_of_state_during_a_stop_lets_the_patrol_walk_on_afterwards()
    {
        var round = Stage.Spawn(new SceneObject("Round").At(Player.Position + Player.Forward * 40f));
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(0f, 0f, 0f), new(8f, 0f, 0f), new(8f, 0f, 8f)])
            round.AddChild("Waypoint", corner);
        var soldier = Place(round.Position, Vectors.Forward, Unarmed with { Status = Patrol, Round = round });
        Pilot.Pass(0.5f);

        // The gradual stop is broken off after 0.3 s by the change of state. If its flag stayed
        // set, the patrol would count as still stopping and the man would not walk on.
        soldier.myPatrol.Run(soldier.myPatrol.StopProgressively());
        Pilot.Pass(0.3f);
        soldier.SetStatus(Idle);
        soldier.ReturnPatrol();
        var start = soldier.Owner.Position;
        Pilot.Pass(3f);

        Assert.False(soldier.myPatrol.isStoping);
        Assert.True(start.FlatDistanceTo(soldier.Owner.Position) > 1f);
    }

    [Fact]
    public void Men_with_nothing_to_carry_or_walk_a_spread_of_nothing_and_a_hostage_alone_run_without_fault()
    {
        // He is told to patrol but has no round to walk. Spotting the player 9 m away must still
        // turn him to the attack.
        var wanderer = Place(Player.Position + Player.Forward * 9f, -Player.Forward, Unarmed with { Status = Patrol });
        var marksman = Place(Player.Position + Player.Forward * 12f, -Player.Forward, Statue(Armoury.Pistol));
        var hostage = Stage
            .Spawn(Hostages.Hostage(1).Owner.At(Player.Position + Player.Right * 4f))
            .Require<HostageController>();
        Pilot.Pass(0.5f);
        // A spread of zero is the edge case for the aim, and the hostage has no group to report
        // his hits to. The test fails if either raises an error.
        marksman.ShootUnprecision = 0f;
        marksman.myGuns.Input_SetShoot(true);
        hostage.SetImpact(10f);
        hostage.SetKidsImpact();
        Pilot.Pass(8f);

        Assert.Equal(Attack, wanderer.Status);
        Assert.Equal(Armoury.Pistol.NbAmmo - 1, marksman.myGuns.CurrentWeaponPhysics!.NbAmmo);
    }

    [Fact]
    public void The_group_follows_the_rank_and_aims_better_as_it_thins_alerting_those_near_the_fallen()
    {
        // The rank is set before the group is spawned, because the manager gives its men their
        // damage, health and spread when it starts.
        Config.RANK = 10000;
        var group = new SceneObject("Group").At(Player.Position + Player.Forward * 50f).With(new SoldierManager());
        var men = new[] { new Vector3(0f, 0f, 0f), new(5f, 0f, 0f), new(40f, 0f, 0f) }
            .Select(at =>
                group
                    .AddChild(ArmedMen.Soldier(_seed++, Unarmed).Owner.At(at, new(0f, 180f, 0f)))
                    .Require<SoldierMain>()
            )
            .ToArray();
        var manager = Stage.Spawn(group).Require<SoldierManager>();
        Pilot.Pass(0.5f);
        Assert.Equal((5, 200f, 5f), (manager.DamageBullet, men[0].Health, men[0].ShootUnprecision));

        // One death among three narrows the spread of both survivors from 5 to 3.6. Only the man 5
        // m from the fallen is alerted, not the one 40 m off.
        men[0].SetImpact(1000f);
        Pilot.Pass(0.5f);
        Assert.Equal((3.6f, 3.6f), (men[1].ShootUnprecision, men[2].ShootUnprecision));
        Assert.Equal((Attack, Idle), (men[1].Status, men[2].Status));
        Assert.DoesNotContain(men[0].Owner, AimHelper.Instance.AllSoldiers);
    }

    [Fact]
    public void An_idle_man_turned_well_away_from_his_post_turns_back_towards_it()
    {
        var soldier = Place(Player.Position + Player.Forward * 40f, Vectors.Forward, Unarmed);
        Pilot.Pass(0.2f);
        soldier.Owner.Rotate(new(0f, 60f, 0f));
        var drifted = soldier.Yaw;
        // He may take up to 8 s to begin. Turned 60 degrees one way, he must turn the other, so
        // the input is negative and the yaw no longer grows.
        Pilot.Until(() => soldier.InputTurn != 0f, 8f, "a turn");

        Assert.True(soldier.InputTurn < 0f);
        Assert.True(Utils.Angle180(soldier.Yaw - drifted) <= 0f);
    }

    /// <summary>
    /// The amounts are turns for an obstacle ahead combined with side posts. With only the left
    /// blocked he turns right by 1.125, and with both blocked left by 1. The last row mirrors the
    /// case: ahead alone gives 0.625 to the left.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1.125f)]
    [InlineData(true, true, -1f)]
    [InlineData(false, false, 0.625f)]
    public void The_whiskers_turn_away_from_a_wall_ahead_and_to_the_left_and_left_when_boxed_in(
        bool isLeftBlocked,
        bool isRightBlocked,
        float turn
    )
    {
        // The figure faces north, high above the passers-by: posts 0.75 m along each whisker that is blocked and ahead.
        var at = Player.Position + Vectors.Up * 60f;
        Post(at + Vectors.Forward * 0.75f, at);
        if (isLeftBlocked)
            Post(at + Vectors.FromHeading(-Whiskers.SideDegrees) * 0.75f, at);
        if (isRightBlocked)
            Post(at + Vectors.FromHeading(Whiskers.SideDegrees) * 0.75f, at);
        Pilot.Frame();

        var expected = isLeftBlocked ? turn : -turn;
        // The steering is read before the hostage is spawned at the same spot, so his own collider
        // cannot be in the way. His PathFinding is then called with no frame between, before he
        // could fall.
        Assert.Equal(expected, Whiskers.Steer(at, 0f, ArmedMen.BulletMask), 0.02f);
        var hostage = Stage.Spawn(Hostages.Hostage(0).Owner.At(at)).Require<HostageController>();
        Assert.Equal(expected, hostage.PathFinding(), 0.02f);
    }

    /// <summary>
    /// A new post at each use, so a test can vary it with a with expression and leave other men
    /// untouched.
    /// </summary>
    private static Post Unarmed => new() { Weapons = [] };

    private static Post Armed(SoldierWeapon weapon) => new() { Weapons = [weapon] };

    private static Post Statue(SoldierWeapon weapon) => new() { Weapons = [weapon], IsStatue = true };

    // A post of 0.15 m radius, whose near side lies where a whisker should meet it.
    private static void Post(Vector3 at, Vector3 from)
    {
        // The sphere's centre is pushed out by its own radius: for a point 0.75 m away it lies at
        // 0.9 m, at the height where the whiskers run. The two points must differ, or there is no
        // direction to push in.
        var along = (at - from).Normalised();
        Stage.Spawn(
            new SceneObject("Post")
                .At(at + along * 0.15f + Vectors.Up * Whiskers.HeightMetres)
                .With(new SphereCollider { Radius = 0.15f })
        );
    }

    /// <summary>
    /// Only the heading of the facing is used, so the man stands upright even if the vector has a
    /// slope.
    /// </summary>
    private SoldierMain Place(Vector3 at, Vector3 facing, Post post)
    {
        var soldier = ArmedMen.Soldier(_seed++, post);
        Stage.Spawn(soldier.Owner.At(at, new(0f, facing.Heading(), 0f)));
        return soldier;
    }
}
