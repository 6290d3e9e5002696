namespace Brackenmoor.Framework.Mathematics;

/// <summary>Repeatable noise for terrain, textures and flicker.</summary>
public static class Noise
{
    /// <summary>An unrelated value in 0..1 for each cell.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x85EBCA6B ^ (uint)y * 0xC2B2AE35 ^ (uint)seed * 0x27D4EB2F;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth noise in 0..1 with about one feature to the unit.</summary>
    public static float Smooth(float x, float y = 0f, int seed = 0)
    {
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var across = Maths.Smooth(x - column);
        var below = Maths.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), across);
        var above = Maths.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), across);
        return Maths.Lerp(below, above, Maths.Smooth(y - row));
    }

    /// <summary>Layers of ever finer and fainter smooth noise, in 0..1.</summary>
    public static float Fractal(float x, float y, int octaves, int seed = 0)
    {
        float sum = 0f,
            total = 0f,
            weight = 1f;
        for (var octave = 0; octave < octaves; octave++, weight /= 2f)
        {
            sum += Smooth(x / weight, y / weight, seed + octave) * weight;
            total += weight;
        }
        return sum / total;
    }
}
