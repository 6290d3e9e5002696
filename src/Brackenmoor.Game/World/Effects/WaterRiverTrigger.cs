// TODO: awaiting its owner.
namespace Brackenmoor.Game.World.Effects;

public sealed class WaterRiverTrigger : Component
{
    public void SetWaterPos(float OffsetY) { }
}
