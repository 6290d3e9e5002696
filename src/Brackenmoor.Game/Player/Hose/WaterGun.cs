namespace Brackenmoor.Game.Player.Hose;

/// <summary>Makes the spray on its object count: each drop wears down the fire it hits, or shoves a loose prop.</summary>
public sealed class WaterGun : Component
{
    /// <summary>What one drop takes off a fire's health.</summary>
    public required float Damage { get; init; }

    /// <summary>Shown where drops land on anything else.</summary>
    public Emitter? Splashes { get; init; }

    protected override void OnCreated() => Owner.Require<CollidingEmitter>().Hit += OnHit;

    private void OnHit(ParticleHit hit)
    {
        Splashes?.EmitAt(hit.Point);
        if (hit.Object.Layer == Layers.Fire)
            hit.Object.Require<FireArea>().TakeDamage(Damage, hit.Point);
        if (hit.Object.Tag == AddRigidbody.Tag)
            hit.Object.Require<AddRigidbody>().AddGunImpact(hit.Velocity.Normalised(), 1f);
    }
}
