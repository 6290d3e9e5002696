namespace Brackenmoor.Game.Ui.Ranks;

/// <summary>What one win did to the player's rank. A "palier" is a tier, counted from 0.</summary>
/// <param name="rankPriceStar">The bonus for the stars picked up during the mission.</param>
/// <param name="expNextRankLeft">The points still missing to the next tier.</param>
public readonly record struct RankAward(
    int rankPrice,
    int rankPriceStar,
    int LastPalier,
    int NewPalier,
    int expNextRankLeft,
    bool haveNewhighrank
)
{
    public bool haveNewrank => NewPalier != LastPalier;

    public bool haveFinishedRank => NewPalier == RankManager.TopTier;

    public int NextPalier => Math.Min(NewPalier + 1, RankManager.TopTier);
}
