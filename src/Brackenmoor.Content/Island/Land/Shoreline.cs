using System.Runtime.CompilerServices;

namespace Brackenmoor.Content.Island.Land;

/// <summary>How far a point lies from the water's edge: positive on land, negative on water.</summary>
public static class Shoreline
{
    private static readonly Vector2[] Coast = Polylines.Spline([.. Relief.Coast, Relief.Coast[0]], 130f);
    private static readonly Vector2[] River = Polylines.Spline(Relief.River, 90f);
    private static readonly Lazy<GroundGrid> Sea = new(() => new(160, MeasureCoast));
    private static readonly Lazy<GroundGrid> Inland = new(() => new(256, MeasureInland));

    public static float CoastDistance(Vector2 point) => Sea.Value.At(point);

    /// <summary>The distance from the lake and the river.</summary>
    public static float InlandDistance(Vector2 point) => Inland.Value.At(point);

    private static float MeasureCoast(Vector2 point)
    {
        // The built-up south shore is left as drawn; the wild coasts get coves and headlands.
        var wildness = Maths.SmoothEdge(1500, 2300, Vector2.Distance(point, new(200, -600)));
        var coves = (Noise.Fractal(point.X / 330, point.Y / 330, 2, 11) - 0.5f) * (20 + 210 * wildness);
        var distance = DistanceTo(Coast, point, out var isInside) * (isInside ? 1 : -1) + coves;
        foreach (var (centre, radius) in Relief.Islets)
            distance = MathF.Max(
                distance,
                (
                    radius * (0.6f + 0.8f * Noise.Smooth(point.X / 110, point.Y / 110, 12))
                    - Vector2.Distance(point, centre)
                ) * 1.5f
            );

        // The open sea beyond the grid takes the colour of its rim, so the rim must be deep.
        return MathF.Min(distance, (GroundGrid.Size / 2 - MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y))) * 3 - 240);
    }

    private static float MeasureInland(Vector2 point)
    {
        var (centre, radii) = Relief.Lake;
        var bays = (Noise.Smooth(point.X / 170, point.Y / 170, 5) - 0.5f) * 110 * Maths.SmoothEdge(1930, 1750, point.Y);
        var lake = (((point - centre) / radii).Length() - 1) * radii.Y + bays;
        return MathF.Min(lake, DistanceTo(River, point, out _) - Relief.RiverHalfWidth);
    }

    // Runs millions of times in the first moments of the process, too soon for tiered compilation to help.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DistanceTo(Vector2[] line, Vector2 point, out bool isInside)
    {
        var nearest = float.MaxValue;
        isInside = false;
        for (var i = 1; i < line.Length; i++)
        {
            Vector2 from = line[i - 1],
                to = line[i];
            var distance = Polylines.DistanceToSegment(point, from, to);
            nearest = distance < nearest ? distance : nearest;
            if (
                from.Y > point.Y != to.Y > point.Y
                && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X)
            )
                isInside = !isInside;
        }
        return nearest;
    }
}
