namespace Brackenmoor.Content.Models.Kit;

// A single face shows only from the side on which its corners run clockwise.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        Join(AddVertex(a, normal), AddVertex(b, normal), AddVertex(c, normal));
        return this;
    }

    /// <summary>A four-cornered face. Its uv runs from zero at a, up to b and across to d, as far as <paramref name="repeats"/>.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 repeats = default)
    {
        var normal = Vector3.Cross(c - a, d - b);
        var first = AddVertex(a, normal);
        AddVertex(b, normal, repeats with { X = 0 });
        AddVertex(c, normal, repeats);
        AddVertex(d, normal, repeats with { Y = 0 });
        Join(first, first + 1, first + 2);
        Join(first, first + 2, first + 3);
        return this;
    }

    /// <summary>A level rectangle seen from above.</summary>
    public MeshBuilder Floor(Vector3 centre, float width, float depth)
    {
        Vector3 x = new(width / 2, 0, 0),
            z = new(0, 0, depth / 2);
        return Quad(centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>An upright rectangle that faces +z, or wherever <paramref name="yaw"/> turns it.</summary>
    public MeshBuilder Panel(Vector3 centre, float width, float height, float yaw = 0f)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        Vector3 x = new Vector3(cos, 0, -sin) * (width / 2),
            y = new(0, height / 2, 0);
        return Quad(centre + x - y, centre + x + y, centre - x + y, centre - x - y, Vector2.One);
    }

    /// <summary>A level disc seen from above, with a hole if <paramref name="innerRadius"/> is given.</summary>
    public MeshBuilder Disc(Vector3 centre, float radius, float innerRadius = 0f, int sides = 16)
    {
        var circle = Array.ConvertAll(Outlines.Ellipse(2, 2, 0, sides), p => new Vector3(p.X, 0, p.Y));
        for (var i = 0; i < sides; i++)
        {
            Vector3 from = circle[(i + 1) % sides],
                to = circle[i];
            Quad(centre + from * innerRadius, centre + from * radius, centre + to * radius, centre + to * innerRadius);
        }
        return this;
    }

    /// <summary>A flat face with any number of corners, concave or not.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var area = SkinGrid.AreaOf(corners);
        if (area.LengthSquared() < 1e-16f)
            return this;
        var normal = Vector3.Normalize(area);
        var across = Unit(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = Vector3.Cross(normal, across);
        var first = _vertices.Count;
        var outline = new Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            outline[i] = new(Vector3.Dot(corners[i], across), Vector3.Dot(corners[i], along));
            AddVertex(corners[i], normal);
        }
        var triangles = Outlines.Triangulate(outline);
        for (var i = 0; i < triangles.Count; i += 3)
            Join(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        return this;
    }

    /// <summary>A polygon that shows from both sides: a flag, a fin, a leaf.</summary>
    public MeshBuilder Sheet(params Vector3[] corners) => Polygon(corners).Polygon([.. Enumerable.Reverse(corners)]);
}
