namespace Brackenmoor.Content.Models.Kit;

/// <summary>Works out which way the faces between a stack of rings look.</summary>
internal readonly struct SkinGrid
{
    private readonly Vector3[] _normals;
    private readonly int _spans;

    public SkinGrid(Vector3[][] rings)
    {
        Bands = rings[0].Length;
        _spans = rings.Length - 1;
        _normals = new Vector3[_spans * Bands];
        var origin = Middle(rings[0]);
        var volume = Vector3.Dot(Middle(rings[^1]) - origin, AreaOf(rings[^1]));
        for (var span = 0; span < _spans; span++)
        {
            if (rings[span + 1].Length != Bands)
                throw new ArgumentException("Every ring of a skin needs the same number of points.", nameof(rings));
            for (var band = 0; band < Bands; band++)
            {
                var next = (band + 1) % Bands;
                Vector3 a = rings[span][band],
                    b = rings[span][next],
                    c = rings[span + 1][next],
                    d = rings[span + 1][band];
                var area = Vector3.Cross(c - a, d - b);
                volume += Vector3.Dot((a + b + c + d) / 4 - origin, area);
                _normals[span * Bands + band] = area.LengthSquared() > 1e-18f ? Vector3.Normalize(area) : Vector3.Zero;
            }
        }
        IsInsideOut = volume < 0;
    }

    public int Bands { get; }

    /// <summary>Whether the rings run so that the faces, taken in order, would look inwards.</summary>
    public bool IsInsideOut { get; }

    /// <summary>The normal of a closed outline, twice as long as the outline's area.</summary>
    public static Vector3 AreaOf(ReadOnlySpan<Vector3> outline)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < outline.Length; i++)
            area += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return area;
    }

    /// <summary>Zero for a face without area.</summary>
    public Vector3 FaceNormal(int span, int band) => _normals[span * Bands + band] * (IsInsideOut ? -1 : 1);

    /// <summary>A face's normal at one corner, blended with the neighbours there that meet it gently enough.</summary>
    public Vector3 CornerNormal(int span, int band, int ring, int point, float creaseCosine)
    {
        var own = FaceNormal(span, band);
        if (creaseCosine >= 1f)
            return own;
        var sum = Vector3.Zero;
        for (var row = Math.Max(ring - 1, 0); row <= Math.Min(ring, _spans - 1); row++)
        {
            for (var column = point - 1; column <= point; column++)
            {
                var other = FaceNormal(row, (column + Bands) % Bands);
                if (Vector3.Dot(own, other) >= creaseCosine)
                    sum += other;
            }
        }
        return sum.LengthSquared() > 1e-6f ? Vector3.Normalize(sum) : own;
    }

    private static Vector3 Middle(Vector3[] ring)
    {
        var sum = Vector3.Zero;
        foreach (var point in ring)
            sum += point;
        return sum / ring.Length;
    }
}
