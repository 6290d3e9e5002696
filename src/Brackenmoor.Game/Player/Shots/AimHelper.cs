/*
 * Picks one figure from AllSoldiers and turns the character towards it while the player aims
 * without a strong scope. A late frame that passes the checks either follows CurrentSoldier or,
 * with none held, counts up to the next search. Both paths use CalculAngles to measure how far a
 * target lies from the crosshair's line of sight. The lock ends when the target leaves the limits,
 * when the stick sweeps, or through SetKillSoldier or Reset.
 */
namespace Brackenmoor.Game.Player.Shots;

/// <summary>The aim assist: turns the character towards a hostile figure that is in sight near the crosshair.</summary>
public sealed class AimHelper : Component
{
    private const float ChestHeight = 1.2f;
    private const float HeadHeight = 1.4f;
    private const float ScopedFieldOfView = 10f;
    /// <summary>
    /// Has to exceed AimHelperDistance.Y, or targets off to the side would pass the vertical tests.
    /// </summary>
    private const float OutsideEveryCone = 100f;

    private float _refreshCount;
    private float _lastStickX;

    public static AimHelper Instance { get; private set; } = null!;

    /// <summary>The candidates; each adds itself.</summary>
    public List<SceneObject> AllSoldiers { get; } = [];

    public SceneObject? CurrentSoldier { get; private set; }

    /// <summary>The widest horizontal and vertical angles, in degrees, between the aim and a target.</summary>
    public Vector2 AimHelperDistance { get; init; } = new(3f, 6f);

    /// <summary>A sideways sweep of the aim stick beyond this breaks the lock.</summary>
    public float AimHelperDecroche { get; init; } = 0.05f;

    public float AimHelperSpeed { get; init; } = 2f;

    /// <summary>Seconds between two searches.</summary>
    public float RefreshHz { get; init; } = 0.5f;

    private static GunsManager MyGunManager => Config.MyGunsManager;

    /// <summary>The horizontal and vertical angles from a line of sight to a point.</summary>
    public Vector2 CalculAngles(Vector3 origin, Vector3 direction, Vector3 point)
    {
        var horizontal = Vectors.SignedAngle(direction.Flat(), (point - origin).Flat(), Vectors.Up);
        // With the default limit of 3 degrees, a point 2 degrees aside gets its real vertical
        // angle, while one 5 degrees aside gives (5, 100).
        var isInCone = MathF.Abs(horizontal) < AimHelperDistance.X;
        return new(
            horizontal,
            isInCone ? Vectors.SignedAngle(direction, point - origin, Vectors.Right) : OutsideEveryCone
        );
    }

    public void SetKillSoldier(SceneObject soldier)
    {
        AllSoldiers.Remove(soldier);
        Reset();
    }

    public void Reset() => CurrentSoldier = null;

    protected override void OnCreated()
    {
        if (Instance.Exists())
            Owner.Destroy();
        else
            Instance = this;
    }

    protected override void OnLateFrame()
    {
        // Measured before the early returns so that the stored stick position stays current.
        // Otherwise movement made while not aiming would later count as one big sweep and break a
        // lock.
        var sweep = Config.MyControl.ctrlAimStickChar.position.X - _lastStickX;
        _lastStickX += sweep;
        if (!Config.AimHelper || AllSoldiers.Count == 0 || !Config.MyCharacter.Exists())
            return;
        if (
            MyGunManager
            is not { AimStatus: GunsManager.AimEnum.Aiming, CurrentWeaponPhysics.AimFOV: > ScopedFieldOfView }
        )
            return;

        var (origin, direction) = MyGunManager.Crosshair.Sight;
        if (CurrentSoldier.Exists())
            Follow(CurrentSoldier, origin, direction, sweep);
        else if ((_refreshCount += Clock.Delta) >= RefreshHz)
            SearchForLockOnTargets(origin, direction);
    }

    private static bool HasDirectLineOfSight(Vector3 from, Vector3 to)
    {
        var shots = MyGunManager.MyShootManager;
        if (from.DistanceTo(to) > shots.MaxDistance)
            return false;
        // Sight is clear if the ray meets nothing, or if what it meets bears one of the two enemy
        // tags.
        return !Casts.Ray(from, (to - from).Normalised(), from.DistanceTo(to), out var hit, shots.layerBulletMask)
            || hit.Collider.Owner.Tag is ShootManager.EnemyTag or ShootManager.EnemyHeadTag;
    }

    private void Follow(SceneObject soldier, Vector3 origin, Vector3 direction, float sweep)
    {
        var angles = CalculAngles(origin, direction, soldier.Position + Vectors.Up * ChestHeight);
        var isInRange =
            origin.DistanceTo(soldier.Position + Vectors.Up * HeadHeight) <= MyGunManager.MyShootManager.MaxDistance;
        var isSwept = MathF.Abs(sweep) > AimHelperDecroche;
        // The turn shrinks with the angle that is left: 2 degrees at speed 2 over a 0.02-second
        // frame gives 0.08 degrees.
        if (isInRange && !isSwept && angles.Y <= AimHelperDistance.Y)
            Config.MyCharacter.Owner.Rotate(new(0f, angles.X * Clock.Delta * AimHelperSpeed, 0f));
        else
            Reset();
    }

    private void SearchForLockOnTargets(Vector3 origin, Vector3 direction)
    {
        _refreshCount = 0f;
        // Destroyed figures are dropped first, because the search reads positions.
        AllSoldiers.RemoveAll(soldier => !soldier.Exists());
        // Takes the candidate added last among those that pass, not the nearest, and null if none
        // does. The angle test comes first and spares a ray for figures outside the cone.
        CurrentSoldier = AllSoldiers.FindLast(soldier =>
            MathF.Abs(CalculAngles(origin, direction, soldier.Position + Vectors.Up * ChestHeight).Y)
                < AimHelperDistance.Y
            && HasDirectLineOfSight(origin, soldier.Position + Vectors.Up * HeadHeight)
        );
    }
}
