namespace Brackenmoor.Game.Ui.Ranks;

/// <summary>One tier's tile on the rank screen.</summary>
public sealed class RankOne : Component
{
    public required int Level { get; init; }

    /// <summary>Animates the badge while it is enabled.</summary>
    public required Component BadgeAnim { get; init; }
    public required SceneObject CurrentRankGO { get; init; }
    public required SceneObject HighestRankGO { get; init; }
    public GiftUI? GiftGO { get; init; }
}
