namespace Brackenmoor.Game.World.Spawns;

/// <summary>A spawn point without a vehicle, for missions that begin on foot.</summary>
public sealed class BasejumpSpawnOne : SpawnOne;
