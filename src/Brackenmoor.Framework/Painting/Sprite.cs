namespace Brackenmoor.Framework.Painting;

/// <summary>A picture for the interface: a texture, or a drawing that is painted at whatever size it is shown.</summary>
public sealed class Sprite
{
    private readonly Func<Texture>? _makeTexture;
    private Texture? _texture;

    /// <summary>A drawing whose coordinates run to <paramref name="width"/> and <paramref name="height"/>.</summary>
    public Sprite(Action<Painter> paint, float width = 100, float height = 100)
    {
        Paint = paint;
        Size = new Vector2(width, height);
    }

    public Sprite(Texture texture)
    {
        _texture = texture;
        Size = new Vector2(texture.Width, texture.Height);
    }

    /// <summary>A square texture that is not asked for until it is first shown.</summary>
    public Sprite(Func<Texture> makeTexture)
    {
        _makeTexture = makeTexture;
        Size = Vector2.One;
    }

    /// <summary>The extent of its own coordinates, which gives its proportions.</summary>
    public Vector2 Size { get; }

    internal Action<Painter>? Paint { get; }

    internal Texture? Texture => _texture ??= _makeTexture?.Invoke();

    public static implicit operator Sprite(Texture texture) => new(texture);
}
