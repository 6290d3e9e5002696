namespace Brackenmoor.Content.Island.Land;

/// <summary>The finished ground, with the roads cut into it. Sea level is 0.</summary>
public static class Terrain
{
    public const int Cells = 512;

    // Every corner of a cell that the road touches must lie on the road's level.
    private const float LevelVerge = 17f;
    private const float EarthworksReach = 100f;
    private const float EarthworksSlope = 0.5f;

    private static readonly Lazy<(GroundGrid Heights, GroundGrid RoadGaps)> Grids = new(Build);

    public static GroundGrid Heights => Grids.Value.Heights;

    /// <summary>The height of the bare ground; pavements, decks and bridges lie above it.</summary>
    public static float HeightAt(float x, float z) => Heights.At(new(x, z));

    /// <summary>The point on the bare ground straight above or below another.</summary>
    public static Vector3 Under(Vector3 point) => point with { Y = HeightAt(point.X, point.Z) };

    public static Vector3 NormalAt(Vector2 point, float reach = GroundGrid.Size / Cells)
    {
        var heights = Heights;
        Vector2 east = new(reach, 0),
            north = new(0, reach);
        return Vector3.Normalize(
            new(
                heights.At(point - east) - heights.At(point + east),
                2 * reach,
                heights.At(point - north) - heights.At(point + north)
            )
        );
    }

    /// <summary>Roughly how far a point is from the edge of a road out of town, up to a hundred metres.</summary>
    public static float DistanceToRoad(Vector2 point) => Grids.Value.RoadGaps.At(point);

    private static (GroundGrid, GroundGrid) Build()
    {
        // Measured up front: workers that waited for these would have none left to share the measuring with.
        Shoreline.CoastDistance(default);
        Shoreline.InlandDistance(default);

        var heights = new GroundGrid(Cells, NaturalGround.HeightAt);
        var gaps = new GroundGrid(Cells, _ => EarthworksReach);
        var levels = new float[Cells + 1, Cells + 1];
        foreach (var road in RoadNetwork.Roads.Where(road => road.Kind != RoadKind.Street))
        {
            for (var i = 1; i < road.Points.Count; i++)
                MarkRoad(gaps, levels, (road.Points[i - 1], road.Points[i]), road.Width / 2);
        }
        Parallel.For(
            0,
            Cells + 1,
            x =>
            {
                for (var z = 0; z <= Cells; z++)
                {
                    if (gaps.Values[x, z] < EarthworksReach)
                        heights.Values[x, z] = Grade(
                            heights.PointOf(x, z),
                            heights.Values[x, z],
                            levels[x, z],
                            gaps.Values[x, z]
                        );
                }
            }
        );
        return (heights, gaps);
    }

    private static void MarkRoad(GroundGrid gaps, float[,] levels, (Vector3 From, Vector3 To) segment, float halfWidth)
    {
        Vector2 from = segment.From.Xz(),
            to = segment.To.Xz(),
            reach = new(EarthworksReach + halfWidth);
        Vector2 low = gaps.CellOf(Vector2.Min(from, to) - reach),
            high = gaps.CellOf(Vector2.Max(from, to) + reach);
        for (var x = (int)low.X; x <= high.X; x++)
        {
            for (var z = (int)low.Y; z <= high.Y; z++)
            {
                var point = gaps.PointOf(x, z);
                var fraction = Polylines.FractionAlong(point, from, to);
                var gap = Vector2.Distance(point, Vector2.Lerp(from, to, fraction)) - halfWidth;
                if (gap < gaps.Values[x, z])
                    (gaps.Values[x, z], levels[x, z]) = (gap, float.Lerp(segment.From.Y, segment.To.Y, fraction));
            }
        }
    }

    private static float Grade(Vector2 point, float natural, float roadLevel, float gap)
    {
        var beyondVerge = MathF.Max(0, gap - LevelVerge);
        if (beyondVerge > 0 && NaturalGround.DistanceToPlateau(point) == 0)
            return natural;
        var leeway = beyondVerge * EarthworksSlope;
        var graded = Maths.Clamp(natural, roadLevel - leeway, roadLevel + leeway);
        graded = Maths.Lerp(graded, natural, Maths.SmoothEdge(EarthworksReach / 2, EarthworksReach, gap));

        // An embankment stops at the water, and a bridge carries the road on.
        return MathF.Min(graded, MathF.Max(natural, (Shoreline.InlandDistance(point) - 8) * 0.6f));
    }
}
