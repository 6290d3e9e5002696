/*
 * Checks the desktop's answers to device queries, unit conversions and notifications that go
 * through AdMob_Manager and VelmorCore. Tests that need a particular display write it to the
 * static Device first, then start the services and run frames before asking. Dispose puts those
 * values back for the next test.
 */
namespace Brackenmoor.Tests.Game.Services;

public sealed class NativeTests : ServicesTest
{
    private static AdMob_Manager Adverts => AdMob_Manager.instance;

    /// <summary>
    /// Device is shared by the whole process, and the test framework disposes the class after each
    /// case, so no display setting leaks into another test.
    /// </summary>
    public override void Dispose()
    {
        (Device.DotsPerInch, Device.DisplaySize, Device.PixelsPerPoint) = (default, default, 1f);
        base.Dispose();
    }

    [Theory]
    [InlineData(192f, 2f, 160f, 192f, 50f)]
    [InlineData(96f, 1f, 320f, 96f, 100f)]
    [InlineData(0f, 1f, 192f, 160f, 100f)]
    public void Pixels_are_converted_over_the_display_s_own_density_or_else_the_usual_one(
        float dotsPerInch,
        float pixelsPerPoint,
        float dpOf192Pixels,
        float pixelsOf160Dp,
        float pointsOf100Pixels
    )
    {
        (Device.DotsPerInch, Device.PixelsPerPoint) = (new(dotsPerInch), pixelsPerPoint);
        StartServices();
        RunFrames(2);

        // Dp are pixels * 160 / density: 192 pixels give 160 dp at 192 DPI and 320 at 96. A
        // density of 0 falls back to 160, so 192 pixels stay 192 dp. Points divide by the pixels
        // per point, 100 / 2 = 50, and converting back must return 100.
        Assert.Equal(
            (dpOf192Pixels, pixelsOf160Dp, pointsOf100Pixels, 100f),
            (Adverts.PxToDp(192f), Adverts.DpToPx(160f), Adverts.PxToPt(100f), Adverts.PtToPx(pointsOf100Pixels))
        );
        Assert.Equal(dotsPerInch == 0f, Warnings.Any(line => line.Contains("DPI checks failed")));
    }

    [Fact]
    public void The_desktop_tells_what_it_knows_of_its_display_memory_and_clock_and_the_defaults_for_the_rest()
    {
        (Device.DotsPerInch, Device.DisplaySize) = (new(109f, 108f), new(2560f, 1440f));
        StartServices();
        RunFrames(2);

        // The two axes differ on purpose, so a swap would show; the single density follows the
        // horizontal one.
        Assert.Equal((109, 109f, 108f), (VelmorCore.GetDensity(), VelmorCore.GetXDPI(), VelmorCore.GetYDPI()));
        Assert.Equal((2560, 1440), (VelmorCore.GetScreenWidth(), VelmorCore.GetScreenHeight()));
        Assert.Equal(new Rect(Vector2.Zero, Screen.Size), VelmorCore.GetScreenSafeArea(avoidNavigationBar: true));
        Assert.False(VelmorCore.DeviceHasNotch());
        var (total, free, used) = (VelmorCore.GetTotalMemory(), VelmorCore.GetFreeMemory(), VelmorCore.GetUsedMemory());
        Assert.True(used > 0 && total >= used && free <= total && VelmorCore.GetMaxMemory() >= total);
        // The bounds are in milliseconds, so a timestamp given in seconds would fall far below the
        // lower one.
        Assert.InRange(
            VelmorCore.GetAppInstallTimestamp(),
            new DateTimeOffset(2020, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds(),
            new DateTimeOffset(Device.UtcNow).ToUnixTimeMilliseconds()
        );
        Assert.True(VelmorCore.GetMillisecondsSinceBoot() > 0);
        Assert.Equal(Environment.OSVersion.Version.Major, VelmorCore.GetAndroidAPILevel());
        Assert.Equal("", VelmorCore.GetDeveloperDeviceId());
        Assert.NotNull(VelmorCore.GetLaunchIntentExtras());
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void A_notification_shows_in_the_window_unless_its_channel_keeps_it_off_the_bar_and_out_of_the_way(
        bool showOnStatusBar,
        bool showHeadsUp,
        bool isShown
    )
    {
        StartServices();
        VelmorCore.CreateNotificationGroup("news", "News");
        // The channel names its group by id, so the group is created first; the notification in
        // turn finds its display rules through the channel's id.
        VelmorCore.CreateNotificationChannel(
            "vehicles",
            "news",
            "Vehicles",
            "New vehicles",
            showOnStatusBar,
            true,
            showHeadsUp
        );

        VelmorCore.SendNotification(1, "vehicles", "New vehicle!", "A new fantastic vehicle is available!", 1);
        RunSeconds(1.5f);

        var plugin = Stage.All<WindowPlugin>().Single();
        Assert.Equal("News", plugin.Groups["news"]);
        // Either flag is enough to show the toast; it stays away only when both are off.
        Assert.Equal(isShown, plugin.Toast.Parent!.IsShown && plugin.Toast.Text.StartsWith("New vehicle!"));
    }
}
