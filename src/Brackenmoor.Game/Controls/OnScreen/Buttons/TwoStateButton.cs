namespace Brackenmoor.Game.Controls.OnScreen.Buttons;

/// <summary>A button that is on or off, with a look and a sound for each.</summary>
public abstract class TwoStateButton : TouchControl
{
    public event Action<bool>? OnClick;

    public bool onOff { get; private set; }
    public Sprite? textureOn { get; set; }
    public Sprite? textureOff { get; set; }

    // Objects of which the one that matches the state is shown.
    public SceneObject? GO_On { get; init; }
    public SceneObject? GO_Off { get; init; }

    // Played on the sound source of the button's object, if it has one.
    public SoundClip? audioOn { get; init; }
    public SoundClip? audioOff { get; init; }

    protected virtual void Show(bool on)
    {
        onOff = on;
        GO_On?.SetActive(on);
        GO_Off?.SetActive(!on);
        Area.Sprite = (on ? textureOn : textureOff) ?? Area.Sprite;
    }

    protected void PlaySound()
    {
        if ((onOff ? audioOn : audioOff) is { } clip)
            Owner.Get<SoundSource>()?.Play(clip);
    }

    protected void Raise() => OnClick?.Invoke(onOff);
}
