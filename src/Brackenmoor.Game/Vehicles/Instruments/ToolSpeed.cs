// TODO: awaiting its owner.
namespace Brackenmoor.Game.Vehicles.Instruments;

public sealed class ToolSpeed : Component
{
    public float avgSpeed { get; set; }

    public void Reset() { }
}
