namespace Brackenmoor.Game.World.Effects.Audible;

/// <summary>Lets its sound play on while the game is paused, unless all sound is muted.</summary>
public sealed class AudioIgnorePause : Component
{
    protected override void OnCreated() => Owner.Require<SoundSource>().IgnoresListenerPause = !Config.muteAll;
}
