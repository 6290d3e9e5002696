using Brackenmoor.Desktop.Rendering;

namespace Brackenmoor.Tests.Desktop;

public sealed class FacingGeometryTests
{
    // A picture 720 pixels high under a 60 degree view: a metre one metre ahead spans about 624 pixels.
    private static readonly float PixelsPerMetre = 720f / (2f * MathF.Tan(float.Pi / 6f));

    private static readonly Texture Side512 = new(512, 512);
    private static readonly Texture Flat = new(512, 512) { HasMipmaps = false };

    // Texels a pixel, and the level that a sampler with the nearest mipmap takes for them.
    [Theory]
    [InlineData(0.9f, -1)]
    [InlineData(1f, 0)]
    [InlineData(1.41f, 0)]
    [InlineData(1.42f, 1)]
    [InlineData(2f, 1)]
    [InlineData(5f, 2)]
    [InlineData(6f, 3)]
    [InlineData(100f, 7)]
    [InlineData(1e6f, 9)]
    public void A_billboard_takes_the_level_that_a_sampler_would(float texelsPerPixel, int level)
    {
        // A billboard one metre wide, as far off as puts that many texels of its picture on each pixel.
        var depth = texelsPerPixel * PixelsPerMetre / 512f;

        Assert.Equal(level, FacingGeometry.LevelFor(Side512, size: 1f, depth, PixelsPerMetre));
    }

    [Fact]
    public void Only_a_billboard_no_larger_than_its_picture_fetches_texels()
    {
        var atOneToOne = PixelsPerMetre / 512f;

        Assert.Equal(-1, FacingGeometry.LevelFor(null, size: 1f, atOneToOne, PixelsPerMetre));
        Assert.Equal(-1, FacingGeometry.LevelFor(Side512, size: 1f, depth: 0f, PixelsPerMetre));
        Assert.Equal(-1, FacingGeometry.LevelFor(Side512, size: 2f, atOneToOne, PixelsPerMetre));
        Assert.Equal(0, FacingGeometry.LevelFor(Flat, size: 1f, atOneToOne * 8f, PixelsPerMetre));
    }
}
