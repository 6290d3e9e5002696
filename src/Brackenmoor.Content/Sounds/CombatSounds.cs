/*
 * Builds the clips of fighting out of layered noise, sweeps and crackle, with the human cries
 * shaped by Throats. Each field hands SoundClip a length in seconds and a recipe that adds layers
 * to a Synth, and the arrays hold several takes that differ a little. One private click serves the
 * reload, the dry trigger and the readied weapon. Mix.SetLevels reaches these clips through
 * Mix.Groups, so a new clip must be listed there to be given a level.
 */
namespace Brackenmoor.Content.Sounds;

/// <summary>Armed men: their shots, their weapons' clicks, their cries and falls, and what bursts.</summary>
public static class CombatSounds
{
    public static readonly SoundClip[] RifleShots = SoundClip.Takes(
        3,
        0.45f,
        (s, take) =>
        {
            // The take moves only this crack, 250 Hz higher each time; the layers under it keep
            // their settings.
            s.Noise().BandPass(1900 + 250 * take, 0.7f).Decay(0.025f).Gain(3);
            s.Noise().LowPass(600).Decay(0.09f).Gain(4);
            s.Sweep(140, 50).Decay(0.05f).Gain(1.5f);
            // This duller noise starts 0.06 s late and at a fraction of the gain, so it trails the
            // shot instead of thickening it.
            s.Noise().LowPass(900).Decay(0.12f).At(0.06f).Gain(0.6f);
        },
        peak: 0.55f
    );

    public static readonly SoundClip[] PistolShots = SoundClip.Takes(
        2,
        0.35f,
        (s, take) =>
        {
            s.Noise().BandPass(2600 + 300 * take, 0.8f).Decay(0.02f).Gain(3);
            s.Noise().LowPass(800).Decay(0.06f).Gain(3);
            s.Sweep(180, 70).Decay(0.04f);
        },
        peak: 0.5f
    );

    /// <summary>A magazine out, another in, and the bolt.</summary>
    public static readonly SoundClip Reload = SoundClip.Once(
        1.5f,
        s =>
        {
            Click(s, 0.1f, 2200);
            // The rustle runs from 0.3 to 0.75 s, in the gap between the clicks at 0.1 and 0.8 s.
            // Move those clicks and this must move too.
            s.Noise(0.45f).BandPass(900, 2).Fade(0.05f, 0.2f).At(0.3f).Gain(0.3f);
            Click(s, 0.8f, 1700);
            Click(s, 1.25f, 2600);
            Click(s, 1.32f, 1400);
        },
        peak: 0.45f
    );

    public static readonly SoundClip DryClick = SoundClip.Once(0.15f, s => Click(s, 0f, 3000), peak: 0.35f);

    /// <summary>A weapon slung and another drawn.</summary>
    public static readonly SoundClip Sling = SoundClip.Once(
        0.5f,
        s => s.Noise().BandPass(t => 600 + 900 * t, 1.5f).Fade(0.1f, 0.3f),
        peak: 0.3f
    );

    public static readonly SoundClip Ready = SoundClip.Once(0.3f, s => Click(s, 0.02f, 1800), peak: 0.4f);

    public static readonly SoundClip[] Cries = SoundClip.Takes(
        3,
        0.6f,
        (s, _) =>
        {
            // Drawn once for each take, outside the pitch function, so that the pitch glides. A
            // draw of 120 falls evenly from 156 Hz at the start to 84 Hz at the end.
            var pitch = s.Between(120, 150);
            Throats.Cry(
                s,
                s.Length,
                t => pitch * (1.3f - 0.6f * t / s.Length),
                new(750, 1250, 2550),
                new(420, 900, 2400),
                breath: 0.35f
            );
        },
        peak: 0.4f
    );

    /// <summary>A frightened shout, higher and sharper than a cry of pain.</summary>
    public static readonly SoundClip[] Screams = SoundClip.Takes(
        3,
        0.7f,
        (s, _) =>
        {
            var pitch = s.Between(330, 420);
            // The pitch climbs to 1.25 times its base at this moment, then sinks to 1.05 times at
            // the end: 400 Hz goes to 500 and then 420. It must stay above zero and below the
            // clip's length, since both stretches are divided by.
            var peakAt = s.Between(0.2f, 0.35f);
            Throats.Cry(
                s,
                s.Length,
                t => pitch * (t < peakAt ? 1f + 0.25f * t / peakAt : 1.25f - 0.2f * (t - peakAt) / (s.Length - peakAt)),
                new(850, 1650, 2900),
                new(950, 1300, 2700),
                breath: 0.5f
            );
        },
        peak: 0.35f
    );

    public static readonly SoundClip Burst = SoundClip.Once(
        2.2f,
        s =>
        {
            s.Noise().LowPass(t => 1800 - 1500 * t).Decay(0.5f).Gain(6);
            s.Sweep(70, 28).Decay(0.35f).Gain(3);
            s.Crackle(40).BandPass(2000).Decay(0.8f).Gain(2);
        },
        peak: 0.8f
    );

    private static void Click(Synth s, float at, float hertz) =>
        s.Noise().BandPass(hertz, 3).Decay(0.012f).At(at).Gain(2.5f);
}
