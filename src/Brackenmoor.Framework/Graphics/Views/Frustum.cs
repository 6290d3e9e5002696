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

    public bool Touches(Vector3 centre, Vector3 extents) =>
        Reaches(_left, centre, extents)
        && Reaches(_right, centre, extents)
        && Reaches(_near, centre, extents)
        && Reaches(_far, centre, extents)
        && Reaches(_bottom, centre, extents)
        && Reaches(_top, centre, extents);

    private static bool Reaches(in Plane plane, Vector3 centre, Vector3 extents) =>
        Plane.DotCoordinate(plane, centre) + Vector3.Dot(Vector3.Abs(plane.Normal), extents) >= 0f;
}
