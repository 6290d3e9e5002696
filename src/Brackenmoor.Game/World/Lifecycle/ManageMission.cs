namespace Brackenmoor.Game.World.Lifecycle;

/// <summary>Takes the game through a mission's life: loading, begin, win or loss, and the way back to free roam.</summary>
public sealed partial class ManageMission : Component
{
    private const string CharacterResource = "character/CharacterMale";
    private const float GetOutDelaySeconds = 1f;

    /// <summary>The mission begun last, which a retry plays again.</summary>
    public MissionOne? latestSelectedMission { get; set; }

    /// <summary>The vehicle at which the player last opened the selection for a mission.</summary>
    public InteractiveObject? latestInteractedMissionInteraction { get; set; }

    /// <summary>A script has won, and is only waiting to open the win screen.</summary>
    public bool IsWinPending { get; set; }

    private static AirplaneMaps Maps => Config.MyAirplaneMaps;
    private static ManageDialog Dialog => Config.MyManageDialog;
    private static OnePoliceMission? RadioCall =>
        Config.MyMissionPolice.Exists() ? Config.MyMissionPolice.CurrentMission : null;

    // There is no carrying on from where one drowned or crashed.
    private static bool IsPlayerDown =>
        Config.MyCharacter.Status == Character.StatusEnum.Dead || Config.MyControl.MyVehicle is { IsCrashed: true };

    public void LaunchLoadingMission(bool showGui)
    {
        SetPhase(GamePhase.Loading, MissionPhase.Loading);
        if (showGui)
            Dialog.myLoadingGui.showLoadingMission(true);
        Config.MyControl.ResetPlayerInput(isStopAll: true);
    }

    public void BeginMission()
    {
        Config.MyQuality.SetITSPedestrian(false);
        Maps.isChooseMission = false;
        SetPhase(GamePhase.Ready, MissionPhase.Running);
        Dialog.GetInOutCarUI(ContextButton.None);
        Config.MyControl.ResetPlayerInputAfterLoadingMission();
        latestSelectedMission = Maps.CurrentMission;
    }

    public void BeginFreeflight() => Config.Step = GamePhase.Ready;

    /// <summary>Opens the win screen, unless the mission has been lost first.</summary>
    public void WinMission()
    {
        if (Config.Step == GamePhase.Lost)
            return;
        Config.MyQuality.SetITSPedestrian(true);
        SetPhase(GamePhase.Won, MissionPhase.Ended);
        Dialog.myWinGui.CurrentMission = Maps.CurrentMission;
        Dialog.myWinGui.CurrentMissionPolice = RadioCall;
        Dialog.myWinGui.showWin(true);
        ReleaseControls();
    }

    /// <summary>Opens the lost screen, unless there is a result already.</summary>
    public void LostMission()
    {
        Config.MyQuality.SetITSPedestrian(true);
        if (IsWinPending || Config.Step is GamePhase.Won or GamePhase.Lost)
            return;
        var wasMission = Config.MissionStep == MissionPhase.Running;
        SetPhase(GamePhase.Lost, MissionPhase.Ended);
        Dialog.myLostGui.CurrentMission = Maps.CurrentMission;
        Dialog.myLostGui.CurrentMissionPolice = RadioCall;
        Dialog.myLostGui.showLost(true, wasMission);
        if (Config.MyMissionPolice.Exists())
            Config.MyMissionPolice.SetPoliceUIWaterProgressBarLabel(false);
        ReleaseControls();
        if (RadioCall is not null)
            Config.MyMissionPolice.EndMission();
        GameManager_QRB.Instance.ClearMissionCache();
    }

    /// <summary>Loses what the player has chosen to leave, with the lost screen at once.</summary>
    public void GiveUp()
    {
        Config.LostDirectShow = true;
        Maps.LostExplication = "You have decided to Respawn";
        Config.MyMissionPolice.IfPresent()?.DestroyInstantPrefab = true;
        LostMission();
    }

    /// <summary>Leaves a result screen, honouring what the mission asked for.</summary>
    public void Continue()
    {
        SetPhase(GamePhase.Ready, MissionPhase.None);
        // Resetting the map takes the station away from under the character.
        if (Maps.MissionMustRepawn || IsPlayerDown || PoliceDepartmentScene.Instance is not null)
        {
            Respawn(RequestedRespawn());
            return;
        }

        if (!Maps.MissionStayInCar)
            After(GetOutDelaySeconds, GetOutCar);
        else if (Config.MyControl.MyVehicle.Exists())
            Config.MyControl.MyVehicle.StartAll();
        Maps.MissionStayInCar = false;
        Maps.ResetMap(true);
    }

    /// <summary>Replaces the character with a new one at the chosen point, and returns that point.</summary>
    public SceneObject Respawn(Config.RespawnEnum choice, bool respawnCheckOverride = false)
    {
        Dialog.CarGetoutRestrictor(false);
        SetPhase(GamePhase.Ready, MissionPhase.None);
        if (Config.MyCharacterGO.Exists())
            Config.MyCharacterGO.DestroyNow();
        if (Dialog.mySelection.CurrentSpawn.Exists())
            Dialog.mySelection.ResetSpawnedVehicle();

        var point = SendSpawnTransform(respawnCheckOverride ? choice : Possible(choice));
        Maps.ClearRespawnRequests();
        CreateCharacter();
        Config.MyCharacter.SetPosition(point);
        Maps.DestroyDetachedVehicles();
        Maps.ResetMap(true);
        ControlNewCharacter();

        Config.MyGunsManager.StowWaterGun();
        return point;
    }

    /// <summary>Creates a new character at once. The caller places it.</summary>
    public void RespawnFast()
    {
        SetPhase(GamePhase.Ready, MissionPhase.None);
        CreateCharacter();
        ControlNewCharacter();
    }

    public void RetryMission() => Maps.DoRetryMission();

    public void GetOutCar() => Dialog.OnClickGetOutCar();

    protected override void OnCreated() => Config.myMissionManager = this;

    private void SetPhase(GamePhase game, MissionPhase mission) =>
        (Config.Step, Config.MissionStep, IsWinPending) = (game, mission, false);

    private static Config.RespawnEnum RequestedRespawn()
    {
        if (Maps.MissionMustRepawnSpecificMission > 0)
            return Config.RespawnEnum.SpecificMission;
        return Maps.MissionMustRepawnPoliceStation
            ? Config.RespawnEnum.ClosestPoliceStation
            : Config.RespawnEnum.Default;
    }

    private static Config.RespawnEnum Possible(Config.RespawnEnum choice)
    {
        if (Maps.IsInStation)
            return Config.RespawnEnum.WasPoliceStation;
        return choice == Config.RespawnEnum.RetryMission && Maps.CurrentMission is null
            ? Config.RespawnEnum.Default
            : choice;
    }

    private static void CreateCharacter() => Resources.Spawn(CharacterResource).Name = "Character";

    private static void ControlNewCharacter()
    {
        Config.MyControl.ForgetVehicles();
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Character, init: true);
    }

    private static void ReleaseControls()
    {
        Config.MyControl.ctrlCenterPad.Owner.SetActive(true);

        // A radio call can end in mid-air, where stopping the engine would drop the helicopter.
        if (RadioCall is not null && Config.PlayerControl == Config.PlayerControlEnum.Helicopter)
            Config.MyControl.SoftResetPlayerInput();
        else
            Config.MyControl.ResetPlayerInput(isStopAll: true);
    }
}
