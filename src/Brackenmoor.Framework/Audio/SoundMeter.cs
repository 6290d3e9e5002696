namespace Brackenmoor.Framework.Audio;

/// <summary>
/// Measures clips as a listener hears them: loudness weighted for the ear and gated for silence, the joins of loops
/// and the ends of one-shots. A clip is mono, and is measured as the one channel that it is.
/// </summary>
public static class SoundMeter
{
    /// <summary>What a silent clip measures, below every band.</summary>
    public const float Silence = -120f;

    private const float Rate = SoundClip.SampleRate;
    private const float BlockSeconds = 0.4f;
    private const int BlocksPerWindow = 4;
    private const float AbsoluteGate = -70f;
    private const float RelativeGate = -10f;

    // A full-scale tone at the ear's most even frequency reads -3 in one channel.
    private const float Offset = -0.691f;

    // The end of a one-shot is its last fiftieth of a second before the edge fade, against one a little before it.
    private const float TailSeconds = 0.02f;
    private const float TailLeadSeconds = 0.06f;
    private const float EdgeSeconds = 256f / Rate;

    /// <summary>
    /// Integrated loudness in LUFS of the clip played at this gain: the ear's weighting, then blocks of 0.4 s that
    /// overlap by three quarters, of which those under -70 and those 10 under the mean of the rest are left out.
    /// A loop is measured round its seam; a clip shorter than a block is one block.
    /// </summary>
    public static float Loudness(ReadOnlySpan<float> samples, bool loops, float gain = 1f)
    {
        if (samples.Length == 0 || gain <= 0f)
            return Silence;
        var weighted = Weighted(samples, loops);
        var block = Math.Min((int)(BlockSeconds * Rate), weighted.Length);
        var hop = Math.Max(1, block / BlocksPerWindow);
        var ends = loops ? weighted.Length : weighted.Length - block + 1;
        var powers = new List<double>();
        for (var start = 0; start < ends; start += hop)
        {
            var sum = 0.0;
            for (var i = 0; i < block; i++)
            {
                var value = weighted[(start + i) % weighted.Length];
                sum += value * value;
            }
            powers.Add(sum / block * gain * gain);
        }
        var loud = powers.FindAll(power => Lufs(power) > AbsoluteGate);
        if (loud.Count == 0)
            return Silence;
        var gate = Lufs(loud.Average()) + RelativeGate;
        var kept = loud.FindAll(power => Lufs(power) > gate);
        return (float)Lufs(kept.Average());
    }

    /// <summary>The clip's loudest sample against full scale, in decibels.</summary>
    public static float PeakDecibels(ReadOnlySpan<float> samples, float gain = 1f)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample * gain));
        return Decibels(peak);
    }

    /// <summary>
    /// How a loop's step from its last sample to its first compares with its largest step anywhere else. Above 1 the
    /// seam is the sharpest edge in the loop: a click once a round.
    /// </summary>
    public static float SeamStep(ReadOnlySpan<float> samples)
    {
        if (samples.Length < 3)
            return 0f;
        var largest = 0f;
        for (var i = 1; i < samples.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        return MathF.Abs(samples[0] - samples[^1]) / MathF.Max(largest, 1e-9f);
    }

    /// <summary>
    /// Whether a one-shot ends while it still sounds: its last moment before the fade at its edge is within 40 dB of
    /// its loudest and has not fallen by 6 dB from a moment a little before it. The figure is the last moment's level
    /// against the loudest, in decibels.
    /// </summary>
    public static (bool IsCut, float Decibels) TailLevel(ReadOnlySpan<float> samples)
    {
        const float Audible = -40f;
        const float Falling = -6f;
        var window = (int)(TailSeconds * Rate);
        var end = samples.Length - (int)EdgeSeconds;
        var before = end - window - (int)(TailLeadSeconds * Rate);
        if (before < 0)
            return (false, Silence);
        var loudest = 0.0;
        for (var start = 0; start + window <= end; start += window / 2)
            loudest = Math.Max(loudest, Power(samples, start, window));
        var tail = Power(samples, end - window, window);
        var lead = Power(samples, before, window);
        var level = Ratio(tail, loudest);
        return (level > Audible && Ratio(tail, lead) > Falling, level);
    }

    public static float Decibels(float gain) => gain <= 0f ? Silence : MathF.Max(Silence, 20f * MathF.Log10(gain));

    private static float Ratio(double power, double reference) =>
        reference <= 0 ? Silence : (float)Math.Max(Silence, 10 * Math.Log10(Math.Max(power, 1e-30) / reference));

    private static double Lufs(double power) => power <= 0 ? Silence : Offset + 10 * Math.Log10(power);

    private static double Power(ReadOnlySpan<float> samples, int start, int count)
    {
        var sum = 0.0;
        for (var i = start; i < start + count; i++)
            sum += samples[i] * (double)samples[i];
        return count > 0 ? sum / count : 0;
    }

    /// <summary>The ear's weighting: a shelf that lifts the top by 4 dB, then a cut below about 40 Hz.</summary>
    /// <remarks>A loop is weighted over two rounds and the second kept, so that the filters start warm.</remarks>
    private static float[] Weighted(ReadOnlySpan<float> samples, bool loops)
    {
        var shelf = Shelf();
        var cut = LowCut();
        var rounds = loops ? 2 : 1;
        var output = new float[samples.Length];
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 0; i < samples.Length; i++)
                output[i] = (float)cut.Next(shelf.Next(samples[i]));
        }
        return output;
    }

    private static Biquad Shelf()
    {
        const double Hertz = 1681.974450955533;
        const double GainDecibels = 3.999843853973347;
        const double Q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * Hertz / Rate);
        var high = Math.Pow(10, GainDecibels / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / Q + k * k;
        return new(
            (high + band * k / Q + k * k) / a0,
            2 * (k * k - high) / a0,
            (high - band * k / Q + k * k) / a0,
            2 * (k * k - 1) / a0,
            (1 - k / Q + k * k) / a0
        );
    }

    private static Biquad LowCut()
    {
        const double Hertz = 38.13547087602444;
        const double Q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * Hertz / Rate);
        var a0 = 1 + k / Q + k * k;
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1,
            _x2,
            _y1,
            _y2;

        public double Next(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
