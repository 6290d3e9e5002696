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
    public SkinnedRenderer? Skin;
    public InstanceBatch? Instances;
}
