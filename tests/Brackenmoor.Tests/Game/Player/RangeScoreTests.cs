/*
 * Checks the points and the verdict that a round's hits and misses earn.
 */
namespace Brackenmoor.Tests.Game.Player;

public sealed class RangeScoreTests
{
    [Theory]
    [InlineData(12, 0, 170, "Good")]
    [InlineData(12, 3, 108, "Good")]
    [InlineData(12, 5, 100, "more training")]
    [InlineData(2, 10, 2, "more training")]
    [InlineData(0, 0, 0, "more training")]
    [InlineData(18, 0, 230, "Incredible")]
    public void Hits_and_misses_give_a_score_and_a_verdict(int hits, int misses, int points, string verdict)
    {
        // Twelve clean hits give 120 plus 50; three misses lose the 50 and cost 4 each, giving
        // 108.
        var score = new RangeScore(hits, misses);
        Assert.Equal(points, score.Points);
        Assert.Contains(verdict, score.Verdict);
    }
}
