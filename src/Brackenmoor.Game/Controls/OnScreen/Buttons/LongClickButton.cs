/*
 * Adds up frame time while the pointer is down and raises its event only on release, once the time
 * held has reached the threshold. Enabling the object and each release go through Reset, so a new
 * press counts from zero.
 */
namespace Brackenmoor.Game.Controls.OnScreen.Buttons;

/// <summary>A button that acts when it is let go after being held long enough.</summary>
public sealed class LongClickButton : TouchControl
{
    private static readonly Colour Green = Colour.FromBytes(28, 200, 43);
    private static readonly Colour Red = Colour.FromBytes(200, 28, 28);

    private float _secondsHeld;

    public event Action? onLongClick;

    public float requiredHoldTime { get; init; } = 1f;

    /// <summary>Shown while the button is held, with the image that fills up.</summary>
    public required SceneObject fillGo { get; init; }
    public required Image fillImage { get; init; }
    public bool pointerDown { get; private set; }

    public void Reset()
    {
        (pointerDown, _secondsHeld, fillImage.Fill, fillImage.Colour) = (false, 0f, 0f, Red);
        fillGo.SetActive(false);
    }

    protected override void OnEnabled() => Reset();

    protected override void OnPressed(Vector2 pointer)
    {
        pointerDown = true;
        fillGo.SetActive(true);
    }

    protected override void OnReleased()
    {
        // A release while the object is inactive only clears the hold, however long it was.
        if (_secondsHeld >= requiredHoldTime && Owner.IsActive)
            onLongClick?.Invoke();
        Reset();
    }

    protected override void OnFrame()
    {
        if (!pointerDown)
            return;
        _secondsHeld += Clock.Delta;
        // With a hold time of 2, half a second fills a quarter; past 2 seconds the fill stays at 1
        // until release.
        fillImage.Fill = Maths.Clamp01(_secondsHeld / requiredHoldTime);
        fillImage.Colour = _secondsHeld >= requiredHoldTime ? Green : Red;
    }
}
