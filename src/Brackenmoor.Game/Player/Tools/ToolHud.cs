namespace Brackenmoor.Game.Player.Tools;

/// <summary>What the HUD shows of the tools: the slots, which of them is in use, and the icon on the use buttons.</summary>
public sealed class ToolHud
{
    public required IReadOnlyList<Image> GunSelectionImages { get; init; }

    /// <summary>The frame around each slot, shown for the tool in the hand.</summary>
    public required IReadOnlyList<SceneObject> SlotHighlights { get; init; }

    /// <summary>For each use button, its icons in the order of the tools' values.</summary>
    public required IReadOnlyList<IReadOnlyList<SceneObject>> GunUseButtonImages { get; init; }

    /// <summary>The slots themselves, in lines, one for each tool that can be carried; those without a tool are hidden.</summary>
    public required IReadOnlyList<SceneObject> Slots { get; init; }

    public void ShowSlots(IReadOnlyList<GunOne> tools)
    {
        foreach (var (slot, image) in GunSelectionImages.Index())
        {
            Slots[slot].SetActive(slot < tools.Count);
            if (slot < tools.Count)
                image.Sprite = tools[slot].Screenshot;
        }
        // A line of slots that holds no tool takes no room.
        foreach (var line in Slots.Select(slot => slot.Parent!).Distinct())
            line.SetActive(line.Children.Any(slot => slot.IsActiveSelf));
    }

    public void ShowTool(Config.WeaponEnum tool, int slot)
    {
        SlotHighlights.ShowOnly(slot);
        foreach (var icons in GunUseButtonImages)
            icons.ShowOnly((int)tool);
    }
}
