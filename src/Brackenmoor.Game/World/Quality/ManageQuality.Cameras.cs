namespace Brackenmoor.Game.World.Quality;

// How far the cameras see, which depends on the tier and on what the player controls.
public sealed partial class ManageQuality
{
    // From the street, near buildings hide most of what is far away.
    private const float StreetLevelFactor = 0.4f;
    private const float StationFarClip = 95f;
    private const float WalkingShadowReach = 70f;
    private const float DrivingShadowReach = 100f;
    private const float FlyingShadowReach = 200f;

    // The developer panel's factors on the four cull distances.
    private float _smallFactor = 1f;
    private float _mediumFactor = 1f;
    private float _largeFactor = 1f;
    private float _extraFactor = 1f;

    /// <summary>The game camera, and any other while it is shown.</summary>
    public List<Camera> allCamera { get; } = [];
    public float CameraDistance { get; private set; }
    public float CameraCullingSmall { get; private set; }
    public float CameraCullingMedium { get; private set; }
    public float CameraCullingLarge { get; private set; }
    public float CameraCullingExtra { get; private set; }

    private static float ShadowReach =>
        Config.IsFlying ? FlyingShadowReach
        : Config.IsDriving ? DrivingShadowReach
        : WalkingShadowReach;

    /// <param name="DebugForceOff">Sees as far from the street as from the air.</param>
    public void SetCamerasSettings(bool DebugForceOff)
    {
        var hasOpenView = Config.IsFlying || Config.PlayerControl == Config.PlayerControlEnum.Boat;
        myWeather.ShowsClouds = hasOpenView && Config.Quality != LowTier;
        var factor = hasOpenView || DebugForceOff ? 1f : StreetLevelFactor;
        CameraCullingSmall = Utils.QualityToV3(CameraCullingSmall_C) * _smallFactor;
        CameraCullingMedium = Utils.QualityToV3(CameraCullingMedium_C) * _mediumFactor;
        CameraCullingLarge = Utils.QualityToV3(CameraCullingLarge_C) * _largeFactor * factor;
        CameraCullingExtra = Utils.QualityToV3(CameraCullingExtra_C) * _extraFactor * factor;

        var isInStation = Config.MyAirplaneMaps.IfPresent() is { IsInStation: true };
        foreach (var camera in allCamera)
        {
            var distances = camera.LayerCullDistances;
            Array.Clear(distances);
            distances[Layers.SmallScenery] = CameraCullingSmall;
            distances[Layers.MediumScenery] = CameraCullingMedium;
            distances[Layers.LargeScenery] = CameraCullingLarge;
            distances[Layers.HugeScenery] = CameraCullingExtra;
            camera.FarClip = isInStation ? StationFarClip : CameraDistance;
            camera.ShadowReach = ShadowReach * Utils.QualityToV3(DetailScales);
        }
    }

    public void SetCameraCullingSmall(float v) => SetFactor(ref _smallFactor, v);

    public void SetCameraCullingMedium(float v) => SetFactor(ref _mediumFactor, v);

    public void SetCameraCullingLarge(float v) => SetFactor(ref _largeFactor, v);

    public void SetCameraCullingExtra(float v) => SetFactor(ref _extraFactor, v);

    private void SetFactor(ref float factor, float value)
    {
        // A distance of 0 would mean no limit at all.
        factor = MathF.Max(value, 0.001f);
        SetCamerasSettings(false);
    }
}
