// TODO: awaiting its owner.
namespace Brackenmoor.Game.Player.Tools;

public sealed class GunCharacter : Component
{
    public SceneObject FuelHoseConnectFinalPoint { get; set; } = null!;
    public List<SceneObject> FuelHoseConnectManualPoints { get; set; } = [];
}
