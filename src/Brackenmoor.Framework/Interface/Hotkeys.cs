namespace Brackenmoor.Framework.Interface;

/// <summary>
/// Lets a key press the topmost control that carries it, and only while that control could be clicked. While a text
/// box is selected the keys type into it, but for Escape, which types nothing and so stays free to leave its dialog.
/// </summary>
internal static class Hotkeys
{
    private static readonly List<Control> Usable = [];
    private static readonly List<(Key Key, Control Control)> Held = [];

    public static void Route()
    {
        if (Held.Count == 0 && !Keyboard.IsAnyDown)
            return;

        Usable.Clear();
        Canvases.CollectUsable(Usable);
        ReleaseLost();
        foreach (var control in Usable)
        {
            TryPress(control, control.Hotkey);
            TryPress(control, control.SecondHotkey);
        }
    }

    public static void Reset() => Held.Clear();

    private static void ReleaseLost()
    {
        for (var index = Held.Count - 1; index >= 0; index--)
        {
            var (key, control) = Held[index];
            if (Keyboard.IsDown(key) && !Keyboard.WasPressed(key) && Usable.Contains(control))
                continue;
            Held.RemoveAt(index);
            control.KeyUp();
        }
    }

    private static void TryPress(Control control, Key key)
    {
        // An earlier key of this frame may have hidden the control.
        if (key == Key.None || !control.IsShown || !control.IsUsable)
            return;
        if (Pointer.Selected is TextBox && key != Key.Escape)
            return;
        if (!(Keyboard.WasPressed(key) || (control.TakesHeldKey && Keyboard.IsDown(key))) || IsTaken(key))
            return;
        Held.Add((key, control));
        control.KeyDown();
    }

    private static bool IsTaken(Key key)
    {
        foreach (var held in Held)
            if (held.Key == key)
                return true;
        return false;
    }
}
