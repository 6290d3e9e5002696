namespace Brackenmoor.Game.Controls.OnScreen;

/// <summary>Where a touch on a control stands. The input router consumes the two edges.</summary>
public enum TouchStatus
{
    Idle = 0,
    Pressed = 1,

    /// <summary>Also a press that the router has dealt with.</summary>
    Dragging = 2,
    Released = 5,
}
