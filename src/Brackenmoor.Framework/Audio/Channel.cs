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

    public bool IsFree => !_isClaimed && _samples is null;

    public void Claim(float[] samples, double cursor)
    {
        (_samples, _cursor, _isClaimed) = (samples, cursor, true);
        (_gain, _goal, _pitch, _loops, _startsAtOnce) = (default, default, 0f, false, cursor == 0.0);
    }

    /// <summary>Whether a voice still holds this channel for these samples, within so many of the cursor.</summary>
    /// <remarks>A released channel is only fading out, and may overlap its own voice's next channel unheard.</remarks>
    public bool IsNear(float[] samples, double cursor, double distance) =>
        _isClaimed && _samples == samples && Math.Abs(_cursor - cursor) < distance;

    public void Steer(Vector2 gain, float pitch, bool loops)
    {
        lock (Mixer.Gate)
        {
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
            (_isClaimed, _loops) = (false, _loops && !ringsOut);
            if (!ringsOut)
                _goal = default;
        }
    }

    public void Clear() => (_samples, _isClaimed) = (null, false);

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
