namespace Brackenmoor.Content.Island.Construction;

/// <summary>
/// One piece of scenery under construction, such as a block or a landmark, in the frame of its place. It ends up as
/// three draw calls: what shows from afar, what shows from near, and the paint on the ground.
/// </summary>
public sealed class Site(Place place)
{
    public const string ShellName = "Shell";

    private const float DetailMetres = 150f;
    private const float MarkingMetres = 330f;
    private const float SkylineMetres = 31f;
    private const float PavingLift = 0.015f;

    // A floor no higher than a kerb, and as level as paving, casts no shadow.
    private const float FloorCastHeight = 0.25f;
    private const float FloorSlope = 0.95f;

    /// <summary>
    /// How far raised paving that meets the pavement runs onto it, so that no sliver of what lies under it shows
    /// along its front edge.
    /// </summary>
    public const float KerbOverlap = 0.4f;

    private readonly SceneObject _root = new SceneObject(place.Name)
        .At(place.Position, place.Euler)
        .OnLayer(Layers.Ground);
    private Place _frame = new(place.Name, Vector3.Zero, 0);

    public Place Place { get; } = place;
    public Rng Rng { get; } = new((int)(place.Position.X * 7919 + place.Position.Z * 31));

    /// <summary>How far away the shell is still drawn. One with a limit lies flat and casts no shadow.</summary>
    public float ShellRange { get; init; } = float.PositiveInfinity;
    public MeshBuilder Shell { get; } = new();
    public MeshBuilder Detail { get; } = new();

    /// <summary>Hedges, awnings and the like, which give way to a camera that comes up close rather than fill its view.</summary>
    public MeshBuilder SeeThrough { get; } = new();

    /// <summary>Paint, to be drawn at height 0 of the surface that it lies on.</summary>
    public MeshBuilder Marks { get; } = new MeshBuilder().Push(new(0, 3 * PavingLift, 0));

    /// <summary>The props put here, in the world's frame. Their section draws them.</summary>
    public List<(Prop Prop, MeshInstance Instance)> Props { get; } = [];

    /// <summary>Builds in a frame moved and turned from the present one.</summary>
    public Site At(float x, float z, float yaw, Action<Site> build) => At(new Vector3(x, 0, z), yaw, build);

    public Site At(Vector3 position, float yaw, Action<Site> build)
    {
        var outer = _frame;
        _frame = new(outer.Name, outer.ToWorld(position), outer.Heading + yaw);
        foreach (var builder in (ReadOnlySpan<MeshBuilder>)[Shell, Detail, SeeThrough, Marks])
            builder.Push(position, new(0, yaw, 0));
        build(this);
        foreach (var builder in (ReadOnlySpan<MeshBuilder>)[Shell, Detail, SeeThrough, Marks])
            builder.Pop();
        _frame = outer;
        return this;
    }

    /// <summary>Builds in the frame of another place on the island.</summary>
    public Site At(Place other, Action<Site> build) =>
        At(_frame.ToLocal(Place.ToLocal(other)), other.Heading - Place.Heading - _frame.Heading, build);

    /// <summary>An unseen solid box standing on <paramref name="foot"/>.</summary>
    public Site Solid(Vector3 foot, Vector3 size)
    {
        _root.Add(
            new BoxCollider
            {
                Centre = _frame.ToWorld(foot + Vectors.Up * size.Y / 2),
                Size = size,
                Rotation = _frame.Rotation,
            }
        );
        return this;
    }

    /// <summary>An unseen solid slab whose top runs from one point to another: a ramp, a deck, a parapet.</summary>
    public Site Slab(Vector3 from, Vector3 to, float width, float thickness)
    {
        var rotation = _frame.Rotation * Rotations.Look(to - from);
        var centre = _frame.ToWorld((from + to) / 2) + rotation.Apply(Vectors.Down * thickness / 2);
        _root.Add(
            new BoxCollider
            {
                Centre = centre,
                Size = new(width, thickness, from.DistanceTo(to)),
                Rotation = rotation,
            }
        );
        return this;
    }

    /// <summary>An unseen solid that wraps the points.</summary>
    public Site Hull(IEnumerable<Vector3> points)
    {
        _root.Add(
            new MeshCollider { Mesh = CollisionMesh.HullOf([.. points.Select(_frame.ToWorld)]), IsConvex = true }
        );
        return this;
    }

    /// <summary>A solid box that shows from afar.</summary>
    public Site Block(Vector3 foot, Vector3 size, Coat coat)
    {
        Shell.Paint(coat).Block(foot, size);
        return Solid(foot, size);
    }

    /// <summary>A solid of revolution that shows from afar; it collides as a cone from its foot to its top.</summary>
    public Site Round(Vector3 foot, Vector2[] profile, int sides, MeshBuilder.FacePainter painter)
    {
        Shell.Paint(painter(profile.Length - 2, 0)!.Value).Lathe(foot, profile, sides, painter);
        Vector2[] ends = [profile[0], profile.MaxBy(point => point.X + point.Y * 0.001f), profile[^1]];
        return Hull(
            ends.Distinct()
                .SelectMany(end => Outlines.Ellipse(2 * end.X, 2 * end.X, 0, 10).Select(p => foot + p.AtHeight(end.Y)))
        );
    }

    /// <summary>Covers a rectangle of level ground. A higher <paramref name="layer"/> lies over a lower one.</summary>
    public Site Pave(float x, float z, Vector2 size, Coat coat, int layer = 1)
    {
        Shell.Paint(coat).Floor(new(x, layer * PavingLift, z), size.X, size.Y);
        return this;
    }

    public Site Put(Prop prop, float x, float z, float yaw = 0f, Colour? tint = null) =>
        Put(prop, new Vector3(x, 0, z), yaw, tint);

    public Site Put(Prop prop, Vector3 position, float yaw = 0f, Colour? tint = null, float scale = 1f)
    {
        Vector3 local = _frame.ToWorld(position);
        Props.Add((prop, new(Place.ToWorld(local), Place.Heading + _frame.Heading + yaw, scale, tint ?? Colour.White)));
        if (prop.Bulk != Vector3.Zero)
            _root.Add(prop.ColliderAt(local, _frame.Heading + yaw, scale));
        return this;
    }

    /// <summary>Puts props in a line, evenly from one point to another.</summary>
    public Site Line(Prop prop, Vector2 from, Vector2 to, int count, float yaw = 0f)
    {
        for (var i = 0; i < count; i++)
            Put(prop, Vector2.Lerp(from, to, i / (count - 1f)).AtHeight(0), yaw);
        return this;
    }

    /// <summary>Plants a tree of a size and shade of its own.</summary>
    public Site Plant(Prop tree, float x, float z, float scale = 1f) =>
        Put(tree, new(x, 0, z), Rng.Range(0f, 360f), Trees.Tint(Rng), scale * Rng.Range(0.85f, 1.15f));

    /// <summary>Adds an object of its own, for something that moves or glows.</summary>
    public SceneObject Attach(string name, Vector3 position, float yaw = 0f) =>
        _root.AddChild(name, _frame.ToWorld(position), new(0, _frame.Heading + yaw, 0));

    public SceneObject Build()
    {
        if (Shell.TriangleCount > 0)
            AddShell(Shell.Build());
        if (Detail.TriangleCount > 0)
            _root.Add(Solid(Detail.Build(), DetailMetres, castsShadow: true));
        if (SeeThrough.TriangleCount > 0)
            _root.Add(Solid(SeeThrough.Build(), DetailMetres, castsShadow: true, Material.SeeThroughNear));
        if (Marks.TriangleCount > 0)
            _root.Add(
                new MeshRenderer
                {
                    Mesh = Marks.Build(),
                    Material = Surfacing.RoadPaint,
                    FarDistance = MarkingMetres,
                    CastsShadow = false,
                }
            );
        return _root;
    }

    private static MeshRenderer Solid(Mesh mesh, float farDistance, bool castsShadow, Material? material = null)
    {
        var shadow = castsShadow ? Casting(mesh) : null;
        return new MeshRenderer
        {
            Mesh = mesh,
            Material = material ?? Material.Standard,
            ShadowMesh = shadow,
            FarDistance = farDistance,
            CastsShadow = castsShadow && shadow is not { TriangleCount: 0 },
        };
    }

    /// <summary>
    /// All but the floors that lie on the ground, which have nothing below them to shade. They would cover most of the
    /// shadow map and add nothing to it. A jetty's deck or a ship's stands clear of the ground, and keeps its shadow.
    /// Null where nothing lies on the ground.
    /// </summary>
    private static Mesh? Casting(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var kept = new List<int>(indices.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            if (!LiesOnGround(a, b, c))
                kept.AddRange(indices.Slice(i, 3));
        }
        return kept.Count == indices.Length ? null : Compacted(vertices, kept);
    }

    // A site stands on the ground at its place's height.
    private static bool LiesOnGround(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return normal.Y > FloorSlope * normal.Length() && MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < FloorCastHeight;
    }

    private static Mesh Compacted(ReadOnlySpan<Vertex> vertices, List<int> indices)
    {
        var places = new Dictionary<int, int>();
        var used = new List<Vertex>();
        var renumbered = new int[indices.Count];
        for (var i = 0; i < indices.Count; i++)
        {
            if (!places.TryGetValue(indices[i], out var place))
            {
                places[indices[i]] = place = used.Count;
                used.Add(vertices[indices[i]]);
            }
            renumbered[i] = place;
        }
        return new([.. used], renumbered);
    }

    // The skyline shows from anywhere. Lower buildings go on the layer that the camera cuts off sooner for those on the ground.
    private void AddShell(Mesh mesh) =>
        _root
            .AddChild(ShellName)
            .OnLayer(mesh.Bounds.Max.Y > SkylineMetres ? Layers.Ground : Layers.HugeScenery)
            .Add(Solid(mesh, ShellRange, castsShadow: float.IsInfinity(ShellRange)));
}
