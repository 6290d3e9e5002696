namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>Marks a ring that a <see cref="Beacon"/> moves.</summary>
public sealed class BeaconRing : Component;
