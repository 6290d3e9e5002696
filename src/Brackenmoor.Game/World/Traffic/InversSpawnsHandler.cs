namespace Brackenmoor.Game.World.Traffic;

/// <summary>On the first map section: the objects that show exactly while the mission spawn points are hidden.</summary>
public sealed class InversSpawnsHandler : Component
{
    public IReadOnlyList<SceneObject> InversSpawns { get; init; } = [];
}
