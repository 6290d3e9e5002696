/*
 * Holds the recipes for the sounds of a body: steps, jumps, landings, blows, groans, burns and a
 * canopy. Each is layered from sweeps, noise and crackle on a Synth. Takes makes an array of
 * variants, which differ through the values drawn by Between, while Once makes a single clip. Boot
 * is the footfall that steps, jumps and landings share, so changing it alters all three.
 */
namespace Brackenmoor.Content.Sounds;

/// <summary>Boots, breath and cloth.</summary>
public static class BodySounds
{
    public static readonly SoundClip[] Steps = SoundClip.Takes(5, 0.18f, (s, _) => Boot(s, 0f), peak: 0.25f);

    public static readonly SoundClip[] Jumps = SoundClip.Takes(
        2,
        0.3f,
        (s, _) =>
        {
            Boot(s, 0f);
            // The rustle's band climbs from 700 to 1400 in the 0.28 seconds that the fade lasts.
            s.Noise().BandPass(t => 700 + 2500 * t).Fade(0.08f, 0.2f).Gain(0.5f);
        },
        peak: 0.3f
    );

    public static readonly SoundClip[] Landings = SoundClip.Takes(
        2,
        0.35f,
        (s, _) =>
        {
            Boot(s, 0f);
            // The second foot lands 45 milliseconds after the first, which makes it a landing and
            // not a step.
            Boot(s, 0.045f);
            s.Sweep(95, 45).Decay(0.06f).Gain(1.2f);
            s.Bell(s.Between(1500, 1900), 0.15f).At(0.07f).Gain(0.05f);
        },
        peak: 0.45f
    );

    public static readonly SoundClip[] Thuds = SoundClip.Takes(
        3,
        0.3f,
        (s, _) =>
        {
            s.Sweep(s.Between(100, 140), 45).Decay(0.06f);
            s.Noise().LowPass(700).Decay(0.05f).Gain(3);
        },
        peak: 0.55f
    );

    public static readonly SoundClip[] Groans = SoundClip.Takes(
        3,
        0.45f,
        (s, _) =>
        {
            // Drawn once per take, outside the function of time, so the pitch glides smoothly. It
            // ends at 0.62 of its start: 200 falls to 124.
            var pitch = s.Between(165, 200);
            Throats.Cry(
                s,
                s.Length,
                t => pitch * MathF.Pow(0.62f, t / s.Length),
                new(700, 1150, 2500),
                new(480, 950, 2350),
                breath: 0.3f
            );
        },
        peak: 0.45f
    );

    public static readonly SoundClip[] Burns = SoundClip.Takes(
        3,
        0.32f,
        (s, _) =>
        {
            s.Noise().HighPass(s.Between(2500, 4000)).Fade(0.01f, 0.28f).Gain(0.35f);
            s.Crackle(90).BandPass(2000).Fade(0.005f, 0.15f).Gain(2);
            s.Sweep(110, 55).Decay(0.06f);
        },
        peak: 0.4f
    );

    public static readonly SoundClip CanopyOpening = SoundClip.Once(
        1f,
        s =>
        {
            // The flutter lasts 0.5 seconds, and the low thump starts at 0.42, so the two overlap
            // and leave no gap.
            s.Noise(0.5f).BandPass(900).Throb(22, 0.8f).Fade(0.3f, 0.05f);
            s.Noise(0.55f).LowPass(420).Decay(0.12f).At(0.42f).Gain(7);
        }
    );

    /// <summary>
    /// The band sinks from 1100 to 470 over the 0.9 seconds, and the throb is slower than at the
    /// opening.
    /// </summary>
    public static readonly SoundClip CanopyClosing = SoundClip.Once(
        0.9f,
        s => s.Noise().BandPass(t => 1100 - 700 * t).Throb(15, 0.8f).Fade(0.04f, 0.7f),
        peak: 0.4f
    );

    /// <summary>
    /// All three layers shift with `start`, and the crackle of the sole follows 0.03 later. The
    /// last layer ends 0.13 seconds after `start`, so a clip must be at least that much longer: a
    /// step has 0.18.
    /// </summary>
    private static void Boot(Synth s, float start)
    {
        s.Sweep(s.Between(110, 150), 60, seconds: 0.1f).Decay(0.02f).At(start);
        s.Noise(0.12f).BandPass(s.Between(700, 1100)).Decay(0.018f).At(start).Gain(1.8f);
        s.Crackle(500, 0.1f).BandPass(2600).Decay(0.035f).At(start + 0.03f);
    }
}
