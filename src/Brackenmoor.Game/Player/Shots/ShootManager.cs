/*
 * Turns a use of the held tool into shots. Shoot starts the Shooting routine, which calls Fire for
 * each shot; Fire casts along the crosshair's sight and hands what it meets to Strike for blows or
 * to Spray for the rest. Spray can refuse a shot, which then flashes the forbidden crosshair and
 * costs no ammunition. OnLateFrame keeps a playing effect on its aim, and Abandon cuts everything
 * short.
 */
namespace Brackenmoor.Game.Player.Shots;

/// <summary>Runs one use of the tool in the hand, and resolves each of its shots through the crosshair.</summary>
public sealed class ShootManager : Component
{
    public const string EnemyTag = "Enemy";
    public const string EnemyHeadTag = "EnemyHead";
    public const string HostageTag = "Hostage";
    public const string PedestrianTag = "Pedestrian";
    public const string RangeTargetTag = "ShootingTarget";

    private const float RaiseToolSeconds = 0.21f;
    private const float ForbiddenFlashSeconds = 0.3f;

    private Routine? _forbiddenFlash;

    /// <summary>Shots counted; the practice range resets and reads it.</summary>
    public int NbShoot { get; set; }

    public int MaxDistance { get; init; } = 300;
    public required int layerBulletMask { get; init; }

    /// <summary>Degrees added to the camera's rotation to aim the spray, which must be lobbed.</summary>
    public Vector3 ShootWaterFXRotationMultipler { get; init; }

    private static GunsManager MyGunManager => Config.MyGunsManager;
    private bool IsFlashing => _forbiddenFlash is { IsRunning: true };

    public void Shoot()
    {
        // Refuses while weapons are being swapped or when the tool is gone. The routine keeps this
        // tool for its whole run, even if the hand changes.
        if (MyGunManager is { isChangeWeapon: false, CurrentWeaponPhysics: { IsDestroyed: false } tool })
            Run(Shooting(tool));
    }

    public void PlaySFX_BeforeHit() => MyGunManager.CurrentWeaponPhysics.IfPresent()?.PlaySFX_BeforeHit();

    public void PlaySFX_Hit() => MyGunManager.CurrentWeaponPhysics.IfPresent()?.PlaySFX_Hit();

    /// <summary>Ends every running use at once.</summary>
    public void Abandon()
    {
        StopRoutines();
        // StopRoutines also ends a running flash, which can then no longer hide the crosshair
        // itself.
        MyGunManager.Crosshair.HideCrosshair();
        MyGunManager.CurrentWeaponPhysics.IfPresent()?.FX_Shoot?.Stop();
    }

    // The hand swings on after the shot, and must not take the spray round with it.
    protected override void OnLateFrame()
    {
        if (MyGunManager.CurrentWeaponPhysics is { FX_Shoot.IsPlaying: true } tool)
            AimEffect(tool);
    }

    private void AimEffect(GunPhysics tool)
    {
        if (tool.isFaceFXTowardsCrosshair)
            tool.FX_Shoot?.Owner.Rotation =
                Rotations.Look(MyGunManager.Crosshair.Sight.Direction)
                * Rotations.FromEuler(ShootWaterFXRotationMultipler);
    }

    private IEnumerator<Wait> Shooting(GunPhysics tool)
    {
        if (MyGunManager.ShootWithoutAim)
            yield return Wait.Seconds(RaiseToolSeconds);
        do
        {
            if (MyGunManager.ShootWithoutAimCount > 0f)
                MyGunManager.ExtendAutoAim();
            if (tool.NbAmmo > 0 || tool.AmmoType == GunPhysics.AmmoEnum.Unlimited)
            {
                Fire(tool);
                // FireRate is the pause in seconds after a shot, so a larger value fires more
                // slowly.
                yield return Wait.Seconds(tool.FireRate);
            }
            // In a do loop, continue jumps to the condition below, so a tool without FullAuto
            // still ends after one shot. A FullAuto tool with 2 units of water fires twice, then
            // gets past this test and stops.
            if (tool.NbAmmo > 0)
                continue;
            MyGunManager.StopShooting = true;
            MyGunManager.SetReloadWarning();
        } while (tool.FullAuto && !MyGunManager.StopShooting && tool.Exists());

        MyGunManager.SetIsShooting(false);
        tool.FX_Shoot?.Stop();
        if (tool.Tool == Config.WeaponEnum.Bucket)
            MyGunManager.MagicReload();
    }

    private void Fire(GunPhysics tool)
    {
        var (origin, direction) = MyGunManager.Crosshair.Sight;
        // Reach counts from the tool, but the cast starts at the sight's origin, so the gap
        // between them is added: a gap of 4 metres and a reach of 2 give a cast of 6.
        var length = MathF.Min(MaxDistance, origin.DistanceTo(tool.Owner.Position) + tool.Reach);
        // Stays true for blows and for shots that hit nothing, so those are counted as well.
        var isAllowed = true;
        if (
            tool.ToolType
            is not (Config.WeaponTypeEnum.None or Config.WeaponTypeEnum.WaterGunish or Config.WeaponTypeEnum.Forbidden)
        )
        {
            if (Casts.Sphere(origin, tool.HitSphereRadius, direction, length, out var blow, layerBulletMask))
                Strike(tool, blow);
        }
        else if (Casts.Ray(origin, direction, length, out var hit, layerBulletMask))
            isAllowed = Spray(tool, hit.Collider);

        // Turned before Play so that the spray starts in the right direction; OnLateFrame keeps it
        // there afterwards.
        AimEffect(tool);
        tool.FX_Shoot?.Play();

        if (isAllowed)
        {
            NbShoot++;
            if (tool.AmmoType == GunPhysics.AmmoEnum.Water)
                tool.NbAmmo--;
        }
        else if (!IsFlashing)
            _forbiddenFlash = Run(SetDefautCrosshairDelay());
    }

    private static void Strike(GunPhysics tool, CastHit hit)
    {
        if (hit.Collider.Owner.Layer == Layers.Breakable)
            hit.Collider.Owner.Require<DestructableObject_Receiver>().ManagerScript.TakeDamage(tool.Damage, tool.Tool);
        tool.PlaySFX_Hit();
        tool.FX_Hit?.EmitAt(hit.Point, tool.FX_Hit.Style.Burst);
    }

    /// <summary>False if the shot is forbidden.</summary>
    private bool Spray(GunPhysics tool, Collider collider)
    {
        // Null when the collider has no body or the body is no shot target; the tag still decides
        // the result.
        var figure = collider.Body?.Owner.Get<IShotTarget>();
        switch (collider.Owner.Tag)
        {
            case EnemyTag:
            // In kids mode this guard fails, and a hostage falls to the refusing case below.
            case HostageTag when !Config.KIDSMODE:
                figure?.SetImpact(tool.Damage);
                return true;
            case EnemyHeadTag:
                figure?.SetImpact(Maths.RoundToInt(tool.Damage * MyGunManager.HeadshotMultiplicator));
                return true;
            case HostageTag:
                // Fire starts the flash after this returns, so the first refused shot is reported
                // and those during its 0.3 seconds are not.
                if (!IsFlashing)
                    figure?.SetKidsImpact();
                return false;
            case PedestrianTag:
                return false;
            case RangeTargetTag:
                collider.Owner.GetInParent<ShootingTrainingTarget>()?.SetShootCollision();
                return true;
            default:
                return true;
        }
    }

    private static IEnumerator<Wait> SetDefautCrosshairDelay()
    {
        MyGunManager.Crosshair.ShowCrosshair(Config.WeaponTypeEnum.Forbidden);
        if (!Config.MyAirplaneMaps.audioKO.IsPlaying)
            Config.MyAirplaneMaps.audioKO.Play();
        yield return Wait.Seconds(ForbiddenFlashSeconds);
        MyGunManager.Crosshair.HideCrosshair();
    }
}
