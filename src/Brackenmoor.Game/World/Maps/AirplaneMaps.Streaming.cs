/*
 * Run from OnCreated, StreamMap covers the screen, then loads the sections of mapObjects one after
 * another and the traffic last, waiting for each background load across frames. Each section joins
 * FreeFlightScene, the list through which SetCityActive shows and hides the city.
 * hasSpawnedMapObjects turns true at the end, which lets OnFrame place and show a character that
 * starts in the city.
 */
namespace Brackenmoor.Game.World.Maps;

// Loading the map sections and the traffic behind the fade panel, as far as the device's memory allows.
public sealed partial class AirplaneMaps
{
    private const int UnlimitedMegabytes = 9999;

    /// <summary>A map section: the resource that holds it and the megabytes that a device needs for it.</summary>
    public sealed record MapObjects(string resourceName, int memoryRequiredToLoad = 0);

    public List<MapObjects> mapObjects { get; } = [];

    /// <summary>The objects of the city, hidden while the player is in the station.</summary>
    public List<SceneObject> FreeFlightScene { get; } = [];
    public string? itsManagerResourceName { get; set; }
    public string? trafficSpawnerResourceName { get; set; }
    public InversSpawnsHandler? inversSpawnsHandler { get; private set; }
    public bool wantInversSpawnsActive { get; private set; }
    public FadeIn SpawnFadeIn { get; set; } = null!;
    public SceneObject SpawnFadeInObj => SpawnFadeIn.Owner;
    public bool hasSpawnedMapObjects { get; private set; }

    /// <summary>Shows the objects that stand in for the spawn points exactly while those are off.</summary>
    public void UpdateInverSpawns()
    {
        if (!inversSpawnsHandler.Exists())
            return;
        foreach (var standIn in inversSpawnsHandler.InversSpawns)
            standIn.SetActive(wantInversSpawnsActive);
    }

    private IEnumerator<Wait> StreamMap()
    {
        // Set before the sections load, so that LoadSection hides them and the label names the
        // station; SetScene builds the interior itself.
        if (StartsInStation)
            SceneStatus = SceneStatusEnum.PoliceDepartment;
        SpawnFadeInObj.SetActive(true);
        SpawnFadeIn.ForceFullOpacity();
        SpawnFadeIn.label.Text = FadeLabel(SceneStatus);
        yield return Wait.Frame;
        yield return Wait.Frame;

        RunwayLightManager.Instance.IfPresent()?.ClearLigths();
        Config.RefreshMemoryClass();
        // On a very low memory device with a budget of 1024, a section needing 1500 is skipped and
        // one needing 0 loads; other devices get 9999.
        var budget = Config.veryLowMemoryDevice ? Config.GetDeviceMemory() : UnlimitedMegabytes;
        for (var i = 0; i < mapObjects.Count; i++)
        {
            if (budget >= mapObjects[i].memoryRequiredToLoad)
                yield return Wait.For(LoadSection(i));
            else
                Log.Info($"Skipping map object {i} due to low system memory..");
        }

        // Traffic needs both resource names; with either one missing it is left out without a log
        // entry.
        if (Config.veryLowMemoryDevice)
            Log.Info("Skipping AI traffic and pedestrians due to low system memory..");
        else if (itsManagerResourceName is { } manager && trafficSpawnerResourceName is { } spawner)
            yield return Wait.For(LoadTraffic(manager, spawner));

        SpawnFadeIn.Stop();
        hasSpawnedMapObjects = true;
    }

    private IEnumerator<Wait> LoadSection(int index)
    {
        var load = Resources.BuildInBackground(mapObjects[index].resourceName);
        yield return Wait.Until(() => load.IsDone);
        var section = Stage.Spawn(load.Tree);
        FreeFlightScene.Add(section);
        section.GetInChildren<RunwayLightInjector>(includeHidden: true)?.Inject();
        if (index == 0)
        {
            yield return Wait.Frame;
            inversSpawnsHandler = section.Get<InversSpawnsHandler>();
            UpdateInverSpawns();
        }
        // The section is already in FreeFlightScene, through which SetCityActive shows it when the
        // player goes out.
        if (IsInStation)
            section.SetActive(false);
        yield return Wait.Frame;
        // Collects what the load left behind before the next section adds to it.
        if (Config.lowMemoryDevice)
        {
            GC.Collect();
            yield return Wait.Frame;
        }
    }

    private static IEnumerator<Wait> LoadTraffic(string managerName, string spawnerName)
    {
        var manager = Resources.BuildInBackground(managerName);
        yield return Wait.Until(() => manager.IsDone);
        Stage.Spawn(manager.Tree);
        yield return Wait.Frame;

        var spawner = Resources.BuildInBackground(spawnerName);
        yield return Wait.Until(() => spawner.IsDone);
        var spawners = Config.MyCameraTransform.AddChild(spawner.Tree).Require<TrafficSpawnerHandler>();
        (Config.MyQuality.myFTS, Config.MyQuality.myFTSP) = (spawners.carTrafficSpawner, spawners.pedTrafficSpawner);
        Config.MyQuality.TrafficCarsSpawner = spawners.carTrafficSpawner.Owner;
        yield return Wait.Frame;
        // Called once the spawners are assigned above and have had a frame in the scene.
        Config.MyQuality.SetFTSParameters();
        yield return Wait.Frame;
    }
}
