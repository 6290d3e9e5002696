using System.Runtime.InteropServices;

namespace Brackenmoor.Framework.Graphics.Surfaces;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Rgba colour, Finish finish = Finish.Matt, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public Rgba Colour = colour;
    public Finish Finish = finish;

    /// <summary>
    /// The bone that a skinned vertex follows. A billboard has none, and carries here the mip level of its texture that
    /// suits its size on screen.
    /// </summary>
    public byte BoneA;
    public byte BoneB;

    /// <summary>How much the vertex follows <see cref="BoneB"/> instead, from 0 to 255.</summary>
    public byte WeightB;
}
