/*
 * Splits the scenery into named sections, each paired with a function that builds it on demand.
 * Towns and country are lists of site makers, which Assemble runs in parallel and then joins into
 * one tree, with the props of all their sites pooled by kind.
 */
namespace Brackenmoor.Content.Island;

/// <summary>The named resources that the island's scenery streams in as.</summary>
public static class IslandSections
{
    /// <summary>The name of the island's hydrant posts.</summary>
    public const string HydrantsName = "Hydrants";

    /// <summary>In the order of their loading.</summary>
    public static IReadOnlyList<(string Name, Template Build)> All { get; } =
    [
        ("MapTowns", BuildTowns),
        ("MapCountry", () => Assemble("Country", [.. CountryRoads.Sites(), .. Landmarks()])),
        ("MapWoods", Woodland.Build),
    ];

    public static void Register()
    {
        foreach (var (name, build) in All)
            Resources.Register(name, build);
    }

    internal static SceneObject BuildTowns() => Assemble("Towns", TownSites());

    internal static Func<Site>[] TownSites() => [.. BigCity.Sites(), .. PortCity.Sites(), .. CampaignTown.Sites()];

    internal static Func<Site>[] Landmarks() =>
        [
            HydrantPosts,
            .. Airfields.Sites(),
            .. Seaside.Sites(),
            .. Harbour.Sites(),
            .. Countryside.Sites(),
            .. Highlands.Sites(),
            .. PowerStations.Sites(),
        ];

    /// <summary>
    /// The site sits at the origin with no turn, so the hydrants' world positions serve unchanged
    /// as local ones.
    /// </summary>
    private static Site HydrantPosts()
    {
        var site = new Site(new(HydrantsName, Vector3.Zero, 0));
        foreach (var hydrant in Hydrants.All)
            site.Put(StreetProps.Hydrant, hydrant.Position, hydrant.Heading);
        return site;
    }

    private static SceneObject Assemble(string name, Func<Site>[] makers)
    {
        // Each maker writes only to its own index, so no lock is needed and the trees keep the
        // makers' order, whichever finishes first. Makers may overlap, so they must not change
        // shared state.
        var built = new (Site Site, SceneObject Tree)[makers.Length];
        Parallel.For(
            0,
            makers.Length,
            i =>
            {
                var site = makers[i]();
                built[i] = (site, site.Build());
            }
        );

        var section = new SceneObject(name).OnLayer(Layers.Ground);
        foreach (var (_, tree) in built)
            section.AddChild(tree);
        // Grouping across sites gives one set of copies for each kind of prop in the section,
        // rather than one for each site.
        foreach (var kind in built.SelectMany(each => each.Site.Props).GroupBy(put => put.Prop, put => put.Instance))
            section.Add(kind.Key.Copies([.. kind]));
        return section;
    }
}
