/*
 * Turns a few given points into an evenly spaced smooth line, and measures distances to straight
 * segments. Spline joins neighbouring points with cubic curves, samples them finely and passes the
 * samples to Resample. It needs at least two points.
 */
namespace Brackenmoor.Content.Island.Land;

/// <summary>Smoothing and measuring of lines on the map.</summary>
public static class Polylines
{
    /// <summary>Evenly spaced points on a smooth curve through the given ones.</summary>
    public static Vector2[] Spline(Vector2[] through, float spacing)
    {
        const int Steps = 24;
        var fine = new List<Vector2> { through[0] };
        for (var i = 0; i < through.Length - 1; i++)
        {
            Vector2 from = through[i],
                to = through[i + 1];
            // Handles a third as long as the segment keep the pace along the curve fairly even.
            var reach = Vector2.Distance(from, to) / 3;
            Vector2 leaving = from + TangentAt(through, i) * reach,
                arriving = to - TangentAt(through, i + 1) * reach;
            // Starts at 1 because the segment's first point is already in the list.
            for (var step = 1; step <= Steps; step++)
            {
                float t = (float)step / Steps,
                    u = 1 - t;
                fine.Add(u * u * u * from + 3 * u * t * (u * leaving + t * arriving) + t * t * t * to);
            }
        }
        return Resample(fine, spacing);
    }

    /// <summary>
    /// Beyond either end, this is the distance to that end.
    /// </summary>
    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(point, Vector2.Lerp(from, to, FractionAlong(point, from, to)));

    /// <summary>How far along a segment, from 0 to 1, its nearest spot to a point lies.</summary>
    public static float FractionAlong(Vector2 point, Vector2 from, Vector2 to) =>
        Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0f, 1f);

    // Weighted towards the shorter side, so that a short straight stays straight.
    private static Vector2 TangentAt(Vector2[] points, int i)
    {
        // At the ends of the line one of these is zero, and the tangent follows the other alone.
        // The floor of 1 below keeps that from dividing by zero.
        Vector2 before = points[i] - points[Math.Max(i - 1, 0)],
            after = points[Math.Min(i + 1, points.Length - 1)] - points[i];
        return (
            before / MathF.Max(before.LengthSquared(), 1f) + after / MathF.Max(after.LengthSquared(), 1f)
        ).Normalised();
    }

    private static Vector2[] Resample(List<Vector2> line, float spacing)
    {
        var distances = new float[line.Count];
        for (var i = 1; i < line.Count; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(line[i - 1], line[i]);
        // The spacing is adjusted so that both ends are kept: a line of 100 metres at 30 gets four
        // points, 33.3 apart.
        var points = new Vector2[Math.Max(1, Maths.RoundToInt(distances[^1] / spacing)) + 1];
        for (int i = 0, next = 1; i < points.Length; i++)
        {
            var distance = distances[^1] * i / (points.Length - 1);
            // Distances only grow, so next never has to go back.
            while (next < line.Count - 1 && distances[next] < distance)
                next++;
            points[i] = Vector2.Lerp(
                line[next - 1],
                line[next],
                Maths.InverseLerp(distances[next - 1], distances[next], distance)
            );
        }
        return points;
    }
}
