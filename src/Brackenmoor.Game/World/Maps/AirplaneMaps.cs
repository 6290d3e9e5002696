namespace Brackenmoor.Game.World.Maps;

/// <summary>The controller of the world scene: its roster, its two sections and the running story mission.</summary>
public sealed partial class AirplaneMaps : Component
{
    private bool _isCharacterShown;

    /// <summary>The story missions in roster order, which is their order under this object.</summary>
    public IReadOnlyList<MissionOne> AllMissions { get; private set; } = [];
    public IReadOnlyList<SpawnOne> AllSpawn { get; private set; } = [];
    public IReadOnlyList<SceneInterraction> AllPoliceDepartmentSpawn { get; private set; } = [];

    /// <summary>The free-ride trucks that the player can ask to be moved to.</summary>
    public List<CarSpawnOne> AllCarSpawn { get; } = [];

    public required SceneObject MissionContainer { get; init; }
    public required SceneObject SpawnContainer { get; init; }

    /// <summary>The parent of the vehicles that have left their spawn points.</summary>
    public required SceneObject DetachedVehicleContainer { get; init; }
    public SceneObject WaterContainer { get; set; } = null!;
    public IReadOnlyList<BoxCollider> AllWater { get; private set; } = [];
    public IReadOnlyList<WaterRiverTrigger> AllWaterRiver { get; private set; } = [];

    public StarsMain? HiddenStars { get; set; }
    public WeatherChange myWeather { get; set; } = null!;
    public RankBadgeUI? myBadgeUI { get; set; }
    public DestroyedObjectManager myDestroyedObject { get; private set; } = null!;

    /// <summary>Coins paid for each unit of distance of a free ride.</summary>
    public int FreeflightCashPrice { get; set; } = 100;

    /// <summary>The distance of the current free ride; -1 while none is measured.</summary>
    public float FreeflightVehicleDistance { get; set; } = -1f;
    public float VehicleDistanceSinceGetIn { get; set; }

    // The stars of the mission labels and of the map pins.
    public Colour StarOn { get; set; }
    public Colour StarOff { get; set; }
    public Sprite sStarOn { get; set; } = null!;
    public Sprite sStarOff { get; set; } = null!;

    public SoundSource AudioMusic { get; set; } = null!;
    public float AudioMusicVolume { get; private set; }
    public SoundSource audioOK { get; set; } = null!;
    public SoundSource audioKO { get; set; } = null!;

    /// <summary>A pick-up or a confirmation.</summary>
    public SoundSource audioLink { get; set; } = null!;
    public SoundSource audioHit { get; set; } = null!;
    public SoundSource audioHitWood { get; set; } = null!;
    public SoundSource audioSea { get; set; } = null!;
    public SoundSource audioOn { get; set; } = null!;
    public SoundSource audioOff { get; set; } = null!;
    public SoundSource audioCameraSlow { get; set; } = null!;
    public SoundSource audioWin { get; set; } = null!;
    public SoundSource audioStarTampon { get; set; } = null!;

    /// <summary>The whoosh of camera moves and fades.</summary>
    public SoundSource audioAirmove { get; set; } = null!;

    /// <summary>Makes all water passable (true) or solid (false).</summary>
    public void SetWaterTrigger(bool isTrigger)
    {
        foreach (var water in AllWater)
            water.IsTrigger = isTrigger;
    }

    public void GatherWater(SceneObject container)
    {
        AllWater = container.AllInChildren<BoxCollider>(includeHidden: true);
        AllWaterRiver = container.AllInChildren<WaterRiverTrigger>(includeHidden: true);
    }

    public void SetWaterRiverOffsetY(float offset)
    {
        foreach (var river in AllWaterRiver)
            river.SetWaterPos(offset);
    }

    /// <summary>Destroys the vehicles that the player has left about, at the end of the frame.</summary>
    public void DestroyDetachedVehicles(VehiclePhysics? except = null)
    {
        foreach (var root in DetachedVehicleContainer.Children)
        {
            if (root == except?.Owner.Parent)
                continue;

            // It lasts until the end of the frame, and its berth is wanted before then.
            root.SetActive(false);
            root.Destroy();
        }
    }

    protected override void OnCreated()
    {
        Config.MyAirplaneMaps = this;
        AudioMusicVolume = AudioMusic.Volume;
        AllMissions = Owner.AllInChildren<MissionOne>();
        AllSpawn = Owner.AllInChildren<SpawnOne>();
        AllPoliceDepartmentSpawn = Owner.AllInChildren<SceneInterraction>();
        GatherWater(WaterContainer);
        myDestroyedObject = Owner.GetInChildren<DestroyedObjectManager>()!;
        FirstLaunch = Settings.GetInt(PoliceDepartmentScene.VisitsKey) == 0;
        ReadMissionStars();
        Run(StreamMap());
    }

    protected override void OnStarted()
    {
        Config.isRestarting = true;
        if (!TryPlaceAtDeveloperPoint())
        {
            Config.myMissionManager.Respawn(Config.RespawnEnum.Init);

            // There is no ground to stand on until the map is in.
            Config.MyCharacterGO.SetActive(false);
        }
        if (Config.DEBUG)
            ApplyDeveloperStart();
        Config.isRestarting = false;
    }

    protected override void OnFrame()
    {
        if (_isCharacterShown || !(IsInStation || hasSpawnedMapObjects))
            return;
        _isCharacterShown = true;
        if (Config.MyCharacterGO.IsActiveSelf)
            return;
        if (!IsInStation)
            Config.MyCharacter.SetPosition(Config.myMissionManager.SendSpawnTransform(Config.RespawnEnum.Init));
        Config.MyCharacterGO.SetActive(true);
    }
}
