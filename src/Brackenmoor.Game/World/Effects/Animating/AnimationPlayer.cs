namespace Brackenmoor.Game.World.Effects.Animating;

/// <summary>Puts its animator into one state at the start.</summary>
public sealed class AnimationPlayer : Component
{
    public required string Keyword { get; init; }

    protected override void OnStarted() => Owner.Require<Animator>().Play(Keyword);
}
