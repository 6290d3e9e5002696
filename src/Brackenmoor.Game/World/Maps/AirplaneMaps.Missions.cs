namespace Brackenmoor.Game.World.Maps;

// Launching a story mission, what its script leaves for the result screens, and undoing it afterwards.
public sealed partial class AirplaneMaps
{
    // The briefing covers the screen by then, so the player does not see the content appear.
    private const float ContentDelaySeconds = 0.8f;

    private static readonly Config.WeatherEnum[] FairWeathers =
    [
        Config.WeatherEnum.MostlyClear,
        Config.WeatherEnum.Sunny,
        Config.WeatherEnum.PartlyCloudy,
    ];

    // The weather that the last mission launched was given, which it keeps when it is played again.
    private (MissionOne Mission, Config.WeatherEnum Kind)? _missionWeather;

    public MissionOne? CurrentMission { get; set; }
    public SceneObject? CurrentMissionContent { get; private set; }

    /// <summary>Whether the vehicle that the player is about to enter was chosen for its mission.</summary>
    public bool isChooseMission { get; set; }
    public bool lastMissionDisabledGrass { get; private set; }

    public float winScore { get; set; }
    public int winFinalStar { get; set; }

    /// <summary>The stars picked up during the mission.</summary>
    public int winGetStar { get; set; }
    public bool winChecklist { get; set; }

    /// <summary>The reason that the lost screen gives.</summary>
    public string LostExplication { get; set; } = "";

    public bool MissionMustRepawn { get; set; }

    /// <summary>The roster position, counted from 1, of the mission to respawn at; 0 for none.</summary>
    public int MissionMustRepawnSpecificMission { get; set; }
    public bool MissionMustRepawnPoliceStation { get; set; }
    public bool MissionStayInCar { get; set; }

    /// <summary>The player has got into a mission's vehicle, for the mission or for a free ride.</summary>
    public void GetInVehicle(MissionOne? mission)
    {
        if (!isChooseMission || mission is null)
        {
            Config.myMissionManager.BeginFreeflight();
            return;
        }
        CurrentMission = mission;
        LaunchMission(false);
    }

    public void LaunchMission(bool isRetryLaunch)
    {
        var mission = CurrentMission ?? throw new InvalidOperationException("There is no mission to launch.");
        var vehicle = Config.MyControl.MyVehicle;
        winScore = winFinalStar = winGetStar = 0;
        winChecklist = false;

        ActiveAllMissionSpawner(false);
        Config.MyManageDialog.ActiveMission(true);
        ResetCharacterInteraction();
        if (mission.HideGrass)
        {
            lastMissionDisabledGrass = true;
            Config.MyQuality.SetGrass(false);
        }
        if (mission.HideTraffic)
            Config.MyQuality.SetITS(false);
        DestroyDetachedVehicles(except: vehicle);

        // The briefing shows the world behind it, already in the mission's weather.
        HoldMissionWeather(mission);
        Config.myMissionManager.LaunchLoadingMission(true);
        if (isRetryLaunch)
            LoadMissionContent(Config.myMissionManager.latestSelectedMission);
        else
            After(ContentDelaySeconds, LoadMissionContent);
        if (mission.MaxSpeed != 0f)
            vehicle?.SetMaxSpeed(mission.MaxSpeed);
        FirebaseAnalyticsManager.LogScreen($"Mission {mission.Id}");
    }

    public void LoadMissionContent() => LoadMissionContent(null);

    /// <summary>Creates the content of the given mission, or else of the current one.</summary>
    public void LoadMissionContent(MissionOne? mission)
    {
        if ((mission ?? CurrentMission) is not { } loaded)
            return;
        foreach (var hidden in loaded.HideObject)
            hidden.SetActive(false);
        CurrentMissionContent = loaded.MissionTemplate is { } template ? SpawnContent(template()) : null;
    }

    /// <summary>
    /// Sets the time and the weather of a mission: its own, or else one of the fair kinds, the same as last time when
    /// it is played again. The automatic changes stop until the mission ends.
    /// </summary>
    public void HoldMissionWeather(MissionOne mission)
    {
        var kind =
            mission.Weather
            ?? (
                _missionWeather is { } last && last.Mission == mission
                    ? last.Kind
                    : FairWeathers[Utils.nbRandom(FairWeathers.Length)]
            );
        _missionWeather = (mission, kind);
        myWeather.SetSpecificTime(mission.TimeOfDay);
        myWeather.SetSpecificWeather(kind);
    }

    public void DoRetryMission()
    {
        CurrentMission = Config.myMissionManager.latestSelectedMission;
        if (CurrentMission is not { } mission)
        {
            Log.Info("currentMission is null!");
            return;
        }

        if (mission.isDontHaveVehicle)
        {
            Config.myMissionManager.Respawn(Config.RespawnEnum.Default);
        }
        else
        {
            Config.MyManageDialog.RetryGoSelection();
            Run(ForgetMissionUnlessLaunched());
        }

        // Putting the world back into free roam, as the respawns do, has set its weather going again, which the retry
        // must not show.
        HoldMissionWeather(mission);
    }

    /// <summary>Undoes the current mission and puts the world back into free roam.</summary>
    public void ResetMap(bool isNullCurrentMission)
    {
        CancelCalls(LoadMissionContent);
        UnloadMission(isNullCurrentMission);
        ResetCharacter();
        if (!Config.isRestarting)
            ReadMissionStars();
        if (lastMissionDisabledGrass)
            Config.MyQuality.SetGrass(true);
        lastMissionDisabledGrass = false;

        Config.MyManageDialog.ActiveMission(false);
        Config.MyControl.HideTuto();
        Config.MyManageDialog.ResetStatusInterractCar();

        var toStation = StartsInStation;
        SetScene(toStation ? SceneStatusEnum.PoliceDepartment : SceneStatusEnum.Freeflight);
        FirstLaunch = false;
        if (toStation && Config.debugPoliceStationSpawn)
            VelmorCore.DisplayToastMessage("Debug spawning in firefighter HQ is enabled", false);
        Config.SetTimeScale(1f);
    }

    /// <summary>Forgets where the last mission asked the player to be put.</summary>
    public void ClearRespawnRequests()
    {
        MissionMustRepawn = MissionMustRepawnPoliceStation = MissionStayInCar = false;
        MissionMustRepawnSpecificMission = 0;
    }

    // A developer may have placed the content in the scene to work on it.
    private static SceneObject SpawnContent(SceneObject content) =>
        (Config.DEBUG ? Stage.Find(content.Name) : null) ?? Stage.Spawn(content);

    private static void ResetCharacter()
    {
        Config.MyCharacter.SetDragGliderDefault();
        Config.MyCharacter.SetDragFallDefault();
        if (Config.MyControl.MyParaglider.Exists())
            Config.MyControl.MyParaglider.Reset();
        if (Config.MyHealth.Exists())
            Config.MyHealth.Reset();
    }

    // A retry that is cancelled must not stay current, or the next radio call would win this mission's stars.
    private IEnumerator<Wait> ForgetMissionUnlessLaunched()
    {
        yield return Wait.Until(() => Config.IsReadyOrPlaying);
        if (Config.MissionStep == MissionPhase.None)
            CurrentMission = null;
    }

    private void UnloadMission(bool forget)
    {
        if (CurrentMission is null)
            return;
        foreach (var hidden in CurrentMission.HideObject)
            hidden.SetActive(true);
        if (CurrentMissionContent.Exists())
            CurrentMissionContent.DestroyNow();
        CurrentMissionContent = null;
        if (forget)
            CurrentMission = null;
        if (Config.MyControl.MyVehicle.Exists())
            Config.MyControl.MyVehicle.SetMaxSpeedInit();
    }

    // In roster order, because a mission's availability depends on the stars of the one before it.
    private void ReadMissionStars()
    {
        foreach (var mission in AllMissions)
            mission.Reset(Settings.GetInt(mission.StarsKey));
    }
}
