// TODO: awaiting its owner.
namespace Brackenmoor.Game.Missions.RadioCalls;

public sealed class ArrestationMain : Component
{
    public void SetCarDamage(Vector3 point) { }

    public void SetCarDamageStop() { }

    public void AIFailedWater() { }
}
