// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Hud;

public sealed class MissionGui : Component
{
    public void SetInstruction(string message, float seconds, float delay) { }

    public void SetProgressBar(float fill) { }

    public void SetLabel3(bool on) { }
}
