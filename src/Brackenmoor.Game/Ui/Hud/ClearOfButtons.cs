namespace Brackenmoor.Game.Ui.Hud;

/// <summary>
/// Finds where along a column of the window a marker can stand without lying on a button of the interface, as the
/// marker at the edge that points at what lies off the screen must. Everything is in pixels, with y up.
/// </summary>
public static class ClearOfButtons
{
    // A button bigger than this share of the window is an area to drag the view in, not a button.
    private const float AreaShare = 0.25f;

    // So many buttons, at most, stand in one column; those beyond are not kept clear of.
    private const int MostInColumn = 48;

    private static readonly (float Low, float High)[] Blocked = new (float, float)[MostInColumn];
    private static int _count;

    /// <summary>
    /// The height nearest to <paramref name="y"/>, between <paramref name="lowest"/> and <paramref name="highest"/>, at
    /// which a box of <paramref name="size"/> centred on <paramref name="x"/> keeps <paramref name="gap"/> pixels from
    /// every button shown, and from <paramref name="panel"/> if one is given; where no height is clear, the nearest one
    /// inside the bounds.
    /// </summary>
    public static float Height(
        float x,
        float y,
        Vector2 size,
        float gap,
        float lowest,
        float highest,
        Widget? panel = null
    )
    {
        _count = 0;
        var (left, right) = (x - size.X / 2f - gap, x + size.X / 2f + gap);
        var canvases = Canvases.InDrawingOrder;
        for (var index = 0; index < canvases.Count; index++)
            Gather(canvases[index].Owner, left, right, size.Y / 2f + gap);
        if (panel is { IsShown: true })
            Block(panel.ScreenBox, left, right, size.Y / 2f + gap);

        var best = Maths.Clamp(y, lowest, highest);
        if (IsClear(best))
            return best;
        var found = false;
        for (var index = 0; index < _count; index++)
        {
            foreach (var candidate in (ReadOnlySpan<float>)[Blocked[index].Low, Blocked[index].High])
            {
                if (candidate < lowest || candidate > highest || !IsClear(candidate))
                    continue;
                if (!found || MathF.Abs(candidate - y) < MathF.Abs(best - y))
                    (best, found) = (candidate, true);
            }
        }
        return best;
    }

    private static bool IsClear(float y)
    {
        for (var index = 0; index < _count; index++)
        {
            if (y > Blocked[index].Low && y < Blocked[index].High)
                return false;
        }
        return true;
    }

    /// <summary>Keeps the heights at which the box's centre would touch this one, if it stands across the column.</summary>
    private static void Block(Rect box, float left, float right, float halfHeight)
    {
        if (
            _count == MostInColumn
            || MathF.Max(box.Min.X, box.Max.X) <= left
            || MathF.Min(box.Min.X, box.Max.X) >= right
        )
            return;
        var (low, high) = (MathF.Min(box.Min.Y, box.Max.Y), MathF.Max(box.Min.Y, box.Max.Y));
        Blocked[_count++] = (low - halfHeight, high + halfHeight);
    }

    /// <summary>The button's box with whatever hangs from it, as the cap that names its key.</summary>
    private static Rect WithCaps(Control control)
    {
        var box = control.ScreenBox;
        var children = control.Owner.Children;
        for (var index = 0; index < children.Count; index++)
        {
            if (children[index].IsActiveSelf && children[index].Get<Widget>() is { Opacity: > 0f } part)
            {
                var own = part.ScreenBox;
                box = box.Including(own.Min).Including(own.Max);
            }
        }
        return box;
    }

    /// <summary>Keeps, for each button shown across the column, the heights at which the box's centre would touch it.</summary>
    private static void Gather(SceneObject thing, float left, float right, float halfHeight)
    {
        if (!thing.IsActiveSelf || _count == MostInColumn)
            return;
        if (thing.Get<Widget>() is { } widget)
        {
            if (widget.Opacity <= 0f)
                return;
            if (widget is Control control)
            {
                var box = WithCaps(control);
                if (box.Width * box.Height <= AreaShare * Screen.Width * Screen.Height)
                    Block(box, left, right, halfHeight);
            }
        }
        var children = thing.Children;
        for (var index = 0; index < children.Count; index++)
            Gather(children[index], left, right, halfHeight);
    }
}
