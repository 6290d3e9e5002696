/*
 * Runs animators over simulated time and checks triggers, events, playing backwards, blending,
 * layers and limb reach. Rig builds a three-bone arm and Turned a one-second clip that holds one
 * angle, so that expected poses can be worked out by hand. State advances only as RunSeconds
 * passes frames.
 */
namespace Brackenmoor.Tests.Framework.Animation;

public sealed class AnimatorTests : EngineTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_trigger_waits_until_used_and_each_event_fires_once(int framesPerSecond)
    {
        // Events sit at the very start, middle and end of the clip, as the ends are where one is
        // most easily missed or raised twice.
        var swing = Turned(0).WithEvent(0f, "first").WithEvent(0.5f, "hit").WithEvent(1f, "last");
        var animator = Rig(
            new AnimatorLayer()
                .State("Idle")
                .State("Swing", swing, next: "Idle")
                .On("Go", "Swing", a => a.GetBool("Armed"))
        );
        List<string> events = [];
        animator.EventRaised += events.Add;

        animator.SetTrigger("Go");
        // Armed is still false, so the trigger has to outlive a second of frames without starting
        // the swing.
        RunSeconds(1f, 1f / framesPerSecond);
        Assert.Empty(events);
        animator.SetBool("Armed", true);
        // Three seconds leave time for the one-second swing and for a second one, whose events
        // would show in the list.
        RunSeconds(3f, 1f / framesPerSecond);
        Assert.Equal(["first", "hit", "last"], events);
        Assert.Equal("Idle", animator.StateName());
    }

    [Fact]
    public void A_mechanism_runs_backwards_from_where_it_is()
    {
        var extension = 0f;
        var gear = new AnimationClip(
            2f,
            phase =>
            {
                extension = phase;
            }
        );
        var animator = Spawn(new Animator(new AnimatorLayer().State("Gear", gear, speed: "Way")));
        animator.SetFloat("Way", 1f);
        // Longer than the two-second clip, so the phase has stopped at 1. Half a second backwards
        // is a quarter of the clip, which leaves 0.75; time counted on past the end would delay
        // the return.
        RunSeconds(5f);
        animator.SetFloat("Way", -1f);
        RunSeconds(0.5f);
        Assert.Equal(0.75f, extension, 0.01f);
    }

    [Fact]
    public void A_blend_poses_and_moves_the_figure_beneath_a_masked_layer()
    {
        var run = Turned(40);
        run.Velocity = new(0, 0, 4);
        // The mask limits the second layer to bone 1, the elbow. Bone 0 keeps the blend, halfway
        // between 0 and 40 degrees.
        var animator = Rig(
            new AnimatorLayer().State("Move", new ClipBlend("Pace", (0, Turned(0)), (1, run))),
            new AnimatorLayer { Mask = [1] }.State("Arm", Turned(70))
        );
        // The animator only reports the step, and the handler applies it. Half of 4 metres a
        // second for one second gives the 2 metres expected.
        animator.RootMoved += step => animator.Owner.Position += step;
        animator.SetFloat("Pace", 0.5f);
        RunSeconds(1f);
        Assert.Equal(20f, animator.Bones[0].LocalEuler.X, 0.1f);
        Assert.Equal(70f, animator.Bones[1].LocalEuler.X, 0.1f);
        AssertNear(new(0, 0, 2), animator.Owner.Position);
    }

    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5f, 2f)]
    public void A_limb_reaches_its_goal_or_as_near_as_it_can(float goal, float reached)
    {
        var bones = Rig(new AnimatorLayer().State("Idle")).Bones;
        // The two bones are one unit long each, so a goal at 1.2 is reached and one at 5 leaves
        // the straight arm's hand at 2.
        Reach.With(bones[2], new(goal, 0, 0));
        AssertNear(new(reached, 0, 0), bones[2].Position, 0.01f);
    }

    /// <summary>
    /// Ignores the phase and turns all three bones alike; the pose's size has to match the bones in
    /// Rig.
    /// </summary>
    private static AnimationClip Turned(float degrees) =>
        new(
            1f,
            _ =>
            {
                var pose = new Pose(3);
                Array.Fill(pose.Rotations, Rotations.FromEuler(degrees, 0, 0));
                return pose;
            }
        );

    private static Animator Rig(params AnimatorLayer[] layers)
    {
        var figure = new SceneObject("Figure");
        var shoulder = figure.AddChild("Shoulder");
        var elbow = shoulder.AddChild("Elbow", Vectors.Down);
        // This order sets the bone numbers that masks and assertions use: shoulder 0, elbow 1,
        // hand 2.
        var animator = figure.Add(new Animator([shoulder, elbow, elbow.AddChild("Hand", Vectors.Down)], layers));
        Stage.Spawn(figure);
        return animator;
    }
}
