namespace Brackenmoor.Game.Missions.RadioCalls;

/// <summary>The calls on the ground: get there in time, then put out every fire and bring every survivor to safety.</summary>
public sealed class StopGangster : FireCallKind
{
    private const float BaseSeconds = 100f;
    private const float SettleSeconds = 0.1f;
    private const float WinDelaySeconds = 3.5f;
    private const float ArrivalMetres = 50f;
    private const float HelicopterArrivalMetres = 60f;
    private const string LandingAdvice =
        "You have to <color=lime>Land On</color>, or to <color=orange>Parachute Jump</color>.";

    private bool _isStopUpdate;
    private bool _isFireHoseSourceChecked;
    private (int Fires, int Survivors) _shown;
    private List<DestructableObject> _obstacles = [];

    public enum Steps
    {
        /// <summary>On the way, against the clock.</summary>
        Drive,

        /// <summary>At work on the scene, for as long as it takes.</summary>
        Arrest,
    }

    public Steps Step { get; private set; }
    public StopGangsterPrefab MyPrefab { get; private set; } = null!;

    /// <summary>What the arrow points at on the scene.</summary>
    public SceneObject? closestNextTarget { get; private set; }

    private static string SurvivorsLine => $"{GMAN.remainingSurvivors} survivors left";
    private static (int Fires, int Survivors) Remaining => (GMAN.remainingFireAreas, GMAN.remainingSurvivors);

    public override void StartMission()
    {
        Config.MyQuality.SetITSPedestrian(false);
        (Step, _isStopUpdate, _isFireHoseSourceChecked, closestNextTarget) = (Steps.Drive, false, false, null);
        MyPrefab = Scene.Require<StopGangsterPrefab>();
        _obstacles = Scene.AllInChildren<DestructableObject>(includeHidden: true);
        _shown = Remaining;
        if (MyPrefab.SafeZoneTransform is { } zone)
        {
            GMAN.SetActiveMissionSafeZone(zone);
            zone.Position = (Dispatcher.CurrentSZSpawn ?? zone).Position;
        }

        // The beacon stands on the near side of the scene, between the fly-by and the fires: its pillar would veil the
        // very fires the fly-by is there to show.
        MyPrefab.Beacon.SetActive(false);
        SetOut(BaseSeconds, SettleSeconds);
    }

    protected override void OnControlsReturned()
    {
        MyPrefab.Beacon.SetActive(true);
        base.OnControlsReturned();
    }

    public override void EndMission()
    {
        base.EndMission();
        Config.MyQuality.SetITSPedestrian(true);
    }

    protected override void OnFrame()
    {
        if (Config.MyCamera.isDecroching || _isStopUpdate || !isMissionStart)
            return;

        if (Step == Steps.Arrest)
            FollowFight();
        else if (Travel() && (Config.MyGunsManager.isShooting || HasArrived()))
            WaitThen(ResultDelaySeconds, MissionDriveOK);
    }

    /// <summary>For a scene whose hostage has been killed.</summary>
    public void MissionArrestKO() => MissionFailed("You have killed an Hostage...");

    /// <summary>For a scene whose hostages have been shot at too often.</summary>
    public void MissionArrestKidsKO() => MissionFailed("You have hurt too many Hostages...");

    /// <summary>For a scene with hostages: how many of them are safe, on the distance line.</summary>
    public void RefreshHostageSaved(float p, float total) =>
        Readouts.DistanceTxt.Text = $"HOSTAGES SAVED : <color=white><size=27>{p:0}/{total}</size></color>";

    protected override void MissionFailed(string msg)
    {
        Config.MyCharacter.StopCharacter();
        base.MissionFailed(msg);
    }

    private void WaitThen(float seconds, Action next)
    {
        _isStopUpdate = true;
        After(seconds, next);
    }

    private bool HasArrived() =>
        Config.PlayerControl switch
        {
            Config.PlayerControlEnum.Car => Distance < ArrivalMetres,
            Config.PlayerControlEnum.Character => HasWalkedWithin(ArrivalMetres),
            Config.PlayerControlEnum.Airplane => HasAircraftLanded(LandingAdvice),
            Config.PlayerControlEnum.Helicopter => !AdviseWithin(HelicopterBannerMetres, LandingAdvice)
                && Distance < HelicopterArrivalMetres
                && Controls.MyHeli!.IsOnGround,
            _ => false,
        };

    private void MissionDriveOK()
    {
        Controls.HideTuto();
        MyPrefab.audioAlarm?.Stop();
        Maps.audioOK.Play();
        if (CurrentMission!.SousType == Config.PoliceMissionStopGangster.Fire)
        {
            Dispatcher.GoAProgressUI.SetActive(false);
            Say("<color=lime>Great</color>! Now <color=orange>put out</color> all the fire!");
            RefreshArrestObjectif("Extinguish The Fire");
            RefreshArrestSecondObjectif("");
        }
        else if (CurrentMission.SousType == Config.PoliceMissionStopGangster.FireAndSurvivors)
        {
            Say("<color=lime>Great</color>! Now <color=orange>save</color> the survivors and put out all the fire!");
            RefreshArrestObjectif("Save Survivors");
            RefreshArrestSecondObjectif(SurvivorsLine);
        }

        Readouts.ShowOnScene(true);
        Readouts.myArrestBeacon.Owner.SetActive(false);
        MyPrefab.Beacon.SetActive(false);
        (Step, _isStopUpdate) = (Steps.Arrest, false);
    }

    private void FollowFight()
    {
        if (!_isFireHoseSourceChecked && Car is null)
            LayHose(MyPrefab.Hydrant ?? GMAN.FetchWaterSource(Scene.Position));
        _isFireHoseSourceChecked = true;

        if (Remaining != _shown)
            RefreshArrestObjectif(FiresLine);
        if (Remaining.Survivors != _shown.Survivors)
            RefreshArrestSecondObjectif(SurvivorsLine);
        _shown = Remaining;
        if (CurrentMission!.SousType == Config.PoliceMissionStopGangster.BuildingFire)
            AdviseTool();

        if (_shown.Fires > 0 || _shown.Survivors > 0)
        {
            PointAtClosestTarget();
            return;
        }

        Maps.audioOK.Play();
        Say("<color=lime>Great</color>, mission completed!");
        WaitThen(WinDelaySeconds, MissionOK);
    }

    // The call's own advice is for the fires. Beside an obstacle that shows its tool, the line names instead the tool
    // carried that breaks it and the key to press next: T until it is in the hand, then Shift.
    private void AdviseTool()
    {
        var advice = CurrentMission!.SecondObjectif;
        if (_obstacles.Find(obstacle => obstacle.IsMarked) is { } obstacle)
        {
            var tools = Config.MyGunsManager;
            var tool = obstacle.BestOf(tools.CurrentEquipment);
            advice =
                tool == Config.WeaponEnum.None ? $"This needs the {ToolName(obstacle.NeededTool)}"
                : tools.CurrentWeapon?.Id == tool ? $"Use the {ToolName(tool)}: Shift"
                : $"Change to the {ToolName(tool)}: T";
        }
        if (Readouts.ArrestSecondObjectif.Text != advice)
            RefreshArrestSecondObjectif(advice);

        static string ToolName(Config.WeaponEnum tool) =>
            Config.MyGunsManager.GetGunByID(tool)?.Name.ToLowerInvariant() ?? tool.ToString();
    }

    private void PointAtClosestTarget()
    {
        var next =
            GMAN.followerSpritesCurrent.Count > 0
                ? Dispatcher.CurrentSZSpawn
                : RescueTargets.Nearest(myPlayer.Position, MyPrefab.MyFireAreas, MyPrefab.MySurvivors);
        closestNextTarget = next ?? closestNextTarget;
        if (closestNextTarget is not null)
            PointAt(closestNextTarget);
    }
}
