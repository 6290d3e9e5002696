namespace Brackenmoor.Game.Controls.Interaction.Points;

/// <summary>A point with its own title and one or two answer buttons.</summary>
public sealed class InteractionQRB : InteractiveObject
{
    public bool isDoubleButtons { get; init; }
    public string QRBInteractionText_Title { get; init; } = "";
    public string QRBInteractionText_Accept { get; init; } = "";
    public string QRBInteractionText_Refuse { get; init; } = "";

    /// <summary>Hears whether the player pressed the accept button or the refuse button.</summary>
    public Action<bool>? OnAnswer { get; init; }
}
