/*
 * Keeps the health of one fire and shows it through emission rates. Thrown water that enters the
 * trigger, or other code, leads to TakeDamage, which lowers Health, redraws flames and smoke, and
 * at zero puts the fire out and tells GameManager_QRB. OnCreated has to run first, because it
 * records the full health and smoke rate from which ResetThis lights the fire again.
 */
namespace Brackenmoor.Game.Player.Rescue;

/// <summary>One fire. Its flames and smoke thin as water wears its health down.</summary>
public sealed class FireArea : Component
{
    private Collider _selfCollider = null!;
    private float _defaultSmokeEmissionCount;

    public required float Health { get; set; }
    public float MaxHealth { get; private set; }
    public float HealthToEmissionDivider { get; init; } = 10f;

    /// <summary>The flames.</summary>
    public required IReadOnlyList<Emitter> SelfParticles { get; init; }

    public IReadOnlyList<Emitter> ParticlesDisabledOnDeath { get; init; } = [];
    public required Emitter SmokeParticle { get; init; }
    public float SmokeParticleMinimumEmissionCount { get; init; }

    /// <summary>The zone that hurts whoever stands in it.</summary>
    public required SceneObject DamagerColObj { get; init; }

    public SceneObject? ActivateOnDeath { get; set; }
    public SceneObject? DisableOnDeath { get; set; }
    public bool isDied { get; private set; }

    private float EmissionRate => Health / HealthToEmissionDivider;

    public void TakeDamage(float amount, Vector3 hitPosition)
    {
        // Keeps a dead fire from being reported to the manager a second time.
        if (isDied)
            return;
        Health = MathF.Max(0f, Health - amount);
        // With Health 50 and a divider of 10 the flames emit at 5, and so does the smoke unless
        // its limits hold it. At zero health the flames get 0, while the smoke falls no lower than
        // its minimum.
        ShowHealth(smokeRate: Maths.Clamp(EmissionRate, SmokeParticleMinimumEmissionCount, _defaultSmokeEmissionCount));
        // The pool gives null when its copies are all in use; the damage then counts without a
        // puff.
        if (GameManager_QRB.Instance.OPOOL_ExtinguishSmoke.GetPooledObject() is { } puff)
        {
            puff.Position = hitPosition;
            puff.SetActive(true);
        }
        if (Health > 0f)
            return;

        SetBurning(false);
        GameManager_QRB.Instance.FireExtinguished();
    }

    /// <summary>Lights the fire again. The counters are not touched.</summary>
    public void ResetThis()
    {
        Health = MaxHealth;
        ShowHealth(_defaultSmokeEmissionCount);
        SetBurning(true);
    }

    protected override void OnCreated()
    {
        MaxHealth = Health;
        _selfCollider = Owner.Require<Collider>();
        // Has to be read before ShowHealth writes the smoke's rate.
        _defaultSmokeEmissionCount = SmokeParticle.Rate;
        ShowHealth(_defaultSmokeEmissionCount);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer == Layers.ThrownWater)
            TakeDamage(GameManager_QRB.Instance.currentWaterProjectileDamage, other.Owner.Position);
    }

    private void ShowHealth(float smokeRate)
    {
        for (var i = 0; i < SelfParticles.Count; i++)
            SelfParticles[i].Rate = EmissionRate;
        SmokeParticle.Rate = smokeRate;
    }

    private void SetBurning(bool isBurning)
    {
        isDied = !isBurning;
        Owner.Layer = isBurning ? Layers.Fire : Layers.DeadFire;
        _selfCollider.Enabled = isBurning;
        DamagerColObj.SetActive(isBurning);
        DisableOnDeath.IfPresent()?.SetActive(isBurning);
        ActivateOnDeath.IfPresent()?.SetActive(!isBurning);
        foreach (var flames in SelfParticles)
            flames.Owner.SetActive(isBurning);
        foreach (var particles in ParticlesDisabledOnDeath)
            particles.SetPlaying(isBurning);
    }
}
