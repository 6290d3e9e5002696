namespace Brackenmoor.Game.Player.Rescue;

/// <summary>Copies of a template, made once. A copy is free while it is hidden, and must hide itself after use.</summary>
public sealed class ObjectPooler : Component
{
    public required Template ObjectToPool { get; init; }
    public required int PooledObjectNumber { get; init; }
    public bool isSpawnOnSelf { get; init; } = true;
    public List<SceneObject> PooledObjects { get; } = [];

    /// <summary>A free copy for the caller to show, or null when all are in use.</summary>
    public SceneObject? GetPooledObject() => PooledObjects.FindLast(static copy => !copy.IsActiveSelf);

    protected override void OnStarted()
    {
        for (var i = 0; i < PooledObjectNumber; i++)
            PooledObjects.Add(Stage.Spawn(ObjectToPool().Hidden(), isSpawnOnSelf ? Owner : null));
    }
}
