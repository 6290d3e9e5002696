namespace Brackenmoor.Framework.Audio.Synthesis;

/// <summary>The desk on which a clip is made: each call lays down one <see cref="Track"/>, and all are summed.</summary>
/// <remarks>A track with no length given fills the clip. In a loop, tracks that overhang the end wrap round.</remarks>
public sealed class Synth
{
    internal const float Rate = SoundClip.SampleRate;

    // Long enough that noise is joined evenly: its likeness to itself is judged over many of its waves.
    private const int SeamSamples = SoundClip.SampleRate / 10;
    private const int EdgeSamples = 64;

    private readonly List<Track> _tracks = [];
    private readonly int _sampleCount;
    private readonly bool _loops;
    private uint _noise = 0x9E3779B9;

    private Synth(float seconds, bool loops) =>
        (Length, _sampleCount, _loops) = (seconds, Math.Max(1, (int)MathF.Round(seconds * Rate)), loops);

    public float Length { get; }

    /// <summary>The frequency of a note: 60 is middle C, and each step is a semitone.</summary>
    public static float Hertz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>A number from a range, the same each time the recipe runs.</summary>
    public float Between(float low, float high) => float.Lerp(low, high, NextNoise() * 0.5f + 0.5f);

    /// <summary>A steady tone. In a loop it is tuned to a whole number of cycles.</summary>
    public Track Tone(float hertz, Waveform wave = Waveform.Sine, float seconds = 0f)
    {
        var tuned = seconds > 0f ? hertz : WholeCycles(hertz);
        return Tone(_ => tuned, wave, seconds);
    }

    /// <summary>A tone that slides from one frequency to another.</summary>
    public Track Sweep(float from, float to, Waveform wave = Waveform.Sine, float seconds = 0f)
    {
        var span = seconds > 0f ? seconds : Length;
        return Tone(time => from * MathF.Pow(to / from, time / span), wave, seconds);
    }

    /// <summary>A tone whose frequency is a function of seconds.</summary>
    public Track Tone(Func<float, float> hertzAt, Waveform wave = Waveform.Sine, float seconds = 0f)
    {
        var phase = 0.0;
        return Signal(
            time =>
            {
                var step = hertzAt(time) / Rate;
                phase = (phase + step) % 1.0;
                return Oscillate(wave, (float)phase, step);
            },
            seconds
        );
    }

    /// <summary>White noise, to be filtered into wind, water, steps and hiss.</summary>
    public Track Noise(float seconds = 0f) => Signal(_ => NextNoise(), seconds);

    /// <summary>Sharp pops of random strength at random times: fire, rain, gravel.</summary>
    public Track Crackle(float perSecond, float seconds = 0f)
    {
        var level = 0f;
        return Signal(
            _ =>
            {
                level = Between(0f, Rate) < perSecond ? MathF.Pow(Between(0.3f, 1f), 3f) : level * 0.99f;
                return level * NextNoise();
            },
            seconds
        );
    }

    /// <summary>A struck note that rings for about that long: chimes, coins, marimbas.</summary>
    public Track Bell(float hertz, float seconds) =>
        Signal(
                time =>
                {
                    var angle = MathF.Tau * hertz * time;
                    return MathF.Sin(angle + 1.4f * MathF.Exp(-9f * time / seconds) * MathF.Sin(2f * angle));
                },
                seconds
            )
            .Decay(seconds / 5f)
            .Fade(0.003f, seconds / 5f);

    /// <summary>Wordless talk at a voice's pitch (about 110 for a man, 200 for a woman).</summary>
    public Track Murmur(float hertz, float seconds = 0f)
    {
        const float SyllablesPerSecond = 6.5f;
        var syllables = new Vector3[(int)((seconds > 0f ? seconds : Length) * SyllablesPerSecond) + 3];
        foreach (ref var syllable in syllables.AsSpan())
            syllable = new(
                Between(0.88f, 1.18f),
                Between(350f, 1500f),
                Between(0f, 1f) < 0.15f ? 0f : Between(0.6f, 1f)
            );
        Vector3 At(float time)
        {
            var place = time * SyllablesPerSecond;
            return Vector3.Lerp(syllables[(int)place], syllables[(int)place + 1], place % 1f);
        }
        // The pitch wavers a little, and breath runs under the voice, so that it is heard as a throat.
        var phase = 0.0;
        return Signal(
                time =>
                {
                    var step = hertz * At(time).X * (1f + 0.015f * MathF.Sin(MathF.Tau * 5.3f * time)) / Rate;
                    phase = (phase + step) % 1.0;
                    return Saw((float)phase, step) + 0.2f * NextNoise();
                },
                seconds
            )
            .BandPass(time => At(time).Y, 3f)
            .Shape(time => At(time).Z * MathF.Abs(MathF.Cos(MathF.PI * time * SyllablesPerSecond)));
    }

    /// <summary>Any signal, as a function of seconds that is called once for each sample in turn.</summary>
    public Track Signal(Func<float, float> valueAt, float seconds = 0f)
    {
        var hasSeam = _loops && seconds <= 0f;
        var samples = new float[seconds > 0f ? (int)(seconds * Rate) : _sampleCount + (hasSeam ? SeamSamples : 0)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = valueAt(i / Rate);
        _tracks.Add(new(this, samples, hasSeam ? SeamSamples : 0));
        return _tracks[^1];
    }

    /// <summary>The clip's samples, and how loud the middle of its seam is against what it joins, in decibels.</summary>
    internal static (float[] Samples, float SeamDip) Render(float seconds, bool loops, float peak, Action<Synth> recipe)
    {
        var synth = new Synth(seconds, loops);
        recipe(synth);
        var mix = new float[synth._sampleCount];
        var (joined, either) = (0.0, 0.0);
        foreach (var track in synth._tracks)
        {
            var seam = track.AddTo(mix, loops);
            (joined, either) = (joined + seam.Joined, either + seam.Either);
        }
        var gain = peak / MathF.Max(mix.Max(MathF.Abs), 1e-6f);
        for (var i = 0; i < mix.Length; i++)
        {
            var toEdge = MathF.Min(i * 4f, (mix.Length - 1 - i) / 4f);
            mix[i] *= loops ? gain : gain * MathF.Min(1f, toEdge / EdgeSamples);
        }
        var dip = either > 0 && joined > 0 ? (float)(10 * Math.Log10(joined / either)) : 0f;
        return (mix, dip);
    }

    internal Synth Seeded(int seed)
    {
        _noise = (uint)(seed + 1) * 0x9E3779B9;
        return this;
    }

    internal float WholeCycles(float hertz) => _loops ? MathF.Max(1f, MathF.Round(hertz * Length)) / Length : hertz;

    private static float Oscillate(Waveform wave, float phase, float step) =>
        wave switch
        {
            Waveform.Triangle => 4f * MathF.Abs((phase + 0.75f) % 1f - 0.5f) - 1f,
            Waveform.Square => Saw((phase + 0.5f) % 1f, step) - Saw(phase, step),
            Waveform.Saw => Saw(phase, step),
            _ => MathF.Sin(MathF.Tau * phase),
        };

    // The jump is rounded over a sample on either side, which keeps high notes from aliasing.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0f, 1f - phase / step);
        var before = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }
}
