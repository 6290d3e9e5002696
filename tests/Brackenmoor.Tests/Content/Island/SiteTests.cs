using Brackenmoor.Content.Island.Construction;
using Brackenmoor.Content.Island.Districts;

namespace Brackenmoor.Tests.Content.Island;

public sealed class SiteTests
{
    private static readonly Place OnTheGround = Places.FireStation with { Heading = 30 };

    private static MeshRenderer DetailOf(Action<MeshBuilder> draw)
    {
        var site = new Site(OnTheGround);
        draw(site.Detail);
        return site.Build().Components.OfType<MeshRenderer>().Single();
    }

    [Fact]
    public void Paving_on_the_ground_casts_no_shadow_but_walls_and_a_raised_deck_do()
    {
        var detail = DetailOf(builder =>
            builder.Floor(new(0, 0.1f, 0), 20, 20).Box(new(0, 1.5f, 0), new(2, 3, 2)).Floor(new(8, 2f, 8), 4, 4)
        );

        Assert.Equal(2 + 12 + 2, detail.Mesh.TriangleCount);
        var shadow = Assert.IsType<Mesh>(detail.ShadowMesh);
        Assert.Equal(12 + 2, shadow.TriangleCount);
        Assert.True(detail.CastsShadow);
        Assert.All(shadow.Indices.ToArray(), index => Assert.InRange(index, 0, shadow.Vertices.Length - 1));
    }

    [Fact]
    public void A_site_of_nothing_but_paving_casts_no_shadow_and_one_with_none_keeps_its_own_mesh()
    {
        var paving = DetailOf(builder => builder.Floor(new(0, 0.05f, 0), 10, 10));
        Assert.False(paving.CastsShadow);

        var building = DetailOf(builder => builder.Box(new(0, 5, 0), new(10, 10, 10)));
        Assert.Null(building.ShadowMesh);
        Assert.True(building.CastsShadow);
    }

    [Fact]
    public void Leaves_hedges_and_awnings_in_the_city_give_way_to_a_camera_that_comes_close_and_walls_never_do()
    {
        var sites = BigCity.Sites().Select(build => build()).ToList();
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
}
