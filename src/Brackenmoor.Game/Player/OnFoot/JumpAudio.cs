/*
 * Plays a take-off or landing clip through the SoundSource that the owner must carry, which is
 * looked up at each call.
 */
namespace Brackenmoor.Game.Player.OnFoot;

/// <summary>The sounds of taking off and landing.</summary>
public sealed class JumpAudio : Component
{
    public required SoundClip[] audioJumpStart { get; init; }
    public required SoundClip[] audioJumpEnd { get; init; }

    public void PlayJumpStart() => Owner.Require<SoundSource>().PlayAny(audioJumpStart);

    public void PlayJumpEnd() => Owner.Require<SoundSource>().PlayAny(audioJumpEnd);
}
