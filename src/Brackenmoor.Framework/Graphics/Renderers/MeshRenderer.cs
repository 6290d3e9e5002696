namespace Brackenmoor.Framework.Graphics.Renderers;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>A cheaper mesh to cast the shadow with. It should lie inside the other, or it will shade it.</summary>
    public Mesh? ShadowMesh { get; init; }

    public override Bounds LocalBounds => Mesh.Bounds;
}
