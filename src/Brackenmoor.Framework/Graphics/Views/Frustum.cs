namespace Brackenmoor.Framework.Graphics.Views;

/// <summary>The space that a view covers, for deciding what need not be drawn.</summary>
public readonly struct Frustum
{
    private readonly Plane _left;
    private readonly Plane _right;
    private readonly Plane _bottom;
    private readonly Plane _top;
    private readonly Plane _near;
    private readonly Plane _far;

    /// <summary>From a view-projection matrix whose depth spans 0 to 1.</summary>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        _left = Plane.Normalize(new(columns.W + columns.X));
        _right = Plane.Normalize(new(columns.W - columns.X));
        _bottom = Plane.Normalize(new(columns.W + columns.Y));
        _top = Plane.Normalize(new(columns.W - columns.Y));
        _near = Plane.Normalize(new(columns.Z));
        _far = Plane.Normalize(new(columns.W - columns.Z));
    }

    public bool Touches(in Bounds bounds) => Touches(bounds.Centre, bounds.Extents);

    /// <summary>Whether a box may be inside, here or anywhere along a sweep.</summary>
    public bool Touches(Vector3 centre, Vector3 extents, Vector3 sweep = default) =>
        Reaches(_left, centre, extents, sweep)
        && Reaches(_right, centre, extents, sweep)
        && Reaches(_near, centre, extents, sweep)
        && Reaches(_far, centre, extents, sweep)
        && Reaches(_bottom, centre, extents, sweep)
        && Reaches(_top, centre, extents, sweep);

    private static bool Reaches(in Plane plane, Vector3 centre, Vector3 extents, Vector3 sweep) =>
        Plane.DotCoordinate(plane, centre)
            + Vector3.Dot(Vector3.Abs(plane.Normal), extents)
            + MathF.Max(Vector3.Dot(plane.Normal, sweep), 0f)
        >= 0f;
}
