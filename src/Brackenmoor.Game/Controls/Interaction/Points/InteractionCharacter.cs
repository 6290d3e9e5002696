namespace Brackenmoor.Game.Controls.Interaction.Points;

/// <summary>A figure who gives the player a mission.</summary>
public sealed class InteractionCharacter : InteractionMission;
