/*
 * Triggers one source of coins per case and compares the coins read off the screen with the change
 * in the balance. Watch collects the figures frame by frame into _count and _toasts, and the test
 * adds them up at the end. The balance is noted before the reward is triggered, and a figure that
 * appears while nothing is watching is missed, so each case must watch for as long as its figures
 * are shown.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brackenmoor.Tests.Game.Ui;

/// <summary>Whatever pays coins shows the player what it pays, and the balance gains exactly that.</summary>
public sealed partial class CoinRewardTests : WorldTest
{
    public enum Reward
    {
        Ride,
        RideSeenAfterAPause,
        Mission,
        RadioCall,
        HiddenStar,
        VideoAfterAWin,
        VideoInTheShop,
    }

    private const float VideoSeconds = PlaceholderVideos.Seconds + 8;

    // The last count of a counting figure ("x125"), and each toast that names a sum.
    private readonly HashSet<string> _toasts = [];
    /// <summary>
    /// Each new figure replaces the last, so a count that runs 0, 60, 125 leaves 125. It is kept
    /// from one Watch to the next.
    /// </summary>
    private int _count;

    [Theory]
    [InlineData(Reward.Ride)]
    [InlineData(Reward.RideSeenAfterAPause)]
    [InlineData(Reward.Mission)]
    [InlineData(Reward.RadioCall)]
    [InlineData(Reward.HiddenStar)]
    [InlineData(Reward.VideoAfterAWin)]
    [InlineData(Reward.VideoInTheShop)]
    public void The_coins_shown_are_the_coins_the_balance_gains(Reward reward)
    {
        AdMob_Manager.instance.InitializeAdMob();
        Pilot.Pass(1f);
        var before = Config.COINS;
        switch (reward)
        {
            case Reward.Ride:
                Maps.FreeflightVehicleDistance = 1.25f;
                Watch(Pilot.Press(Key.H), 6f);
                break;
            case Reward.RideSeenAfterAPause:
                Maps.FreeflightVehicleDistance = 3.73f;
                Watch(Pilot.Press(Key.H), 1f);
                // These frames are not watched. A toast seen both before and after the pause still
                // counts once, because _toasts is a set.
                Pilot.Press(Key.Escape).Pass(1f).Press(Key.Escape);
                Watch(Pilot, 6f);
                break;
            case Reward.Mission:
                Win(new MissionOne { Id = 12, CashPrice = 700 });
                break;
            case Reward.RadioCall:
                Config.MyMissionPolice.LaunchMission(Config.MyMissionPolice.AllGangster[0]!);
                Win(null);
                break;
            case Reward.HiddenStar:
                Maps.HiddenStars!.GetOneMore(Config.MyCharacter.Owner.Position);
                Watch(Pilot, 4f);
                break;
            // Does not go through Win, which would click Continue and leave the screen that offers
            // the doubling.
            case Reward.VideoAfterAWin:
                (Maps.CurrentMission, Maps.MissionStayInCar) = (new MissionOne { Id = 12, CashPrice = 700 }, true);
                Missions.WinMission();
                Watch(Pilot, 7f);
                Watch(Pilot.Click("Coins x2"), VideoSeconds);
                break;
            case Reward.VideoInTheShop:
                Watch(Pilot.Click("Shop").Click("Watch Video"), VideoSeconds);
                Pilot.Press(Key.Escape).Pass(1f);
                break;
        }

        // A final count of x125 and one toast of 50 coins make 175.
        var shown =
            _count
            + _toasts.Sum(toast => int.Parse(ToastSum().Match(toast).Groups[1].Value, CultureInfo.InvariantCulture));
        Assert.Equal(shown, Config.COINS - before);
        // A hidden star must show no sum, and by the line above must leave the balance alone; the
        // other rewards must show one.
        Assert.Equal(reward != Reward.HiddenStar, shown > 0);
        Assert.Equal(Earnings.CoinsText, Dialog.txtCashMenu.Text);
    }

    /// <summary>
    /// Ends a mission as won and watches until the menus are left. A null story stands for a radio
    /// call, which has no current story mission.
    /// </summary>
    private void Win(MissionOne? story)
    {
        (Maps.CurrentMission, Maps.MissionStayInCar) = (story, true);
        Missions.WinMission();
        Watch(Pilot, 7f);
        Pilot.Click("Continue");
        // The rating request does not follow each win, so it is dismissed only when it is open.
        if (Dialog.myWinGui.canvasRate.IsActive)
            Pilot.Click("Later");
        Watch(Pilot, 2f);
    }

    // What the player reads, frame by frame, while the game runs on.
    private void Watch(Pilot pilot, float seconds)
    {
        // The texts are read before each frame is run, and the time is the clock's real time, so
        // the watch goes on whatever the game's time scale is.
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; pilot.Frame())
            foreach (var text in Canvases.ShownTexts())
                if (CountText().Match(text) is { Success: true } count)
                    _count = int.Parse(count.Groups[1].Value, CultureInfo.InvariantCulture);
                else if (ToastSum().IsMatch(text))
                    _toasts.Add(text);
    }

    [GeneratedRegex(@"^x(\d+)$")]
    private static partial Regex CountText();

    [GeneratedRegex(@"You have got (\d+)")]
    private static partial Regex ToastSum();
}
