/*
 * Builds camera-facing quads and strips on the processor, in world space, for one shared mesh.
 * Clear empties the lists, the Add methods append to them for one viewpoint, and Upload then sends
 * the whole to the graphics card. IndexCount read before and after an Add gives the range of
 * indices that it wrote. Billboards too near, too faint or out of view add nothing.
 */
using System.Runtime.InteropServices;

namespace Brackenmoor.Desktop.Rendering;

/// <summary>Turns billboards and lines into triangles that face the camera, all in one mesh.</summary>
internal sealed class FacingGeometry
{
    // A billboard fades as it comes to fill the view: it would only blind the player, and at great cost.
    private const float GoneAtSizes = 0.25f;
    /// <summary>
    /// Distances are counted in billboard sizes: one of 2 m is gone within 0.5 m of the eye, half
    /// faded at 1.05 m and whole from 1.6 m.
    /// </summary>
    private const float WholeAtSizes = 0.8f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    /// <summary>
    /// Scratch lists, refilled for each renderer and kept for their capacity.
    /// </summary>
    private readonly List<Billboard> _billboards = [];
    private readonly List<float> _depths = [];

    public GpuMesh Mesh { get; } = new();
    public int IndexCount => _indices.Count;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void Upload() =>
        Mesh.Upload(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices), GLEnum.StreamDraw);

    /// <summary>
    /// Adds a renderer's billboards, and says whether each of them can take its texture's nearest texel at the mip
    /// level that it carries: none is drawn larger than its texture, where texels would show as squares.
    /// </summary>
    public bool Add(BillboardRenderer source, in Viewpoint view)
    {
        _billboards.Clear();
        source.Collect(_billboards);
        var billboards = CollectionsMarshal.AsSpan(_billboards);
        var texture = source.Material.Texture;
        // Alpha blending depends on order, so the farthest go first: depths of 10 and 4 give keys
        // of -10 and -4. The eye's own position is left out, as it would shift all keys alike.
        if (source.Material.Blend == Blend.Transparent)
        {
            _depths.Clear();
            foreach (ref readonly var billboard in billboards)
                _depths.Add(-Vector3.Dot(billboard.Position, view.Forward));
            CollectionsMarshal.AsSpan(_depths).Sort(billboards);
        }
        var fetches = texture is not null;
        // The &= still calls Add after the answer has become false; a short-circuiting && would
        // drop the remaining billboards.
        foreach (ref readonly var billboard in billboards)
            fetches &= Add(billboard, view, texture);
        return fetches;
    }

    public void Add(LineRenderer line, in Viewpoint view)
    {
        var points = line.Points;
        var toWorld = line.IsInWorldSpace ? Matrix4x4.Identity : line.Owner.DrawMatrix;
        // A line of fewer than two points adds nothing, which also keeps the division below from
        // being by zero.
        for (var i = 0; points.Count > 1 && i < points.Count; i++)
        {
            var share = i / (points.Count - 1f);
            var point = Vector3.Transform(points[i], toWorld);
            // The direction at a point runs from its neighbour before to the one after, so bends
            // are mitred; the ends use their single neighbour.
            var along = Vector3.TransformNormal(
                points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)],
                toWorld
            );
            // Square to both the line and the sight of it. The cross product vanishes where the
            // line points at the eye or its points coincide, hence the fallback.
            var side = UnitOr(Vector3.Cross(along, view.Eye - point), view.Right);
            var front = UnitOr(Vector3.Cross(side, along), view.Up);
            var halfWidth = float.Lerp(line.StartWidth, line.EndWidth, share) / 2f;
            Rgba colour = Colour.Lerp(line.StartColour, line.EndColour, share);
            var first = _vertices.Count;
            // Three vertices per point, with normals to one side, to the front and to the other
            // side, give the flat strip the normals of a round cord. Widths are in world units,
            // whatever the owner's scale.
            _vertices.Add(new(point + side * halfWidth, side, colour, uv: new(share, 0f)));
            _vertices.Add(new(point, front, colour, uv: new(share, 0.5f)));
            _vertices.Add(new(point - side * halfWidth, -side, colour, uv: new(share, 1f)));
            if (i == 0)
                continue;
            // Joins this point's three vertices to the three just before them, as two quads that
            // share the middle line.
            Join(first - 3, first, first + 1, first - 2);
            Join(first - 2, first + 1, first + 2, first - 1);
        }
    }

    /// <summary>
    /// Normalizing a vector of no length would give NaN, which would spoil the vertices.
    /// </summary>
    private static Vector3 UnitOr(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : fallback;

    /// <summary>The mip level that a sampler would choose for a billboard of this size, or -1 where it is magnified.</summary>
    internal static int LevelFor(Texture? texture, float size, float depth, float pixelsPerMetre)
    {
        if (texture is null || depth <= 0f)
            return -1;
        var side = Math.Max(texture.Width, texture.Height);
        // A texture 256 texels wide on a 1 m billboard 10 m away, at 1000 pixels per metre, gives
        // 2.56 texels per pixel.
        var texelsPerPixel = side * depth / (size * pixelsPerMetre);
        if (texelsPerPixel < 1f)
            return -1;
        var levels = texture.HasMipmaps ? BitOperations.Log2((uint)side) + 1 : 1;
        // Rounds the logarithm to the nearest level, halves going down, and stops at the last one:
        // 2.56 has a logarithm of 1.36 and takes level 1.
        return Math.Min((int)MathF.Ceiling(MathF.Log2(texelsPerPixel) + 0.5f) - 1, levels - 1);
    }

    /// <summary>Adds one billboard if it shows, and says whether its texture is drawn no larger than it is.</summary>
    private bool Add(in Billboard billboard, in Viewpoint view, Texture? texture)
    {
        var toEye = view.Eye - billboard.Position;
        var nearness = (toEye.Length() / billboard.Size - GoneAtSizes) / (WholeAtSizes - GoneAtSizes);
        var colour = billboard.Colour with { A = (byte)(billboard.Colour.A * Math.Clamp(nearness, 0f, 1f)) };
        // The box is widened by the full size and stretch, so that no visible corner is lost. A
        // skipped billboard answers true, so it cannot deny the others the quicker fetch.
        if (
            colour.A < 3
            || !view.Frustum.Touches(billboard.Position, new Vector3(billboard.Size) + Vector3.Abs(billboard.Stretch))
        )
            return true;

        var half = billboard.Size / 2f;
        Vector3 right,
            up;
        // A stretched billboard ignores its rotation and lengthens along its stretch: a size of
        // 0.2 with 1 m of stretch across the view is 0.2 wide and 1.2 long.
        if (billboard.Stretch != Vector3.Zero)
        {
            right = UnitOr(Vector3.Cross(toEye, billboard.Stretch), view.Right) * half;
            up = UnitOr(Vector3.Cross(right, toEye), view.Up) * half + billboard.Stretch / 2f;
        }
        else
        {
            var (across, upward) = billboard.LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
            // SinCosPi counts in half turns, so 90 degrees becomes 0.5 and turns right to where up
            // was.
            var (sin, cos) = float.SinCosPi(billboard.Rotation / 180f);
            right = (across * cos + upward * sin) * half;
            up = (upward * cos - across * sin) * half;
        }
        // Uses depth along the view's direction, not the distance to the eye, since that is what
        // sets the size on screen.
        var level = LevelFor(texture, billboard.Size, Vector3.Dot(-toEye, view.Forward), view.PixelsPerMetre);
        // A byte cannot hold -1, so a magnified billboard carries level 0 and only the return
        // value tells of it. The level travels in a bone index, BoneA.
        var carried = (byte)Math.Max(level, 0);
        var first = _vertices.Count;
        _vertices.Add(new(billboard.Position - right - up, Vector3.UnitY, colour, uv: new(0, 1)) { BoneA = carried });
        _vertices.Add(new(billboard.Position - right + up, Vector3.UnitY, colour, uv: new(0, 0)) { BoneA = carried });
        _vertices.Add(new(billboard.Position + right + up, Vector3.UnitY, colour, uv: new(1, 0)) { BoneA = carried });
        _vertices.Add(new(billboard.Position + right - up, Vector3.UnitY, colour, uv: new(1, 1)) { BoneA = carried });
        Join(first, first + 1, first + 2, first + 3);
        return level >= 0;
    }

    /// <summary>
    /// Takes the corners in order round the quad and splits it along a to c; reversing them would
    /// turn its face away.
    /// </summary>
    private void Join(int a, int b, int c, int d) => _indices.AddRange(stackalloc[] { a, b, c, a, c, d });
}
