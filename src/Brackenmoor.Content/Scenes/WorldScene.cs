/*
 * Assembles the playable world as one tree of scene objects and returns its root. Build makes the
 * root, then a WorldParts record holding the managers, and passes that record, or the part they
 * need, to the feature builders in turn. The maps holder is made outside the tree and joins it
 * only at the end, while the controls, camera and vehicle registry go under the root straight
 * away. AddRegistry can also be called from outside this class, with its menu flag set.
 */
namespace Brackenmoor.Content.Scenes;

/// <summary>The scene in which the game is played.</summary>
public static class WorldScene
{
    public const string Name = Menu46.WorldSceneName;

    /// <summary>
    /// No pair is repeated the other way round. Thrown water is also paired with itself, so it does
    /// not collide with other thrown water.
    /// </summary>
    private static readonly (int, int)[] IgnoredLayerPairs =
    [
        (Layers.ThrownWater, Layers.ThrownWater),
        (Layers.ThrownWater, Layers.Character),
        (Layers.ThrownWater, Layers.PlayerVehicle),
        (Layers.ThrownWater, Layers.DeadFire),
        (Layers.DeadFire, Layers.Character),
        (Layers.DeadFire, Layers.PlayerVehicle),
        (Layers.GadgetReach, Layers.PlayerVehicle),
        (Layers.GadgetReach, Layers.Character),
        (Layers.RefillWater, Layers.PlayerVehicle),
        (Layers.RefillWater, Layers.Character),
        (Layers.RefillWater, Layers.LooseProp),
        (Layers.Cockpit, Layers.PlayerVehicle),
        (Layers.Cockpit, Layers.Character),
        (Layers.Figure, Layers.Character),
        (Layers.Wreckage, Layers.PlayerVehicle),
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject(Name).With(new StartUp(), new WorldRules { IgnoredLayerPairs = IgnoredLayerPairs });
        // Arguments run left to right, so the controls exist before the camera and the camera
        // before the registry. CreateMaps alone gets no root: its holder stays loose until the end
        // of Build.
        var world = new WorldParts(root, CreateMaps(), ControlLayer.AddTo(root), AddCamera(root), AddRegistry(root));

        IslandScene.AddTo(world);
        WorldEnvironment.AddTo(world);
        WorldSounds.AddTo(world.Maps);
        RescueGear.AddTo(world);
        root.AddChild(Paraglider.Build());
        // A delegate, so the mission list and the limit are read when the station is built, not
        // here. With 12 missions and a limit of 10 it gets the first ten; with fewer than the
        // limit, Take gives what there is.
        world.Maps.PoliceDepartmentTemplate = () =>
            StationInterior.Build([.. world.Maps.AllMissions.Take(Config.NbMission)]);
        world.Spawns.Entrance(Places.FireStationDoor);
        world.Spawns.Entrance(Places.NewFireStationDoor);
        Roster.AddTo(world.Spawns);
        FreeRides.AddTo(world.Spawns);
        TrafficScene.AddTo(world);
        HiddenStars.AddTo(world);

        // After the missions, which it marks on the map.
        var dialog = GameInterface.AddTo(world);
        Dispatch.AddTo(world, dialog);

        // Last, because the world controller calls on everything else as soon as it starts.
        root.AddChild(world.Maps.Owner);
        return root;
    }

    private static AirplaneMaps CreateMaps()
    {
        // With hands back the holder, so calls can be chained; the final Add hands back the
        // AirplaneMaps, whose Owner is this holder.
        var holder = new SceneObject("World").With(new ManageMission()).With(new SignLayout());
        holder.AddChild(CrashDebris.Manager());
        return holder.Add(
            new AirplaneMaps
            {
                MissionContainer = holder.AddChild("Missions"),
                SpawnContainer = holder.AddChild("Spawns"),
                DetachedVehicleContainer = holder.AddChild("Detached Vehicles"),
                StarOn = Theme.Gold,
                StarOff = Theme.Unlit,
            }
        );
    }

    private static CameraMove AddCamera(SceneObject root) =>
        root.AddChild("Main Camera")
            .Tagged(Camera.MainTag)
            .With(new Camera())
            .Add(
                new CameraMove
                {
                    layerMask = Layers.SolidWorldMask,
                    InitDistance = 18f,
                    CAR_minAngleY = new(-14f, 60f),
                    CAR_cameraChangeSpeed = 1.5f,
                    AIRPLANE_minAngleY = new(-45f, 65f),
                    AIRPLANE_cameraChangeSpeed = 1.5f,
                    CHAR_minAngleY = new(-45f, 55f),
                    CHAR_minAngleAIM = new(-60f, 60f, -60f, 45f),

                    // Much the same on every screen: the spray leaves the nozzle along the line of sight, so a wider
                    // shift would land it beside the crosshair.
                    CHAR_VectorRIGHTAIM = new(0.75f, 0.8f),
                    CHAR_cameraChangeSpeed = 1.2f,
                }
            );

    internal static VehicleManager AddRegistry(SceneObject root, bool isOnMainMenu = false)
    {
        var holder = root.AddChild("Vehicle Registry");
        var registry = holder.Add(
            new VehicleManager
            {
                isOnMainMenu = isOnMainMenu,
                AircraftContainer = holder.AddChild("Aircraft"),
                CarContainer = holder.AddChild("Cars"),
                HeliContainer = holder.AddChild("Helicopters"),
                BoatContainer = holder.AddChild("Boats"),
            }
        );
        // The catalogues fill the containers made by the initialiser above, so they have to follow
        // it.
        AircraftCatalogue.AddTo(registry.AircraftContainer);
        CarCatalogue.AddTo(registry.CarContainer);
        BoatCatalogue.AddTo(registry.BoatContainer);
        HelicopterCatalogue.AddTo(registry.HeliContainer);
        return registry;
    }
}
