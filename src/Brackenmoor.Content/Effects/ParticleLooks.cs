namespace Brackenmoor.Content.Effects;

/// <summary>The materials that particles are drawn with. All are white, and take their colour from the style.</summary>
public static class ParticleLooks
{
    private static readonly Material Veil = Material.Transparent with { IsTwoSided = true };
    private static readonly Texture PuffTexture = Texture.Paint(512, 512, PaintPuff);
    private static readonly Texture TongueTexture = Texture.Paint(512, 512, PaintTongue);

    /// <summary>A billowing cloud, lit from above: smoke, steam, dust and spray.</summary>
    public static Material Puff { get; } = Veil with { Texture = PuffTexture };

    /// <summary>A soft dot: drops, flakes and crumbs.</summary>
    public static Material Drop { get; } = Veil with { Texture = Texture.SoftSpot };

    /// <summary>A dot that adds light: sparks and glows.</summary>
    public static Material Glow { get; } = Material.Additive with { Texture = Texture.SoftSpot };

    /// <summary>A tongue of flame that covers what is behind it, so that it stays orange against a bright sky.</summary>
    public static Material Flame { get; } = Veil with { Texture = TongueTexture, Shading = Shading.Unlit };

    public static Material FlameCore { get; } = Material.Additive with { Texture = TongueTexture };

    public static Material Fireball { get; } = Veil with { Texture = PuffTexture, Shading = Shading.Unlit };

    /// <summary>
    /// Light that smoke catches: from the flames below it, or from the town by night. By day the sky outshines it, so
    /// it is drawn only at night.
    /// </summary>
    public static Material Firelit { get; } = Material.Additive with { Texture = PuffTexture, ShowsOnlyAtNight = true };

    /// <summary>A hard-edged splinter.</summary>
    public static Material Chip { get; } =
        Veil with
        {
            Texture = Texture.Paint(
                32,
                32,
                uv => Colour.White.WithAlpha(MathF.Abs(uv.X - 0.5f) < uv.Y * 0.3f && uv.Y < 0.9f ? 1f : 0f)
            ),
        };

    private static Colour PaintPuff(Vector2 uv)
    {
        var billow = Noise.Fractal(uv.X * 4.5f, uv.Y * 4.5f, 3, seed: 7);
        var radius = (uv * 2f - Vector2.One).Length();
        var alpha =
            Maths.SmoothEdge(0.95f, 0.35f, radius + (0.5f - billow) * 0.55f) * Maths.SmoothEdge(1f, 0.85f, radius);
        return Colour.Grey(0.72f + 0.34f * billow).WithAlpha(alpha);
    }

    private static Colour PaintTongue(Vector2 uv)
    {
        var height = 1f - uv.Y;
        var centre = 0.5f + 0.09f * MathF.Sin(height * 7f) * height;
        var halfWidth = 0.62f * MathF.Sqrt(height) * MathF.Pow(1f - height, 0.85f) * 1.35f;
        var ragged = 0.75f + 0.5f * Noise.Fractal(uv.X * 7f, uv.Y * 3f, 2, seed: 3);
        var inside = 1f - MathF.Abs(uv.X - centre) / MathF.Max(halfWidth * ragged, 1e-3f);
        var heat = Maths.SmoothEdge(0f, 0.9f, inside);
        return new(
            1f,
            0.62f + 0.38f * heat,
            0.45f + 0.55f * heat,
            Maths.SmoothEdge(0f, 0.35f, inside) * Maths.SmoothEdge(0f, 0.22f, height)
        );
    }
}
