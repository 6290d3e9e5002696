namespace Brackenmoor.Desktop.Gpu;

/// <summary>The texture units, each named as the shaders name its sampler.</summary>
internal enum TextureSlot
{
    Picture,
    Patterns,
    ShadowMap,
    Noise,
}
