namespace Brackenmoor.Game.Opponents;

/// <summary>A rocket that speeds up along its heading and bursts on what it meets, or by itself in the air.</summary>
public sealed class RocketGun : Component
{
    private const float StartShare = 2.5f;

    /// <summary>Metres a second.</summary>
    public float MAX_VITESSE { get; set; } = 120f;

    public float vitesseZ { get; private set; }

    /// <summary>Metres a second, each second.</summary>
    public float forceZ { get; init; } = 50f;

    /// <summary>Seconds until it bursts in the air, harming nothing.</summary>
    public float Life { get; set; } = 4f;

    public float RadiusExplosion { get; init; } = 5f;

    /// <summary>What its blast takes from those it reaches: its own, whatever the player has in hand.</summary>
    public int Damage { get; init; } = 150;

    public Template? rocketExplosion { get; init; }
    public bool isDead { get; private set; }
    public required Body thisRigidbody { get; init; }

    /// <summary>What the blast reaches.</summary>
    public required int layerBulletMask { get; init; }

    public void SetInitSpeed(float initSpeed)
    {
        vitesseZ = initSpeed;
        MAX_VITESSE += initSpeed;
    }

    protected override void OnCreated() => vitesseZ = MAX_VITESSE / StartShare;

    protected override void OnFixedStep()
    {
        if (isDead)
            return;
        if (vitesseZ < MAX_VITESSE)
            vitesseZ += forceZ * Clock.Delta;
        thisRigidbody.Velocity = Owner.Forward * vitesseZ;
        if ((Life -= Clock.Delta) > 0f)
            return;
        isDead = true;
        Explode();
        Owner.Destroy();
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (isDead)
            return;
        isDead = true;
        Explode();
        Blast.Apply(Owner, RadiusExplosion, Damage, layerBulletMask);
        Owner.Destroy();
    }

    private void Explode()
    {
        if (rocketExplosion is not null)
            Stage.Spawn(rocketExplosion(), Owner.Position, Quaternion.Identity);
    }
}
