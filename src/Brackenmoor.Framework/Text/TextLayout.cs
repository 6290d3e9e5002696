using System.Runtime.InteropServices;

namespace Brackenmoor.Framework.Text;

/// <summary>A rich text broken into lines and placed. One layout can be reused without allocating.</summary>
public sealed class TextLayout
{
    private const float LineEms = 1.25f;
    private const float BaselineEms = (LineEms + Typeface.CapHeight) / 2;

    private readonly RichText _reader = new();
    private readonly List<TextMark> _marks = [];
    private readonly List<(Range Marks, float Width)> _lines = [];

    public ReadOnlySpan<TextMark> Marks => CollectionsMarshal.AsSpan(_marks);

    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    public TextLayout Read(string text, float size, FontWeight weight)
    {
        _marks.Clear();
        _reader.Read(text, size, weight, _marks);
        return this;
    }

    /// <summary>Places what was read, breaking lines at spaces so that they stay within <paramref name="wrapWidth"/>.</summary>
    public TextLayout Arrange(TextAlign align, float wrapWidth = float.PositiveInfinity)
    {
        var marks = CollectionsMarshal.AsSpan(_marks);
        _lines.Clear();
        Size = Vector2.Zero;
        for (var start = 0; start < marks.Length; )
        {
            var (length, width) = FillLine(marks[start..], wrapWidth);
            _lines.Add((start..(start + length), width));
            Size = Size with { X = Math.Max(Size.X, width) };
            start += length;
        }
        foreach (var (range, width) in _lines)
            PlaceLine(marks[range], (Size.X - width) * (int)align / 2);
        return this;
    }

    private static (int Length, float Width) FillLine(Span<TextMark> marks, float wrapWidth)
    {
        var pen = 0f;
        (int Length, float Width) lastBreak = default;
        for (var index = 0; index < marks.Length; index++)
        {
            ref var mark = ref marks[index];
            if (mark.Character == '\n')
                return (index + 1, pen);
            if (mark.Character == ' ')
                lastBreak = (index + 1, pen);
            else if (pen + mark.Advance > wrapWidth && lastBreak.Length > 0)
                return lastBreak;

            if (index > 0 && marks[index - 1].Glyph is { } left && mark.Glyph?.Face == left.Face)
                pen += left.Face.Kerning(left, mark.Glyph) * mark.Size;
            mark.Position = new Vector2(pen, 0);
            pen += mark.Advance;
        }
        return (marks.Length, pen);
    }

    private void PlaceLine(Span<TextMark> line, float indent)
    {
        var tallest = 0f;
        foreach (ref var mark in line)
            tallest = Math.Max(tallest, mark.Size);
        foreach (ref var mark in line)
            mark.Position = new Vector2(mark.Position.X + indent, -Size.Y - tallest * BaselineEms);
        Size += new Vector2(0, tallest * LineEms);
    }
}
