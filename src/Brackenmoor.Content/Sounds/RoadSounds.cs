/*
 * Builds the clips of cars and boats. Engines and sirens each have a private recipe that makes a
 * loop from a few numbers or a pitch curve, and the doors, skids, wading and wrecks are layered by
 * hand. A loop's length and the rates inside it are chosen together so that its end meets its
 * start. Engine pitch is fixed here at half revs, so whatever plays the loop must shift it from
 * there.
 */
namespace Brackenmoor.Content.Sounds;

/// <summary>Engines, sirens and the other noises of cars and boats. Engine loops are made at half revs.</summary>
public static class RoadSounds
{
    // Engines and sirens are dense, loud for their peak, and heard for minutes on end.
    private const float EnginePeak = 0.35f;
    private const float SirenPeak = 0.3f;

    /// <summary>
    /// A low firing rate, a dull filter and the most clatter make the heaviest engine; the racing
    /// one goes the other way.
    /// </summary>
    public static readonly SoundClip Diesel = Engine(firings: 46f, brightness: 520f, clatter: 0.9f);
    public static readonly SoundClip Petrol = Engine(firings: 78f, brightness: 800f, clatter: 0.3f);
    public static readonly SoundClip Racing = Engine(firings: 132f, brightness: 1900f, clatter: 0.25f, peak: 0.3f);
    public static readonly SoundClip Outboard = Engine(firings: 118f, brightness: 1300f, clatter: 0.7f);
    public static readonly SoundClip Inboard = Engine(firings: 64f, brightness: 600f, clatter: 0.5f);

    /// <summary>Two-tone, wail and yelp.</summary>
    public static readonly SoundClip[] Sirens =
    [
        Siren(1.2f, time => time % 1.2f < 0.6f ? 440f : 585f),
        Siren(4f, time => 900f - 320f * MathF.Cos(time / 4f * MathF.Tau)),
        Siren(1.2f, time => 700f + 600f * (time % 0.3f / 0.3f)),
    ];

    /// <summary>A squeal whose pitch and chatter wander, so that a long skid is not heard going round.</summary>
    public static readonly SoundClip TyreSqueal = SoundClip.Looping(
        5f,
        s =>
        {
            // Returns a factor around 1, between 0.935 and 1.065 at the widest. Its two waves run
            // 3 and 7 times in the 5 s loop, so the pitch is back where it began at the seam.
            float Wander(float t) =>
                1f + 0.04f * MathF.Sin(t * MathF.Tau * 0.6f) + 0.025f * MathF.Sin(t * MathF.Tau * 1.4f);
            s.Noise().BandPass(t => 1150 * Wander(t), 14).Throb(13, 0.3f).Throb(0.4f, 0.35f);
            // Reading the wander 1.3 s ahead keeps the two squeals from sliding up and down in
            // step, which would sound like one.
            s.Noise().BandPass(t => 1720 * Wander(t + 1.3f), 12).Throb(0.8f, 0.4f).Gain(0.6f);
        }
    );

    public static readonly SoundClip Wading = SoundClip.Looping(
        4f,
        s =>
        {
            // Three throbs a second make twelve whole ones in the 4 s loop.
            s.Noise().BandPass(900, 0.6f).Throb(3, 0.3f);
            s.Crackle(90).BandPass(1500, 3).Gain(2);
        },
        peak: 0.6f
    );

    public static readonly SoundClip DoorOpen = SoundClip.Once(
        0.25f,
        s =>
        {
            s.Noise().BandPass(2100, 3).Decay(0.012f);
            // The second, lower noise follows the latch by 0.06 s and ends at 0.21 s, inside the
            // clip.
            s.Noise(0.15f).BandPass(700, 3).Decay(0.03f).At(0.06f);
        },
        peak: 0.4f
    );

    public static readonly SoundClip DoorShut = SoundClip.Once(
        0.35f,
        s =>
        {
            s.Sweep(115, 55).Decay(0.06f);
            s.Noise().LowPass(900).Decay(0.03f).Gain(1.8f);
        }
    );

    public static readonly SoundClip Wreck = SoundClip.Once(
        2f,
        s =>
        {
            s.Sweep(90, 28).Decay(0.3f);
            // The cutoff drops fast, from 2600 Hz at the start to about 400 at half a second, and
            // then nears 200 without passing it, so the crash begins bright and ends as a rumble.
            s.Noise().LowPass(time => 200f + 2400f * MathF.Exp(-5f * time)).Decay(0.45f).Gain(3);
            s.Crackle(60).BandPass(2200).Decay(0.6f);
        }
    );

    /// <summary>
    /// Firings is the main pitch, with a tone an octave below, one an octave above and a clatter
    /// throbbing in time. Over the one second loop it should be a whole, even number, so that the
    /// lower tone also ends on a whole cycle: 46 gives 23. Brightness sets three filters at once:
    /// 520 cuts the tones at 520 and 173 Hz and centres the clatter on 728.
    /// </summary>
    private static SoundClip Engine(float firings, float brightness, float clatter, float peak = EnginePeak) =>
        SoundClip.Looping(
            1f,
            s =>
            {
                s.Tone(firings, Waveform.Saw).Drive(2).LowPass(brightness);
                s.Tone(firings / 2f, Waveform.Square).LowPass(brightness / 3f).Gain(0.55f);
                s.Tone(firings * 2f).Gain(0.25f);
                s.Noise().BandPass(brightness * 1.4f).Throb(firings, 1f, 3f).Gain(2f * clatter);
            },
            peak: peak
        );

    /// <summary>
    /// Seconds must hold whole rounds of the pitch curve, or the siren jumps at the seam. The
    /// two-tone and the wail fit one round each, and the yelp fits four of 0.3 s into 1.2 s. The
    /// wail swings between 580 and 1220 Hz.
    /// </summary>
    private static SoundClip Siren(float seconds, Func<float, float> hertzAt) =>
        SoundClip.Looping(
            seconds,
            s => s.Tone(hertzAt, Waveform.Square).BandPass(1200, 0.8f).Drive(1.5f),
            peak: SirenPeak
        );
}
