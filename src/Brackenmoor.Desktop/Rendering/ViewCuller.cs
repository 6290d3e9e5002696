/*
 * Turns a list of renderers into keyed draw queues for shadow casters, solid things and blended
 * things. Gather empties the queues and puts each renderer through Consider, which drops what is
 * out of range or can't affect the picture, picks shader features from material, lamps and
 * shadows, and queues the rest. Billboards and lines share one mesh, uploaded after the loop. The
 * shadow map must be aimed and the lamps chosen for the same view before Gather, since culling and
 * features read both.
 */
namespace Brackenmoor.Desktop.Rendering;

/// <summary>Decides what a view shows and with which shader, and sorts it into the three passes.</summary>
internal sealed class ViewCuller(ShadowMap shadows, NearestLamps lamps)
{
    // More than any distance, so that each multiple of it begins a later group within a pass.
    private const float GroupKey = 1e4f;

    // Anything smaller than this share of its distance covers about a pixel.
    private const float SmallestShare = 0.0012f;

    private static readonly ShaderFamily Shaders = new("surface.vert", "surface.frag");

    private readonly FacingGeometry _facing = new();
    private Viewpoint _view;

    public DrawQueue Casters { get; } = new(Shaders);

    /// <summary>Near to far, so that hidden pixels are never shaded.</summary>
    public DrawQueue Solids { get; } = new(Shaders);

    /// <summary>Far to near.</summary>
    public DrawQueue Blended { get; } = new(Shaders);

    public void Gather(in Viewpoint view, IReadOnlyList<Renderer> renderers)
    {
        _view = view;
        Casters.Clear();
        Solids.Clear();
        Blended.Clear();
        _facing.Clear();
        for (var i = 0; i < renderers.Count; i++)
            Consider(renderers[i]);
        // Waits until the loop is done, because each queued billboard or line is only a range of
        // indices into this one mesh.
        _facing.Upload();
    }

    /// <summary>
    /// Leans on the order of the Blend values: CutOut and anything below it counts as solid, so a
    /// new value's place in the enum decides its pass.
    /// </summary>
    private static bool IsSolid(Material material) => material.Blend <= Blend.CutOut;

    /// <summary>
    /// The lowest key is drawn first. Blended things take minus their distance, so one at 30 m
    /// (-30) comes before one at 10 m (-10). Blended decals drop a further 10,000 to go before
    /// these, and things always on top gain 10,000 to go after them.
    /// </summary>
    private static float KeyOf(Material material, float toNearest, float toCentre)
    {
        if (material.IsAlwaysOnTop)
            return GroupKey - toCentre;
        if (!IsSolid(material))
            return (material.IsDecal ? -GroupKey : 0f) - toCentre;

        // Land hides most of the water. Counting its centre puts a wide road after what stands on it.
        var group =
            material.Shading >= Shading.Water ? 2
            : material.IsUnderlay ? 1
            : 0;
        // An underlay whose box is 0 m away and whose centre is 40 m off gets 10,000 + 20 =
        // 10,020, behind group 0 however near it is.
        return group * GroupKey + (toNearest + toCentre) / 2f;
    }

    /// <summary>
    /// Covers only what the material and mesh call for; callers add lighting, skinning, instancing
    /// and thinning.
    /// </summary>
    private static ShaderFeatures FeaturesOf(Material material, GpuMesh mesh)
    {
        var features = material.Shading switch
        {
            Shading.Lit when mesh.HasPatterns => ShaderFeatures.Lit | ShaderFeatures.Patterned,
            Shading.Lit => ShaderFeatures.Lit,
            Shading.Water => ShaderFeatures.Water | ShaderFeatures.Ripples,
            Shading.StillWater => ShaderFeatures.Water,
            _ => ShaderFeatures.None,
        };
        if (material.Texture is not null)
            features |= ShaderFeatures.Textured;
        if (material.Blend != Blend.Opaque)
            features |= material.Blend == Blend.CutOut ? ShaderFeatures.CutOut : ShaderFeatures.Blended;
        return features;
    }

    /// <summary>
    /// Keeps only what moves or cuts the outline, so that casters differing just in lighting share
    /// a depth shader. Cut-outs keep their texture too, or their holes would cast solid shadows.
    /// </summary>
    private static DrawItem AsCaster(in DrawItem item)
    {
        var kept = ShaderFeatures.Instanced | ShaderFeatures.Skinned;
        if (item.Material.Blend == Blend.CutOut)
            kept |= ShaderFeatures.CutOut | ShaderFeatures.Textured;
        // The & binds before the |, so DepthOnly is added after the masking and isn't masked away.
        return item with { Features = item.Features & kept | ShaderFeatures.DepthOnly };
    }

    /// <summary>
    /// Leaves the model matrix unset: single meshes add theirs, while skins and batches carry their
    /// placement in other ways.
    /// </summary>
    private static DrawItem ItemFor(Renderer renderer, Mesh mesh, ShaderFeatures features)
    {
        var copy = GpuMesh.Of(mesh);
        return new()
        {
            Mesh = copy,
            Material = renderer.Material,
            Features = FeaturesOf(renderer.Material, copy) | features,
            IndexCount = mesh.Indices.Length,
            Tint = renderer.Tint,
        };
    }

    private void Consider(Renderer renderer)
    {
        var material = renderer.Material;
        if (material.ShowsOnlyAtNight && _view.Atmosphere.Night <= 0f)
            return;
        var model = renderer.Owner.DrawMatrix;
        var bounds = renderer.LocalBounds.Transformed(model);
        var distance = bounds.DistanceTo(_view.Eye);
        if (!_view.Camera.Draws(renderer.Owner.Layer, distance) || !IsInRange(renderer, bounds, distance))
            return;
        var isSeen = _view.Frustum.Touches(bounds);
        // Serves for taking shadows as well as casting them, so water, which doesn't cast, can
        // still be shaded.
        var isNearShadows = shadows.IsOn && material.Shading != Shading.Unlit && shadows.Frustum.Touches(bounds);
        var casts =
            isNearShadows
            && renderer.CastsShadow
            && IsSolid(material)
            && material is { Shading: Shading.Lit, IsDecal: false }
            && shadows.Needs(bounds.Centre, bounds.Extents);
        // Something outside the picture goes on if its shadow can fall inside it; the two flags
        // stay apart from here so that it joins only the casters.
        if (!isSeen && !casts)
            return;

        var lighting =
            renderer is BillboardRenderer ? ShaderFeatures.None : LightingOf(material, bounds, isNearShadows);
        var thins =
            material.ThinsNearEye
            && _view.Camera.ThinsNearEye
            && (distance < Material.ThinnedReach || _view.HidesSubject(bounds));
        var givenWay = (0f, 0f);
        // Instanced renderers are left out because QueueCopies decides this for each copy; here it
        // would thin the whole group.
        if (thins && renderer is not InstancedRenderer)
        {
            lighting |= ShaderFeatures.NearThinned;
            if (material.GivesWayWhole && distance < Material.BodyReach)
            {
                var local = renderer.LocalBounds;
                var trunk = renderer is MeshRenderer { Mesh: var mesh } ? mesh.TrunkBounds : local;
                givenWay = _view.GivenWay(material, local, trunk, model);
            }
        }
        var key = KeyOf(material, distance, Vector3.Distance(bounds.Centre, _view.Eye));
        switch (renderer)
        {
            // The first matching case wins, so this must stay above the plain one. The detailed
            // mesh is only seen and the shadow mesh only casts, hence one flag turned off in each
            // call.
            case MeshRenderer { ShadowMesh: { } shade } detailed:
                Queue(Seen(detailed), key, isSeen, casts: false);
                Queue(ItemFor(detailed, shade, lighting) with { Model = model }, key, isSeen: false, casts);
                break;
            // A mesh without triangles matches no case and queues nothing.
            case MeshRenderer { Mesh.TriangleCount: > 0 } plain:
                Queue(Seen(plain), key, isSeen, casts);
                break;
            case SkinnedRenderer skin:
                Queue(
                    ItemFor(skin, skin.Mesh, lighting | ShaderFeatures.Skinned) with
                    {
                        Skin = skin,
                    },
                    key,
                    isSeen,
                    casts
                );
                break;
            // Being seen isn't passed on, since each copy is tested against the frustum by itself.
            case InstancedRenderer copies:
                QueueCopies(copies, model, lighting, key, casts, thins);
                break;
            case BillboardRenderer or LineRenderer when isSeen:
                QueueFacing(renderer, lighting, key);
                break;
        }

        // A mesh as it is seen, as far as it has given way round the eye.
        DrawItem Seen(MeshRenderer mesh) =>
            ItemFor(mesh, mesh.Mesh, lighting) with
            {
                Model = model,
                GivenWay = givenWay,
            };
    }

    private bool IsInRange(Renderer renderer, in Bounds bounds, float distance)
    {
        // The group's box need only come within the far limit; the near limit and thinning out are
        // applied to each copy later.
        if (renderer is InstancedRenderer)
            return distance < renderer.FarDistance;
        // At a field of view of 60 degrees and 100 m, a half-diagonal under 0.12 m is a speck. At
        // 30 degrees the limit halves to 0.06 m, as zooming in makes things larger.
        var isSpeck = bounds.Extents.Length() < distance * SmallestShare * _view.Camera.FieldOfView / 60f;
        // Levels of detail on one object all go by the first one's bounds, so that exactly one of them shows.
        if (renderer.NearDistance > 0f || float.IsFinite(renderer.FarDistance))
            distance = renderer
                .Owner.Get<Renderer>()!
                .LocalBounds.Transformed(renderer.Owner.DrawMatrix)
                .DistanceTo(_view.Eye);
        // Stretches both limits together: at a scale of 2, a far limit of 50 holds out to 100 m.
        // The speck test above keeps the true distance.
        distance /= Picture.DetailScale;
        // Near is inclusive and far exclusive, so levels that meet at 50 neither overlap nor leave
        // a gap there.
        return !isSpeck && distance >= renderer.NearDistance && distance < renderer.FarDistance;
    }

    private ShaderFeatures LightingOf(Material material, in Bounds bounds, bool isNearShadows)
    {
        // Whatever a lamp lights takes shadows too, wherever it is, so that there are fewer shaders to compile.
        var isLamplit = material.Shading == Shading.Lit && lamps.Reach(bounds);
        // Counts the lamps chosen for the view, not those reaching this box, so lamplit surfaces
        // in one view agree: two lamps give Lamplit alone, three or four add FourLamps.
        var features =
            !isLamplit ? ShaderFeatures.None
            : lamps.Count > NearestLamps.DaytimeLamps ? ShaderFeatures.Lamplit | ShaderFeatures.FourLamps
            : ShaderFeatures.Lamplit;
        return isNearShadows || (isLamplit && shadows.IsOn) ? features | ShaderFeatures.Shadowed : features;
    }

    /// <summary>
    /// A solid material that is always on top goes with the blended ones, because that pass follows
    /// the solids and KeyOf puts it late there.
    /// </summary>
    private DrawQueue QueueOf(Material material) => IsSolid(material) && !material.IsAlwaysOnTop ? Solids : Blended;

    private void Queue(in DrawItem item, float key, bool isSeen, bool casts)
    {
        if (isSeen)
            QueueOf(item.Material).Add(item, key);
        // The features serve as the key, which groups casters by shader state rather than by
        // distance.
        if (casts)
            Casters.Add(AsCaster(item), (float)item.Features);
    }

    private void QueueFacing(Renderer renderer, ShaderFeatures lighting, float key)
    {
        var first = _facing.IndexCount;
        if (renderer is LineRenderer line)
            _facing.Add(line, _view);
        else if (_facing.Add((BillboardRenderer)renderer, _view) && !IsSolid(renderer.Material))
            lighting |= ShaderFeatures.Facing;
        // Nothing was added to the mesh, so there is no range to draw.
        if (_facing.IndexCount == first)
            return;
        // The model is the identity, so the vertices in the facing mesh have to be in world space
        // already.
        var item = new DrawItem
        {
            Mesh = _facing.Mesh,
            Material = renderer.Material,
            Features = FeaturesOf(renderer.Material, _facing.Mesh) | lighting,
            FirstIndex = first,
            IndexCount = _facing.IndexCount - first,
            Model = Matrix4x4.Identity,
            Tint = renderer.Tint,
        };
        QueueOf(renderer.Material).Add(item, key);
    }

    private void QueueCopies(
        InstancedRenderer renderer,
        in Matrix4x4 model,
        ShaderFeatures lighting,
        float key,
        bool casts,
        bool thins
    )
    {
        var near = ItemFor(renderer, renderer.Mesh, lighting | ShaderFeatures.Instanced);
        var far = renderer.FarMesh is { } farMesh
            ? ItemFor(renderer, farMesh, lighting | ShaderFeatures.Instanced)
            : near;
        var thinned = near with { Features = near.Features | ShaderFeatures.NearThinned };
        // Each batch is opened by the first copy that needs it, so a kind with no copies in view
        // adds none to the queue.
        InstanceBatch? nearBatch = null,
            farBatch = null,
            thinnedBatch = null;
        var queue = QueueOf(renderer.Material);
        // The group's turn about the vertical, read from its forward axis: M31 = 1 and M33 = 0
        // give 90 degrees. It is added to each copy's own yaw; the rest of the model matrix
        // reaches only the positions.
        var yaw = float.RadiansToDegrees(MathF.Atan2(model.M31, model.M33));
        var detailDistance = renderer.DetailDistance * Picture.DetailScale;
        var (shape, trunk) = (renderer.Mesh.Bounds, renderer.Mesh.TrunkBounds);
        // A radius that holds the box at any yaw, so copies needn't be turned before testing. A
        // centre of (1, 0) and extents of (2, 4) across the ground give (3, 4), hence 5.
        var girth = (Vector3.Abs(shape.Centre) + shape.Extents).Xz().Length();
        var extents = new Vector3(girth, shape.Extents.Y, girth);

        // Each copy of a tree gives way by its own box, as a body does, while its fellows further off stay whole.
        var givesWay = renderer.Material.GivesWayWhole;
        for (var i = 0; i < renderer.Instances.Length; i++)
        {
            ref readonly var copy = ref renderer.Instances[i];
            var position = Vector3.Transform(copy.Position, model);
            var distance = Vector3.Distance(position, _view.Eye);

            // The golden ratio spreads the copies that go first evenly among the rest.
            var limit = renderer.FarDistance - renderer.ThinningDistance * (i * 0.618034f % 1f);
            // With a far distance of 200 and a thinning distance of 50, copy 0 lasts to 200 m,
            // copy 1 to about 169 m and copy 2 to about 188 m. The limit hangs on the index, so
            // reordering the instances changes which go first.
            if (distance >= limit || distance < renderer.NearDistance)
                continue;
            // Only the height of the shape's centre is added; its sideways offset is already
            // within the girth.
            var centre = position + Vector3.UnitY * shape.Centre.Y * copy.Scale;
            if (_view.Frustum.Touches(centre, extents * copy.Scale))
            {
                // Only the few copies about the eye pay for thinning, in a batch of their own.
                var around = Bounds.Around(centre, 2f * extents * copy.Scale);
                var isAtEye =
                    thins && (around.DistanceTo(_view.Eye) < Material.ThinnedReach || _view.HidesSubject(around));
                // Being at the eye is asked first, so such a copy keeps the near mesh even beyond
                // the detail distance.
                var batch =
                    isAtEye ? thinnedBatch ??= queue.BatchFor(thinned, key)
                    : distance < detailDistance ? nearBatch ??= queue.BatchFor(near, key)
                    : farBatch ??= queue.BatchFor(far, key);
                var givenWay =
                    isAtEye && givesWay
                        ? _view.GivenWay(renderer.Material, shape, trunk, CopyMatrix(position, copy))
                        : default;
                batch.Add(position, copy.Scale, copy.Yaw + yaw, copy.Tint, givenWay);
            }
            // Stands outside the frustum test, since a copy out of sight can still throw its
            // shadow into view.
            if (casts && shadows.Needs(centre, extents * copy.Scale))
            {
                var caster = AsCaster(distance < detailDistance ? near : far);
                Casters.BatchFor(caster, 0f).Add(position, copy.Scale, copy.Yaw + yaw, copy.Tint);
            }
        }

        // Scale, turn, then move, in that order, from the same values the batch is given, so that
        // giving way is judged where the copy is drawn.
        Matrix4x4 CopyMatrix(Vector3 position, in MeshInstance copy) =>
            Matrix4x4.CreateScale(copy.Scale)
            * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(copy.Yaw + yaw))
            * Matrix4x4.CreateTranslation(position);
    }
}
