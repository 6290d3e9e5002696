using System.Runtime.InteropServices;

namespace Brackenmoor.Desktop.Host;

/// <summary>
/// The window library keeps only each mouse button's latest state, so it loses a click that begins and ends within
/// one frame, as a tap on a touchpad can. On X11 this looks through the waiting events before the library takes them.
/// </summary>
internal sealed unsafe partial class ClickWatcher
{
    private const int ButtonPress = 4;
    private const int EventBytes = 192;

    private static (MouseButton Button, Vector2 Position)? _press;

    private readonly nint _display = OperatingSystem.IsLinux() && Environment.Is64BitProcess ? CurrentDisplay() : 0;

    /// <summary>The first press that is waiting, with its place in the window.</summary>
    public (MouseButton Button, Vector2 Position)? Peek()
    {
        _press = null;
        var unused = stackalloc byte[EventBytes];
        if (_display != 0)
            CheckEvents(_display, unused, &Note, 0);
        return _press;
    }

    /// <summary>Declines every event, which leaves them all in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (waiting->Type == ButtonPress && waiting->Button is 1 or 3)
            _press ??= (waiting->Button == 1 ? MouseButton.Left : MouseButton.Right, new(waiting->X, waiting->Y));
        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int CheckEvents(
        nint display,
        byte* found,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> accepts,
        nint argument
    );

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public uint Button;
    }
}
