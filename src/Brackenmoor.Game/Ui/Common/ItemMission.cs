namespace Brackenmoor.Game.Ui.Common;

/// <summary>A mission's entry in a list, which is either open, with its goal, or locked.</summary>
public sealed class ItemMission : Component
{
    private static readonly Colour CurrentColour = new(0.4f, 1, 0.4f);

    public required Button bt { get; init; }
    public required Image box { get; init; }
    public required SceneObject Locked { get; init; }

    /// <summary>The goal's name, its value, and the text of that value.</summary>
    public required Label DPTile { get; init; }
    public required Label DPGoal { get; init; }
    public string nbDPGoal { get; init; } = "";

    public void SetEnabled(bool yes)
    {
        bt.IsUsable = yes;
        (DPTile.Text, DPGoal.Text) = yes ? ("DriftPoint", nbDPGoal) : ("", "");
        Locked.SetActive(!yes);
    }

    public void SetCurrentMission(bool yes) => box.Colour = yes ? CurrentColour : Colour.White;
}
