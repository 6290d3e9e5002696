namespace Brackenmoor.Game.Controls.Interaction.Points;

/// <summary>The marker that starts a base jump.</summary>
public sealed class InteractionBasejump : InteractionMission;
