using System.Runtime.InteropServices;

namespace Brackenmoor.Content.Models.Kit;

/// <summary>
/// Builds one mesh from shapes. Each shape takes the current coat, shading, bone and frame of reference.
/// Round shapes are shaded smooth and the rest flat, until <see cref="Smooth"/> or <see cref="Flat"/> says otherwise.
/// </summary>
public sealed partial class MeshBuilder
{
    // About 65 degrees: a six-sided tube is still round.
    private const float RoundCreaseCosine = 0.42f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Stack<Frame> _frames = new();
    private Frame _frame = new(Matrix4x4.Identity, Matrix4x4.Identity, false);
    private Coat _coat = Palette.White;
    private float _creaseCosine = 1f;
    private bool _isShadingChosen;

    /// <summary>The vertices so far, in the mesh's own space, for shading or weighting by hand.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public int TriangleCount => _indices.Count / 3;

    public MeshBuilder Paint(Coat coat)
    {
        _coat = coat;
        return this;
    }

    public MeshBuilder Paint(Colour colour, Finish finish) => Paint(new Coat(colour, finish));

    /// <summary>Rounds off the shading across edges that bend by less than <paramref name="creaseDegrees"/>.</summary>
    public MeshBuilder Smooth(float creaseDegrees = 50f)
    {
        _creaseCosine = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        _isShadingChosen = true;
        return this;
    }

    public MeshBuilder Flat() => Smooth(0f);

    /// <summary>Moves, turns and scales the frame of reference until the matching <see cref="Pop"/>.</summary>
    public MeshBuilder Push(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var turn = euler * (MathF.PI / 180f);
        var local =
            Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z);
        local.Translation = position;
        var points = local * _frame.Points;
        Matrix4x4.Invert(points, out var inverse);
        _frames.Push(_frame);
        _frame = new(points, Matrix4x4.Transpose(inverse), points.GetDeterminant() < 0);
        return this;
    }

    public MeshBuilder Pop()
    {
        _frame = _frames.Pop();
        return this;
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> draw) => At(position, default, draw);

    public MeshBuilder At(Vector3 position, Vector3 euler, Action<MeshBuilder> draw)
    {
        draw(Push(position, euler));
        return Pop();
    }

    /// <summary>Draws twice: as given, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> draw)
    {
        var coat = _coat;
        draw(this);
        draw(Paint(coat).Push(default, default, new(-1, 1, 1)));
        return Pop();
    }

    /// <summary>Draws <paramref name="count"/> times, each a <paramref name="step"/> further on.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder> draw)
    {
        for (var i = 0; i < count; i++)
            At(step * i, draw);
        return this;
    }

    /// <summary>Draws <paramref name="count"/> times, evenly turned about one of the three axes.</summary>
    public MeshBuilder Around(int count, Vector3 axis, Action<MeshBuilder> draw)
    {
        for (var i = 0; i < count; i++)
            At(default, axis * (360f * i / count), draw);
        return this;
    }

    /// <summary>Copies in a finished mesh with its own coats.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position = default, float yaw = 0f, float scale = 1f)
    {
        Push(position, new(0, yaw, 0), new(scale));
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
            _vertices.Add(_frame.Place(vertex));
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            Join(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        return Pop();
    }

    /// <summary>
    /// Copies in the part of a finished mesh that lies in front of all the <paramref name="cuts"/>, as a piece broken
    /// off it. A triangle that a cut crosses is cut along it, so that the piece ends where the cut is, however long
    /// the mesh's triangles are.
    /// </summary>
    public MeshBuilder AddPiece(Mesh mesh, params ReadOnlySpan<Plane> cuts)
    {
        // Each cut can add one corner to a triangle at most.
        Span<Vertex> corners = stackalloc Vertex[3 + cuts.Length];
        Span<Vertex> kept = stackalloc Vertex[3 + cuts.Length];
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
                corners[corner] = mesh.Vertices[indices[i + corner]];
            var count = 3;
            foreach (var cut in cuts)
            {
                var keptCount = 0;
                for (var corner = 0; corner < count; corner++)
                {
                    Vertex from = corners[corner],
                        to = corners[(corner + 1) % count];
                    float fromSide = Plane.DotCoordinate(cut, from.Position),
                        toSide = Plane.DotCoordinate(cut, to.Position);
                    if (fromSide >= 0f)
                        kept[keptCount++] = from;
                    if (fromSide >= 0f != toSide >= 0f)
                        kept[keptCount++] = Between(from, to, fromSide / (fromSide - toSide));
                }
                kept[..keptCount].CopyTo(corners);
                count = keptCount;
            }
            var first = _vertices.Count;
            foreach (var corner in corners[..count])
                _vertices.Add(_frame.Place(corner));
            for (var corner = 2; corner < count; corner++)
                Join(first, first + corner - 1, first + corner);
        }
        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    private static Vertex Between(Vertex from, Vertex to, float t)
    {
        var between = from;
        between.Position = Vector3.Lerp(from.Position, to.Position, t);
        between.Normal = Unit(Vector3.Lerp(from.Normal, to.Normal, t));
        between.Uv = Vector2.Lerp(from.Uv, to.Uv, t);
        between.Colour = Colour.Lerp(from.Colour.ToColour(), to.Colour.ToColour(), t);
        return between;
    }

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _vertices.Add(_frame.Place(new(position, normal, _coat.Colour, _coat.Finish, uv)));
        return _vertices.Count - 1;
    }

    /// <summary>Adds a vertex, unless the <paramref name="known"/> one at the same position looks the same.</summary>
    private int ShareVertex(int known, Vector3 position, Vector3 normal)
    {
        var added = AddVertex(position, normal);
        if (known < 0)
            return added;
        Vertex old = _vertices[known],
            fresh = _vertices[added];
        if (old.Colour != fresh.Colour || old.Finish != fresh.Finish || Vector3.Dot(old.Normal, fresh.Normal) < 0.9999f)
            return added;
        _vertices.RemoveAt(added);
        return known;
    }

    private void Join(int a, int b, int c)
    {
        Vector3 first = _vertices[a].Position,
            second = _vertices[b].Position,
            third = _vertices[c].Position;
        if (first == second || second == third || third == first)
            return;
        _indices.Add(a);
        _indices.Add(_frame.IsMirrored ? c : b);
        _indices.Add(_frame.IsMirrored ? b : c);
    }

    private readonly record struct Frame(Matrix4x4 Points, Matrix4x4 Normals, bool IsMirrored)
    {
        public Vertex Place(Vertex vertex)
        {
            vertex.Position = Vector3.Transform(vertex.Position, Points);
            vertex.Normal = Unit(Vector3.TransformNormal(vertex.Normal, Normals));
            return vertex;
        }
    }
}
