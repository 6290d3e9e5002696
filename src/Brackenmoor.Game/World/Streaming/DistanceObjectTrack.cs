namespace Brackenmoor.Game.World.Streaming;

/// <summary>Labels a race track's scenery. Streaming leaves it alone.</summary>
public sealed class DistanceObjectTrack : Component
{
    public float DistanceMax { get; init; } = 800f;
}
