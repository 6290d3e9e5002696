/*
 * Decides from height, slope, nearness to water and the regions in Relief what covers a point.
 * Rockiness, Sandiness and Woodiness give strengths that KindAt and the ground picture turn into a
 * surface or a colour. Fields are different: SowFields settles them once on a turned grid of
 * staggered rows, and FieldAt finds a point's place in that same grid.
 */
namespace Brackenmoor.Content.Island.Land;

/// <summary>What grows or lies on each part of the ground.</summary>
public static class LandCover
{
    public const float TreeLine = 235f;

    private const float HedgeWidth = 5f;
    private static readonly Vector2 FieldSize = new(150, 105);
    private static readonly Matrix3x2 ToFieldAxes = Matrix3x2.CreateRotation(-0.52f);
    private static readonly Colour[] Crops =
    [
        Palette.Field,
        Colour.Hex(0xDCC468),
        Colour.Hex(0xA5C05A),
        Colour.Hex(0x6CA34C),
        Colour.Hex(0xA8865A),
        Colour.Hex(0xE3CF52),
        Colour.Hex(0x93BD62),
    ];

    /// <summary>
    /// Sowing calls Woodiness, which must therefore not ask for fields, or this value would wait on
    /// itself and throw.
    /// </summary>
    private static readonly Lazy<Dictionary<(int, int), Colour>> Fields = new(SowFields);

    public static GroundKind KindAt(Vector2 point)
    {
        // The distance counts from the road's edge and is negative on the road, so a strip of 3
        // metres beside it is paved too.
        if (Terrain.DistanceToRoad(point) < 3f || NaturalGround.DistanceToPlateau(point) == 0)
            return GroundKind.Paved;
        if (Rockiness(point) > 0.5f)
            return GroundKind.Rock;
        return Sandiness(point) > 0.5f ? GroundKind.Sand : GroundKind.Grass;
    }

    public static float Rockiness(Vector2 point)
    {
        var wobble = Noise.Smooth(point.X / 45, point.Y / 45, 21) - 0.5f;
        // Level ground has a normal Y of 1. Rock starts to show at about 30 degrees of slope and
        // is complete at about 37, give or take the wobble.
        var steep = Maths.SmoothEdge(0.87f, 0.8f, Terrain.NormalAt(point).Y + wobble * 0.06f);
        return MathF.Max(steep, Maths.SmoothEdge(TreeLine, TreeLine + 60, Terrain.Heights.At(point) + wobble * 70));
    }

    public static float Sandiness(Vector2 point)
    {
        var height = Terrain.Heights.At(point);
        var beach = Maths.SmoothEdge(2.9f, 2.3f, height) * Maths.SmoothEdge(140, 110, Shoreline.CoastDistance(point));
        // The second term needs no coast nearby, so low banks of the lake and river turn to sand
        // as well.
        return MathF.Max(beach, Maths.SmoothEdge(1.5f, 0.7f, height));
    }

    /// <summary>How thickly trees stand, from 0 to 1.</summary>
    public static float Woodiness(Vector2 point)
    {
        var forest = Nearness(Relief.Forests, point);
        var copses =
            Noise.Fractal(point.X / 150, point.Y / 150, 2, 31)
            + Maths.SmoothEdge(110, 30, Shoreline.InlandDistance(point)) * 0.1f;
        // Copses of 0.45 become dense wood in the heart of a forest, at 0.83, but vanish on
        // farmland, at 0.25.
        var thickness = Maths.SmoothEdge(
            0.62f,
            0.7f,
            copses + forest * 0.38f - Nearness(Relief.Farmland, point) * 0.2f
        );
        return thickness
            * Maths.SmoothEdge(TreeLine, TreeLine - 70, Terrain.Heights.At(point))
            * Maths.SmoothEdge(0, 25, NaturalGround.DistanceToPlateau(point));
    }

    /// <summary>The field that a point lies in, if any: its crop, and whether the point is on its hedge.</summary>
    public static (Colour Crop, bool IsHedge)? FieldAt(Vector2 point)
    {
        var local = Vector2.Transform(point, ToFieldAxes) / FieldSize;
        // The row comes first because the sideways shift depends on it. SowFields subtracts the
        // same shift: with 0.8, the middle of column 3 lies at 2.7 and is brought back to 3.5
        // here.
        var row = Maths.FloorToInt(local.Y);
        local.X += RowShift(row);
        var column = Maths.FloorToInt(local.X);
        if (!Fields.Value.TryGetValue((column, row), out var crop))
            return null;
        var within = (local - new Vector2(column, row)) * FieldSize;
        // Neighbouring fields are ploughed crosswise, with a furrow about every 11 metres.
        var furrows = MathF.Sin(((column + row) % 2 == 0 ? within.X : within.Y) * 0.55f);
        // A field has hedges on its two low sides only, so that adjoining fields share one.
        return (crop * (1 + furrows * 0.035f), within.X < HedgeWidth || within.Y < HedgeWidth);
    }

    private static float RowShift(int row) => Noise.Hash(row, 0, 41);

    private static Dictionary<(int, int), Colour> SowFields()
    {
        const int Reach = 30;
        Matrix3x2.Invert(ToFieldAxes, out var toMap);
        var fields = new Dictionary<(int, int), Colour>();
        for (var row = -Reach; row <= Reach; row++)
        {
            for (var column = -Reach; column <= Reach; column++)
            {
                var middle = Vector2.Transform(
                    new Vector2(column + 0.5f - RowShift(row), row + 0.5f) * FieldSize,
                    toMap
                );
                // Only the middle is tested, and the whole field stands or falls with it.
                var isClear = NaturalGround.DistanceToPlateau(middle) > 25 && Shoreline.InlandDistance(middle) > 110;
                if (isClear && Nearness(Relief.Farmland, middle) > 0.3f && Woodiness(middle) < 0.5f)
                    fields[(column, row)] = Crops[(int)(Noise.Hash(column, row, 43) * Crops.Length)];
            }
        }
        return fields;
    }

    /// <summary>
    /// Discs do not add up; the strongest counts. For a radius of 100, nearness is 0.5 at 95 metres
    /// and 0 from 120.
    /// </summary>
    private static float Nearness((Vector2 Centre, float Radius)[] discs, Vector2 point)
    {
        var nearness = 0f;
        foreach (var (centre, radius) in discs)
            nearness = MathF.Max(
                nearness,
                Maths.InverseLerp(radius * 1.2f, radius * 0.7f, Vector2.Distance(point, centre))
            );
        return nearness;
    }
}
