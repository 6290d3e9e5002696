/*
 * Works out the shade and trim of a single spot, with uv running from 0 to 1 across the tile. At
 * picks the formula for a finish, and a finish without one gets a shade of 1, which changes
 * nothing. Patterns made of pieces ask Block where the spot lies, then shade joints and faces
 * apart. Whole numbers of cells make opposite edges of a tile meet, and no state is kept, so
 * SharedTextures can paint rows in parallel.
 */
namespace Brackenmoor.Desktop.Patterns;

/// <summary>The grain of walls, roofs and ground. A tile is 4.8 m across, but 12 m for asphalt and 22 m for ground.</summary>
internal static class SurfacePatterns
{
    public static PatternTexel At(Finish finish, Vector2 uv) =>
        finish switch
        {
            Finish.Brick => Brick(uv),
            Finish.RoofTiles => RoofTiles(uv),
            Finish.Paving => Paving(uv),
            Finish.Asphalt => new(1f + TilingNoise.Layered(uv, 5, 2) * 0.05f + Grit(uv) * 0.09f),
            Finish.Ground => new(
                1f
                    + TilingNoise.Layered(uv, 7, 2) * 0.05f
                    + TilingNoise.At(uv, 48, 48) * 0.04f
                    + TilingNoise.At(uv, 170, 170) * 0.06f
            ),
            Finish.Planks => Planks(uv),
            Finish.Corrugated => new(1f + float.SinPi(uv.X * 32f) * 0.1f + TilingNoise.At(uv, 16, 2) * 0.03f),
            Finish.Concrete => Concrete(uv),
            _ => new(1f),
        };

    /// <summary>
    /// The 512 matches the side of the painted texture, so each texel gets its own value, from -0.5
    /// to 0.5.
    /// </summary>
    private static float Grit(Vector2 uv) => TilingNoise.Random((int)(uv.X * 512), (int)(uv.Y * 512)) - 0.5f;

    /// <summary>Where a spot lies within its block, and that block's own random number, in staggered rows.</summary>
    private static (float X, float Y, float Random) Block(Vector2 uv, int columns, int rows, float stagger)
    {
        var row = (int)(uv.Y * rows);
        // Odd rows are shifted, so a staggered pattern needs an even number of rows to continue
        // across the tile's top and bottom.
        var along = uv.X * columns + row % 2 * stagger;
        // The column wraps so that a block cut by the tile's edge has one number on both sides:
        // with 16 columns and a stagger of 0.5, an odd row gives 16.18 at 0.98 and 0.66 at 0.01,
        // both column 0.
        return (along % 1f, uv.Y * rows % 1f, TilingNoise.Random((int)along % columns, row) - 0.5f);
    }

    private static PatternTexel Brick(Vector2 uv)
    {
        var (x, y, random) = Block(uv, 16, 32, 0.5f);
        // A brick covers 32 by 16 texels, so 0.06 of its width and 0.12 of its height both make
        // joints two texels wide.
        return x < 0.06f || y < 0.12f ? new(0.95f, Trim: 0.28f) : new(0.98f + random * 0.16f + Grit(uv) * 0.04f);
    }

    private static PatternTexel RoofTiles(Vector2 uv)
    {
        var (x, y, random) = Block(uv, 16, 12, 0.5f);
        // A row darkens from 1.1 to about 0.98, then drops to 0.74 for its last 0.16, as if shaded
        // by an overlap.
        var overlap = y > 0.84f ? 0.74f : 1.1f - y * 0.14f;
        return new((overlap + random * 0.12f) * (x < 0.07f ? 0.86f : 1f));
    }

    private static PatternTexel Paving(Vector2 uv)
    {
        var (x, y, random) = Block(uv, 4, 4, 0f);
        return new(x < 0.024f || y < 0.024f ? 0.82f : 1.01f + random * 0.06f + Grit(uv) * 0.04f);
    }

    private static PatternTexel Planks(Vector2 uv)
    {
        var (x, y, random) = Block(uv, 2, 16, 0.4f);
        return new(x < 0.008f || y < 0.09f ? 0.72f : 1.02f + random * 0.14f + TilingNoise.At(uv, 6, 128) * 0.06f);
    }

    private static PatternTexel Concrete(Vector2 uv)
    {
        var (x, y, random) = Block(uv, 1, 2, 0f);
        return new(
            x < 0.005f || y < 0.01f ? 0.87f : 1f + random * 0.03f + TilingNoise.At(uv, 6, 4) * 0.03f + Grit(uv) * 0.03f
        );
    }
}
