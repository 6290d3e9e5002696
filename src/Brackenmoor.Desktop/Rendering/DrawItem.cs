namespace Brackenmoor.Desktop.Rendering;

/// <summary>One draw call.</summary>
internal struct DrawItem
{
    public required GpuMesh Mesh;
    public required Material Material;
    public required ShaderFeatures Features;
    public required int IndexCount;
    public int FirstIndex;
    public Matrix4x4 Model;
    public Colour Tint;

    /// <summary>
    /// The share of a body that thins which has given way whole, as the eye comes up to it, in its leaves and in the
    /// rest of it; see <see cref="Material.TrunkGivesWayApart"/>.
    /// </summary>
    public (float Leaves, float Trunk) GivenWay;
    public SkinnedRenderer? Skin;
    public InstanceBatch? Instances;
}
