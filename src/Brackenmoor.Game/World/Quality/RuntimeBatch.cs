namespace Brackenmoor.Game.World.Quality;

/// <summary>Lists the objects below it that hold a mesh.</summary>
public sealed class RuntimeBatch : Component
{
    public IReadOnlyList<SceneObject> objectsToRuntimeBatch { get; private set; } = [];

    public void AddChildObjsToArray() =>
        objectsToRuntimeBatch = Owner.AllInChildren<MeshRenderer>().ConvertAll(part => part.Owner);
}
