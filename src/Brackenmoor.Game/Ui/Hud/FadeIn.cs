// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Hud;

public sealed class FadeIn : Component
{
    public Label label { get; set; } = null!;

    public void ForceFullOpacity() { }

    public void Stop() { }
}
