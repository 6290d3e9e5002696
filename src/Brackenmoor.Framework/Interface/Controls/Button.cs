namespace Brackenmoor.Framework.Interface.Controls;

/// <summary>A control that does something when it is clicked or its hotkey goes down.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>The words of the first label on it.</summary>
    public string Caption =>
        Owner.GetInChildren<Label>() is { } label ? RichText.Plain(label.Text).Replace('\n', ' ').Trim() : "";

    private protected override void Answer(Gesture gesture, Vector2 position)
    {
        if (gesture == Gesture.Click)
            Clicked?.Invoke();
    }
}
