namespace Brackenmoor.Framework.Painting;

/// <summary>Paints smooth vector shapes and text into pixels. The origin is the top left, and y runs down.</summary>
public sealed class Painter(int width, int height)
{
    // Premultiplied by alpha, so that layers blend without dark fringes.
    private readonly Vector4[] _pixels = new Vector4[width * height];

    /// <summary>Takes the coordinates of shapes to pixels.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>A texture that is not painted until it is first shown. Coordinates are its pixels.</summary>
    public static Texture Texture(int width, int height, Action<Painter> paint, bool repeats = false) =>
        new(width, height, () => new Painter(width, height).Within(Matrix3x2.Identity, paint).ToPixels())
        {
            Repeats = repeats,
        };

    /// <summary>Fills an outline or a path such as "M10 10 H90 L50 90 Z".</summary>
    public Painter Fill(Outline shape, Ink ink) => Blend(Coverage.OfFill(shape, Transform, width, height), ink);

    /// <summary>Draws along an outline with round ends and corners.</summary>
    public Painter Stroke(Outline shape, float thickness, Ink ink)
    {
        var radius = thickness / 2 * MathF.Sqrt(Math.Abs(Transform.GetDeterminant()));
        return Blend(Coverage.OfStroke(shape, Transform, radius, width, height), ink);
    }

    /// <summary>Fills an outline and swells it by <paramref name="radius"/>, which rounds its corners.</summary>
    public Painter Solid(Outline shape, float radius, Ink ink) => Fill(shape, ink).Stroke(shape, 2 * radius, ink);

    public Painter Disc(float x, float y, float radius, Ink ink) => Fill(Outline.Circle(x, y, radius), ink);

    public Painter Ring(float x, float y, float radius, float thickness, Ink ink) =>
        Stroke(Outline.Circle(x, y, radius), thickness, ink);

    public Painter Box(float x, float y, float boxWidth, float boxHeight, Ink ink, float radius = 0) =>
        Fill(Outline.Rectangle(x, y, boxWidth, boxHeight, radius), ink);

    /// <summary>Writes a rich text centred on a point.</summary>
    public Painter Write(string text, float x, float y, float size, Colour colour, FontWeight weight = FontWeight.Bold)
    {
        var layout = new TextLayout().Read(text, size, weight).Arrange(TextAlign.Centre);
        var topLeft = new Vector2(x, y) - layout.Size / 2;
        foreach (var mark in layout.Marks)
        {
            if (mark.Glyph is not { } glyph)
                continue;
            var placement = Matrix3x2.CreateScale(mark.Size, -mark.Size);
            placement.Translation = topLeft + new Vector2(mark.Position.X, -mark.Position.Y);
            Within(placement, painter => painter.Fill(glyph.Outline, mark.Colour ?? colour));
        }
        return this;
    }

    /// <summary>Paints with a further transform in force.</summary>
    public Painter Within(Matrix3x2 transform, Action<Painter> paint)
    {
        var outer = Transform;
        Transform = transform * outer;
        paint(this);
        Transform = outer;
        return this;
    }

    /// <summary>Paints turned clockwise about a point.</summary>
    public Painter Turned(float degrees, float x, float y, Action<Painter> paint) =>
        Within(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new(x, y)), paint);

    /// <summary>Paints a sprite, <paramref name="size"/> wide, centred on a point.</summary>
    public Painter Stamp(Sprite sprite, float x, float y, float size)
    {
        var scale = size / sprite.Size.X;
        var placement = Matrix3x2.CreateScale(scale);
        placement.Translation = new Vector2(x, y) - sprite.Size * scale / 2;
        return sprite.Paint is null ? this : Within(placement, sprite.Paint);
    }

    /// <summary>Lays the colour that a function gives for each pixel's uv over the whole picture.</summary>
    public Painter Shade(Func<Vector2, Colour> colourAt)
    {
        for (var index = 0; index < _pixels.Length; index++)
        {
            var source = Premultiplied(colourAt(new((index % width + 0.5f) / width, (index / width + 0.5f) / height)));
            _pixels[index] = source + _pixels[index] * (1 - source.W);
        }
        return this;
    }

    public Rgba[] ToPixels()
    {
        var result = new Rgba[_pixels.Length];
        for (var index = 0; index < result.Length; index++)
        {
            // A clear pixel takes its neighbours' colour, which filtering would otherwise mix with black.
            var alpha = _pixels[index].W;
            var shade = alpha > 0 ? _pixels[index] : SumAround(index);
            shade = shade.W > 0 ? shade / shade.W : Vector4.One;
            result[index] = new Colour(shade.X, shade.Y, shade.Z, alpha);
        }
        return result;
    }

    private static Vector4 Premultiplied(Colour colour) => new Vector4(colour.R, colour.G, colour.B, 1) * colour.A;

    private Vector4 SumAround(int index)
    {
        var sum = Vector4.Zero;
        foreach (var near in (ReadOnlySpan<int>)[index - 1, index + 1, index - width, index + width])
            if (near >= 0 && near < _pixels.Length)
                sum += _pixels[near];
        return sum;
    }

    private Painter Blend(Coverage coverage, Ink ink)
    {
        var (top, bottom) = (Premultiplied(ink.Top), Premultiplied(ink.Bottom));
        for (var y = 0; y < coverage.Height; y++)
        {
            var colour = Vector4.Lerp(top, bottom, (y + 0.5f) / coverage.Height);
            var row = _pixels.AsSpan((coverage.Top + y) * width + coverage.Left, coverage.Width);
            for (var x = 0; x < row.Length; x++)
            {
                var source = colour * coverage[x, y];
                row[x] = row[x] * (1 - source.W) + (ink.Erases ? Vector4.Zero : source);
            }
        }
        return this;
    }
}
