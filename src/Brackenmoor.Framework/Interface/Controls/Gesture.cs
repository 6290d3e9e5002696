namespace Brackenmoor.Framework.Interface.Controls;

/// <summary>What the player did to a control.</summary>
internal enum Gesture
{
    Press,
    Drag,
    Release,

    /// <summary>The pointer was let go over the control that it pressed, or its hotkey went down.</summary>
    Click,
}
