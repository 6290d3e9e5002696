/*
 * Builds the two guns and the short-lived objects that a shot leaves behind. Each mesh is made
 * once, on first use, and then shared, while every call to a model or effect method makes a new
 * scene object round it. Rifle and Pistol pair a weapon's figures with the method that builds its
 * model, and both models go through Weapon. ArmedMen hands Tracer, Chips and Hit to the soldier's
 * shooting component as methods, to be called for new objects.
 */
namespace Brackenmoor.Content.Figures;

/// <summary>What armed men carry, and what their shots look like in flight and where they land.</summary>
public static class Armoury
{
    /// <summary>
    /// Applies to the whole impact, hole included. It must outlast the particles, the longest of
    /// which is dust with a life of 1.4 seconds that Scaled does not shorten.
    /// </summary>
    private const float ImpactSeconds = 8f;
    private const float SoundMetres = 140f;

    private static readonly Coat Blued = new(Colour.Hex(0x1F2124), Finish.Matt);
    private static readonly Coat Polymer = new(Colour.Hex(0x3A3B36), Finish.Matt);

    /// <summary>
    /// The barrel runs along +z at a height of 0.04 and ends at 0.66, and the origin lies by the
    /// grip. RifleModel's muzzle and left-hand points are measured on this shape, so move them if
    /// it changes.
    /// </summary>
    private static readonly Lazy<Mesh> RifleMesh = new(() =>
        new MeshBuilder()
            .Paint(Polymer)
            .Box(new(0, -0.02f, -0.2f), new(0.05f, 0.1f, 0.26f))
            .Beam(new(0, -0.01f, 0.03f), new(0, -0.12f, -0.01f), 0.035f, 0.045f)
            .Box(new(0, -0.03f, 0.3f), new(0.055f, 0.06f, 0.26f))
            .Paint(Blued)
            .Box(new(0, 0.03f, 0.06f), new(0.055f, 0.07f, 0.34f))
            .Cylinder(new(0, 0.04f, 0.22f), new(0, 0.04f, 0.64f), 0.012f, 8)
            .Cylinder(new(0, 0.04f, 0.58f), new(0, 0.04f, 0.66f), 0.018f, 8)
            .Box(new(0, 0.085f, 0.08f), new(0.02f, 0.025f, 0.12f))
            .Beam(new(0, 0.0f, 0.12f), new(0, -0.17f, 0.17f), 0.03f, 0.07f)
            .Build()
    );

    /// <summary>
    /// The upper box is centred at z 0.05 and is 0.19 long, so it ends at 0.145; PistolModel puts
    /// the muzzle just ahead of that, at 0.15.
    /// </summary>
    private static readonly Lazy<Mesh> PistolMesh = new(() =>
        new MeshBuilder()
            .Paint(Polymer)
            .Beam(new(0, 0.04f, 0.0f), new(0, -0.07f, -0.025f), 0.03f, 0.045f)
            .Paint(Blued)
            .Box(new(0, 0.065f, 0.05f), new(0.03f, 0.035f, 0.19f))
            .Build()
    );

    /// <summary>
    /// Centred at -0.35 and 0.7 long, so the box reaches from -0.7 to 0: the streak trails behind
    /// the tracer's position and its front end marks the point.
    /// </summary>
    private static readonly Lazy<Mesh> TracerMesh = new(() =>
        new MeshBuilder()
            .Paint(Colour.Hex(0xFFE08A), Finish.Glow)
            .Box(new(0, 0, -0.35f), new(0.015f, 0.015f, 0.7f))
            .Build()
    );

    /// <summary>
    /// A square 0.08 across in the xy plane. It lies flat on a surface only when the impact's z
    /// axis stands square to that surface.
    /// </summary>
    private static readonly Lazy<Mesh> HoleMesh = new(() =>
        new MeshBuilder()
            .Paint(Colour.Hex(0x1B1A18), Finish.Matt)
            .Sheet(new(-0.04f, 0.04f, 0), new(-0.04f, -0.04f, 0), new(0.04f, -0.04f, 0), new(0.04f, 0.04f, 0))
            .Build()
    );

    /// <summary>
    /// The weapon type is given here and again in RifleModel, and the two must agree. Post uses
    /// this weapon when none is named.
    /// </summary>
    public static SoldierWeapon Rifle { get; } =
        new("Rifle", Config.WeaponTypeEnum.Bucketish, RifleModel) { NbAmmo = 20 };

    public static SoldierWeapon Pistol { get; } =
        new("Pistol", Config.WeaponTypeEnum.WaterGunish, PistolModel) { NbAmmo = 12 };

    /// <summary>A glowing streak that runs from the muzzle to where the shot lands.</summary>
    public static SceneObject Tracer()
    {
        var tracer = new SceneObject("Tracer");
        // The streak is a child so that the bullet component can hold it apart from the tracer
        // itself, as its Trail.
        var trail = tracer.AddChild("Streak").With(new MeshRenderer { Mesh = TracerMesh.Value, CastsShadow = false });
        return tracer.With(new Bullet { Trail = trail });
    }

    /// <summary>Where a shot strikes the ground or a wall: a puff of dust, a few chips and a hole.</summary>
    public static SceneObject Chips() =>
        Impact("Chips", ParticleStyles.Dust.Once(4).Scaled(0.35f), ParticleStyles.Chips.Once(5).Scaled(0.3f));

    /// <summary>Where a shot strikes the firefighter or his vehicle: a bright flash, with no blood.</summary>
    public static SceneObject Hit() =>
        Impact("Hit", ParticleStyles.Sparks.Once(10).Scaled(0.3f), ParticleStyles.Dust.Once(2).Scaled(0.25f));

    private static SceneObject RifleModel() =>
        Weapon(
            "Rifle",
            Config.WeaponTypeEnum.Bucketish,
            RifleMesh.Value,
            muzzle: new(0, 0.04f, 0.67f),
            leftHand: new(0, -0.03f, 0.3f),
            CombatSounds.RifleShots,
            fireRate: 0.25f
        );

    private static SceneObject PistolModel() =>
        Weapon(
            "Pistol",
            Config.WeaponTypeEnum.WaterGunish,
            PistolMesh.Value,
            muzzle: new(0, 0.065f, 0.15f),
            leftHand: new(-0.04f, -0.04f, -0.01f),
            CombatSounds.PistolShots,
            fireRate: 0.35f
        );

    /// <summary>
    /// Puts together what the guns share. The muzzle and left-hand points are in the weapon's own
    /// frame, and become child objects that move with it.
    /// </summary>
    private static SceneObject Weapon(
        string name,
        Config.WeaponTypeEnum type,
        Mesh mesh,
        Vector3 muzzle,
        Vector3 leftHand,
        IReadOnlyList<SoundClip> shots,
        float fireRate
    )
    {
        var weapon = new SceneObject(name).With(new MeshRenderer { Mesh = mesh });
        // The weapon object has to exist first, because the component's values add children and a
        // sound source to it. FullAuto follows from the type, so the rifle gets it and the pistol
        // does not. The sound source has no clip of its own; the shots are passed beside it.
        return weapon.With(
            new GunPhysics
            {
                Tool = Config.WeaponEnum.None,
                ToolType = type,
                FullAuto = type == Config.WeaponTypeEnum.Bucketish,
                FireRate = fireRate,
                AimFOV = 40f,
                BulletPos = weapon.AddChild("Muzzle", muzzle),
                IKLeftHandAI = weapon.AddChild("Left Hand", leftHand),
                audioShoot = weapon.Add(new SoundSource { Range = SoundMetres, FullVolumeRange = 12f }),
                SFX_Shoot = shots,
            }
        );
    }

    // The hole is the third child, which a shot at a vehicle enlarges so that it shows from the driver's seat.
    private static SceneObject Impact(string name, ParticleStyle first, ParticleStyle second)
    {
        var impact = new SceneObject(name).With(new TimedDestroyer { DestroyTime = ImpactSeconds });
        // Each of these calls adds exactly one child, which is what makes the hole the third. A
        // child added before it, or one emitter fewer, would shift its place.
        impact.AddEmitter(first);
        impact.AddEmitter(second);
        impact.AddChild("Hole").With(new MeshRenderer { Mesh = HoleMesh.Value, CastsShadow = false });
        return impact;
    }
}
