namespace Brackenmoor.Game.World.Streaming;

/// <summary>Marks an object that shows within <see cref="Config.ObjectDistance"/>. It must exist when the world starts.</summary>
public sealed class DistanceObject : Component;
