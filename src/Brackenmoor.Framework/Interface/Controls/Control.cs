namespace Brackenmoor.Framework.Interface.Controls;

/// <summary>An image that answers to the pointer and to its hotkey. Positions are in pixels.</summary>
public abstract class Control : Image
{
    private const float HoverLightening = 0.14f;
    private const float PressDarkening = 0.22f;

    private bool _isHeldByPointer;
    private int _heldKeys;

    protected Control() => TakesPointer = true;

    /// <summary>An unusable control is dimmed, and swallows presses without answering them.</summary>
    public bool IsUsable { get; set; } = true;

    public float UnusableOpacity { get; set; } = 0.45f;

    /// <summary>Presses the control while it is shown, usable and not behind a modal widget.</summary>
    public Key Hotkey { get; set; }

    public Key SecondHotkey { get; set; }

    /// <summary>A hotkey that is already down when the control appears presses it, as suits a pedal.</summary>
    public bool TakesHeldKey { get; set; }

    /// <summary>Whether a press makes it the <see cref="Pointer.Selected"/> control.</summary>
    public bool IsSelectable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed => _isHeldByPointer || _heldKeys > 0;

    /// <summary>The middle of it in pixels, where a click is sure to land on it.</summary>
    public Vector2 ScreenCentre => ScreenBox.Centre;

    private protected override Colour ShownColour =>
        !IsUsable ? Colour
        : IsPressed ? Colour.Lerp(Colour, Colour.Black with { A = Colour.A }, PressDarkening)
        : IsHovered ? Colour.Lerp(Colour, Colour.White with { A = Colour.A }, HoverLightening)
        : Colour;

    internal void PointerDown(Vector2 position)
    {
        var wasPressed = IsPressed;
        _isHeldByPointer = true;
        if (!wasPressed)
            Guarded(Gesture.Press, position);
    }

    internal void PointerDrag(Vector2 position)
    {
        if (_isHeldByPointer)
            Guarded(Gesture.Drag, position);
    }

    internal void PointerUp(Vector2 position, bool isInside)
    {
        if (!_isHeldByPointer)
            return;
        _isHeldByPointer = false;
        if (!IsPressed)
            Guarded(Gesture.Release, position);
        if (isInside && IsUsable && IsShown)
            Guarded(Gesture.Click, position);
    }

    internal void KeyDown()
    {
        var wasPressed = IsPressed;
        _heldKeys++;
        if (!wasPressed)
            Guarded(Gesture.Press, ScreenCentre);
        Guarded(Gesture.Click, ScreenCentre);
    }

    internal void KeyUp()
    {
        if (_heldKeys > 0 && --_heldKeys == 0 && !IsPressed)
            Guarded(Gesture.Release, ScreenCentre);
    }

    /// <summary>Hiding a control lets go of it, so that nothing stays held.</summary>
    protected override void OnDisabled()
    {
        if (!IsPressed)
            return;
        (_isHeldByPointer, _heldKeys) = (false, 0);
        Guarded(Gesture.Release, ScreenCentre);
    }

    private protected abstract void Answer(Gesture gesture, Vector2 position);

    private void Guarded(Gesture gesture, Vector2 position)
    {
        try
        {
            Answer(gesture, position);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
