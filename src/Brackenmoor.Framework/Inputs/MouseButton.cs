/*
 * Numbers buttons 0 to 2, the indexes into Mouse's bank of ButtonCount switches.
 */
namespace Brackenmoor.Framework.Inputs;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
