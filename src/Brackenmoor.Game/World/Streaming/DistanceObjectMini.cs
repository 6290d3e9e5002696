namespace Brackenmoor.Game.World.Streaming;

/// <summary>Labels a very small piece of scenery. Streaming leaves it alone.</summary>
public sealed class DistanceObjectMini : Component;
