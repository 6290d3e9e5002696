using Brackenmoor.Content.Island.Construction;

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
}
