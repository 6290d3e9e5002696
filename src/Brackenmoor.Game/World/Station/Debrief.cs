// TODO: awaiting its owner.
namespace Brackenmoor.Game.World.Station;

/// <summary>The mission board.</summary>
public sealed class Debrief : Component
{
    public void showDebrief(bool yes) { }
}
