/*
 * Checks that a shop video pays 1000 coins once, and only when watched to its end, even with an
 * older request from another screen left open.
 */
namespace Brackenmoor.Tests.Game.Ui;

public sealed class RewardedVideoTests : WorldTest
{
    private const float VideoSeconds = PlaceholderVideos.Seconds + 8;

    [Fact]
    public void A_video_pays_once_whatever_was_asked_for_before()
    {
        // With the adverts not yet started, this request has no outcome at all.
        var otherScreenRewards = 0;
        RewardedVideo.Request(Maps, () => otherScreenRewards++, () => { });
        AdMob_Manager.instance.InitializeAdMob();

        Pilot.Pass(1).Click("Shop").Click("Watch Video").Pass(1).Click("Close").Pass(VideoSeconds);
        Assert.Equal(0, Config.COINS);
        Pilot.Click("Watch Video").Pass(VideoSeconds);
        // Shown without a new request, this advert must pay neither the shop nor the other screen.
        AdMob_Manager.ShowRewardAd(0);
        Pilot.Pass(VideoSeconds);

        Assert.Equal((1000, 0), (Settings.GetInt("coins"), otherScreenRewards));
    }
}
