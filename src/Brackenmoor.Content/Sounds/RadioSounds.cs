/*
 * Builds the radio's beeps, pages and voices. The spoken clips come from one recipe, which murmurs
 * at a given pitch, narrows it to a radio's band and closes with a burst of squelch; the same
 * burst is also a clip by itself. Length, pitch and the step in pitch between takes are what tell
 * one set of voices from another.
 */
namespace Brackenmoor.Content.Sounds;

/// <summary>The radios: wordless voices in a narrow band, each ending on a burst of squelch.</summary>
public static class RadioSounds
{
    /// <summary>
    /// Sets both how long the burst lasts and how much of a voice clip is kept back for it, so the
    /// two stay matched.
    /// </summary>
    private const float SquelchSeconds = 0.14f;

    // Dispatch is heard over the engine, the siren and the weather: its voices are driven and made loud.
    private const float VoicePeak = 0.65f;

    public static readonly SoundClip Beep = SoundClip.Once(
        0.16f,
        s =>
        {
            s.Tone(1320, seconds: 0.06f).Fade(0.005f, 0.01f);
            s.Tone(1760, seconds: 0.08f).Fade(0.005f, 0.03f).At(0.07f);
        },
        peak: 0.2f
    );

    public static readonly SoundClip Squelch = SoundClip.Once(SquelchSeconds, s => Burst(s), peak: 0.25f);

    /// <summary>The two tones with which dispatch pages a crew.</summary>
    public static readonly SoundClip Page = SoundClip.Once(
        1.3f,
        s =>
        {
            // Notes start every 0.32 s and last 0.3 s, so a short gap parts them. The fourth ends
            // at 1.26 s, just inside the clip; a fifth would need a longer one.
            for (var note = 0; note < 4; note++)
                s.Tone(note % 2 == 0 ? 740 : 988, Waveform.Triangle, 0.3f).Fade(0.01f, 0.06f).At(note * 0.32f);
        },
        peak: 0.22f
    );

    public static readonly SoundClip[] Dispatcher = Voice(4, seconds: 3.4f, hertz: 205);
    public static readonly SoundClip[] Acknowledgements = Voice(3, seconds: 1.4f, hertz: 118);
    public static readonly SoundClip[] TakeOffRequests = Voice(3, seconds: 2.4f, hertz: 122);
    public static readonly SoundClip[] LandingRequests = Voice(3, seconds: 2.8f, hertz: 114);
    public static readonly SoundClip[] TakeOffClearances = Voice(3, seconds: 2.2f, hertz: 188);
    public static readonly SoundClip[] LandingClearances = Voice(3, seconds: 3f, hertz: 176);
    /// <summary>
    /// Takes step by 26 Hz instead of 3, so they sound like different speakers and not one person
    /// saying different things.
    /// </summary>
    public static readonly SoundClip[] Chatter = Voice(5, seconds: 4.2f, hertz: 100, hertzPerTake: 26);

    private static SoundClip[] Voice(int takes, float seconds, float hertz, float hertzPerTake = 3) =>
        SoundClip.Takes(
            takes,
            seconds,
            (s, take) =>
            {
                // The murmur stops where the squelch begins: a clip of 3.4 s talks for 3.26 s.
                // Seconds must be longer than the squelch, or no time is left to talk.
                var talk = seconds - SquelchSeconds;
                // The filters come after the drive so that the overtones it adds are held to the
                // narrow band as well.
                s.Murmur(hertz + hertzPerTake * take, talk).Drive(5).HighPass(380).LowPass(2800).Fade(0.04f, 0.1f);
                s.Noise().BandPass(1900, 0.7f).Gain(0.05f);
                Burst(s).Gain(0.6f).At(talk);
            },
            peak: VoicePeak
        );

    /// <summary>
    /// Returns the track so that a caller can still place and soften it, as the voices do; the
    /// squelch clip uses it as it is.
    /// </summary>
    private static Track Burst(Synth s) => s.Noise(SquelchSeconds).BandPass(2300, 0.9f).Fade(0.004f, 0.03f);
}
