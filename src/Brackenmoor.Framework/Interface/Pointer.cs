namespace Brackenmoor.Framework.Interface;

/// <summary>The mouse as the interface sees it: the topmost widget takes a press and keeps its drag and release.</summary>
public static class Pointer
{
    private const float DragThresholdPixels = 8;

    private static Control? _hovered;
    private static Control? _pressed;
    private static Vector2 _pressedAt;
    private static Vector2 _lastPosition;

    /// <summary>The control that the last press landed on; none after a press on nothing or on a bare pointer area.</summary>
    public static Control? Selected
    {
        get => field.Exists() && field.IsShown ? field : null;
        set;
    }

    /// <summary>The topmost widget that takes the pointer where it is now.</summary>
    public static Widget? Over { get; private set; }

    internal static void Route()
    {
        var position = Mouse.Position;
        Over = Mouse.IsCaptured ? null : Canvases.WidgetAt(position);
        var target = Over is null or { IsModal: true } ? Over as Control : Over.Owner.GetInParent<Control>();
        Hover(target);

        if (Mouse.WasPressed(MouseButton.Left))
            Press(target, position);
        else if (position != _lastPosition)
            Drag(position);
        if (!Mouse.IsDown(MouseButton.Left))
            Release(position, isInside: target == _pressed);
        if (Mouse.Wheel != 0)
            Over?.Owner.GetInParent<ScrollView>()?.Turn(Mouse.Wheel);
        _lastPosition = position;
    }

    internal static void Reset() => Over = Selected = _hovered = _pressed = null;

    private static void Hover(Control? target)
    {
        _hovered?.IsHovered = false;
        _hovered = target;
        _hovered?.IsHovered = true;
    }

    private static void Press(Control? target, Vector2 position)
    {
        Release(position, isInside: false);
        Selected = target is { IsSelectable: true } ? target : null;
        _pressed = target is { IsUsable: true } ? target : null;
        _pressedAt = position;
        _pressed?.PointerDown(position);
    }

    private static void Drag(Vector2 position)
    {
        // Dragging a tile of a list scrolls the list instead of pressing the tile.
        if (
            _pressed is Button
            && Vector2.Distance(position, _pressedAt) > DragThresholdPixels
            && _pressed.Owner.GetInParent<ScrollView>() is { } list
        )
        {
            Release(position, isInside: false);
            _pressed = list;
            list.PointerDown(position);
        }
        _pressed?.PointerDrag(position);
    }

    private static void Release(Vector2 position, bool isInside)
    {
        var released = _pressed;
        _pressed = null;
        released?.PointerUp(position, isInside);
    }
}
