namespace Brackenmoor.Framework.Graphics.Surfaces;

/// <summary>A picture with straight alpha. Row 0 is its top, and uv (0, 0) its top left corner.</summary>
public sealed class Texture(int width, int height)
{
    private readonly Func<Rgba[]>? _makePixels;
    private Rgba[]? _pixels;

    /// <summary>A texture whose pixels are not made until they are first needed.</summary>
    public Texture(int width, int height, Func<Rgba[]> makePixels)
        : this(width, height) => _makePixels = makePixels;

    public Texture(int width, int height, Rgba[] pixels)
        : this(width, height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        _pixels = pixels;
    }

    public static Texture White { get; } = new(1, 1, [Rgba.White]);

    /// <summary>A white spot that fades smoothly to its rim.</summary>
    public static Texture SoftSpot { get; } =
        Paint(64, 64, uv => new(1, 1, 1, MathF.Pow(MathF.Max(0, 1 - (uv * 2 - Vector2.One).LengthSquared()), 2)));

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Call <see cref="MarkChanged"/> after writing to a texture that has been drawn.</summary>
    public Rgba[] Pixels => _pixels ??= _makePixels?.Invoke() ?? new Rgba[Width * Height];
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, so that the picture does not shimmer when it is drawn small.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>The model that the renderer photographs into this texture when it is first shown.</summary>
    public Portrait? Portrait { get; init; }
    public int Version { get; private set; }

    /// <summary>The renderer's copy of this texture.</summary>
    public object? DeviceCopy { get; set; }

    /// <summary>Makes a texture from the colour at each pixel's uv.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Colour> colourAt, bool repeats = false) =>
        new(width, height, () => Sample(width, height, colourAt)) { Repeats = repeats };

    /// <summary>Has the renderer read the pixels, or take the portrait, again.</summary>
    public void MarkChanged() => Version++;

    private static Rgba[] Sample(int width, int height, Func<Vector2, Colour> colourAt)
    {
        var pixels = new Rgba[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colourAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height));
        return pixels;
    }
}
