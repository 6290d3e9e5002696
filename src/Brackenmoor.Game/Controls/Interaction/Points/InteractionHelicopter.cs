namespace Brackenmoor.Game.Controls.Interaction.Points;

/// <summary>The way into a helicopter.</summary>
public sealed class InteractionHelicopter() : InteractionCraft(Config.PlayerControlEnum.Helicopter);
