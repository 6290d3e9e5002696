namespace Brackenmoor.Content.Figures.Bodies;

/// <summary>Gathers the pieces of a figure into one mesh, and ties each vertex to the bones by its height.</summary>
internal sealed class FigureMesh
{
    private const float CreaseDegrees = 62f;

    // From the bottom up: each bone, with the height of its joint to the next and half the depth of the blend there.
    private static readonly (Bone Bone, float Joint, float Blend)[] TrunkBones =
    [
        (Bone.Hips, 1.07f, 0.08f),
        (Bone.Spine, 1.23f, 0.08f),
        (Bone.Chest, 1.545f, 0.025f),
        (Bone.Head, 0, 0),
    ];

    private static readonly (Bone, float, float)[] ArmBones =
    [
        (Bone.RightFingers, 0.812f, 0.01f),
        (Bone.RightHand, 0.9f, 0.015f),
        (Bone.RightForearm, 1.15f, 0.06f),
        (Bone.RightUpperArm, 1.48f, 0.06f),
        (Bone.Chest, 0, 0),
    ];

    private static readonly (Bone, float, float)[] LegBones =
    [
        (Bone.RightFoot, 0.13f, 0.04f),
        (Bone.RightShin, 0.51f, 0.06f),
        (Bone.RightThigh, 0.94f, 0.08f),
        (Bone.Hips, 0, 0),
    ];

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public FigureMesh Rigid(Bone bone, Action<MeshBuilder> draw) => Add(Draw(draw), [(bone, 0, 0)], isMirrored: false);

    /// <summary>A piece on the trunk. What hangs below the hips is carried part of the way by the thighs.</summary>
    public FigureMesh Trunk(Action<MeshBuilder> draw)
    {
        var first = _vertices.Count;
        Add(Draw(draw), TrunkBones, isMirrored: false);
        for (var i = first; i < _vertices.Count; i++)
        {
            var (vertex, at) = (_vertices[i], _vertices[i].Position);
            var pull = 0.75f * Maths.InverseLerp(0.96f, 0.8f, at.Y) * Maths.InverseLerp(-0.04f, 0.08f, MathF.Abs(at.X));
            if (pull > 0f)
                _vertices[i] = Tied(vertex, Bone.Hips, at.X > 0 ? Bone.RightThigh : Bone.LeftThigh, pull);
        }
        return this;
    }

    /// <summary>Draws the right arm's piece, and gives the left its mirror image.</summary>
    public FigureMesh Arms(Action<MeshBuilder> draw) => Pair(Draw(draw), ArmBones);

    public FigureMesh Legs(Action<MeshBuilder> draw) => Pair(Draw(draw), LegBones);

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    private static Mesh Draw(Action<MeshBuilder> draw)
    {
        var piece = new MeshBuilder().Smooth(CreaseDegrees);
        draw(piece);
        return piece.Build();
    }

    private static Vertex Tied(Vertex vertex, Bone first, Bone second, float share) =>
        vertex with
        {
            BoneA = (byte)first,
            BoneB = (byte)second,
            WeightB = (byte)(share * byte.MaxValue),
        };

    private FigureMesh Pair(Mesh piece, (Bone, float, float)[] chain) =>
        Add(piece, chain, isMirrored: false).Add(piece, chain, isMirrored: true);

    private FigureMesh Add(Mesh piece, (Bone Bone, float Joint, float Blend)[] chain, bool isMirrored)
    {
        var mirror = new Vector3(isMirrored ? -1 : 1, 1, 1);
        for (var i = 0; i < piece.Indices.Length; i++)
            _indices.Add(_vertices.Count + piece.Indices[isMirrored ? i / 3 * 3 + 2 - i % 3 : i]);
        foreach (var vertex in piece.Vertices)
        {
            var link = 0;
            while (link < chain.Length - 1 && vertex.Position.Y > chain[link].Joint + chain[link].Blend)
                link++;
            var (lower, joint, blend) = chain[link];
            var upper = chain[Math.Min(link + 1, chain.Length - 1)].Bone;
            var share = lower == upper ? 0f : Maths.InverseLerp(joint - blend, joint + blend, vertex.Position.Y);
            var placed = vertex with { Position = vertex.Position * mirror, Normal = vertex.Normal * mirror };
            _vertices.Add(
                isMirrored ? Tied(placed, lower.Mirrored(), upper.Mirrored(), share) : Tied(placed, lower, upper, share)
            );
        }
        return this;
    }
}
