namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>A prop that stands still until something hits it, then tumbles and is cleared away.</summary>
public sealed class AddRigidbody : Component
{
    /// <summary>Marks the props that water and blasts can push.</summary>
    public const string Tag = Tags.RigidKine;

    private const float LooseSeconds = 15f;
    private const float ImpulsePerForce = 400f;

    // Water hits many times a second; without a limit it would fire a light prop out of town.
    private const float FastestPushedSpeed = 8f;

    public float Weight { get; init; } = 20f;

    /// <summary>Created where the prop comes loose.</summary>
    public Template? AddEfect { get; init; }

    public Body AddNewRigidbody()
    {
        if (Owner.Get<Body>() is { } body)
            return body;
        Owner.Layer = Layers.LooseProp;
        Owner.Destroy(LooseSeconds);
        if (AddEfect is not null)
            Stage.Spawn(AddEfect(), Owner.Position, Quaternion.Identity);
        return Owner.Add(
            new Body
            {
                Mass = Weight,
                Damping = 0.2f,
                AngularDamping = 0.5f,
            }
        );
    }

    public void AddGunImpact(Vector3 impactDirection, float impactForce)
    {
        var body = AddNewRigidbody();
        if (body.Velocity.Length() < FastestPushedSpeed)
            body.AddForce(impactDirection * impactForce * ImpulsePerForce, ForceKind.Impulse);
        PlayHitSound();
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (!Layers.Pushes(contact.Other.Owner.Layer))
            return;
        AddNewRigidbody();
        PlayHitSound();
    }

    private void PlayHitSound()
    {
        var sound = Config.MyAirplaneMaps.audioHit;
        sound.Owner.Position = Owner.Position;
        if (!sound.IsPlaying)
            sound.Play();
    }
}
