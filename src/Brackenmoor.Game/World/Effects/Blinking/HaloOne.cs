namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>Marks a halo.</summary>
public sealed class HaloOne : Component;
