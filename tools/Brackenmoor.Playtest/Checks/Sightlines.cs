namespace Brackenmoor.Playtest.Checks;

/// <summary>
/// What a camera would see of a set of models, found by casting rays at their triangles as the renderer draws them:
/// a face turned away is not drawn unless its material is two-sided, and glass is seen through.
/// </summary>
public sealed class Sightlines
{
    // The directions in which a point is looked round from, to tell whether it is shut in by a model.
    private static readonly Vector3[] Round =
    [
        .. from x in new[] { -1f, 0f, 1f }
        from y in new[] { -1f, 0f, 1f }
        from z in new[] { -1f, 0f, 1f }
        where x != 0f || y != 0f || z != 0f
        select Vector3.Normalize(new(x, y, z)),
    ];

    private readonly List<Piece> _pieces = [];

    /// <summary>Round every model.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>The models that a tree shows, wherever it stands now.</summary>
    public Sightlines(SceneObject tree)
    {
        foreach (var renderer in Framing.RenderersOf(tree).OfType<MeshRenderer>())
        {
            if (renderer.Material.Blend == Blend.Additive)
                continue;
            var toWorld = renderer.Owner.WorldMatrix;
            var vertices = renderer.Mesh.Vertices;
            var indices = renderer.Mesh.Indices;
            var corners = new Vector3[indices.Length];
            for (var i = 0; i < indices.Length; i++)
                corners[i] = Vector3.Transform(vertices[indices[i]].Position, toWorld);
            Bounds = Bounds.Including(renderer.WorldBounds);
            _pieces.Add(
                new(renderer.Owner.Name, corners, renderer.WorldBounds, renderer.Material)
                {
                    Shown = (renderer.NearDistance, renderer.FarDistance),
                }
            );
        }
    }

    /// <summary>What a ray meets first of all that is drawn between two distances, or of what is not see-through.</summary>
    public SurfaceHit? First(Vector3 from, Vector3 direction, float near, float far, bool glass)
    {
        SurfaceHit? first = null;
        foreach (var piece in _pieces)
        {
            if (!glass && piece.Material.Blend == Blend.Transparent || !piece.IsDrawnFrom(from))
                continue;
            if (!Crosses(piece.Bounds, from, direction, far))
                continue;
            var isTwoSided = piece.Material.IsTwoSided;
            for (var i = 0; i < piece.Corners.Length; i += 3)
            {
                var (a, b, c) = (piece.Corners[i], piece.Corners[i + 1], piece.Corners[i + 2]);
                var normal = Vector3.Cross(b - a, c - a);
                var isBack = Vector3.Dot(normal, direction) > 0f;
                if (isBack && !isTwoSided)
                    continue;
                if (Meets(from, direction, a, b, c) is { } distance && distance >= near && distance <= far)
                    if (first is null || distance < first.Value.Distance)
                        first = new(distance, piece.Name, isBack, piece.Material);
            }
        }
        return first;
    }

    /// <summary>
    /// Whether a point is shut inside a model: in every direction round it, within a reach, the first surface met is
    /// one turned away, which is the inside of something solid.
    /// </summary>
    public string? Enclosing(Vector3 point, float reach)
    {
        string? name = null;
        foreach (var direction in Round)
        {
            var hit = Nearest(point, direction, reach);
            if (hit is not { IsBack: true })
                return null;
            name ??= hit.Value.Name;
        }
        return name;
    }

    // Both faces of every triangle, since a solid's inside is what matters here, drawn or not.
    private SurfaceHit? Nearest(Vector3 from, Vector3 direction, float reach)
    {
        SurfaceHit? first = null;
        foreach (var piece in _pieces)
        {
            if (piece.Material.Blend == Blend.Transparent || !Crosses(piece.Bounds, from, direction, reach))
                continue;
            for (var i = 0; i < piece.Corners.Length; i += 3)
            {
                var (a, b, c) = (piece.Corners[i], piece.Corners[i + 1], piece.Corners[i + 2]);
                if (Meets(from, direction, a, b, c) is { } distance && distance <= reach)
                    if (first is null || distance < first.Value.Distance)
                        first = new(
                            distance,
                            piece.Name,
                            Vector3.Dot(Vector3.Cross(b - a, c - a), direction) > 0f,
                            piece.Material
                        );
            }
        }
        return first;
    }

    // Whether a ray passes through a box before it has gone so far.
    private static bool Crosses(Bounds bounds, Vector3 from, Vector3 direction, float far)
    {
        var (grown, near) = (bounds.Grown(0.01f), 0f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], direction[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < grown.Min[axis] || start > grown.Max[axis])
                    return false;
                continue;
            }
            var (enter, leave) = ((grown.Min[axis] - start) / step, (grown.Max[axis] - start) / step);
            if (enter > leave)
                (enter, leave) = (leave, enter);
            (near, far) = (MathF.Max(near, enter), MathF.Min(far, leave));
            if (near > far)
                return false;
        }
        return true;
    }

    // The distance along the ray to where it crosses the triangle, from either side.
    private static float? Meets(Vector3 from, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return null;
        var t = from - a;
        var u = Vector3.Dot(t, p) / determinant;
        if (u < 0f || u > 1f)
            return null;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        if (v < 0f || u + v > 1f)
            return null;
        var distance = Vector3.Dot(ac, q) / determinant;
        return distance > 0f ? distance : null;
    }

    private sealed record Piece(string Name, Vector3[] Corners, Bounds Bounds, Material Material)
    {
        /// <summary>The distances from its bounds between which it is drawn.</summary>
        public (float Near, float Far) Shown { get; init; }

        public bool IsDrawnFrom(Vector3 eye) =>
            Bounds.DistanceTo(eye) is var distance && distance >= Shown.Near && distance < Shown.Far;
    }
}

/// <summary>A surface that a ray has met: how far off, on which object, whether from behind, and of what.</summary>
public readonly record struct SurfaceHit(float Distance, string Name, bool IsBack, Material Material)
{
    public bool IsGlass => Material.Blend == Blend.Transparent;

    /// <summary>A see-through sheet that shows from both sides, such as the disc of a turning propeller.</summary>
    public bool IsHaze => IsGlass && Material.IsTwoSided;
}
