/*
 * Keeps a mesh's vertices and indices in OpenGL buffers, under a vertex array that records their
 * layout. Of is the way in: it makes the copy on first use, stores it on the mesh and uploads
 * again only when the mesh's version has changed. The finaliser queues the deletion for later.
 */
namespace Brackenmoor.Desktop.Gpu;

/// <summary>The graphics card's copy of a mesh. It lives as long as the mesh does.</summary>
internal sealed class GpuMesh
{
    private readonly uint _layout = Gl.GenVertexArray();
    private readonly uint _vertices = Gl.GenBuffer();
    private readonly uint _indices = Gl.GenBuffer();
    /// <summary>
    /// Matches no mesh at version 0, so a new copy is filled on first use.
    /// </summary>
    private int _version = -1;

    public GpuMesh()
    {
        // The vertex array has to be bound first, as it records the attribute pointers along with
        // the buffer bound at the time.
        Bind();
        Gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        PointAtFloats<Vertex>(0, 3, offset: 0);
        PointAtFloats<Vertex>(1, 3, offset: 12);
        PointAtFloats<Vertex>(2, 2, offset: 24);
        PointAtBytes<Vertex>(3, offset: 32);
        // Not a colour, so the shader receives the bytes as 0 to 255 rather than 0 to 1.
        PointAtBytes<Vertex>(4, offset: 36, isColour: false);
    }

    ~GpuMesh() =>
        ReleaseLater(() =>
        {
            Gl.DeleteVertexArray(_layout);
            Gl.DeleteBuffers([_vertices, _indices]);
        });

    public bool HasPatterns { get; private set; }

    public static GpuMesh Of(Mesh mesh)
    {
        var copy = (GpuMesh)(mesh.DeviceCopy ??= new GpuMesh());
        if (copy._version == mesh.Version)
            return copy;
        copy._version = mesh.Version;
        // A mesh still at version 0 has not changed and is stored as static; one with a later
        // version is expected to change again.
        copy.Upload(mesh.Vertices, mesh.Indices, mesh.Version == 0 ? GLEnum.StaticDraw : GLEnum.StreamDraw);
        copy.HasPatterns = false;
        // True if any vertex has a finish that the enum places at Brick or after, so the order of
        // Finish matters here.
        foreach (ref readonly var vertex in mesh.Vertices)
            copy.HasPatterns |= vertex.Finish >= Finish.Brick;
        return copy;
    }

    public void Bind() => Gl.BindVertexArray(_layout);

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, GLEnum usage)
    {
        // The index buffer's binding belongs to the bound vertex array, so without this the fill
        // would alter whichever one was bound before.
        Bind();
        Fill(GLEnum.ArrayBuffer, _vertices, vertices, usage);
        Fill(GLEnum.ElementArrayBuffer, _indices, indices, usage);
    }
}
