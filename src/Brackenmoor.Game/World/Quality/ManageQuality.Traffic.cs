/*
 * Switches cars and pedestrians on and off, and gives their spawners limits from one of two
 * density records, chosen by whether the player is flying. OnStarted calls FindTraffic to look up
 * the containers, and SetQuality calls SetITSPedestrian on a change of tier. Containers and
 * spawners can also be set from outside, and a missing one is skipped.
 */
namespace Brackenmoor.Game.World.Quality;

// Whether there is traffic, and how dense it is.
public sealed partial class ManageQuality
{
    public const string CarContainerName = "TrafficContainerCar";
    /// <summary>
    /// Stage.Find looks the container up by this exact spelling, so the object's name must match
    /// it.
    /// </summary>
    public const string PedestrianContainerName = "TrafficContainerPesdestrian";

    private const int PedestrianCount = 10;

    private static readonly Density FromTheAir = new(
        Cars: 16,
        CarMetres: 350f,
        PedestrianMetres: 350f,
        SpawnOffset: 40f
    );
    private static readonly Density FromTheGround = new(
        Cars: 10,
        CarMetres: 170f,
        PedestrianMetres: 100f,
        SpawnOffset: 20f
    );

    public SceneObject? TrafficCarsSpawner { get; set; }
    public SceneObject? TrafficCars { get; set; }
    public SceneObject? TrafficPedestrian { get; set; }

    /// <summary>The spawner of cars.</summary>
    public TrafficSpawner? myFTS { get; set; }

    /// <summary>The spawner of pedestrians.</summary>
    public TrafficSpawner? myFTSP { get; set; }

    /// <summary>Switches the traffic cars on or off.</summary>
    public void SetITS(bool yes)
    {
        // Without the car container the spawner is left alone too.
        if (!TrafficCars.Exists())
            return;
        TrafficCarsSpawner.IfPresent()?.SetActive(yes);
        TrafficCars.SetActive(yes);
    }

    /// <summary>Switches the pedestrians on or off. The low tier never has any.</summary>
    public void SetITSPedestrian(bool yes)
    {
        // Looked up again if the held object is gone, so this also works before OnStarted has run
        // FindTraffic.
        TrafficPedestrian = TrafficPedestrian.IfPresent() ?? Stage.Find(PedestrianContainerName);
        TrafficPedestrian?.SetActive(yes && Config.Quality != LowTier);
    }

    /// <summary>Sets the traffic's density for what the player controls.</summary>
    public void SetFTSParameters()
    {
        // Depends on the tier alone, so it is set even when the player controls nothing; the
        // density then stays as it was.
        myFTS?.NearRange = Utils.QualityToV3(FTSdistImposter_C);
        if (Config.PlayerControl == Config.PlayerControlEnum.None)
            return;
        var density = Config.IsFlying ? FromTheAir : FromTheGround;
        if (myFTS is { } cars)
            (cars.MaxAgents, cars.Distance, cars.SpawnOffset) = (density.Cars, density.CarMetres, density.SpawnOffset);
        // The number of walkers is the same in both records' cases; only their distance, 350 or
        // 100, and the spawn offset change.
        if (myFTSP is { } walkers)
            (walkers.MaxAgents, walkers.Distance, walkers.SpawnOffset) = (
                PedestrianCount,
                density.PedestrianMetres,
                density.SpawnOffset
            );
    }

    private void FindTraffic()
    {
        TrafficCars = TrafficCars.IfPresent() ?? Stage.Find(CarContainerName);
        TrafficPedestrian = TrafficPedestrian.IfPresent() ?? Stage.Find(PedestrianContainerName);
    }

    private sealed record Density(int Cars, float CarMetres, float PedestrianMetres, float SpawnOffset);
}
