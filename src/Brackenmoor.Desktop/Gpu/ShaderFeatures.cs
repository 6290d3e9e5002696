namespace Brackenmoor.Desktop.Gpu;

/// <summary>The switches of the shader sources. Each is defined there in capitals, such as CUT_OUT.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1 << 0,
    Patterned = 1 << 1,
    Textured = 1 << 2,
    CutOut = 1 << 4,
    Blended = 1 << 5,
    Shadowed = 1 << 6,
    Lamplit = 1 << 7,

    /// <summary>With Lamplit, also the third and fourth lamps, which shine only at night.</summary>
    FourLamps = 1 << 14,
    Instanced = 1 << 8,
    Skinned = 1 << 9,
    Water = 1 << 10,
    Ripples = 1 << 11,
    DepthOnly = 1 << 12,
    SmoothEdges = 1 << 13,

    /// <summary>Cut away near the eye, for a material that thins there and comes within reach of it.</summary>
    NearThinned = 1 << 15,

    /// <summary>
    /// See-through billboards, none larger on screen than its texture, whose vertices carry the mip level that suits
    /// their size. Each pixel takes the nearest texel of that level, which a software driver fetches several times
    /// faster than it filters through the sampler, and they are lit and fogged at their corners.
    /// </summary>
    Facing = 1 << 16,
}
