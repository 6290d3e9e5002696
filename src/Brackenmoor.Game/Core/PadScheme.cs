namespace Brackenmoor.Game.Core;

/// <summary>How vehicles are steered. The values are stored.</summary>
public enum PadScheme
{
    Tilt,
    Buttons,
    Wheel,
}
