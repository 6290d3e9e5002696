namespace Brackenmoor.Game.Ui.Loadout;

/// <summary>A tool's tile in the list of the tools screen.</summary>
public sealed class GunSelectionPrefabUI : Component
{
    public GunOne CurrentGun { get; private set; } = null!;
    public Label Name { get; set; } = null!;
    public Image ImageGun { get; set; } = null!;

    /// <summary>The frame that marks it as selected.</summary>
    public SceneObject SelectSprite { get; set; } = null!;

    public void Setup(GunOne gun) => (CurrentGun, Name.Text, ImageGun.Sprite) = (gun, gun.Name, gun.Screenshot);

    public void OnClickSelect() => Config.MyGunsManager.MyGunsUI.SelectItem(CurrentGun);
}
