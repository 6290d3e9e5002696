namespace Brackenmoor.Game.World.Effects.Following;

/// <summary>An effect, with its sound, that stays just ahead of the player's car.</summary>
public sealed class FollowPlayer : Component
{
    protected override void OnEnabled()
    {
        Owner.Require<Emitter>().IsEmitting = true;
        Owner.Get<SoundSource>()?.Play();
    }

    protected override void OnDisabled() => Owner.Get<Emitter>()?.IsEmitting = false;

    protected override void OnFrame()
    {
        if (Config.MyControl.MyCar.IfPresent()?.Owner is { } car)
            Owner.Position = car.Position + car.Forward;
    }
}
