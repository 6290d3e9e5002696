/*
 * Checks meshes by measuring them rather than by listing their vertices. Each solid in the table
 * is drawn, and the volume its triangles enclose is compared with the one known from geometry,
 * which also shows up holes and faces turned inwards. A second test cuts one ellipsoid with planes
 * and compares the summed surface of the pieces with that of the whole.
 */
namespace Brackenmoor.Tests.Content.Models;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L made of a 2 by 1 bar and a 1 by 1 square: area 3, hence volume 6 when extruded over a
    /// length of 2.
    /// </summary>
    private static readonly Vector2[] Ell = Outlines.Of(0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2);

    /// <summary>
    /// Expected volumes come from formulas: the cone is a third of π × 1² × 3, the beam is 5 long
    /// (3 and 4 along the axes) and 2 by 2 across, and the ellipsoid is 4/3 π × 1 × 1 × 3.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(5, 6, 7), new(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.BevelBox(new(5, 6, 7), new(1, 2, 3), 0.02f), 6),
        ["mirrored boxes"] = (b => b.Mirrored(m => m.Box(new(5, 6, 7), new(1, 2, 3))), 12),
        ["concave plan"] = (b => b.ExtrudeY(Ell, 1, 3), 6),
        ["concave side, drawn backwards"] = (b => b.ExtrudeX(Ell, 3, 1), 6),
        ["upright cone"] = (b => b.Cone(new(1, 1, 1), new(1, 4, 1), 1, 0, 48), MathF.PI),
        ["slanted beam"] = (b => b.Beam(Vector3.One, new(4, 5, 1), 2), 20),
        ["ellipsoid"] = (b => b.Ellipsoid(Vector3.One, new(1, 1, 3), 48), 4 * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Draw(builder);
        var mesh = builder.Build();

        // Each triangle spans a signed tetrahedron with the origin, and over a closed surface
        // these add up to the volume. The solids stand away from the origin so that a hole tells:
        // a face of area 6 at x = 5.5 alone counts for 11, against a box's whole 6.
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]],
                b = mesh.Vertices[mesh.Indices[i + 1]],
                c = mesh.Vertices[mesh.Indices[i + 2]];
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(front, a.Normal) > 0);
            volume += Vector3.Dot(a.Position, front) / 6;
        }
        // The tolerance leaves room for flat facets and bevels; a polygon of 48 sides covers about
        // 99.7 percent of its circle.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void Pieces_cut_from_a_mesh_end_at_their_cuts_and_together_cover_it_once()
    {
        var whole = new MeshBuilder().Ellipsoid(Vector3.One, new(1, 2, 3), 24).Build();
        // Normalised so that DotCoordinate gives a distance, which the tolerance below relies on.
        var slant = Plane.Normalize(new(new(0.3f, -0.2f, 1f), -1.4f));
        var across = new Plane(Vector3.UnitX, -0.5f);
        // A piece keeps what lies in front of all its cuts. The first two share the front of the
        // slant and the third has its back, so together they fill space without overlap.
        Plane[][] pieces =
        [
            [slant, across],
            [slant, Flipped(across)],
            [Flipped(slant)],
        ];

        var area = 0f;
        foreach (var cuts in pieces)
        {
            var piece = new MeshBuilder().AddPiece(whole, cuts).Build();
            Assert.NotEqual(0, piece.TriangleCount);
            foreach (var vertex in piece.Vertices)
            foreach (var cut in cuts)
                Assert.True(Plane.DotCoordinate(cut, vertex.Position) > -1e-4f);
            area += AreaOf(piece);
        }
        // An overlap would make the sum too large and a gap too small. Faces closing the cuts
        // would add area too, so the pieces stay open there.
        Assert.Equal(AreaOf(whole), area, 0.001f * AreaOf(whole));

        static Plane Flipped(Plane plane) => new(-plane.Normal, -plane.D);
    }

    private static float AreaOf(Mesh mesh)
    {
        var area = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = mesh.Vertices[mesh.Indices[i]].Position,
                b = mesh.Vertices[mesh.Indices[i + 1]].Position,
                c = mesh.Vertices[mesh.Indices[i + 2]].Position;
            area += Vector3.Cross(b - a, c - a).Length() / 2;
        }
        return area;
    }
}
