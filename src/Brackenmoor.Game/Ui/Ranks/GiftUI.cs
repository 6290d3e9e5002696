/*
 * Stores a gift's items as owned and shows whether the gift was given. Grant sets the item keys
 * and then calls SetGiven, which records the gift's own flag; enabling the tile redraws it from
 * that flag.
 */
namespace Brackenmoor.Game.Ui.Ranks;

/// <summary>The gift of one tier: up to two catalogue items, granted once.</summary>
public sealed class GiftUI : Component
{
    private static readonly Colour GivenTint = Colour.FromBytes(137, 250, 60);

    /// <summary>The stored key that marks the item as owned.</summary>
    public required string UnlockID { get; init; }
    public string UnlockID2 { get; init; } = "";
    public required SceneObject GiftOKGO { get; init; }
    public required SceneObject GiftKOGO { get; init; }

    public bool AlreadyGiven => Settings.GetInt(GivenKey) == 1;

    private string GivenKey => $"gift-{UnlockID}";

    public void Grant()
    {
        Settings.SetInt(UnlockID, 1);
        if (UnlockID2 != "")
            Settings.SetInt(UnlockID2, 1);
        SetGiven(true);
    }

    public void SetGiven(bool yes)
    {
        GiftOKGO.SetActive(yes);
        GiftKOGO.SetActive(!yes);
        Owner.Require<Image>().Colour = yes ? GivenTint : Colour.White;
        // Redrawing a gift already given ends here, so the flag is written and saved just on the
        // change to given.
        if (!yes || AlreadyGiven)
            return;
        Settings.SetInt(GivenKey, 1);
        Settings.Save();
    }

    protected override void OnEnabled() => SetGiven(AlreadyGiven);
}
