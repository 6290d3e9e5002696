namespace Brackenmoor.Game.Vehicles.Signals;

/// <summary>Plays one of its siren calls on the sound source of its object.</summary>
public sealed class Siren : Component
{
    public required IReadOnlyList<SoundClip> a { get; init; }

    private SoundSource Source => field ??= Owner.Require<SoundSource>();

    public void Play() => Source.PlayAny(a);

    public void Stop() => Source.Stop();

    public void SetPlaying(bool on)
    {
        if (on)
            Play();
        else
            Stop();
    }
}
