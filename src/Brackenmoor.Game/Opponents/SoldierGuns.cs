/*
 * Keeps the state that decides whether a soldier may fire, and starts the timed routines that
 * alter it. SoldierMain calls StartMe first, since the other methods reach the animator and the
 * weapon list through mySoldier. The Input_ methods check the flags and return without waiting;
 * ChangeWeapon and Reload then run on over time and hold isChangeWeapon and isReloaded while they
 * do. Firing itself is handed to SoldierShoot through ShootBullet556.
 */
namespace Brackenmoor.Game.Opponents;

/// <summary>The weapon in an armed man's hands: taking it, changing it, reloading it, aiming and the trigger.</summary>
public sealed class SoldierGuns : Component
{
    public const int AimRaised = 2;
    public const float ReloadSeconds = 1.6f;
    private const float ChangeSeconds = 0.5f;
    private const float HeldScale = 0.99f;

    private SceneObject? _model;

    public int CurrentWeaponEquipment { get; private set; }
    public SoldierWeapon? CurrentWeapon { get; private set; }
    public GunPhysics? CurrentWeaponPhysics { get; private set; }
    /// <summary>
    /// True while a reload is under way, from the start of Reload until ReloadSeconds have passed;
    /// it blocks the trigger and a second reload.
    /// </summary>
    public bool isReloaded { get; private set; }
    public bool isChangeWeapon { get; private set; }
    public bool isShooting { get; private set; }
    public bool StopShooting { get; set; }
    public bool isAim { get; private set; }
    public bool wantShoot { get; private set; }
    public required SoundSource audioChangeWeapon { get; init; }
    public required SoundSource audioChangeWeapon2 { get; init; }
    public required SoundSource audioReload { get; init; }
    public required SoundSource audioNoAmmo { get; init; }
    public SoundClip? reloadPistol { get; init; }

    /// <summary>The hand mounts of one-handed and of two-handed weapons.</summary>
    public required SceneObject PistolHolder { get; init; }

    public required SceneObject RifleHolder { get; init; }
    public SoldierShoot myShoot { get; private set; } = null!;
    public SoldierMain mySoldier { get; private set; } = null!;

    private Animator Animator => mySoldier.animator;

    public void StartMe(SoldierMain soldier)
    {
        mySoldier = soldier;
        myShoot = Owner.Require<SoldierShoot>();
        myShoot.myGuns = this;

        // A man with no weapon listed is unarmed: he can neither shoot nor reload.
        if (soldier.Equipment.Count > 0)
            Input_SetWeapon(soldier.Equipment[CurrentWeaponEquipment], init: true);
    }

    /// <summary>
    /// Ignored for the weapon he already has and while a change is running. CurrentWeapon is the
    /// new weapon at once, whereas CurrentWeaponPhysics stays with the old model until ChangeWeapon
    /// swaps it.
    /// </summary>
    public void Input_SetWeapon(SoldierWeapon weapon, bool init)
    {
        if (weapon == CurrentWeapon || isChangeWeapon)
            return;
        audioReload.Stop();
        CurrentWeapon = weapon;
        if (!init)
            AnimatorChangeWeapon();
        AnimatorSetWeapon((int)weapon.Type);
        Run(ChangeWeapon(init));
    }

    public void Input_ChangeWeapon()
    {
        var equipment = mySoldier.Equipment;
        if (equipment.Count == 0)
            return;
        // Wraps round to the first weapon: with three listed the index goes 0, 1, 2, 0. An empty
        // list has returned already, so the remainder never divides by zero.
        CurrentWeaponEquipment = (CurrentWeaponEquipment + 1) % equipment.Count;
        Input_SetWeapon(equipment[CurrentWeaponEquipment], init: false);
    }

    public void Input_SetReload()
    {
        if (isReloaded || CurrentWeaponPhysics is null)
            return;
        AnimatorReload();
        if (reloadPistol is not null)
            audioReload.Play(reloadPistol);
        Run(Reload());
    }

    public void Input_SetAim() => Input_SetAim(!isAim);

    public void Input_SetAim(bool aim)
    {
        isAim = aim;
        AnimatorIsAim(aim ? AimRaised : 0);
    }

    public void Input_SetShoot() => Input_SetShoot(wantShoot = !wantShoot);

    /// <summary>Pulling the trigger starts the burst at once; releasing it ends the burst after its shot.</summary>
    public void Input_SetShoot(bool on)
    {
        if (!on)
        {
            // isShooting stays true here; SetIsShooting has to clear it before another burst can
            // start.
            StopShooting = true;
            return;
        }
        // Cleared ahead of the checks, so pressing again during a burst withdraws an earlier
        // release.
        StopShooting = false;
        if (isShooting || isReloaded || isChangeWeapon || CurrentWeaponPhysics is null)
            return;
        isShooting = true;
        myShoot.ShootBullet556();
    }

    public void SetIsShooting(bool on) => isShooting = on;

    public SceneObject? GetParentByWeaponType(int type) =>
        (Config.WeaponTypeEnum)type switch
        {
            Config.WeaponTypeEnum.Bucketish => RifleHolder,
            Config.WeaponTypeEnum.WaterGunish => PistolHolder,
            _ => null,
        };

    public void AnimatorChangeWeapon() => Animator.SetTrigger("ChangeWeapon");

    public void AnimatorSetWeapon(int type) => Animator.SetInteger("WeaponType", type);

    public void AnimatorReload() => Animator.SetTrigger("Reload");

    public void AnimatorIsAim(int aim) => Animator.SetInteger("Aim", aim);

    public void AnimatorShooting() => Animator.SetTrigger("Shooting");

    public IEnumerator<Wait> ChangeWeapon(bool init)
    {
        isChangeWeapon = true;
        if (!init)
        {
            audioChangeWeapon.Play();
            yield return Wait.Seconds(ChangeSeconds);
        }
        // The old model goes even when the new weapon's type has no mount; CurrentWeaponPhysics
        // then stays null, which blocks shooting and reloading.
        _model?.Destroy();
        (_model, CurrentWeaponPhysics) = (null, null);
        if (CurrentWeapon is { } weapon && GetParentByWeaponType((int)weapon.Type) is { } mount)
        {
            _model = Stage.Spawn(weapon.Model(), mount.Position, mount.Rotation, mount);
            _model.LocalScale = new(HeldScale);
            CurrentWeaponPhysics = _model.Require<GunPhysics>();
            // A newly drawn weapon starts with its listed count; rounds left in the previous model
            // are not carried over.
            CurrentWeaponPhysics.NbAmmo = weapon.NbAmmo;
            if (!init)
                audioChangeWeapon2.Play();
        }
        isChangeWeapon = false;
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> Reload()
    {
        isReloaded = true;
        yield return Wait.Seconds(ReloadSeconds);
        isReloaded = false;
        // Read after the wait, because a reload does not hold back a weapon change: the rounds go
        // to the model in hand now, or nowhere if there is none.
        if (CurrentWeaponPhysics is { } model && CurrentWeapon is { } weapon)
            model.NbAmmo = weapon.NbAmmo;
    }
}
