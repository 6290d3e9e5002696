namespace Brackenmoor.Framework.Audio;

/// <summary>One stream of samples in the mixer. The game thread steers it and the device's thread reads it.</summary>
internal sealed class Channel
{
    // Gains glide over about five milliseconds, so that no start, stop or turn of the head clicks.
    private const float GlidePerSample = 0.005f;
    private const float SilentGain = 1e-4f;

    private float[]? _samples;
    private double _cursor;
    private Vector2 _gain;
    private Vector2 _goal;
    private float _pitch;
    private bool _loops;
    private bool _isClaimed;
    private bool _startsAtOnce;
    private object? _holder;

    // A channel given up for a sound of higher rank is kept for it, or one as high, for a moment.
    private const float KeptSeconds = 0.25f;

    private float _keptFor;
    private float _keptUntil;

    public bool IsFree => !_isClaimed && _samples is null;

    /// <summary>Whether a sound of this rank may take the channel: it is free and not kept for one higher.</summary>
    public bool IsFreeFor(float rank) => IsFree && (rank >= _keptFor || Clock.RealTime > _keptUntil);

    /// <summary>Whether the channel is fading out, or is free, for a sound of at least this rank.</summary>
    public bool IsKeptFor(float rank) => !_isClaimed && rank <= _keptFor && Clock.RealTime <= _keptUntil;

    /// <summary>Fades its sound out, to be taken by one of the rank that asked for it.</summary>
    public void GiveUp(float rank)
    {
        Release(ringsOut: false);
        (_keptFor, _keptUntil) = (rank, Clock.RealTime + KeptSeconds);
    }

    /// <summary>How much the sound that holds the channel matters: its priority, then how loud it is heard.</summary>
    public float Rank { get; private set; }

    public bool IsClaimed => _isClaimed;

    public bool IsHeldBy(object holder) => _isClaimed && _holder == holder;

    public void Claim(float[] samples, double cursor, object holder, float rank)
    {
        (_samples, _cursor, _isClaimed, _holder, Rank, _keptFor) = (samples, cursor, true, holder, rank, 0f);
        (_gain, _goal, _pitch, _loops, _startsAtOnce) = (default, default, 0f, false, cursor == 0.0);
    }

    /// <summary>Whether a voice still holds this channel for these samples, within so many of the cursor.</summary>
    /// <remarks>A released channel is only fading out, and may overlap its own voice's next channel unheard.</remarks>
    public bool IsNear(float[] samples, double cursor, double distance) =>
        _isClaimed && _samples == samples && Math.Abs(_cursor - cursor) < distance;

    public void Steer(Vector2 gain, float pitch, bool loops, float rank)
    {
        lock (Mixer.Gate)
        {
            Rank = rank;
            (_goal, _pitch, _loops) = (gain, MathF.Max(pitch, 0f), loops);
            if (_startsAtOnce && !loops)
                _gain = gain;
            _startsAtOnce = false;
        }
    }

    public void Release(bool ringsOut)
    {
        lock (Mixer.Gate)
        {
            (_isClaimed, _loops, _holder) = (false, _loops && !ringsOut, null);
            if (!ringsOut)
                _goal = default;
        }
    }

    public void Clear() => (_samples, _isClaimed, _holder) = (null, false, null);

    public void AddTo(Span<float> stereo)
    {
        if (_samples is not { } samples)
            return;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (_cursor >= samples.Length)
            {
                if (!_loops)
                {
                    _samples = null;
                    return;
                }
                _cursor %= samples.Length;
            }
            var index = (int)_cursor;
            var next = index + 1 < samples.Length ? index + 1 : 0;
            var sample = float.Lerp(samples[index], samples[next], (float)(_cursor - index));
            _gain += (_goal - _gain) * GlidePerSample;
            stereo[i] += sample * _gain.X;
            stereo[i + 1] += sample * _gain.Y;
            _cursor += _pitch;
        }
        if (!_isClaimed && _gain.X + _gain.Y < SilentGain)
            _samples = null;
    }
}
