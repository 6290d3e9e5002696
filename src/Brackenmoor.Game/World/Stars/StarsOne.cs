// TODO: awaiting its owner.
namespace Brackenmoor.Game.World.Stars;

/// <summary>A hidden star.</summary>
public sealed class StarsOne : Component
{
    public bool Available { get; set; } = true;
}
