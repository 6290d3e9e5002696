/*
 * Checks the life of scene objects: callback order, delayed destruction, parenting, drawing
 * between steps, scene loading and idle cost. Most tests build a small tree, run frames and
 * compare the outcome, often through probes that write into the shared diary. The diary is emptied
 * after each check, so each expected text holds only what happened since the last one.
 */
namespace Brackenmoor.Tests.Framework.Scenes;

public sealed class SceneTreeTests : EngineTest
{
    private readonly List<string> _diary = [];

    [Fact]
    public void A_tree_is_called_back_only_once_spawned_and_in_tree_order()
    {
        var root = new SceneObject().With(new Probe("root", _diary));
        root.AddChild("Child").Add(new Probe("child", _diary));
        var hidden = root.AddChild("Hidden").Hidden().With(new Probe("hidden", _diary));
        Assert.Empty(_diary);

        Stage.Spawn(root);
        // The whole visible tree is created before any of it is enabled, and starting waits for
        // the next frame. The hidden branch gets no callback at all.
        ExpectDiary("root created, child created, root enabled, child enabled");
        RunFrames();
        ExpectDiary("root started, child started");

        root.SetActive(false);
        // Showing a child under a hidden parent calls nothing yet; its creation comes once the
        // root is shown, ahead of every enabling.
        hidden.SetActive(true);
        ExpectDiary("root disabled, child disabled");
        root.SetActive(true);
        ExpectDiary("hidden created, root enabled, child enabled, hidden enabled");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var root = Stage.Spawn(new SceneObject());
        var probe = root.AddChild("Child").Add(new Probe("child", _diary));
        RunFrames();
        _diary.Clear();

        root.Destroy();
        // Destroy only marks the object, so code later in the same frame can still use it.
        Assert.True(probe.Exists());
        RunFrames();

        ExpectDiary("child disabled, child destroyed");
        Assert.False(probe.Exists() || probe.Owner.Exists());
        Assert.Null(Stage.Find("Child"));
    }

    [Fact]
    public void An_exception_ends_only_its_own_call()
    {
        var frames = 0;
        Spawn(new Probe("faulty", _diary) { EachFrame = () => throw new InvalidOperationException("Boom") });
        Spawn(new Probe("sound", _diary) { EachFrame = () => frames++ });

        RunFrames(2);

        Assert.Equal(2, frames);
        // Two errors in two frames show that the faulty probe is called again after it has thrown,
        // and that its neighbour still gets each frame.
        Assert.Equal(2, TakeErrors().Count(error => error.Contains("Boom")));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_a_non_finite_pose_is_refused()
    {
        var parent = Stage.Spawn(new SceneObject { LocalScale = new(2f) }.At(new(5, 0, 0), new(0, 90, 0)));
        var child = Stage.Spawn(new SceneObject().At(new(5, 0, -4), new(10, 20, 30)));

        child.SetParent(parent);
        child.Position = new(float.NaN, 0, 0);

        // The parent faces +X, so its right is -Z. The child lies 4 m that way, which the scale of
        // 2 halves to a local 2.
        AssertNear(new(2, 0, 0), child.LocalPosition);
        AssertNear(new(10, 20, 30), child.Euler);
        AssertNear(Vector3.One, child.Scale);
        Assert.Single(TakeErrors());
    }

    /// <summary>
    /// A frame of 0.03 s holds one step of 0.02 s and half of another, so a stride of 1 is drawn at
    /// 0.5. A stride of 100 counts as a teleport and is drawn at its end at once.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(100f, 100f)]
    public void Moves_in_fixed_steps_are_drawn_half_way_unless_they_are_teleports(float stride, float drawnAt)
    {
        var mover = new SceneObject();
        var passenger = mover.AddChild("Passenger");
        Stage.Spawn(
            mover.With(new Probe("mover", _diary) { EachStep = () => mover.Position += Vectors.Right * stride })
        );

        RunFrames(frameSeconds: 0.03f);

        AssertNear(Vectors.Right * drawnAt, passenger.DrawPosition);
    }

    [Fact]
    public void A_held_scene_waits_to_be_activated_and_spares_what_is_kept()
    {
        Resources.Register("Next", () => new SceneObject("Next"));
        var (old, kept) = (Stage.Spawn(new SceneObject()), Stage.Spawn(new SceneObject()));
        kept.KeepAcrossScenes();

        var load = SceneLoader.LoadInBackground("Next");
        RunFrames(5);
        // However many frames pass, the load waits at its ready mark and the old scene lives on
        // until MayActivate is set.
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, old.Exists()));

        load.MayActivate = true;
        RunFrames();
        Assert.Equal(("Next", false, true), (SceneLoader.CurrentScene, old.Exists(), kept.Exists()));
    }

    [Fact]
    public void A_frame_of_idle_objects_allocates_nothing()
    {
        for (var i = 0; i < 20_000; i++)
            Stage.Spawn(new SceneObject());
        Spawn(new Probe("busy", _diary));
        // The first frames may allocate for starting and first use, so they run before the count
        // is taken.
        RunFrames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(50);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void ExpectDiary(string entries)
    {
        Assert.Equal(entries, string.Join(", ", _diary));
        _diary.Clear();
    }
}
