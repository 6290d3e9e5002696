/*
 * Carries a grenade from the hand to its burst. OnCreated leaves it inert: disabled, kinematic and
 * without a collider. StartThrow wakes it, works out a heading and a strength from the crosshair
 * and gives it its speed. From then on OnFrame burns down Life, spawns the effect, applies the
 * blast if the type is He, and destroys the object.
 */
namespace Brackenmoor.Game.Opponents;

/// <summary>A hand grenade: thrown towards the crosshair, it bursts when its fuse has burnt down.</summary>
public sealed class GrenadePhysics : Component
{
    public enum GrenadeEnum
    {
        /// <summary>It bursts.</summary>
        He,

        /// <summary>It only smokes.</summary>
        Smoke,
    }

    public const float AimMetres = 20f;
    public const float ThrowMetres = 45f;
    /// <summary>
    /// Added to the distance share before the clamp: a surface 9 m away gives 9 / 45 + 0.2 = 0.4,
    /// or 11.2 m/s at the default ForceZ, and full strength is reached from 36 m.
    /// </summary>
    public const float LeastThrowShare = 0.2f;
    private const float ThrowSoundSeconds = 0.2f;

    private bool _isThrown;

    public GrenadeEnum AmmoType { get; init; }

    /// <summary>Seconds of fuse left.</summary>
    public float Life { get; set; } = 3f;

    /// <summary>Metres a second forward at a full throw.</summary>
    public float ForceZ { get; init; } = 28f;

    public float ForceY { get; init; } = 5f;
    public float RadiusExplosion { get; init; } = 7f;
    public int Damage { get; init; } = 200;
    public Template? ExplosionFX { get; init; }
    public TrailRenderer? Trail { get; init; }
    public SoundSource? audioThrow { get; init; }
    public SoundSource? audioRoll { get; init; }
    public bool isDead { get; private set; }
    public bool playRollOnce { get; private set; }
    public required Body body { get; init; }
    public required SphereCollider collide { get; init; }

    /// <summary>The pin is out: the throw is heard a moment later.</summary>
    public void AwakeMe() => audioThrow?.PlayAfter(ThrowSoundSeconds);

    public void StartThrow()
    {
        // A second call would add the launch speed again.
        if (_isThrown)
            return;
        _isThrown = true;
        Enabled = true;
        var (origin, direction) = Config.MyGunsManager.Crosshair.Sight;
        var aim = origin + direction * AimMetres;
        var heading = (aim - Owner.Position).Normalised();
        var mask = Config.MyGunsManager.MyShootManager.layerBulletMask;
        var distance = Casts.Ray(Owner.Position, heading, ThrowMetres, out var hit, mask) ? hit.Distance : ThrowMetres;

        // It leaves the hand that held it.
        Owner.SetParent(null);
        // A kinematic body ignores forces, so this must come before AddForce.
        body.IsKinematic = false;
        collide.Enabled = true;
        Trail?.IsEmitting = true;
        body.AddForce(
            heading * ForceZ * Maths.Clamp01(distance / ThrowMetres + LeastThrowShare) + Vectors.Up * ForceY,
            ForceKind.VelocityChange
        );
    }

    protected override void OnCreated()
    {
        Enabled = false;
        body.IsKinematic = true;
        collide.Enabled = false;
        Trail?.IsEmitting = false;
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (playRollOnce)
            return;
        playRollOnce = true;
        audioRoll?.Play();
    }

    protected override void OnFrame()
    {
        // The isDead test comes first, so a further frame before the object is gone neither burns
        // Life nor bursts it twice.
        if (isDead || (Life -= Clock.Delta) > 0f)
            return;
        isDead = true;
        if (ExplosionFX is not null)
            Stage.Spawn(ExplosionFX(), Owner.Position, Quaternion.Identity);
        // The blast is centred on Owner, so it comes before the destruction; Smoke ends with the
        // effect alone.
        if (AmmoType == GrenadeEnum.He)
            Blast.Apply(Owner, RadiusExplosion, Damage, Config.MyGunsManager.MyShootManager.layerBulletMask);
        Owner.Destroy();
    }
}
