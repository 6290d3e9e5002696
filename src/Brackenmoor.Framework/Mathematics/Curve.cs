/*
 * Evaluate finds the pair of points around x and blends between them, straight or eased as the
 * factory chose. The points are neither sorted nor checked, so callers must give at least one, in
 * rising x. Smooth curves also take a tangent at each point from the slopes on either side.
 */
namespace Brackenmoor.Framework.Mathematics;

/// <summary>A function drawn through points in rising order of x, level beyond the first and the last.</summary>
public sealed class Curve
{
    private readonly (float X, float Y)[] _points;
    private readonly bool _isSmooth;

    private Curve((float X, float Y)[] points, bool isSmooth) => (_points, _isSmooth) = (points, isSmooth);

    /// <summary>y = x over 0..1.</summary>
    public static Curve Identity { get; } = Linear((0f, 0f), (1f, 1f));

    public static Curve One { get; } = Constant(1f);

    public static Curve Constant(float value) => Linear((0f, value));

    public static Curve Linear(params (float X, float Y)[] points) => new(points, isSmooth: false);

    /// <summary>Rounds the corners without overshooting any point, so a level stretch stays exactly level.</summary>
    public static Curve Smooth(params (float X, float Y)[] points) => new(points, isSmooth: true);

    public float Evaluate(float x)
    {
        if (x <= _points[0].X)
            return _points[0].Y;
        var next = 1;
        while (next < _points.Length && _points[next].X < x)
            next++;
        if (next == _points.Length)
            return _points[^1].Y;

        var (from, to) = (_points[next - 1], _points[next]);
        var t = Maths.InverseLerp(from.X, to.X, x);
        if (!_isSmooth)
            return Maths.Lerp(from.Y, to.Y, t);
        // Adds the tangents' share of a cubic Hermite curve; it is zero at t = 0 and 1, so the
        // curve still meets both points.
        var bend = (to.X - from.X) * t * (1f - t) * (Tangent(next - 1) * (1f - t) - Tangent(next) * t);
        return Maths.Lerp(from.Y, to.Y, Maths.Smooth(t)) + bend;
    }

    private float Slope(int from) => (_points[from + 1].Y - _points[from].Y) / (_points[from + 1].X - _points[from].X);

    private float Tangent(int index)
    {
        if (index == 0 || index == _points.Length - 1)
            return 0f;
        var (before, after) = (Slope(index - 1), Slope(index));
        // The harmonic mean leans to the gentler slope: 1 and 3 give 1.5. Peaks, dips and level
        // neighbours give 0, which prevents overshoot.
        return before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }
}
