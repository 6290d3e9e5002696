namespace Brackenmoor.Game.Controls.Interaction.Points;

/// <summary>The way into a boat.</summary>
public sealed class InteractionBoat() : InteractionCraft(Config.PlayerControlEnum.Boat);
