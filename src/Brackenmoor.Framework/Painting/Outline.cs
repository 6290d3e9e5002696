namespace Brackenmoor.Framework.Painting;

/// <summary>A shape as runs of straight lines; curves are flattened as they are added.</summary>
public sealed class Outline
{
    private const int QuadraticSteps = 6;
    private const int CubicSteps = 14;
    private const float DegreesPerArcStep = 5f;

    private readonly List<List<Vector2>> _contours = [];

    public IReadOnlyList<IReadOnlyList<Vector2>> Contours => _contours;

    /// <summary>The box around all points; empty for an outline that has none.</summary>
    public Rect Box { get; private set; }

    public Vector2 Pen => _contours[^1][^1];

    /// <summary>Reads path notation: M, L, H, V, Q, C and Z, in lower case for relative steps.</summary>
    public static implicit operator Outline(string path) => PathNotation.Read(path);

    public static Outline Through(IEnumerable<Vector2> points)
    {
        var outline = new Outline();
        foreach (var point in points)
            outline.LineTo(point);
        return outline;
    }

    public static Outline Circle(float x, float y, float radius) => Arc(x, y, radius, 0, 360);

    /// <summary>Angles are degrees, clockwise from the top.</summary>
    public static Outline Arc(float x, float y, float radius, float from, float to) =>
        new Outline().ArcAround(new(x, y), new(radius), from, to);

    public static Outline Rectangle(float x, float y, float width, float height, float radius = 0)
    {
        var (left, top, right, bottom) = (x + radius, y + radius, x + width - radius, y + height - radius);
        return new Outline()
            .ArcAround(new(right, top), new(radius), 0, 90)
            .ArcAround(new(right, bottom), new(radius), 90, 180)
            .ArcAround(new(left, bottom), new(radius), 180, 270)
            .ArcAround(new(left, top), new(radius), 270, 360)
            .Close();
    }

    /// <summary>A star with a tip at the top; <paramref name="waist"/> is the inner radius as a share of the outer.</summary>
    public static Outline Star(float x, float y, float radius, int tips = 5, float waist = 0.48f) =>
        Through(
            Enumerable
                .Range(0, 2 * tips + 1)
                .Select(step => new Vector2(x, y) + Bearing(180f * step / tips) * radius * (step % 2 == 0 ? 1 : waist))
        );

    /// <summary>The unit vector that many degrees clockwise from the top, with y down.</summary>
    public static Vector2 Bearing(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    public Outline MoveTo(Vector2 point)
    {
        Box = _contours.Count == 0 ? new Rect(point, point) : Box.Including(point);
        _contours.Add([point]);
        return this;
    }

    public Outline LineTo(Vector2 point)
    {
        if (_contours.Count == 0)
            return MoveTo(point);
        _contours[^1].Add(point);
        Box = Box.Including(point);
        return this;
    }

    public Outline CurveTo(Vector2 control, Vector2 end)
    {
        var start = Pen;
        for (var step = 1f; step <= QuadraticSteps; step++)
            LineTo(Quadratic(start, control, end, step / QuadraticSteps));
        return this;
    }

    public Outline CurveTo(Vector2 first, Vector2 second, Vector2 end)
    {
        var start = Pen;
        for (var step = 1f; step <= CubicSteps; step++)
        {
            var t = step / CubicSteps;
            LineTo(Vector2.Lerp(Quadratic(start, first, second, t), Quadratic(first, second, end, t), t));
        }
        return this;
    }

    public Outline Close() => LineTo(_contours[^1][0]);

    private Outline ArcAround(Vector2 centre, Vector2 radii, float from, float to)
    {
        var steps = Math.Max(1, MathF.Ceiling(Math.Abs(to - from) / DegreesPerArcStep));
        for (var step = 0; step <= steps; step++)
            LineTo(centre + Bearing(float.Lerp(from, to, step / steps)) * radii);
        return this;
    }

    private static Vector2 Quadratic(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
}
