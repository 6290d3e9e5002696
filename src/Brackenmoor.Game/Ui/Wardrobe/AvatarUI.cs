// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Wardrobe;

/// <summary>The wardrobe screen.</summary>
public sealed class AvatarUI : Component
{
    public void showAvatarUI(bool yes) { }

    public void RefreshUICoinsDefault() { }
}
