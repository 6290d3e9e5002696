namespace Brackenmoor.Framework.Interface.Controls;

/// <summary>One line of typed text. It takes the keyboard while it is selected, which it is when it appears.</summary>
public sealed class TextBox : Control
{
    private const int MaxLength = 64;
    private const char Mask = '•';

    /// <summary>Raised with the text when Enter is pressed.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get;
        set
        {
            field = value;
            var shown = IsMasked ? new string(Mask, value.Length) : value;
            Owner.GetInChildren<Label>()?.Text = value == "" ? $"<color=grey>{Placeholder}</color>" : shown + "|";
        }
    } = "";

    public string Placeholder { get; init; } = "";

    public bool IsMasked { get; init; }

    protected override void OnEnabled()
    {
        Text = "";
        Pointer.Selected = this;
    }

    protected override void OnFrame()
    {
        if (Pointer.Selected != this)
            return;
        foreach (var character in Keyboard.Typed)
            if (!char.IsControl(character) && Text.Length < MaxLength)
                Text += character;
        if (Keyboard.WasPressed(Key.Backspace) && Text != "")
            Text = Text[..^1];
        if (Keyboard.WasPressed(Key.Enter))
            Submitted?.Invoke(Text);
    }

    private protected override void Answer(Gesture gesture, Vector2 position) { }
}
