// TODO: awaiting its owner.
namespace Brackenmoor.Game.Controls.Radio;

/// <summary>The dispatch radio button.</summary>
public sealed class ToolRadio2 : Component
{
    public void RequestTooBusyTuto() { }
}
