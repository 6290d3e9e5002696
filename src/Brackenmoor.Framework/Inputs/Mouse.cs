namespace Brackenmoor.Framework.Inputs;

/// <summary>The pointer in this frame, in screen pixels. What the host reports takes effect in the next.</summary>
public static class Mouse
{
    private const int ButtonCount = 3;

    private static SwitchBank _buttons = new(ButtonCount);
    private static Vector2 _reportedPosition;
    private static Vector2 _reportedMotion;
    private static float _reportedWheel;

    public static Vector2 Position { get; private set; }

    /// <summary>How far the mouse moved for this frame, also while it is captured.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Notches turned for this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Asks the host to hide the pointer and hold it in place, so that looking has no edge.</summary>
    public static bool IsCaptured { get; set; }

    public static bool IsDown(MouseButton button) => _buttons.IsDown((int)button);

    public static bool WasPressed(MouseButton button) => _buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button) => _buttons.WasReleased((int)button);

    public static void Report(MouseButton button, bool isDown) => _buttons.Report((int)button, isDown);

    public static void ReportPosition(Vector2 position)
    {
        _reportedMotion += position - _reportedPosition;
        _reportedPosition = position;
    }

    /// <summary>Movement that leaves the pointer where it is, as while it is captured.</summary>
    public static void ReportMotion(Vector2 delta) => _reportedMotion += delta;

    public static void ReportWheel(float notches) => _reportedWheel += notches;

    public static void ReleaseAll() => _buttons.ReleaseAll();

    internal static void BeginFrame()
    {
        _buttons.BeginFrame();
        (Position, Delta, Wheel) = (_reportedPosition, _reportedMotion, _reportedWheel);
        (_reportedMotion, _reportedWheel) = (default, 0f);
    }

    internal static void Reset()
    {
        (_buttons, IsCaptured) = (new(ButtonCount), false);
        (_reportedPosition, _reportedMotion, _reportedWheel) = (default, default, 0f);
        BeginFrame();
    }
}
