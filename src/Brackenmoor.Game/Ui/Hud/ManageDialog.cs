namespace Brackenmoor.Game.Ui.Hud;

/// <summary>The switchboard of the world's interface: it decides which layers are shown, and keeps the HUD current.</summary>
public sealed partial class ManageDialog : Component
{
    private const float MinimapYInMission = -15;
    private const float MinimapYUnderBadge = -75.8203125f;
    private const float AchievementDelaySeconds = 3;

    public SceneObject CanvasUI { get; set; } = null!;
    public SceneObject CanvasIngame { get; set; } = null!;

    /// <summary>The backdrop behind every overlay.</summary>
    public SceneObject CanvasMenu { get; set; } = null!;

    /// <summary>The layer of mission read-outs and cut-scenes.</summary>
    public SceneObject CanvasCutsceneUI { get; set; } = null!;
    public SceneObject RankBadge { get; set; } = null!;
    public SceneObject HealthUI { get; set; } = null!;

    /// <summary>The row of health and speed along the top edge, under which the labels that follow the world stay.</summary>
    public Widget? TopBar { get; set; }

    /// <summary>
    /// The banners that type a message over the upper middle of the view: the labels that follow the world stay under
    /// those that are shown, as under the top bar.
    /// </summary>
    public List<Widget> Overhead { get; } = [];

    /// <summary>The questions and the chooser that open over the upper middle of the view.</summary>
    public List<Widget> Questions { get; } = [];

    /// <summary>Whether a question is open, behind which the signs in the world would stand.</summary>
    public bool IsAsking
    {
        get
        {
            foreach (var question in Questions)
            {
                if (question.IsShown)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The panel of a running radio call, which takes the minimap's place.</summary>
    public SceneObject PoliceMissionUI { get; set; } = null!;
    public SceneObject TutoAlreadyInHq { get; set; } = null!;
    public Label txtCashMenu { get; set; } = null!;
    public MapGui myMap { get; set; } = null!;
    public MissionGui myMissionGui { get; set; } = null!;
    public NextMission MyNextMission { get; set; } = null!;

    public bool activeAchievement { get; private set; }

    private static AirplaneMaps Maps => Config.MyAirplaneMaps;
    private static ControlManager Control => Config.MyControl;
    private static PoliceDepartmentScene? Station => PoliceDepartmentScene.Instance;
    private static bool IsMissionOn => Config.MissionStep != MissionPhase.None;

    /// <summary>
    /// The height in pixels, from the bottom of the screen, to which a label that follows something in the world may
    /// be raised, so that neither the top bar nor a banner over the upper middle covers it. The label's middle is given with half its height.
    /// </summary>
    public float UnderTopBar(float middle, float halfHeight)
    {
        var highest = Under(TopBar, middle, halfHeight);
        foreach (var panel in Overhead)
            highest = Under(panel, highest, halfHeight);
        return highest;
    }

    private static float Under(Widget? panel, float middle, float halfHeight)
    {
        if (panel is not { IsShown: true })
            return middle;
        var box = panel.ScreenBox;
        return MathF.Min(middle, MathF.Min(box.Min.Y, box.Max.Y) - halfHeight);
    }

    public void ActiveMission(bool isMission)
    {
        myMap.ActiveMission(isMission);
        myMissionGui.ActiveMission(isMission);
        RankBadge.SetActive(!isMission);
        var minimap = myMap.Owner.Require<Widget>();
        minimap.Offset = minimap.Offset with { Y = isMission ? MinimapYInMission : MinimapYUnderBadge };
        if (!isMission)
            MyNextMission.RefreshSoon();
    }

    public void MissionPoliceStart()
    {
        PoliceMissionUI.SetActive(true);
        myMap.Hide(true);
        Hide(RankBadge, CanvasPoliceStation, CanvasSearch, CanvasUnlockGuns);
    }

    public void MissionPoliceEnd()
    {
        PoliceMissionUI.SetActive(false);
        myMap.Hide(false);
        RankBadge.SetActive(!myMap.isMaxMap);
    }

    public void ChangeScene(bool showInfo)
    {
        RankBadge.SetActive(showInfo);
        myMap.Hide(!showInfo);
    }

    public void OnClickMapBT()
    {
        myMap.OnClick();
        RankBadge.SetActive(!IsMissionOn && !myMap.isMaxMap);
        Hide(CanvasPoliceStation, CanvasSearch);
    }

    public void RefreshCoinUI() => txtCashMenu.Text = Earnings.CoinsText;

    public void showAchievement() => After(AchievementDelaySeconds, ShowAchievmentNow);

    public void ShowAchievmentNow()
    {
        activeAchievement = true;
        Resources.Spawn("Achievement");
    }

    public void hideAchievment() => activeAchievement = false;

    protected override void OnCreated() => Config.MyManageDialog = this;

    protected override void OnStarted()
    {
        CanvasUI.SetActive(true);
        CanvasIngame.SetActive(true);
        Hide(CanvasMenu, CanvasCutsceneUI, CanvasShop, CanvasRank, CanvasSelection, CanvasAvatar, CanvasGuns);
        Hide(PoliceMissionUI, CanvasPoliceStation, CanvasSearch);
        Maps.FreeflightVehicleDistance = RideMeterOff;
        GetInOutCarUI(ContextButton.None);
        RefreshCoinUI();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.H))
            AddFreeFlightCoins();
    }

    // After the frame, when the gauges have read the vehicle whose speed it repeats.
    protected override void OnLateFrame() => RecordTravel();

    private static void Hide(params ReadOnlySpan<SceneObject> things)
    {
        foreach (var thing in things)
            thing.SetActive(false);
    }
}
