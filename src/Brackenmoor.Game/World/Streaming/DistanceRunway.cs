namespace Brackenmoor.Game.World.Streaming;

/// <summary>Marks an object that shows within <see cref="Config.LargeDistance"/>. It must exist when the world starts.</summary>
public sealed class DistanceRunway : Component;
