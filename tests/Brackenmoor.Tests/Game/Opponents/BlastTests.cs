/*
 * Checks when a rocket or grenade bursts and what its blast does to those around. Each test builds
 * its targets on the spot with the helpers Man, Crate, Wall, Rocket and Grenade, then lets time
 * pass and reads health, bodies and hostage counts. The projectiles are made directly, without a
 * shooter, so their start, heading and collision mask are known.
 */
namespace Brackenmoor.Tests.Game.Opponents;

/// <summary>A grenade and a rocket, on a fixture of a wall, a man, a hostage and a loose crate on an empty lot.</summary>
public sealed class BlastTests : WorldTest
{
    public BlastTests() => StandAt(Berths.Parking[3].Offset(-7f, 6f));

    private static SceneObject Player => Config.MyCharacter.Owner;
    private static int Mask => Tools.MyShootManager.layerBulletMask;

    [Fact]
    public void A_rocket_bursts_once_on_what_it_meets_with_damage_of_its_own_and_hurts_each_man_once()
    {
        // The man and the crate stand 1.5 m to either side of the flight path, so the rocket
        // misses both and bursts on the wall 1 m beyond. Whatever happens to them is the work of
        // the blast.
        var target = Player.Position + Player.Forward * 25f;
        var soldier = Man(target + Player.Right * 1.5f);
        var crate = Crate(target - Player.Right * 1.5f);
        var wall = Wall(target + Player.Forward * 1f);
        Pilot.Pass(0.5f);
        var health = soldier.Health;

        var rocket = Rocket(target - Player.Forward * 4f, Player.Forward);
        Pilot.Until(() => rocket.isDead, 3f, "the rocket to burst");
        Pilot.Pass(0.2f);

        // The loss must equal the rocket's damage exactly. A man hit twice by one blast, or by
        // damage set elsewhere, would show another figure.
        Assert.Equal(health - rocket.Damage, soldier.Health);
        // The crate starts without a body, so a non-kinematic one shows that the blast set it
        // loose.
        Assert.True(crate.Get<Body>() is { IsKinematic: false });
        Assert.True(rocket.IsDestroyed && wall.Exists());
    }

    [Fact]
    public void A_rocket_that_meets_nothing_bursts_in_the_air_and_harms_nobody()
    {
        var soldier = Man(Player.Position + Player.Forward * 30f);
        Pilot.Pass(0.5f);
        var health = soldier.Health;
        // Fired straight up from above the lot, it has nothing to meet and must end by its own
        // time limit.
        var rocket = Rocket(Player.Position + Vectors.Up * 30f, Vectors.Up);
        Pilot.Pass(5f);

        Assert.True(rocket.IsDestroyed);
        Assert.Equal(health, soldier.Health);
    }

    [Theory]
    [InlineData(9f, 0.4f)]
    [InlineData(0f, 1f)]
    public void A_grenade_is_thrown_the_harder_the_further_off_what_it_is_aimed_at(float wallMetres, float share)
    {
        // Aimed up at the open sky, with a wall across the way or none.
        Pilot.AimAt(Player.Position + Player.Forward * 20f + Vectors.Up * 12f);
        // The throw leaves from a point 1.5 m along the line of sight and heads for the point
        // AimMetres out on that line.
        var (origin, direction) = Tools.Crosshair.Sight;
        var hand = origin + direction * 1.5f;
        var heading = (origin + direction * GrenadePhysics.AimMetres - hand).Normalised();
        // The wall is 0.02 m thick and centred 0.01 m too far, so its near face lies exactly
        // wallMetres from the hand. Zero means no wall.
        if (wallMetres > 0f)
            Stage.Spawn(
                new SceneObject("Wall")
                    .At(hand + heading * (wallMetres + 0.01f))
                    .With(new BoxCollider { Size = new(6f, 6f, 0.02f), Rotation = Rotations.Look(heading) })
            );
        var grenade = Grenade(hand);
        Pilot.Frame();

        grenade.StartThrow();
        Pilot.Frame();
        // The upward part of the throw also has a share along the heading, because the aim is
        // raised. Taking it off leaves the forward part: 0.4 of ForceZ at 9 m, the whole of it
        // with nothing in the way.
        var forward = Vector3.Dot(grenade.body.Velocity, heading) - Vector3.Dot(Vectors.Up * grenade.ForceY, heading);
        Assert.Equal(grenade.ForceZ * share, forward, 1f);
    }

    [Fact]
    public void A_grenade_that_lands_waits_for_its_fuse_and_its_blast_counts_each_hostage_once()
    {
        var at = Player.Position + Player.Forward * 20f;
        var group = new SceneObject("Hostages").At(at + Player.Right * 2f).With(new HostageManager());
        group.AddChild(Hostages.Hostage(0).Owner);
        var hostages = Stage.Spawn(group).Require<HostageManager>();
        var grenade = Grenade(at + Vectors.Up * 0.5f);
        Pilot.Frame();
        // Released by hand in place of a throw: the script, the body and the collider are switched
        // on together, and the grenade drops half a metre.
        grenade.Enabled = true;
        grenade.body.IsKinematic = false;
        grenade.collide.Enabled = true;

        Pilot.Pass(1f);
        // After 1 s it has touched the ground and rolled but not burst, so contact alone does not
        // set it off. The fuse must end within the next 2.5 s.
        Assert.True(grenade.playRollOnce && !grenade.isDead);
        Pilot.Pass(2.5f);
        Assert.True(grenade.isDead);
        // One hostage within the blast must count once, however long the blast is felt, and he
        // stays idle.
        Assert.Equal(
            (1, HostageController.StatusEnum.Idle),
            (hostages.NbHostagesKidsKilled, hostages.AllHostages[0].Status)
        );
    }

    /// <summary>
    /// An unarmed statue, who neither shoots nor leaves his place, so his health changes only
    /// through the blast.
    /// </summary>
    private static SoldierMain Man(Vector3 at)
    {
        var soldier = ArmedMen.Soldier(3, new Post { Weapons = [], IsStatue = true });
        Stage.Spawn(soldier.Owner.At(at));
        return soldier;
    }

    /// <summary>
    /// Raised by half its 0.8 m size so that it rests on the ground. The tag and AddRigidbody mark
    /// it as something a blast may set loose.
    /// </summary>
    private static SceneObject Crate(Vector3 at) =>
        Stage.Spawn(
            new SceneObject("Crate")
                .At(at + Vectors.Up * 0.4f)
                .Tagged(AddRigidbody.Tag)
                .With(new BoxCollider { Size = new(0.8f) }, new AddRigidbody())
        );

    private static SceneObject Wall(Vector3 at, float thickness = 0.4f) =>
        Stage.Spawn(
            new SceneObject("Wall")
                .At(at + Vectors.Up * 1.5f, new(0f, Player.Euler.Y, 0f))
                .With(new BoxCollider { Size = new(6f, 3f, thickness) })
        );

    /// <summary>
    /// Starts 1 m above the given point and flies without gravity, so its path stays a straight
    /// line along the heading.
    /// </summary>
    private static RocketGun Rocket(Vector3 at, Vector3 heading)
    {
        var rocket = new SceneObject("Rocket").At(at + Vectors.Up * 1f);
        rocket.Rotation = Rotations.Look(heading);
        var body = rocket.Add(new Body { UsesGravity = false });
        rocket.Add(new SphereCollider { Radius = 0.1f });
        return Stage
            .Spawn(rocket.With(new RocketGun { thisRigidbody = body, layerBulletMask = Mask }))
            .Require<RocketGun>();
    }

    private static GrenadePhysics Grenade(Vector3 at)
    {
        var grenade = new SceneObject("Grenade").At(at);
        var (body, ball) = (grenade.Add(new Body()), grenade.Add(new SphereCollider { Radius = 0.05f }));
        return Stage.Spawn(grenade.With(new GrenadePhysics { body = body, collide = ball })).Require<GrenadePhysics>();
    }
}
