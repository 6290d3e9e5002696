namespace Brackenmoor.Framework.Audio;

/// <summary>Turns the playing sounds into stereo samples. It knows no device: the host pulls from it.</summary>
public static class Mixer
{
    public const int SampleRate = SoundClip.SampleRate;

    private const int ChannelCount = 48;

    // Copies of one clip this close together add up wave on wave: twice as loud, and hollow, instead of fuller.
    private const double InStepSamples = SampleRate / 40.0;
    private const double GoldenFraction = 0.618034;

    // Below this level the sum passes untouched; above it, it is bent so that it never reaches full scale.
    private const float Knee = 0.7f;

    internal static readonly Lock Gate = new();

    private static readonly Channel[] Channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new Channel())];

    /// <summary>
    /// Set by a host that has a device. Until then sounds only keep time, and nothing is synthesised; from then on
    /// every clip is made in the background.
    /// </summary>
    public static bool IsOpen
    {
        get;
        set
        {
            field = value;
            if (value)
                SoundClip.MakeAllSoon();
        }
    }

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

    /// <summary>How many channels sounds hold now.</summary>
    public static int ChannelsInUse
    {
        get
        {
            lock (Gate)
                return Channels.Count(static channel => channel.IsClaimed);
        }
    }

    /// <summary>
    /// A channel for the samples, or null. A copy that would play in step with another is put off (a loop starts
    /// elsewhere in its round; a one-shot waits, and is dropped if it never falls out of step). When every channel is
    /// held, the sound of least rank below this one's is faded out, and its channel is free a moment later.
    /// </summary>
    internal static Channel? Claim(float[] samples, float seconds, bool loops, object holder, float rank)
    {
        lock (Gate)
        {
            var cursor = (double)seconds * SampleRate;
            for (var turn = 1; IsInStep(samples, cursor); turn++)
            {
                if (!loops || turn > ChannelCount)
                    return null;
                cursor = (cursor + GoldenFraction * samples.Length) % samples.Length;
            }
            var channel = Array.Find(Channels, channel => channel.IsFreeFor(rank));
            if (channel is null)
            {
                Yield(rank);
                return null;
            }
            channel.Claim(samples, cursor, holder, rank);
            return channel;
        }
    }

    // Unless a channel is already fading out for a sound of this rank or more, the least of the sounds below it
    // gives way, by a clear margin, so that two sounds of about one rank do not take the channel in turns.
    private static void Yield(float rank)
    {
        const float Margin = 1.25f;
        Channel? least = null;
        foreach (var channel in Channels)
        {
            if (channel.IsKeptFor(rank))
                return;
            if (channel.IsClaimed && channel.Rank * Margin < rank && (least is null || channel.Rank < least.Rank))
                least = channel;
        }
        least?.GiveUp(rank);
    }

    private static bool IsInStep(float[] samples, double cursor) =>
        Array.Exists(Channels, channel => channel.IsNear(samples, cursor, InStepSamples));

    internal static void Reset()
    {
        lock (Gate)
            Array.ForEach(Channels, static channel => channel.Clear());
    }
}
