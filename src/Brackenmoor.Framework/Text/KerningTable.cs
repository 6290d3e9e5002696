namespace Brackenmoor.Framework.Text;

/// <summary>The pair adjustments of a font's positioning table.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly List<FontData> _subtables = [];

    public KerningTable(FontData table)
    {
        var lookups = table.Follow(8);
        for (var index = 0; index < lookups.U16(0); index++)
        {
            var lookup = lookups.Follow(2 + 2 * index);
            for (var part = 0; part < lookup.U16(4); part++)
                Add(lookup.U16(0), lookup.Follow(6 + 2 * part));
        }
    }

    /// <summary>The change of advance between two glyphs, in font units.</summary>
    public int Between(int left, int right)
    {
        foreach (var subtable in _subtables)
        {
            if (CoverageIndex(subtable.Follow(2), left) is not { } covered)
                continue;
            if (subtable.U16(0) == 2)
                return ByClass(subtable, left, right);
            if (ByGlyph(subtable.Follow(10 + 2 * covered), right) is { } adjustment)
                return adjustment;
        }
        return 0;
    }

    private void Add(int kind, FontData subtable)
    {
        if (kind == ExtensionLookup)
            Add(subtable.U16(2), subtable.At(subtable.I32(4)));
        else if (kind == PairLookup && subtable.U16(4) == AdvanceOnly && subtable.U16(6) == 0)
            _subtables.Add(subtable);
    }

    private static int? ByGlyph(FontData pairs, int right)
    {
        for (var index = 0; index < pairs.U16(0); index++)
            if (pairs.U16(2 + 4 * index) == right)
                return pairs.I16(4 + 4 * index);
        return null;
    }

    private static int ByClass(FontData subtable, int left, int right)
    {
        var cell = ClassOf(subtable.Follow(8), left) * subtable.U16(14) + ClassOf(subtable.Follow(10), right);
        return subtable.I16(16 + 2 * cell);
    }

    private static int? CoverageIndex(FontData coverage, int glyph)
    {
        if (coverage.U16(0) == 2)
            return FindRange(coverage, glyph) is { } range ? range.U16(4) + glyph - range.U16(0) : null;

        for (var index = 0; index < coverage.U16(2); index++)
            if (coverage.U16(4 + 2 * index) == glyph)
                return index;
        return null;
    }

    private static int ClassOf(FontData classes, int glyph)
    {
        if (classes.U16(0) == 2)
            return FindRange(classes, glyph)?.U16(4) ?? 0;

        var index = glyph - classes.U16(2);
        return index >= 0 && index < classes.U16(4) ? classes.U16(6 + 2 * index) : 0;
    }

    private static FontData? FindRange(FontData table, int glyph)
    {
        for (var index = 0; index < table.U16(2); index++)
        {
            var range = table.At(4 + 6 * index);
            if (glyph >= range.U16(0) && glyph <= range.U16(2))
                return range;
        }
        return null;
    }
}
