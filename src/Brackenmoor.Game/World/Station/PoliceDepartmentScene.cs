namespace Brackenmoor.Game.World.Station;

/// <summary>The inside of the fire station: its buttons, its banner, its way out and its hose.</summary>
public sealed partial class PoliceDepartmentScene : Component
{
    public const string VisitsKey = "police-tuto";

    private const int HintedVisits = 4;
    private const float MusicFadeSeconds = 2f;
    private const float WardrobeDelaySeconds = 0.5f;
    private const float HoseDelaySeconds = 0.1f;
    private const float AlreadyHereSeconds = 4f;

    // Any nearer to a point than this, and the character steps onto it to be fitted out.
    private const float FittingMetres = 2.5f;

    /// <summary>The station that the player is in, if any.</summary>
    public static PoliceDepartmentScene? Instance => Maps.MyPoliceDepartmentScene.IfPresent();

    /// <summary>The number of visits before this one, counted up to four.</summary>
    public int FirstLaunch { get; private set; }

    public required SceneObject Spawn { get; init; }
    public required SceneObject SpawnGuns { get; init; }
    public required SceneObject SpawnAvatar { get; init; }
    public required SceneObject Interaction_Clothes { get; init; }
    public required SceneObject Interaction_Tools { get; init; }
    public required SceneObject Interaction_Mission { get; init; }
    public required SceneObject[] Interactions_Exit { get; init; }
    public required SceneObject CustomHoseConnectPointFinal { get; init; }
    public required SceneObject[] CustomHoseConnectPointsManual { get; init; }
    public required Debrief MyDebrief { get; init; }

    public SceneObject CanvasAll { get; set; } = null!;
    public SceneObject CanvasBouttons { get; set; } = null!;
    public SceneObject CanvasExitConfirmation { get; set; } = null!;
    public Label TXT_ExitConfirm { get; set; } = null!;

    /// <summary>The hint at the board's button on the second visit, and the smaller one on the next two.</summary>
    public SceneObject TutoMission { get; set; } = null!;
    public SceneObject TutoMiniMission { get; set; } = null!;

    private static AirplaneMaps Maps => Config.MyAirplaneMaps;
    private static ManageDialog Dialog => Config.MyManageDialog;
    private static RopeHandler Hose => GameManager_QRB.Instance.MyRopeHandler;

    /// <summary>Runs on every entry, before the character is placed.</summary>
    public void StartMe()
    {
        FirstLaunch = Settings.GetInt(VisitsKey);
        if (FirstLaunch < HintedVisits)
            Settings.SetInt(VisitsKey, FirstLaunch + 1);
        ShowCanvasAll(true);
        ShowCanvasButtons(true);
        AlreadyInHqTuto(false);
        TutoMission.SetActive(FirstLaunch == 1);
        TutoMiniMission.SetActive(FirstLaunch is > 1 and < HintedVisits);
        if (FirstLaunch == 0)
            _tour = Run(LaunchTuto());
        Run(Utils.AudioFadeIn(Maps.AudioMusic, MusicFadeSeconds, Maps.AudioMusicVolume));
        Maps.AudioMusic.Time = Config.AudioTime;
        if (Maps.PoliceStationDirectShowItem == StationSpot.Wardrobe)
            After(WardrobeDelaySeconds, OnClickAvatarStart);
        After(HoseDelaySeconds, InjectFireHose);
    }

    public void ShowCanvasAll(bool yes)
    {
        CanvasAll.SetActive(yes);
        CanvasExitConfirmation.SetActive(false);
    }

    public void ShowCanvasButtons(bool yes)
    {
        CanvasBouttons.SetActive(yes);
        CanvasExitConfirmation.SetActive(false);
    }

    public void OnClickGuns()
    {
        ScreenSound.Click();
        Dialog.OnClickGuns(true);
    }

    public void OnClickAvatar()
    {
        ScreenSound.Click();
        Dialog.OnClickAvatar(true);
    }

    public void OnClickAvatarStart()
    {
        if (Config.IsReadyOrPlaying)
            Dialog.OnClickAvatar(true);
    }

    public void OnClickDebrief()
    {
        ScreenSound.Click();
        TutoMission.SetActive(false);
        TutoMiniMission.SetActive(false);
        AlreadyInHqTuto(false);
        Dialog.OnClickDebrief(true);
    }

    public void OnClickExit1()
    {
        ScreenSound.Click();
        TXT_ExitConfirm.Text = isTutorial ? "Skip tutorial and go to the city?" : "Go to the city?";
        CanvasExitConfirmation.SetActive(true);
    }

    /// <summary>The answer to the question whether to leave.</summary>
    public void OnClickExit2(bool yes)
    {
        ScreenSound.Click();
        CanvasExitConfirmation.SetActive(false);
        if (yes)
            Leave();
    }

    /// <summary>Goes out to the city: to the given point, or else to the next mission.</summary>
    public void Leave(SceneObject? spawn = null)
    {
        EndTutorial();
        AlreadyInHqTuto(false);
        Config.MyGunsManager.StowWaterGun();
        Config.MyQuality.SetITSPedestrian(true);
        Dialog.canGetOutCar = true;
        (Config.Step, Config.MissionStep) = (GamePhase.Ready, MissionPhase.None);
        Maps.ChangeScene(AirplaneMaps.SceneStatusEnum.Freeflight, spawn);
    }

    public void AvatarScreenOpening() => BeginFitting(Interaction_Clothes, SpawnAvatar);

    public void ToolsScreenOpening() => BeginFitting(Interaction_Tools, SpawnGuns);

    /// <summary>Tells the player, for a few seconds, that the HUD's station button has nowhere to go.</summary>
    public void AlreadyInHqTuto(bool show)
    {
        CancelCalls(HideAlreadyHere);
        Dialog.TutoAlreadyInHq.SetActive(show);
        if (show)
            After(AlreadyHereSeconds, HideAlreadyHere);
    }

    /// <summary>Connects the station's hose, and gives the character any tool but the water gun.</summary>
    public void InjectFireHose()
    {
        Config.MyGunsManager.PutawayWeapon(false);
        Config.MyGunsManager.StowWaterGun();
        CharacterChanged();
    }

    /// <summary>Ties the hose to the model that now stands for the character.</summary>
    public void CharacterChanged()
    {
        Hose.Release();
        GameManager_QRB.Instance.RequestRopeToCharacter(CustomHoseConnectPointFinal, CustomHoseConnectPointsManual);
        Hose.RefreshJoints();
        Hose.isUsingCustomHose = true;
    }

    protected override void OnDestroyed()
    {
        if (Dialog.Exists())
            HideAlreadyHere();
    }

    private static void HideAlreadyHere() => Dialog.TutoAlreadyInHq.SetActive(false);

    // One walks up to a point facing the wall, which would leave the screen's camera no room.
    private void BeginFitting(SceneObject point, SceneObject pose)
    {
        StopInstruction();
        point.SetActive(false);
        var character = Config.MyCharacter;
        character.interaction.ResetInteractionQRB();
        if (character.Owner.Position.FlatDistanceTo(point.Position) < FittingMetres)
            character.SetPosition(pose);
    }
}
