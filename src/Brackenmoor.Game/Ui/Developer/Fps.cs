// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Developer;

public sealed class Fps : Component
{
    public void HideCheckFpsDialog() { }
}
