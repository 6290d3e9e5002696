/*
 * Settles the graphics tier at creation and passes its values to the terrain, cameras, picture and
 * streaming distances. OnCreated forces the low tier where needed, shrinks some ranges on
 * low-memory devices and applies the distances; OnStarted then hands the tier to the pause menu's
 * button handler. SetQuality does the full change. It takes the values from the tier in
 * Config.Quality, which must be set before the call, and uses its level argument for the memory
 * warning and for what only the tiers above low have.
 */
using System.Text.RegularExpressions;

namespace Brackenmoor.Game.World.Quality;

/// <summary>Chooses the graphics tier that a device can bear, and applies a tier to the world.</summary>
public sealed partial class ManageQuality : Component
{
    /// <summary>
    /// Tiers run from -1 to 1, and OnStarted treats whatever is neither constant as medium.
    /// </summary>
    public const int LowTier = -1;
    public const int HighTier = 1;

    private const string FirstLaunchKey = "FirstLaunchQuality";
    private const int SlowestGoodMegahertz = 1800;
    private const int LowTierRows = 900;
    private const int HigherTierRows = 1080;
    private const int SlowestHighFrameRate = 30;
    private const int FastestHighFrameRate = 144;
    private const float GrassDensity = 0.5f;

    private static readonly Vector3 TreeDistances = new(850f, 1750f, 2500f);
    private static readonly Vector3 ShadowMapSizes = new(0f, 1536f, 3072f);
    private static readonly Vector3 DetailScales = new(0.7f, 1f, 1.6f);

    public required Landscape mainTerrain { get; init; }
    public required WeatherChange myWeather { get; init; }
    public SceneObject? WeatherDome { get; init; }

    /// <summary>Decoration that the low tier goes without.</summary>
    public List<SceneObject> HideObjects { get; } = [];
    public IReadOnlyList<Renderer> WaterSurfaces { get; init; } = [];
    public Material WaterHD { get; init; } = Material.Water;
    public Material WaterSD { get; init; } = Material.StillWater;
    public bool deviceSupportsInstancing { get; private set; }
    public float GrassDistance { get; private set; }

    // Each holds a setting's values for the low, medium and high tiers.
    public Vector3 CameraDistance_C { get; private set; } = new(4100f, 4200f, 5000f);
    public Vector3 PixelError_C { get; } = new(100f, 50f, 1f);
    public Vector3 BaseMap_C { get; private set; } = new(1000f, 2500f, 5000f);
    public Vector3 CameraCullingSmall_C { get; private set; } = new(125f, 200f, 275f);
    public Vector3 CameraCullingMedium_C { get; private set; } = new(400f, 600f, 900f);
    public Vector3 CameraCullingLarge_C { get; } = new(1300f, 1500f, 2500f);
    public Vector3 CameraCullingExtra_C { get; } = new(2600f, 2900f, 4000f);
    public Vector3 GrassDistance_C { get; } = new(0f, 80f, 130f);
    public Vector3 ObjectDistance_C { get; } = new(700f, 800f, 1100f);
    public Vector3 WeatherDome_C { get; private set; } = new(0.47f, 0.5f, 0.54f);
    /// <summary>
    /// Worked out at each read. The high tier follows the display within limits: 60 Hz gives 60,
    /// 240 Hz gives 144, and a reported 0 gives 30.
    /// </summary>
    public Vector3 Fps_C => new(30f, 50f, Math.Clamp(Device.RefreshRate, SlowestHighFrameRate, FastestHighFrameRate));
    public Vector3 FTSdistImposter_C { get; } = new(20f, 20f, 30f);

    /// <summary>
    /// Matches a three-digit model number that begins with 3, with or without a bracketed TM before
    /// it: 330 matches, but 530 and 3300 do not.
    /// </summary>
    [GeneratedRegex(@"adreno\s+\(?(TM)?\)?\s*3\d{2}\b", RegexOptions.IgnoreCase)]
    private static partial Regex WeakGraphics { get; }

    /// <summary>Applies the tier in <see cref="Config.Quality"/>, for which <paramref name="level"/> is 0, 0.5 or 1.</summary>
    /// <param name="confirm">The player has accepted the warning about low memory.</param>
    public void SetQuality(float level, bool confirm = false)
    {
        var isAboveLow = level > 0f;
        // On a low-memory device nothing is applied for a higher tier until a call comes with
        // confirm set. The level goes to the dialog along with the warning.
        if (isAboveLow && Config.lowMemoryDevice && !confirm)
        {
            Config.MyManageDialog.showLowMemoryWarning(true, level);
            return;
        }
        if (Config.DEBUG)
            Log.Info($"QUALITY : {level}");

        // Must come before SetCamerasSettings, which reads CameraDistance, and before
        // ApplyVegetation, whose SetGrass reads GrassDistance.
        ApplyDistances();
        ApplyPicture();
        Config.TimeStepValCurrent = isAboveLow ? Config.TimeStepUniversalDef : Config.TimeStepUniversalLow;
        SetITSPedestrian(true);
        ShowDecoration(isAboveLow);
        SetCamerasSettings(false);
        ChangeResolution(Config.Quality == LowTier ? LowTierRows : HigherTierRows);
        Run(ApplyVegetation());
        Config.MyManageDialog.pauseMenu.UpdateQualitySlider();
    }

    /// <summary>Limits the rows of the 3-D view. It never has more than the window, and keeps the window's shape.</summary>
    public void ChangeResolution(float TargetRes) => Picture.MaxHeight = (int)TargetRes;

    public void SetGrass(bool yes)
    {
        // The low tier's grass distance is 0, so its density is 0 even when yes is true.
        mainTerrain.GrassDensity = yes && GrassDistance > 0f ? GrassDensity : 0f;
        mainTerrain.GrassDistance = GrassDistance;
        mainTerrain.Refresh();
    }

    /// <summary>Accepted for the developer panel's sake; there are no optional post effects.</summary>
    public void SetPostProcess(bool on) { }

    protected override void OnCreated()
    {
        Config.MyQuality = this;
        // Set before ForceLowTierIfNeeded, which counts a device without instancing as slow. The
        // memory class is likewise refreshed before it is read.
        deviceSupportsInstancing = Device.SupportsInstancing && !WeakGraphics.IsMatch(Device.GraphicsName);
        Config.RefreshMemoryClass();
        ForceLowTierIfNeeded();
        if (Config.lowMemoryDevice)
        {
            // Halved in place, so this must run only once and before ApplyDistances. A low-memory
            // device is on the low tier by now, so its camera distance goes from 4100 to 2050. The
            // dome shrinks by the same half, which keeps its proportion to that distance. The
            // large and extra cull distances stay whole.
            CameraDistance_C /= 2f;
            BaseMap_C /= 2f;
            CameraCullingSmall_C /= 2f;
            CameraCullingMedium_C /= 2f;
            WeatherDome_C /= 2f;
        }
        Picture.HalvesTextures = Config.lowMemoryDevice;
        Picture.FiltersAnisotropically = !Config.lowMemoryDevice;
        mainTerrain.HasVegetation = !Config.veryLowMemoryDevice;

        // Others ask for camera settings and streaming distances before this has started.
        ApplyDistances();
    }

    protected override void OnStarted()
    {
        FindTraffic();
        Config.MyManageDialog.pauseMenu.OnClickQualityUp(
            Config.Quality switch
            {
                LowTier => PauseGui.LowQualityButton,
                HighTier => PauseGui.HighQualityButton,
                _ => PauseGui.MediumQualityButton,
            }
        );
    }

    private void ForceLowTierIfNeeded()
    {
        // The mark is written before the outcome is known, so slowness can force the low tier only
        // on the first launch and a later choice stands. Low memory forces it at every creation.
        var isFirstLoad = Settings.GetInt(FirstLaunchKey) == 0;
        Settings.SetInt(FirstLaunchKey, 1);
        // A clock speed of 0 does not count as slow by itself: 1500 is slow, while 0 and 1800 are
        // not.
        var isSlow = Device.ProcessorMegahertz is > 0 and < SlowestGoodMegahertz || !deviceSupportsInstancing;
        if (!Config.lowMemoryDevice && !(isFirstLoad && isSlow))
            return;
        Config.Quality = LowTier;
        if (isFirstLoad && Config.DEBUG)
            Log.Info("FORCE GRAPHIC TIER 1");
    }

    private void ApplyDistances()
    {
        CameraDistance = Utils.QualityToV3(CameraDistance_C);
        GrassDistance = Utils.QualityToV3(GrassDistance_C);
        Config.ObjectDistance = Utils.QualityToV3(ObjectDistance_C);
        // These three are the plain tier values, without the street-level and developer panel
        // factors that SetCamerasSettings puts into the cameras' own distances.
        Config.MediumDistance = Utils.QualityToV3(CameraCullingMedium_C);
        Config.LargeDistance = Utils.QualityToV3(CameraCullingLarge_C);
        Config.ExtraDistance = Utils.QualityToV3(CameraCullingExtra_C);
        WeatherDome?.LocalScale = new(Utils.QualityToV3(WeatherDome_C));
        // The terrain is not refreshed here; after SetQuality, ApplyVegetation does that a frame
        // later.
        mainTerrain.DrawsInstanced = deviceSupportsInstancing;
        mainTerrain.PixelError = Utils.QualityToV3(PixelError_C);
        mainTerrain.BaseMapDistance = Utils.QualityToV3(BaseMap_C);
    }

    private void ApplyPicture()
    {
        Screen.TargetFrameRate = (int)Utils.QualityToV3(Fps_C);
        Picture.ShadowMapSize = (int)Utils.QualityToV3(ShadowMapSizes);
        Picture.DetailScale = Utils.QualityToV3(DetailScales);
        Picture.ShouldRehearse = true;
        Picture.SmoothsEdges = Config.Quality != LowTier;
    }

    private void ShowDecoration(bool isShown)
    {
        // Decoration that no longer exists is skipped, so the list need not be pruned.
        foreach (var decoration in HideObjects)
            decoration.IfPresent()?.SetActive(isShown);
        foreach (var water in WaterSurfaces)
            water.Material = isShown ? WaterHD : WaterSD;
    }

    // Spread over the following frames, so that a change of tier does not stall one.
    private IEnumerator<Wait> ApplyVegetation()
    {
        yield return Wait.Frame;
        mainTerrain.Refresh();
        yield return Wait.Frame;
        // Goes out with the Refresh at the end of SetGrass, one frame later.
        mainTerrain.TreeDistance = Utils.QualityToV3(TreeDistances);
        yield return Wait.Frame;
        SetGrass(!Config.veryLowMemoryDevice);
    }
}
