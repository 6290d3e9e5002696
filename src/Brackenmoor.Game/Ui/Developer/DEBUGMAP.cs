/*
 * Drives a panel of developer controls whose handlers act straight on the game's shared Config
 * objects. The mission number is kept in Settings and the draw distances in the quality manager,
 * so the panel holds no copy of either: a handler changes the source, then UpdateMe reads it back
 * into the labels. The camera distance is the exception, with a label written apart from UpdateMe.
 * DebugActivator reaches the panel through the static instance to show or hide it when developer
 * mode is switched.
 */
namespace Brackenmoor.Game.Ui.Developer;

/// <summary>The world's developer panel: switches for parts of the scene, sliders for the draw distances, and cheats.</summary>
public sealed class DEBUGMAP : Component
{
    private const string MissionKey = "DebugMission";
    private const int CoinsAdded = 5000;
    private const int NotificationDelaySeconds = 3;

    public static DEBUGMAP? instance { get; private set; }

    /// <summary>The panel itself, without the switch that opens it.</summary>
    public SceneObject goALL { get; set; } = null!;
    public Label MissionSpawn { get; set; } = null!;
    public Label ExtraTXT { get; set; } = null!;
    public Label LargeTXT { get; set; } = null!;
    public Label MediumTXT { get; set; } = null!;
    public Label SmallTXT { get; set; } = null!;
    public Label CameraTXT { get; set; } = null!;
    public Label ResoTXT { get; set; } = null!;
    public Slider sliderRES { get; set; } = null!;

    private static ManageQuality Quality => Config.MyQuality;

    /// <summary>
    /// Clamped on reading as well as on writing, so a stored number beyond the present roster still
    /// gives a valid one: 40 stored with 12 missions reads as 12. An empty roster gives 1.
    /// </summary>
    private static int ChosenMission => DebugMission.ClampToRoster(Settings.GetInt(MissionKey, 1));

    /// <summary>Hides a part of the scene that is shown, and shows one that is hidden.</summary>
    public static void Flip(SceneObject? part) => part.IfPresent()?.SetActive(!part!.IsActiveSelf);

    public static void OnClickTRAFFIC() => Flip(Quality.TrafficCars);

    public static void OnClickUI()
    {
        // One canvas decides for both, so the two end up in the same state even if they differed
        // before the click.
        var isShown = !Config.MyManageDialog.CanvasIngame.IsActiveSelf;
        Config.MyManageDialog.CanvasIngame.SetActive(isShown);
        Config.MyControl.CanvasAllControl.SetActive(isShown);
    }

    public static void ToogleShadows(bool on) => Config.MyAirplaneMaps.myWeather.SetShadows(on);

    /// <summary>
    /// The sense is inverted: switching this on passes false to the camera settings.
    /// </summary>
    public static void ToogleDistanceCullingCoef(bool on) => Quality.SetCamerasSettings(!on);

    public static void OnClickAddCoin()
    {
        Earnings.AddCoins(CoinsAdded);
        Config.MyManageDialog.IfPresent()?.RefreshCoinUI();
    }

    public static void OnClickSpawn()
    {
        // The number has to be in place before Respawn is called, since the call itself says only
        // that a specific mission is wanted.
        Config.MyAirplaneMaps.MissionMustRepawnSpecificMission = ChosenMission;
        Config.myMissionManager.Respawn(Config.RespawnEnum.SpecificMission);
    }

    public static void OnClickCameraDecroche() =>
        Config.MyCamera.DecrocheAndGo(Config.MyCameraTransform.Position, null, true);

    public static void OnClickRate() => RatingPopupManager.ShowRatePrompt();

    public static void OnClickNotif() =>
        VelmorCore.SendNotification(
            0,
            "",
            "Brackenmoor : New vehicle!",
            "A new fantastic vehicle is available!",
            NotificationDelaySeconds
        );

    public void OnClickMissionMoins() => StepMission(-1);

    public void OnClickMissionPlus() => StepMission(1);

    public void ValueChangeExtra(float v) => Change(Quality.SetCameraCullingExtra, v);

    public void ValueChangeLarge(float v) => Change(Quality.SetCameraCullingLarge, v);

    public void ValueChangeMedium(float v) => Change(Quality.SetCameraCullingMedium, v);

    public void ValueChangeSmall(float v) => Change(Quality.SetCameraCullingSmall, v);

    public void ValueChangeCameraFar(float v)
    {
        // Goes round Change because the value is written to the cameras themselves, and UpdateMe
        // does not refresh this label.
        foreach (var camera in Quality.allCamera)
            camera.FarClip = v;
        CameraTXT.Text = v.Format();
    }

    public void ValueChangeResolution()
    {
        Quality.ChangeResolution(sliderRES.Value);
        UpdateMe();
    }

    public void ToogleDebug(bool on)
    {
        goALL.SetActive(on);
        UpdateMe();
    }

    public void UpdateMe()
    {
        // Shows the smaller of the two heights: a 1440 screen with a maximum of 1080 reads 1080.
        ResoTXT.Text = Math.Min(Screen.Height, Picture.MaxHeight).ToString();
        MissionSpawn.Text = $"Spawn\n{ChosenMission}";
        ExtraTXT.Text = Quality.CameraCullingExtra.Format();
        LargeTXT.Text = Quality.CameraCullingLarge.Format();
        MediumTXT.Text = Quality.CameraCullingMedium.Format();
        SmallTXT.Text = Quality.CameraCullingSmall.Format();
    }

    protected override void OnCreated()
    {
        // The first panel keeps the place for as long as IfPresent yields it; a later one takes
        // over only after that. Registering does not depend on developer mode, so a hidden panel
        // can still be found and shown.
        instance = instance.IfPresent() ?? this;
        Owner.SetActive(Config.DEBUG);
    }

    protected override void OnStarted() => CameraTXT.Text = Quality.CameraDistance.Format();

    private void Change(Action<float> setDistance, float metres)
    {
        setDistance(metres);
        UpdateMe();
    }

    private void StepMission(int step)
    {
        // Steps stop at the ends and do not wrap: with 12 missions, a step up from 12 gives 13,
        // which is clamped and stored as 12.
        Settings.SetInt(MissionKey, DebugMission.ClampToRoster(ChosenMission + step));
        UpdateMe();
    }
}
