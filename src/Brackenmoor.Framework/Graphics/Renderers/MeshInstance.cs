namespace Brackenmoor.Framework.Graphics.Renderers;

/// <summary>One upright copy of an instanced mesh, in its renderer's space. The yaw is in degrees.</summary>
public readonly record struct MeshInstance(Vector3 Position, float Yaw, float Scale, Rgba Tint)
{
    public MeshInstance(Vector3 position, float yaw = 0f, float scale = 1f)
        : this(position, yaw, scale, Rgba.White) { }
}
