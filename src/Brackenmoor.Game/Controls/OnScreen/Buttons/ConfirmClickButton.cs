namespace Brackenmoor.Game.Controls.OnScreen.Buttons;

/// <summary>A button that asks before it acts. A press anywhere else takes the question away.</summary>
public sealed class ConfirmClickButton : Component
{
    public event Action? onLongClick;

    /// <summary>The question, with its two buttons.</summary>
    public required SceneObject goBox { get; init; }
    public bool isClicking => goBox.IsActiveSelf;

    public void OnClick() => goBox.SetActive(true);

    public void OnYes() => onLongClick?.Invoke();

    public void OnNo() => Reset();

    public void Reset() => goBox.SetActive(false);

    protected override void OnEnabled() => Reset();

    protected override void OnFrame()
    {
        if (!isClicking || !Mouse.WasPressed(MouseButton.Left))
            return;
        if (Pointer.Selected?.Owner is not { } pressed || !(pressed == Owner || pressed.IsWithin(goBox)))
            Reset();
    }
}
