namespace Brackenmoor.Playtest.Checks;

/// <summary>
/// What a camera sees of the place about it: whether it stands in the open, and whether something stands between it
/// and a point. Colliders, the ground and the drawn models all count, for a tree's crown or a figure has no collider
/// but fills the picture just the same.
/// </summary>
public sealed class Sight
{
    // Nearer than this to a surface, the surface fills the picture.
    private const float ClearanceMetres = 0.4f;

    // What stands this near in front of a camera fills its picture: a pillar that it hugs, the hillside under it, or a
    // crown of leaves, which has no collider to keep the camera off it. The picture is looked at through a grid of
    // rays, and it is spoilt when this share of them ends so near.
    private const float CrowdingMetres = 6f;
    private const float CrowdedShare = 0.2f;
    private const int GridColumns = 16;
    private const int GridRows = 9;

    // Models wider than this are the ground, a road or a whole block, which their colliders and the heights stand for.
    private const float WidestModel = 60f;
    private const float StepMetres = 0.75f;

    // So near to the point that what is there belongs to it: the walls of the building that a fly-by looks into, or
    // the body of a vehicle.
    private const float TargetRoomMetres = 5f;

    // The ways out of a point: along the axes and to the corners of a cube about it. A crown of leaves is lumps with
    // gaps between them, so a point counts as inside a model when all but a few of these ways meet it.
    private static readonly Vector3[] Ways =
    [
        .. ((Vector3[])[Vectors.Up, Vectors.Right, Vectors.Forward]).SelectMany(axis => (Vector3[])[axis, -axis]),
        .. from x in (float[])[-1f, 1f]
        from y in (float[])[-1f, 1f]
        from z in (float[])[-1f, 1f]
        select Vector3.Normalize(new(x, y, z)),
    ];
    private const int MostWaysOut = 2;

    // A crown that spreads over the eye, or ends within this much of it, and stays whole over this share of the
    // picture within the crowding distance, hangs across the view as a ceiling of leaves, or closes round it. A crown
    // further off is a tree that stands in the view.
    private const float OverhangMetres = 1.5f;
    private const float CanopiedShare = 0.1f;

    private readonly List<Model> _models;
    private readonly List<Collider> _touched = [];

    /// <summary>Looks over the models within a reach of the given points; the player's own figure is left out.</summary>
    public Sight(IReadOnlyCollection<Vector3> around, float reach)
    {
        var player = Config.MyCharacter.Owner;
        var area = around.Aggregate(Bounds.Empty, (box, point) => box.Including(point)).Grown(reach);
        _models = [.. Renderer.All.Where(IsSolid).SelectMany(Models).Where(Fits)];

        // Light, glass and glow are seen through.
        bool IsSolid(Renderer shown) =>
            shown.Material.Blend is Blend.Opaque or Blend.CutOut && !shown.Owner.IsWithin(player);

        bool Fits(Model model) =>
            IsOverlap(area, model.World)
            && MathF.Max(model.World.Size.X, model.World.Size.Z) <= WidestModel
            && model.Mesh.TriangleCount > 0;
    }

    /// <summary>What the point is inside or pressed against, if anything, that is not part of the given object.</summary>
    public string? Encloser(Vector3 point, SceneObject? own = null)
    {
        if (Terrain.HeightAt(point.X, point.Z) > point.Y - ClearanceMetres)
            return "the ground";
        var mask = Layers.SolidWorldMask | Layers.Mask(Layers.Breakable, Layers.PlayerVehicle, Layers.Character);
        Casts.Overlap(point, ClearanceMetres, _touched, mask, triggers: false);
        if (_touched.Find(collider => !IsOwn(collider.Owner, own)) is { } touched)
            return touched.Owner.ToString();
        return _models.Find(model => !IsOwn(model.Owner, own) && model.Encloses(point))?.Owner.ToString();
    }

    /// <summary>
    /// Whether the drawn body of a thing, as the models looked over show it, comes within a reach of the point in any of
    /// the ways out of it, or closes round it: where a camera's near plane would cut into it.
    /// </summary>
    public bool Touches(Vector3 point, SceneObject thing, float reach) =>
        _models.Exists(model =>
            IsOwn(model.Owner, thing)
            && model.World.DistanceTo(point) < reach
            && (model.Encloses(point) || Ways.Any(way => model.Meets(point, way, reach) is not null))
        );

    /// <summary>
    /// What fills a good part of the picture of a camera that looks from an eye at a point, standing just in front of
    /// it, if anything does that is not part of the given object.
    /// </summary>
    public string? Crowder(Vector3 eye, Vector3 look, float fieldOfView, SceneObject? own = null)
    {
        var pose = Rotations.Look(look - eye);
        var near = _models.FindAll(model => !IsOwn(model.Owner, own) && model.World.DistanceTo(eye) < CrowdingMetres);
        var crowders = new Dictionary<string, int>();
        foreach (var local in PictureGrid.Ways(GridColumns, GridRows, fieldOfView))
        {
            var way = Vector3.Normalize(Vector3.Transform(local, pose));
            if (NearestFace(eye, way, near, own).What is { } crowder)
                crowders[crowder] = crowders.GetValueOrDefault(crowder) + 1;
        }
        var (most, count) = crowders.Count > 0 ? crowders.MaxBy(pair => pair.Value) : default;
        return count >= CrowdedShare * GridColumns * GridRows ? most : null;
    }

    /// <summary>
    /// Which crown over or round the eye, of the given meshes, stays whole over a good part of the picture of a camera
    /// that looks from the eye at a point, and over what share, if one does. A crown is looked at as the renderer draws
    /// it: thinned near the eye, and given way by as much as the eye has come within reach of its box.
    /// </summary>
    public (string Crown, float Share)? Canopy(
        Vector3 eye,
        Vector3 look,
        float fieldOfView,
        IReadOnlyDictionary<Mesh, string> crowns
    )
    {
        var pose = Rotations.Look(look - eye);
        var near = _models.FindAll(model => model.World.DistanceTo(eye) < CrowdingMetres);
        var shown = new Dictionary<Model, float>();
        foreach (var local in PictureGrid.Ways(GridColumns, GridRows, fieldOfView))
        {
            var way = Vector3.Normalize(Vector3.Transform(local, pose));
            if (
                NearestFace(eye, way, near, own: null) is
                { Model: { } model, Distance: var distance, Finish: var finish }
            )
                if (crowns.ContainsKey(model.Mesh) && model.Overhangs(eye, OverhangMetres))
                    shown[model] = shown.GetValueOrDefault(model) + model.Wholeness(eye, distance, finish);
        }
        if (shown.Count == 0)
            return null;
        var (most, whole) = shown.MaxBy(pair => pair.Value);
        var share = whole / (GridColumns * GridRows);
        return share >= CanopiedShare ? ($"the {crowns[most.Mesh]} at {most.Foot:0}", share) : null;
    }

    // What a ray from the eye meets first within the crowding distance, and how far off: the ground, a collider or a
    // model, which is named too, with the finish of its face.
    private static (string? What, float Distance, Model? Model, Finish Finish) NearestFace(
        Vector3 eye,
        Vector3 way,
        List<Model> models,
        SceneObject? own
    )
    {
        var (reach, what, met, finish) = (CrowdingMetres, (string?)null, (Model?)null, Finish.Matt);
        var mask = Layers.SolidWorldMask | Layers.Mask(Layers.Breakable, Layers.PlayerVehicle, Layers.Character);
        if (Casts.Ray(eye, way, reach, out var hit, mask) && !IsOwn(hit.Collider.Owner, own))
            (reach, what) = (hit.Distance, hit.Collider.Owner.ToString());
        foreach (var model in models)
            if (model.Face(eye, way, reach) is var (distance, face))
                (reach, what, met, finish) = (distance, model.Owner.ToString(), model, face);
        for (var along = 0f; along < reach; along += StepMetres / 3f)
        {
            var at = eye + way * along;
            if (Terrain.HeightAt(at.X, at.Z) > at.Y)
                return ("the ground", along, null, Finish.Matt);
        }
        return (what, reach, met, finish);
    }

    /// <summary>
    /// What hides a point from an eye, if anything does that is not part of the given object. A point inside a building
    /// is seen when its building is.
    /// </summary>
    public string? Hider(Vector3 eye, Vector3 point, SceneObject? own = null)
    {
        var mask = Layers.SolidWorldMask | Layers.Mask(Layers.Breakable, Layers.PlayerVehicle);
        for (
            var from = eye;
            Casts.Line(from, point, out var hit, mask);
            from = hit.Point + (point - eye).Normalised() * 0.05f
        )
        {
            if (!IsOwn(hit.Collider.Owner, own) && hit.Point.DistanceTo(point) > TargetRoomMetres)
                return hit.Collider.Owner.ToString();
            if (hit.Point.DistanceTo(point) <= TargetRoomMetres)
                break;
        }
        var length = eye.DistanceTo(point) - TargetRoomMetres;
        for (var along = ClearanceMetres; along < length; along += StepMetres)
        {
            var at = Vectors.MoveTowards(eye, point, along);
            if (Terrain.HeightAt(at.X, at.Z) > at.Y)
                return "the ground";
            if (_models.Find(model => !IsOwn(model.Owner, own) && model.Encloses(at)) is { } model)
                return model.Owner.ToString();
        }
        return null;
    }

    private static bool IsOverlap(Bounds a, Bounds b)
    {
        var (low, high) = (Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
        return low.X <= high.X && low.Y <= high.Y && low.Z <= high.Z;
    }

    private static bool IsOwn(SceneObject thing, SceneObject? own) => own is not null && thing.IsWithin(own);

    private static IEnumerable<Model> Models(Renderer shown) =>
        shown switch
        {
            InstancedRenderer copies => copies.Instances.Select(copy =>
                Model.Of(
                    copies.Owner,
                    copies.Mesh,
                    copies.Material,
                    Matrix4x4.CreateScale(copy.Scale)
                        * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(copy.Yaw))
                        * Matrix4x4.CreateTranslation(copy.Position)
                        * copies.Owner.WorldMatrix
                )
            ),
            MeshRenderer drawn => [Model.Of(drawn.Owner, drawn.Mesh, drawn.Material, drawn.Owner.WorldMatrix)],
            _ => [],
        };

    /// <summary>One drawn copy of a mesh, what it is drawn in, and the ways between the world and the mesh's own space.</summary>
    private sealed record Model(
        SceneObject Owner,
        Mesh Mesh,
        Material Material,
        Matrix4x4 ToWorld,
        Matrix4x4 ToMesh,
        Bounds World
    )
    {
        public static Model Of(SceneObject owner, Mesh mesh, Material material, Matrix4x4 toWorld)
        {
            Matrix4x4.Invert(toWorld, out var toMesh);
            return new(owner, mesh, material, toWorld, toMesh, mesh.Bounds.Transformed(toWorld));
        }

        /// <summary>
        /// Whether the mesh's own box, turned with it, spreads over a point, or ends within a margin of it, above it.
        /// </summary>
        public bool Overhangs(Vector3 point, float margin)
        {
            var nearest = Vector3.Transform(Mesh.Bounds.Nearest(Vector3.Transform(point, ToMesh)), ToWorld);
            return point.Y < World.Max.Y && Vector2.Distance(nearest.Xz(), point.Xz()) <= margin;
        }

        /// <summary>Where the mesh's origin stands in the world: a prop's foot.</summary>
        public Vector3 Foot => ToWorld.Translation;

        /// <summary>
        /// How much of a surface of the mesh, of a finish, met so far from the eye is drawn, from none to all: one that
        /// thins is gone a metre inside the reach of thinning and whole at its edge, and one that gives way whole fades
        /// with its box, or a trunk's with the box about the trunk.
        /// </summary>
        public float Wholeness(Vector3 eye, float distance, Finish finish)
        {
            if (!Material.ThinsNearEye)
                return 1f;
            var givenWay = Material.GivesWayWhole
                ? Material.GivenWayOf(finish, Material.GivenWay(eye, Mesh.Bounds, Mesh.TrunkBounds, ToWorld))
                : 0f;
            return Maths.Clamp01(MathF.Min(distance - Material.ThinnedReach + 1f, 1f - givenWay));
        }

        /// <summary>Whether the mesh closes round a point, leaving it only a few ways out.</summary>
        public bool Encloses(Vector3 point)
        {
            if (!World.Contains(point))
                return false;
            var local = Vector3.Transform(point, ToMesh);
            var waysOut = 0;
            foreach (var way in Ways)
                if (!Meets(local, way) && ++waysOut > MostWaysOut)
                    return false;
            return true;
        }

        /// <summary>How far along a ray from a point in the world the mesh is met, if it is met within a reach.</summary>
        public float? Meets(Vector3 from, Vector3 way, float reach) => Face(from, way, reach)?.Distance;

        /// <summary>How far along a ray from a point in the world the mesh is met, and the finish of the face met.</summary>
        public (float Distance, Finish Finish)? Face(Vector3 from, Vector3 way, float reach)
        {
            var (distance, finish) = Along(Vector3.Transform(from, ToMesh), Vector3.TransformNormal(way, ToMesh));
            return distance < reach ? (distance, finish) : null;
        }

        private bool Meets(Vector3 from, Vector3 way) => Along(from, way).Along < float.PositiveInfinity;

        // How many lengths of the direction a ray goes before it meets a face of the mesh, from either side, and the
        // finish of that face, which the renderer takes from its last corner.
        private (float Along, Finish Finish) Along(Vector3 from, Vector3 way)
        {
            var corners = Mesh.Vertices;
            var indices = Mesh.Indices;
            var (nearest, finish) = (float.PositiveInfinity, Finish.Matt);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = corners[indices[i]].Position;
                var (ab, ac) = (corners[indices[i + 1]].Position - a, corners[indices[i + 2]].Position - a);
                var p = Vector3.Cross(way, ac);
                var det = Vector3.Dot(ab, p);
                if (MathF.Abs(det) < 1e-9f)
                    continue;
                var t = from - a;
                var u = Vector3.Dot(t, p) / det;
                if (u is < 0f or > 1f)
                    continue;
                var q = Vector3.Cross(t, ab);
                var v = Vector3.Dot(way, q) / det;
                var along = Vector3.Dot(ac, q) / det;
                if (v >= 0f && u + v <= 1f && along > 0f && along < nearest)
                    (nearest, finish) = (along, corners[indices[i + 2]].Finish);
            }
            return (nearest, finish);
        }
    }
}
