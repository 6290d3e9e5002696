namespace Brackenmoor.Content.Models.Kit;

/// <summary>Closed flat shapes for lofts and extrusions. Those made here run anticlockwise from the bottom right.</summary>
public static class Outlines
{
    /// <summary>Reads x, y, x, y... as points.</summary>
    public static Vector2[] Of(params ReadOnlySpan<float> coordinates)
    {
        var points = new Vector2[coordinates.Length / 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = new(coordinates[2 * i], coordinates[2 * i + 1]);
        return points;
    }

    /// <summary>
    /// Completes a right half, given as x, y, x, y... from bottom to top, with its mirror image. Of n given points,
    /// bands i and 2n - 2 - i are twins, band n - 1 is the top and band 2n - 1 the bottom.
    /// </summary>
    public static Vector2[] Symmetric(params ReadOnlySpan<float> rightHalf)
    {
        var half = Of(rightHalf);
        return [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
    }

    public static Vector2[] Rectangle(float width, float height, float centreY = 0f) =>
        Symmetric(width / 2, centreY - height / 2, width / 2, centreY + height / 2);

    /// <summary>A rectangle whose corners are arcs of <paramref name="steps"/> edges; one step is a chamfer.</summary>
    public static Vector2[] Rounded(float width, float height, float radius, float centreY = 0f, int steps = 1)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        var points = new Vector2[4 * (steps + 1)];
        for (var corner = 0; corner < 4; corner++)
        {
            var x = (width / 2 - radius) * (corner < 2 ? 1 : -1);
            var y = (height / 2 - radius) * (corner is 1 or 2 ? 1 : -1) + centreY;
            for (var step = 0; step <= steps; step++)
            {
                var (sin, cos) = MathF.SinCos((corner - 1 + (float)step / steps) * MathF.PI / 2);
                points[corner * (steps + 1) + step] = new(x + cos * radius, y + sin * radius);
            }
        }
        return points;
    }

    public static Vector2[] Ellipse(float width, float height, float centreY = 0f, int sides = 12)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            points[i] = new(sin * width / 2, centreY - cos * height / 2);
        }
        return points;
    }

    /// <summary>The outline scaled about the origin, then moved.</summary>
    public static Vector2[] Scaled(this Vector2[] outline, float x, float y, Vector2 offset = default) =>
        Array.ConvertAll(outline, point => point * new Vector2(x, y) + offset);

    /// <summary>Positive for an anticlockwise outline.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 0; i < outline.Length; i++)
            twice += Turn(Vector2.Zero, outline[i], outline[(i + 1) % outline.Length]);
        return twice / 2;
    }

    /// <summary>Cuts an outline, concave or not, into triangles that turn the same way as it does.</summary>
    public static List<int> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var way = SignedArea(outline) < 0 ? -1f : 1f;
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<int>();
        for (int at = 0, misses = 0; left.Count > 2; at %= left.Count)
        {
            int a = left[at],
                b = left[(at + 1) % left.Count],
                c = left[(at + 2) % left.Count];
            var turn = Turn(outline[a], outline[b], outline[c]) * way;

            // A full round without an ear means that the outline crosses itself: cut anyway, so as to finish.
            if (misses < left.Count && (turn < 0 || HoldsAnother(outline, left, (a, b, c), way)))
            {
                misses++;
                at++;
                continue;
            }
            if (turn > 0)
                triangles.AddRange([a, b, c]);
            left.Remove(b);
            misses = 0;
        }
        return triangles;
    }

    private static bool HoldsAnother(
        ReadOnlySpan<Vector2> outline,
        List<int> left,
        (int A, int B, int C) ear,
        float way
    )
    {
        Vector2 a = outline[ear.A],
            b = outline[ear.B],
            c = outline[ear.C];
        foreach (var index in left)
        {
            var p = outline[index];
            if (
                p != a
                && p != b
                && p != c
                && Turn(a, b, p) * way >= 0
                && Turn(b, c, p) * way >= 0
                && Turn(c, a, p) * way >= 0
            )
                return true;
        }
        return false;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
