namespace Brackenmoor.Tests.Game.Ui;

/// <summary>
/// Reads which way an arrow points on the screen from the triangles and the painted pixels that are drawn, and the
/// corners of the shape that its sprite paints.
/// </summary>
internal static class DrawnArrow
{
    // The sprite is painted this many texels wide, a hundredth of which is one of its own units.
    private const int Texels = 400;
    private const float Unit = Texels / 100f;

    // Hull points closer than this, in units, belong to one rounded corner; a corner turns the outline at least so far.
    private const float CornerSpan = 8f;
    private const float LeastTurnDegrees = 30f;

    // The edges are fitted between these shares of the shape's length from a corner's point: beyond its rounding, and
    // short of the next corner.
    private const float NearestFit = 0.13f;
    private const float FarthestFit = 0.22f;

    // A tint that nothing else on the screen wears, by which the arrow's triangles are told from the rest.
    private static readonly Colour Tag = new(0.2f, 0.6f, 1f);

    /// <summary>
    /// Degrees clockwise from the screen's up to where the arrow's tip points as it is drawn. An arrowhead carries its
    /// weight behind its middle, so the tip lies on the side of the middle away from the painted pixels' centroid.
    /// </summary>
    public static float Bearing(Image arrow)
    {
        var (centroid, middle) = Measure(arrow);
        var tipward = middle - centroid;
        Assert.True(tipward.Length() > 0.2f, $"The arrow is drawn without a direction ({tipward}).");
        return Maths.Atan2Degrees(tipward.X, tipward.Y);
    }

    /// <summary>
    /// The convex corners of the shape that a sprite paints in one ink, each with the direction from the shape's centre
    /// to it (degrees clockwise from up) and its angle in degrees. Each angle is that between the two straight edges that
    /// meet at the corner, fitted to the outline clear of the corner's rounding, as the eye reads a rounded point.
    /// </summary>
    public static IReadOnlyList<(float Bearing, float Degrees)> Corners(Sprite sprite, Colour ink)
    {
        var inside = Paint(sprite, ink);
        var edge = new List<Vector2>();
        var (area, sum) = (0, Vector2.Zero);
        for (var y = 0; y < Texels; y++)
        for (var x = 0; x < Texels; x++)
        {
            if (!IsIn(x, y))
                continue;
            (area, sum) = (area + 1, sum + new Vector2(x, y));
            if (!IsIn(x - 1, y) || !IsIn(x + 1, y) || !IsIn(x, y - 1) || !IsIn(x, y + 1))
                edge.Add(new(x, y));
        }
        Assert.True(area > 0, "Nothing is painted in the arrow's ink.");
        var centre = sum / area;
        var extent =
            edge.Aggregate(Vector2.Zero, (far, point) => Vector2.Max(far, point))
            - edge.Aggregate(new Vector2(Texels), (near, point) => Vector2.Min(near, point));
        var length = MathF.Max(extent.X, extent.Y);
        return [.. CornerPoints(Hull(edge)).Select(point => (Bearing(point - centre), Angle(point, edge, length)))];

        bool IsIn(int x, int y) => x >= 0 && y >= 0 && x < Texels && y < Texels && inside[y * Texels + x];
    }

    private static bool[] Paint(Sprite sprite, Colour ink)
    {
        var pixels = new Painter(Texels, Texels).Stamp(sprite, Texels / 2f, Texels / 2f, Texels).ToPixels();
        Rgba wanted = ink;
        return Array.ConvertAll(
            pixels,
            pixel =>
                pixel.A >= 128
                && Math.Abs(pixel.R - wanted.R) < 40
                && Math.Abs(pixel.G - wanted.G) < 40
                && Math.Abs(pixel.B - wanted.B) < 40
        );
    }

    private static float Bearing(Vector2 towards) => Maths.Atan2Degrees(towards.X, -towards.Y);

    // The convex hull, by the monotone chain.
    private static List<Vector2> Hull(List<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        var hull = new List<Vector2>();
        foreach (var pass in (ReadOnlySpan<int>)[0, 1])
        {
            var start = hull.Count;
            foreach (var point in pass == 0 ? sorted : Enumerable.Reverse(sorted))
            {
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }

    // The hull keeps only the points that stand out of it by more than a texel's steps, and runs of those that lie
    // close together make one rounded corner each, at the point of the run that stands out most.
    private static IEnumerable<Vector2> CornerPoints(List<Vector2> hull)
    {
        hull = Simplified(hull);
        var span = CornerSpan * Unit;
        var first = Enumerable
            .Range(0, hull.Count)
            .FirstOrDefault(i => Vector2.Distance(hull[(i + hull.Count - 1) % hull.Count], hull[i]) > span, -1);
        Assert.True(first >= 0, "The arrow's outline has no straight edge.");
        var run = new List<int>();
        for (var step = 0; step <= hull.Count; step++)
        {
            var index = (first + step) % hull.Count;
            if (run.Count > 0 && (step == hull.Count || Vector2.Distance(hull[run[^1]], hull[index]) > span))
            {
                var before = hull[(run[0] + hull.Count - 1) % hull.Count];
                var after = hull[(run[^1] + 1) % hull.Count];
                var (into, onwards) = (
                    Vector2.Normalize(hull[run[0]] - before),
                    Vector2.Normalize(after - hull[run[^1]])
                );
                if (Degrees(into, onwards) >= LeastTurnDegrees)
                {
                    var chord = Vector2.Normalize(after - before);
                    yield return run.Select(i => hull[i]).MaxBy(point => MathF.Abs(Cross(chord, point - before)));
                }
                run.Clear();
            }
            run.Add(index);
        }
    }

    // Drops the points of a closed outline that lie within a texel and a half of the line through their neighbours.
    private static List<Vector2> Simplified(List<Vector2> outline)
    {
        var far = Enumerable.Range(0, outline.Count).MaxBy(i => Vector2.Distance(outline[0], outline[i]));
        var kept = new SortedSet<int> { 0, far };
        Keep(0, far);
        Keep(far, outline.Count);
        return [.. kept.Select(i => outline[i])];

        void Keep(int from, int to)
        {
            var (a, b) = (outline[from], outline[to % outline.Count]);
            var along = b - a == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(b - a);
            var (farthest, distance) = (-1, 1.5f);
            for (var i = from + 1; i < to; i++)
                if (MathF.Abs(Cross(along, outline[i] - a)) is var off && off > distance)
                    (farthest, distance) = (i, off);
            if (farthest < 0)
                return;
            kept.Add(farthest);
            Keep(from, farthest);
            Keep(farthest, to);
        }
    }

    private static float Degrees(Vector2 one, Vector2 other) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(one, other), -1f, 1f)));

    // The angle between the two edges that meet at a corner, each fitted as a line through the outline's texels.
    private static float Angle(Vector2 corner, List<Vector2> edge, float length)
    {
        var near = edge.Where(point =>
                Vector2.Distance(point, corner) is var d && d >= NearestFit * length && d <= FarthestFit * length
            )
            .ToList();
        var inward = Vector2.Normalize(
            near.Aggregate(Vector2.Zero, (total, point) => total + point) / near.Count - corner
        );
        var arms = near.GroupBy(point => Cross(inward, point - corner) > 0).Select(Direction).ToList();
        Assert.True(arms.Count == 2, $"The corner at {corner / Unit} has {arms.Count} edges.");
        return Degrees(arms[0], arms[1]);

        // The main axis of the texels, turned to run away from the corner.
        Vector2 Direction(IEnumerable<Vector2> arm)
        {
            var points = arm.ToList();
            var mean = points.Aggregate(Vector2.Zero, (total, point) => total + point) / points.Count;
            var (xx, xy, yy) = (0f, 0f, 0f);
            foreach (var offset in points.Select(point => point - mean))
                (xx, xy, yy) = (xx + offset.X * offset.X, xy + offset.X * offset.Y, yy + offset.Y * offset.Y);
            var theta = 0.5f * MathF.Atan2(2 * xy, xx - yy);
            var axis = new Vector2(MathF.Cos(theta), MathF.Sin(theta));
            return Vector2.Dot(axis, mean - corner) < 0 ? -axis : axis;
        }
    }

    private static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;

    private static (Vector2 Centroid, Vector2 Middle) Measure(Image arrow)
    {
        var list = new DrawList();
        var kept = arrow.Colour;
        arrow.Colour = Tag;
        Canvases.Draw(list);
        arrow.Colour = kept;

        Rgba tag = Tag;
        var vertices = list.Vertices;
        var indices = list.Indices;
        var (weight, moment, corners, cornerSum) = (0f, Vector2.Zero, 0, Vector2.Zero);
        foreach (var batch in list.Batches)
            for (var i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount; i += 3)
            {
                var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                if ((a.Colour.R, a.Colour.G, a.Colour.B) != (tag.R, tag.G, tag.B))
                    continue;
                (corners, cornerSum) = (corners + 3, cornerSum + a.Position + b.Position + c.Position);
                Integrate(batch.Texture!, a, b, c, ref weight, ref moment);
            }
        Assert.True(weight > 0, "The arrow is not drawn.");
        return (moment / weight, cornerSum / corners);
    }

    // Sums the painted texels that fall inside one triangle, each at the place on the screen where it is drawn.
    private static void Integrate(
        Texture page,
        FlatVertex a,
        FlatVertex b,
        FlatVertex c,
        ref float weight,
        ref Vector2 moment
    )
    {
        var texels = new Vector2(page.Width, page.Height);
        var (ua, ub, uc) = (a.Uv * texels, b.Uv * texels, c.Uv * texels);
        var low = Vector2.Min(ua, Vector2.Min(ub, uc));
        var high = Vector2.Max(ua, Vector2.Max(ub, uc));
        var area = Cross(ub - ua, uc - ua);
        if (MathF.Abs(area) < 1e-6f)
            return;
        for (var y = (int)MathF.Floor(low.Y); y < (int)MathF.Ceiling(high.Y); y++)
        for (var x = (int)MathF.Floor(low.X); x < (int)MathF.Ceiling(high.X); x++)
        {
            var texel = new Vector2(x + 0.5f, y + 0.5f);
            var (wb, wc) = (Cross(texel - ua, uc - ua) / area, Cross(ub - ua, texel - ua) / area);
            var wa = 1 - wb - wc;
            // Half-open edges, so that a texel on the diagonal of a quad counts once.
            if (wa < 0 || wb < 0 || wc <= 0)
                continue;
            var alpha = page.Pixels[y * page.Width + x].A / 255f;
            weight += alpha;
            moment += alpha * (wa * a.Position + wb * b.Position + wc * c.Position);
        }

        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
    }
}
