namespace Brackenmoor.Framework.Graphics.Surfaces;

/// <summary>Indexed triangles. The front of triangle a, b, c is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh
{
    private Vertex[] _vertices;
    private int[] _indices;
    private int _vertexCount;
    private int _indexCount;

    /// <summary>An empty mesh, to be filled with <see cref="Rewrite"/>.</summary>
    public Mesh()
        : this([], []) { }

    /// <summary>Takes the two arrays as its own.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        _vertices = vertices;
        _indices = indices;
        Measure(vertices.Length, indices.Length);
    }

    /// <summary>A white unit square about the origin, facing -z, with a texture upright on it.</summary>
    public static Mesh Quad { get; } =
        new(
            [
                new(new(-0.5f, -0.5f, 0), -Vector3.UnitZ, Rgba.White, uv: new(0, 1)),
                new(new(-0.5f, 0.5f, 0), -Vector3.UnitZ, Rgba.White, uv: new(0, 0)),
                new(new(0.5f, 0.5f, 0), -Vector3.UnitZ, Rgba.White, uv: new(1, 0)),
                new(new(0.5f, -0.5f, 0), -Vector3.UnitZ, Rgba.White, uv: new(1, 1)),
            ],
            [0, 1, 2, 0, 2, 3]
        );

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);
    public int TriangleCount => _indexCount / 3;
    public Bounds Bounds { get; private set; }

    /// <summary>The box about its surfaces that are not leaves, as a tree's trunk; the whole box where all are.</summary>
    public Bounds TrunkBounds { get; private set; }

    /// <summary>Rises with every rewrite.</summary>
    public int Version { get; private set; }

    /// <summary>The renderer's copy of this mesh.</summary>
    public object? DeviceCopy { get; set; }

    /// <summary>Copies in new contents. It allocates only to grow, so it can be called every frame.</summary>
    public void Rewrite(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (_vertices.Length < vertices.Length)
            _vertices = new Vertex[vertices.Length * 3 / 2];
        if (_indices.Length < indices.Length)
            _indices = new int[indices.Length * 3 / 2];
        vertices.CopyTo(_vertices);
        indices.CopyTo(_indices);
        Measure(vertices.Length, indices.Length);
        Version++;
    }

    private void Measure(int vertexCount, int indexCount)
    {
        _vertexCount = vertexCount;
        _indexCount = indexCount;
        var min = vertexCount > 0 ? _vertices[0].Position : Vector3.Zero;
        var max = min;
        var trunk = Bounds.Empty;
        foreach (ref readonly var vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
            if (vertex.Finish != Finish.Foliage)
                trunk = trunk.Including(vertex.Position);
        }
        Bounds = new(min, max);
        TrunkBounds = trunk.IsEmpty ? Bounds : trunk;
    }
}
