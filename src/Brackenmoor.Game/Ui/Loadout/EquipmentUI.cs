namespace Brackenmoor.Game.Ui.Loadout;

/// <summary>Shows what one slot of the tools screen holds.</summary>
public sealed class EquipmentUI : Component
{
    public required Image gunImage { get; init; }
    public required Label gunName { get; init; }

    /// <summary>The frame that marks the slot being edited.</summary>
    public required SceneObject Highlight { get; init; }

    public void SetEquipmentSlot(GunOne gun, bool isEdited)
    {
        (gunImage.Sprite, gunName.Text) = (gun.Screenshot, gun.Name);
        Highlight.SetActive(isEdited);
    }
}
