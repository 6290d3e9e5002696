/*
 * Paints widgets as textured polygons, with the painting state (transform, opacity, scale and clip
 * regions) set from outside before each draw. A draw call works out a size in whole pixels,
 * fetches a picture of that size from the atlas and passes on one or more quads. Panels and
 * shadows become up to nine quads, texts one for each visible mark. Every quad ends in the same
 * step, which transforms it, clips it and adds it to the list given to Begin, so Begin has to come
 * first.
 */
namespace Brackenmoor.Framework.Interface.Drawing;

/// <summary>Turns the panels, sprites and texts of widgets into triangles, painted at the window's own resolution.</summary>
internal sealed class Brush
{
    private const int MaxAtlasPages = 6;
    private const int ExactUpToPixels = 96;
    private const float SizeStep = 1.12f;

    private static readonly Colour ShadowColour = new(0.02f, 0.03f, 0.06f, 0.3f);
    /// <summary>
    /// Corner indices of triangles that all share corner 0: 0 1 2, 0 2 3 and so on. The first 3 *
    /// (n - 2) of them fill a convex polygon of n corners.
    /// </summary>
    private static readonly int[] Fan =
    [
        .. Enumerable.Range(1, Clipper.MaxCorners).SelectMany(i => new[] { 0, i, i + 1 }),
    ];

    private readonly Atlas _atlas = new(side: 1024, gap: 2, hasMipmaps: false);
    /// <summary>
    /// Scratch space that each quad overwrites. It has room for more than four corners because
    /// clipping can add some.
    /// </summary>
    private readonly FlatVertex[] _polygon = new FlatVertex[Clipper.MaxCorners];
    private DrawList _list = new();

    public Clipper Clipper { get; } = new();

    public Matrix3x2 Transform { get; set; }

    public float Opacity { get; set; }

    /// <summary>The canvas's scale. Pictures are painted for it alone, so an animated scale fills no atlas.</summary>
    public float PixelsPerUnit { get; set; }

    private bool IsUpright => Transform is { M12: 0, M21: 0 };

    public void Begin(DrawList list)
    {
        // The atlas is emptied only here, before the new list has any quads, because quads already
        // added point at its pages.
        _list = list;
        if (_atlas.PageCount > MaxAtlasPages)
            _atlas.Clear();
    }

    /// <summary>Clips to one side of a line in the widget's space, until the clipper is popped.</summary>
    public void KeepSide(Vector2 point, Vector2 normal) =>
        Clipper.Push(Vector2.Transform(point, Transform), Vector2.TransformNormal(normal, Transform));

    public void DrawSprite(Sprite sprite, Rect box, Ink ink)
    {
        var entry = _atlas.Get(sprite, PaintedPixels(box.Width), PaintedPixels(box.Height));
        DrawQuad(entry.Page, Snapped(box), entry.Uv, ink);
    }

    /// <summary>Draws a rounded rectangle, or only its border when that is above zero.</summary>
    public void DrawPanel(Rect box, float radius, float border, Ink ink)
    {
        // A border thinner than a pixel is still drawn one pixel wide.
        var borderPixels = border > 0 ? Math.Max(1, Pixels(border)) : 0;
        var pixels = Math.Max(borderPixels + 1, PaintedPixels(Math.Min(radius, Math.Min(box.Width, box.Height) / 2)));
        DrawSliced(PanelSprites.Panel(pixels, borderPixels), pixels, Snapped(box), ink, hasMiddle: border == 0);
    }

    public void DrawShadow(Rect box, float radius, float reach)
    {
        var pixels = PaintedPixels(Math.Min(radius, Math.Min(box.Width, box.Height) / 2) + reach);
        // The fade is wider than the reach, so it begins beneath the box: a radius of 10 and a
        // reach of 8 at scale 1 give a disc of 18 pixels whose outer 13 fade.
        var sprite = PanelSprites.Shadow(pixels, Math.Min(pixels, Pixels(1.5f * reach) + 1));
        DrawSliced(sprite, pixels, box.Grown(reach).Moved(new(0, -reach / 4)), ShadowColour, hasMiddle: true);
    }

    /// <param name="isPlain">Draws every mark in <paramref name="colour"/>, whatever its tags say.</param>
    public void DrawText(TextLayout layout, Vector2 topLeft, float scale, Colour colour, bool isPlain)
    {
        foreach (ref readonly var mark in layout.Marks)
        {
            // A mark's own colour still takes on the text's alpha, so tagged words fade with the
            // rest.
            var ink = !isPlain && mark.Colour is { } own ? own with { A = own.A * colour.A } : colour;
            if (mark.Sprite is { } sprite)
                DrawSprite(
                    sprite,
                    new Rect(mark.SpriteBox.Min * scale, mark.SpriteBox.Max * scale).Moved(topLeft),
                    ink
                );
            else if (mark.Glyph is { } glyph && mark.Character != ' ')
                DrawGlyph(glyph, topLeft + mark.Position * scale, mark.Size * scale, ink);
        }
    }

    private void DrawGlyph(Glyph glyph, Vector2 pen, float size, Colour colour)
    {
        var emPixels = Math.Max(1, Pixels(size));
        var (page, uv, box) = _atlas.Get(glyph, emPixels);

        // Rows of the glyph fall on rows of the screen; across, it keeps its exact place and width.
        var scale = new Vector2(size, emPixels / PixelsPerUnit);
        pen.Y = Snapped(pen).Y;
        DrawQuad(page, new Rect(pen + box.Min * scale, pen + box.Max * scale), uv, colour);
    }

    private void DrawSliced(Sprite sprite, int radiusPixels, Rect box, Ink ink, bool hasMiddle)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;

        var side = PanelSprites.SideFor(radiusPixels);
        var (page, uv, _) = _atlas.Get(sprite, side, side);
        // Cuts are shares of the box, at most half, so opposite corners meet but never overlap.
        // With 9 pixels in a box of 100 at scale 1 they lie at 0, 0.09, 0.91 and 1.
        var corner = Vector2.Min(new Vector2(radiusPixels / PixelsPerUnit) / box.Size, Anchor.Centre);
        var uvCorner = new Vector2((float)radiusPixels / side);
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, corner, Vector2.One - corner, Vector2.One];
        // The middle slices start and end at the picture's centre line, so sides stretch without
        // distortion.
        ReadOnlySpan<Vector2> uvFrom = [Vector2.Zero, Anchor.Centre, Vector2.One - uvCorner];
        ReadOnlySpan<Vector2> uvTo = [uvCorner, Anchor.Centre, Vector2.One];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            if (x == 1 && y == 1 && !hasMiddle)
                continue;
            // Each row takes its own stretch of the gradient, so the colour runs on unbroken
            // across the rows.
            DrawQuad(
                page,
                new Rect(box.At(new(cuts[x].X, cuts[y].Y)), box.At(new(cuts[x + 1].X, cuts[y + 1].Y))),
                new Rect(uv.At(new(uvFrom[x].X, uvFrom[y].Y)), uv.At(new(uvTo[x].X, uvTo[y].Y))),
                new Ink(Colour.Lerp(ink.Bottom, ink.Top, cuts[y + 1].Y), Colour.Lerp(ink.Bottom, ink.Top, cuts[y].Y))
            );
        }
    }

    private void DrawQuad(Texture texture, Rect box, Rect uv, Ink ink)
    {
        // Also drops the middle slices of a panel whose corners meet.
        if (box.Width <= 0 || box.Height <= 0)
            return;

        Rgba top = ink.Top with { A = ink.Top.A * Opacity };
        Rgba bottom = ink.Bottom with { A = ink.Bottom.A * Opacity };
        var count = 0;
        foreach (
            var at in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft]
        )
            _polygon[count++] = new(Vector2.Transform(box.At(at), Transform), uv.At(at), at.Y > 0 ? top : bottom);
        if (!Clipper.IsEmpty)
            count = Clipper.Cut(_polygon, count);
        // Fewer than three corners means that the clip left nothing to fill.
        if (count >= 3)
            _list.Add(texture, _polygon.AsSpan(0, count), Fan.AsSpan(0, 3 * (count - 2)));
    }

    private int Pixels(float units) => (int)MathF.Round(units * PixelsPerUnit);

    // Large pictures are painted in steps of size, so that one that grows does not need a new copy each frame.
    private int PaintedPixels(float units) =>
        Pixels(units) is var pixels && pixels <= ExactUpToPixels
            ? pixels
            : (int)MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(pixels, SizeStep)));

    private Rect Snapped(Rect box)
    {
        // The far corner is measured from the snapped near one, so the size in pixels does not
        // depend on position: at scale 1, a width of 10.4 starting at 3.3 runs from 3 to 13.
        var min = Snapped(box.Min);
        return new Rect(min, IsUpright ? Snapped(min + box.Size) : box.Max);
    }

    /// <summary>The nearest point that lies on a corner of the screen's pixels.</summary>
    private Vector2 Snapped(Vector2 point)
    {
        // A zero scale would divide by zero below.
        if (!IsUpright || Transform.M11 == 0 || Transform.M22 == 0)
            return point;
        var pixel = Vector2.Transform(point, Transform);
        return point
            + (Vector2.Round(pixel, MidpointRounding.AwayFromZero) - pixel) / new Vector2(Transform.M11, Transform.M22);
    }
}
