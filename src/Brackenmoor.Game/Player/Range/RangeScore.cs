/*
 * Works out points, ratio and verdict from the two counts whenever they are read.
 */
namespace Brackenmoor.Game.Player.Range;

/// <summary>The outcome of a series on the practice range.</summary>
public readonly record struct RangeScore(int Hits, int Misses)
{
    /// <summary>
    /// With 5 hits and 12 misses, 50 - 48 gives 2, so the 5 hits count instead. A flawless 5 gives
    /// 50 + 50 = 100, which is not above FairPoints and gets the lowest verdict.
    /// </summary>
    private const int PointsPerHit = 10;
    private const int PointsPerMiss = 4;
    private const int FlawlessBonus = 50;
    private const int FairPoints = 100;
    private const int GoodPoints = 220;

    /// <summary>Never fewer than the hits.</summary>
    public int Points =>
        Math.Max(Hits, PointsPerHit * Hits - PointsPerMiss * Misses) + (Hits > 0 && Misses == 0 ? FlawlessBonus : 0);

    /// <summary>
    /// Zero misses would leave nothing to divide by, so a sign stands in.
    /// </summary>
    public string Ratio =>
        Misses > 0 ? FormattableString.Invariant($"{(float)Hits / Misses:0.00}") : "<size=35>∞</size>";

    public string Verdict =>
        Points switch
        {
            > GoodPoints => "<color=lime>Incredible</color>, your aim is <color=orange>Awsome!</color>",
            > FairPoints => "<color=lime>Good</color>, your aim is <color=orange>Great!</color>",
            _ => "<color=lime>Great</color>, but you need <color=orange>more training.</color>",
        };
}
