namespace Brackenmoor.Framework.Interface;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
