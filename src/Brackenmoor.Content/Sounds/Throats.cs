namespace Brackenmoor.Content.Sounds;

/// <summary>
/// Human cries: a throat whose pitch wavers and shakes, shaped by the mouth's resonances as the vowel moves, with
/// breath running through it.
/// </summary>
internal static class Throats
{
    // A vowel's resonances, in hertz, and how sharp each is.
    private static readonly (float Q, float Gain)[] Resonances = [(5f, 1f), (7f, 0.6f), (9f, 0.25f)];

    /// <param name="pitch">The pitch's course over the cry, in hertz, before its waver.</param>
    /// <param name="from">The vowel's three resonances at the start.</param>
    /// <param name="to">Where they have moved by the end.</param>
    /// <param name="breath">How much breath there is against the voice.</param>
    public static void Cry(Synth s, float seconds, Func<float, float> pitch, Vector3 from, Vector3 to, float breath)
    {
        // A scared voice shakes quickly; the waver grows after the onset, and a slower drift keeps it from a buzz.
        var (shake, drift) = (s.Between(5.5f, 7f), s.Between(1.3f, 2.1f));
        var (depth, phase) = (s.Between(0.025f, 0.045f), s.Between(0f, MathF.Tau));
        float HertzAt(float t)
        {
            var onset = MathF.Min(1f, t / 0.2f);
            var waver =
                depth * onset * MathF.Sin(MathF.Tau * shake * t + phase)
                + 0.012f * MathF.Sin(MathF.Tau * drift * t)
                + 0.006f * MathF.Sin(MathF.Tau * 23.7f * t + 2f * phase);
            return pitch(t) * (1f + waver);
        }
        Vector3 VowelAt(float t) => Vector3.Lerp(from, to, Smooth(t / seconds));
        var (rise, fall) = (0.05f, seconds * 0.45f);
        for (var i = 0; i < Resonances.Length; i++)
        {
            var (q, gain) = Resonances[i];
            var index = i;
            s.Tone(HertzAt, Waveform.Saw, seconds).BandPass(t => VowelAt(t)[index], q).Fade(rise, fall).Gain(gain);
        }
        s.Noise(seconds).BandPass(t => VowelAt(t).Y, 2f).Fade(rise * 0.5f, fall).Gain(breath);
        s.Noise(seconds).HighPass(3500).Fade(rise * 0.5f, fall).Gain(breath * 0.3f);
    }

    private static float Smooth(float x) => x * x * (3f - 2f * x);
}
