namespace Brackenmoor.Game.Missions.RadioCalls;

/// <summary>The dispatcher of radio calls: it offers one that suits the player, sets its scene and clears it away.</summary>
public sealed partial class PoliceMissionManager : Component
{
    private const float AcceptSeconds = 17f;
    private const float NotFoundSeconds = 7f;
    private const float LingerSeconds = 10f;
    private const int CallsWithoutWaterGun = 2;

    private CallPlacement? _placement;

    /// <summary>For developers: the call that every request offers.</summary>
    public OnePoliceMission? DEBUGPoliceMission { get; set; }

    /// <summary>For developers: the spot at which every call takes place.</summary>
    public SceneObject? DEBUGCurrentSpawn { get; set; }
    public float GroundMissionMaxDistance { get; init; } = 2000f;
    public float HelicopterSkyscraperMissionChance { get; init; } = 0.5f;

    /// <summary>The helicopter's two calls: a fire in the country, then one on a roof.</summary>
    public required IReadOnlyList<OnePoliceMission?> AllGoA { get; init; }

    /// <summary>Everybody else's three calls, of which the last needs the water gun.</summary>
    public required IReadOnlyList<OnePoliceMission?> AllGangster { get; init; }
    public required GoaMain myGoAMission { get; init; }
    public required StopGangster myStopGangsterMission { get; init; }
    public required ToolRadio2 MyRadio { get; init; }

    /// <summary>The call that is offered or running.</summary>
    public OnePoliceMission? CurrentMission { get; private set; }
    public SceneObject? CurrentSpawn => _placement?.Spawn;
    public SceneObject? CurrentSZSpawn => _placement?.SafeZone;

    /// <summary>The scene of the running call.</summary>
    public SceneObject? CurrentMissionPrefab { get; private set; }
    public SceneObject? CurrentSZPrefab { get; private set; }

    /// <summary>The scene is to go the moment that the call ends, instead of lingering.</summary>
    public bool DestroyInstantPrefab { get; set; }
    public float TimeToAccept { get; private set; }
    public float TimeToCloseNotFound { get; private set; }

    /// <summary>A call has been accepted and has not ended.</summary>
    public bool isPoliceUIMission { get; private set; }

    private static AirplaneMaps Maps => Config.MyAirplaneMaps;
    private static ManageDialog Dialog => Config.MyManageDialog;
    private RadioCallKind Kind => CurrentMission!.IsForHelicopter ? myGoAMission : myStopGangsterMission;

    public void LaunchPoliceMission()
    {
        if ((DEBUGPoliceMission ?? ChooseMission()) is { } call)
            LaunchMission(call);
    }

    public OnePoliceMission? ChooseMission()
    {
        if (Config.PlayerControl == Config.PlayerControlEnum.Helicopter)
            return AllGoA[Rng.Shared.Chance(HelicopterSkyscraperMissionChance) ? 1 : 0];

        return AllGangster[
            Utils.nbRandom(Config.MyGunsManager.CarriesWaterGun ? AllGangster.Count : CallsWithoutWaterGun)
        ];
    }

    /// <summary>Offers a call, in place of any that is on offer, or answers that there is none.</summary>
    public void LaunchMission(OnePoliceMission mission)
    {
        CurrentMission = mission;
        Dialog.MissionPoliceStart();
        InstructionBegin.Play();
        if (PreLaunchMission())
        {
            (TimeToAccept, TimeToCloseNotFound, DestroyInstantPrefab) = (AcceptSeconds, 0f, false);
            TalkingHeadRenderer.Sprite = Rng.Shared.Pick(TalkingHeadSprites);
            myPolicePhoneUI.LaunchInstruction(mission);
            return;
        }

        if (Config.DEBUG)
            Log.Info("POLICE MISSION NOT OK");
        (TimeToAccept, TimeToCloseNotFound) = (0f, NotFoundSeconds);
        myPolicePhoneUI.LaunchInstructionNotFound();
    }

    /// <summary>Chooses the spot and the scene of the current call. False if it cannot be placed.</summary>
    public bool PreLaunchMission()
    {
        _placement = CallPlacement.Draw(CurrentMission!, Config.MyCameraTransform.Position, GroundMissionMaxDistance);
        if (_placement is not null && DEBUGCurrentSpawn is { } spawn)
            _placement = _placement with { Spawn = spawn };
        return _placement is not null;
    }

    public void OnClickAcceptMission()
    {
        if (isPoliceUIMission || CurrentMission is not { } call || _placement is null)
            return;

        CloseOffer();
        isPoliceUIMission = true;
        Config.MissionStep = MissionPhase.Running;
        Maps.FreeflightVehicleDistance = ManageDialog.RideMeterOff;
        CurrentMissionPrefab = Place(_placement.Scene(), _placement.Spawn);
        if (call.SZPrefab is not null && CurrentSZSpawn is not null)
            CurrentSZPrefab = Place(call.SZPrefab(), CurrentSZSpawn);

        ShowCallPanel();
        Kind.PreStartMission(call);
        Kind.StartMission();
        Dialog.GetInCarRefreshUI();
        FirebaseAnalyticsManager.LogScreen($"MissionPhone {call.Id}");
    }

    public void OnClickRefuseMission()
    {
        if (CurrentMission is not null)
            InstructionEnd.Play();
        EndMission();
    }

    public void MissionOK()
    {
        CarryOnFromHere();
        Config.myMissionManager.WinMission();
        EndMission();
    }

    /// <summary>Opens the lost screen, which ends the call.</summary>
    public void MissionFailed()
    {
        CarryOnFromHere();
        Config.LostDirectShow = true;
        Config.myMissionManager.LostMission();
    }

    /// <summary>Withdraws the offer or ends the call. A mere offer leaves the hose and the ride meter alone.</summary>
    public void EndMission()
    {
        if (CurrentMission is null)
            return;

        CloseOffer();
        if (isPoliceUIMission)
            EndRunningCall();
        (CurrentMission, _placement) = (null, null);
        Dialog.MissionPoliceEnd();
    }

    protected override void OnCreated()
    {
        Config.MyMissionPolice = this;
        myPolicePhoneUI.EndInstruction();
        HideCallPanel();
    }

    protected override void OnFrame()
    {
        if (TimeToAccept > 0f)
            myPolicePhoneUI.RefreshTimeAccept(TimeToAccept -= Clock.Delta);
        else if (TimeToCloseNotFound > 0f)
            myPolicePhoneUI.RefreshTimeNotFound(TimeToCloseNotFound -= Clock.Delta);
        else
            return;

        if (TimeToAccept <= 0f && TimeToCloseNotFound <= 0f)
            OnClickRefuseMission();
    }

    private static void CarryOnFromHere() => (Maps.MissionMustRepawn, Maps.MissionStayInCar) = (false, true);

    // A developer may have put the scene into the world to work on it.
    private static SceneObject Place(SceneObject scene, SceneObject spot)
    {
        if (!Config.DEBUG || Stage.Find(scene.Name) is not { } placed)
            return spot.AddChild(scene.At(Vector3.Zero, Vector3.Zero));

        placed.SetParent(spot);
        placed.SetPose(spot.Position, spot.Rotation);
        return placed;
    }

    private void CloseOffer()
    {
        TimeToAccept = TimeToCloseNotFound = 0f;
        InstructionBegin.Stop();
        myPolicePhoneUI.EndInstruction();
    }

    private void EndRunningCall()
    {
        Kind.EndMission();
        RemoveScene();
        HideCallPanel();
        isPoliceUIMission = false;
        Config.MissionStep = MissionPhase.None;
        Maps.FreeflightVehicleDistance = 0f;
        Dialog.ResetStatusInterractCar();
        Dialog.CanvasCutsceneUI.SetActive(false);
        GameManager_QRB.Instance.ClearMissionCache();
        Config.MyGunsManager.StowWaterGun();
    }

    private void RemoveScene()
    {
        CurrentMissionPrefab?.Get<StopGangsterPrefab>()?.MySurvivorsTransforms?.SetActive(false);
        var seconds = DestroyInstantPrefab ? 0f : LingerSeconds;
        CurrentMissionPrefab?.Destroy(seconds);
        CurrentSZPrefab?.Destroy(seconds);
        (CurrentMissionPrefab, CurrentSZPrefab, DestroyInstantPrefab) = (null, null, false);
    }
}
