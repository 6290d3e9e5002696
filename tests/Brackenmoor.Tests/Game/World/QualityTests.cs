/*
 * Starts the world on a pretended device with a stored quality tier, then checks the tier in force
 * and the view distances that follow from it. LoadWorld writes memory, save and tier before the
 * scene starts, because the tier is settled during loading. The device values are static, so each
 * test must set its own before loading, and Dispose puts the real ones back.
 */
namespace Brackenmoor.Tests.Game.World;

public sealed class QualityTests : EngineTest
{
    private const int PlentyOfMegabytes = 8000;

    /// <summary>
    /// Read when the test object is built, before a test body can change the device.
    /// </summary>
    private readonly (int Memory, int Megahertz, string Graphics) _device = (
        Device.MemoryMegabytes,
        Device.ProcessorMegahertz,
        Device.GraphicsName
    );

    private static Camera GameCamera => Config.MyCamera.thisCam;

    public override void Dispose()
    {
        (Device.MemoryMegabytes, Device.ProcessorMegahertz, Device.GraphicsName) = _device;
        base.Dispose();
    }

    /// <summary>
    /// On a first launch 1799 MHz or the Adreno 306 forces tier -1, while 1800 MHz, or a clock
    /// reading of 0, leaves tier 1 alone. On later launches the slow clock no longer counts, but
    /// 2999 MB still forces the low tier.
    /// </summary>
    [Theory]
    [InlineData(PlentyOfMegabytes, 0, "llvmpipe", true, 1)]
    [InlineData(PlentyOfMegabytes, 1800, "Adreno (TM) 530", true, 1)]
    [InlineData(PlentyOfMegabytes, 1799, "llvmpipe", true, -1)]
    [InlineData(PlentyOfMegabytes, 0, "Adreno (TM) 306", true, -1)]
    [InlineData(PlentyOfMegabytes, 1799, "llvmpipe", false, 1)]
    [InlineData(2999, 0, "llvmpipe", false, -1)]
    public void A_weak_device_is_forced_to_the_low_tier(
        int megabytes,
        int megahertz,
        string graphics,
        bool isFirstLoad,
        int tier
    )
    {
        (Device.ProcessorMegahertz, Device.GraphicsName) = (megahertz, graphics);
        Settings.SetInt("FirstLaunchQuality", isFirstLoad ? 0 : 1);

        LoadWorld(storedTier: 1, megabytes);

        // The forced tier must also be written back to the settings, not only held in Config.
        Assert.Equal((tier, tier), (Config.Quality, Settings.GetInt("quality")));
    }

    /// <summary>
    /// The last row shows the effect of little memory at tier 0: far clip and small scenery are
    /// half those of tier -1 (4100 to 2050, 125 to 62.5), and the rest equal tier -1.
    /// </summary>
    [Theory]
    [InlineData(-1, PlentyOfMegabytes, 4100f, 125f, 520f, 850f, 0f)]
    [InlineData(0, PlentyOfMegabytes, 4200f, 200f, 600f, 1750f, 0.5f)]
    [InlineData(1, PlentyOfMegabytes, 5000f, 275f, 1000f, 2500f, 0.5f)]
    [InlineData(0, 2000, 2050f, 62.5f, 520f, 850f, 0f)]
    public void A_tier_sets_how_far_one_sees_on_foot(
        int tier,
        int megabytes,
        float far,
        float small,
        float large,
        float trees,
        float grass
    )
    {
        LoadWorld(tier, megabytes);

        var distances = GameCamera.LayerCullDistances;
        Assert.Equal(
            (far, small, large),
            (GameCamera.FarClip, distances[Layers.SmallScenery], distances[Layers.LargeScenery])
        );
        Assert.Equal(
            (trees, grass),
            (Config.MyQuality.mainTerrain.TreeDistance, Config.MyQuality.mainTerrain.GrassDensity)
        );
        Assert.False(Config.MyQuality.myWeather.ShowsClouds);
    }

    [Fact]
    public void In_the_air_one_sees_further_and_there_are_clouds()
    {
        LoadWorld(storedTier: 0);

        // The control mode is changed by hand, so the camera settings have to be applied again
        // afterwards. Large scenery then reaches 1500, against 600 on foot at the same tier.
        Config.PlayerControl = Config.PlayerControlEnum.Helicopter;
        Config.MyQuality.SetCameraCullingExtra(0.5f);
        Config.MyQuality.SetCamerasSettings(false);

        Assert.Equal(
            (1500f, 1450f),
            (GameCamera.LayerCullDistances[Layers.LargeScenery], GameCamera.LayerCullDistances[Layers.HugeScenery])
        );
        Assert.True(Config.MyQuality.myWeather.ShowsClouds);
    }

    [Fact]
    public void With_little_memory_a_higher_tier_waits_for_the_players_consent()
    {
        LoadWorld(storedTier: 0, megabytes: 2000);

        // The request alone must leave the far clip at 2050. Only the consent raises it to 2500,
        // half of what tier 1 gives with plenty of memory.
        Config.MyManageDialog.pauseMenu.OnClickQualityUp(2);
        Assert.Equal(2050f, GameCamera.FarClip);
        Config.MyManageDialog.AllowQualityChangeLowMemory();
        Assert.Equal(2500f, GameCamera.FarClip);
    }

    private static void LoadWorld(int storedTier, int megabytes = PlentyOfMegabytes)
    {
        Device.MemoryMegabytes = megabytes;
        PreparedSave.Write(missionsWon: 0);
        Settings.SetInt("quality", storedTier);
        GameContent.Start(WorldScene.Name);
        RunFrames(8);
    }
}
