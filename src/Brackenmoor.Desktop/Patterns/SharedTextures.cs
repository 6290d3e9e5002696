namespace Brackenmoor.Desktop.Patterns;

/// <summary>The textures that every view uses: the finishes' patterns, and noise for water and clouds.</summary>
internal sealed class SharedTextures
{
    private const int Side = 512;

    // The first layer leaves a surface as it is, for the finishes without a pattern.
    private const int LayerCount = Finish.FactoryWindows - Finish.Brick + 2;

    private readonly GpuTexture _patterns = new(GLEnum.Texture2DArray);
    private readonly GpuTexture _noise = new();

    // Painted while the first scene is being built.
    private Task<(Rgba[] Patterns, Rgba[] Noise)>? _painting = Task.Run(() =>
        (Paint(LayerCount, PatternAt), Paint(1, (_, uv) => NoiseAt(uv)))
    );
    private (bool, bool)? _quality;

    /// <summary>Makes sure that the textures are on the graphics card, and follow the quality settings.</summary>
    public void Prepare()
    {
        if (_painting?.Result is var (patterns, noise))
        {
            Upload(_patterns, TextureSlot.Patterns, patterns);
            Upload(_noise, TextureSlot.Noise, noise);
            _painting = null;
        }
        var quality = (Picture.HalvesTextures, Picture.FiltersAnisotropically);
        if (quality == _quality)
            return;
        _quality = quality;
        _patterns.Bind(TextureSlot.Patterns);
        _patterns.FollowQuality(Side);
        _noise.Bind(TextureSlot.Noise);
        _noise.FollowQuality(Side);
    }

    private static void Upload(GpuTexture texture, TextureSlot slot, Rgba[] pixels)
    {
        texture.Bind(slot);
        texture.Store(Side, Side, pixels);
        texture.SetSampling(repeats: true, hasMipmaps: true);
    }

    private static Rgba[] Paint(int layers, Func<int, Vector2, Rgba> texelAt)
    {
        var pixels = new Rgba[layers * Side * Side];
        Parallel.For(
            0,
            layers * Side,
            row =>
            {
                for (var x = 0; x < Side; x++)
                    pixels[row * Side + x] = texelAt(row / Side, new Vector2(x + 0.5f, row % Side + 0.5f) / Side);
            }
        );
        return pixels;
    }

    private static Rgba PatternAt(int layer, Vector2 uv)
    {
        var finish = (Finish)((int)Finish.Brick + layer - 1);
        return (finish >= Finish.HouseWindows ? FacadePatterns.At(finish, uv) : SurfacePatterns.At(finish, uv)).Packed;
    }

    /// <summary>Red and green are the slope of ripples, blue is the density of cloud, alpha is a fine mottle.</summary>
    private static Rgba NoiseAt(Vector2 uv)
    {
        const float Step = 1f / Side;
        const float Steepness = 9f;
        var height = RippleAt(uv);
        var slope =
            new Vector2(RippleAt(uv + new Vector2(Step, 0)) - height, RippleAt(uv + new Vector2(0, Step)) - height)
            * Steepness;
        return new Colour(
            0.5f + slope.X,
            0.5f + slope.Y,
            0.5f + TilingNoise.Layered(uv, 7, 6) * 0.5f,
            0.5f + TilingNoise.Layered(uv, 24, 3) * 0.6f
        );
    }

    private static float RippleAt(Vector2 uv) => TilingNoise.At(uv, 9, 20) * 0.36f + TilingNoise.At(uv, 26, 47) * 0.14f;
}
