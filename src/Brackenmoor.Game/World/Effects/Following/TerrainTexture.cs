namespace Brackenmoor.Game.World.Effects.Following;

/// <summary>Tells what kind of ground the terrain has at a point.</summary>
public sealed class TerrainTexture : Component
{
    private const float DominantWeight = 0.5f;

    public required Landscape Ground { get; init; }

    /// <summary>The first kind that makes up most of the ground there; 0 if none does, and off the terrain.</summary>
    public int GetTextureID(Vector3 playerPos)
    {
        if (MathF.Max(MathF.Abs(playerPos.X), MathF.Abs(playerPos.Z)) >= Ground.Size / 2f)
            return 0;
        for (var kind = 0; kind < Ground.GroundKindCount; kind++)
        {
            if (Ground.WeightAt(playerPos.X, playerPos.Z, kind) > DominantWeight)
                return kind;
        }
        return 0;
    }

    protected override void OnCreated() => Config.MyTerrain = this;
}
