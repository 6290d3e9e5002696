/*
 * Samples the ground under a link, then relaxes the heights in place while the fixed ones stay
 * put. Survey must fix the ends and the plateau points first, because the steady climb and the
 * grade limit both work outwards from fixed points. Each pass limits the grade before it smooths.
 */
namespace Brackenmoor.Content.Island.Streets;

/// <summary>Turns a planned road into a smooth line that follows the land at a drivable grade.</summary>
internal static class RoadSurveyor
{
    /// <summary>A road this near the river's edge is carried by a bridge.</summary>
    public const float BridgeReach = 52f;

    private const float Spacing = 10f;
    private const float SteepestGrade = 0.1f;
    private const float SteepestMountainGrade = 0.125f;
    /// <summary>
    /// A climb from a fixed point may gain 0.25 metres at the first step, then 0.5 and 0.75, and
    /// reaches the full grade of 0.1 at the fourth.
    /// </summary>
    private const float GradeGainPerPoint = 0.025f;
    private const float BridgeHeight = 9f;
    private const float BridgeRampGrade = 0.055f;
    private const int LevelPointsAtEnds = 3;
    private const int SmoothingPasses = 30;

    public static Vector3[] Survey(RoadKind kind, Vector2[] through)
    {
        var line = Polylines.Spline(through, Spacing);
        var heights = Array.ConvertAll(line, NaturalGround.HeightAt);
        // Points on a plateau keep the ground's height through every pass.
        var isFixed = Array.ConvertAll(line, point => NaturalGround.DistanceToPlateau(point) == 0);
        // Copies each end's height to its first three points, so roads that share a node meet
        // level. A line of fewer than three points would be out of range.
        for (var i = 1; i <= LevelPointsAtEnds; i++)
        {
            (heights[i - 1], heights[^i]) = (heights[0], heights[^1]);
            isFixed[i - 1] = isFixed[^i] = true;
        }

        if (kind == RoadKind.Mountain)
            ClimbSteadily(heights, isFixed);

        var crossesRiver = line.Any(point => Shoreline.InlandDistance(point) < 0);
        var floors = Array.ConvertAll(line, point => crossesRiver ? BridgeFloor(point) : 1.5f);
        for (var pass = 0; pass < SmoothingPasses; pass++)
        {
            LimitGrade(heights, isFixed, kind == RoadKind.Mountain ? SteepestMountainGrade : SteepestGrade);
            // The last four passes drop the floors, which eases the kinks they leave but may let
            // the line sink slightly below them.
            SmoothOnce(heights, isFixed, pass < SmoothingPasses - 4 ? floors : null);
        }
        return [.. line.Select((point, i) => point.AtHeight(heights[i]))];
    }

    /// <summary>
    /// Stays at 9 over the water and falls with distance inland: 100 metres away it is 9 - 5.5 =
    /// 3.5.
    /// </summary>
    private static float BridgeFloor(Vector2 point) =>
        BridgeHeight - MathF.Max(0, Shoreline.InlandDistance(point)) * BridgeRampGrade;

    /// <summary>
    /// Replaces the ground's heights between fixed points with a straight climb. It relies on the
    /// last point being fixed, or the tail would be left as it was.
    /// </summary>
    private static void ClimbSteadily(float[] heights, bool[] isFixed)
    {
        for (int last = 0, next = 1; next < heights.Length; next++)
        {
            if (!isFixed[next])
                continue;
            for (var i = last + 1; i < next; i++)
                heights[i] = Maths.Remap(i, last, next, heights[last], heights[next]);
            last = next;
        }
    }

    /// <summary>Sweeps along the road and back, letting the grade build up only gradually from level ground.</summary>
    private static void LimitGrade(float[] heights, bool[] isFixed, float steepest)
    {
        // The sweep back is needed because the first measures only from the point before, which
        // can leave a sheer step at the next fixed point.
        foreach (var way in (ReadOnlySpan<int>)[1, -1])
        {
            var grade = 0f;
            for (var i = way > 0 ? 1 : heights.Length - 2; i > 0 && i < heights.Length - 1; i += way)
            {
                grade = isFixed[i] ? 0f : MathF.Min(steepest, grade + GradeGainPerPoint);
                if (!isFixed[i])
                    heights[i] = Maths.Clamp(
                        heights[i],
                        heights[i - way] - grade * Spacing,
                        heights[i - way] + grade * Spacing
                    );
            }
        }
    }

    private static void SmoothOnce(float[] heights, bool[] isFixed, float[]? floors)
    {
        var before = heights[0];
        for (var i = 1; i < heights.Length - 1; i++)
        {
            var eased = (before + 2 * heights[i] + heights[i + 1]) / 4;
            // Keeps the height from before smoothing for the next point's average, so the pass
            // does not drag heights along the road. Heights of 4, 8 and 4 ease the middle one to
            // 6.
            before = heights[i];
            if (!isFixed[i])
                heights[i] = floors is null ? eased : MathF.Max(eased, floors[i]);
        }
    }
}
