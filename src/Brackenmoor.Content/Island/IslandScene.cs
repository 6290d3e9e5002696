namespace Brackenmoor.Content.Island;

/// <summary>The part of the island that is there before any section streams in: its ground and its water.</summary>
public static class IslandScene
{
    public static void AddTo(WorldParts world)
    {
        world.Maps.FreeFlightScene.Add(world.Root.AddChild(Ground()));
        if (Picture.IsShown)
            MapPicture.PaintAhead();
        world.Maps.WaterContainer = world.Root.AddChild(Waters.Container());
        world.Maps.mapObjects.AddRange(IslandSections.All.Select(section => new AirplaneMaps.MapObjects(section.Name)));
    }

    /// <summary>The terrain with its collider, its <see cref="Landscape"/> and the water's surface.</summary>
    public static SceneObject Ground()
    {
        var heights = Terrain.Heights;
        var landscape = new Landscape
        {
            HeightAt = Terrain.HeightAt,
            WeightAt = (x, z, kind) => (int)LandCover.KindAt(new(x, z)) == kind ? 1f : 0f,
            GroundKindCount = Enum.GetValues<GroundKind>().Length,
            Size = GroundGrid.Size,
        };
        var ground = new SceneObject("Terrain").OnLayer(Layers.Ground);
        ground.Add(new TerrainCollider { Field = new(heights.Values, heights.Spacing, heights.PointOf(0, 0)) });
        ground.With(landscape, new TerrainView { Landscape = landscape }, new GrassView { Landscape = landscape });
        ground.AddChild("Sea").OnLayer(Layers.Water).Add(Waters.Surface());
        return ground;
    }

    /// <summary>The whole island at once, for tools and backdrops that do not stream it.</summary>
    public static SceneObject Whole()
    {
        var island = new SceneObject("Island");
        island.AddChild(Ground());
        island.AddChild(Waters.Container());
        foreach (var section in IslandSections.All)
            island.AddChild(section.Build());
        return island;
    }
}
