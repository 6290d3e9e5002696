/*
 * Makes repeatable gradient noise from a hash of grid cells, with no state but a fixed table of
 * slopes. At blends the slopes at a cell's four corners, Layered sums finer and finer grids of it,
 * and Random gives a flat value per cell. Coordinates must not be negative, since cells are found
 * by truncation.
 */
namespace Brackenmoor.Desktop.Patterns;

/// <summary>Smooth noise, from about -1 to 1, that repeats across the unit square.</summary>
internal static class TilingNoise
{
    /// <summary>
    /// Sixteen directions evenly round the circle; the factor 1.4 stretches a peak of about 0.71
    /// for unit slopes to about 1.
    /// </summary>
    private static readonly Vector2[] Slopes =
    [
        .. Enumerable.Range(0, 16).Select(i => new Vector2(float.CosPi(i / 8f), float.SinPi(i / 8f)) * 1.4f),
    ];

    /// <summary>A fixed random number from 0 to 1 for a cell of a grid.</summary>
    public static float Random(int x, int y, int seed = 0) => (Hash(x, y, seed) & 0xFFFF) / 65535f;

    public static float At(Vector2 uv, int columns, int rows)
    {
        var place = uv * new Vector2(columns, rows);
        var (x, y) = ((int)place.X, (int)place.Y);
        var offset = place - new Vector2(x, y);
        // This curve is level at both ends, so no crease shows where cells meet.
        var blend = offset * offset * (new Vector2(3f) - 2f * offset);
        return float.Lerp(
            float.Lerp(Corner(0, 0), Corner(1, 0), blend.X),
            float.Lerp(Corner(0, 1), Corner(1, 1), blend.X),
            blend.Y
        );

        // Wrapping the corner makes the last cell share its slopes with the first, and lets uv
        // pass 1, as NoiseAt does for its last texels. The column count is the seed, so grids with
        // different counts differ.
        float Corner(int right, int up) =>
            Vector2.Dot(
                Slopes[Hash((x + right) % columns, (y + up) % rows, columns) & 15],
                offset - new Vector2(right, up)
            );
    }

    public static float Layered(Vector2 uv, int cells, int layers)
    {
        var sum = 0f;
        // Seven cells and two layers add 7 cells at 0.75 and 14 at 0.375; doubling keeps the
        // counts whole, so the sum still tiles.
        for (var layer = 0; layer < layers; layer++)
            sum += At(uv, cells << layer, cells << layer) * 0.75f / (1 << layer);
        return sum;
    }

    private static uint Hash(int x, int y, int seed)
    {
        // The products are meant to wrap round. Adding 1 to the seed keeps cell (0, 0) with seed 0
        // from hashing to 0.
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)(seed + 1) * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return hash ^ hash >> 15;
    }
}
