namespace Brackenmoor.Game.Ui.Common;

/// <summary>Plays an animation now and then, to draw the eye to an offer.</summary>
public sealed class BuyWarning : Component
{
    private const float PlaybackSpeed = 1.5f;

    /// <summary>Seconds between two plays.</summary>
    public float Hz { get; init; } = 3;

    public required string animName { get; init; }

    protected override void OnEnabled() => Every(Hz, Hz, Play);

    protected override void OnDisabled() => CancelCalls();

    private void Play()
    {
        var animator = Owner.Require<Animator>();
        animator.Speed = PlaybackSpeed;
        animator.Play(animName, 0);
    }
}
