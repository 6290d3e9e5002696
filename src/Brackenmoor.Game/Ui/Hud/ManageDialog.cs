// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Hud;

public sealed class ManageDialog : Component
{
    public ContextButton currentStatusInterrractCar { get; set; }
    public SceneObject GetInCar { get; set; } = null!;
    public SceneObject GetOutCar { get; set; } = null!;
    public SceneObject CanvasIngame { get; set; } = null!;
    public SceneObject LostUI { get; set; } = null!;
    public SelectionUI mySelection { get; set; } = null!;
    public LoadingMissionGui myLoadingGui { get; set; } = null!;
    public WinGui myWinGui { get; set; } = null!;
    public LostGui myLostGui { get; set; } = null!;
    public PauseGui pauseMenu { get; set; } = null!;
    public MapGui myMap { get; set; } = null!;

    public bool canGetOutCar { get; set; }

    public void GetInOutCarUI(ContextButton status) { }

    public void ResetStatusInterractCar() { }

    public void GetInterractionOut(InteractiveObject interactive) { }

    public void CarGetoutRestrictor(bool isRestricted) { }

    public void OnClickGetOutCar() { }

    public void ActiveMission(bool isMission) { }

    public void ChangeScene(bool showInfo) { }

    public void RetryGoSelection() { }

    public void HideSelection(bool GO) { }

    public void OnClickGuns(bool yes) { }

    public void OnClickAvatar(bool yes) { }

    public void OnClickDebrief(bool yes) { }

    public void OnCickShopBT(bool yes) { }

    public void OnCickRankBT(bool yes) { }

    public void showLowMemoryWarning(bool yes, float wantedQuality) { }

    public void OnCickPauseBT() { }

    public MissionGui myMissionGui { get; set; } = null!;
    public SceneObject GetInCarSimple { get; set; } = null!;

    public void showUnlockItem(int mode) { }

    public void NeedTruckScreenManager(bool isShow) { }
}
