/*
 * Hands out entries that say which texture holds a picture and where on it. Both Get methods look
 * in a cache keyed by subject and pixel size; on a miss a Painter draws the picture and Pack
 * copies it to the last page. Pack's cursor runs rightwards, then down a row, and AddPage sets it
 * back to the corner whenever a page is begun.
 */
namespace Brackenmoor.Framework.Painting;

/// <summary>Glyphs and drawings, painted on demand at the size wanted and packed in rows onto shared textures.</summary>
/// <param name="gap">Clear pixels between pictures; an atlas that is drawn small needs more.</param>
internal sealed class Atlas(int side, int gap, bool hasMipmaps)
{
    // Small glyphs are painted twice as wide, so that they stay even when placed between two pixels.
    private const int OversampledBelowPixels = 40;

    private readonly Dictionary<(object Subject, int Width, int Height), AtlasEntry> _entries = [];
    private readonly List<Texture> _pages = [];
    private int _x;
    private int _y;
    private int _rowHeight;

    public int PageCount => _pages.Count;

    public Texture FirstPage => _pages.Count > 0 ? _pages[0] : AddPage();

    /// <summary>
    /// The cursor can keep its old values, as the next Pack finds no page and AddPage resets it.
    /// </summary>
    public void Clear()
    {
        _entries.Clear();
        _pages.Clear();
    }

    public AtlasEntry Get(Glyph glyph, int emPixels)
    {
        if (_entries.TryGetValue((glyph, emPixels, 0), out var entry))
            return entry;

        var scale = new Vector2(emPixels < OversampledBelowPixels ? 2 : 1, 1) * emPixels;
        // Growing by 1.5 before rounding leaves at least one pixel round the outline. At 20 pixels
        // an em, x from 0.06 to 0.51 becomes 2.4 to 20.4 at double width, and is painted from 1 to
        // 22.
        var min = Vector2.Round(glyph.Outline.Box.Min * scale - new Vector2(1.5f));
        var max = Vector2.Round(glyph.Outline.Box.Max * scale + new Vector2(1.5f));
        var (width, height) = ((int)(max.X - min.X), (int)(max.Y - min.Y));
        var painter = new Painter(width, height) { Transform = new(scale.X, 0, 0, -scale.Y, -min.X, max.Y) };
        entry = Pack(painter.Fill(glyph.Outline, Colour.White), width, height);
        // Dividing the rounded bounds by the scale keeps the padding in the box, so it matches the
        // painted pixels exactly.
        return _entries[(glyph, emPixels, 0)] = entry with { Box = new Rect(min / scale, max / scale) };
    }

    public AtlasEntry Get(Sprite sprite, int width, int height)
    {
        if (sprite.Texture is { } texture)
            return new AtlasEntry(texture, new Rect(Vector2.UnitY, Vector2.UnitX), Rect.Unit);

        (width, height) = (Math.Clamp(width, 1, side - 2 * gap), Math.Clamp(height, 1, side - 2 * gap));
        // Looked up after clamping, so that oversized requests share one entry.
        if (_entries.TryGetValue((sprite, width, height), out var entry))
            return entry;

        var painter = new Painter(width, height);
        painter.Within(Matrix3x2.CreateScale(new Vector2(width, height) / sprite.Size), sprite.Paint!);
        return _entries[(sprite, width, height)] = Pack(painter, width, height);
    }

    private AtlasEntry Pack(Painter painter, int width, int height)
    {
        // The row must wrap before the page is tested, since wrapping moves _y down.
        if (_x + width + gap > side)
            (_x, _y, _rowHeight) = (gap, _y + _rowHeight + gap, 0);
        var page = _pages.Count == 0 || _y + height + gap > side ? AddPage() : _pages[^1];

        var pixels = painter.ToPixels();
        for (var row = 0; row < height; row++)
            pixels.AsSpan(row * width, width).CopyTo(page.Pixels.AsSpan((_y + row) * side + _x));
        page.MarkChanged();

        var uv = new Rect(new Vector2(_x, _y + height) / side, new Vector2(_x + width, _y) / side);
        _x += width + gap;
        _rowHeight = Math.Max(_rowHeight, height);
        return new AtlasEntry(page, uv, Rect.Unit);
    }

    private Texture AddPage()
    {
        var page = new Texture(side, side) { HasMipmaps = hasMipmaps };
        // Clear white rather than clear black, so that filtering at a picture's edge does not
        // darken it.
        Array.Fill(page.Pixels, Rgba.White with { A = 0 });
        _pages.Add(page);
        (_x, _y, _rowHeight) = (gap, gap, 0);
        return page;
    }
}
