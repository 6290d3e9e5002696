namespace Brackenmoor.Framework.Graphics.Renderers;

/// <summary>Draws a mesh whose vertices follow bones, in one draw call.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public const int MaxBones = 32;

    public required Mesh Mesh { get; set; }
    public required SceneObject[] Bones { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space into the bone's, in the pose the mesh was built in.</summary>
    public required Matrix4x4[] BindPoses { get; init; }

    /// <summary>Follows the first bone, with room for any pose, since a ragdoll leaves its object behind.</summary>
    public override Bounds LocalBounds
    {
        get
        {
            var centre = Owner.PointToLocal(Vector3.Transform(Mesh.Bounds.Centre, BindPoses[0] * Bones[0].WorldMatrix));
            var reach = new Vector3(Mesh.Bounds.Extents.Length() * 1.3f);
            return new Bounds(centre - reach, centre + reach);
        }
    }
}
