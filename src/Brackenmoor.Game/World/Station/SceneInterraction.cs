// TODO: awaiting its owner.
namespace Brackenmoor.Game.World.Station;

public sealed class SceneInterraction : Component
{
    public AirplaneMaps.SceneStatusEnum ChangeSceneTo { get; set; }
    public SceneObject SpawnCharacter { get; set; } = null!;
    public bool DontCareRespawnChoice { get; set; }
}
