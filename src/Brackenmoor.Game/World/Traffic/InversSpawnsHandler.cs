// TODO: awaiting its owner.
namespace Brackenmoor.Game.World.Traffic;

public sealed class InversSpawnsHandler : Component
{
    public List<SceneObject> InversSpawns { get; set; } = [];
}
