namespace Brackenmoor.Desktop.Host;

/// <summary>The size of a window's drawing area in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(320, 240);
    public static readonly WindowSize Largest = new(7680, 4320);
    public static readonly WindowSize Default = new(Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>Reads a size such as "1280x720"; null if it is none, or out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width)
        && width >= Smallest.Width
        && width <= Largest.Width
        && int.TryParse(second, out var height)
        && height >= Smallest.Height
        && height <= Largest.Height
            ? new(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
