using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Brackenmoor.Framework.Text;

/// <summary>A rich text in the 3-D world, centred on its object. It reads correctly when seen along the object's forward axis.</summary>
public sealed class WorldLabel : MeshRenderer
{
    private const int EmPixels = 64;
    private const float ShadowEms = 0.05f;

    private static readonly Atlas Atlas = new(side: 2048, gap: 8, hasMipmaps: true);
    private static readonly Colour ShadowColour = new(0.04f, 0.06f, 0.1f, 0.8f);
    private static readonly TextLayout Layout = new();
    private static readonly List<Vertex> Vertices = [];
    private static readonly List<int> Indices = [];

    private bool _isShown;
    private string? _measuredText;
    private Rect _bounds;

    [SetsRequiredMembers]
    public WorldLabel()
    {
        Mesh = new Mesh();
        CastsShadow = false;
    }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rebuild();
        }
    } = "";

    public Colour Colour
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    } = Colour.White;

    /// <summary>The height of its type in metres.</summary>
    public float Height { get; init; } = 0.5f;

    /// <summary>The size that <see cref="Height"/> stands for, against which size tags are measured.</summary>
    public float FontSize { get; init; } = 32;

    /// <summary>The metres after which a line is broken.</summary>
    public float WrapWidth { get; init; } = float.PositiveInfinity;

    public FontWeight Weight { get; init; } = FontWeight.Bold;

    public bool HasShadow { get; init; } = true;

    public bool IsAlwaysOnTop { get; init; }

    /// <summary>What its words cover, in metres of its own space. It is worked out again only when they change.</summary>
    public Rect Bounds
    {
        get
        {
            if (!ReferenceEquals(_measuredText, Text))
            {
                _measuredText = Text;
                _bounds = Rect.Around(
                    Vector2.Zero,
                    Layout.Read(Text, FontSize, Weight).Arrange(TextAlign.Centre, WrapWidth * FontSize / Height).Size
                        * Height
                        / FontSize
                );
            }
            return _bounds;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _isShown = Picture.IsShown;
        Rebuild();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _isShown = false;
    }

    private void Rebuild()
    {
        if (!_isShown)
            return;

        if (Material.Texture is null)
            Material = Material.Unlit with
            {
                Blend = Blend.Transparent,
                Texture = Atlas.FirstPage,
                IsAlwaysOnTop = IsAlwaysOnTop,
            };
        Vertices.Clear();
        Indices.Clear();
        Layout.Read(Text, FontSize, Weight).Arrange(TextAlign.Centre, WrapWidth * FontSize / Height);
        var topLeft = Layout.Size * new Vector2(-0.5f, 0.5f);
        if (HasShadow)
            foreach (var mark in Layout.Marks)
                Add(mark, topLeft + new Vector2(ShadowEms, -ShadowEms) * mark.Size, ShadowColour);
        foreach (var mark in Layout.Marks)
            Add(mark, topLeft, mark.Colour ?? Colour);
        Mesh.Rewrite(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
    }

    private void Add(in TextMark mark, Vector2 origin, Colour colour)
    {
        if (mark.Sprite is { } sprite)
            AddQuad(mark.SpriteBox.Moved(origin), Atlas.Get(sprite, EmPixels, EmPixels).Uv, colour);
        else if (mark.Glyph is { } glyph && Atlas.Get(glyph, EmPixels) is var (_, uv, box))
            AddQuad(new Rect(box.Min * mark.Size, box.Max * mark.Size).Moved(origin + mark.Position), uv, colour);
    }

    private void AddQuad(Rect box, Rect uv, Colour colour)
    {
        foreach (var index in Mesh.Quad.Indices)
            Indices.Add(Vertices.Count + index);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
            Vertices.Add(new(new(box.At(corner) * Height / FontSize, 0), -Vector3.UnitZ, colour, uv: uv.At(corner)));
    }
}
