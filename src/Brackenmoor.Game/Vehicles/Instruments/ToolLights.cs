// TODO: awaiting its owner.
namespace Brackenmoor.Game.Vehicles.Instruments;

public sealed class ToolLights : Component
{
    public void SetCurrentState() { }
}
