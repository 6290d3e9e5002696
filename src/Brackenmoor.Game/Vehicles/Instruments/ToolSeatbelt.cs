// TODO: awaiting its owner.
namespace Brackenmoor.Game.Vehicles.Instruments;

public sealed class ToolSeatbelt : Component
{
    public bool onOff { get; set; }

    public void Reset() { }
}
