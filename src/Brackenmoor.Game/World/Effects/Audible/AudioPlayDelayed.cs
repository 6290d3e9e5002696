namespace Brackenmoor.Game.World.Effects.Audible;

/// <summary>Plays its sound some seconds after the start.</summary>
public sealed class AudioPlayDelayed : Component
{
    public required float delay { get; init; }

    protected override void OnStarted() => Owner.Require<SoundSource>().PlayAfter(delay);
}
