namespace Brackenmoor.Game.Controls.Interaction;

/// <summary>The context button that applies to where the player is.</summary>
public enum ContextButton
{
    None,
    GetIn,
    GetOut,
    JumpOut,
}
