namespace Brackenmoor.Framework.Audio.Synthesis;

/// <summary>One strand of a clip. Each method reshapes it in place; times count from the track's own start.</summary>
public sealed class Track
{
    private const float GentleResonance = 0.707f;

    private readonly Synth _synth;
    private readonly int _seam;
    private readonly float[] _samples;
    private int _start;

    internal Track(Synth synth, float[] samples, int seam) => (_synth, _samples, _seam) = (synth, samples, seam);

    private float Length => (_samples.Length - _seam) / Synth.Rate;

    /// <summary>Starts the track this many seconds into the clip.</summary>
    public Track At(float seconds)
    {
        _start = (int)(seconds * Synth.Rate);
        return this;
    }

    public Track Gain(float gain) => Shape(_ => gain);

    /// <summary>Dies away, to about a third every so many seconds.</summary>
    public Track Decay(float seconds) => Shape(time => MathF.Exp(-time / seconds));

    /// <summary>Rises from silence at the start and sinks into it at the end.</summary>
    public Track Fade(float rise, float fall) =>
        Shape(time => Math.Clamp(MathF.Min((time + 1e-6f) / rise, (Length - time + 1e-6f) / fall), 0f, 1f));

    /// <summary>Throbs in loudness; a sharpness above 1 turns the throb into a chop.</summary>
    public Track Throb(float hertz, float depth = 1f, float sharpness = 1f)
    {
        var rate = MathF.Tau * _synth.WholeCycles(hertz);
        return Shape(time => 1f - depth + depth * MathF.Pow(0.5f - 0.5f * MathF.Cos(rate * time), sharpness));
    }

    /// <summary>Multiplies by a function of seconds.</summary>
    public Track Shape(Func<float, float> gainAt)
    {
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= gainAt(i / Synth.Rate);
        return this;
    }

    /// <summary>Overdrives: 2 is warm, 10 is a loudhailer.</summary>
    public Track Drive(float amount)
    {
        foreach (ref var sample in _samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    public Track Echo(float seconds, float feedback)
    {
        var delay = (int)(seconds * Synth.Rate);
        for (var i = delay; i < _samples.Length; i++)
            _samples[i] += _samples[i - delay] * feedback;
        return this;
    }

    public Track LowPass(float hertz) => LowPass(_ => hertz);

    public Track LowPass(Func<float, float> hertzAt) => Filter(hertzAt, GentleResonance, Vector3.UnitX);

    public Track BandPass(float hertz, float resonance = 1f) => BandPass(_ => hertz, resonance);

    public Track BandPass(Func<float, float> hertzAt, float resonance = 1f) =>
        Filter(hertzAt, resonance, Vector3.UnitY / resonance);

    public Track HighPass(float hertz) => Filter(_ => hertz, GentleResonance, Vector3.UnitZ);

    /// <summary>Adds the track into the mix, and tells how loud its seam's middle is against what it joins.</summary>
    /// <remarks>
    /// The overhang of a looping track is faded into its beginning. Its power passes evenly from the one to the
    /// other whether the two are alike (a tuned tone) or unalike (noise): the fade is lifted by as much as their
    /// likeness would lose.
    /// </remarks>
    internal (double Joined, double Either) AddTo(float[] mix, bool wraps)
    {
        var count = _samples.Length - _seam;
        var (overhang, beginning, both) = SeamPowers(count);
        var (joined, either) = (0.0, 0.0);
        for (var i = 0; i < count && (wraps || _start + i < mix.Length); i++)
        {
            var sample = _samples[i];
            if (i < _seam)
            {
                var (into, from) = (i / (float)_seam, _samples[count + i]);
                var outOf = 1f - into;
                var even = outOf * overhang + into * beginning;
                var mixed = outOf * outOf * overhang + into * into * beginning + 2f * into * outOf * both;
                var lift = even > 0f ? MathF.Sqrt(even / MathF.Max(mixed, even / 16f)) : 1f;
                sample = lift * (outOf * from + into * _samples[i]);
                if (i >= _seam / 4 && i < _seam * 3 / 4)
                    (joined, either) = (
                        joined + sample * sample,
                        either + (from * from + _samples[i] * _samples[i]) / 2
                    );
            }
            mix[(_start + i) % mix.Length] += sample;
        }
        return (joined, either);
    }

    // The power of the overhang, of the beginning, and of the two together, weighed toward the middle of the fade,
    // where they are mixed most evenly.
    private (float Overhang, float Beginning, float Both) SeamPowers(int count)
    {
        double both = 0.0,
            overhang = 0.0,
            beginning = 0.0,
            weights = 0.0;
        for (var i = 0; i < _seam; i++)
        {
            var weight = i * (double)(_seam - i);
            var (from, into) = (_samples[count + i], _samples[i]);
            (both, overhang, beginning) = (
                both + weight * from * into,
                overhang + weight * from * from,
                beginning + weight * into * into
            );
            weights += weight;
        }
        return weights > 0
            ? ((float)(overhang / weights), (float)(beginning / weights), (float)(both / weights))
            : default;
    }

    // A state-variable filter, stable at any cut-off. The blend weighs its low, band and high outputs.
    private Track Filter(Func<float, float> hertzAt, float resonance, Vector3 blend)
    {
        const int SamplesPerTuning = 16;
        float bandState = 0f,
            lowState = 0f,
            tuning = 0f,
            damping = 1f / resonance;
        for (var i = 0; i < _samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertzAt(i / Synth.Rate) / Synth.Rate, 1e-4f, 0.45f));
            var high = (_samples[i] - (damping + tuning) * bandState - lowState) / (1f + tuning * (damping + tuning));
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            (bandState, lowState) = (tuning * high + band, tuning * band + low);
            _samples[i] = Vector3.Dot(new(low, band, high), blend);
        }
        return this;
    }
}
