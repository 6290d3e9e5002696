/*
 * Synthesises the short cues and the long ambient loops, each built by layering tones, noise,
 * bells and sweeps on a Synth. Chime, Brass and Switch turn a few numbers into a family of related
 * cues. Swell is the smooth hump behind Whoosh and behind the rise of a sea wave. For the sea,
 * Breakers first draws random wave times and sizes, and Swells then turns that one list into a
 * loudness curve for every layer.
 */
namespace Brackenmoor.Content.Sounds;

/// <summary>The cues that screens and missions share.</summary>
public static class SharedSounds
{
    public static readonly SoundClip Click = SoundClip.Once(
        0.07f,
        s =>
        {
            s.Sweep(1100, 620).Decay(0.014f);
            s.Noise().BandPass(3200).Decay(0.004f).Gain(0.5f);
        },
        peak: 0.35f
    );

    /// <summary>
    /// The last of three notes starts at 0.18 s and rings for 0.6 s, so it ends at 0.78 s, inside
    /// the clip. More notes or a longer gap need a longer clip.
    /// </summary>
    public static readonly SoundClip Ok = SoundClip.Once(0.9f, s => Chime(s, 0.09f, 0.6f, 76, 80, 83), peak: 0.5f);

    public static readonly SoundClip Ko = SoundClip.Once(
        0.5f,
        s =>
        {
            s.Tone(196, Waveform.Square, 0.16f).LowPass(900).Fade(0.01f, 0.04f);
            // Starts 0.02 s after the higher tone has ended, so the two are heard as separate
            // steps down, and ends at 0.48 s of the clip's 0.5 s.
            s.Tone(147, Waveform.Square, 0.3f).LowPass(700).Fade(0.01f, 0.15f).At(0.18f);
        },
        peak: 0.2f
    );

    public static readonly SoundClip Link = SoundClip.Once(0.55f, s => Chime(s, 0.07f, 0.45f, 79, 86), peak: 0.45f);

    public static readonly SoundClip Coin = SoundClip.Once(0.4f, s => Chime(s, 0.055f, 0.33f, 95, 100), peak: 0.3f);

    public static readonly SoundClip Hit = SoundClip.Once(
        0.4f,
        s =>
        {
            s.Sweep(130, 45).Decay(0.07f);
            s.Noise().LowPass(1800).Decay(0.04f).Gain(1.6f);
            s.Bell(431, 0.3f).Gain(0.2f);
        }
    );

    public static readonly SoundClip HitWood = SoundClip.Once(
        0.35f,
        s =>
        {
            s.Sweep(170, 110).Decay(0.05f);
            s.Noise().BandPass(520, 5).Decay(0.05f).Gain(7);
            s.Crackle(220).BandPass(1600).Decay(0.09f).Gain(2);
        }
    );

    /// <summary>
    /// A rising pair of ticks means on and a falling pair means off.
    /// </summary>
    public static readonly SoundClip SwitchOn = Switch(1500, 2300);

    public static readonly SoundClip SwitchOff = Switch(2000, 1200);

    /// <summary>
    /// Pitch and loudness follow the same hump: the band climbs from 300 Hz to 1600 Hz at 0.45 s
    /// and falls back as the sound dies.
    /// </summary>
    public static readonly SoundClip Whoosh = SoundClip.Once(
        0.9f,
        s => s.Noise().BandPass(t => 300 + 1300 * Swell(t / 0.9f), 1.6f).Shape(t => Swell(t / 0.9f)),
        peak: 0.4f
    );

    public static readonly SoundClip SlowMotion = SoundClip.Once(
        1.6f,
        s =>
        {
            s.Sweep(260, 42, Waveform.Triangle).Fade(0.05f, 1.1f);
            // The band sinks with the sweep, from 1800 Hz to about 100 Hz at the end.
            s.Noise().BandPass(t => 1800 * MathF.Exp(-1.8f * t), 2).Fade(0.15f, 1.2f).Gain(3);
        },
        peak: 0.5f
    );

    public static readonly SoundClip Fanfare = SoundClip.Once(
        2.4f,
        s =>
        {
            Brass(s, 0f, 0.15f, 67, 64);
            Brass(s, 0.16f, 0.15f, 72, 67);
            Brass(s, 0.32f, 0.15f, 76, 72);
            Brass(s, 0.48f, 0.3f, 79, 76, 60);
            Brass(s, 0.8f, 0.15f, 77, 74, 55);
            // The closing chord lasts from 0.96 s to 2.36 s, which is why the clip needs 2.4 s.
            // The bell below is timed to strike with it.
            Brass(s, 0.96f, 1.4f, 84, 79, 76, 60, 48);
            s.Bell(Synth.Hertz(96), 1.3f).At(0.96f).Gain(0.6f);
        },
        peak: 0.55f
    );

    public static readonly SoundClip Stamp = SoundClip.Once(
        0.7f,
        s =>
        {
            s.Sweep(190, 50, seconds: 0.2f).Decay(0.05f);
            s.Noise().LowPass(2500).Decay(0.02f);
            s.Bell(Synth.Hertz(88), 0.65f).At(0.02f).Gain(0.4f);
        },
        peak: 0.6f
    );

    /// <summary>A loop of key taps, for a banner that is being typed: a soft tick with a little body under it.</summary>
    public static readonly SoundClip Typing = SoundClip.Looping(
        1.92f,
        s =>
        {
            // 24 taps at 0.08 s fill the 1.92 s loop exactly, so the rhythm carries on over the
            // seam. Change the count, the step or the length together.
            for (var tap = 0; tap < 24; tap++)
            {
                // The delay of up to 0.02 s keeps the taps from sounding mechanical. The last one
                // ends by 1.89 s, before the seam. Tick and body share this time and strength, so
                // they are heard as one key.
                var at = tap * 0.08f + s.Between(0, 0.02f);
                var strength = s.Between(0.6f, 1f);
                s.Noise(0.03f).BandPass(s.Between(1700, 3000), 3).Decay(0.006f).At(at).Gain(strength);
                s.Sweep(s.Between(380, 520), 260, seconds: 0.03f).Decay(0.008f).At(at).Gain(0.25f * strength);
            }
        },
        peak: 0.45f
    );

    public static readonly SoundClip Splash = SoundClip.Once(
        1.3f,
        s =>
        {
            s.Noise().LowPass(t => 600 + 5000 * MathF.Exp(-4 * t)).Fade(0.02f, 0.5f).Decay(0.35f);
            // Bubbles are short rising chirps, scattered at random after the first burst; the
            // latest ends at 1.06 s.
            for (var bubble = 0; bubble < 10; bubble++)
                s.Sweep(s.Between(250, 500), s.Between(700, 1100), seconds: 0.06f)
                    .Fade(0.01f, 0.04f)
                    .Gain(0.08f)
                    .At(s.Between(0.1f, 1f));
        }
    );

    /// <summary>Waves that break at uneven times, some large and some small, over the sea's low roar.</summary>
    public static readonly SoundClip Sea = SoundClip.Looping(
        30f,
        s =>
        {
            // Drawn once and shared by the three layers below, so that roar, wash and spray break
            // together. Their drains differ: spray is gone first (0.7 s), while the roar lingers
            // (2.2 s) and never falls under 0.55.
            var waves = Breakers(s, s.Length);
            s.Noise().LowPass(380).Shape(t => 0.55f + 0.45f * Swells(waves, t, s.Length, 2.2f)).Gain(3);
            s.Noise().BandPass(1500, 0.5f).Shape(t => 0.1f + Swells(waves, t, s.Length, 0.9f)).Gain(0.6f);
            s.Crackle(30).BandPass(3000, 0.8f).Shape(t => Swells(waves, t, s.Length, 0.7f)).Gain(0.5f);
        },
        peak: 0.4f
    );

    /// <summary>
    /// Rain under the engines and the radio: a soft wash, a patter of fine drops, and single heavier drops that
    /// plink on things nearby, none of them at a steady beat.
    /// </summary>
    public static readonly SoundClip Rain = SoundClip.Looping(
        9f,
        s =>
        {
            // The sine makes one full turn in the loop's 9 s, so the filter ends where it began;
            // change both numbers together.
            s.Noise().HighPass(300).LowPass(t => 2400 + 500 * MathF.Sin(t * MathF.Tau / 9f)).Gain(0.5f);
            s.Crackle(260).BandPass(3600, 0.7f).Gain(1.2f);
            s.Crackle(45).BandPass(1700, 1.5f).Gain(1.4f);
            for (var drop = 0; drop < 70; drop++)
            {
                var pitch = s.Between(900, 2400);
                s.Sweep(pitch, pitch * 1.7f, seconds: 0.035f)
                    .Decay(0.007f)
                    .At(s.Between(0f, s.Length))
                    .Gain(s.Between(0.03f, 0.12f));
            }
        },
        peak: 0.22f
    );

    public static readonly SoundClip Wind = SoundClip.Looping(
        4f,
        s =>
        {
            // Every cycle here fits the 4 s loop a whole number of times: 28 and 3 throbs, and two
            // turns of the sine, whose period is 2 s. Other rates could jump at the seam.
            s.Noise().LowPass(260).Throb(7, 0.25f).Gain(3);
            s.Noise().BandPass(t => 700 + 180 * MathF.Sin(MathF.PI * t), 2).Throb(0.75f, 0.4f).Gain(1.5f);
        },
        peak: 0.28f
    );

    /// <summary>
    /// Returns each wave as its crest time (X) and its size (Y), in order of time. Stopping a
    /// second short of the end keeps the last crest off the seam.
    /// </summary>
    private static Vector2[] Breakers(Synth s, float seconds)
    {
        var waves = new List<Vector2>();
        for (var at = s.Between(0f, 2f); at < seconds - 1f; at += s.Between(2.6f, 7.5f))
            waves.Add(new(at, s.Between(0.35f, 1f)));
        return [.. waves];
    }

    /// <summary>How much the waves are breaking: each rises for a second and drains away over so many seconds.</summary>
    private static float Swells(Vector2[] waves, float time, float seconds, float drain)
    {
        var sum = 0f;
        foreach (var wave in waves)
        {
            // Time wraps round the loop, so a wave near the start begins its rise at the end of
            // the previous pass. With a crest at 0.4 s in a 30 s loop, time 29.8 gives since 29.4
            // and until 0.6, so it has risen to about 0.35 of its size. Rise and drain both equal
            // 1 at the crest. The loop must be far longer than drain, or the level would jump
            // where the next rise begins.
            var since = (time - wave.X + seconds) % seconds;
            var until = seconds - since;
            sum += wave.Y * (until < 1f ? Swell(0.5f * (1f - until)) : MathF.Exp(-since / drain));
        }
        // Waves can overlap, as a new crest may come 2.6 s after the last; the cap keeps a pile-up
        // from swamping the clip.
        return MathF.Min(sum, 1.3f);
    }

    /// <summary>
    /// A smooth hump: 0 at phase 0, 1 at 0.5 and 0 again at 1. Swells uses only the first half.
    /// </summary>
    private static float Swell(float phase) => MathF.Pow(MathF.Sin(MathF.PI * phase), 2);

    private static SoundClip Switch(float first, float second) =>
        SoundClip.Once(
            0.11f,
            s =>
            {
                s.Noise(0.04f).BandPass(first, 6).Decay(0.007f);
                s.Noise(0.06f).BandPass(second, 6).Decay(0.01f).At(0.04f);
            },
            peak: 0.4f
        );

    /// <summary>
    /// Needs a clip of at least (notes - 1) * gap + ring seconds.
    /// </summary>
    private static void Chime(Synth s, float gap, float ring, params float[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            s.Bell(Synth.Hertz(notes[i]), ring).At(i * gap);
    }

    private static void Brass(Synth s, float start, float seconds, params float[] notes)
    {
        foreach (var note in notes)
        {
            // The filter opens within 0.05 s to about 3300 Hz and then slowly closes, which gives
            // the note its brassy attack.
            s.Tone(Synth.Hertz(note), Waveform.Saw, seconds)
                .LowPass(t => 900 + 2600 * MathF.Min(t * 20, 1) * MathF.Exp(-1.5f * t))
                .Fade(0.02f, seconds / 2)
                .At(start);
        }
    }
}
