/*
 * Poll runs once a frame and reports the window's state to Screen, Keyboard and Mouse. It looks
 * for a waiting click, lets the library take its events, then passes on focus, keys, pointer,
 * buttons and wheel in turn. The pointer is reported as a position while free and as motion while
 * captured, and _capturedAt holds the place to return it to.
 */
using KeyboardKey = Raylib_cs.KeyboardKey;

namespace Brackenmoor.Desktop.Host;

/// <summary>Passes the window's keyboard, mouse and focus on to the game.</summary>
internal sealed class WindowInput
{
    /// <summary>
    /// Worked out once. A Key with no case in SourcesOf must share its name with a library key, or
    /// Enum.Parse throws when this table is built.
    /// </summary>
    private static readonly (Key Key, KeyboardKey[] Sources)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (key, SourcesOf(key))),
    ];
    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    private readonly ClickWatcher _clicks = new();
    private Vector2? _capturedAt;

    public void Poll()
    {
        // Must come before PollInputEvents, which empties the queue that this looks through.
        var click = _clicks.Peek();
        Raylib.PollInputEvents();
        Screen.SetFocus(Raylib.IsWindowFocused());
        PollKeys();
        PollPointer(click?.Position);
        foreach (var button in Buttons)
        {
            // A click already over is reported as down here and as up just below, so the game is
            // told of both within one frame.
            if (click?.Button == button)
                Mouse.Report(button, true);
            Mouse.Report(button, Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button));
        }
        Mouse.ReportWheel(Raylib.GetMouseWheelMove());
    }

    /// <summary>
    /// The digits rely on both enums numbering them in order: Digit3 gives Zero + 3 and Kp0 + 3.
    /// </summary>
    internal static KeyboardKey[] SourcesOf(Key key) =>
        key switch
        {
            Key.None => [],
            >= Key.Digit0 and <= Key.Digit9 =>
            [
                KeyboardKey.Zero + (key - Key.Digit0),
                KeyboardKey.Kp0 + (key - Key.Digit0),
            ],
            Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
            Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
            Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
            Key.KeypadPlus => [KeyboardKey.KpAdd],
            _ => [Enum.Parse<KeyboardKey>(key.ToString())],
        };

    private static void PollKeys()
    {
        // The queue of presses also holds taps that were over before this frame began.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach (var (key, sources) in Keys)
            {
                if (Array.IndexOf(sources, (KeyboardKey)pressed) >= 0)
                    Keyboard.Report(key, true);
            }
        }
        // Follows the queued presses, so a finished tap ends as released. Either source held, such
        // as the right Shift alone, keeps the key down.
        foreach (var (key, sources) in Keys)
            Keyboard.Report(key, Array.Exists(sources, static source => Raylib.IsKeyDown(source)));
        for (var typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            Keyboard.ReportTyped(char.ConvertFromUtf32(typed));
    }

    private void PollPointer(Vector2? clickPosition)
    {
        // A window 1280 points wide drawn at 2560 pixels gives 2. A pointer at y = 100 is then 200
        // pixels down, reported as 1240 up from the bottom of a 1440-pixel screen.
        var pixelsPerPoint = (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        if (_capturedAt is null)
        {
            var position = (clickPosition ?? Raylib.GetMousePosition()) * pixelsPerPoint;
            Mouse.ReportPosition(position with { Y = Screen.Height - position.Y });
        }
        else
        {
            Mouse.ReportMotion(Raylib.GetMouseDelta() * new Vector2(1f, -1f) * pixelsPerPoint);
        }

        var wantsCapture = Mouse.IsCaptured && Screen.HasFocus;
        if (wantsCapture && _capturedAt is null)
        {
            // Saved before the cursor is disabled, so that release, which losing focus also
            // causes, can put it back there.
            _capturedAt = Raylib.GetMousePosition();
            Raylib.DisableCursor();
        }
        else if (!wantsCapture && _capturedAt is { } before)
        {
            Raylib.EnableCursor();
            Raylib.SetMousePosition((int)before.X, (int)before.Y);
            _capturedAt = null;
        }
    }
}
