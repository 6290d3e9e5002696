// TODO: awaiting its owner.
namespace Brackenmoor.Game.Player.OnFoot;

public sealed class ParagliderManager : Component
{
    public void Reset() { }
}
