/*
 * Plays wins and losses through to their result screens and checks what is paid, when Continue
 * becomes usable, and what the rest of the interface does meanwhile. Wins go through Show, which
 * puts the mission and its stars into Maps before calling WinMission; losses call LostMission
 * directly. The tests then move the clock or click through the screen, and read results from
 * Settings, Config and the shared WinGui. A win may bring up the rating page after Continue, so
 * tests that need the screen closed also dismiss that page.
 */
namespace Brackenmoor.Tests.Game.Ui;

public sealed class ResultScreenTests : WorldTest
{
    private static WinGui Win => Dialog.myWinGui;

    [Fact]
    public void A_win_pays_at_once_and_a_replay_adds_no_stars()
    {
        Config.RANK = 3900;
        var story = new MissionOne
        {
            Id = 12,
            CashPrice = 700,
            RankPrice = 100,
        };

        Show(story, starsPickedUp: 2);
        // Payment is stored before the screen has counted anything up. The rank goes 3900 + 100
        // for the mission + 300 for the stars = 4300, and the text below asks for 1700 more, which
        // puts the next rank at 6000.
        Assert.Equal((700, 4300, 4300, 3), (Stored("coins"), Stored("rank"), Stored("highrank"), Stored("stars")));
        RunSeconds(6.2f);
        Assert.False(Win.BtContinue.IsUsable);
        RunSeconds(0.4f);
        Assert.True(Win.BtContinue.IsUsable && Win.goNewPalier.IsActive);
        Assert.Equal(
            ("+300", "+1700", "x700"),
            (Win.expWonRankStar.Text, Win.expNextRank.Text, Win.txtCoinsPrice.Text)
        );

        Show(story);
        // The replay picks up no stars: the coins are paid again, 700 + 700, while the star total
        // and the mission's own best both stay at 3.
        Assert.Equal((1400, 3, 3), (Stored("coins"), Stored("stars"), Stored("mission_12")));
    }

    [Fact]
    public void The_top_rank_and_the_record_are_worked_out_at_each_win()
    {
        var story = new MissionOne { Id = 12, RankPrice = 100 };
        Config.RANK = 25000;
        Show(story);
        RunSeconds(5.5f);
        // A win from 25000 ends at 24000, so the limit pulls down a rank that already stood above
        // it.
        Assert.Equal(24000, Config.RANK);
        Assert.False(Win.BtContinue.IsUsable || Win.goNextRank.IsActive);

        // This win starts below the 24000 just reached. Its button is usable by 4.7 seconds,
        // whereas the one before was still shut at 5.5.
        Config.RANK = 21000;
        Show(story);
        RunSeconds(4.7f);

        Assert.True(Win.BtContinue.IsUsable && Win.goNextRank.IsActive);
    }

    [Fact]
    public void The_rating_pages_follow_the_second_and_fifth_win_and_pay_once()
    {
        List<int> asked = [];
        for (var win = 1; win <= 6; win++)
        {
            Show(new MissionOne { Id = 12 });
            Pilot.Click("Continue");
            if (!Win.canvasRate.IsActive)
                continue;
            asked.Add(win);
            Pilot.Click("Yes!");
            if (Pilot.Sees("Take Reward"))
                Pilot.Click("Take Reward");
            Pilot.Click("Later");
        }

        Assert.Equal([2, 5], asked);
        // These missions set no CashPrice, so the 5000 comes from the reward button, which is
        // clicked only where it is seen.
        Assert.Equal(5000, Config.COINS);
    }

    [Fact]
    public void A_loss_stops_at_no_points_and_sound_returns_after_a_pause_on_its_screen()
    {
        Config.RANK = 250;
        Missions.LostMission();

        Pilot.UntilShown("You have lost...").Press(Key.Escape);
        Assert.True(Listener.IsPaused);
        Pilot.Click("Continue");

        Assert.False(Listener.IsPaused);
        // The default of -1 tells a stored zero from a rank that was not stored at all.
        Assert.Equal(0, Settings.GetInt("rank", -1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_screen_hides_the_signs_nearby_until_it_closes_and_a_loss_is_seen_from_afar(bool isWin)
    {
        StandAt(Places.Lots[0].Offset(-7f, 0f));
        Assert.True(Mission.AllUI.IsActiveSelf);
        var player = Config.MyCharacter.Owner;

        if (isWin)
            Show(new MissionOne { Id = 12 });
        else
            Missions.LostMission();
        Pilot.UntilShown(isWin ? "Mission Complete" : "You have lost...");
        Assert.False(Mission.AllUI.IsActiveSelf);
        if (!isWin)
            Assert.True(Config.MyCameraTransform.Position.DistanceTo(player.Position) > 8f);

        Pilot.Pass(7f).Click("Continue");
        // Only some wins lead on to the rating page, and it has to be dismissed before the signs
        // can return.
        if (Win.canvasRate.IsActive)
            Pilot.Click("Later");
        Pilot.Pass(1f);
        Assert.True(Mission.AllUI.IsActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_found_stars_banner_waits_unseen_behind_a_result_screen_and_is_then_seen_for_its_time(bool isWin)
    {
        Maps.HiddenStars!.GetOneMore(Config.MyCharacter.Owner.Position);
        Pilot.Pass(1f);
        var banner = Stage.All<FindBonus>().Single();
        var canvas = banner.Owner.Require<Canvas>();
        Assert.Equal(1f, canvas.Opacity);

        if (isWin)
            Show(new MissionOne { Id = 12 });
        else
            Missions.LostMission();
        // Once the screen closes the banner is gone within 9 seconds, so lasting 10 behind it
        // shows that its time does not run while it is hidden.
        Pilot.UntilShown(isWin ? "Mission Complete" : "You have lost...").Pass(10f);
        Assert.True(banner.Exists());
        Assert.Equal(0f, canvas.Opacity);

        Pilot.Click("Continue");
        if (Win.canvasRate.IsActive)
            Pilot.Click("Later");
        Pilot.Pass(1f);
        Assert.Equal(1f, canvas.Opacity);
        Pilot.Pass(8f);
        Assert.False(banner.Exists());
    }

    // Every waiting popup asks this each frame, with no screen open and with one.
    [Fact]
    public void Whether_a_popup_waits_is_asked_without_allocating()
    {
        Assert.Equal((false, 0L), IsWaitingAndAllocated());

        Missions.LostMission();
        Pilot.UntilShown("You have lost...");
        Assert.Equal((true, 0L), IsWaitingAndAllocated());
    }

    private static (bool IsWaiting, long Bytes) IsWaitingAndAllocated()
    {
        // The first read comes before the byte count starts, so one-time setup costs are not
        // charged to the loop.
        var isWaiting = WaitsBehindScreens.IsWaiting;
        var before = GC.GetAllocatedBytesForCurrentThread();
        // With &=, a true result means that all 101 reads were true.
        for (var frame = 0; frame < 100; frame++)
            isWaiting &= WaitsBehindScreens.IsWaiting;
        return (isWaiting, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static int Stored(string key) => Settings.GetInt(key);

    private static void Show(MissionOne story, int starsPickedUp = 0)
    {
        (Maps.CurrentMission, Maps.winGetStar, Maps.MissionStayInCar) = (story, starsPickedUp, true);
        Missions.WinMission();
        RunFrames();
    }
}
