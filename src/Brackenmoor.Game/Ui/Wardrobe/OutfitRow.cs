namespace Brackenmoor.Game.Ui.Wardrobe;

/// <summary>The wardrobe's row for one set of the outfit.</summary>
/// <param name="Step">Puts on the next part or the one before.</param>
/// <param name="Count">Tells which of the set's parts is worn.</param>
public sealed record OutfitRow(OutfitSet Set, Action<int> Step, Label Count, LineToUI Line)
{
    public void Refresh(AvatarCharacter model) =>
        Count.Text = $"{model.IndexOf(Set) + 1} / {model.PartsOf(Set).Length}";
}
