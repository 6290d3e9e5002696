namespace Brackenmoor.Game.Opponents;

/// <summary>
/// A group of armed men, who sit under its object: it sets their health, damage and aim from the player's rank, and
/// tightens the survivors' aim and alerts the nearest when one falls.
/// </summary>
public sealed class SoldierManager : Component
{
    public const float RankForHardest = 20000f;
    public const float AlertMetres = 20f;
    private const float SpreadShare = 0.9f;
    private const float TightestSpread = 1f;
    private const float WidestSpread = 5f;

    /// <summary>Health of each man at the lowest and at the highest difficulty.</summary>
    public Vector2 HealthRange { get; init; } = new(100f, 300f);

    /// <summary>Damage of each of their hits at the lowest and at the highest difficulty.</summary>
    public Vector2 DamageBulletRange { get; init; } = new(3f, 8f);

    /// <summary>Spread for each man alive: the fewer they are, the better they aim.</summary>
    public float UnprecisionTarget { get; init; } = 2f;

    public bool PlayAudioWhenKill { get; init; } = true;

    public float Difficulty { get; private set; }
    public int Health { get; private set; }
    public int DamageBullet { get; private set; }
    public float Unprecision { get; private set; }
    public int NbInitSoldiers { get; private set; }
    public int NbSoldiers { get; private set; }
    public SoldierMain[] AllSodier { get; private set; } = [];

    public void SetDifficulty()
    {
        Difficulty = Maths.Clamp01(Config.RANK / RankForHardest);
        Health = Maths.FloorToInt(float.Lerp(HealthRange.X, HealthRange.Y, Difficulty));
        DamageBullet = Maths.FloorToInt(float.Lerp(DamageBulletRange.X, DamageBulletRange.Y, Difficulty));
        Unprecision = Spread();
        foreach (var soldier in AllSodier)
        {
            (soldier.ShootUnprecision, soldier.DamagePerBullet) = (Unprecision, DamageBullet);
            if (soldier.ChangeHealth)
                soldier.Health = Health;
        }
    }

    public void NotifySoldierDead(SoldierMain soldier)
    {
        if (PlayAudioWhenKill)
            Config.MyAirplaneMaps.audioOK.Play();
        NbSoldiers--;
        Unprecision = Spread();
        foreach (var other in AllSodier)
        {
            if (other == soldier || other.Status == SoldierMain.StatusEnum.Dead || other.IsDestroyed)
                continue;
            other.ShootUnprecision = Unprecision;
            if (other.Owner.Position.DistanceTo(soldier.Owner.Position) < AlertMetres)
                other.SetNeighborDead();
        }
    }

    /// <summary>Lets the whole group fire, or has it hold fire.</summary>
    public void SetAttack(bool yes)
    {
        foreach (var soldier in AllSodier)
            (soldier.DontAttack, soldier.isPlayerVisible) = (!yes, false);
    }

    protected override void OnCreated()
    {
        AllSodier = [.. Owner.AllInChildren<SoldierMain>(includeHidden: true)];
        NbInitSoldiers = NbSoldiers = AllSodier.Length;
        SetDifficulty();
    }

    private float Spread() => Maths.Clamp(UnprecisionTarget * NbSoldiers * SpreadShare, TightestSpread, WidestSpread);
}
