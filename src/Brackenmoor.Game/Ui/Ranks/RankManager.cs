namespace Brackenmoor.Game.Ui.Ranks;

/// <summary>The twelve ranks, and the points that are won and lost on the way through them.</summary>
public sealed class RankManager : Component
{
    public const int TopTier = 11;

    /// <summary>Points to a tier.</summary>
    public int PALIER_RANK { get; init; } = 2000;
    public int NB_RANK { get; init; } = TopTier + 1;
    public int LOSTMISSION_RANK { get; init; } = 400;

    /// <summary>The cost of a crash or a death outside a mission.</summary>
    public int LOSTFREE_RANK { get; init; } = 400;
    public int STARHIDE_RANK { get; init; } = 300;
    public int STARMISSION_RANK { get; init; } = 150;
    public required IReadOnlyList<RankItem> AllRank { get; init; }

    public int CurrentTier => GetPalierFromRank(Config.RANK);

    public RankItem Current => AllRank[CurrentTier];

    /// <summary>The player's tier among all, such as "3 / 12".</summary>
    public string CurrentDetails => $"{CurrentTier + 1} / {TopTier + 1}";

    public int GetPalierFromRank(int points) => Math.Clamp(points / PALIER_RANK, 0, TopTier);

    /// <summary>Stores the present points if they are the highest so far, and tells whether they are.</summary>
    public bool CheckHighRank()
    {
        if (Config.RANK < Config.HIGHESTRANK)
            return false;
        Config.HIGHESTRANK = Config.RANK;
        Settings.SetInt(StoredKeys.HighestRank, Config.HIGHESTRANK);
        Settings.Save();
        return true;
    }

    public RankAward Award(int points, int starsPickedUp)
    {
        var (tierBefore, bonus) = (CurrentTier, starsPickedUp * STARMISSION_RANK);
        Store(Math.Clamp(Config.RANK + points + bonus, 0, PALIER_RANK * NB_RANK));
        var missing = (CurrentTier + 1) * PALIER_RANK - Config.RANK;
        return new RankAward(points, bonus, tierBefore, CurrentTier, missing, CheckHighRank());
    }

    public void Take(int points) => Store(Math.Max(0, Config.RANK - points));

    protected override void OnCreated() => Config.MyRankManager = this;

    private static void Store(int points) => Settings.SetInt(StoredKeys.Rank, Config.RANK = points);
}
