// TODO: awaiting its owner.
namespace Brackenmoor.Game.Vehicles.Instruments;

public sealed class ToolDoors : Component
{
    public bool onOff { get; set; }

    public void Reset() { }
}
