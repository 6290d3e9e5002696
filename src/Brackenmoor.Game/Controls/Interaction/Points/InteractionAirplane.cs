namespace Brackenmoor.Game.Controls.Interaction.Points;

/// <summary>The way into an aircraft.</summary>
public sealed class InteractionAirplane() : InteractionCraft(Config.PlayerControlEnum.Airplane);
