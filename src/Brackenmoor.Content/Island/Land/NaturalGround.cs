/*
 * Works out the height that Terrain samples before it grades the roads, so nothing here may read
 * Terrain's heights. HeightAt starts from the distances to coast and inland water, adds hills and
 * mountains, then levels the sites. Plateaus and landings are sorted beforehand into squares of
 * the map, and SquareOf and SortIntoSquares must number those squares alike.
 */
namespace Brackenmoor.Content.Island.Land;

/// <summary>The ground before the roads were cut: shores, hills, mountains and the levelled sites.</summary>
internal static class NaturalGround
{
    public const float SeaBed = -18f;

    private const float HillHeight = 58f;
    private const float ApproachGrade = 0.04f;
    private const int Squares = 32;

    // The plateaus that reach into each square of the map, so that a point need not try them all.
    private static readonly Plateau[][] PlateausBySquare = SortIntoSquares(Relief.Plateaus);
    private static readonly Plateau[][] LandingsBySquare = SortIntoSquares(Relief.Landings);

    public static float HeightAt(Vector2 point)
    {
        var coast = Shoreline.CoastDistance(point);
        var inland = Shoreline.InlandDistance(point);
        // The sea floor reaches its full depth 360 metres out, and the shore rises to 3.5 metres
        // about 78 metres inland.
        var height = coast < 0 ? MathF.Max(coast * 0.05f, SeaBed) : MathF.Min(coast * 0.045f, 3.5f);
        if (coast > 0)
        {
            height += Hills(point) * Maths.SmoothEdge(30, 380, coast) * Maths.SmoothEdge(10, 320, inland);
            height += Mountains(point) * Maths.SmoothEdge(0, 300, coast);
        }
        // Approaches are lowered first, so that levelling has the last word on the site itself.
        height = Level(PlateausBySquare, point, UnderApproaches(point, height));
        // The bank caps the land beside lake and river: 3.8 metres at a distance of 20, but 15.5
        // at 50. It also cuts into plateaus, whereas landings are levelled afterwards and so keep
        // their height at the water.
        var bank = inland < 0 ? MathF.Max(inland * 0.14f, -7f) : inland * (0.11f + inland * 0.004f);
        return Level(LandingsBySquare, point, MathF.Min(height, bank));
    }

    /// <summary>The distance to the nearest levelled site, which is only exact within that site's margin.</summary>
    public static float DistanceToPlateau(Vector2 point)
    {
        // Stands where the square lists no plateau. Landings are not counted.
        var nearest = 500f;
        foreach (var plateau in PlateausBySquare[SquareOf(point)])
            nearest = MathF.Min(nearest, plateau.DistanceTo(point));
        return nearest;
    }

    private static float Hills(Vector2 point)
    {
        var rolling = Maths.SmoothEdge(0.2f, 0.9f, Noise.Fractal(point.X / 520, point.Y / 520, 3, 3));
        var ridge = Maths.SmoothEdge(
            430,
            0,
            Polylines.DistanceToSegment(point, Relief.WindRidge.From, Relief.WindRidge.To)
        );
        return Maths.Lerp(rolling * HillHeight, Relief.RidgeHeight + rolling * 25, ridge);
    }

    private static float Mountains(Vector2 point)
    {
        float highest = 0f,
            sum = 0f;
        foreach (var (summit, radius) in Relief.Peaks)
        {
            var nearness = MathF.Max(0, 1 - Vector2.Distance(point, summit.Xz()) / (radius * 1.25f));
            // The power of 1.5 gives a peak hollow flanks: halfway out, a summit of 400 metres has
            // dropped to about 141.
            var height = summit.Y * nearness * MathF.Sqrt(nearness);
            highest = MathF.Max(highest, height);
            sum += height;
        }
        if (highest == 0f)
            return 0f;
        var crags = (Noise.Fractal(point.X / 55, point.Y / 55, 2, 9) - 0.5f) * 38;
        var gullies = MathF.Abs(Noise.Fractal(point.X / 210, point.Y / 210, 3, 8) - 0.5f);
        // A fifth of the way to the sum lets overlapping peaks lift each other: 300 and 100 give
        // 320. The crags fade in between 110 and 300 metres, leaving the foothills smooth.
        return Maths.Lerp(highest, sum, 0.2f) * (1.02f - 0.7f * gullies) + crags * Maths.SmoothEdge(110, 300, highest);
    }

    /// <summary>
    /// Lowers ground that would stand in an approach and never raises any. The ceiling climbs 4
    /// metres in every 100 beyond the end, and its effect fades out towards the margin.
    /// </summary>
    private static float UnderApproaches(Vector2 point, float height)
    {
        foreach (var approach in Relief.Approaches)
        {
            var distance = approach.DistanceTo(point);
            if (distance >= approach.Margin)
                continue;
            var beyondEnd =
                Vector2.Distance(point, approach.Centre.Position.Xz()) - (approach.Depth / 2 - Relief.ApproachLength);
            var ceiling = approach.Centre.Position.Y + MathF.Max(0, beyondEnd) * ApproachGrade;
            height = Maths.Lerp(MathF.Min(height, ceiling), height, Maths.Smooth(distance / approach.Margin));
        }
        return height;
    }

    private static float Level(Plateau[][] bySquare, Vector2 point, float height)
    {
        // Where sites overlap, the later one in the list prevails, as it blends over the earlier
        // result.
        foreach (var plateau in bySquare[SquareOf(point)])
            height = Maths.Lerp(
                plateau.Centre.Position.Y,
                height,
                Maths.Smooth(plateau.DistanceTo(point) / plateau.Margin)
            );
        return height;
    }

    private static int SquareOf(Vector2 point)
    {
        // Points off the map fall into the nearest square at its rim.
        var square = Vector2.Clamp(
            (point / GroundGrid.Size + new Vector2(0.5f)) * Squares,
            Vector2.Zero,
            new(Squares - 1)
        );
        return (int)square.Y * Squares + (int)square.X;
    }

    private static Plateau[][] SortIntoSquares(IReadOnlyList<Plateau> plateaus)
    {
        const float Side = GroundGrid.Size / Squares;
        var squares = new Plateau[Squares * Squares][];
        for (var i = 0; i < squares.Length; i++)
        {
            var middle = (new Vector2(i % Squares, i / Squares) - new Vector2((Squares - 1) / 2f)) * Side;
            // No point of a square is farther from its middle than about 0.71 of a side, so a
            // whole side of allowance misses no plateau whose margin reaches in.
            squares[i] = [.. plateaus.Where(plateau => plateau.DistanceTo(middle) < plateau.Margin + Side)];
        }
        return squares;
    }
}
