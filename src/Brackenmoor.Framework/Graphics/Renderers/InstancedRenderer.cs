namespace Brackenmoor.Framework.Graphics.Renderers;

/// <summary>
/// Draws many copies of a mesh, such as a wood. Each copy is culled on its own, by the view and by the near and far
/// distances, and all the copies of one mesh in view share a draw call, even across renderers.
/// </summary>
public sealed class InstancedRenderer : Renderer
{
    private Bounds? _bounds;

    public required Mesh Mesh { get; init; }
    public required MeshInstance[] Instances { get; init; }

    /// <summary>A cheaper mesh for the copies beyond <see cref="DetailDistance"/>.</summary>
    public Mesh? FarMesh { get; init; }
    public float DetailDistance { get; init; } = 120f;

    /// <summary>The distance over which the copies thin out to none at the far distance, so that no edge shows.</summary>
    public float ThinningDistance { get; set; }

    /// <summary>The radius about its position that holds a copy of scale 1.</summary>
    public float Reach => Mesh.Bounds.Centre.Length() + Mesh.Bounds.Extents.Length();

    public override Bounds LocalBounds => _bounds ??= Measure();

    private Bounds Measure()
    {
        var min = Instances.Length > 0 ? Instances[0].Position : Vector3.Zero;
        var max = min;
        var reach = Reach;
        foreach (var instance in Instances)
        {
            min = Vector3.Min(min, instance.Position - new Vector3(reach * instance.Scale));
            max = Vector3.Max(max, instance.Position + new Vector3(reach * instance.Scale));
        }
        return new Bounds(min, max);
    }
}
