/*
 * Fires an armed man's gun from a coroutine that raises the gun, then shoots until the trigger is
 * let go, the magazine is empty or the weapon is gone. Each round is settled by a ray at the
 * moment of firing: Fire spends the ammunition, casts along the line from GetPrecisionShoot,
 * applies injury or push, and only then spawns a tracer that is told where to end and which mark
 * to leave. Trigger, aim and reload state live in myGuns, so that must be set before a shot or a
 * read of Soldier.
 */
namespace Brackenmoor.Game.Opponents;

/// <summary>An armed man's shots: where each goes, what it hits, its tracer and its mark.</summary>
public sealed class SoldierShoot : Component
{
    private const float RaiseSeconds = 0.21f;
    private const float FiringConeDegrees = 20f;
    private const float SmallestSpread = 0.05f;
    private const int TightShots = 10;
    private const float ShotPush = 1f;

    public required Template Bullet556 { get; init; }
    public required Template ImpactGeneric { get; init; }
    public required Template ImpactBlood { get; init; }
    public int MaxDistance { get; init; } = 200;

    /// <summary>What his shots, his sight and his whiskers meet.</summary>
    public required int layerBulletMask { get; init; }

    public SoldierGuns myGuns { get; set; } = null!;

    /// <summary>The bullet layers, less his own body.</summary>
    public CastFilter Filter => new(layerBulletMask, Except: Owner.Get<Body>());

    private SoldierMain Soldier => myGuns.mySoldier;

    public void ShootBullet556() => Run(ShootingBullet556Now());

    public int GetMaxDistance() => MaxDistance;

    /// <summary>From the muzzle to a little below the player's head, and a little to one side.</summary>
    public (Vector3 Origin, Vector3 Direction) GetPrecisionShoot()
    {
        var s = Utils.nbRandomSens();
        var (big, small, v) = (Rng.Shared.Range(0.26f, 0.4f), Rng.Shared.Range(0f, 0.25f), Rng.Shared.Range(0f, 0.15f));

        // A spread of nothing still draws from one number, so that the sharpest shot is the small offset.
        var n = Math.Max(1, Maths.RoundToInt(MathF.Max(Soldier.ShootUnprecision, SmallestSpread) * 10f));
        // A ShootUnprecision of 0 is raised to 0.05, which gives n = 1, and one of 1 gives n = 10,
        // so the draw stays within TightShots and the small offset is used. At 2, n is 20 and
        // draws above 10 take the big one.
        var m = Utils.nbRandom(n);
        var muzzle = Muzzle.Position;
        // With s at 1 or -1, this point lies between 0.05 and 0.35 below PlayerHead.
        var aim = SoldierMain.PlayerHead + Vectors.Up * (v * s - 0.2f);
        var d = (aim - muzzle).Normalised();
        var lateral = (m <= TightShots ? small : big) * s;
        // The vector (-d.Z, 0, d.X) is level and at right angles to d, so the offset moves the aim
        // sideways and never up or down.
        var beside = aim + lateral * new Vector3(-d.Z, 0f, d.X);
        return (muzzle, (beside - muzzle).Normalised());
    }

    public IEnumerator<Wait> ShootingBullet556Now()
    {
        if (!myGuns.isAim)
        {
            myGuns.Input_SetAim(true);
            yield return Wait.Seconds(RaiseSeconds);
        }

        // A trigger let go while the gun was still coming up, as when he breaks off the fight, fires nothing.
        if (myGuns.StopShooting || myGuns.CurrentWeaponPhysics is not { } model)
        {
            myGuns.SetIsShooting(false);
            yield break;
        }
        var (fullAuto, fireRate) = (model.FullAuto, model.FireRate);
        do
        {
            // Each pass sets StopAttack back to its full StopAttackTimeleft, also while he is only
            // waiting for the player to come into the cone.
            Soldier.myAttack.StopAttack = Soldier.myAttack.StopAttackTimeleft;
            // An empty gun ends the coroutine and asks for a reload, so firing again takes a new
            // call to ShootBullet556.
            if (model.NbAmmo < 1)
            {
                myGuns.audioNoAmmo.Play();
                myGuns.StopShooting = true;
                myGuns.SetIsShooting(false);
                myGuns.Input_SetReload();
                yield break;
            }
            if (MathF.Abs(Soldier.myMove.playerParam.angleXZ) > FiringConeDegrees)
            {
                // No round is spent here. The continue goes to the loop's condition, so a released
                // trigger or a vanished model also ends the wait.
                yield return Wait.Frame;
                continue;
            }
            Fire(model);
            // fireRate is the pause in seconds between rounds, so a smaller number fires faster.
            yield return Wait.Seconds(fireRate);
        } while (fullAuto && !myGuns.StopShooting && model.Exists());
        myGuns.SetIsShooting(false);
    }

    /// <summary>
    /// Without a weapon, or with one that has no BulletPos, shots start from the object itself.
    /// </summary>
    private SceneObject Muzzle => myGuns.CurrentWeaponPhysics?.BulletPos ?? Owner;

    private void Fire(GunPhysics model)
    {
        model.NbAmmo--;
        var (origin, direction) = GetPrecisionShoot();
        // A miss keeps this end, so the tracer flies the full MaxDistance and leaves no mark,
        // since impact stays null.
        var end = origin + direction * MaxDistance;
        Template? impact = null;
        var (isEnlarged, parent) = (false, (SceneObject?)null);
        if (Casts.Ray(origin, direction, MaxDistance, Filter, out var hit))
        {
            (end, parent) = (hit.Point, hit.Collider.Owner);
            // The layer comes from the object that owns the body, where there is one, so a
            // collider on a child object counts as the whole figure or vehicle.
            var layer = (hit.Collider.Body?.Owner ?? hit.Collider.Owner).Layer;
            if (layer == Layers.Character)
                impact = Wound();
            else if (layer == Layers.PlayerVehicle && !Config.IsOnFoot)
            {
                // In a vehicle, poor aim can spare the player. A ShootUnprecision of 1 gives n =
                // 20, and draws above 10 leave an enlarged generic mark without injury; at 0.5, n
                // is 10 and the shot wounds.
                var n = Math.Max(1, Maths.RoundToInt(Soldier.ShootUnprecision * 20f));
                if (Utils.nbRandom(n) > TightShots)
                    (impact, isEnlarged) = (ImpactGeneric, true);
                else
                    impact = Wound();
            }
            else
            {
                impact = ImpactGeneric;
                if (hit.Collider.Owner.Tag == Tags.RigidKine)
                    hit.Collider.Owner.GetInParent<AddRigidbody>()?.AddGunImpact(direction, ShotPush);
            }
        }
        var muzzle = Muzzle;
        var tracer = Stage.Spawn(Bullet556(), muzzle.Position, muzzle.Rotation, Owner);
        // The injury or push has already been applied by now; the tracer only receives the
        // outcome.
        tracer.Require<Bullet>().Init(end, hit, impact, isEnlarged, parent, model.AimFOV);
        myGuns.AnimatorShooting();
        if (model.SFX_Shoot.Count > 0)
            model.audioShoot?.PlayAnyOnce(model.SFX_Shoot);
        else
            model.audioShoot?.Play();
    }

    /// <summary>
    /// Choosing the blood mark also injures the player, so call this once for each round that
    /// wounds.
    /// </summary>
    private Template Wound()
    {
        Config.MyHealth.SetNewInjury(Owner.Position, Soldier.DamagePerBullet);
        return ImpactBlood;
    }
}
