namespace Brackenmoor.Game.Core;

/// <summary>How vehicles are steered. The value is stored under "pad".</summary>
public enum PadScheme
{
    Tilt,
    Buttons,
    Wheel,
}
