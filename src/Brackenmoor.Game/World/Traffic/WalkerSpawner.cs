namespace Brackenmoor.Game.World.Traffic;

/// <summary>Keeps walkers on the pavements about the player.</summary>
public sealed class WalkerSpawner : TrafficSpawner
{
    protected override SceneObject Container => Config.MyQuality.TrafficPedestrian!;
    protected override int SpotsEach => 8;
    protected override float Spacing => 5f;

    protected override LaneSpot[] SpotsOf(TrafficManager manager) => manager.FootpathSpots;
}
