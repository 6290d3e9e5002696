/*
 * Synthesises helicopter noises as ready-made clips. The loops at full power come from Rotor,
 * which pulses two bands of noise and a low tone at one beat rate over a faint, steady whine.
 * Start and Stop come from Spool, which takes the engine's speed as a function of time and bends
 * pitch and loudness by it.
 */
namespace Brackenmoor.Content.Sounds;

/// <summary>The noises of helicopters. Rotor loops are made at full power.</summary>
public static class RotorSounds
{
    private const float SpoolSeconds = 2.2f;

    /// <summary>The slow slap of two broad blades.</summary>
    public static readonly SoundClip Thump = Rotor(beats: 11f, body: 240f, whine: 1900f);
    public static readonly SoundClip Chop = Rotor(beats: 18f, body: 380f, whine: 2600f);
    public static readonly SoundClip Buzz = Rotor(beats: 27f, body: 560f, whine: 3300f);
    public static readonly SoundClip Rumble = Rotor(beats: 15f, body: 170f, whine: 1400f);

    public static readonly SoundClip Start = Spool(time => time / SpoolSeconds, rise: 0.15f, fall: 0.9f);
    public static readonly SoundClip Stop = Spool(time => 1f - time / SpoolSeconds, rise: 0.02f, fall: 1.6f);

    public static readonly SoundClip Scrape = SoundClip.Looping(
        3f,
        s =>
        {
            s.Noise().BandPass(3100, 6).Throb(18, 0.9f, 3f);
            s.Crackle(140).BandPass(4200, 2);
        },
        peak: 0.45f
    );

    /// <summary>
    /// A whole number of beats fits the 2 s loop, such as 22 for Thump at 11 a second, so the pulse
    /// is in step at the seam. Keep beats a multiple of 0.5.
    /// </summary>
    private static SoundClip Rotor(float beats, float body, float whine) =>
        SoundClip.Looping(
            2f,
            s =>
            {
                s.Noise().LowPass(body).Throb(beats, 0.92f, 4f).Gain(7f);
                s.Tone(beats * 4f).Throb(beats, 0.9f, 2f).Gain(0.5f);
                s.Noise().BandPass(body * 3f, 0.7f).Throb(beats, 0.6f, 6f).Gain(0.7f);
                s.Tone(whine).Gain(0.012f);
            },
            peak: 0.55f
        );

    /// <summary>
    /// Expects revsAt to stay within 0 to 1 over SpoolSeconds. For Start at 1.1 s it gives 0.5,
    /// which puts the tone at 1100 Hz and the noise band at 800 Hz.
    /// </summary>
    private static SoundClip Spool(Func<float, float> revsAt, float rise, float fall) =>
        SoundClip.Once(
            SpoolSeconds,
            s =>
            {
                s.Tone(time => 250f + 1700f * revsAt(time)).Gain(0.1f).Fade(rise, fall);
                s.Noise().BandPass(time => 250f + 1100f * revsAt(time), 2f).Fade(rise, fall);
                s.Noise().LowPass(260).Throb(7f, 0.9f, 3f).Shape(revsAt).Gain(4f).Fade(rise, fall);
            },
            peak: 0.5f
        );
}
