namespace Brackenmoor.Game.Player.Rescue;

/// <summary>
/// The fire-and-rescue state of the running mission or call: what is left to put out, break and save, the
/// helicopter's water tank, and the hose. Missions register their groups here and watch the counters.
/// </summary>
public sealed partial class GameManager_QRB : Component
{
    /// <summary>What a counter reads while no group of its kind is registered.</summary>
    public const int NoGroup = -1;

    public static GameManager_QRB Instance { get; private set; } = null!;

    public IReadOnlyList<FireArea>? activeFireAreas { get; private set; }
    public IReadOnlyList<NPC>? activeSurvivorNPCs { get; private set; } = [];
    public IReadOnlyList<Obstacle>? activeObstacles { get; private set; }

    public int remainingFireAreas { get; set; } = NoGroup;
    public int totalFireAreas { get; set; } = NoGroup;
    public int remainingSurvivors { get; set; } = NoGroup;
    public int totalSurvivors { get; set; } = NoGroup;
    public int remainingObstacles { get; set; } = NoGroup;
    public int totalObstacles { get; set; } = NoGroup;

    public SceneObject? activeMissionSafezone { get; private set; }
    public float currentWaterProjectileDamage { get; set; } = 0.2f;
    public required ObjectPooler OPOOL_ExtinguishSmoke { get; init; }
    public required SoundSource SFXP_AudioPOS { get; init; }
    public IReadOnlyList<SoundClip> SFXs_SurvivorPickup { get; init; } = [];

    public SceneObject? JumpButton { get; set; }
    public SceneObject? RadioButton { get; set; }
    public List<SceneObject> SwitchWeaponButtons { get; } = [];

    /// <summary>Shows an instruction on whichever banner is in use: the radio call's or the story mission's.</summary>
    public static void Instruct(string message, float seconds, float delay)
    {
        if (Config.MyMissionPolice.Exists() && Config.MyMissionPolice.CurrentMissionPrefab.Exists())
            Config.MyMissionPolice.SetInstruction(message, seconds, delay);
        else
            Config.MyManageDialog.myMissionGui.SetInstruction(message, seconds, delay);
    }

    public void FireAreaGroupReceiver(IReadOnlyList<FireArea>? fires)
    {
        activeFireAreas = fires;
        remainingFireAreas = totalFireAreas = fires?.Count ?? NoGroup;
    }

    public void SurvivorGroupReceiver(IReadOnlyList<NPC>? survivors)
    {
        activeSurvivorNPCs = survivors;
        remainingSurvivors = totalSurvivors = survivors?.Count ?? NoGroup;
    }

    public void ObstacleGroupReceiver(IReadOnlyList<Obstacle>? obstacles)
    {
        activeObstacles = obstacles;
        remainingObstacles = totalObstacles = obstacles?.Count ?? NoGroup;
    }

    public void FireExtinguished()
    {
        if (remainingFireAreas != NoGroup)
            remainingFireAreas--;
    }

    public void ObstacleDestroyed()
    {
        if (remainingObstacles != NoGroup)
            remainingObstacles--;
    }

    public void SurvivorSaved()
    {
        if (remainingSurvivors == NoGroup)
            return;
        Config.MyAirplaneMaps.audioLink.Play();
        remainingSurvivors--;
    }

    public void SetActiveMissionSafeZone(SceneObject zone) => activeMissionSafezone = zone;

    public void ClearMissionCache()
    {
        SurvivorGroupReceiver(null);
        FireAreaGroupReceiver(null);
        ObstacleGroupReceiver(null);
        activeMissionSafezone = null;
        ResetWaterStuff();
        FollowersUIReset();
        FetchWaterSource(Vector3.Zero);
    }

    /// <summary>Hides or shows one of the on-foot buttons: "jump", "radio" or "switchweapon".</summary>
    public void UIRestrictor(string vehicleType, string keyword, bool isDisabled)
    {
        switch (vehicleType, keyword)
        {
            case ("onfoot", "jump") when JumpButton.Exists():
                JumpButton.SetActive(!isDisabled);
                break;
            case ("onfoot", "radio") when RadioButton.Exists():
                RadioButton.SetActive(!isDisabled);
                break;
            case ("onfoot", "switchweapon"):
                foreach (var button in SwitchWeaponButtons)
                    button.SetActive(!isDisabled);
                break;
            default:
                Log.Warning("UIRestrictor targetObj is null!");
                break;
        }
    }

    public void AudioPlayerPOS(SoundClip clip, float volume, float pitch)
    {
        (SFXP_AudioPOS.Volume, SFXP_AudioPOS.Pitch) = (volume, pitch);
        SFXP_AudioPOS.PlayOnce(clip);
    }

    /// <summary>Creates the named survivor. Null, with a line in the log, if there is no such resource.</summary>
    public SceneObject? GetNPCFromResources(string resourceName)
    {
        if (Resources.Find(resourceName) is { } template)
            return Stage.Spawn(template());
        Log.Warning($"There is no survivor named '{resourceName}'.");
        return null;
    }

    /// <summary>
    /// Creates a survivor on each child of the holder, whose name is the survivor's resource, and registers those
    /// that could be created as the group to save.
    /// </summary>
    public List<NPC> CreateSurvivors(SceneObject placeholders, SceneObject safeZone)
    {
        List<NPC> survivors = [];
        foreach (var spot in placeholders.Children)
        {
            if (GetNPCFromResources(spot.Name) is not { } figure)
                continue;
            figure.SetPose(spot.Position, spot.Rotation);
            figure.SetParent(spot);
            var survivor = figure.Require<NPC>();
            (survivor.isSurvivor, survivor.SafeZoneTransform) = (true, safeZone);
            survivors.Add(survivor);
        }
        SurvivorGroupReceiver(survivors);
        return survivors;
    }

    protected override void OnCreated()
    {
        if (!Instance.Exists())
            Instance = this;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.KeypadPlus) && Config.IsReadyOrPlaying)
            Config.MyManageDialog.showUnlockItem(StationSpot.Tools);
    }
}
