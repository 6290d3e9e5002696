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

    private readonly TextLayout _measure = new();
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

    /// <summary>With no width of its own, the most that its words may take before they wrap; zero sets no limit.</summary>
    public float MaxWidth { get; set; }

    /// <summary>
    /// Words whose width it takes in place of those it shows, with no width of its own: a message being typed has the
    /// width of the whole message from its first letter.
    /// </summary>
    public string? WidthText { get; set; }

    /// <summary>For text that lies directly over the 3-D view.</summary>
    public bool HasShadow { get; set; }

    internal override Vector2 ExtentIn(Vector2 parentExtent)
    {
        var room = base.ExtentIn(parentExtent);
        if (room is { X: > 0, Y: > 0 })
            return room;
        var words = LayOut(room).Size * _fit;
        if (room.X <= 0 && !string.IsNullOrEmpty(WidthText))
            words.X = Math.Max(
                words.X,
                _measure.Read(WidthText, FontSize, Weight).Arrange(Align, WrapLimit(room)).Size.X
            );
        return new Vector2(room.X > 0 ? room.X : words.X, room.Y > 0 ? room.Y : words.Y);
    }

    /// <summary>What its words cover as they are drawn, in its own space; it may reach past <see cref="Widget.Box"/>.</summary>
    public Rect WordsBox
    {
        get
        {
            var box = Box;
            var size = LayOut(base.ExtentIn(Parent?.Extent ?? Vector2.Zero)).Size * _fit;
            var topLeft = TopLeftOfWords(box, size);
            return new Rect(topLeft - new Vector2(0, size.Y), topLeft + new Vector2(size.X, 0));
        }
    }

    /// <summary>How many lines its words take as they are drawn.</summary>
    public int LineCount => LayOut(base.ExtentIn(Parent?.Extent ?? Vector2.Zero)).LineCount;

    internal override void Draw(Brush brush, Rect box)
    {
        var layout = LayOut(base.ExtentIn(Parent?.Extent ?? Vector2.Zero));
        var topLeft = TopLeftOfWords(box, layout.Size * _fit);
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

    private float WrapLimit(Vector2 room) =>
        room.X > 0 ? room.X
        : MaxWidth > 0 ? MaxWidth
        : float.PositiveInfinity;

    private Vector2 TopLeftOfWords(Rect box, Vector2 words)
    {
        var spare = box.Size - words;
        return new Vector2(box.Min.X + spare.X * (int)Align / 2, box.Max.Y - (HangsFromTop ? 0 : spare.Y / 2));
    }

    private TextLayout LayOut(Vector2 room)
    {
        var wanted = (Text, FontSize, Weight, Align, Wraps, room with { X = WrapLimit(room) });
        if (_layout is not null && _laidOutFor == wanted)
            return _layout;

        _laidOutFor = wanted;
        _layout = (_layout ?? new TextLayout()).Read(Text, FontSize, Weight);
        var limit = new Vector2(WrapLimit(room), room.Y > 0 ? room.Y : float.PositiveInfinity);
        for (_fit = 1; ; _fit *= ShrinkStep)
        {
            var size = _layout.Arrange(Align, Wraps ? limit.X / _fit : float.PositiveInfinity).Size * _fit;
            if ((size.X <= limit.X && size.Y <= limit.Y) || _fit < LeastFit)
                return _layout;
        }
    }
}
