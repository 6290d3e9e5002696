namespace Brackenmoor.Content.Island.Vegetation;

/// <summary>Plants the countryside: forests, copses, hedgerow trees, bushes and boulders.</summary>
public static class Woodland
{
    private const float TileSide = 400f;
    private const float TreeSpacing = 16f;
    private const float ApproachLength = 480f;

    private static readonly Plateau[] Approaches =
    [
        .. Runways.All.Select(runway => new Plateau(runway.Centre, 110, runway.Length + 2 * ApproachLength, 0)),
        .. Berths.Moorings.Select(mooring => new Plateau(mooring.Shore, 40, 70, 0)),
    ];

    public static SceneObject Build()
    {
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
        var woods = new SceneObject("Woods");
        foreach (var tile in tiles.Where(tile => tile.Components.Count > 0))
            woods.AddChild(tile);
        return woods.With(new TreeRange());
    }

    /// <summary>Whether anything may grow at a point: on dry land, off the roads and off the levelled sites.</summary>
    internal static bool IsWild(Vector2 point, float roadClearance) =>
        Terrain.Heights.At(point) > 1.2f
        && Terrain.DistanceToRoad(point) > roadClearance
        && NaturalGround.DistanceToPlateau(point) > 0;

    private static SceneObject Tile(Vector2 corner, Rng rng)
    {
        const int Across = (int)(TileSide / TreeSpacing);
        var tile = new SceneObject("Trees").OnLayer(Layers.Ground);
        var planted = new List<(Prop Kind, MeshInstance Instance)>();
        for (var i = 0; i < Across * Across; i++)
        {
            var point =
                corner + new Vector2(i % Across + rng.Next() * 0.8f, i / Across + rng.Next() * 0.8f) * TreeSpacing;
            if (
                !IsWild(point, 8f)
                || Choose(point, rng) is not { } kind
                || Approaches.Any(approach => approach.DistanceTo(point) == 0)
            )
                continue;
            var scale = kind == Trees.Boulder ? rng.Range(0.6f, 2.6f) : rng.Range(1f, 1.65f);
            var tint = kind == Trees.Boulder ? Colour.Grey(rng.Range(0.8f, 1f)) : Trees.Tint(rng);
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
        if (LandCover.FieldAt(point) is { } field)
            return field.IsHedge && rng.Chance(0.7f) ? rng.Pick([Trees.Oak, Trees.Poplar, Trees.Poplar]) : null;
        var luck = rng.Next();
        var woodiness = LandCover.Woodiness(point);
        if (luck > woodiness * 0.8f + 0.07f)
            return null;
        if (LandCover.Rockiness(point) > 0.6f)
            return rng.Chance(0.4f) ? Trees.Boulder : null;
        if (LandCover.Sandiness(point) > 0.4f)
            return point.Y > 0 ? Trees.Boulder
                : rng.Chance(0.5f) ? Trees.Palm
                : null;
        if (luck > woodiness * 0.8f + 0.012f)
            return rng.Chance(0.1f) ? Trees.Boulder : Trees.Bush;
        var northerliness = Maths.InverseLerp(700, 2000, point.Y) + Terrain.Heights.At(point) / 300;
        return rng.Chance(0.12f + northerliness * 0.65f)
            ? Trees.Pine
            : rng.Pick([Trees.Oak, Trees.Oak, Trees.Oak, Trees.Birch, Trees.Birch, Trees.Maple]);
    }
}
