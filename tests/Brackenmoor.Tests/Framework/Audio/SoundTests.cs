/*
 * Tests how sources, clips, the listener and the mixer work together, by spawning sources and
 * running frames. Tests that need sound to be made open the mixer, run frames so that sources
 * start, then pull interleaved stereo out with Mixer.Fill and measure it; the others read Time,
 * IsPlaying or StereoGain with the mixer shut. Mixer and Listener are static state, so what a test
 * opens or pauses outlives its own sources until teardown.
 */
using System.Diagnostics;

namespace Brackenmoor.Tests.Framework.Audio;

public sealed class SoundTests : EngineTest
{
    private static SoundClip Beep => SoundClip.Once(1f, s => s.Tone(440));

    public override void Dispose()
    {
        // The mixer is shut before the base class tears the stage down, so the next test starts
        // without a device.
        Mixer.IsOpen = false;
        base.Dispose();
    }

    [Fact]
    public void Without_a_device_a_sound_keeps_real_time_and_is_never_synthesised()
    {
        // The recipe logs an error if it is ever run, which shows up any synthesis without a
        // device.
        var clip = SoundClip.Once(1f, _ => Log.Error("Synthesised."));
        var source = Spawn(new SoundSource { Clip = clip, Pitch = 2f });
        Clock.Scale = 0f;
        source.PlayAfter(0.2f);
        RunSeconds(0.5f);
        // The clock is stopped, yet the source moves on: 0.5 s less the 0.2 s delay is 0.3 s,
        // which at double pitch is 0.6 s into the clip. A further 0.25 s would bring it to 1.1 s,
        // past the clip's end.
        Assert.InRange(source.Time, 0.58f, 0.66f);
        RunSeconds(0.25f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Once_there_is_a_device_clips_are_made_before_they_are_played()
    {
        var before = SoundClip.Once(0.5f, s => s.Tone(440));
        Thread.Sleep(100);
        Assert.False(before.IsMade);

        Mixer.IsOpen = true;
        var after = SoundClip.Once(0.5f, s => s.Tone(550));
        // Clips are made in the background, so the test polls, and gives up after 20 s rather than
        // hang. The clip created before the device opened must be made as well.
        var waited = Stopwatch.StartNew();
        while (!(before.IsMade && after.IsMade) && waited.Elapsed < TimeSpan.FromSeconds(20))
            Thread.Sleep(10);
        Assert.True(before.IsMade && after.IsMade);
    }

    [Fact]
    public void Pausing_the_listener_spares_exempt_sources_and_hiding_restarts_others()
    {
        var held = Spawn(
            new SoundSource
            {
                Clip = Beep,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        var exempt = Spawn(
            new SoundSource
            {
                Clip = Beep,
                PlayOnEnable = true,
                IgnoresListenerPause = true,
            }
        );
        RunSeconds(0.2f);
        Listener.IsPaused = true;
        RunSeconds(0.4f);
        // The loop stands at the 0.2 s it had reached when the listener was paused, while the
        // exempt source counts both stretches, 0.2 + 0.4.
        Assert.Equal(0.2f, held.Time, 0.01f);
        Assert.Equal(0.6f, exempt.Time, 0.01f);

        held.Owner.SetActive(false);
        Assert.False(held.IsPlaying);
        held.Owner.SetActive(true);
        // The listener is still paused here, so the restarted source counts as playing but stays
        // at 0.
        Assert.True(held.IsPlaying && held.Time == 0f);
    }

    [Fact]
    public void A_crowd_of_sounds_on_the_right_is_louder_there_and_does_not_clip()
    {
        Mixer.IsOpen = true;
        Spawn(new Camera());

        // Four notes, not four copies of one, which the mixer would keep from sounding together.
        for (var i = 0; i < 4; i++)
        {
            var clip = SoundClip.Once(1f, s => s.Tone(440f + 110f * i));
            // Reading Samples has the clip made now. The lambda captures the loop's one shared i,
            // so a recipe run after this turn could read a later number and give two clips the
            // same note.
            _ = clip.Samples;
            Spawn(
                new SoundSource
                {
                    Clip = clip,
                    Range = 50f,
                    PlayOnEnable = true,
                },
                new(8, 0, 0)
            );
        }
        RunFrames();

        var stereo = new float[2000];
        Mixer.Fill(stereo);
        // Left and right samples alternate, left first. The sources stand 8 m along +X from a
        // camera that faces +Z, so the right side must lead by 0.1 and still stay within full
        // scale.
        var left = stereo.Where((_, i) => i % 2 == 0).Max();
        var right = stereo.Where((_, i) => i % 2 == 1).Max();
        Assert.InRange(right, left + 0.1f, 1f);
    }

    /// <summary>A clip's level, a source's volume and a one-shot's volume, and the level at which the clip is heard.</summary>
    public static TheoryData<float, float, float, float> Levels =>
        new()
        {
            { 0.55f, 1f, 1f, 0.55f },
            { 0.55f, 1.6f, 1f, 0.55f },
            { 0.8f, 0.5f, 1f, 0.4f },
            { 0.8f, 1f, 0.5f, 0.4f },
            { 0.8f, 0.5f, 2f, 0.4f },
            { 1f, 0.3f, 0.5f, 0.15f },
            { 0.5f, -1f, 1f, 0f },
        };

    /// <summary>
    /// Each volume is held to the range 0 to 1 by itself, before they are multiplied: a level of
    /// 0.8 with volumes 0.5 and 2 gives 0.8 × 0.5 × 1 = 0.4, not 0.8. A negative volume counts as
    /// 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_clip_is_heard_at_its_own_level_scaled_down_by_the_volumes_and_never_above_it(
        float level,
        float volume,
        float shot,
        float heard
    )
    {
        Mixer.IsOpen = true;
        Spawn(new Camera());
        var clip = SoundClip.Once(1f, s => s.Tone(440));
        (clip.Level, _) = (level, clip.Samples);
        var source = Spawn(new SoundSource { Volume = volume });
        source.PlayOnce(clip, shot);
        RunFrames();

        Assert.Equal((clip, heard), Assert.Single(source.Playing), new LevelComparer());
        var stereo = new float[2000];
        Mixer.Fill(stereo);
        // The 2000 floats are 1000 stereo frames, so only the clip's first 1000 samples can have
        // been heard. The source has no Range, so the left side should be the clip itself times
        // the heard level.
        var loudest = clip.Samples.AsSpan(0, stereo.Length / 2).ToArray().Max(MathF.Abs);
        Assert.Equal(heard * loudest, stereo.Where((_, i) => i % 2 == 0).Max(MathF.Abs), 0.002f);
    }

    /// <summary>
    /// Compares the clip exactly but the level within 1e-5, as a product of floats such as 1 × 0.3
    /// × 0.5 need not equal the literal 0.15.
    /// </summary>
    private sealed class LevelComparer : IEqualityComparer<(SoundClip Clip, float Level)>
    {
        public bool Equals((SoundClip Clip, float Level) x, (SoundClip Clip, float Level) y) =>
            x.Clip == y.Clip && MathF.Abs(x.Level - y.Level) < 1e-5f;

        /// <summary>
        /// Only the clip is hashed, since two pairs that count as equal may differ slightly in
        /// level.
        /// </summary>
        public int GetHashCode((SoundClip Clip, float Level) obj) => obj.Clip.GetHashCode();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Copies_of_a_clip_started_together_do_not_add_up_wave_on_wave(bool loops)
    {
        const int Copies = 6;
        const float Volume = 0.1f;
        Mixer.IsOpen = true;
        var clip = loops ? SoundClip.Looping(1f, s => s.Noise()) : SoundClip.Once(1f, s => s.Noise());
        // The root mean square of one copy at this volume, the yardstick for the mix. Six copies
        // in step would reach 6 times this, and unrelated ones about √6, or 2.4 times, hence the
        // limit of 3.
        var single = Volume * MathF.Sqrt(clip.Samples.Average(sample => sample * sample));
        for (var i = 0; i < Copies; i++)
            Spawn(
                new SoundSource
                {
                    Clip = clip,
                    Volume = Volume,
                    Loop = loops,
                    PlayOnEnable = true,
                }
            );

        var mix = new List<float>();
        // One frame's worth of stereo samples, so that the mixer is drained at the pace at which
        // the game runs.
        var frame = new float[2 * (int)(FrameSeconds * Mixer.SampleRate)];
        for (var i = 0; i < 25; i++)
        {
            RunFrames();
            Mixer.Fill(frame);
            mix.AddRange(frame);
        }

        // In step, the copies would be six times as loud as one; out of step, about the square root of that.
        Assert.InRange(MathF.Sqrt(mix.Average(sample => sample * sample)), single, 3f * single);
    }

    [Fact]
    public void A_loop_has_no_step_at_its_seam()
    {
        var samples = SoundClip
            .Looping(
                0.5f,
                s =>
                {
                    // Nothing here fits the half second evenly: 101.3 Hz makes 50.65 turns, and
                    // the last tone runs from 0.4 to 0.7 s, past the loop's end. Without a blended
                    // seam the ends would not meet.
                    s.Tone(101.3f).Throb(3.3f, 0.5f);
                    s.Noise().LowPass(150).Gain(5);
                    s.Tone(80, seconds: 0.3f).Fade(0.05f, 0.05f).At(0.4f);
                }
            )
            .Samples;
        var largestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        // Going from the last sample back to the first may be no bigger a jump than between
        // neighbours inside the loop. The next check bounds that yardstick, so that a click inside
        // the loop cannot excuse one at the seam.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0f, largestStep);
        Assert.InRange(largestStep, 0f, 0.05f);
    }

    [Fact]
    public void While_a_voice_that_ducks_speaks_the_beds_and_the_world_sink_under_it_and_the_cues_do_not()
    {
        var bed = Spawn(
            new SoundSource
            {
                Clip = SoundClip.Looping(1f, s => s.Noise()),
                Loop = true,
                PlayOnEnable = true,
            }
        );
        var cue = Spawn(new SoundSource { Clip = Beep, Priority = SoundSource.Foremost });
        // Foremost like the cue, but with a Range, which places it in the world; so it must sink
        // where the cue does not.
        var ownEngine = Spawn(
            new SoundSource
            {
                Clip = Beep,
                Loop = true,
                Range = 50f,
                Priority = SoundSource.Foremost,
                PlayOnEnable = true,
            }
        );
        var voice = Spawn(new SoundSource { Clip = SoundClip.Once(1f, s => s.Tone(200)), Ducks = true });
        RunSeconds(0.5f);
        Assert.Equal(1f, bed.StereoGain().X, 0.01f);

        voice.Play();
        cue.Play();
        // Half a second into the one-second voice the gains have come down to half. One more
        // second takes it 0.5 s past the voice's end, time enough to rise again.
        RunSeconds(0.5f);
        Assert.Equal(0.5f, bed.StereoGain().X, 0.01f);
        Assert.Equal(0.5f, ownEngine.StereoGain().X, 0.01f);
        Assert.Equal(1f, cue.StereoGain().X, 0.01f);

        RunSeconds(1f);
        Assert.Equal(1f, bed.StereoGain().X, 0.01f);
    }

    [Fact]
    public void When_every_channel_is_held_a_near_or_foremost_sound_takes_one_from_the_farthest()
    {
        const int Crowd = 60;
        Mixer.IsOpen = true;
        Spawn(new Camera());
        SoundSource Loop(float metres, float priority = 0f)
        {
            var clip = SoundClip.Looping(1f, s => s.Tone(200f + metres));
            // Made before it is spawned, so that the source need not wait for its samples. The
            // pitch differs with the distance, so no two loops are copies of one clip.
            _ = clip.Samples;
            return Spawn(
                new SoundSource
                {
                    Clip = clip,
                    Loop = true,
                    Range = 500f,
                    Priority = priority,
                    PlayOnEnable = true,
                },
                new(0, 0, metres)
            );
        }
        // Sixty loops from 100 to 395 m, more than the 48 channels, so the near and the flat sound
        // find none free and must take one over.
        var far = Enumerable.Range(0, Crowd).Select(i => Loop(100f + 5f * i)).ToList();
        RunFrames(3);
        var near = Loop(5f);
        var flat = Spawn(
            new SoundSource
            {
                Clip = SoundClip.Looping(1f, s => s.Tone(1000f)),
                Loop = true,
                Priority = SoundSource.Foremost,
                PlayOnEnable = true,
            }
        );
        _ = flat.Clip!.Samples;
        var frame = new float[2 * (int)(FrameSeconds * Mixer.SampleRate)];
        for (var i = 0; i < 90; i++)
        {
            RunFrames();
            Mixer.Fill(frame);
        }

        Assert.Equal(48, Mixer.ChannelsInUse);
        Assert.True(Heard(near) && Heard(flat));
        // With two channels gone to the newcomers, 46 are left for the crowd. Only the clear cases
        // are checked, the nearest 24 and the farthest 4, not the ones around the boundary.
        Assert.All(far.TakeLast(4), source => Assert.False(Heard(source)));
        Assert.All(far.Take(24), source => Assert.True(Heard(source)));
    }

    private static bool Heard(SoundSource source) => source is { IsPlaying: true, HoldsChannel: true };
}
