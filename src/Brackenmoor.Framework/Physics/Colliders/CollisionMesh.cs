namespace Brackenmoor.Framework.Physics.Colliders;

/// <summary>Triangles with a tree of boxes over them. It never changes, so it can be shared and built on any thread.</summary>
public sealed class CollisionMesh
{
    private const int LeafSize = 4;

    private readonly Triangle[] _triangles;
    private readonly List<Node> _nodes = [];

    public CollisionMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        var triangles = new List<Triangle>(indices.Length / 3);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var triangle = new Triangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            if (triangle.Perpendicular.LengthSquared() > 1e-12f)
                triangles.Add(triangle);
        }
        _triangles = [.. triangles];
        Vertices = vertices.ToArray();
        Box = vertices.IsEmpty ? default : Bounds.Empty;
        foreach (var vertex in vertices)
            (Box, Middle) = (Box.Including(vertex), Middle + vertex / vertices.Length);
        IsBox =
            Vertices
                .Where(vertex => Vector3.Abs(vertex - Box.Centre).DistanceTo(Box.Extents) < 0.001f)
                .Distinct()
                .Count() == 8;
        if (_triangles.Length > 0)
            Split(0, new float[_triangles.Length].AsSpan());
    }

    internal Vector3[] Vertices { get; }
    internal Bounds Box { get; }

    /// <summary>Whether its hull is its box, which is tested faster and more precisely as such.</summary>
    internal bool IsBox { get; }

    /// <summary>The mean of the vertices, which is sure to lie inside their hull.</summary>
    internal Vector3 Middle { get; }

    /// <summary>Points without triangles, for a collider that is their convex hull.</summary>
    public static CollisionMesh HullOf(params ReadOnlySpan<Vector3> points) => new(points, []);

    internal Triangle TriangleAt(int index) => _triangles[index];

    internal void Gather(in Bounds box, List<int> found)
    {
        found.Clear();
        for (var at = 0; at < _nodes.Count; )
        {
            var node = _nodes[at];
            if (!node.Box.Touches(box))
            {
                at = node.After;
                continue;
            }
            for (var i = node.First; i < node.First + node.Count; i++)
                if (_triangles[i].Box.Touches(box))
                    found.Add(i);
            at++;
        }
    }

    internal bool CastRay(Vector3 from, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        var (inverse, nearest) = (BoxChecks.Reciprocal(direction), -1);
        distance = length;
        for (var at = 0; at < _nodes.Count; )
        {
            var node = _nodes[at];
            if (!node.Box.IsCrossed(from, inverse, distance))
            {
                at = node.After;
                continue;
            }
            for (var i = node.First; i < node.First + node.Count; i++)
                if (_triangles[i].CastRay(from, direction, out var reach) && reach <= distance)
                    (nearest, distance) = (i, reach);
            at++;
        }
        normal = nearest < 0 ? default : _triangles[nearest].NormalToward(-direction);
        return nearest >= 0;
    }

    /// <summary>Adds the node for as many triangles as there are sort keys, and the nodes below it.</summary>
    private void Split(int first, Span<float> keys)
    {
        var triangles = _triangles.AsSpan(first, keys.Length);
        var box = triangles[0].Box;
        foreach (var triangle in triangles)
            box = box.Including(triangle.Box);

        var at = _nodes.Count;
        var isLeaf = triangles.Length <= LeafSize;
        _nodes.Add(default);
        if (!isLeaf)
        {
            var size = box.Size;
            var axis =
                size.X >= size.Y && size.X >= size.Z ? 0
                : size.Z >= size.Y ? 2
                : 1;
            for (var i = 0; i < keys.Length; i++)
                keys[i] = triangles[i].Box.Centre[axis];
            keys.Sort(triangles);
            var half = keys.Length / 2;
            Split(first, keys[..half]);
            Split(first + half, keys[half..]);
        }
        _nodes[at] = new(box.Grown(0.001f), first, isLeaf ? triangles.Length : 0, _nodes.Count);
    }

    /// <summary>Nodes lie depth first: a search goes on to the next, or skips to the one after all of this one's.</summary>
    private readonly record struct Node(Bounds Box, int First, int Count, int After);
}
