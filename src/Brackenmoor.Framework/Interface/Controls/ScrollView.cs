namespace Brackenmoor.Framework.Interface.Controls;

/// <summary>A window on a larger content, which is anchored at its top left and moved by dragging or the wheel.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerWheelNotch = 70;

    private Vector2 _grip;

    public ScrollView()
    {
        Clips = true;
        Colour = Colour.White with { A = 0 };
    }

    public Widget Content => Owner.Children[0].Get<Widget>()!;

    /// <summary>
    /// The width and height of one of the items laid side by side in the content, or zero. Where it is set, the window
    /// is cut down to a whole number of items, so that none shows in part at either end once scrolled to an item.
    /// </summary>
    public Vector2 ItemPitch { get; set; }

    /// <summary>How far the content has been moved, from 0 at its left or top to 1 at its right or bottom.</summary>
    public Vector2 Progress
    {
        get => Distance / Vector2.Max(Travel, Vector2.One);
        set => Distance = value * Travel;
    }

    private Vector2 Travel => Vector2.Max(Content.Extent - Extent, Vector2.Zero);

    private Vector2 Distance
    {
        get => Content.Offset * new Vector2(-1, 1);
        set => Content.Offset = Vector2.Clamp(value, Vector2.Zero, Travel) * new Vector2(-1, 1);
    }

    private protected override Colour ShownColour => Colour;

    internal override Vector2 ExtentIn(Vector2 parentExtent)
    {
        var extent = base.ExtentIn(parentExtent);
        return new(WholeItems(extent.X, ItemPitch.X), WholeItems(extent.Y, ItemPitch.Y));

        static float WholeItems(float length, float pitch) =>
            pitch > 0 && length > pitch ? MathF.Floor(length / pitch + 0.001f) * pitch : length;
    }

    /// <summary>Scrolls just far enough to show the whole of one of the content's widgets.</summary>
    public void Reveal(Widget item)
    {
        var wanted = new Rect(FromScreen(item.ScreenBox.Min), FromScreen(item.ScreenBox.Max));
        var outside = Vector2.Max(wanted.Max - Box.Max, Vector2.Zero) + Vector2.Min(wanted.Min - Box.Min, Vector2.Zero);
        Distance += outside * new Vector2(1, -1);
    }

    internal void Turn(float notches) => Distance += new Vector2(-notches * UnitsPerWheelNotch);

    private protected override void Answer(Gesture gesture, Vector2 position)
    {
        var grip = FromScreen(position);
        if (gesture == Gesture.Drag)
            Distance += (grip - _grip) * new Vector2(-1, 1);
        _grip = grip;
    }
}
