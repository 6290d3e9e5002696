/*
 * Plays in two launches over one saved game. The first walks to the star, waits for the reward
 * banner and compares the totals with those read beforehand; the second looks at the star again to
 * see that the save kept it as found.
 */
namespace Brackenmoor.Playtest.Scenarios.OnFoot;

/// <summary>Finds the star in the park's bandstand, is rewarded, and finds it still gone after a restart.</summary>
public sealed class HiddenStarScenario : WorldScenario
{
    public override Action[] Launches => [Play, AfterRestart];

    protected override Place? StartPlace => Places.Park.Offset(0, 0, 180);

    private static StarsOne Star => Config.MyAirplaneMaps.HiddenStars!.allStars[0];

    protected override void Play(Pilot player)
    {
        // Read before the walk, since finding the star changes both: a rank of 200 and 3 stars
        // must end as 500 and 4.
        var (rank, stars) = (Config.RANK, Config.STARS);
        player.WalkTo(Star.Owner.Position, within: 9f).Shot("star");
        player.WalkTo(Star.Owner.Position, () => !Star.Available).Shot("burst");
        player.UntilShown("1 / 90").UntilShown("+300").Shot("banner");
        player.Expect(Config.RANK == rank + 300 && Config.STARS == stars + 1 && !Star.Owner.IsActive);
    }

    private static void AfterRestart()
    {
        var player = new Pilot().UntilInWorld();
        var group = Config.MyAirplaneMaps.HiddenStars!;
        // The first launch's totals are out of reach here, so the rank is only held to the 300
        // that the star pays.
        player.Expect(!Star.Available && !Star.Owner.IsActive && group.findStars == 1 && Config.RANK >= 300);
        player.Expect(group.allStars.Count(star => star.Owner.IsActive) == Earnings.HiddenStarCount - 1);
    }
}
