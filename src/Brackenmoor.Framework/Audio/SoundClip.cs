namespace Brackenmoor.Framework.Audio;

/// <summary>
/// A mono sound. Its length is known at once. Once there is a device to hear it, its samples are synthesised in the
/// background, in the order in which the clips were made, so that they are ready before they are first played.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private static readonly Lock Making = new();
    private static readonly List<SoundClip> Everything = [];
    private static readonly Queue<SoundClip> Unmade = [];
    private static bool _isMaking;

    private readonly Lazy<(float[] Samples, float SeamDip)> _rendering;
    private int _requested;

    private SoundClip(float seconds, bool loops, float peak, Action<Synth> recipe)
    {
        (Length, Loops) = (seconds, loops);
        _rendering = new(() => Synth.Render(seconds, loops, peak, recipe));
        lock (Making)
        {
            Everything.Add(this);
            if (Mixer.IsOpen)
                MakeSoon(this);
        }
    }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Whether its end runs into its beginning.</summary>
    public bool Loops { get; }

    /// <summary>
    /// The loudest that the game plays it, from 0 to 1, as the content's mix gives it. A source's volume and the
    /// volume that a clip is played with only scale it down.
    /// </summary>
    public float Level
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>The samples, synthesised on the calling thread if nobody has asked for them yet.</summary>
    public float[] Samples => _rendering.Value.Samples;

    /// <summary>
    /// How loud a loop is in the middle of its seam, in decibels, against the end and the beginning that it joins
    /// (0 for a one-shot). Below zero the loop sinks there once a round.
    /// </summary>
    public float SeamDip => _rendering.Value.SeamDip;

    /// <summary>A sound with a beginning and an end, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static SoundClip Once(float seconds, Action<Synth> recipe, float peak = 0.7f) =>
        new(seconds, loops: false, peak, recipe);

    /// <summary>A sound whose end runs into its beginning without a click.</summary>
    public static SoundClip Looping(float seconds, Action<Synth> recipe, float peak = 0.7f) =>
        new(seconds, loops: true, peak, recipe);

    /// <summary>Several takes of one sound; the recipe is told which take it is making.</summary>
    public static SoundClip[] Takes(int count, float seconds, Action<Synth, int> recipe, float peak = 0.7f) =>
        [.. Enumerable.Range(0, count).Select(take => Once(seconds, s => recipe(s.Seeded(take), take), peak))];

    internal bool IsMade => _rendering.IsValueCreated;

    /// <summary>Queues every clip that is not yet made to be made in the background.</summary>
    internal static void MakeAllSoon()
    {
        lock (Making)
            Everything.ForEach(MakeSoon);
    }

    // One thread of low priority makes them one after another, so that the loading of the world keeps its cores.
    private static void MakeSoon(SoundClip clip)
    {
        if (clip._rendering.IsValueCreated)
            return;
        Unmade.Enqueue(clip);
        if (_isMaking)
            return;
        _isMaking = true;
        new Thread(MakeUnmade)
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Sound synthesis",
        }.Start();
    }

    private static void MakeUnmade()
    {
        while (true)
        {
            SoundClip clip;
            lock (Making)
            {
                if (!Unmade.TryDequeue(out clip!))
                {
                    _isMaking = false;
                    return;
                }
            }
            _ = clip.Samples;
        }
    }

    /// <summary>The samples if they are ready; otherwise null, while a worker thread makes them.</summary>
    internal float[]? SamplesIfReady()
    {
        if (_rendering.IsValueCreated)
            return _rendering.Value.Samples;
        if (Interlocked.Exchange(ref _requested, 1) == 0)
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
        return null;
    }
}
