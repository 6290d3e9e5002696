// TODO: awaiting its owner.
namespace Brackenmoor.Game.Missions.Rockets;

public sealed class TurretOne : Component
{
    public void ImpactPlayer() { }
}
