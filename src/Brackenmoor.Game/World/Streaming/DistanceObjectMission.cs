namespace Brackenmoor.Game.World.Streaming;

/// <summary>Labels a mission's scenery. Streaming leaves it alone.</summary>
public sealed class DistanceObjectMission : Component;
