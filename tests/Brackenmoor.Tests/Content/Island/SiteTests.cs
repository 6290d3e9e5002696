/*
 * Checks what sites turn into when they are built: which parts cast shadows, which materials thin
 * near the camera, and whether a town shows bare walls to its streets. The shadow tests draw into
 * a lone site through DetailOf and count triangles. The blank wall test works on geometry alone:
 * it gathers shell triangles into Wall planes, adds up the detail in front of each, and then looks
 * outwards from the wall's middle for a street and for anything that hides it.
 */
using Brackenmoor.Content.Island.Construction;
using Brackenmoor.Content.Island.Districts;
using Brackenmoor.Content.Island.Geography;

namespace Brackenmoor.Tests.Content.Island;

public sealed class SiteTests
{
    private static readonly Place OnTheGround = Places.FireStation with { Heading = 30 };

    private static MeshRenderer DetailOf(Action<MeshBuilder> draw)
    {
        var site = new Site(OnTheGround);
        draw(site.Detail);
        // Single holds only while the built object has one renderer of its own, so draw should add
        // to the detail and nothing else.
        return site.Build().Components.OfType<MeshRenderer>().Single();
    }

    [Fact]
    public void Paving_on_the_ground_casts_no_shadow_but_walls_and_a_raised_deck_do()
    {
        var detail = DetailOf(builder =>
            builder.Floor(new(0, 0.1f, 0), 20, 20).Box(new(0, 1.5f, 0), new(2, 3, 2)).Floor(new(8, 2f, 8), 4, 4)
        );

        // Each floor is 2 triangles and the box 12. The shadow mesh drops only the floor near the
        // ground, which leaves 14 of the 16.
        Assert.Equal(2 + 12 + 2, detail.Mesh.TriangleCount);
        var shadow = Assert.IsType<Mesh>(detail.ShadowMesh);
        Assert.Equal(12 + 2, shadow.TriangleCount);
        Assert.True(detail.CastsShadow);
        // The shadow mesh has vertices of its own, so indices carried over unchanged from the full
        // mesh could point past their end.
        Assert.All(shadow.Indices.ToArray(), index => Assert.InRange(index, 0, shadow.Vertices.Length - 1));
    }

    [Fact]
    public void A_site_of_nothing_but_paving_casts_no_shadow_and_one_with_none_keeps_its_own_mesh()
    {
        var paving = DetailOf(builder => builder.Floor(new(0, 0.05f, 0), 10, 10));
        Assert.False(paving.CastsShadow);

        var building = DetailOf(builder => builder.Box(new(0, 5, 0), new(10, 10, 10)));
        // No separate shadow mesh is made when nothing is left out; the renderer still casts a
        // shadow.
        Assert.Null(building.ShadowMesh);
        Assert.True(building.CastsShadow);
    }

    [Fact]
    public void Leaves_hedges_and_awnings_in_the_city_give_way_to_a_camera_that_comes_close_and_walls_never_do()
    {
        var sites = BigCity.Sites().Select(build => build()).ToList();
        // Props are shared between sites, so each is judged once, and a single foliage vertex is
        // enough to make it leafy.
        var leafy = sites
            .SelectMany(site => site.Props)
            .Select(put => put.Prop)
            .Distinct()
            .Where(prop => prop.Mesh.Vertices.ToArray().Any(vertex => vertex.Finish == Finish.Foliage))
            .ToList();

        Assert.Contains(Trees.Oak, leafy);
        Assert.All(leafy, prop => Assert.True(prop.Material.ThinsNearEye, $"{prop.Name} stays solid at the lens."));

        // Hedges and awnings thin; no wall, roof, paving or road does.
        var thinned = sites
            .SelectMany(site => site.Build().AllInChildren<MeshRenderer>())
            .Where(renderer => renderer.Material.ThinsNearEye)
            .ToList();
        Assert.NotEmpty(thinned);
        // The last pattern is a range, so it depends on the order of the Finish enum: HouseWindows
        // and whatever is declared after it count as walls.
        Assert.All(
            thinned.SelectMany(renderer => renderer.Mesh.Vertices.ToArray()),
            vertex =>
                Assert.False(
                    vertex.Finish
                        is Finish.Brick
                            or Finish.RoofTiles
                            or Finish.Paving
                            or Finish.Asphalt
                            or Finish.Concrete
                            or >= Finish.HouseWindows,
                    $"A surface of {vertex.Finish} thins."
                )
        );
    }

    [Fact]
    public void No_blank_wall_of_a_town_looks_onto_its_streets()
    {
        (Town Town, IEnumerable<Func<Site>> Sites)[] towns =
        [
            (Towns.BigCity, BigCity.Sites()),
            (Towns.PortCity, PortCity.Sites()),
            (Towns.CampaignTown, CampaignTown.Sites()),
        ];
        var blank = towns
            .SelectMany(town => town.Sites.Select(build => build()).SelectMany(site => BlankWalls(town.Town, site)))
            .ToList();

        Assert.True(blank.Count == 0, string.Join("\n", blank));
    }

    // A face of a shell, flat and painted plain, so large and so bare of the detail over it that from the street it
    // reads as a blank slab, with nothing of the site between it and a street a few metres out.
    private static IEnumerable<string> BlankWalls(Town town, Site site)
    {
        const float LargestBlank = 150f;
        const float LeastFill = 0.8f;
        const float LeastCover = 0.1f;
        const int StreetWithin = 20;
        var shell = Triangles(site.Shell).ToList();
        var planes = new Dictionary<(int, int, int), Wall>();
        foreach (var (a, b, c) in shell)
        {
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalised();
            // Only upright faces in a plain finish can form a blank wall, and a triangle's first
            // vertex decides its finish.
            if (MathF.Abs(normal.Y) > 0.1f || a.Finish is not (Finish.Matt or Finish.Paint or Finish.Metal))
                continue;
            // Triangles share a wall when their normals agree to about 0.02 and their planes to
            // about half a metre. Offsets of 12.3 m and 12.6 m both round to 25, so they fall
            // together. Opposite faces have opposite normals and stay apart.
            var key = (
                (int)MathF.Round(normal.X * 50),
                (int)MathF.Round(normal.Z * 50),
                (int)MathF.Round(Vector3.Dot(normal, a.Position) * 2)
            );
            if (!planes.TryGetValue(key, out var wall))
                planes[key] = wall = new(normal, Vector3.Dot(normal, a.Position));
            wall.Add(a.Position, b.Position, c.Position);
        }
        var detail = Triangles(site.Detail).ToList();
        // A full 20 m by 10 m face fills its 200 m² rectangle and is examined. Two 5 m parts at
        // the ends of that same span fill only 100 m², under the 80 per cent, and are passed over.
        foreach (
            var wall in planes.Values.Where(wall => wall.Area > LargestBlank && wall.Area > wall.Extent * LeastFill)
        )
        {
            var cover = detail.Sum(each => wall.CoverOf(each.A.Position, each.B.Position, each.C.Position));
            // Walks outwards a metre at a time at street level and keeps the first distance that
            // lies inside the kerbs. It is 0 when there is no street within 20 m, which the test
            // below relies on.
            var street = Enumerable
                .Range(1, StreetWithin)
                .FirstOrDefault(metres =>
                    town.FromKerb(site.Place.ToWorld(wall.Middle + wall.Normal * metres) with { Y = town.Level }) > 0
                );
            // The ray starts 5 cm in front of the wall, so that the wall's own faces do not count
            // as hiding it. Only shell faces nearer than the street do.
            var isHidden = shell.Any(each =>
                Hit(wall.Middle + wall.Normal * 0.05f, wall.Normal, each) is > 0 and var distance && distance < street
            );
            if (cover < wall.Area * LeastCover && street > 0 && !isHidden)
                yield return $"A blank wall of {wall.Area:0} m² at {site.Place.ToWorld(wall.Middle):0} faces the street";
        }
    }

    private static IEnumerable<(Vertex A, Vertex B, Vertex C)> Triangles(MeshBuilder builder)
    {
        var mesh = builder.Build();
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (var i = 0; i < indices.Length; i += 3)
            yield return (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
    }

    /// <summary>How far along a ray it meets a triangle from either side, or 0 where it misses.</summary>
    private static float Hit(Vector3 from, Vector3 direction, (Vertex A, Vertex B, Vertex C) triangle)
    {
        var (a, b, c) = (triangle.A.Position, triangle.B.Position, triangle.C.Position);
        Vector3 ab = b - a,
            ac = c - a,
            sideways = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, sideways);
        // A ray parallel to the triangle has a determinant near zero, and dividing by it would
        // give useless numbers.
        if (MathF.Abs(determinant) < 1e-6f)
            return 0f;
        var offset = from - a;
        var turned = Vector3.Cross(offset, ab);
        var (u, v) = (Vector3.Dot(offset, sideways) / determinant, Vector3.Dot(direction, turned) / determinant);
        return u is < 0 or > 1 || v < 0 || u + v > 1 ? 0f : MathF.Max(Vector3.Dot(ac, turned) / determinant, 0f);
    }

    /// <summary>The faces of a shell that lie in one upright plane.</summary>
    private sealed class Wall(Vector3 normal, float offset)
    {
        private readonly Vector3 _along = Vector3.Cross(Vectors.Up, normal).Normalised();
        private Vector3 _sum;
        /// <summary>
        /// The bounds start inside out, so the first point added sets both of them.
        /// </summary>
        private Vector2 _low = new(float.PositiveInfinity);
        private Vector2 _high = new(float.NegativeInfinity);

        public Vector3 Normal => normal;
        public float Area { get; private set; }
        /// <summary>
        /// Weighting by area keeps the middle independent of how the wall is cut up: 30 m² centred
        /// at 0 m and 10 m² at 4 m give 1 m. It needs at least one face with area.
        /// </summary>
        public Vector3 Middle => _sum / Area;

        /// <summary>The rectangle round the faces: near their area for one wall, far more for a row of parts.</summary>
        public float Extent => (_high.X - _low.X) * (_high.Y - _low.Y);

        public void Add(Vector3 a, Vector3 b, Vector3 c)
        {
            var area = Vector3.Cross(b - a, c - a).Length() / 2;
            Area += area;
            _sum += (a + b + c) / 3 * area;
            foreach (var point in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                var onWall = new Vector2(Vector3.Dot(point, _along), point.Y);
                (_low, _high) = (Vector2.Min(_low, onWall), Vector2.Max(_high, onWall));
            }
        }

        /// <summary>The area of a face of the detail that lies on the wall or just in front of it, facing the same way.</summary>
        public float CoverOf(Vector3 a, Vector3 b, Vector3 c)
        {
            var cross = Vector3.Cross(b - a, c - a);
            var middle = (a + b + c) / 3;
            var onWall = new Vector2(Vector3.Dot(middle, _along), middle.Y);
            // The middle of the face decides for the whole of it. It must face within about 26
            // degrees of the wall's normal, lie from 5 cm behind to 1.5 m in front, and fall
            // inside the wall's rectangle, which the clamp tests by leaving such a point
            // unchanged.
            var isOver =
                Vector3.Dot(cross.Normalised(), normal) > 0.9f
                && Vector3.Dot(middle, normal) - offset is > -0.05f and < 1.5f
                && onWall == Vector2.Clamp(onWall, _low, _high);
            return isOver ? cross.Length() / 2 : 0f;
        }
    }
}
