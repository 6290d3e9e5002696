namespace Brackenmoor.Content.Models.Kit;

// Shapes made from outlines: extruded, lofted, turned or swept along a path.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Chooses the coat of one face of a loft or lathe, or null for the current one. Span i lies between stations i
    /// and i + 1, band j between points j and j + 1 of the outline.
    /// </summary>
    public delegate Coat? FacePainter(int span, int band);

    /// <summary>A skin through cross-sections along z, all with the same number of points.</summary>
    public MeshBuilder Loft(CrossSection[] sections, FacePainter? painter = null, bool caps = true) =>
        Skin(Array.ConvertAll(sections, s => Array.ConvertAll(s.Outline, p => new Vector3(p, s.Z))), painter, caps);

    /// <summary>A front view (x, y) drawn out along z.</summary>
    public MeshBuilder ExtrudeZ(Vector2[] outline, float fromZ, float toZ) =>
        Loft([new(fromZ, outline), new(toZ, outline)]);

    /// <summary>A side view (z, y) drawn out along x.</summary>
    public MeshBuilder ExtrudeX(Vector2[] outline, float fromX, float toX, FacePainter? painter = null) =>
        Skin(
            [
                Array.ConvertAll(outline, p => new Vector3(fromX, p.Y, p.X)),
                Array.ConvertAll(outline, p => new Vector3(toX, p.Y, p.X)),
            ],
            painter
        );

    /// <summary>A plan (x, z) drawn out along y.</summary>
    public MeshBuilder ExtrudeY(Vector2[] outline, float fromY, float toY) =>
        Skin([
            Array.ConvertAll(outline, p => new Vector3(p.X, fromY, p.Y)),
            Array.ConvertAll(outline, p => new Vector3(p.X, toY, p.Y)),
        ]);

    /// <summary>Turns a profile of (radius, height) points about the upright through <paramref name="foot"/>.</summary>
    public MeshBuilder Lathe(
        Vector3 foot,
        Vector2[] profile,
        int sides = 12,
        FacePainter? painter = null,
        bool caps = true
    )
    {
        var circle = Outlines.Ellipse(2, 2, 0, sides);
        var rings = Array.ConvertAll(
            profile,
            p => Array.ConvertAll(circle, c => foot + new Vector3(c.X * p.X, p.Y, c.Y * p.X))
        );
        return RoundSkin(rings, painter, caps);
    }

    public MeshBuilder Tube(Vector3[] path, float radius, int sides = 6) =>
        Tube(path, Array.ConvertAll(path, _ => radius), sides);

    /// <summary>A round tube with a radius for each point of its path: a limb, a hose, a rail.</summary>
    public MeshBuilder Tube(Vector3[] path, float[] radii, int sides = 6)
    {
        var circle = Outlines.Ellipse(2, 2, 0, sides);
        return RoundSkin(RingsAlong(path, i => circle.Scaled(radii[i], radii[i])), null, true);
    }

    /// <summary>An outline carried along a path, its y kept as nearly upright as the path allows.</summary>
    public MeshBuilder Sweep(Vector3[] path, Vector2[] outline, FacePainter? painter = null) =>
        Skin(RingsAlong(path, _ => outline), painter);

    /// <summary>A skin over closed rings of equal length. It faces outwards whichever way they run.</summary>
    public MeshBuilder Skin(Vector3[][] rings, FacePainter? painter = null, bool caps = true)
    {
        var grid = new SkinGrid(rings);
        var current = _coat;
        var shared = new int[rings.Length * grid.Bands];
        Array.Fill(shared, -1);
        Span<int> corners = stackalloc int[4];
        for (var span = 0; span < rings.Length - 1; span++)
        {
            for (var band = 0; band < grid.Bands; band++)
            {
                if (grid.FaceNormal(span, band) == Vector3.Zero)
                    continue;
                _coat = painter?.Invoke(span, band) ?? current;
                for (var corner = 0; corner < 4; corner++)
                {
                    int ring = span + corner / 2,
                        point = (band + (corner is 1 or 2 ? 1 : 0)) % grid.Bands;
                    var normal = grid.CornerNormal(span, band, ring, point, _creaseCosine);
                    ref var known = ref shared[ring * grid.Bands + point];
                    corners[grid.IsInsideOut ? 3 - corner : corner] = known = ShareVertex(
                        known,
                        rings[ring][point],
                        normal
                    );
                }
                Join(corners[0], corners[1], corners[2]);
                Join(corners[0], corners[2], corners[3]);
            }
        }
        _coat = current;
        if (caps)
        {
            Cap(rings[0], reversed: !grid.IsInsideOut);
            Cap(rings[^1], reversed: grid.IsInsideOut);
        }
        return this;
    }

    private void Cap(Vector3[] ring, bool reversed) => Polygon(reversed ? [.. Enumerable.Reverse(ring)] : ring);

    private MeshBuilder RoundSkin(Vector3[][] rings, FacePainter? painter, bool caps)
    {
        var crease = _creaseCosine;
        if (!_isShadingChosen)
            _creaseCosine = RoundCreaseCosine;
        Skin(rings, painter, caps);
        _creaseCosine = crease;
        return this;
    }

    private static Vector3[][] RingsAlong(Vector3[] path, Func<int, Vector2[]> outlineAt)
    {
        var rings = new Vector3[path.Length][];
        var up = Vector3.UnitY;
        for (var i = 0; i < path.Length; i++)
        {
            var here = path[i];
            var ahead = Unit(
                Unit(here - path[Math.Max(i - 1, 0)]) + Unit(path[Math.Min(i + 1, path.Length - 1)] - here)
            );
            var right = Vector3.Cross(up, ahead);
            right = Unit(right.LengthSquared() > 1e-6f ? right : Vector3.Cross(Vector3.UnitZ, ahead));
            var upright = up = Vector3.Cross(ahead, right);
            rings[i] = Array.ConvertAll(outlineAt(i), p => here + right * p.X + upright * p.Y);
        }
        return rings;
    }

    private static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;
}
