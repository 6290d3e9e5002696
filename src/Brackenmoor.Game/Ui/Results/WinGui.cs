/*
 * Pays out a won mission and plays its reveal. showWin schedules ShowWinDialog, which stores
 * stars, rank points and coins and keeps the rank result in _award; the later steps only display
 * _award and CurrentCashPrice, so cutting the reveal short costs the player nothing. Leaving goes
 * through OnClickContinue, perhaps by way of the rating pages, to Continue, which stops running
 * counts and closes the screen through showWin(false).
 */
namespace Brackenmoor.Game.Ui.Results;

/// <summary>The win screen: it awards stars, rank points and coins at once, then reveals them one after another.</summary>
public sealed partial class WinGui : ResultScreen
{
    private const float CountDelaySeconds = 0.5f;
    private const float CoinCountsPerSecond = 0.6f;

    // The reveal, in seconds after the screen has opened.
    private const float RankAt = 0.7f;
    private const float PointsAt = 1.3f;
    private const float NewBadgeAt = 3;
    private const float NewRankStampAt = 3.4f;
    private const float CoinsAt = 3;
    private const float CoinsAfterRecordAt = 4.3f;
    private const float CoinsAfterNewRankAt = 4.7f;
    private const float NextRankAfterCoins = 1;
    private const float ButtonsAfterCoins = 1.6f;

    private RankAward _award;

    public int CurrentCashPrice { get; private set; }

    public required Colour CLR_ActiveStar { get; init; }
    public required Colour CLR_InactiveStar { get; init; }
    public Image[] StarImages { get; set; } = [];
    public Image imgNextRank { get; set; } = null!;
    public Label expWonRank { get; set; } = null!;
    public Label expWonRankStar { get; set; } = null!;
    public Label expNextRank { get; set; } = null!;
    public Label txtCoinsPrice { get; set; } = null!;
    public Label txtStarMenu { get; set; } = null!;
    public SceneObject StarRankBonus { get; set; } = null!;
    public SceneObject goWonRank { get; set; } = null!;
    public SceneObject goNextRank { get; set; } = null!;
    public SceneObject goNewPalier { get; set; } = null!;
    public SceneObject DoubleRewardGO { get; set; } = null!;
    public Button BtX2 { get; set; } = null!;
    public Button BtContinue { get; set; } = null!;
    public SoundSource audioWin { get; set; } = null!;
    public SoundSource audioStar { get; set; } = null!;
    public SoundSource audioCoins { get; set; } = null!;

    public void showWin(bool yes)
    {
        // Drops reveal steps still waiting, which would otherwise act on a closed screen or mix
        // with the next win's.
        CancelCalls();
        if (!yes)
        {
            Config.MyManageDialog.showWin(false);
            ShowMissionLabels();
            return;
        }
        audioWin.Play();
        After(0, ShowWinDialog);
    }

    public void ShowWinDialog()
    {
        Config.MyManageDialog.showWin(true);
        HideMissionLabels();
        var starsPickedUp = Config.MyAirplaneMaps.winGetStar;
        // Cleared once read, so that stars picked up in this mission earn their bonus a single
        // time.
        Config.MyAirplaneMaps.winGetStar = 0;

        AwardStars();
        // Must come before ResetPanel and ScheduleReveal, which read _award. With the default
        // figures, 1900 points, a price of 300 and two stars give 1900 + 300 + 300 = 2500: tier 0
        // becomes tier 1, with 1500 points missing to the next.
        _award = Ranks.Award(CurrentMission?.RankPrice ?? CurrentMissionPolice?.RankPrice ?? 0, starsPickedUp);
        FirebaseAnalyticsManager.LogEvent(VelmorEventCategory.MISSION_COMPLETE, AnalyticsName);
        CurrentCashPrice = CurrentMission?.CashPrice ?? CurrentMissionPolice?.CashPrice ?? 0;
        Earnings.AddCoins(CurrentCashPrice);

        ResetPanel(hasStarBonus: starsPickedUp > 0);
        ScheduleReveal();
        RefreshGameStars();
    }

    public void SetStars(int starCount) => Light(StarImages, starCount);

    public void RefreshGameStars() => txtStarMenu.Text = Earnings.StarsText;

    public void Continue()
    {
        // Ends the counts already running; the steps not yet begun are cancelled by showWin below.
        StopRoutines();
        Config.myMissionManager.Continue();
        showWin(false);
    }

    /// <summary>Asks for a video that doubles the coins, and goes on meanwhile.</summary>
    public void OnClick_WatchVideo()
    {
        RewardedVideo.Request(this, CallbackRewardFinish, RewardedVideo.ReportFailure);
        OnClickContinue();
    }

    private void CallbackRewardFinish()
    {
        DoubleRewardGO.SetActive(false);
        // ShowWinDialog has paid the price once, so paying it again makes the double: for 500
        // coins, another 500 are added and the label runs from 500 to 1000. The count must start
        // after PayBonus, which stops running routines.
        PayBonus(CurrentCashPrice);
        CountCoins(CurrentCashPrice, 2 * CurrentCashPrice);
    }

    private void PayBonus(int coins)
    {
        Earnings.AddCoins(coins);
        Config.MyManageDialog.RefreshCoinUI();
        Config.myToast.IfPresent()?.showToast($"You have got <color=orange>{coins} </color> Bonus Coins!");
        StopRoutines();
    }

    private void AwardStars()
    {
        // Goes on just for a story mission whose stored stars are below the full number, which are
        // then held in before.
        if (
            CurrentMission is null
            || Settings.GetInt(CurrentMission.StarsKey) is not (< Config.StarsPerMission and var before)
        )
            return;
        Settings.SetInt(CurrentMission.StarsKey, Config.StarsPerMission);
        // Adds only the stars that were missing, so replaying a mission cannot count the same ones
        // twice in the total.
        Config.STARS += Config.StarsPerMission - before;
        Settings.SetInt(StoredKeys.Stars, Config.STARS);
    }

    private void ResetPanel(bool hasStarBonus)
    {
        ShowRating(false);
        DoubleRewardGO.SetActive(true);
        BtX2.IsUsable = BtContinue.IsUsable = false;
        foreach (var part in (ReadOnlySpan<SceneObject>)[goWonRank, goNextRank, goNewPalier, goRank])
            part.SetActive(false);
        txtCoinsPrice.Text = "x0";
        expWonRank.Text = expWonRankStar.Text = "+0";
        StarRankBonus.SetActive(hasStarBonus);
        // The card opens with the rank held before the win, although the new points are already
        // stored; ShowNewPalier swaps the badge later.
        Ranks.AllRank[_award.LastPalier].ShowBadge(imgCurrentRank, txtCurrentRank);
        imgNextRank.Sprite = Ranks.AllRank[_award.NextPalier].badgeImg;
        // Needs at least one star image with a parent. The row is hidden after a radio call, which
        // earns no mission stars.
        StarImages[0].Parent!.Show(CurrentMission is not null);
        SetStars(Config.StarsPerMission);
    }

    private void ScheduleReveal()
    {
        After(RankAt, CurrentRank);
        After(PointsAt, ExpWon);
        if (_award.haveNewrank)
        {
            After(NewBadgeAt, ShowNewPalier);
            After(NewRankStampAt, ShowNewPalierNew);
        }
        // A new rank is tested first because it can be a record too, and its stamp at 3.4 seconds
        // needs the longest wait. The buttons thus become usable at 6.3 seconds after a new rank,
        // 5.9 after a record alone and 4.6 otherwise.
        var coinsAt =
            _award.haveNewrank ? CoinsAfterNewRankAt
            : _award.haveNewhighrank ? CoinsAfterRecordAt
            : CoinsAt;
        After(coinsAt, ShowCoins);
        After(coinsAt + NextRankAfterCoins, ShowNextRank);
        After(coinsAt + ButtonsAfterCoins, ShowAllButtons);
    }

    private void CurrentRank() => goRank.SetActive(true);

    private void ExpWon()
    {
        goWonRank.SetActive(true);
        Run(Utils.TextFromTo(0, _award.rankPrice, expWonRank, "+", false, 1, CountDelaySeconds));
        Run(Utils.TextFromTo(0, _award.rankPriceStar, expWonRankStar, "+", false, 1, CountDelaySeconds));
        // The sound shares the counts' delay, so both begin about 1.8 seconds after opening.
        audioIncrement.PlayAfter(CountDelaySeconds);
    }

    private void ShowNewPalier() => RevealBadge(Ranks.AllRank[_award.NewPalier]);

    private void ShowNewPalierNew()
    {
        goNewPalier.SetActive(true);
        audioStar.Play();
    }

    private void ShowCoins()
    {
        CountCoins(0, CurrentCashPrice);
        audioCoins.Play();
    }

    private void ShowNextRank()
    {
        expNextRank.Text = $"+{_award.expNextRankLeft}";
        // At the top tier there is no further rank to reach, so the panel stays hidden.
        goNextRank.SetActive(!_award.haveFinishedRank);
    }

    private void ShowAllButtons() => BtX2.IsUsable = BtContinue.IsUsable = true;

    private void CountCoins(int from, int to) =>
        Run(Utils.TextFromTo(from, to, txtCoinsPrice, "x", false, CoinCountsPerSecond, 0));

    /// <summary>
    /// Serves the result's stars and the rating's alike. Indexes start at 0, so a count of 3 lights
    /// the images 0, 1 and 2, and 0 lights none.
    /// </summary>
    private void Light(Image[] stars, int count)
    {
        foreach (var (index, star) in stars.Index())
            star.Colour = index < count ? CLR_ActiveStar : CLR_InactiveStar;
    }
}
