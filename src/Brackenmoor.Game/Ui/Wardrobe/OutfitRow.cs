namespace Brackenmoor.Game.Ui.Wardrobe;

/// <summary>The wardrobe's row for one set of the outfit.</summary>
/// <param name="Step">Puts on the next part or the one before.</param>
/// <param name="Count">Tells which of the set's parts is worn.</param>
public sealed record OutfitRow(OutfitSet Set, Action<int> Step, Label Count, LineToUI Line)
{
    public required Button Previous { get; init; }
    public required Button Next { get; init; }

    /// <summary>The frame round the row and the keys on its arrows, shown while it is the chosen row.</summary>
    public required IReadOnlyList<SceneObject> ChosenMarks { get; init; }

    public void Refresh(AvatarCharacter model) =>
        Count.Text = model.IndexOf(Set) < 0 ? "None" : $"{model.IndexOf(Set) + 1} / {model.PartsOf(Set).Length}";

    /// <summary>Lets the left and right arrow keys press this row's arrows, or takes them away.</summary>
    public void Choose(bool isChosen)
    {
        (Previous.Hotkey, Next.Hotkey) = isChosen ? (Key.Left, Key.Right) : (Key.None, Key.None);
        foreach (var mark in ChosenMarks)
            mark.SetActive(isChosen);
    }
}
