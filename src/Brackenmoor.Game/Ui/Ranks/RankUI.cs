namespace Brackenmoor.Game.Ui.Ranks;

/// <summary>The rank screen. Its bar runs from the points shown last to the present ones, granting the gifts it passes.</summary>
public sealed class RankUI : Component
{
    private const string LastShownKey = "lastrankshow";

    // However slow a frame is, the bar must not jump over a tier and its gift.
    private const float LongestStepSeconds = 0.1f;

    // The tiles glide to the next tier in about a quarter of a second.
    private const float ScrollEasing = 10;

    private float _scrollAim;

    /// <summary>Raised by the close button. Its handlers are forgotten each time the screen opens.</summary>
    public event Action? OnCloseCallback;

    /// <summary>Tiers a second.</summary>
    public float SpeedShowFill { get; init; } = 0.5f;

    /// <summary>From tiers to the bar's fill.</summary>
    public required Curve FillCurve { get; init; }

    /// <summary>From the bar's fill to how far the tiles are scrolled. It is read at the start of the tier shown, so
    /// that the tiles come to rest on a whole tile and not wherever within the tier the bar stops.</summary>
    public required Curve ContentScrollCurve { get; init; }
    public List<RankOne> AllRankUI { get; } = [];
    public ScrollView RankScroll { get; set; } = null!;
    public Image FillProgress { get; set; } = null!;

    /// <summary>The mark at the bar's tip.</summary>
    public Widget FIllProgressAnim { get; set; } = null!;
    public Widget SelectSprite { get; set; } = null!;
    public Widget SelectGiftSprite { get; set; } = null!;
    public Label txtStarsMenu { get; set; } = null!;
    public Label txtCashMenu { get; set; } = null!;

    private static RankManager Ranks => Config.MyRankManager;

    public void OnClickClose()
    {
        ScreenSound.Click();
        OnCloseCallback?.Invoke();
    }

    protected override void OnEnabled()
    {
        OnCloseCallback = null;
        ScreenSound.Click();
        Config.MyControl.TutoRank.SetActive(false);
        Config.MyControl.TutoClickMain2.SetActive(false);
        SelectGiftSprite.Show(false);
        txtStarsMenu.Text = Earnings.StarsText;
        txtCashMenu.Text = Earnings.CoinsText;
        Run(RunBar(Settings.GetInt(LastShownKey), Config.RANK));
    }

    private IEnumerator<Wait> RunBar(float shown, int to)
    {
        var grantsGifts = shown != to;
        var tier = SetRank(shown, lastTier: null, grantsGifts);
        while (shown != to)
        {
            yield return Wait.Frame;
            var seconds = Math.Min(Clock.RealDelta, LongestStepSeconds);
            shown = Maths.MoveTowards(shown, to, SpeedShowFill * Ranks.PALIER_RANK * seconds);
            tier = SetRank(shown, tier, grantsGifts);
        }
        Settings.SetInt(LastShownKey, to);
    }

    /// <returns>The tier of the points shown.</returns>
    private int SetRank(float points, int? lastTier, bool grantsGift)
    {
        var fill = FillProgress.Fill = FillCurve.Evaluate(points / Ranks.PALIER_RANK);
        FIllProgressAnim.AnchorMin = FIllProgressAnim.AnchorMax = new Vector2(fill, 0.5f);

        var tier = Ranks.GetPalierFromRank((int)points);
        _scrollAim = ContentScrollCurve.Evaluate(FillCurve.Evaluate(tier));
        if (lastTier is null)
            RankScroll.Progress = new Vector2(_scrollAim, 0);
        if (tier != lastTier)
            MarkTier(tier);
        if (grantsGift && AllRankUI[tier].GiftGO is { AlreadyGiven: false } gift)
        {
            gift.Grant();
            MoveCursor(SelectGiftSprite, gift);
        }
        return tier;
    }

    protected override void OnFrame()
    {
        var shown = RankScroll.Progress.X;
        var step = Math.Max(Math.Abs(_scrollAim - shown), 0.02f) * ScrollEasing * Clock.RealDelta;
        RankScroll.Progress = new Vector2(Maths.MoveTowards(shown, _scrollAim, step), 0);
    }

    private void MarkTier(int tier)
    {
        var highest = Ranks.GetPalierFromRank(Config.HIGHESTRANK);
        foreach (var tile in AllRankUI)
        {
            tile.BadgeAnim.Enabled = tile.Level == tier;
            tile.CurrentRankGO.SetActive(tile.Level == tier);
            tile.HighestRankGO.SetActive(tile.Level == highest && tile.Level != tier);
        }
        MoveCursor(SelectSprite, AllRankUI[tier]);
    }

    // Showing the cursor anew replays its entrance.
    private static void MoveCursor(Widget cursor, Component target)
    {
        cursor.ScreenPosition = cursor.ScreenPosition with { X = target.Owner.Require<Widget>().ScreenBox.Centre.X };
        cursor.Show(false);
        cursor.Show(true);
    }
}
