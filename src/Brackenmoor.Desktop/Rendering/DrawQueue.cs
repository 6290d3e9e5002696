using System.Runtime.InteropServices;

namespace Brackenmoor.Desktop.Rendering;

/// <summary>The draw calls of one pass, made in the order of their keys.</summary>
internal sealed class DrawQueue(ShaderFamily shaders)
{
    // Brings a decal this much of its distance closer to the eye.
    private const float DecalDepthScale = 1.0006f;

    // A software driver sets triangles up on this thread and fills them on others, but only once it is flushed.
    // Flushing as we go keeps both busy.
    private const int TrianglesPerFlush = 4000;

    // A batch stays with its mesh and material while they are drawn, so that its list of copies keeps the capacity
    // that they need instead of growing again in every frame. Several cameras share a queue, so a batch is let go
    // only after this many passes without it.
    private const int KeptIdlePasses = 8;

    private readonly List<DrawItem> _items = [];
    private readonly List<float> _keys = [];
    private readonly List<int> _order = [];
    private readonly Dictionary<(GpuMesh, Material, ShaderFeatures), InstanceBatch> _batches = new(new SameBatch());
    private readonly List<(GpuMesh, Material, ShaderFeatures)> _unused = [];
    private readonly Stack<InstanceBatch> _spareBatches = new();

    public void Clear()
    {
        _items.Clear();
        _keys.Clear();
        _order.Clear();
        foreach (var (key, batch) in _batches)
        {
            batch.IdlePasses = batch.IsQueued ? 0 : batch.IdlePasses + 1;
            if (batch.IdlePasses > KeptIdlePasses)
                _unused.Add(key);
            batch.Clear();
        }
        foreach (var key in _unused)
            if (_batches.Remove(key, out var batch))
                _spareBatches.Push(batch);
        _unused.Clear();
    }

    public void Add(in DrawItem item, float key)
    {
        _order.Add(_items.Count);
        _items.Add(item);
        _keys.Add(key);
    }

    /// <summary>The batch that draws copies of an item, which is queued if it is the first of its kind.</summary>
    public InstanceBatch BatchFor(in DrawItem item, float key)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(
            _batches,
            (item.Mesh, item.Material, item.Features),
            out _
        );
        batch ??= _spareBatches.TryPop(out var spare) ? spare : new();
        if (!batch.IsQueued)
        {
            batch.IsQueued = true;
            Add(item with { Instances = batch }, key);
        }
        return batch;
    }

    public void Draw(float night)
    {
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_order));
        Material? applied = null;
        var flushAt = DrawTally.Triangles + TrianglesPerFlush;
        foreach (var index in _order)
        {
            ref readonly var item = ref CollectionsMarshal.AsSpan(_items)[index];
            if (!ReferenceEquals(item.Material, applied))
                Apply(applied = item.Material);
            Draw(item, night);
            if (IsSoftware && DrawTally.Triangles >= flushAt)
            {
                Gl.Flush();
                flushAt = DrawTally.Triangles + TrianglesPerFlush;
            }
        }
    }

    private static void Apply(Material material)
    {
        var isBlended = material.Blend >= Blend.Transparent;
        Switch(GLEnum.CullFace, !material.IsTwoSided);
        Switch(GLEnum.DepthTest, !material.IsAlwaysOnTop);
        Switch(GLEnum.Blend, isBlended);
        Gl.DepthMask(!isBlended);
        var kept = material.Blend == Blend.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha;
        Gl.BlendFuncSeparate(GLEnum.SrcAlpha, kept, material.Blend == Blend.Additive ? GLEnum.Zero : GLEnum.One, kept);
        if (material.Texture is { } texture)
            GpuTexture.Bind(texture);
    }

    private void Draw(in DrawItem item, float night)
    {
        var material = item.Material;
        var tint = ViewBlock.Pack(item.Tint, item.Tint.A) * ViewBlock.Pack(material.Tint, material.Tint.A);
        tint.W *= material.ShowsOnlyAtNight ? night : 1f;
        var program = shaders.Use(item.Features);
        program.SetMaterial(
            tint,
            ViewBlock.Pack(material.Emission, material.IsDecal ? DecalDepthScale : 1f),
            new(material.TextureOffset, material.IsAlwaysOnTop ? 0f : 1f, item.GivenWay.Leaves),
            new(item.GivenWay.Trunk, 0f, 0f, 0f)
        );
        item.Mesh.Bind();
        if (item.Skin is { } skin)
            Pose(program, skin);
        else if (item.Instances is { } instances)
            instances.Bind();
        else
            program.SetModel(item.Model);

        // A mirrored object shows what were the backs of its triangles.
        var isMirrored = item.Model.GetDeterminant() < 0f;
        if (isMirrored)
            Gl.FrontFace(GLEnum.Ccw);
        DrawTally.Draw(item.FirstIndex, item.IndexCount, item.Instances?.Count ?? 1);
        if (isMirrored)
            Gl.FrontFace(GLEnum.CW);
    }

    private static void Pose(ShaderProgram program, SkinnedRenderer skin)
    {
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Math.Min(skin.Bones.Length, SkinnedRenderer.MaxBones)];
        for (var i = 0; i < poses.Length; i++)
            poses[i] = skin.BindPoses[i] * skin.Bones[i].DrawMatrix;
        program.SetBones(poses);
    }

    /// <summary>Compares materials by identity, which is far quicker than by their values.</summary>
    private sealed class SameBatch : IEqualityComparer<(GpuMesh Mesh, Material Material, ShaderFeatures Features)>
    {
        public bool Equals(
            (GpuMesh Mesh, Material Material, ShaderFeatures Features) a,
            (GpuMesh Mesh, Material Material, ShaderFeatures Features) b
        ) => a.Mesh == b.Mesh && ReferenceEquals(a.Material, b.Material) && a.Features == b.Features;

        public int GetHashCode((GpuMesh Mesh, Material Material, ShaderFeatures Features) key) =>
            key.Mesh.GetHashCode() + (int)key.Features;
    }
}
