namespace Brackenmoor.Game.World.Traffic;

/// <summary>Keeps a number of cars or walkers about the player. The quality tier sets how many and how far.</summary>
public abstract class TrafficSpawner : Component
{
    public int MaxAgents { get; set; } = 10;

    /// <summary>The distance from the player within which the agents are kept.</summary>
    public float Distance { get; set; } = 170f;

    /// <summary>How far inside <see cref="Distance"/> new agents appear.</summary>
    public float SpawnOffset { get; set; } = 20f;

    /// <summary>The distance within which agents are simulated in full.</summary>
    public float NearRange { get; set; } = 20f;
}
