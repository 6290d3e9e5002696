/*
 * Builds the clips of fire, water, alarms, tools and breakage. Steady sounds are loops and single
 * events are played once, many of them as sets of takes whose pitch or filter shifts with the take
 * number. The blows share one private thud, to which each adds its own debris: crackle for wood
 * and rubble, a bell for metal. Filters that move over time are written for their clip's length,
 * so the two must be changed together.
 */
namespace Brackenmoor.Content.Sounds;

/// <summary>Fire, water, tools and the things that they break.</summary>
public static class RescueSounds
{
    public static readonly SoundClip Fire = SoundClip.Looping(
        7f,
        s =>
        {
            s.Noise().LowPass(170).Throb(1.4f, 0.35f).Gain(5);
            s.Noise().BandPass(900, 0.6f).Throb(0.6f, 0.5f).Gain(0.25f);
            // Crackle is laid twice, bright around 2400 Hz and low around 700 Hz with more gain,
            // so that the fire both snaps and pops.
            s.Crackle(22).BandPass(2400, 0.8f).Gain(2.2f);
            s.Crackle(5).BandPass(700, 2).Gain(4);
        },
        peak: 0.38f
    );

    /// <summary>An electric bell: a clapper on a gong, its strokes ringing on into each other, in bursts.</summary>
    public static readonly SoundClip Alarm = SoundClip.Looping(
        2f,
        s =>
        {
            // 44 strokes at 22 a second fill the 2 s loop exactly, and the first stroke of the
            // next round comes on the beat. Change the rate, the count or the length and the
            // others must follow.
            for (var stroke = 0; stroke < 44; stroke++)
            {
                var at = stroke / 22f;
                // Each stroke rings for 0.12 s but the next comes after about 0.045 s, so two or
                // three sound at once.
                s.Bell(1480, 0.12f).At(at);
                s.Tone(1480 * 2.76f, seconds: 0.05f).Decay(0.012f).At(at).Gain(0.3f);
                s.Noise(0.01f).BandPass(3200, 2).Decay(0.002f).At(at).Gain(0.4f);
            }
            // This faint high tone is not struck but held through the loop, and so fills the
            // spaces between strokes.
            s.Tone(1480 * 5.4f).Gain(0.015f);
        },
        peak: 0.25f
    );

    /// <summary>
    /// A hose's jet: the rush of water in the nozzle, a body under it, and a hiss that falls away toward the top, with
    /// the spatter of the stream breaking up. It wanders a little, so that its loop is not heard.
    /// </summary>
    public static readonly SoundClip Jet = SoundClip.Looping(
        6f,
        s =>
        {
            // The sines take 3 and 2 s and the throbs run at 0.5, 1.5 and 11 a second, so each
            // comes round a whole number of times in 6 s and meets itself at the seam. This cutoff
            // moves between 320 and 440 Hz.
            s.Noise().LowPass(t => 380 + 60 * MathF.Sin(t * MathF.Tau / 3f)).Throb(0.5f, 0.2f).Gain(2.4f);
            s.Noise().BandPass(t => 1100 + 150 * MathF.Sin(t * MathF.Tau / 2f), 0.9f).Throb(1.5f, 0.15f).Gain(0.7f);
            s.Noise().BandPass(4200, 0.8f).LowPass(7000).Throb(11, 0.1f).Gain(0.22f);
            s.Crackle(70).BandPass(2300, 1.2f).Gain(0.8f);
        },
        peak: 0.2f
    );

    public static readonly SoundClip Pour = SoundClip.Looping(
        5f,
        s =>
        {
            s.Noise().LowPass(1100).Throb(5, 0.25f).Gain(2);
            s.Crackle(90).BandPass(800, 4).Gain(3);
        },
        peak: 0.25f
    );

    public static readonly SoundClip Hiss = SoundClip.Once(
        0.55f,
        s => s.Noise().HighPass(4200).Fade(0.06f, 0.4f),
        peak: 0.2f
    );

    /// <summary>
    /// The hiss sinks from 5200 to 1680 Hz over the 1.6 s, and the long fade takes up nearly all of
    /// it, as steam thins out.
    /// </summary>
    public static readonly SoundClip Quench = SoundClip.Once(
        1.6f,
        s => s.Noise().BandPass(t => 5200 - 2200 * t, 0.8f).Fade(0.03f, 1.4f),
        peak: 0.55f
    );

    /// <summary>
    /// The band rises from 500 to 2260 Hz, the opposite way to the quench, so it is heard as a
    /// throw of water.
    /// </summary>
    public static readonly SoundClip Slosh = SoundClip.Once(
        0.8f,
        s => s.Noise().BandPass(t => 500 + 2200 * t, 1.2f).Fade(0.3f, 0.35f),
        peak: 0.5f
    );

    public static readonly SoundClip Rummage = SoundClip.Once(
        0.4f,
        s =>
        {
            s.Noise(0.3f).BandPass(1100, 0.8f).Fade(0.08f, 0.18f);
            // The clink starts at 0.25 s, before the rustle ends at 0.3 s, so it seems to come
            // from among the things moved.
            s.Bell(1700, 0.12f).At(0.25f).Gain(0.3f);
        },
        peak: 0.25f
    );

    /// <summary>
    /// The band climbs 900 Hz in the 0.3 s, and the slow fade in puts the loudest moment late in
    /// the swing.
    /// </summary>
    public static readonly SoundClip[] Swings = SoundClip.Takes(
        3,
        0.3f,
        (s, take) => s.Noise().BandPass(t => 400 + 90 * take + 3000 * t, 2).Fade(0.18f, 0.1f),
        peak: 0.3f
    );

    public static readonly SoundClip[] Knocks = SoundClip.Takes(
        3,
        0.25f,
        (s, take) => Thud(s, 150 + 20 * take, 1400),
        peak: 0.45f
    );

    public static readonly SoundClip[] Splinters = SoundClip.Takes(
        3,
        0.5f,
        (s, take) =>
        {
            // Wood is struck higher and with a duller knock than the masonry of the crumbles,
            // whose thud starts about an octave lower.
            Thud(s, 190 + 25 * take, 900);
            s.Crackle(260).BandPass(1500 + 200 * take).Decay(0.12f).Gain(3);
        }
    );

    public static readonly SoundClip[] Crumbles = SoundClip.Takes(
        3,
        0.8f,
        (s, take) =>
        {
            Thud(s, 95 + 10 * take, 2600);
            s.Crackle(120).BandPass(900 + 150 * take).Decay(0.25f).Gain(3);
        }
    );

    /// <summary>
    /// The band falls by 1200 Hz over the half second, from 1900 to 700 before the take's shift. A
    /// longer clip needs a gentler slope to keep the band above zero.
    /// </summary>
    public static readonly SoundClip[] Digs = SoundClip.Takes(
        3,
        0.5f,
        (s, take) => s.Noise().BandPass(t => 1900 + 200 * take - 2400 * t, 0.9f).Throb(38, 0.5f).Fade(0.02f, 0.35f)
    );

    public static readonly SoundClip[] Snips = SoundClip.Takes(
        3,
        0.5f,
        (s, take) =>
        {
            s.Noise().HighPass(3000).Decay(0.008f);
            s.Bell(2100 + 230 * take, 0.4f).Gain(0.5f);
        }
    );

    public static readonly SoundClip[] Shatters = SoundClip.Takes(
        2,
        1.1f,
        (s, take) =>
        {
            s.Noise().HighPass(2500 + 500 * take).Decay(0.08f);
            // Shards start at random up to 0.8 s and ring for 0.2 s, so the last is done by 1 s,
            // inside the 1.1 s clip.
            for (var shard = 0; shard < 18; shard++)
                s.Bell(s.Between(2400, 6500), 0.2f).At(s.Between(0f, 0.8f)).Gain(0.2f);
        }
    );

    public static readonly SoundClip[] Crashes = SoundClip.Takes(
        3,
        0.9f,
        (s, take) =>
        {
            Thud(s, 85 + 12 * take, 3200);
            s.Crackle(400).BandPass(1200 + 300 * take, 3).Decay(0.18f).Gain(5);
            // The steps of 47 Hz, with those of the thud and the crackle, change the ring of the
            // metal from one crash to the next.
            s.Bell(310 + 47 * take, 0.6f).Gain(0.3f);
        }
    );

    public static readonly SoundClip MagnetClunk = SoundClip.Once(
        0.6f,
        s =>
        {
            Thud(s, 120, 2000);
            // The hum of the magnet carries on under the clunk and fades over half a second.
            s.Tone(100, Waveform.Saw).LowPass(500).Fade(0.02f, 0.5f).Gain(0.4f);
        }
    );

    public static readonly SoundClip CrossingBell = SoundClip.Looping(
        1f,
        s =>
        {
            // Two bells of half a second each fill the loop, so the strokes stay evenly spaced as
            // it goes round.
            s.Bell(880, 0.5f);
            s.Bell(740, 0.5f).At(0.5f);
        }
    );

    public static readonly SoundClip Motor = SoundClip.Once(
        0.9f,
        s => s.Sweep(110, 150, Waveform.Saw).LowPass(700).Fade(0.1f, 0.3f),
        peak: 0.25f
    );

    /// <summary>
    /// A pitch that drops to 0.45 of its start in 0.2 s, 150 to 67.5 Hz for example, gives the
    /// weight, and a short noise gives the contact. Brightness is the noise's cutoff: higher sounds
    /// harder.
    /// </summary>
    private static void Thud(Synth s, float hertz, float brightness)
    {
        s.Sweep(hertz, hertz * 0.45f, seconds: 0.2f).Decay(0.05f);
        s.Noise().LowPass(brightness).Decay(0.03f).Gain(1.5f);
    }
}
