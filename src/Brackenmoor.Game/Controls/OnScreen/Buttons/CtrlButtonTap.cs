namespace Brackenmoor.Game.Controls.OnScreen.Buttons;

/// <summary>A button that acts at the moment it is pressed.</summary>
public sealed class CtrlButtonTap : TouchControl
{
    public event Action? OnClick;

    public Sprite? textureOn { get; init; }
    public Sprite? textureOff { get; init; }

    public void SetTexture(bool on) => Area.Sprite = (on ? textureOn : textureOff) ?? Area.Sprite;

    protected override void OnPressed(Vector2 pointer) => OnClick?.Invoke();
}
