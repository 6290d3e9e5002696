using System.Buffers;

namespace Brackenmoor.Desktop.Gpu;

/// <summary>The graphics card's copy of a texture, with its colours multiplied by alpha so that edges filter cleanly.</summary>
internal sealed unsafe class GpuTexture(GLEnum kind = GLEnum.Texture2D)
{
    private const int SmallestHalvedSide = 512;

    ~GpuTexture() => ReleaseLater(() => Gl.DeleteTexture(Handle));

    public uint Handle { get; } = Gl.GenTexture();

    /// <summary>The version of the texture that it holds.</summary>
    public int Version { get; set; } = -1;

    /// <summary>The copy as it stands, for a texture that is drawn into rather than uploaded.</summary>
    public static GpuTexture CopyOf(Texture texture) => (GpuTexture)(texture.DeviceCopy ??= new GpuTexture());

    public static void Bind(Texture texture)
    {
        var copy = CopyOf(texture);
        copy.Bind(TextureSlot.Picture);
        if (copy.Version != texture.Version)
            copy.Upload(texture);
    }

    public void Bind(TextureSlot slot)
    {
        Gl.ActiveTexture(GLEnum.Texture0 + (int)slot);
        Gl.BindTexture(kind, Handle);
    }

    /// <summary>Gives the bound texture its size, and its pixels if there are any.</summary>
    public void Store(int width, int height, ReadOnlySpan<Rgba> pixels = default)
    {
        var layers = (uint)(pixels.Length / (width * height));
        fixed (Rgba* first = pixels)
        {
            if (kind == GLEnum.Texture2DArray)
                Gl.TexImage3D(
                    kind,
                    0,
                    (int)GLEnum.Rgba8,
                    (uint)width,
                    (uint)height,
                    layers,
                    0,
                    GLEnum.Rgba,
                    GLEnum.UnsignedByte,
                    first
                );
            else
                Gl.TexImage2D(
                    kind,
                    0,
                    (int)GLEnum.Rgba8,
                    (uint)width,
                    (uint)height,
                    0,
                    GLEnum.Rgba,
                    GLEnum.UnsignedByte,
                    first
                );
        }
    }

    /// <summary>Sets how the bound texture is sampled, and makes its mipmaps.</summary>
    public void SetSampling(bool repeats, bool hasMipmaps)
    {
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var mipmapFilter = IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Set(GLEnum.TextureWrapS, wrap);
        Set(GLEnum.TextureWrapT, wrap);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureMinFilter, hasMipmaps ? mipmapFilter : GLEnum.Linear);
        if (hasMipmaps)
            Gl.GenerateMipmap(kind);
    }

    /// <summary>Applies the quality settings to a bound, mipmapped texture of the scenery.</summary>
    public void FollowQuality(int side)
    {
        Gl.TexParameter(kind, GLEnum.TextureBaseLevel, Picture.HalvesTextures && side >= SmallestHalvedSide ? 1 : 0);
        if (HasFastAnisotropy)
            Gl.TexParameter(kind, GLEnum.TextureMaxAnisotropy, Picture.FiltersAnisotropically ? 8f : 1f);
    }

    public void Set(GLEnum setting, GLEnum value) => Gl.TexParameter(kind, setting, (int)value);

    private void Upload(Texture texture)
    {
        var pixels = texture.Pixels;
        var multiplied = ArrayPool<Rgba>.Shared.Rent(pixels.Length);
        for (var i = 0; i < pixels.Length; i++)
        {
            var (r, g, b, a) = pixels[i];
            multiplied[i] = new((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);
        }
        Store(texture.Width, texture.Height, multiplied.AsSpan(0, pixels.Length));
        ArrayPool<Rgba>.Shared.Return(multiplied);
        SetSampling(texture.Repeats, texture.HasMipmaps);
        Version = texture.Version;
    }
}
