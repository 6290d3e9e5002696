/*
 * Checks what one StartUp does to the static Config from stored settings, and how
 * RefreshMemoryClass sorts devices by memory. Config, Settings and Device are shared static state,
 * so the tests read their results there and not from the spawned object.
 */
namespace Brackenmoor.Tests.Game.Core;

public sealed class StartUpTests : EngineTest
{
    [Fact]
    public void Progress_is_loaded_once_but_the_watchdog_setting_every_time()
    {
        var (created, announced) = (0, 0);
        Resources.Register("ClicButton", () => new SceneObject($"Copy {++created}"));
        // Adds 1 only if the flag is already set when the event is raised, so the final count of 1
        // proves both the order and the single announcement.
        Config.OnInitializationComplete += () => announced += Config.isInitailzed ? 1 : 0;
        Settings.SetInt("coins", 250);
        Settings.SetInt("checklowfps", 1);

        Spawn(new StartUp());
        Assert.Equal((250, true, PadScheme.Buttons), (Config.COINS, Config.leftHand_Vehicle, Config.PadMode));
        Assert.True(Config.checkLowFps);
        Assert.NotNull(Stage.Find("ClicButton"));

        // Both stored values change, but a second StartUp takes up only the watchdog one: coins
        // stay at 250, and 2 turns the watchdog off.
        Settings.SetInt("coins", 1);
        Settings.SetInt("checklowfps", 2);
        Spawn(new StartUp());
        Assert.Equal((250, 1, 1), (Config.COINS, created, announced));
        Assert.False(Config.checkLowFps);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1599, true, true)]
    [InlineData(1600, true, false)]
    [InlineData(3000, false, false)]
    public void Memory_classes_exclude_their_limits_and_unknown_sizes(int megabytes, bool isLow, bool isVeryLow)
    {
        var real = Device.MemoryMegabytes;
        Device.MemoryMegabytes = megabytes;
        Config.RefreshMemoryClass();
        // Put back before the assertion, so a failing row can't leave a false memory size behind
        // for later tests.
        Device.MemoryMegabytes = real;

        Assert.Equal((isLow, isVeryLow), (Config.lowMemoryDevice, Config.veryLowMemoryDevice));
    }
}
