namespace Brackenmoor.Framework.Text;

/// <summary>One character's shape. Lengths are in ems, from the pen position on the baseline, y up.</summary>
public sealed class Glyph
{
    private readonly Lazy<Outline> _outline;

    internal Glyph(Typeface face, int index, float advance)
    {
        Face = face;
        Index = index;
        Advance = advance;
        _outline = new(() => face.ReadOutline(index));
    }

    public Typeface Face { get; }

    public float Advance { get; }

    public Outline Outline => _outline.Value;

    internal int Index { get; }
}
