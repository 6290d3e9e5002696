namespace Brackenmoor.Game.Player.Tools;

/// <summary>What the HUD shows of the tools: the slots, which of them is in use, and the icon on the use buttons.</summary>
public sealed class ToolHud
{
    public required IReadOnlyList<Image> GunSelectionImages { get; init; }

    /// <summary>The frame around each slot, shown for the tool in the hand.</summary>
    public required IReadOnlyList<SceneObject> SlotHighlights { get; init; }

    /// <summary>For each use button, its icons in the order of the tools' values.</summary>
    public required IReadOnlyList<IReadOnlyList<SceneObject>> GunUseButtonImages { get; init; }

    public void ShowSlots(IReadOnlyList<GunOne> tools)
    {
        foreach (var (image, tool) in GunSelectionImages.Zip(tools))
            image.Sprite = tool.Screenshot;
    }

    public void ShowTool(Config.WeaponEnum tool, int slot)
    {
        SlotHighlights.ShowOnly(slot);
        foreach (var icons in GunUseButtonImages)
            icons.ShowOnly((int)tool);
    }
}
