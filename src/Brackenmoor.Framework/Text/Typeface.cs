using System.Collections.Concurrent;

namespace Brackenmoor.Framework.Text;

/// <summary>One weight of the game's typeface. Safe to use from any thread.</summary>
public sealed class Typeface
{
    /// <summary>Height of the capital letters, in ems.</summary>
    public const float CapHeight = 0.727f;

    private static readonly Lazy<Typeface>[] Faces =
    [
        .. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new(FontArchive.Open(weight)))),
    ];

    private readonly ConcurrentDictionary<char, Glyph> _glyphs = new();
    private readonly ConcurrentDictionary<int, float> _kerning = new();
    private readonly FontData _characterMap;
    private readonly FontData _metrics;
    private readonly int _metricCount;
    private readonly float _emsPerUnit;
    private readonly GlyphReader _shapes;
    private readonly KerningTable _pairs;

    private Typeface(FontData file)
    {
        _characterMap = FindCharacterMap(file.Table("cmap"u8));
        _metrics = file.Table("hmtx"u8);
        _metricCount = file.Table("hhea"u8).U16(34);
        _emsPerUnit = 1f / file.Table("head"u8).U16(18);
        _shapes = new GlyphReader(file);
        _pairs = new KerningTable(file.Table("GPOS"u8));
    }

    public Glyph this[char character] => _glyphs.GetOrAdd(character, static (key, face) => face.ReadGlyph(key), this);

    public static Typeface Of(FontWeight weight) => Faces[(int)weight].Value;

    /// <summary>What to add to the advance of <paramref name="left"/> when <paramref name="right"/> follows, in ems.</summary>
    public float Kerning(Glyph left, Glyph right) =>
        _kerning.GetOrAdd(
            left.Index << 16 | right.Index,
            static (pair, face) => face._pairs.Between(pair >>> 16, pair & 0xFFFF) * face._emsPerUnit,
            this
        );

    internal Outline ReadOutline(int index)
    {
        var outline = new Outline();
        _shapes.Trace(index, Matrix3x2.CreateScale(_emsPerUnit), outline);
        return outline;
    }

    private static FontData FindCharacterMap(FontData table)
    {
        const int SegmentedFormat = 4;
        return Enumerable
            .Range(0, table.U16(2))
            .Select(index => table.At(table.I32(8 + 8 * index)))
            .First(map => map.U16(0) == SegmentedFormat);
    }

    private Glyph ReadGlyph(char character)
    {
        var index = IndexOf(character);
        return new Glyph(this, index, _metrics.U16(4 * Math.Min(index, _metricCount - 1)) * _emsPerUnit);
    }

    // The map holds four parallel arrays, one entry per run of characters: ends, starts, deltas and offsets.
    private int IndexOf(char character)
    {
        var stride = _characterMap.U16(6);
        var run = _characterMap.At(14);
        while (run.U16(0) < character)
            run = run.At(2);

        var first = run.U16(2 + stride);
        if (character < first)
            return 0;

        var delta = run.I16(2 + 2 * stride);
        var offset = run.At(2 + 3 * stride);
        if (offset.U16(0) == 0)
            return (character + delta) & 0xFFFF;

        var index = offset.Follow(0).U16(2 * (character - first));
        return index == 0 ? 0 : (index + delta) & 0xFFFF;
    }
}
