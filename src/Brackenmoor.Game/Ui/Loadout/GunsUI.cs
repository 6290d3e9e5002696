// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Loadout;

/// <summary>The tools screen.</summary>
public sealed class GunsUI : Component
{
    public void showGunsUI(bool yes) { }

    public void OnClickSave(bool yes) { }

    public void RefreshUICoinsDefault() { }

    public void RefreshAfterShop() { }
}
