namespace Brackenmoor.Framework.Audio;

/// <summary>Plays clips, flat or from its place in the world. Sounds keep real time, whatever the time scale.</summary>
public sealed class SoundSource : Component
{
    private const int MostOneShots = 6;
    private const float WidestPan = 0.75f;

    // While a voice that ducks the rest speaks, the beds under it sink by half, over a quarter of a second.
    private const float DuckedGain = 0.5f;
    private const float DuckSeconds = 0.25f;

    private static readonly List<SoundSource> Sounding = [];
    private static float _bedGain = 1f;

    private readonly Voice _voice;
    private readonly List<Voice> _oneShots = [];
    private bool _isListed;
    private float _startTime;

    public SoundSource() => _voice = new(this);

    /// <summary>What <see cref="Play()"/> plays next; a clip that is already playing goes on.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1: the share of each clip's own <see cref="SoundClip.Level"/> at which it is played.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>
    /// How much the sound matters when the mixer's channels are all taken: it ranks by this, plus how loud it is
    /// heard, so that a near or flat sound is kept before a far one. The player's own vehicle, the radio and the
    /// cues of the interface and the missions have <see cref="Foremost"/>.
    /// </summary>
    public float Priority { get; set; }

    public const float Foremost = 2f;

    /// <summary>
    /// While it plays, every sound in the world sinks under it, and so do the flat ones of less than
    /// <see cref="Foremost"/> priority (music, weather); the flat foremost ones (the interface, the radio) do not.
    /// </summary>
    public bool Ducks { get; set; }

    private bool IsDucked => Range > 0f || Priority < Foremost;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool IgnoresListenerPause { get; set; }

    /// <summary>Metres at which the sound has died away. At 0 it is flat: heard everywhere, from no direction.</summary>
    public float Range { get; set; }

    /// <summary>Metres within which a sound with a <see cref="Range"/> is at full volume.</summary>
    public float FullVolumeRange { get; set; } = 8f;

    /// <summary>True from the call that plays the clip, through any delay, until it ends or is paused.</summary>
    public bool IsPlaying => _voice is { Clip: not null, IsPaused: false };

    /// <summary>
    /// The clips that it is playing, each with the level at which it plays it: the clip's own, scaled down by this
    /// source's volume and by the volume that the clip was played with. Distance, ducking and the listener's volume
    /// lower it further on its way to the ear.
    /// </summary>
    public IEnumerable<(SoundClip Clip, float Level)> Playing
    {
        get
        {
            if (_voice is { Clip: { } clip, IsPaused: false })
                yield return (clip, _voice.Level);
            foreach (var voice in _oneShots)
            {
                if (voice.Clip is { } shot)
                    yield return (shot, voice.Level);
            }
        }
    }

    /// <summary>Every source with a clip under way, playing, paused or waiting to start.</summary>
    public static IReadOnlyList<SoundSource> Busy => Sounding;

    /// <summary>Whether its clip holds a channel of the mixer, and so is heard.</summary>
    internal bool HoldsChannel => _voice.HoldsChannel;

    /// <summary>Seconds into the clip. Set while stopped, it is where the next playing starts.</summary>
    public float Time
    {
        get => _voice.Clip is null ? _startTime : _voice.Time;
        set
        {
            var time = Math.Clamp(value, 0f, (_voice.Clip ?? Clip)?.Length ?? 0f);
            if (_voice.Clip is null)
                _startTime = time;
            else
                _voice.Seek(time);
        }
    }

    /// <summary>Plays the clip from its start, or goes on from where it was paused.</summary>
    public void Play()
    {
        if (_voice.IsPaused && _voice.Clip == Clip)
            Resume();
        else
            PlayAfter(0f);
    }

    public void Play(SoundClip clip)
    {
        Clip = clip;
        PlayAfter(0f);
    }

    /// <summary>Plays one of the clips, chosen at random; nothing if there are none.</summary>
    public void PlayAny(IReadOnlyList<SoundClip> clips)
    {
        if (clips.Count > 0)
            Play(Rng.Shared.Pick(clips));
    }

    public void PlayAfter(float seconds)
    {
        if (Clip is null || !IsLive)
            return;
        _voice.Start(Clip, _startTime, seconds, 1f, mayLoop: true);
        _startTime = 0f;
        Enlist();
    }

    /// <summary>Plays a clip once, on top of whatever this source is playing.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1f)
    {
        if (!IsLive)
            return;
        SpareVoice().Start(clip, 0f, 0f, volume, mayLoop: false);
        Enlist();
    }

    /// <summary>Plays one of the clips, chosen at random, on top of whatever this source is playing.</summary>
    public void PlayAnyOnce(IReadOnlyList<SoundClip> clips, float volume = 1f)
    {
        if (clips.Count > 0)
            PlayOnce(Rng.Shared.Pick(clips), volume);
    }

    public void Pause() => _voice.IsPaused = _voice.Clip is not null;

    public void Resume() => _voice.IsPaused = false;

    public void Stop()
    {
        _startTime = 0f;
        _voice.Stop();
        foreach (var voice in _oneShots)
            voice.Stop();
    }

    internal static void AdvanceAll(float seconds)
    {
        var isSpeaking = false;
        foreach (var source in Sounding)
            isSpeaking |= source.Ducks && source.IsBusy;
        _bedGain = Maths.MoveTowards(_bedGain, isSpeaking ? DuckedGain : 1f, (1f - DuckedGain) * seconds / DuckSeconds);
        for (var i = Sounding.Count - 1; i >= 0; i--)
        {
            var source = Sounding[i];
            source._isListed = source.Advance(seconds);
            if (!source._isListed)
                Sounding.RemoveAt(i);
        }
    }

    internal static void ResetAll()
    {
        Sounding.Clear();
        _bedGain = 1f;
        Mixer.Reset();
        Listener.Reset();
    }

    /// <summary>How much of a clip's level reaches the left and the right ear, heard from the main camera.</summary>
    internal Vector2 StereoGain()
    {
        var volume = Listener.Volume * (IsDucked ? _bedGain : 1f);
        if (Range <= 0f || Camera.Main?.Owner is not { } ears)
            return new(volume);
        var offset = Owner.Position - ears.Position;
        var distance = offset.Length();
        var reach = MathF.Max(distance, FullVolumeRange);
        var fraction = MathF.Min(distance / Range, 1f);
        var pan = WidestPan * Vector3.Dot(offset, ears.Right) / reach;
        var rollOff = FullVolumeRange / reach * (1f - fraction * fraction);
        return volume * rollOff * new Vector2(MathF.Min(1f, 1f - pan), MathF.Min(1f, 1f + pan));
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private bool Advance(float seconds)
    {
        var isHeld = Listener.IsPaused && !IgnoresListenerPause;
        _voice.Advance(seconds, isHeld);
        var isBusy = _voice.Clip is not null;
        foreach (var voice in _oneShots)
        {
            voice.Advance(seconds, isHeld);
            isBusy |= voice.Clip is not null;
        }
        return isBusy;
    }

    private bool IsBusy
    {
        get
        {
            if (_voice is { Clip: not null, IsPaused: false })
                return true;
            foreach (var voice in _oneShots)
            {
                if (voice.Clip is not null)
                    return true;
            }
            return false;
        }
    }

    private Voice SpareVoice()
    {
        Voice? oldest = null;
        foreach (var voice in _oneShots)
        {
            if (voice.Clip is null)
                return voice;
            if (oldest is null || voice.Time > oldest.Time)
                oldest = voice;
        }
        if (_oneShots.Count == MostOneShots)
            return oldest!;
        _oneShots.Add(new(this));
        return _oneShots[^1];
    }

    private void Enlist()
    {
        if (!_isListed)
            Sounding.Add(this);
        _isListed = true;
    }
}
