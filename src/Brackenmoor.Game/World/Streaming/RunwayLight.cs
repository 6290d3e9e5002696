namespace Brackenmoor.Game.World.Streaming;

/// <summary>Labels a runway's lamp.</summary>
public sealed class RunwayLight : Component;
