namespace Brackenmoor.Framework.Driving;

/// <summary>Which of a car's indicators blink.</summary>
public enum TurnSignal
{
    Off,
    Left,
    Right,
}
