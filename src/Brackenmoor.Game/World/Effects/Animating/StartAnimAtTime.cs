namespace Brackenmoor.Game.World.Effects.Animating;

/// <summary>Starts its animator halfway through, so that it is out of step with its neighbours.</summary>
public sealed class StartAnimAtTime : Component
{
    protected override void OnStarted()
    {
        var animator = Owner.Require<Animator>();
        animator.Play(animator.StateName(), progress: 0.5f);
    }
}
