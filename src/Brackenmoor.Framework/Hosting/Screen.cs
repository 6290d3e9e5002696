namespace Brackenmoor.Framework.Hosting;

/// <summary>The window's drawing area, in pixels from the bottom left.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Frames a second that the game asks the host for; 0 leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static event Action<bool>? FocusChanged;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>Losing focus releases every key and button, whose real release the window would never see.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
        {
            Keyboard.ReleaseAll();
            Mouse.ReleaseAll();
        }
        FocusChanged?.Invoke(hasFocus);
    }

    internal static void Reset()
    {
        Resize(DefaultWidth, DefaultHeight);
        (HasFocus, TargetFrameRate, FocusChanged) = (true, 0, null);
    }
}
