namespace Brackenmoor.Framework.Interface.Drawing;

/// <summary>The round drawings whose quarters make the corners of panels, and whose middle lines make their sides.</summary>
internal static class PanelSprites
{
    private static readonly Dictionary<(int Radius, int Border), Sprite> Panels = [];
    private static readonly Dictionary<(int Radius, int Blur), Sprite> Shadows = [];

    /// <summary>Pixels along a side: the two corners and a straight piece between them.</summary>
    public static int SideFor(int radius) => 2 * radius + 2;

    /// <summary>A disc or, with a border, a ring.</summary>
    public static Sprite Panel(int radius, int border) =>
        Panels.TryGetValue((radius, border), out var sprite)
            ? sprite
            : Panels[(radius, border)] = NewPanel(radius, border);

    /// <summary>A disc whose outer <paramref name="blur"/> pixels fade away.</summary>
    public static Sprite Shadow(int radius, int blur) =>
        Shadows.TryGetValue((radius, blur), out var sprite)
            ? sprite
            : Shadows[(radius, blur)] = NewShadow(radius, blur);

    private static Sprite NewPanel(int radius, int border) =>
        Rounded(radius, depth => Math.Clamp(border > 0 ? Math.Min(depth, border - depth) + 0.5f : depth + 0.5f, 0, 1));

    private static Sprite NewShadow(int radius, int blur) =>
        Rounded(radius, depth => MathF.Pow(Math.Clamp(depth / blur, 0, 1), 2));

    private static Sprite Rounded(int radius, Func<float, float> alphaAtDepth)
    {
        var side = SideFor(radius);
        return new Sprite(painter => painter.Shade(ColourAt), side, side);

        Colour ColourAt(Vector2 uv)
        {
            var fromCore = Vector2.Max(Vector2.Abs(uv - Anchor.Centre) * side - Vector2.One, Vector2.Zero);
            return Colour.White with { A = alphaAtDepth(radius - fromCore.Length()) };
        }
    }
}
