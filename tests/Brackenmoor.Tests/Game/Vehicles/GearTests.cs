/*
 * Tests three pieces of vehicle gear by themselves: a homing rocket, a rope ladder and a radar
 * flash. Each is built with only the parts it needs, set going by one call and then given time to
 * run.
 */
namespace Brackenmoor.Tests.Game.Vehicles;

public sealed class GearTests : PhysicsTest
{
    [Fact]
    public void A_rocket_homes_on_its_target_and_explodes_once()
    {
        var target = Block(new(25f, 12f, 220f), new(5f));
        var blasts = new List<SceneObject>();
        // Keeps each blast that the rocket asks for, so the test can check both that there is just
        // one and where it is.
        SceneObject Blast()
        {
            blasts.Add(new("Blast"));
            return blasts[^1];
        }

        var rocket = new Rocket { rocketExplosion = Blast, currentTarget = target };
        Place(default, new Body { UsesGravity = false }, new SphereCollider { Radius = 0.2f }, rocket);
        rocket.SetInit(40f);
        RunSeconds(5f);
        Assert.False(rocket.Exists());
        AssertNear(target.Position, Assert.Single(blasts).Position, 6f);
    }

    [Fact]
    public void The_ladder_pays_out_a_hanging_chain_and_hauls_it_back_in()
    {
        var ladder = new Ladder
        {
            LadderRigged = () =>
                new SceneObject("Segment").With(
                    new Body { IsKinematic = true, Damping = 1f },
                    new HingeJoint { Anchor = Vectors.Up * 0.22f }
                ),
            Target = Place(new(0f, 20f, 0f)),
            treuilDebut = RescueSounds.Motor,
            treuilFin = SharedSounds.Click,
        };
        Place(default, new SoundSource(), ladder);
        RunFrames();

        ladder.ExtandRope();
        RunSeconds(20f);
        Assert.True(ladder.isLadderReady);
        Assert.InRange(ladder.allLadder.Count, 9, 10);
        // The first segment is the lowest once the chain is out, 3.5 to 4.7 below its target at
        // 20.
        Assert.InRange(ladder.allLadder[0].Position.Y, 15.3f, 16.5f);

        ladder.RetractRope();
        RunSeconds(20f);
        // Hauling in removes all segments but one, which ends at the target.
        AssertNear(ladder.Target.Position, Assert.Single(ladder.allLadder).Position, 0.01f);
    }

    [Fact]
    public void The_flash_is_full_by_a_tenth_of_a_second_and_dark_after_three()
    {
        var flash = Spawn(new RadarFlash { white = new() });
        flash.ActiveFlash();
        RunSeconds(0.14f);
        Assert.Equal(15f, flash.white.Brightness);
        RunSeconds(0.22f);
        // After 0.36 seconds in all, the flash is dark and has also disabled itself.
        Assert.Equal((0f, false), (flash.white.Brightness, flash.Enabled));
    }
}
