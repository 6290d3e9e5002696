namespace Brackenmoor.Game.Controls.OnScreen.Buttons;

/// <summary>A toggle: landing gear, an engine, lights, the siren.</summary>
public sealed class CtrlButton : TwoStateButton
{
    public Sprite? textureDesactivate { get; init; }

    /// <summary>An image that takes one of two colours with the state.</summary>
    public Image? IMG_ColorOnOffAffect { get; init; }
    public Colour CLR_on { get; init; }
    public Colour CLR_off { get; init; }

    /// <summary>Only the program can switch it on.</summary>
    public bool CannotSwitchOn { get; set; }

    /// <summary>Sets the state. A call from the program, <paramref name="fromPC"/>, is silent and raises nothing.</summary>
    public void SetState(bool on, bool fromPC)
    {
        if (on && CannotSwitchOn && !fromPC)
            return;
        Show(on);
        if (fromPC)
            return;
        PlaySound();
        Raise();
    }

    public void SetDesactivateState() => Area.Sprite = textureDesactivate;

    protected override void Show(bool on)
    {
        base.Show(on);
        IMG_ColorOnOffAffect?.Colour = on ? CLR_on : CLR_off;
    }

    protected override void OnPressed(Vector2 pointer) => SetState(!onOff, fromPC: false);
}
