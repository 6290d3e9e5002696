namespace Brackenmoor.Framework.Interface;

/// <summary>Every canvas that is shown, from the back to the front.</summary>
public static class Canvases
{
    private static readonly List<Canvas> Shown = [];
    private static readonly Brush Brush = new();

    /// <summary>The canvases in the order in which they are drawn.</summary>
    public static IReadOnlyList<Canvas> InDrawingOrder => Shown;

    /// <summary>The controls that a player could press now, the topmost first.</summary>
    public static IEnumerable<Control> UsableControls()
    {
        var controls = new List<Control>();
        CollectUsable(controls);
        return controls;
    }

    /// <summary>The topmost usable button with this object name, or else with these words in its caption.</summary>
    public static Button? FindButton(string nameOrCaption)
    {
        var buttons = UsableControls().OfType<Button>().ToList();
        return buttons.Find(button => button.Owner.Name == nameOrCaption)
            ?? buttons.Find(button => button.Caption == nameOrCaption)
            ?? buttons.Find(button => button.Caption.Contains(nameOrCaption, StringComparison.Ordinal));
    }

    /// <summary>Every widget on the screen, from the back to the front.</summary>
    public static IEnumerable<Widget> ShownWidgets() =>
        Shown.SelectMany(canvas => canvas.Owner.AllInChildren<Widget>()).Where(widget => widget.IsShown);

    /// <summary>The words of every label on the screen.</summary>
    public static IEnumerable<string> ShownTexts() =>
        ShownWidgets().OfType<Label>().Select(label => RichText.Plain(label.Text));

    /// <summary>The topmost widget that takes the pointer at a pixel.</summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        for (var index = Shown.Count - 1; index >= 0; index--)
            if (Pick(Shown[index], Shown[index].Box, Shown[index].RootPlacement, pixel) is { } hit)
                return hit;
        return null;
    }

    /// <summary>
    /// Adds the box in pixels of every image that the shown canvases paint, from the back to the front: the panels,
    /// buttons and pictures that would hide what the view shows behind them, each cut by what clips it. An image
    /// fainter than <paramref name="leastOpacity"/>, as drawn, hides nothing.
    /// </summary>
    public static void CollectPainted(List<Rect> boxes, float leastOpacity)
    {
        foreach (var canvas in Shown)
        {
            var painting = new Painting(boxes, leastOpacity, new Rect(new(float.MinValue), new(float.MaxValue)));
            Collect(canvas, canvas.Box, canvas.RootPlacement, 1, painting);
        }
    }

    public static void Draw(DrawList list)
    {
        Brush.Begin(list);
        foreach (var canvas in Shown)
        {
            Brush.PixelsPerUnit = canvas.ScaleFactor;
            Draw(canvas, canvas.Box, canvas.RootPlacement, 1);
        }
    }

    internal static void Add(Canvas canvas)
    {
        Shown.Insert(Shown.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        DrawList.Painter ??= Draw;
    }

    internal static bool Remove(Canvas canvas) => Shown.Remove(canvas);

    internal static void CollectUsable(List<Control> controls)
    {
        for (var index = Shown.Count - 1; index >= 0; index--)
            if (!CollectUsable(Shown[index].Owner, controls))
                return;
    }

    /// <summary>Hands this frame's pointer and keys to the controls.</summary>
    internal static void RouteInput()
    {
        Pointer.Route();
        Hotkeys.Route();
    }

    internal static void Reset()
    {
        Shown.Clear();
        Pointer.Reset();
        Hotkeys.Reset();
    }

    /// <returns>False once a modal widget has been met, behind which nothing is usable.</returns>
    private static bool CollectUsable(SceneObject thing, List<Control> controls)
    {
        if (!thing.IsActiveSelf)
            return true;
        for (var index = thing.Children.Count - 1; index >= 0; index--)
            if (!CollectUsable(thing.Children[index], controls))
                return false;

        var widget = thing.Get<Widget>();
        if (widget is Control { IsUsable: true } control)
            controls.Add(control);
        return widget is not { IsModal: true };
    }

    private static Widget? Pick(Widget widget, Rect box, Matrix3x2 toScreen, Vector2 pixel)
    {
        var isInside =
            (widget.TakesPointer || widget.Clips)
            && Matrix3x2.Invert(toScreen, out var inverse)
            && box.Contains(Vector2.Transform(pixel, inverse));
        var hit = isInside || !widget.Clips ? PickAmong(widget.Owner, widget, box, toScreen, pixel) : null;
        return hit ?? (widget.IsModal || (isInside && widget.TakesPointer) ? widget : null);
    }

    private static Widget? PickAmong(SceneObject group, Widget parent, Rect box, Matrix3x2 toScreen, Vector2 pixel)
    {
        Widget? hit = null;
        for (var index = group.Children.Count - 1; index >= 0 && hit is null; index--)
        {
            var thing = group.Children[index];
            if (!thing.IsActiveSelf)
                continue;
            if (thing.Get<Widget>() is not { } child)
            {
                hit = PickAmong(thing, parent, box, toScreen, pixel);
                continue;
            }
            var extent = child.ExtentIn(box.Size);
            hit = Pick(child, child.BoxOf(extent), child.PlacementIn(parent, box, extent) * toScreen, pixel);
        }
        return hit;
    }

    /// <summary>Where the painted boxes go, and the clip that the widgets above cut them by.</summary>
    private readonly record struct Painting(List<Rect> Boxes, float LeastOpacity, Rect Clip);

    // Walks the tree as the painter does, so that every box is placed, faded and clipped as it is drawn.
    private static void Collect(Widget widget, Rect box, Matrix3x2 toScreen, float opacity, Painting painting)
    {
        opacity *= widget is Control { IsUsable: false } control
            ? widget.Opacity * control.UnusableOpacity
            : widget.Opacity;
        if (opacity < painting.LeastOpacity)
            return;
        var onScreen = box.Transformed(toScreen);
        var seen = new Rect(Vector2.Max(onScreen.Min, painting.Clip.Min), Vector2.Min(onScreen.Max, painting.Clip.Max));
        if (
            widget is Image { Fill: > 0 } image
            && widget.Enabled
            && image.Colour.A * opacity >= painting.LeastOpacity
            && seen is { Width: > 0, Height: > 0 }
        )
            painting.Boxes.Add(seen);
        CollectAmong(
            widget.Owner,
            widget,
            box,
            toScreen,
            opacity,
            widget.Clips ? painting with { Clip = seen } : painting
        );
    }

    private static void CollectAmong(
        SceneObject group,
        Widget parent,
        Rect box,
        Matrix3x2 toScreen,
        float opacity,
        Painting painting
    )
    {
        for (var index = 0; index < group.Children.Count; index++)
        {
            var thing = group.Children[index];
            if (!thing.IsActiveSelf)
                continue;
            if (thing.Get<Widget>() is not { } child)
            {
                CollectAmong(thing, parent, box, toScreen, opacity, painting);
                continue;
            }
            var extent = child.ExtentIn(box.Size);
            Collect(child, child.BoxOf(extent), child.PlacementIn(parent, box, extent) * toScreen, opacity, painting);
        }
    }

    private static void Draw(Widget widget, Rect box, Matrix3x2 toScreen, float opacity)
    {
        opacity *= widget is Control { IsUsable: false } control
            ? widget.Opacity * control.UnusableOpacity
            : widget.Opacity;
        if (opacity <= 0)
            return;

        Brush.Transform = toScreen;
        Brush.Opacity = opacity;
        if (widget.Enabled)
            widget.Draw(Brush, box);
        if (widget.Clips)
            Brush.Clipper.Push(box.Transformed(toScreen), widget.CornerRadius * Brush.PixelsPerUnit);
        DrawAmong(widget.Owner, widget, box, toScreen, opacity);
        if (widget.Clips)
            Brush.Clipper.Pop();
    }

    private static void DrawAmong(SceneObject group, Widget parent, Rect box, Matrix3x2 toScreen, float opacity)
    {
        for (var index = 0; index < group.Children.Count; index++)
        {
            var thing = group.Children[index];
            if (!thing.IsActiveSelf)
                continue;
            if (thing.Get<Widget>() is not { } child)
            {
                DrawAmong(thing, parent, box, toScreen, opacity);
                continue;
            }
            var extent = child.ExtentIn(box.Size);
            Draw(child, child.BoxOf(extent), child.PlacementIn(parent, box, extent) * toScreen, opacity);
        }
    }
}
