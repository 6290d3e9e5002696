namespace Brackenmoor.Framework.Graphics.Renderers;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    public override Bounds LocalBounds => Mesh.Bounds;
}
