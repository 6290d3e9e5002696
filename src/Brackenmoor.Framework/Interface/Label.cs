namespace Brackenmoor.Framework.Interface;

/// <summary>
/// A rich text. With a width or height of zero it takes that of its words; otherwise they shrink as needed to stay
/// inside it.
/// </summary>
public sealed class Label : Widget
{
    private const float ShrinkStep = 0.94f;
    private const float LeastFit = 0.4f;
    private const float ShadowEms = 0.06f;

    private static readonly Colour ShadowColour = new(0.03f, 0.05f, 0.09f, 0.65f);

    private TextLayout? _layout;
    private (string, float, FontWeight, TextAlign, bool, Vector2) _laidOutFor;
    private float _fit;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 20;

    public FontWeight Weight { get; set; } = FontWeight.SemiBold;

    public Colour Colour { get; set; } = Colour.White;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Starts at the top of its rectangle instead of lying in the middle.</summary>
    public bool HangsFromTop { get; set; }

    public bool Wraps { get; set; }

    /// <summary>For text that lies directly over the 3-D view.</summary>
    public bool HasShadow { get; set; }

    internal override Vector2 ExtentIn(Vector2 parentExtent)
    {
        var room = base.ExtentIn(parentExtent);
        if (room is { X: > 0, Y: > 0 })
            return room;
        var words = LayOut(room).Size * _fit;
        return new Vector2(room.X > 0 ? room.X : words.X, room.Y > 0 ? room.Y : words.Y);
    }

    internal override void Draw(Brush brush, Rect box)
    {
        var layout = LayOut(base.ExtentIn(Parent?.Extent ?? Vector2.Zero));
        var spare = box.Size - layout.Size * _fit;
        var topLeft = new Vector2(box.Min.X + spare.X * (int)Align / 2, box.Max.Y - (HangsFromTop ? 0 : spare.Y / 2));
        if (HasShadow)
            brush.DrawText(
                layout,
                topLeft - new Vector2(0, Math.Max(1, FontSize * ShadowEms)),
                _fit,
                ShadowColour,
                true
            );
        brush.DrawText(layout, topLeft, _fit, Colour, false);
    }

    private TextLayout LayOut(Vector2 room)
    {
        var wanted = (Text, FontSize, Weight, Align, Wraps, room);
        if (_layout is not null && _laidOutFor == wanted)
            return _layout;

        _laidOutFor = wanted;
        _layout = (_layout ?? new TextLayout()).Read(Text, FontSize, Weight);
        var limit = new Vector2(
            room.X > 0 ? room.X : float.PositiveInfinity,
            room.Y > 0 ? room.Y : float.PositiveInfinity
        );
        for (_fit = 1; ; _fit *= ShrinkStep)
        {
            var size = _layout.Arrange(Align, Wraps ? limit.X / _fit : float.PositiveInfinity).Size * _fit;
            if ((size.X <= limit.X && size.Y <= limit.Y) || _fit < LeastFit)
                return _layout;
        }
    }
}
