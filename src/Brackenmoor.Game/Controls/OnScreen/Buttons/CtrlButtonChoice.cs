/*
 * Tells a tap from a long press by a countdown that a press starts and OnFrame runs down. When it
 * runs out, LongClick is set and the popup opens; a release before that raises OnClick. A pick
 * made through OnClickChoice closes the popup and raises OnChangeClick.
 */
namespace Brackenmoor.Game.Controls.OnScreen.Buttons;

/// <summary>A button that acts on a tap, and on a long press opens a popup of choices if it has one.</summary>
public sealed class CtrlButtonChoice : TouchControl
{
    private const float LongPressSeconds = 0.4f;

    private float _secondsToLongPress;

    public event Action? OnClick;
    public event Action<int>? OnChangeClick;

    public Sprite? textureCh1On { get; init; }
    public Sprite? textureCh1Off { get; init; }
    public Sprite? textureCh2On { get; init; }
    public Sprite? textureCh2Off { get; init; }
    public SceneObject? ChoiceGo { get; init; }
    public int Choice { get; private set; }
    public bool LongClick { get; private set; }

    public void SetChoice(int ch, bool invok)
    {
        Reset();
        Choice = ch;
        SetTexture(false);
        if (invok)
            OnChangeClick?.Invoke(Choice);
    }

    public void OnClickChoice(int ch)
    {
        Config.MyAudioClic.Play();
        SetChoice(ch, invok: true);
    }

    public void SetTexture(bool on)
    {
        SetTextureDefault(on);
        // Every choice but 0 shows the second pair, and a missing picture leaves the first pair's
        // in place.
        if (Choice != 0)
            Area.Sprite = (on ? textureCh2On : textureCh2Off) ?? Area.Sprite;
    }

    /// <summary>Shows the first choice's picture, whichever choice is current.</summary>
    public void SetTextureDefault(bool on) => Area.Sprite = (on ? textureCh1On : textureCh1Off) ?? Area.Sprite;

    public void Reset()
    {
        (LongClick, _secondsToLongPress) = (false, 0f);
        ChoiceGo?.SetActive(false);
    }

    protected override void OnEnabled() => SetChoice(0, invok: false);

    protected override void OnPressed(Vector2 pointer)
    {
        Reset();
        // With no popup the countdown never starts, so even a long hold ends as a tap.
        if (ChoiceGo is not null)
            _secondsToLongPress = LongPressSeconds;
    }

    protected override void OnReleased()
    {
        // Stops the popup from opening after the release. LongClick stays set, so a popup already
        // open remains.
        _secondsToLongPress = 0f;

        // Hiding the button also releases it, which is no tap.
        if (!LongClick && Owner.IsActive)
            OnClick?.Invoke();
    }

    protected override void OnFrame()
    {
        // Zero means that no countdown is pending. With frames of 0.25 s, 0.4 falls to 0.15 and
        // then below zero, so the popup opens on the second frame.
        if (_secondsToLongPress > 0f && (_secondsToLongPress -= Clock.Delta) <= 0f)
        {
            LongClick = true;
            ChoiceGo?.SetActive(true);
            Config.MyAudioClic.Play();
        }
        else if (LongClick && Mouse.WasPressed(MouseButton.Left) && Pointer.Selected is null)
        {
            Reset();
        }
    }
}
