namespace Brackenmoor.Framework.Mathematics;

/// <summary>A seeded random source that gives the same numbers on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>The game's own source, for the main thread. Content and decoration bring their own.</summary>
    public static Rng Shared { get; private set; } = new(0);

    public static void Reseed(int seed) => Shared = new Rng(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>Excludes the top; an empty range gives its bottom.</summary>
    public int Range(int min, int top) => top <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)top - min)));

    /// <summary>Up to the given amount either side of zero.</summary>
    public float Spread(float amount) => Range(-amount, amount);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Next());
    }

    public Vector3 OnSphere()
    {
        var height = Spread(1f);
        return Vectors.FromHeading(Range(0f, 360f)) * MathF.Sqrt(1f - height * height) + Vectors.Up * height;
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Next());

    // SplitMix64.
    private ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
