// TODO: awaiting its owner.
namespace Brackenmoor.Game.World.Stars;

public sealed class StarsMain : Component
{
    public void ActiveAllStars(bool yes) { }

    public List<StarsOne> allStars { get; } = [];
}
