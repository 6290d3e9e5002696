/*
 * Checks fixed steps, waits, delayed calls and key reports against the clock. Each test drives one
 * probe, which counts fixed steps, while routines and calls note their names in a list as they
 * finish. The test framework builds a new instance for each case, so the count and the list start
 * empty.
 */
namespace Brackenmoor.Tests.Framework.Scenes;

public sealed class TimeTests : EngineTest
{
    private readonly List<string> _events = [];
    private readonly Probe _probe;
    private int _steps;

    public TimeTests() => _probe = Spawn(new Probe("probe", []) { EachStep = () => _steps++ });

    /// <summary>
    /// Steps last 0.02 s of game time, so 3 s hold 150, or 75 at half speed. Frames of 0.5 s are
    /// too long to keep up: six of them give 18 steps, three each, and the rest of the time is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(1f / 30, 1f, 150)]
    [InlineData(1f / 144, 1f, 150)]
    [InlineData(0.02f, 0.5f, 75)]
    [InlineData(0.02f, 0f, 0)]
    [InlineData(0.5f, 1f, 18)]
    public void Three_seconds_hold_the_same_steps_at_any_frame_rate_that_keeps_up(
        float frameSeconds,
        float scale,
        int steps
    )
    {
        Clock.Scale = scale;
        RunSeconds(3f, frameSeconds);
        // One step fewer is allowed, as summed float frame times can fall just short of the last
        // step.
        Assert.InRange(_steps, steps - 1, steps);
    }

    [Fact]
    public void Real_waits_end_while_game_time_stands_still()
    {
        _probe.Run(Note("game", Wait.Seconds(0.5f)));
        _probe.Run(Note("real", Wait.For(Note("nested", Wait.RealSeconds(0.5f)))));

        Clock.Scale = 0f;
        RunSeconds(0.5f);
        // The nested routine must finish before the one waiting for it can go on, which fixes this
        // order.
        Assert.Equal(["nested", "real"], _events);

        Clock.Scale = 1f;
        RunSeconds(0.5f);
        Assert.Equal("game", _events[^1]);
    }

    [Fact]
    public void Hiding_kills_routines_but_not_delayed_calls()
    {
        _probe.Run(Note("routine", Wait.Frame));
        _probe.After(0f, NoteCall);
        _probe.Owner.SetActive(false);
        _probe.Run(Note("begun while hidden", Wait.Frame));
        RunFrames();
        _probe.Owner.SetActive(true);
        RunFrames(3);

        Assert.Equal(["call"], _events);
    }

    [Fact]
    public void Cancelling_one_method_leaves_the_other_calls()
    {
        // Calls at 0, 0.1 and 0.2 s make three before the cancel at 0.25 s.
        _probe.Every(0f, 0.1f, NoteCall);
        _probe.After(0.5f, () => _events.Add("other"));
        RunSeconds(0.25f);
        // This is a new delegate, equal to the first by target and method, so calls must be
        // matched by equality and not by reference.
        _probe.CancelCalls(NoteCall);
        RunSeconds(1f);

        Assert.Equal(["call", "call", "call", "other"], _events);
    }

    [Fact]
    public void A_tap_between_two_frames_is_seen_down_and_then_up()
    {
        Keyboard.Report(Key.E, true);
        Keyboard.Report(Key.E, false);

        // Both reports arrive before this frame, so the release has to be held back for the next
        // one or the tap would be lost.
        RunFrames();
        Assert.True(Keyboard.WasPressed(Key.E));
        RunFrames();
        Assert.True(Keyboard.WasReleased(Key.E));
    }

    private void NoteCall() => _events.Add("call");

    private IEnumerator<Wait> Note(string name, Wait after)
    {
        yield return after;
        _events.Add(name);
    }
}
