using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Brackenmoor.Desktop.Host;

/// <summary>The native window and what is drawn in it. There is one to a process.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int NoWindowExitCode = 2;
    private const float MillimetresPerInch = 25.4f;

    private static readonly string[] NoDisplayWarnings =
    [
        "GLFW: Failed to initialize GLFW",
        "GLFW: Failed to get primary monitor",
    ];

    // The numbers are the codes for a missing interface, version and pixel format.
    private static readonly string[] NoOpenGlWarnings =
    [
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
        "GLFW: Failed to initialize Window",
    ];

    private readonly FrameRenderer _renderer;

    // Whether a frame's view has been drawn that is yet to be finished with its interface.
    private bool _isDrawn;

    public GameWindow(WindowSize size, bool waitsForDisplay)
    {
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(size.Width, size.Height, "Brackenmoor");
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Attach();
        Device.GraphicsName = Name;
        if (Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var refreshRate)
            Device.RefreshRate = refreshRate;
        Picture.IsShown = true;
        MeasureScreen();
        _renderer = new();
    }

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    /// <summary>Tells the game the window's present size.</summary>
    public void MeasureScreen()
    {
        if (Raylib.IsWindowMinimized())
            return;
        Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        MeasureDisplay();
    }

    // The display that the window is on, which may change as it is moved.
    private static void MeasureDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var pixels = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var millimetres = new Vector2(
            Raylib.GetMonitorPhysicalWidth(monitor),
            Raylib.GetMonitorPhysicalHeight(monitor)
        );
        Device.DisplaySize = pixels;
        Device.DotsPerInch =
            millimetres.X > 0 && millimetres.Y > 0 ? pixels / millimetres * MillimetresPerInch : default;
        Device.PixelsPerPoint = Raylib.GetWindowScaleDPI().X is > 0 and var scale ? scale : 1f;
    }

    /// <summary>Fills the desktop with a borderless window; the video mode never changes.</summary>
    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>
    /// Draws the world's view for this frame. A frame drawn before and not yet presented is presented first, once this
    /// one is prepared, so that deciding what this frame shows overlaps the driver's filling in of that one.
    /// </summary>
    public void Draw()
    {
        _renderer.Prepare(Screen.Width, Screen.Height);
        if (_isDrawn)
            Present();
        _renderer.Submit(Screen.Width, Screen.Height);
        _isDrawn = true;
    }

    /// <summary>
    /// Draws a frame of play. A software driver fills in a frame's pixels on threads of its own, and the game's next
    /// step runs while they do: the frame is presented when the next one is drawn.
    /// </summary>
    public void Show()
    {
        Draw();
        if (!IsSoftware)
            Present();
    }

    /// <summary>Draws only these renderers, which need not be on the stage.</summary>
    public void DrawAlone(Camera camera, IReadOnlyList<Renderer> renderers)
    {
        if (_isDrawn)
            Present();
        _renderer.DrawAlone(camera, renderers, Screen.Width, Screen.Height);
    }

    /// <summary>Finishes the frame drawn last, with its interface, and shows it.</summary>
    public void Present()
    {
        Finish();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>What has been drawn and not yet presented.</summary>
    public Texture Capture()
    {
        Finish();
        var picture = new Texture(Screen.Width, Screen.Height);
        var rows = new Rgba[picture.Pixels.Length];
        fixed (Rgba* first = rows)
            Gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        for (var i = 0; i < rows.Length; i++)
            picture.Pixels[(picture.Height - 1 - i / picture.Width) * picture.Width + i % picture.Width] = rows[i] with
            {
                A = 255,
            };
        return picture;
    }

    public void Dispose() => Raylib.CloseWindow();

    private void Finish()
    {
        if (!_isDrawn)
            return;
        _renderer.Finish();
        _isDrawn = false;
    }

    // The window library carries on after it has failed to open a window, and crashes; its warning is the only
    // chance to stop in good order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = new string(format);
        if (warning.StartsWith("GLFW: Error", StringComparison.Ordinal))
            warning = Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments);
        var problem =
            Array.Exists(NoDisplayWarnings, warning.StartsWith) ? "there is no display"
            : Array.Exists(NoOpenGlWarnings, warning.StartsWith) ? "the graphics driver does not offer OpenGL 3.3"
            : null;
        if (problem is null)
            return;
        Console.Error.WriteLine(
            $"Brackenmoor cannot open its window: {problem}. Without a screen, use a virtual one, such as xvfb-run with Mesa."
        );
        Environment.Exit(NoWindowExitCode);
    }
}
