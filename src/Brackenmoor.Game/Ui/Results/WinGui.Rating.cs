/*
 * Decides, when the win screen is left, whether the rating pages come before the game goes on.
 * OnClickContinue counts the win and either opens page 1 or calls Continue. From there a "yes"
 * leads to the reward page, or straight to the stars if the reward was taken before; every other
 * answer ends in Continue.
 */
namespace Brackenmoor.Game.Ui.Results;

// The three pages that now and then follow a win and ask the player to rate the game.
public sealed partial class WinGui
{
    /// <summary>Counts how often the win screen has been left.</summary>
    public const string WinsKey = "RateMissionCompleted";

    private const string RewardTakenKey = "AlreadyGotRateReward";
    private const int RatingRewardCoins = 5000;
    private const int LowestStoreRating = 4;

    /// <summary>The result panel, which the rating pages replace.</summary>
    public SceneObject canvasScoreAndBT { get; set; } = null!;
    public SceneObject canvasRate { get; set; } = null!;
    public SceneObject canvasRatePage1 { get; set; } = null!;
    public SceneObject canvasRatePage2 { get; set; } = null!;
    public SceneObject canvasRatePage3 { get; set; } = null!;
    public SceneObject DisableOnRate { get; set; } = null!;
    public SceneObject goRateNowBT { get; set; } = null!;
    public Image[] RateStars { get; set; } = [];

    public int CurrentRate { get; private set; } = 1;

    public void OnClickContinue()
    {
        ScreenSound.Click();
        var winsBefore = Settings.GetInt(WinsKey);
        Settings.SetInt(WinsKey, winsBefore + 1);
        // The test uses the count before this win, so the pages are due on leaving for the second,
        // fifth, ninth and thirteenth time, unless the prompt has been seen.
        if (winsBefore is 1 or 4 or 8 or 12 && !RatingPopupManager.hasSeenRatePrompt)
            Rating();
        else
            Continue();
    }

    public void OnClickLikeGame(bool yes)
    {
        if (yes)
            ShowPage(Settings.GetInt(RewardTakenKey) != 0 ? canvasRatePage3 : canvasRatePage2);
        else
            Continue();
    }

    public void OnClickTakeReward()
    {
        ShowPage(canvasRatePage3);
        // This stored flag makes OnClickLikeGame pass over the reward page from now on.
        Settings.SetInt(RewardTakenKey, 1);
        PayBonus(RatingRewardCoins);
        audioCoins.Play();
    }

    public void OnClickRateStars(int star)
    {
        ScreenSound.Click();
        CurrentRate = star;
        Light(RateStars, star);
        goRateNowBT.SetActive(true);
    }

    public void OnClickRateNow()
    {
        ScreenSound.Click();
        // A choice of 4 or more brings up the rating prompt; a lower one just goes on.
        if (CurrentRate >= LowestStoreRating)
            RatingPopupManager.ShowRatePrompt();
        Continue();
    }

    public void OnClickRateLater()
    {
        ScreenSound.Click();
        Continue();
    }

    private void Rating()
    {
        Config.MyAirplaneMaps.audioLink.Play();
        ShowRating(true);
        ShowPage(canvasRatePage1);
        CurrentRate = 1;
        Light(RateStars, CurrentRate);
        // The button stays hidden until a star is clicked, so the initial rate of 1 is not sent as
        // if the player had chosen it.
        goRateNowBT.SetActive(false);
    }

    private void ShowRating(bool isRating)
    {
        canvasRate.SetActive(isRating);
        canvasScoreAndBT.SetActive(!isRating);
        DisableOnRate.SetActive(!isRating);
    }

    private void ShowPage(SceneObject shown)
    {
        foreach (var page in (ReadOnlySpan<SceneObject>)[canvasRatePage1, canvasRatePage2, canvasRatePage3])
            page.SetActive(page == shown);
    }
}
