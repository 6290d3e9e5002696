// TODO: awaiting its owner.
namespace Brackenmoor.Game.Player.Health;

public sealed class HealthManager : Component
{
    public void Reset() { }
}
