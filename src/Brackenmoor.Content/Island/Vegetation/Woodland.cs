/*
 * Scatters plants over the ground in square tiles and gathers them under one object. Build runs
 * Tile in parallel, and each tile walks a grid of jittered points, where IsWild, Choose and
 * IsInApproach decide what stands there, if anything. Each tile has its own Rng seeded by its
 * index, so the planting does not depend on thread timing; code called from Tile must not change
 * shared state.
 */
namespace Brackenmoor.Content.Island.Vegetation;

/// <summary>Plants the countryside: forests, copses, hedgerow trees, bushes and boulders.</summary>
public static class Woodland
{
    private const float TileSide = 400f;
    private const float TreeSpacing = 16f;
    private const float SiteClearance = 5f;
    private const float WaysideDepth = 24f;

    private static readonly Plateau[] Approaches =
    [
        .. Relief.Approaches,
        .. Berths.Moorings.Select(mooring => new Plateau(mooring.Shore, 40, 70, 0)),
    ];

    public static SceneObject Build()
    {
        // The cast drops any fraction, so a ground size that is not a multiple of TileSide leaves
        // a bare strip along the high edges.
        const int Across = (int)(GroundGrid.Size / TileSide);
        var tiles = new SceneObject[Across * Across];
        Parallel.For(
            0,
            tiles.Length,
            i =>
                tiles[i] = Tile(
                    new Vector2(i % Across, i / Across) * TileSide - new Vector2(GroundGrid.Size / 2),
                    new(i)
                )
        );
        // Parenting waits for the parallel loop to end, since the tiles share this one parent.
        // Tiles where nothing was planted have no components and are left out.
        var woods = new SceneObject("Woods");
        foreach (var tile in tiles.Where(tile => tile.Components.Count > 0))
            woods.AddChild(tile);
        return woods.With(new TreeRange());
    }

    /// <summary>Whether anything may grow at a point: on dry land, off the roads and off the levelled sites.</summary>
    internal static bool IsWild(Vector2 point, float roadClearance) =>
        Terrain.Heights.At(point) > 1.2f
        && Terrain.DistanceToRoad(point) > roadClearance
        && NaturalGround.DistanceToPlateau(point) > SiteClearance;

    /// <summary>Whether something tall may stand at a point: clear of the sites, the river and the runways' approaches.</summary>
    internal static bool IsOpenCountry(Vector2 point) =>
        NaturalGround.DistanceToPlateau(point) > 12
        && Shoreline.InlandDistance(point) > RoadSurveyor.BridgeReach + 20
        && !IsInApproach(point);

    private static bool IsInApproach(Vector2 point)
    {
        foreach (var approach in Approaches)
        {
            if (approach.DistanceTo(point) == 0)
                return true;
        }
        return false;
    }

    private static SceneObject Tile(Vector2 corner, Rng rng)
    {
        // 25 by 25 cells of 16. Jitter of up to 0.8 of a cell leaves at least 3.2 between points
        // in neighbouring cells.
        const int Across = (int)(TileSide / TreeSpacing);
        var tile = new SceneObject("Trees").OnLayer(Layers.Ground);
        var planted = new List<(Prop Kind, MeshInstance Instance)>();
        for (var i = 0; i < Across * Across; i++)
        {
            var point =
                corner + new Vector2(i % Across + rng.Next() * 0.8f, i / Across + rng.Next() * 0.8f) * TreeSpacing;
            // Choose draws from rng, so reordering these tests shifts the later draws and replants
            // the rest of the tile.
            if (!IsWild(point, 8f) || Choose(point, rng) is not { } kind || IsInApproach(point))
                continue;
            var scale = kind == Trees.Boulder ? rng.Range(0.6f, 2.6f) : rng.Range(1f, 1.65f);
            var tint =
                kind == Trees.Boulder || kind == YardProps.Sheep ? Colour.Grey(rng.Range(0.8f, 1f)) : Trees.Tint(rng);
            var instance = new MeshInstance(
                point.AtHeight(Terrain.Heights.At(point)),
                rng.Range(0f, 360f),
                scale,
                tint
            );
            planted.Add((kind, instance));
            if (kind.Bulk != Vector3.Zero)
                tile.Add(kind.ColliderAt(instance.Position, instance.Yaw, scale));
        }
        foreach (var kind in planted.GroupBy(plant => plant.Kind, plant => plant.Instance))
            tile.Add(kind.Key.Copies([.. kind]));
        return tile;
    }

    private static Prop? Choose(Vector2 point, Rng rng)
    {
        var woodiness = LandCover.Woodiness(point);
        if (woodiness == 0 && Terrain.DistanceToRoad(point) < WaysideDepth)
            return null;
        // Fields are settled here whatever their woodiness: hedges get a tree nine times in ten,
        // and the rest stays bare.
        if (LandCover.FieldAt(point) is { } field)
            return field.IsHedge && rng.Chance(0.9f) ? rng.Pick([Trees.Oak, Trees.Oak, Trees.Poplar]) : null;
        // One draw serves both thresholds. Away from rock and sand, woodiness 0 leaves luck above
        // 0.13 bare, gives sheep, boulders or bushes down to 0.025, and trees below; at woodiness
        // 0.5 the limits are 0.53 and 0.425.
        var luck = rng.Next();
        if (luck > woodiness * 0.8f + 0.13f)
            return null;
        if (LandCover.Rockiness(point) > 0.6f)
            return rng.Chance(0.4f) ? Trees.Boulder : null;
        if (LandCover.Sandiness(point) > 0.4f)
            return point.Y > 0 ? Trees.Boulder
                : rng.Chance(0.5f) ? Trees.Palm
                : null;
        // The noise depends on position and not on rng, so sheep stand in patches.
        if (luck > woodiness * 0.8f + 0.025f)
            return Noise.Smooth(point.X / 90, point.Y / 90, 61) > 0.68f ? YardProps.Sheep
                : rng.Chance(0.06f) ? Trees.Boulder
                : Trees.Bush;
        // Y 1350 at height 60 gives 0.5 + 0.2 = 0.7, and so a pine chance of 0.12 + 0.455 = 0.575.
        var northerliness = Maths.InverseLerp(700, 2000, point.Y) + Terrain.Heights.At(point) / 300;
        return rng.Chance(0.12f + northerliness * 0.65f)
            ? Trees.Pine
            : rng.Pick([Trees.Oak, Trees.Oak, Trees.Oak, Trees.Birch, Trees.Birch, Trees.Maple]);
    }
}
