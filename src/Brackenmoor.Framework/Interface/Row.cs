namespace Brackenmoor.Framework.Interface;

/// <summary>
/// Lines its shown children up, left to right or top to bottom, on a panel that is clear unless given a colour.
/// It grows to hold them. A child that stretches between anchors, or stands apart, is left out of the line.
/// </summary>
public sealed class Row : Image
{
    public Row() => Colour = Colour.White with { A = 0 };

    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    public Vector2 Padding { get; set; }

    /// <summary>Where the line lies when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    private Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    internal override Vector2 ExtentIn(Vector2 parentExtent) =>
        Vector2.Max(base.ExtentIn(parentExtent), Measure(null, out _) + 2 * Padding);

    internal override Vector2 Place(Widget child, Rect box, Vector2 childExtent)
    {
        if (!IsInLine(child))
            return base.Place(child, box, childExtent);

        var taken = Vector2.Lerp(childExtent, Measure(child, out var before), Axis);
        var corner = box.Min + Padding + (box.Size - 2 * Padding - taken) * Alignment;
        corner += Axis * (IsVertical ? taken.Y - before - childExtent.Y : before);
        return corner + childExtent * child.Pivot;
    }

    private static bool IsInLine(Widget child) => child.AnchorMin == child.AnchorMax && !child.StandsApart;

    /// <summary>The size of the whole line, and the length of it that comes before one child.</summary>
    private Vector2 Measure(Widget? marked, out float before)
    {
        var length = 0f;
        var largest = Vector2.Zero;
        before = 0;
        for (var index = 0; index < Owner.Children.Count; index++)
        {
            var thing = Owner.Children[index];
            if (!thing.IsActiveSelf || thing.Get<Widget>() is not { } child || !IsInLine(child))
                continue;
            if (child == marked)
                before = length;
            var extent = child.ExtentIn(Vector2.Zero);
            largest = Vector2.Max(largest, extent);
            length += Vector2.Dot(extent, Axis) + Spacing;
        }
        return Vector2.Lerp(largest, new Vector2(Math.Max(0, length - Spacing)), Axis);
    }
}
