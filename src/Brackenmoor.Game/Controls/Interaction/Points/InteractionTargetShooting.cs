namespace Brackenmoor.Game.Controls.Interaction.Points;

/// <summary>The firing point of the training range.</summary>
public sealed class InteractionTargetShooting : InteractiveObject;
