using System.Runtime.InteropServices;

namespace Brackenmoor.Framework.Graphics.Flat;

/// <summary>The interface as triangles, in the order in which they are painted over the 3-D view.</summary>
public sealed class DrawList
{
    public static readonly Vector4 NoClip = new(0, 0, 16384, 16384);

    private readonly List<FlatVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];

    /// <summary>Fills an empty list with the interface. The window calls it once for each frame that it draws.</summary>
    public static Action<DrawList>? Painter { get; set; }

    /// <summary>Left, bottom, right and top of the pixels that triangles added from now on may touch.</summary>
    public Vector4 Clip { get; set; } = NoClip;

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        Clip = NoClip;
    }

    /// <summary>Adds triangles of either winding, whose indices count from the first of these vertices.</summary>
    public void Add(Texture? texture, ReadOnlySpan<FlatVertex> vertices, ReadOnlySpan<int> indices)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Clip != Clip)
            _batches.Add(new(texture, Clip, _indices.Count, 0));
        CollectionsMarshal.AsSpan(_batches)[^1].IndexCount += indices.Length;
        foreach (var index in indices)
            _indices.Add(_vertices.Count + index);
        _vertices.AddRange(vertices);
    }
}
