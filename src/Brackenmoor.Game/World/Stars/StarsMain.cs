/*
 * Gathers the stars beneath its object at creation and hands each a reference to itself, through
 * which a touched star calls GetOneMore. That call raises the stored totals, shows the reward and
 * refreshes what depends on them. It leaves saving to StarsOne, which calls Settings.Save once it
 * has set the star's own key.
 */
namespace Brackenmoor.Game.World.Stars;

/// <summary>The group of hidden stars, which counts and rewards each find.</summary>
public sealed class StarsMain : Component
{
    private const float BurstLift = 0.5f;
    private const float BurstScale = 0.3f;
    private const float CountingSpeed = 0.6f;
    private const float CountingDelaySeconds = 0.5f;
    private const string RankPrefix = "<color=white>RANK</color>\n+";

    public required Template balloonExplode { get; init; }

    /// <summary>The banner, which carries a <see cref="FindBonus"/>.</summary>
    public required Template FindBonusUi { get; init; }

    public IReadOnlyList<StarsOne> allStars { get; private set; } = [];
    public int findStars { get; private set; }

    public void ActiveAllStars(bool yes)
    {
        // A star already found stays inactive even when the group is switched on.
        foreach (var star in allStars)
            star.Owner.SetActive(yes && star.Available);
        Owner.SetActive(yes);
    }

    public void GetOneMore(Vector3 position)
    {
        // Raised before the banner is built, so a third find stores 3 and shows 3.
        Settings.SetInt(StoredKeys.HiddenStarsFound, ++findStars);
        var burst = balloonExplode();
        burst.LocalScale = new(BurstScale * Owner.LocalScale.X);
        Stage.Spawn(burst, position + Vectors.Up * BurstLift, Owner.Rotation);

        var reward = Config.MyRankManager.STARHIDE_RANK;
        ShowBanner(reward);
        Settings.SetInt(StoredKeys.Rank, Config.RANK += reward);
        Settings.SetInt(StoredKeys.Stars, ++Config.STARS);
        Config.MyRankManager.CheckHighRank();

        var dialog = Config.MyManageDialog;
        dialog.RefreshCoinUI();
        Config.MyAirplaneMaps.myBadgeUI.IfPresent()?.Refresh();
        // StarsOne clears Available before calling here, so a search refreshed now can already
        // pass this star over.
        if (dialog.MyNextMission.Mode == SearchMode.Star)
            dialog.MyNextMission.RefreshMission();
    }

    protected override void OnCreated()
    {
        findStars = Earnings.HiddenStarsFound;
        // Inactive stars count too: one left out would never be loaded, and would have no group to
        // report to.
        allStars = Owner.AllInChildren<StarsOne>(includeHidden: true);
        foreach (var star in allStars)
            star.Load(this);
    }

    private void ShowBanner(int reward)
    {
        var banner = Stage.Spawn(FindBonusUi()).Require<FindBonus>();
        banner.txtText2.Text = $"Stars\n{findStars} / {Earnings.HiddenStarCount}";
        banner.Run(
            Utils.TextFromTo(0, reward, banner.txtTextRank, RankPrefix, false, CountingSpeed, CountingDelaySeconds)
        );
    }
}
