/*
 * Plays the telephone animation from the start, with the sound a second later, then blends to
 * waiting.
 */
namespace Brackenmoor.Game.Vehicles.Gear;

/// <summary>A crew member who is on the telephone, and then waits.</summary>
public sealed class ManAnim : Component
{
    internal const string Phoning = "phonelong";
    internal const string Waiting = "waiting";
    internal const float CallSeconds = 25f;

    private const float SpeechDelaySeconds = 1f;

    protected override void OnStarted()
    {
        var animator = Owner.Require<Animator>();
        animator.Play(Phoning);
        After(SpeechDelaySeconds, () => Owner.Get<SoundSource>()?.Play());
        // Counted from the start, not from the sound, which thus has 24 seconds.
        After(CallSeconds, () => animator.CrossFade(Waiting));
    }
}
