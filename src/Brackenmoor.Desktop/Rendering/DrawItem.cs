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

    /// <summary>The share of a body that thins which has given way whole, as the eye comes up to it.</summary>
    public float GivenWay;
    public SkinnedRenderer? Skin;
    public InstanceBatch? Instances;
}
