namespace Brackenmoor.Framework.Audio;

/// <summary>Turns the playing sounds into stereo samples. It knows no device: the host pulls from it.</summary>
public static class Mixer
{
    public const int SampleRate = SoundClip.SampleRate;

    private const int ChannelCount = 48;

    // Below this level the sum passes untouched; above it, it is bent so that it never reaches full scale.
    private const float Knee = 0.7f;

    internal static readonly Lock Gate = new();

    private static readonly Channel[] Channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new Channel())];

    /// <summary>Set by a host that has a device. Until then sounds only keep time, and nothing is synthesised.</summary>
    public static bool IsOpen { get; set; }

    /// <summary>Overwrites the buffer with the next samples, left and right in turn. Safe on any thread.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            foreach (var channel in Channels)
                channel.AddTo(stereo);
        }
        foreach (ref var sample in stereo)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0f)
                sample = MathF.CopySign(Knee + (1f - Knee) * excess / (excess + 1f - Knee), sample);
        }
    }

    internal static Channel? Claim(float[] samples, float seconds)
    {
        lock (Gate)
        {
            var channel = Array.Find(Channels, static channel => channel.IsFree);
            channel?.Claim(samples, seconds);
            return channel;
        }
    }

    internal static void Reset()
    {
        lock (Gate)
            Array.ForEach(Channels, static channel => channel.Clear());
    }
}
