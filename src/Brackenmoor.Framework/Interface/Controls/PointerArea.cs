namespace Brackenmoor.Framework.Interface.Controls;

/// <summary>
/// Reports presses, drags and releases, for pedals, sticks and looking around. Its hotkey holds it down at its centre.
/// Every press is followed by a release, even when the area is hidden meanwhile.
/// </summary>
public sealed class PointerArea : Control
{
    public PointerArea() => IsSelectable = false;

    public event Action<Vector2>? Pressed;

    public event Action<Vector2>? Dragged;

    public event Action<Vector2>? Released;

    private protected override void Answer(Gesture gesture, Vector2 position)
    {
        var handlers = gesture switch
        {
            Gesture.Press => Pressed,
            Gesture.Drag => Dragged,
            Gesture.Release => Released,
            _ => null,
        };
        handlers?.Invoke(position);
    }
}
