/*
 * Builds the clips of aircraft: engine voices, undercarriage, wheels and cabin. An engine voice
 * pairs a start, which several engines share, with a running loop made for it by the propeller or
 * the jet recipe. Static fields are set in the order they are written, so the two starts must
 * stand above the voices, and the voices above the array of them. Mix takes the engine clips from
 * that array, so a voice left out of it gets no level there.
 */
namespace Brackenmoor.Content.Sounds;

/// <summary>The engines and other noises of aircraft.</summary>
public static class FlightSounds
{
    // A propeller's note is as dense as a car engine's, and is made as quiet for its peak.
    private const float PropellerPeak = 0.25f;

    /// <summary>
    /// The starter's note climbs from 190 to 250 Hz in 1.5 s and then holds. Both layers throb at
    /// the same rate of 7, so the whine and the chug labour together.
    /// </summary>
    private static readonly SoundClip Cranking = SoundClip.Once(
        3f,
        s =>
        {
            s.Tone(time => 190f + 40f * MathF.Min(time, 1.5f), Waveform.Saw).LowPass(900).Throb(7, 0.7f).Gain(0.4f);
            s.Noise().LowPass(320).Throb(7, 1f, 4f).Gain(3);
        }
    );

    private static readonly SoundClip Spooling = SoundClip.Once(
        3f,
        s =>
        {
            // The cap at 1.8 s stops the climb at 1640 Hz, and the noise below stops at 920 Hz at
            // the same moment. Change one cap and the other should follow.
            s.Tone(time => 200f + 800f * MathF.Min(time, 1.8f)).Fade(0.4f, 0.05f).Gain(0.2f);
            s.Noise().BandPass(time => 200f + 400f * MathF.Min(time, 1.8f)).Fade(1.2f, 0.05f).Gain(2);
        },
        peak: 0.4f
    );

    /// <summary>
    /// Piston and radial engines share one start and differ in their beats alone. Mix drops the
    /// repeated start with Distinct.
    /// </summary>
    public static readonly EngineVoice Piston = new(Cranking, Propeller(beats: 84f, whine: 0f));
    public static readonly EngineVoice Radial = new(Cranking, Propeller(beats: 58f, whine: 0f));
    public static readonly EngineVoice Turboprop = new(Spooling, Propeller(beats: 104f, whine: 0.08f));
    public static readonly EngineVoice Turbofan = new(Spooling, Jet(roar: 420f, whine: 1650f));
    public static readonly EngineVoice Afterburner = new(Spooling, Jet(roar: 900f, whine: 2400f));

    /// <summary>Every engine an aircraft may have, whose clips the mix lists and the lints listen for.</summary>
    public static readonly EngineVoice[] Engines = [Piston, Radial, Turboprop, Turbofan, Afterburner];

    public static readonly SoundClip Gear = SoundClip.Once(
        2.5f,
        s =>
        {
            s.Sweep(260, 330, Waveform.Saw, 2.2f).BandPass(800, 2).Fade(0.2f, 0.2f);
            // The thump at 2.15 s lands just before the motor's 2.2 s sweep ends, as the gear
            // locks, and is over by 2.45 s, inside the clip.
            s.Sweep(110, 50, seconds: 0.3f).Decay(0.07f).At(2.15f);
        },
        peak: 0.5f
    );

    public static readonly SoundClip Rumble = SoundClip.Looping(5f, s => s.Noise().LowPass(220).Throb(9, 0.3f));

    public static readonly SoundClip Braking = SoundClip.Once(
        1.3f,
        s => s.Noise().BandPass(time => 1500f - 350f * time, 14).Fade(0.1f, 0.8f),
        peak: 0.45f
    );

    public static readonly SoundClip TouchDown = SoundClip.Once(
        0.6f,
        s =>
        {
            s.Sweep(95, 40).Decay(0.1f);
            s.Noise().BandPass(1400, 10).Decay(0.12f).Gain(3);
        }
    );

    public static readonly SoundClip Buckle = SoundClip.Once(
        0.2f,
        s => s.Noise().BandPass(3200, 5).Decay(0.02f),
        peak: 0.5f
    );
    public static readonly SoundClip Chime = SoundClip.Once(1.2f, s => s.Bell(Synth.Hertz(81), 1.2f), peak: 0.35f);

    /// <summary>
    /// Beats is both the pitch of the main tone and the rate at which the noise throbs. The loop
    /// lasts one second, so whole numbers of hertz end on a whole cycle at the seam; a fraction
    /// would not. A whine of zero silences the last tone.
    /// </summary>
    private static SoundClip Propeller(float beats, float whine) =>
        SoundClip.Looping(
            1f,
            s =>
            {
                s.Tone(beats, Waveform.Saw).Drive(2).LowPass(beats * 10f);
                // One hertz above the first tone, it drifts in and out of step with it once a
                // second, which is exactly one swell in each round of the loop.
                s.Tone(beats + 1f, Waveform.Saw).LowPass(beats * 5f).Gain(0.4f);
                s.Noise().BandPass(700).Throb(beats, 1f, 2f).Gain(1.2f);
                s.Tone(2100).Gain(whine);
            },
            peak: PropellerPeak
        );

    // The roar breathes and the whine drifts a little, over a round long enough not to be heard repeating.
    private static SoundClip Jet(float roar, float whine) =>
        SoundClip.Looping(
            6f,
            s =>
            {
                // Each slow movement here fits the 6 s loop a whole number of times: the sines
                // twice and once, the throbs three and four times. Keep that when changing a rate
                // or the length, or the seam will jump. A roar of 420 moves between about 386 and
                // 454 Hz.
                s.Noise()
                    .LowPass(t => roar * (1f + 0.08f * MathF.Sin(t * MathF.Tau / 3f)))
                    .Throb(1 / 2f, 0.12f)
                    .Gain(3);
                s.Noise()
                    .BandPass(t => whine * (1f + 0.01f * MathF.Sin(t * MathF.Tau / 6f)), 9)
                    .Throb(1 / 1.5f, 0.2f)
                    .Gain(0.8f);
                s.Tone(whine).Gain(0.03f);
            },
            peak: 0.42f
        );

    /// <summary>How an engine sounds as it starts, and the loop of it running.</summary>
    public sealed record EngineVoice(SoundClip Start, SoundClip Running);
}
