// TODO: awaiting its owner.
namespace Brackenmoor.Game.Missions.Rockets;

public sealed class WeaponSystem : Component
{
    public void RocketsMissed() { }
}
