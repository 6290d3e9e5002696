// TODO: awaiting its owner.
namespace Brackenmoor.Game.World.Survivors;

public sealed class NPC : Component
{
    public bool isSurvivor { get; set; }
    public SceneObject? SafeZoneTransform { get; set; }
}
