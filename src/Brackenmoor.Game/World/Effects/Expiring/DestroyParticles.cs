namespace Brackenmoor.Game.World.Effects.Expiring;

/// <summary>Destroys its object when a particle effect has played.</summary>
public sealed class DestroyParticles : Component
{
    /// <summary>The effect to wait for, when it is not the object's own.</summary>
    public Emitter? defaultParticle { get; init; }

    protected override void OnStarted() =>
        Owner.Destroy((defaultParticle ?? Owner.Require<Emitter>()).Style.PlaySeconds);
}
