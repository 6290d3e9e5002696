namespace Brackenmoor.Game.World.Traffic;

/// <summary>Keeps cars on the roads about the player.</summary>
public sealed class CarSpawner : TrafficSpawner
{
    protected override SceneObject Container => Config.MyQuality.TrafficCars!;
    protected override int SpotsEach => 14;
    protected override float Spacing => 28f;

    protected override LaneSpot[] SpotsOf(TrafficManager manager) => manager.RoadSpots;
}
