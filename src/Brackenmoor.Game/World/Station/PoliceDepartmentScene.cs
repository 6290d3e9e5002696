// TODO: awaiting its owner.
namespace Brackenmoor.Game.World.Station;

public sealed class PoliceDepartmentScene : Component
{
    public SceneObject Spawn { get; set; } = null!;
    public SceneObject SpawnGuns { get; set; } = null!;
    public SceneObject SpawnAvatar { get; set; } = null!;

    public void StartMe() { }
}
