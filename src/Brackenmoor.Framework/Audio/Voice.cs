namespace Brackenmoor.Framework.Audio;

/// <summary>One playing of a clip, in the game's own time. It borrows a mixer channel only while it is audible.</summary>
internal sealed class Voice(SoundSource source)
{
    private const float AudibleGain = 0.002f;

    // A voice this young still starts from its first sample, so that a late channel does not lose the attack.
    private const float AttackSeconds = 0.12f;

    private Channel? _channel;
    private float _delay;
    private float _volume;
    private bool _mayLoop;

    public SoundClip? Clip { get; private set; }
    public float Time { get; private set; }
    public bool IsPaused { get; set; }

    private bool Loops => _mayLoop && source.Loop;

    public bool HoldsChannel => _channel?.IsHeldBy(this) == true;

    /// <summary>
    /// The level at which it plays its clip: the clip's own, scaled by the source's volume and its own, before
    /// distance, ducking and the listener's volume.
    /// </summary>
    public float Level => (Clip?.Level ?? 0f) * Math.Clamp(source.Volume, 0f, 1f) * Math.Clamp(_volume, 0f, 1f);

    public void Start(SoundClip clip, float time, float delay, float volume, bool mayLoop)
    {
        Silence();
        (Clip, Time, _delay, _volume, _mayLoop, IsPaused) = (clip, time, delay, volume, mayLoop, false);
    }

    public void Seek(float time)
    {
        Silence();
        Time = time;
    }

    public void Stop()
    {
        Silence();
        (Clip, Time, IsPaused) = (null, 0f, false);
    }

    public void Advance(float seconds, bool isHeld)
    {
        if (Clip is null)
            return;
        if (isHeld || IsPaused)
        {
            Silence();
            return;
        }
        _delay -= seconds;
        if (_delay > 0f)
            return;
        if (Mixer.IsOpen)
            Sound(Clip);
        Time += seconds * MathF.Max(source.Pitch, 0f);
        if (Time < Clip.Length)
            return;
        if (Loops)
        {
            Time %= Clip.Length;
            return;
        }

        // The device lags a little behind the game, so the channel is left to ring out.
        if (_channel is not null && _channel.IsHeldBy(this))
            _channel.Release(ringsOut: true);
        _channel = null;
        Stop();
    }

    private void Sound(SoundClip clip)
    {
        var gain = source.StereoGain() * Level;
        if (gain.X + gain.Y < AudibleGain)
        {
            Silence();
            return;
        }
        // A channel taken by a sound that matters more is given up, and asked for again while this one is heard.
        if (_channel is not null && !_channel.IsHeldBy(this))
            _channel = null;
        var rank = source.Priority + gain.X + gain.Y;
        if (_channel is null && clip.SamplesIfReady() is { } samples)
            _channel = Mixer.Claim(samples, Time < AttackSeconds ? 0f : Time, Loops, this, rank);
        _channel?.Steer(gain, source.Pitch, Loops, rank);
    }

    private void Silence()
    {
        if (_channel is not null && _channel.IsHeldBy(this))
            _channel.Release(ringsOut: false);
        _channel = null;
    }
}
