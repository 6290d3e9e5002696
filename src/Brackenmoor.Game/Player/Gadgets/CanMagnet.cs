/*
 * Lets a load hang from the magnet by a fixed joint, with a lighter mass in flight than on the
 * ground. The magnet calls HangFrom and Release, and CanBePickedUp tells it whether the load is
 * free, undelivered and past the short lock that follows a release. Trigger contacts with the
 * magnet's reach drive the highlight, while solid contacts play the impact sounds.
 */
namespace Brackenmoor.Game.Player.Gadgets;

/// <summary>A load for the magnet. It lights up while the magnet is near.</summary>
public sealed class CanMagnet : Component
{
    public const string Tag = "Aimant";

    private const float ReattachLockSeconds = 1f;
    private const float ExtraGravity = 8f;
    private const float LoudestImpactSpeed = 10f;

    private FixedJoint? _grip;
    /// <summary>
    /// Without this lock, a load still touching the magnet could be caught again as soon as it is
    /// released.
    /// </summary>
    private float _lockedUntil;

    /// <summary>Hanging on the magnet.</summary>
    public bool isConnect => _grip is not null;

    /// <summary>Delivered, for good.</summary>
    public bool isInTrash { get; private set; }

    /// <summary>Inside the magnet's reach.</summary>
    public bool isTrigerred { get; private set; }

    public bool CanBePickedUp => !isConnect && !isInTrash && Clock.Time >= _lockedUntil;
    public Colour colorActive { get; init; } = Colour.White;
    public float massFly { get; init; } = 8f;
    public float massGround { get; init; } = 80f;
    public Renderer? meshColor { get; init; }
    public required SoundClip clipGround { get; init; }
    public required SoundClip clipWater { get; init; }

    private Body Body => Owner.Require<Body>();

    public void HangFrom(Body magnet)
    {
        (Body.Mass, Body.IsKinematic) = (massFly, false);
        // The joint itself marks the load as hanging, since isConnect only tests _grip.
        _grip = Owner.Add(new FixedJoint { Connected = magnet });
        SetNormalColor();
    }

    public void Release()
    {
        // Safe to reach with no joint, but the lock and the ground mass are applied even then.
        _grip?.DestroyNow();
        (_grip, _lockedUntil, Body.Mass) = (null, Clock.Time + ReattachLockSeconds, massGround);
        SetDetachColor();
    }

    public void Deliver()
    {
        // Nothing here sets this back, so the load can no longer be picked up or light up.
        isInTrash = true;
        SetNormalColor();
    }

    public void SetNormalColor() => meshColor?.Tint = Colour.White;

    public void SetDetachColor() => meshColor?.Tint = isTrigerred && !isInTrash ? colorActive : Colour.White;

    protected override void OnFixedStep()
    {
        // Only a loose load falls faster; a hanging one would drag on the magnet with the extra
        // force.
        if (!isConnect && !Body.IsKinematic)
            Body.AddForce(Vectors.Down * ExtraGravity, ForceKind.Acceleration);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer != Layers.GadgetReach || isConnect || isInTrash)
            return;
        isTrigerred = true;
        SetDetachColor();
    }

    protected override void OnTriggerExited(Collider other)
    {
        // Leaving the reach counts even while the load hangs or is delivered, unlike entering, so
        // isTrigerred cannot stay set.
        if (other.Owner.Layer != Layers.GadgetReach)
            return;
        isTrigerred = false;
        SetNormalColor();
    }

    protected override void OnContactBegan(in Contact contact)
    {
        var (layer, sound) = (contact.Other.Owner.Layer, Owner.Require<SoundSource>());
        // A sound still playing is left to finish, so a bouncing load does not restart it at each
        // touch.
        if (Config.Step != GamePhase.Playing || layer == Layers.GadgetReach || sound.IsPlaying)
            return;
        // An impact at speed 5 is half of LoudestImpactSpeed and gives a volume of 0.65.
        sound.Volume = Maths.Lerp(0.3f, 1f, contact.RelativeVelocity.Length() / LoudestImpactSpeed);
        sound.Play(layer == Layers.Water ? clipWater : clipGround);
    }
}
