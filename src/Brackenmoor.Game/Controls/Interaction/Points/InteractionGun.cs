namespace Brackenmoor.Game.Controls.Interaction.Points;

/// <summary>The fire station's tool rack.</summary>
public sealed class InteractionGun : InteractiveObject;
