/*
 * Connects the traffic to the game's resource loading. Register ties names to builder methods, and
 * AddTo creates the two containers and gives the map the names of the manager and the spawner.
 * BuildManager then derives the lanes, the spots along them and the signals, while BuildSpawners
 * fills the pools of cars and walkers.
 */
namespace Brackenmoor.Content.Traffic;

/// <summary>Puts the traffic in the world: its containers at once, and its lanes and spawners after the map.</summary>
public static class TrafficScene
{
    private const string ManagerName = "TrafficManager";
    private const string SpawnerName = "TrafficSpawner";
    private const float SpotSpacing = 10f;

    // A car appears at half its top speed, and must be able to stop at the lane's end.
    private const float RoadMargin = 20f;
    private const int WalkerCount = 16;

    public static void Register()
    {
        // The names must be the same ones that AddTo gives the map, which is why both use the
        // constants.
        Resources.Register(ManagerName, BuildManager);
        Resources.Register(SpawnerName, BuildSpawners);
        Resources.Register(TSSimpleCar.SplashResource, TrafficCars.Splash);
    }

    public static void AddTo(WorldParts world)
    {
        world.Root.AddChild(ManageQuality.CarContainerName);
        world.Root.AddChild(ManageQuality.PedestrianContainerName);
        (world.Maps.itsManagerResourceName, world.Maps.trafficSpawnerResourceName) = (ManagerName, SpawnerName);
    }

    private static SceneObject BuildManager()
    {
        // One list of lanes serves both the spots and the lights, so the signals that
        // TrafficLights sets are on the very lanes that the spots were made from.
        var (root, lanes) = (new SceneObject(ManagerName), RoadLanes.Build());
        return root.With(
            new TrafficManager
            {
                RoadSpots = LaneSpot.Over(lanes, SpotSpacing, RoadMargin),
                FootpathSpots = LaneSpot.Over(Pedestrians.Footpaths(), SpotSpacing, margin: 1f),
                Signals = TrafficLights.AddTo(root, lanes),
            }
        );
    }

    private static SceneObject BuildSpawners()
    {
        var root = new SceneObject(SpawnerName);
        // Select passes each model's index as the second argument, which Build takes as the car's
        // ID.
        var cars = new CarSpawner { Agents = [.. TrafficCars.Models.Select(TrafficCars.Build)] };
        var walkers = new WalkerSpawner { Agents = [.. Enumerable.Range(0, WalkerCount).Select(Pedestrians.Build)] };
        return root.With(
            new TrafficSpawnerHandler
            {
                carTrafficSpawner = root.AddChild("Cars").Add(cars),
                pedTrafficSpawner = root.AddChild("Walkers").Add(walkers),
            }
        );
    }
}
