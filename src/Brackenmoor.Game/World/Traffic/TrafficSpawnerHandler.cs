namespace Brackenmoor.Game.World.Traffic;

/// <summary>On the root of the spawners' resource: tells the world controller which spawner is which.</summary>
public sealed class TrafficSpawnerHandler : Component
{
    public required TrafficSpawner carTrafficSpawner { get; init; }
    public required TrafficSpawner pedTrafficSpawner { get; init; }
}
