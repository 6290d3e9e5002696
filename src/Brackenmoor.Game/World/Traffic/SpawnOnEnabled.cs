namespace Brackenmoor.Game.World.Traffic;

/// <summary>Records an object to be spawned under this one. It does nothing itself.</summary>
public sealed class SpawnOnEnabled : Component
{
    public Template? SpawnOnEnableObj { get; init; }
    public bool isDestroyOnDisable { get; init; } = true;
    public Vector3 SpawnLocalPos { get; init; }
    public Vector3 SpawnLocalRot { get; init; }
    public SceneObject? spawnedObj { get; set; }
}
