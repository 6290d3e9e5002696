namespace Brackenmoor.Content.Sky;

/// <summary>The puff that clouds are made of, and the shapes that they gather in.</summary>
public static class CloudLooks
{
    private const int PuffsPerCloud = 12;

    public static Material Puff { get; } =
        Material.Transparent with
        {
            Texture = Texture.Paint(128, 128, PuffAt),
            IsTwoSided = true,
        };

    /// <summary>Heaps with a flat base, whose vertices are the places of the puffs.</summary>
    public static Mesh[] Shapes { get; } =
    [Heap(seed: 1, length: 1f), Heap(seed: 2, length: 1.3f), Heap(seed: 3, length: 0.7f)];

    private static Colour PuffAt(Vector2 uv)
    {
        var billow = Noise.Fractal(uv.X * 5f, uv.Y * 5f, octaves: 3);
        var radius = (uv * 2f - Vector2.One).Length() + billow * 0.35f;
        var belly = Maths.SmoothEdge(0.35f, 0.95f, uv.Y + (billow - 0.5f) * 0.5f);
        return Colour
            .Lerp(Colour.White, Colour.Hex(0xC4D0E4), belly)
            .WithAlpha(0.92f * (1f - Maths.SmoothEdge(0.84f, 1.02f, radius)));
    }

    private static Mesh Heap(int seed, float length)
    {
        var random = new Rng(seed);
        var puffs = new Vertex[PuffsPerCloud];
        for (var i = 0; i < puffs.Length; i++)
        {
            var spot = random.InCircle();
            puffs[i].Position = new(spot.X * length, (1f - spot.Length()) * random.Range(0.1f, 0.6f), spot.Y * 0.55f);
        }
        return new(puffs, []);
    }
}
