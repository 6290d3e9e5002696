namespace Brackenmoor.Framework.Inputs;

/// <summary>The keyboard in this frame. What the host reports takes effect in the next.</summary>
public static class Keyboard
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static SwitchBank _keys = new(KeyCount);
    private static string _typedSinceFrame = "";

    /// <summary>The characters typed for this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool IsAnyDown => _keys.IsAnyDown;

    public static bool IsDown(Key key) => _keys.IsDown((int)key);

    /// <summary>-1 or 1 while one of two opposite keys is down; otherwise 0.</summary>
    public static float Axis(Key negative, Key positive) => (IsDown(positive) ? 1f : 0f) - (IsDown(negative) ? 1f : 0f);

    public static bool WasPressed(Key key) => _keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => _keys.WasReleased((int)key);

    public static void Report(Key key, bool isDown) => _keys.Report((int)key, isDown);

    public static void ReportTyped(string text) => _typedSinceFrame += text;

    public static void ReleaseAll() => _keys.ReleaseAll();

    internal static void BeginFrame()
    {
        _keys.BeginFrame();
        (Typed, _typedSinceFrame) = (_typedSinceFrame, "");
    }

    internal static void Reset() => (_keys, Typed, _typedSinceFrame) = (new(KeyCount), "", "");
}
